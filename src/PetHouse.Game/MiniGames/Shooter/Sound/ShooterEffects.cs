using PetHouse.Game.Sound.Clips;
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.MiniGames.Shooter.Sound;

/// <summary>The shooter's effects: the cub's zap, a bug's spit and a spider's web flung, a bug hit and squashed, a kit appearing and picked up.</summary>
internal static class ShooterEffects
{
    /// <summary>A bright toy-blaster "pew": a falling tone over a crisp click.</summary>
    public static float[] Zap()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.22));
        Effects.Chirp(bus, 0, 0.14, 2200, 520, 0.8f);
        Effects.Chirp(bus, 0, 0.1, 3300, 900, 0.3f);
        Effects.NoiseBurst(bus, 0, 0.006, 5000, 0.5f, 301);
        return bus.Samples;
    }

    /// <summary>A bug spitting: a wet low pop with a short gurgle.</summary>
    public static float[] Spit()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.25));
        Effects.Thump(bus, 0, 340, 130, 0.035, 0.8f);
        Effects.NoiseBurst(bus, 0.005, 0.03, 1100, 0.6f, 311, 2.5);
        Effects.Bubbles(bus, 0.02, 0.12, 3, 500, 900, 0.35f, 313);
        return bus.Samples;
    }

    /// <summary>A spider flinging its web: a stretchy rising "thwip".</summary>
    public static float[] WebFling()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.3));
        Effects.Chirp(bus, 0, 0.18, 380, 1500, 0.5f, new Vibrato(30, 0.6));
        Effects.NoiseBurst(bus, 0, 0.05, 2400, 0.25f, 317, 1.5);
        return bus.Samples;
    }

    /// <summary>A bug hit: a short thwack.</summary>
    public static float[] Hit()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.2));
        Effects.NoiseBurst(bus, 0, 0.008, 2600, 0.9f, 321, 0.8);
        Effects.Thump(bus, 0, 260, 90, 0.04, 0.9f);
        return bus.Samples;
    }

    /// <summary>A bug squashed: a squelch and a comic falling squeak.</summary>
    public static float[] Squash()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.5));
        Effects.NoiseBurst(bus, 0, 0.06, 700, 0.8f, 331, 0.9);
        Effects.Thump(bus, 0, 180, 60, 0.06, 0.7f);
        Effects.Chirp(bus, 0.03, 0.32, 1300, 260, 0.4f, new Vibrato(14, 0.8));
        Effects.Bubbles(bus, 0.05, 0.3, 4, 300, 700, 0.25f, 337);
        return bus.Samples;
    }

    /// <summary>A heart back: a rising major arpeggio on a glockenspiel.</summary>
    public static float[] HealthGain()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.0));
        var bell = Bell();
        int[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++) bus.Play(bell, i * 0.07, Midi.Frequency(notes[i]), 0.2, 1, (uint)(341 + i), 0.8f);
        return bus.Samples;
    }

    /// <summary>A kit dropped in: a twinkle of quick high sparkles.</summary>
    public static float[] Sparkle()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.8));
        var bell = Bell();
        int[] notes = [88, 91, 96, 93];
        for (int i = 0; i < notes.Length; i++) bus.Play(bell, i * 0.05, Midi.Frequency(notes[i]), 0.08, 0.7f, (uint)(351 + i), 0.5f);
        Effects.Chirp(bus, 0, 0.25, 1800, 3600, 0.15f);
        return bus.Samples;
    }

    private static MalletVoice Bell() => new([(1, 1, 0.5), (2.76, 0.35, 0.15), (5.4, 0.12, 0.05)], 0.25, 6000);
}
