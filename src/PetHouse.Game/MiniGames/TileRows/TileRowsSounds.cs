using PetHouse.Engine.Audio;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>
/// The game's two sounds, synthesised on first use: a bright wooden tick for every hit, short enough
/// for fast tapping, and a sagging two-note buzz when the game is lost.
/// </summary>
public static class TileRowsSounds
{
    public const double TickSeconds = 0.12;
    public const double MissSeconds = 0.7;
    /// <summary>The tick's pitch (E6) and the two notes of the miss, a fall from G4 to a low D sliding flat.</summary>
    public const double TickHz = 1318.5, MissFirstHz = 392.0, MissSecondHz = 293.7;

    private static readonly Lazy<AudioClip> TickClip = new(() => Clip("tilerows-tick", RenderTick()));
    private static readonly Lazy<AudioClip> MissClip = new(() => Clip("tilerows-miss", RenderMiss()));

    public static AudioClip Tick => TickClip.Value;
    public static AudioClip Miss => MissClip.Value;

    /// <summary>A struck wooden bar: its first mode and the higher, faster-dying ones of a bar, with a click of noise for the strike.</summary>
    internal static float[] RenderTick()
    {
        var samples = new float[AudioFormat.Frames(TickSeconds)];
        foreach (var (ratio, decay, amplitude) in new[] { (1.0, 0.035, 1.0), (2.76, 0.014, 0.5), (5.4, 0.006, 0.25) })
            new DampedSine(TickHz * ratio, decay, amplitude).AddTo(samples);
        var noise = new Noise(13);
        var click = new StateVariableFilter(4000, 1.2);
        var fade = new Decay(0.002);
        for (int i = 0; i < AudioFormat.Frames(0.015); i++) samples[i] += click.BandPass(noise.White()) * fade.Next() * 0.8f;
        return samples;
    }

    /// <summary>Two buzzy saw notes through a closing filter, the second sliding down a semitone, over a soft thud.</summary>
    internal static float[] RenderMiss()
    {
        var samples = new float[AudioFormat.Frames(MissSeconds)];
        Note(samples, 0, 0.2, MissFirstHz, MissFirstHz);
        Note(samples, 0.22, MissSeconds - 0.22, MissSecondHz, MissSecondHz / 1.06);
        var thud = new DampedSine(70, 0.09, 0.6);
        thud.AddTo(samples);
        return samples;
    }

    private static void Note(float[] samples, double at, double seconds, double fromHz, double toHz)
    {
        var saw = new Oscillator(Waveform.Saw);
        var square = new Oscillator(Waveform.Square);
        var filter = new StateVariableFilter(2400, 0.9);
        var shape = new Adsr(0.008, 0.08, 0.7, 0.09);
        int start = AudioFormat.Frames(at), frames = AudioFormat.Frames(seconds);
        double gate = seconds - shape.Release;
        for (int i = 0; i < frames && start + i < samples.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double pitch = Sweep.Exponential(fromHz, toHz, t, seconds);
            filter.SetCutoff(Sweep.Exponential(2400, 600, t, seconds), 0.9);
            float tone = saw.Next(pitch) * 0.7f + square.Next(pitch * 0.5) * 0.3f;
            samples[start + i] += filter.LowPass(tone) * shape.At(t, gate) * 0.6f;
        }
    }

    private static AudioClip Clip(string name, float[] samples) =>
        AudioClip.FromSamples(name, Mastering.Finish(samples, loops: false), 1, AudioFormat.SampleRate, SampleStorage.Pcm16);
}
