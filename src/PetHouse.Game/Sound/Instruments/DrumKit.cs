using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>One shared kit for every groove, so the dance music, the gym and the performances sound like one band.</summary>
public static class DrumKit
{
    public static IVoice Kick { get; } = new CachedHit(new KickDrum(), 1);
    public static IVoice Snare { get; } = new CachedHit(new SnareDrum(), 2);
    public static IVoice ClosedHat { get; } = new CachedHit(new HiHat(0.045), 3);
    public static IVoice OpenHat { get; } = new CachedHit(new HiHat(0.22), 4);
    public static IVoice Ride { get; } = new CachedHit(new HiHat(0.3, 6000), 5);
    public static IVoice Crash { get; } = new CachedHit(new HiHat(0.9, 5200), 6);
    public static IVoice Clap { get; } = new CachedHit(new HandClap(), 7);
    /// <summary>Tuned by the note, so each hit is synthesised.</summary>
    public static IVoice Tom { get; } = new TomDrum();
}
