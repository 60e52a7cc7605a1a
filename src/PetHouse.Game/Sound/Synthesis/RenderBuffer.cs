using System.Buffers;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// The mix bus a clip is assembled on. Sounds mixed with wrap-around fold their tails back onto the start,
/// which is what makes a rendered loop continue seamlessly into itself.
/// </summary>
public sealed class RenderBuffer
{
    public RenderBuffer(int frames)
    {
        Samples = new float[frames];
    }

    public float[] Samples { get; }
    public int Length => Samples.Length;

    /// <summary>Adds <paramref name="source"/> starting at frame <paramref name="offset"/>; past the end it wraps to the start or is dropped.</summary>
    public void Mix(ReadOnlySpan<float> source, int offset, float gain = 1, bool wrap = false)
    {
        var target = Samples;
        for (int i = 0; i < source.Length; i++)
        {
            int index = offset + i;
            if (index >= target.Length)
            {
                if (!wrap) return;
                index %= target.Length;
            }
            if (index >= 0) target[index] += source[i] * gain;
        }
    }

    /// <summary>Renders one note of <paramref name="voice"/> and mixes it in at <paramref name="offset"/>.</summary>
    public void Play(IVoice voice, int offset, in PlayedNote note, float gain = 1, bool wrap = false)
    {
        int frames = AudioFormat.Frames(note.Gate + voice.Tail);
        float[] scratch = ArrayPool<float>.Shared.Rent(frames);
        var span = scratch.AsSpan(0, frames);
        NoteRender.Into(span, voice, note);
        Mix(span, offset, gain, wrap);
        ArrayPool<float>.Shared.Return(scratch);
    }

    /// <summary>Renders one note at a time in seconds and a frequency in Hz.</summary>
    public void Play(IVoice voice, double atSeconds, double frequency, double gate, float velocity = 1, uint seed = 1, float gain = 1) =>
        Play(voice, AudioFormat.Frames(atSeconds), new PlayedNote(frequency, gate, velocity, seed), gain);
}
