/*
 * Checks where the step sequencer puts notes, how long its renders are, and how notes mix. Most
 * tests play ConstantVoice, whose output equals the note's velocity, so a sample's value tells
 * directly which note sounds there. Looped renders keep the grid's length and wrap tails onto the
 * start, while single renders grow to fit the last tail. The last tests use a real synthesiser
 * voice to check that mixing is repeatable and that notes do not leak into one another.
 */
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class StepSequencerTests
{
    /// <summary>A voice that holds a constant level for its whole note, so tests can see exactly where a note landed.</summary>
    private sealed class ConstantVoice(double tail) : IVoice
    {
        public double Tail => tail;

        public void Render(Span<float> destination, in PlayedNote note) => destination.Fill(note.Velocity);
    }

    [Theory]
    [InlineData(120, 4, 128)]
    [InlineData(128, 4, 64)]
    [InlineData(84, 2, 48)]
    [InlineData(104, 4, 128)]
    [InlineData(110, 3, 96)]
    public void A_loop_is_its_grid_long_to_the_sample(double tempo, int stepsPerBeat, int steps)
    {
        var sequencer = new StepSequencer(tempo, stepsPerBeat, steps);
        sequencer.Note(new ConstantVoice(0), 0, 60, 1);

        // For 120 beats a minute, 4 steps a beat and 128 steps this is 16 seconds, or 705600
        // frames. Rounding once at the end matters when a step is not a whole number of frames:
        // 110, 3 and 96 give 769745.45, so 769745.
        int expected = (int)Math.Round(steps * 60.0 / tempo / stepsPerBeat * SignalAnalysis.SampleRate);
        Assert.Equal(expected, sequencer.Render(loop: true).Length);
    }

    [Fact]
    public void A_tail_past_the_end_of_a_loop_wraps_onto_its_start()
    {
        var sequencer = new StepSequencer(120, 4, 16);
        var voice = new ConstantVoice(0);
        // Two steps long from step 15 of 16, the note fills the last step and then step 0 after
        // wrapping.
        sequencer.Note(voice, 15, 60, 2, 0.5f);

        var loop = sequencer.Render(loop: true);

        int stepFrames = sequencer.StepFrame(1);
        // Reading 100 frames in skips the fade at the note's start.
        Assert.Equal(0.5f, loop[sequencer.StepFrame(15) + 100]);
        Assert.Equal(0.5f, loop[stepFrames / 2]);
        Assert.Equal(0f, loop[stepFrames + 10]);
        // The tolerance, about 110 frames, allows for the faded ends, whose samples are not
        // exactly 0.5.
        Assert.Equal(2 * stepFrames, loop.Count(sample => sample == 0.5f), stepFrames / 50.0);
    }

    [Fact]
    public void Rendered_once_through_the_clip_runs_on_until_the_last_tail_is_over()
    {
        var sequencer = new StepSequencer(120, 4, 16);
        sequencer.Note(new ConstantVoice(1), 15, 60, 1);

        var once = sequencer.Render(loop: false);

        // The grid takes 2 seconds and the tail 1 more, 132300 frames in all. The note ends
        // exactly where the grid does, so its whole tail lies beyond it.
        Assert.Equal(sequencer.StepFrame(16) + AudioFormat.Frames(1), once.Length);
        Assert.Equal(0f, once[10]);
        Assert.Equal(1f, once[^100]);
    }

    [Fact]
    public void A_drum_pattern_repeats_over_the_whole_length_with_its_accents()
    {
        var sequencer = new StepSequencer(120, 4, 16);
        sequencer.Pattern(new ConstantVoice(0), "X.o.", 36);

        var loop = sequencer.Render(loop: true);

        // X plays at full velocity, o at 0.45 and a dot is silent. Four characters fill 16 steps
        // by repeating four times.
        float[] expected = [1f, 0f, 0.45f, 0f];
        for (int step = 0; step < 16; step++)
            Assert.Equal(expected[step % 4], loop[sequencer.StepFrame(step) + 100]);
    }

    [Fact]
    public void Every_note_eases_in_and_out_so_even_a_hard_onset_cannot_click()
    {
        var note = new float[1000];

        NoteRender.Into(note, new ConstantVoice(0), new PlayedNote(440, 0.02, 1, 1));

        Assert.Equal(0f, note[0]);
        Assert.Equal(0f, note[^1]);
        Assert.Equal(1f, note[500]);
        // Steps below 0.05 mean that the rise to full level takes more than 20 samples. The voice
        // itself starts at full level, so the slope comes from NoteRender.
        for (int i = 1; i < 30; i++) Assert.True(note[i] >= note[i - 1] && note[i] - note[i - 1] < 0.05f);
    }

    [Fact]
    public void Many_notes_mix_to_the_same_samples_on_every_render()
    {
        var sequencer = new StepSequencer(120, 4, 64, 5);
        var voice = new SubtractiveVoice(Waveform.Saw, new Adsr(0.01, 0.1, 0.5, 0.2), 800, 2000);
        for (int step = 0; step < 64; step++) sequencer.Note(voice, step, 48 + step % 12, 3);

        // Notes three steps long overlap, and float sums depend on the order of adding. Exact
        // equality therefore needs the same mixing order every time.
        Assert.Equal(sequencer.Render(loop: true), sequencer.Render(loop: true));
    }

    [Fact]
    public void Long_notes_rendered_a_few_at_a_time_mix_as_each_note_alone_would()
    {
        // Seconds-long tails make the batches short, and the short notes after them reuse the long notes' rooms: they must not hear them.
        var sequencer = new StepSequencer(120, 4, 64, 9);
        // With 6 seconds of tail in an 8-second loop, many of these notes sound at once and the
        // later ones wrap.
        var ringing = new ConstantVoice(6);
        var voice = new SubtractiveVoice(Waveform.Saw, new Adsr(0.01, 0.1, 0.5, 0.2), 800, 2000);
        var expected = new float[sequencer.LengthFrames];
        for (int step = 0; step < 64; step++)
        {
            IVoice played = step < 24 ? ringing : voice;
            sequencer.Note(played, step, 48 + step % 12, 1, 0.5f);
            var alone = new StepSequencer(120, 4, 64, 9);
            // Silent notes fill the earlier places, so the note under test has the same position
            // in the order as in the full sequence, and anything derived from that position
            // agrees.
            for (int before = 0; before < step; before++) alone.Note(new ConstantVoice(0), before, 60, 1, 0, 0);
            alone.Note(played, step, 48 + step % 12, 1, 0.5f);
            var note = alone.Render(loop: true);
            for (int i = 0; i < expected.Length; i++) expected[i] += note[i];
        }

        var loop = sequencer.Render(loop: true);

        // Adding in a different order rounds differently, hence a tolerance here and not exact
        // equality.
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], loop[i], 1e-4f);
    }
}
