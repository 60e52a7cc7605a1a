namespace PetHouse.Engine.Audio;

/// <summary>
/// One run of the microphone into one clip: resamples what the device delivers to the clip's
/// frequency and writes it at the write head, wrapping when looping and finishing at the end otherwise.
/// Once it has let go of its clip it may begin again into another, so that recording afresh after
/// every echo makes no garbage.
/// </summary>
internal sealed class MicrophoneRecording
{
    private double _inputStep;
    private double _phase;
    private float _previous;

    public MicrophoneRecording(AudioClip clip, bool loop, int deviceFrequency) => Begin(clip, loop, deviceFrequency);

    public AudioClip Clip { get; private set; } = null!;
    public bool Loop { get; private set; }
    /// <summary>The sample frame the next captured sample goes to.</summary>
    public int Head { get; private set; }
    /// <summary>Whether the head has gone round the clip once, so every sample of it holds recorded sound.</summary>
    public bool Wrapped { get; private set; }
    public bool Finished { get; private set; }

    /// <summary>How many frames a source at <paramref name="position"/> can read before it reaches what is not recorded yet.</summary>
    public int ReadableFrom(int position)
    {
        if (position < Head) return Head - position;
        // At the head the reader has caught up with the writer; a full lap behind cannot be told apart and is not expected.
        if (!Wrapped || position == Head) return 0;
        return Clip.Samples - position + Head;
    }

    /// <summary>Writes captured mono samples, resampled to the clip's frequency.</summary>
    public void Write(ReadOnlySpan<float> captured)
    {
        if (Finished || captured.IsEmpty) return;
        if (_inputStep == 1.0)
        {
            foreach (float sample in captured)
                if (!Put(sample)) return;
            return;
        }
        // Linear interpolation over the captured stream, where index -1 is the last sample of the previous delivery.
        double t = _phase;
        int last = captured.Length - 1;
        while (t < last)
        {
            int i = (int)Math.Floor(t);
            float a = i < 0 ? _previous : captured[i];
            float b = captured[i + 1];
            if (!Put(a + (b - a) * (float)(t - i))) return;
            t += _inputStep;
        }
        _phase = t - captured.Length;
        _previous = captured[last];
    }

    /// <summary>Starts a run into <paramref name="clip"/> from its first sample.</summary>
    public MicrophoneRecording Begin(AudioClip clip, bool loop, int deviceFrequency)
    {
        Clip = clip;
        Loop = loop;
        _inputStep = (double)deviceFrequency / clip.Frequency;
        _phase = 0;
        _previous = 0;
        Head = 0;
        Wrapped = false;
        Finished = false;
        clip.Recording = this;
        return this;
    }

    /// <summary>Lets go of the clip: sources may now read all of it.</summary>
    public void Detach()
    {
        Finished = true;
        if (Clip.Recording == this) Clip.Recording = null;
    }

    private bool Put(float sample)
    {
        Clip.Data[Head] = sample;
        Head++;
        if (Head < Clip.Samples) return true;
        if (Loop)
        {
            Head = 0;
            Wrapped = true;
            return true;
        }
        Detach();
        return false;
    }
}
