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

    /// <summary>
    /// Samples a batch may hold at once (8 MB): long notes, a music box's ringing bars, go fewer at a time, so that
    /// rendering a clip never holds much more than the clip.
    /// </summary>
    private const int BatchFrames = 2 * 1024 * 1024;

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
        // Every batch renders into the same rooms, made longer when a longer note comes; they go with the render,
        // rather than staying in a shared pool for the life of the game.
        var rooms = new float[Math.Min(BatchSize, _notes.Count)][];
        for (int batch = 0; batch < _notes.Count;)
        {
            int count = NotesInBatch(batch);
            int first = batch;
            Parallel.For(0, count, k => RenderNote(first + k, ref rooms[k]));
            for (int k = 0; k < count; k++)
            {
                var note = _notes[batch + k];
                bus.Mix(rooms[k].AsSpan(0, NoteFrames(note)), StepFrame(note.Step), note.Gain, loop);
            }
            batch += count;
        }
        return bus.Samples;
    }

    /// <summary>How many notes from <paramref name="first"/> on render side by side: at most a batch, within its samples (always one).</summary>
    private int NotesInBatch(int first)
    {
        int count = 0;
        long frames = 0;
        while (first + count < _notes.Count && count < BatchSize)
        {
            frames += NoteFrames(_notes[first + count]);
            if (count > 0 && frames > BatchFrames) break;
            count++;
        }
        return count;
    }

    /// <summary>Renders one note into the start of its room, made longer first if the note does not fit.</summary>
    private void RenderNote(int index, ref float[] room)
    {
        var note = _notes[index];
        int frames = NoteFrames(note);
        if (room is null || room.Length < frames) room = new float[frames];
        NoteRender.Into(room.AsSpan(0, frames), note.Voice, new PlayedNote(note.Frequency, note.LengthSteps * StepSeconds, note.Velocity, _seed * 7919u + (uint)index * 104729u + 1));
    }

    private int NoteFrames(SequencedNote note) => AudioFormat.Frames(note.LengthSteps * StepSeconds + note.Voice.Tail);

    private int EndFrame(SequencedNote note) => StepFrame(note.Step) + NoteFrames(note);

    private readonly record struct SequencedNote(IVoice Voice, double Step, double Frequency, double LengthSteps, float Velocity, float Gain);
}
