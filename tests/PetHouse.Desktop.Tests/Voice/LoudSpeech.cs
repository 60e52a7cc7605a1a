using PetHouse.Desktop.Tests.Audio;

namespace PetHouse.Desktop.Tests.Voice;

/// <summary>
/// The spoken phrase of the sound tests raised to a peak of 0.9, as a player speaking close to the
/// microphone would arrive: espeak-ng's own level sits near the echo's loudness threshold.
/// </summary>
public sealed class LoudSpeech
{
    private const float Peak = 0.9f;

    private LoudSpeech(string path, float[] samples, int rate)
    {
        Path = path;
        Samples = samples;
        Rate = rate;
    }

    public string Path { get; }
    public float[] Samples { get; }
    public int Rate { get; }

    /// <summary>Skips the calling test when espeak-ng is missing, except in CI.</summary>
    public static LoudSpeech Make()
    {
        var speech = Speech.Make();
        var (samples, rate) = SignalAnalysis.ReadWav(speech.Path);
        float loudest = samples.Max(Math.Abs);
        for (int i = 0; i < samples.Length; i++) samples[i] *= Peak / loudest;
        var path = System.IO.Path.ChangeExtension(speech.Path, ".loud.wav");
        WriteWav(path, samples, rate);
        return new LoudSpeech(path, samples, rate);
    }

    /// <summary>Seconds of silence after the last sounding stretch of the file.</summary>
    public double TrailingSilence
    {
        get
        {
            var span = Voicing.SoundingSpan(Samples, Rate);
            return (double)(Samples.Length - span.End) / Rate;
        }
    }

    private static void WriteWav(string path, float[] samples, int rate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float s in samples) writer.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
