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
        double start = Position;
        var recording = clip.Recording;
        // Frames of the clip (from the start, unwrapped) that may be read: all of it, unless the microphone is still writing it.
        double limit = recording is null ? double.MaxValue : start + recording.ReadableFrom((int)start);
        // Next to the write head there is nothing recorded to lean towards: the last recorded sample is held.
        int head = recording?.Head ?? -1;
        double offset = 0;
        ended = false;
        int k = 0;
        while (k < frames)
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
                continue;
            }
            // The stretch up to the clip's end or the write head, whichever comes first, runs without those checks.
            int run = frames - k;
            if (step > 0)
            {
                run = Math.Min(run, (int)Math.Ceiling((length - p) / step));
                if (recording is not null) run = Math.Min(run, (int)Math.Ceiling((limit - unwrapped) / step));
                run = Math.Max(run, 1);
            }
            k = Mix(stereo, k, k + run, start - offset, step, loop, head);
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

    /// <summary>Mixes output frames [from, to) read at base + k × step, stopping early should rounding reach the clip's end.</summary>
    private readonly int Mix(Span<float> stereo, int from, int to, double origin, double step, bool loop, int head) =>
        Clip!.Pcm16 is { } pcm
            ? Mix(new Pcm16Samples(pcm), stereo, from, to, origin, step, loop, head)
            : Mix(new FloatSamples(Clip.Data), stereo, from, to, origin, step, loop, head);

    private readonly int Mix<TSamples>(TSamples data, Span<float> stereo, int from, int to, double origin, double step, bool loop, int head)
        where TSamples : struct, IClipSamples
    {
        var clip = Clip!;
        int length = clip.Samples;
        float gain = Gain;
        if (step == 1.0 && origin == Math.Floor(origin))
        {
            int first = (int)origin + from;
            if (first + (to - from) > length) to = from + length - first;
            if (clip.Channels == 1)
            {
                for (int k = from, i = first; k < to; k++, i++)
                {
                    float value = data[i] * gain;
                    stereo[2 * k] += value;
                    stereo[2 * k + 1] += value;
                }
            }
            else
            {
                for (int k = from, i = 2 * first; k < to; k++, i += 2)
                {
                    stereo[2 * k] += data[i] * gain;
                    stereo[2 * k + 1] += data[i + 1] * gain;
                }
            }
            return to;
        }
        for (int k = from; k < to; k++)
        {
            double p = origin + k * step;
            if (p >= length) return k;
            int i0 = (int)p;
            float fraction = (float)(p - i0);
            int i1 = i0 + 1 < length ? i0 + 1 : loop ? 0 : i0;
            if (i1 == head) i1 = i0;
            if (clip.Channels == 1)
            {
                float value = data[i0];
                if (fraction != 0) value += (data[i1] - value) * fraction;
                value *= gain;
                stereo[2 * k] += value;
                stereo[2 * k + 1] += value;
            }
            else
            {
                float left = data[2 * i0], right = data[2 * i0 + 1];
                if (fraction != 0)
                {
                    left += (data[2 * i1] - left) * fraction;
                    right += (data[2 * i1 + 1] - right) * fraction;
                }
                stereo[2 * k] += left * gain;
                stereo[2 * k + 1] += right * gain;
            }
        }
        return to;
    }

    private static double Wrap(double position, int length) => position >= length ? position - length * Math.Floor(position / length) : position;
}
