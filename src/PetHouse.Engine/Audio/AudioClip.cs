namespace PetHouse.Engine.Audio;

/// <summary>
/// PCM held in memory: interleaved float samples from -1 to 1, one or two channels, any frequency.
/// Readable and writable while it plays (the microphone writes into one as it records).
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _data;

    public string Name { get; }
    public int Channels { get; }
    public int Frequency { get; }
    /// <summary>Length in sample frames (one frame holds a sample of each channel).</summary>
    public int Samples { get; }
    public float Length => (float)Samples / Frequency;

    public AudioClip(string name, int samples, int channels, int frequency)
    {
        if (samples <= 0) throw new ArgumentOutOfRangeException(nameof(samples), "A clip needs at least one sample.");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        _data = new float[samples * channels];
    }

    /// <summary>A clip holding a copy of the given interleaved samples.</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels = 1, int frequency = 44100)
    {
        var clip = new AudioClip(name, interleaved.Length / channels, channels, frequency);
        clip.SetData(interleaved, 0);
        return clip;
    }

    /// <summary>Writes interleaved samples starting at a sample frame; writing past the end wraps to the start.</summary>
    public void SetData(ReadOnlySpan<float> interleaved, int offsetSamples)
    {
        int index = Mod(offsetSamples, Samples) * Channels;
        while (interleaved.Length > 0)
        {
            int run = Math.Min(interleaved.Length, _data.Length - index);
            interleaved[..run].CopyTo(_data.AsSpan(index, run));
            interleaved = interleaved[run..];
            index = 0;
        }
    }

    /// <summary>Reads interleaved samples starting at a sample frame, wrapping at the end.</summary>
    public void GetData(Span<float> interleaved, int offsetSamples)
    {
        int index = Mod(offsetSamples, Samples) * Channels;
        while (interleaved.Length > 0)
        {
            int run = Math.Min(interleaved.Length, _data.Length - index);
            _data.AsSpan(index, run).CopyTo(interleaved);
            interleaved = interleaved[run..];
            index = 0;
        }
    }

    /// <summary>Whether the microphone is writing into this clip now.</summary>
    public bool IsBeingRecorded => Recording is not null;

    /// <summary>One sample of one channel, without bounds wrapping: the mixer's fast path.</summary>
    internal float this[int frame, int channel] => _data[frame * Channels + channel];

    internal float[] Data => _data;

    /// <summary>The microphone recording that fills this clip, while it runs.</summary>
    internal MicrophoneRecording? Recording { get; set; }

    private static int Mod(int value, int modulus) => ((value % modulus) + modulus) % modulus;
}
