namespace PetHouse.Engine.Audio;

/// <summary>
/// PCM held in memory: interleaved samples from -1 to 1, one or two channels, any frequency, kept as
/// floats or as 16-bit integers (<see cref="SampleStorage"/>). Readable and writable while it plays
/// (the microphone writes into a float one as it records).
/// </summary>
public sealed class AudioClip
{
    internal const float Pcm16ToFloat = 1f / short.MaxValue;

    private readonly float[]? _floats;
    private readonly short[]? _pcm16;

    public string Name { get; }
    public int Channels { get; }
    public int Frequency { get; }
    /// <summary>Length in sample frames (one frame holds a sample of each channel).</summary>
    public int Samples { get; }
    public float Length => (float)Samples / Frequency;
    public SampleStorage Storage => _pcm16 is null ? SampleStorage.Float : SampleStorage.Pcm16;

    public AudioClip(string name, int samples, int channels, int frequency, SampleStorage storage = SampleStorage.Float)
    {
        if (samples <= 0) throw new ArgumentOutOfRangeException(nameof(samples), "A clip needs at least one sample.");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        if (storage == SampleStorage.Pcm16) _pcm16 = new short[samples * channels];
        else _floats = new float[samples * channels];
    }

    /// <summary>A clip holding a copy of the given interleaved samples.</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels = 1, int frequency = 44100, SampleStorage storage = SampleStorage.Float)
    {
        var clip = new AudioClip(name, interleaved.Length / channels, channels, frequency, storage);
        clip.SetData(interleaved, 0);
        return clip;
    }

    /// <summary>Writes interleaved samples starting at a sample frame; writing past the end wraps to the start.</summary>
    public void SetData(ReadOnlySpan<float> interleaved, int offsetSamples)
    {
        int index = Mod(offsetSamples, Samples) * Channels;
        int length = Samples * Channels;
        while (interleaved.Length > 0)
        {
            int run = Math.Min(interleaved.Length, length - index);
            if (_floats is not null) interleaved[..run].CopyTo(_floats.AsSpan(index, run));
            else ToPcm16(interleaved[..run], _pcm16.AsSpan(index, run));
            interleaved = interleaved[run..];
            index = 0;
        }
    }

    /// <summary>Reads interleaved samples starting at a sample frame, wrapping at the end.</summary>
    public void GetData(Span<float> interleaved, int offsetSamples)
    {
        int index = Mod(offsetSamples, Samples) * Channels;
        int length = Samples * Channels;
        while (interleaved.Length > 0)
        {
            int run = Math.Min(interleaved.Length, length - index);
            if (_floats is not null) _floats.AsSpan(index, run).CopyTo(interleaved);
            else FromPcm16(_pcm16.AsSpan(index, run), interleaved[..run]);
            interleaved = interleaved[run..];
            index = 0;
        }
    }

    /// <summary>Whether the microphone is writing into this clip now.</summary>
    public bool IsBeingRecorded => Recording is not null;

    /// <summary>The samples of a float clip, for the microphone to write into.</summary>
    /// <exception cref="InvalidOperationException">The clip keeps 16-bit samples.</exception>
    internal float[] Data => _floats ?? throw new InvalidOperationException($"The clip '{Name}' keeps 16-bit samples; only a float clip can be written sample by sample.");

    /// <summary>The samples of a 16-bit clip, or null for a float one.</summary>
    internal short[]? Pcm16 => _pcm16;

    /// <summary>The microphone recording that fills this clip, while it runs.</summary>
    internal MicrophoneRecording? Recording { get; set; }

    private static void ToPcm16(ReadOnlySpan<float> values, Span<short> pcm)
    {
        for (int i = 0; i < values.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(values[i], -1f, 1f) * short.MaxValue);
    }

    private static void FromPcm16(ReadOnlySpan<short> pcm, Span<float> values)
    {
        for (int i = 0; i < pcm.Length; i++) values[i] = pcm[i] * Pcm16ToFloat;
    }

    private static int Mod(int value, int modulus) => ((value % modulus) + modulus) % modulus;
}
