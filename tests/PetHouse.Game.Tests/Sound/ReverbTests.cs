/*
 * Checks the two ways of adding reverberation: around a loop, where echoes wrap onto the start,
 * and after a one-shot, which grows by a tail. The loop case is compared with a plain Reverb fed
 * three passes of the same loop.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class ReverbTests
{
    [Fact]
    public void A_reverberated_loop_is_what_the_room_gives_when_the_loop_plays_over_and_over()
    {
        const int Frames = 3 * 44100;
        var noise = new Noise(11);
        var loop = new float[Frames];
        // Impulses 4000 frames apart leave gaps in which the echoes show.
        for (int i = 0; i < Frames; i += 4000) loop[i] = noise.White();
        var playedThrice = loop.Concat(loop).Concat(loop).ToArray();
        var room = new Reverb();
        var echoes = new float[playedThrice.Length];
        room.Process(playedThrice, echoes);

        var reverberated = Reverb.AddToLoop((float[])loop.Clone(), 1f);

        // The third pass already carries the echoes of two earlier ones, so it stands for endless
        // looping. Process gives echoes only, hence the dry loop is added.
        for (int i = 0; i < Frames; i++) Assert.Equal(loop[i] + echoes[2 * Frames + i], reverberated[i], 1e-4);
    }

    [Fact]
    public void A_one_shot_gets_a_tail_that_rings_and_dies_away()
    {
        var click = new float[4410];
        click[0] = 1;

        var ringing = Reverb.AddToOneShot(click, 1f, 2);

        Assert.Equal(click.Length + AudioFormat.Frames(2), ringing.Length);
        double early = SignalAnalysis.Rms(ringing.AsSpan(4410, 22050));
        double late = SignalAnalysis.Rms(ringing.AsSpan(ringing.Length - 4410));
        Assert.True(early > 1e-4, "the room answers");
        // A hundredth of the RMS level is a drop of 40 dB.
        Assert.True(late < early / 100, $"the echoes fade ({early} then {late})");
    }
}
