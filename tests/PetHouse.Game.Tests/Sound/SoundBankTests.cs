/*
 * Holds the game's sound bank to a table of expected clips and checks how the bank makes, shares
 * and warms them up. Table is the single source for the theories that run over the whole bank,
 * through Clips and AllNames. Those theories read the shared bank, so a clip can serve several of
 * them. Tests about when or how often clips are made build a bank of their own, because they need
 * one nobody has asked for anything yet. Sample checks go through SamplesOf, which copies a clip
 * into a plain array.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class SoundBankTests
{
    /// <summary>
    /// Other tests may already have asked this bank for clips and set off its warm-up, so nothing
    /// here may assume that a clip in it is still unmade.
    /// </summary>
    private static readonly SoundBank Bank = SoundBank.Shared;

    /// <summary>Every clip with the length it must have for where the game plays it, and whether it loops.</summary>
    private static readonly (string Name, double MinSeconds, double MaxSeconds, bool Loops)[] Table =
    [
        (SoundNames.Snoring, 3, 6, true),
        (SoundNames.Fart, 0.6, 2, false),
        (SoundNames.Yippee, 0.6, 1.5, false),
        (SoundNames.Brush, 1, 3, true),
        (SoundNames.Tickling, 0.8, 2.5, false),
        (SoundNames.FeetJump, 0.999, 1.001, true),
        (SoundNames.Loo, 3, 8, false),
        (SoundNames.Jump, 0.4, 1.2, false),
        (SoundNames.Flush, 2, 3, false),
        (SoundNames.Gym, 4, 16, true),
        (SoundNames.Slap, 0.2, 0.6, false),
        (SoundNames.Punch, 0.3, 0.8, false),
        (SoundNames.Dance, 8, 16, true),
        (SoundNames.HeadHit, 1.5, 3.5, false),
        (SoundNames.WakeUp, 1.5, 3.5, false),
        (SoundNames.Towel, 1, 3, true),
        (SoundNames.Ball, 0.8, 2.5, false),
        (SoundNames.FootballBounce, 0.8, 2.5, false),
        (SoundNames.AlarmClock, 1, 3, true),
        (SoundNames.ShowerWater, 1.5, 3, true),
        (SoundNames.SpongeScrub, 1, 2, true),
        (SoundNames.DoorSlide, 0.5, 1.2, false),
        (SoundNames.TvCounting, 8, 9, false),
        (SoundNames.TvSwitchOn, 0.3, 0.6, false),
        (SoundNames.TeddySqueak, 0.4, 0.8, false),
        (SoundNames.FrogHop, 0.8, 1.4, false),
        (SoundNames.KiteSwoop, 1.2, 2, false),
        (SoundNames.BirdSong, 0.7, 1.3, false),
        (SoundNames.StarChime, 0.9, 1.5, false),
        (SoundNames.BedroomMusic, 8, 30, true),
        (SoundNames.Violin, 10, 20, true),
        (SoundNames.Drums, 10, 20, true),
        (SoundNames.Synthesizer, 10, 20, true),
        (SoundNames.Guitar, 10, 20, true),
        (SoundNames.Trumpet, 10, 20, true),
        (SoundNames.Whistle, 10, 20, false),
        (SoundNames.Harp, 10, 20, false),
        (SoundNames.Piano, 10, 20, true),
        (SoundNames.Saxophone, 10, 20, true),
        (SoundNames.Xylophone, 10, 20, true),
        (SoundNames.Mixer, 10, 20, true),
        (SoundNames.Balaphone, 10, 20, true),
        (SoundNames.Sing, 10, 20, true),
        (SoundNames.Flute, 10, 20, true),
    ];

    public static TheoryData<string, double, double, bool> Clips
    {
        get
        {
            var data = new TheoryData<string, double, double, bool>();
            foreach (var row in Table) data.Add(row.Name, row.MinSeconds, row.MaxSeconds, row.Loops);
            return data;
        }
    }

    /// <summary>
    /// Carries only the names, for theories that look up the rest in the bank themselves.
    /// </summary>
    public static TheoryData<string> AllNames => new(Table.Select(row => row.Name));

    [Fact]
    public void The_bank_holds_exactly_the_listed_clips()
    {
        // Sorting both sides ignores order but still catches a missing, extra or repeated name. A
        // clip added to the bank therefore needs a row in Table, and a removed one must lose its
        // row.
        Assert.Equal(Table.Select(row => row.Name).Order(), Bank.Names.Order());
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_is_mono_at_44100_with_its_length_and_loop_flag(string name, double minSeconds, double maxSeconds, bool loops)
    {
        var clip = Bank.Get(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(AudioFormat.SampleRate, clip.Frequency);
        // The bounds are in seconds and inclusive. The tightest row, FeetJump at 0.999 to 1.001,
        // allows about 44 samples either way at 44100.
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        Assert.Equal(loops, Bank.IsLoop(name));
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Each_clip_is_finite_unclipped_centred_and_under_the_ceiling(string name)
    {
        var samples = SamplesOf(Bank.Get(name));

        // This has to be checked separately, since Max passes over NaN when any other value is
        // present and the peak would still look normal.
        Assert.All(samples, sample => Assert.True(float.IsFinite(sample)));
        float peak = samples.Max(Math.Abs);
        Assert.True(peak <= Mastering.PeakCeiling + 1e-4f, $"{name}: peak {peak}");
        // The mean must lie within a thousandth of zero: a constant offset would waste headroom
        // and click where playback starts or stops.
        Assert.InRange(samples.Average(sample => (double)sample), -1e-3, 1e-3);
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void One_shots_start_and_end_in_silence_and_loops_run_through_their_seam(string name)
    {
        var samples = SamplesOf(Bank.Get(name));
        if (Bank.IsLoop(name))
        {
            // In a loop the last sample is followed by the first, so this is the step the listener
            // hears at the seam.
            double seamJump = Math.Abs(samples[0] - samples[^1]);
            // The 0.999 quantile is used and not the maximum, so a few sharp attacks cannot excuse
            // a bad seam. In a two-second clip it leaves out the 88 largest steps.
            double typicalStep = SignalAnalysis.NeighbourDifferenceQuantile(samples, 0.999);
            Assert.True(seamJump <= typicalStep, $"{name}: the seam jumps {seamJump:F4}, more than the clip's own steps ({typicalStep:F4})");
        }
        else
        {
            // A one-shot starts from silence and returns to it, so a first or last sample away
            // from zero would be heard as a click.
            Assert.Equal(0, samples[0], 1e-4);
            Assert.Equal(0, samples[^1], 1e-4);
        }
    }

    [Theory]
    [InlineData(SoundNames.Flush)]
    [InlineData(SoundNames.Brush)]
    [InlineData(SoundNames.Snoring)]
    [InlineData(SoundNames.Dance)]
    [InlineData(SoundNames.Sing)]
    public void Separate_banks_make_identical_samples(string name)
    {
        // Two fresh banks are needed: a second request to the same bank could return the very clip
        // just made and compare it with itself. The samples must match exactly, which rules out
        // any randomness that is not seeded.
        var first = SamplesOf(new SoundBank().Get(name));
        var second = SamplesOf(new SoundBank().Get(name));

        Assert.Equal(first, second);
    }

    [Fact]
    public void A_clip_is_made_once_even_when_many_threads_ask_at_the_same_time()
    {
        var bank = new SoundBank();
        var clips = new AudioClip[16];

        // Sixteen requests may overlap while the clip is still unmade. The array holds on to every
        // result, so the check below compares live references and not just equal samples.
        Parallel.For(0, clips.Length, i => clips[i] = bank.Get(SoundNames.Punch));

        Assert.All(clips, clip => Assert.Same(clips[0], clip));
    }

    [Fact]
    public void Clips_are_made_only_when_asked_for_or_warmed_up()
    {
        var bank = new SoundBank();
        Assert.All(bank.Names, name => Assert.False(bank.IsReady(name)));

        bank.Get(SoundNames.Slap);

        // Asking for one clip must leave the others unmade. This relies on a default bank not
        // warming up on its first request, or Punch could be ready by the time it is checked.
        Assert.True(bank.IsReady(SoundNames.Slap));
        Assert.False(bank.IsReady(SoundNames.Punch));
    }

    [Fact]
    public async Task Warming_up_in_the_background_makes_every_clip()
    {
        var bank = new SoundBank();

        var warmUp = bank.WarmUpAsync();
        await warmUp;

        // A later call returns the same task, so callers can ask again freely and wait on one
        // shared pass without starting another.
        Assert.Same(warmUp, bank.WarmUpAsync());
        Assert.All(bank.Names, name => Assert.True(bank.IsReady(name)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_bank_asked_to_starts_warming_up_on_its_first_request(bool warmUpOnFirstRequest)
    {
        var bank = new SoundBank(warmUpOnFirstRequest);

        bank.Get(SoundNames.Slap);

        // The flag is read straight after Get returns, so the bank must have set it by then. The
        // test does not wait for the warm-up to finish.
        Assert.Equal(warmUpOnFirstRequest, bank.WarmUpStarted);
    }

    [Fact]
    public void The_shared_bank_warms_up_on_its_first_request()
    {
        // The outcome does not depend on test order: if another test made the first request, the
        // warm-up has started already.
        SoundBank.Shared.Get(SoundNames.Punch);

        Assert.True(SoundBank.Shared.WarmUpStarted);
    }

    [Fact]
    public void Unknown_names_are_refused_by_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => Bank.Get("trombone"));
        Assert.Contains("trombone", error.Message);
        // Contains is the one query that answers for an unknown name; Get, IsLoop and IsReady
        // throw.
        Assert.False(Bank.Contains("trombone"));
        Assert.Throws<KeyNotFoundException>(() => Bank.IsLoop("trombone"));
        Assert.Throws<KeyNotFoundException>(() => Bank.IsReady("trombone"));
    }

    private static float[] SamplesOf(AudioClip clip)
    {
        // Samples counts per channel, so the buffer needs that many times the channel count to
        // hold the whole clip.
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        return samples;
    }
}
