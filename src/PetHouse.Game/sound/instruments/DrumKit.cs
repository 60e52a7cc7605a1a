using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>One shared kit for every groove, so the dance music, the gym and the performances sound like one band.</summary>
public static class DrumKit
{
    public static IVoice Kick { get; } = new KickDrum();
    public static IVoice Snare { get; } = new SnareDrum();
    public static IVoice ClosedHat { get; } = new HiHat(0.045);
    public static IVoice OpenHat { get; } = new HiHat(0.22);
    public static IVoice Crash { get; } = new HiHat(0.9, 5200);
    public static IVoice Clap { get; } = new HandClap();
    public static IVoice Tom { get; } = new TomDrum();
}
