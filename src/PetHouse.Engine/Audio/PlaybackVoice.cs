namespace PetHouse.Engine.Audio;

/// <summary>
/// One clip being read by a source: its position in clip frames and the gain it is played with.
/// Positions move by exactly step × frames rendered, computed by multiplication rather than by
/// adding up steps, so that a pitch like 1.6 lands on whole samples where it should.
/// </summary>
internal struct PlaybackVoice
{
    public AudioClip? Clip;
    public double Position;
    public float Gain;

    public readonly bool Active => Clip is not null;

    /// <summary>Adds the voice into <paramref name="stereo"/> and moves it on.</summary>
    /// <param name="step">Clip frames per output frame.</param>
    /// <returns>How many output frames the voice filled before it ended or caught up with the microphone; <paramref name="frames"/> when it played throughout.</returns>
    public int Render(Span<float> stereo, int frames, double step, bool loop, out bool ended)
    {
        var clip = Clip!;
        int length = clip.Samples;
        int channels = clip.Channels;
        float[] data = clip.Data;
        double start = Position;
        // Frames of the clip (from the start, unwrapped) that may be read: all of it, unless the microphone is still writing it.
        var recording = clip.Recording;
        double limit = recording is null ? double.MaxValue : start + recording.ReadableFrom((int)start);
        // Next to the write head there is nothing recorded to lean towards: the last recorded sample is held.
        int head = recording?.Head ?? -1;
        double offset = 0;
        ended = false;
        for (int k = 0; k < frames; k++)
        {
            double unwrapped = start + k * step;
            if (unwrapped >= limit)
            {
                Position = Wrap(limit - offset, length);
                return k;
            }
            double p = unwrapped - offset;
            if (p >= length)
            {
                if (!loop)
                {
                    ended = true;
                    return k;
                }
                offset += length * Math.Floor(p / length);
                p = unwrapped - offset;
            }
            int i0 = (int)p;
            float fraction = (float)(p - i0);
            int i1 = i0 + 1 < length ? i0 + 1 : loop ? 0 : i0;
            if (i1 == head) i1 = i0;
            float left, right;
            if (channels == 1)
            {
                left = data[i0];
                if (fraction != 0) left += (data[i1] - left) * fraction;
                right = left;
            }
            else
            {
                left = data[2 * i0];
                right = data[2 * i0 + 1];
                if (fraction != 0)
                {
                    left += (data[2 * i1] - left) * fraction;
                    right += (data[2 * i1 + 1] - right) * fraction;
                }
            }
            stereo[2 * k] += left * Gain;
            stereo[2 * k + 1] += right * Gain;
        }
        double next = start + frames * step - offset;
        if (next >= length)
        {
            if (!loop)
            {
                ended = true;
                return frames;
            }
            next = Wrap(next, length);
        }
        Position = next;
        return frames;
    }

    private static double Wrap(double position, int length) => position >= length ? position - length * Math.Floor(position / length) : position;
}
