namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A tiny step sequencer: notes and drum hits placed on a grid of steps at a tempo, rendered note by note.
/// Rendered as a loop, the grid's length is the clip's length to the sample and every tail wraps onto the start.
/// </summary>
public sealed class StepSequencer
{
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
        for (int i = 0; i < _notes.Count; i++)
        {
            var note = _notes[i];
            var spec = new NoteSpec(note.Frequency, note.LengthSteps * StepSeconds, note.Velocity, _seed * 7919u + (uint)i * 104729u + 1);
            bus.Play(note.Voice, StepFrame(note.Step), spec, note.Gain, loop);
        }
        return bus.Samples;
    }

    private int EndFrame(SequencedNote note) =>
        StepFrame(note.Step) + AudioFormat.Frames(note.LengthSteps * StepSeconds + note.Voice.Tail);

    private readonly record struct SequencedNote(IVoice Voice, double Step, double Frequency, double LengthSteps, float Velocity, float Gain);
}
