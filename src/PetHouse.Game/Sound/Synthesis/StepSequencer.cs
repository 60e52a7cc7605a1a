using System.Buffers;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A tiny step sequencer: notes and drum hits placed on a grid of steps at a tempo, rendered note by note.
/// Rendered as a loop, the grid's length is the clip's length to the sample and every tail wraps onto the start.
/// Notes are independent, so they render in parallel.
/// </summary>
public sealed class StepSequencer
{
    /// <summary>Notes rendered side by side before they are mixed, in order, so the sum is the same on every run.</summary>
    private const int BatchSize = 48;

    private readonly List<SequencedNote> _notes = [];
    private readonly uint _seed;

    public StepSequencer(double tempo, int stepsPerBeat, int totalSteps, uint seed = 1)
    {
        if (tempo <= 0) throw new ArgumentOutOfRangeException(nameof(tempo));
        if (stepsPerBeat <= 0) throw new ArgumentOutOfRangeException(nameof(stepsPerBeat));
        if (totalSteps <= 0) throw new ArgumentOutOfRangeException(nameof(totalSteps));
        StepSeconds = 60.0 / tempo / stepsPerBeat;
        TotalSteps = totalSteps;
        _seed = seed;
    }

    public double StepSeconds { get; }
    public int TotalSteps { get; }
    public int LengthFrames => StepFrame(TotalSteps);

    public int StepFrame(double step) => AudioFormat.Frames(step * StepSeconds);

    /// <summary>A note by MIDI number (fractions bend it) held for <paramref name="lengthSteps"/> steps.</summary>
    public void Note(IVoice voice, double step, double midi, double lengthSteps, float velocity = 1, float gain = 1) =>
        _notes.Add(new SequencedNote(voice, step, Midi.Frequency(midi), lengthSteps, velocity, gain));

    /// <summary>Notes one after another from <paramref name="startStep"/>; a negative MIDI number is a rest.</summary>
    public double Phrase(IVoice voice, double startStep, float gain, params (int Midi, double Steps)[] notes)
    {
        double step = startStep;
        foreach (var (midi, steps) in notes)
        {
            if (midi >= 0) Note(voice, step, midi, steps, 1, gain);
            step += steps;
        }
        return step;
    }

    /// <summary>
    /// A drum line written as text, one character per step, repeated over the whole length:
    /// 'X' an accent, 'x' a hit, 'o' a ghost note, anything else a rest.
    /// </summary>
    public void Pattern(IVoice voice, string pattern, double midi, float gain = 1, int fromStep = 0, int toStep = int.MaxValue)
    {
        int end = Math.Min(toStep, TotalSteps);
        for (int step = fromStep; step < end; step++)
        {
            float velocity = pattern[(step - fromStep) % pattern.Length] switch
            {
                'X' => 1f,
                'x' => 0.78f,
                'o' => 0.45f,
                _ => 0f,
            };
            if (velocity > 0) Note(voice, step, midi, 1, velocity, gain);
        }
    }

    /// <summary>
    /// Renders every note. As a loop the result is exactly <see cref="LengthFrames"/> long with tails wrapped to the start;
    /// otherwise it runs on until the last tail has faded.
    /// </summary>
    public float[] Render(bool loop)
    {
        int length = loop ? LengthFrames : _notes.Count == 0 ? LengthFrames : Math.Max(LengthFrames, _notes.Max(EndFrame));
        var bus = new RenderBuffer(length);
        var rendered = new float[Math.Min(BatchSize, _notes.Count)][];
        for (int batch = 0; batch < _notes.Count; batch += BatchSize)
        {
            int count = Math.Min(BatchSize, _notes.Count - batch);
            Parallel.For(0, count, k => rendered[k] = RenderNote(batch + k));
            for (int k = 0; k < count; k++)
            {
                var note = _notes[batch + k];
                bus.Mix(rendered[k].AsSpan(0, NoteFrames(note)), StepFrame(note.Step), note.Gain, loop);
                ArrayPool<float>.Shared.Return(rendered[k]);
            }
        }
        return bus.Samples;
    }

    /// <summary>Renders one note into a pooled array that the caller returns after mixing.</summary>
    private float[] RenderNote(int index)
    {
        var note = _notes[index];
        int frames = NoteFrames(note);
        float[] samples = ArrayPool<float>.Shared.Rent(frames);
        NoteRender.Into(samples.AsSpan(0, frames), note.Voice, new PlayedNote(note.Frequency, note.LengthSteps * StepSeconds, note.Velocity, _seed * 7919u + (uint)index * 104729u + 1));
        return samples;
    }

    private int NoteFrames(SequencedNote note) => AudioFormat.Frames(note.LengthSteps * StepSeconds + note.Voice.Tail);

    private int EndFrame(SequencedNote note) => StepFrame(note.Step) + NoteFrames(note);

    private readonly record struct SequencedNote(IVoice Voice, double Step, double Frequency, double LengthSteps, float Velocity, float Gain);
}
