/*
 * Drives LogicClock with a hand-set time instead of a real one, so each case is exact and needs no
 * waiting. The clock reads the captured variable now through its delegate; a test moves it, then
 * asks StepsDue how many steps to run.
 */
using PetHouse.Desktop.Hosting;

namespace PetHouse.Desktop.Tests.Hosting;

/// <summary>The window's logic steps: sixty a second of real time, whatever rate the display draws at.</summary>
public class LogicClockTests
{
    [Theory]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_display_at_any_rate_gets_exactly_sixty_steps_a_second(int displayHertz)
    {
        double now = 0;
        var clock = new LogicClock(() => now);
        int steps = 0;
        int ticks = displayHertz * 10;
        for (int i = 1; i <= ticks; i++)
        {
            // Time is computed from the tick number, not summed up, so the test adds no growing
            // rounding error of its own.
            now = (double)i / displayHertz;
            steps += clock.StepsDue(60);
        }
        Assert.Equal(600, steps);
    }

    [Fact]
    public void A_display_at_exactly_the_step_rate_runs_one_step_a_tick_without_drifting()
    {
        double now = 0;
        var clock = new LogicClock(() => now);
        for (int i = 1; i <= 36_000; i++)
        {
            now = i / 60.0;
            Assert.Equal(1, clock.StepsDue(60));
        }
    }

    /// <summary>
    /// At sixty steps a second, 0.050 s holds 3 steps. Two seconds would hold 120, but the cap
    /// applies.
    /// </summary>
    [Theory]
    [InlineData(0.050, 3)]
    [InlineData(0.100, LogicClock.MaxStepsPerTick)]
    [InlineData(2.000, LogicClock.MaxStepsPerTick)]
    public void A_stall_is_made_good_up_to_a_hundred_milliseconds(double stallSeconds, int expectedSteps)
    {
        double now = 0;
        var clock = new LogicClock(() => now);
        now = stallSeconds;
        Assert.Equal(expectedSteps, clock.StepsDue(60));
        now += 1 / 60.0;
        // One step, not more, shows that the time beyond the cap was dropped and not carried over.
        Assert.Equal(1, clock.StepsDue(60));
    }

    [Fact]
    public void A_tick_a_little_early_still_runs_its_step_and_owes_the_difference()
    {
        double now = 0;
        var clock = new LogicClock(() => now);
        // A step lasts about 16.67 ms, so this tick is early yet still gets its step.
        now = 0.0160;
        Assert.Equal(1, clock.StepsDue(60));
        now = 0.0320;
        Assert.Equal(1, clock.StepsDue(60));
        // Two ticks early by 0.7 ms each have run two steps; the third tick comes on time.
        now = 0.0500;
        Assert.Equal(1, clock.StepsDue(60));
    }

    [Fact]
    public void The_wait_for_the_next_step_ends_when_a_step_is_due()
    {
        double now = 0;
        var clock = new LogicClock(() => now);
        Assert.Equal(0, clock.StepsDue(60));
        Assert.True(clock.UntilNextStep(60) > TimeSpan.Zero);
        // The clock started at zero, so the remaining wait is also the moment the step falls due.
        now = clock.UntilNextStep(60).TotalSeconds;
        Assert.Equal(TimeSpan.Zero, clock.UntilNextStep(60));
        Assert.Equal(1, clock.StepsDue(60));
    }
}
