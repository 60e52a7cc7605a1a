namespace PetHouse.Desktop.Hosting;

/// <summary>
/// Counts the game's logic steps against real time: exactly the target rate of them a second,
/// whatever rate the display draws at. The game counts some waits in frames (the voice echo's), so a
/// 50 Hz display must still give it 60 steps a second, and a 144 Hz one no more. After a stall the
/// steps owed are capped, so a long hiccup slows the game down once instead of racing to catch up.
/// </summary>
internal sealed class LogicClock
{
    /// <summary>Steps one tick may run after a stall: up to 100 ms of game time is made good.</summary>
    public const int MaxStepsPerTick = 6;

    private static readonly TimeSpan SleepMargin = TimeSpan.FromMilliseconds(1.5);

    /// <summary>
    /// A step may run this much of a step early: ticks that follow the display come with some jitter,
    /// and a tick just short of a whole step would otherwise run none and miss the display's refresh.
    /// What runs early is owed back, so over time the count stays exact.
    /// </summary>
    private const double EarlyFraction = 0.25;

    private readonly Func<double> _seconds;
    private double _last;
    private double _owed;

    /// <param name="seconds">A steady clock in seconds.</param>
    public LogicClock(Func<double> seconds)
    {
        _seconds = seconds;
        _last = seconds();
    }

    /// <summary>Starts counting afresh from now: what came before (the first scene's loading) owes no steps.</summary>
    public void Restart()
    {
        _last = _seconds();
        _owed = 0;
    }

    /// <summary>How many steps of 1/<paramref name="stepsPerSecond"/> s are due since the last call.</summary>
    public int StepsDue(int stepsPerSecond)
    {
        double step = 1.0 / stepsPerSecond;
        double now = _seconds();
        _owed = Math.Min(_owed + (now - _last), MaxStepsPerTick * step);
        _last = now;
        int steps = (int)Math.Floor(_owed / step + EarlyFraction);
        _owed -= steps * step;
        return steps;
    }

    /// <summary>Time until the next step is due.</summary>
    public TimeSpan UntilNextStep(int stepsPerSecond) =>
        TimeSpan.FromSeconds(Math.Max(0, (1 - EarlyFraction) / stepsPerSecond - (_owed + (_seconds() - _last))));

    /// <summary>Sleeps, then spins the last moment, until the next step is due.</summary>
    public void WaitForNextStep(int stepsPerSecond)
    {
        var remaining = UntilNextStep(stepsPerSecond);
        if (remaining > SleepMargin) Thread.Sleep(remaining - SleepMargin);
        while (UntilNextStep(stepsPerSecond) > TimeSpan.Zero) Thread.SpinWait(64);
    }
}
