/*
 * Runs the runner's simulation without a scene, stepping RunnerRun by its fixed Step over 60 seeds
 * for each difficulty. One test lets RunnerAutopilot jump and expects two minutes of survival; its
 * counterpart does not jump and expects the end at the first obstacle. A third compares the
 * difficulties' numbers with each other.
 */
using PetHouse.Game.MiniGames.Runner;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>The course every run lays out: a quiet start, obstacles that come, and every one of them clearable.</summary>
public class CourseTests
{
    public static TheoryData<string> Difficulties => new() { "Easy", "Normal", "Hard", "Expert" };

    /// <summary>
    /// Theory rows carry names rather than difficulty objects; Single throws if a name is missing
    /// or doubled.
    /// </summary>
    private static RunnerDifficulty Of(string name) => RunnerDifficulty.All.Single(d => d.Name == name);

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void A_steady_player_clears_two_minutes_of_course_on_every_seed(string difficulty)
    {
        for (int seed = 1; seed <= 60; seed++)
        {
            var run = new RunnerRun(Of(difficulty), seed);
            var bot = new RunnerAutopilot();
            while (run.Time < 120f && !run.Over)
            {
                // The jump is decided before the step, so it takes effect in the step that
                // follows.
                if (bot.WantsToJump(run)) run.Jump();
                run.Advance(RunnerRun.Step);
            }
            Assert.False(run.Over, $"{difficulty}, seed {seed}: {(run.Crashed ? "crashed" : "fell")} at {run.Distance:F2} after {run.Time:F1} s, near {Describe(run)}");
        }
    }

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void Without_a_jump_the_run_lasts_the_quiet_start_and_ends_at_the_first_obstacle(string difficulty)
    {
        for (int seed = 1; seed <= 60; seed++)
        {
            var run = new RunnerRun(Of(difficulty), seed);
            // Lays the course out ahead of time so the first piece can be read before the run
            // moves.
            run.Course.LayOutTo(RunnerRun.LookAhead * 2);
            var first = run.Course.Pieces[0];
            while (!run.Over && run.Time < 30f) run.Advance(RunnerRun.Step);

            Assert.True(run.Over, $"{difficulty}, seed {seed}: still running after 30 s without a jump");
            Assert.True(run.Time > Course.GraceSeconds, $"{difficulty}, seed {seed}: over after {run.Time:F2} s, inside the quiet start");
            // Ties the end to that obstacle: with a piece from 20 to 22, the run must stop between
            // 18.5 and 23.
            Assert.InRange(run.Distance, first.Start - 1.5f, first.End + 1f);
        }
    }

    [Fact]
    public void The_difficulties_grow_in_speed_density_and_gap_width_and_only_expert_speeds_up()
    {
        var all = RunnerDifficulty.All;
        // Each difficulty is compared with the one before it, so this relies on All being listed
        // from easiest to hardest.
        for (int i = 1; i < all.Count; i++)
        {
            Assert.True(all[i].StartSpeed > all[i - 1].StartSpeed, all[i].Name);
            Assert.True(all[i].RunUpMinSeconds < all[i - 1].RunUpMinSeconds && all[i].RunUpMaxSeconds < all[i - 1].RunUpMaxSeconds, all[i].Name);
            Assert.True(all[i].GapMax > all[i - 1].GapMax, all[i].Name);
        }
        Assert.All(all.Take(3), d => Assert.Equal(d.StartSpeed, d.SpeedAtDistance(5000)));
        var expert = RunnerDifficulty.Expert;
        Assert.True(expert.SpeedAtDistance(100) > expert.StartSpeed);
        // Exact equality far out shows that the speed stops at TopSpeed instead of only
        // approaching it.
        Assert.Equal(expert.TopSpeed, expert.SpeedAtDistance(100_000));
    }

    private static string Describe(RunnerRun run) =>
        string.Join("; ", run.Course.Pieces.Where(p => MathF.Abs(p.Start - run.Distance) < 6).Select(p => $"{p.Kind} at {p.Start:F2} width {p.Width:F2}"));
}
