using System.Diagnostics;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>
/// Holds a frame of the game back now and then, as a busy machine, a heavy scene load or a stalled
/// driver would (--hold-frames): every half second to two seconds, for 20 to 100 ms, at the same
/// moments in every run. The sound must play on through them.
/// </summary>
internal sealed class FrameHolder
{
    private const int FewestStepsBetween = 30;
    private const int MostStepsBetween = 120;
    private const int ShortestHoldMilliseconds = 20;
    private const int LongestAllowedHoldMilliseconds = 100;

    private readonly Random _random = new(20261225);
    private int _stepsToNextHold;

    public FrameHolder() => _stepsToNextHold = NextGap();

    public int FramesHeld { get; private set; }

    public double LongestHoldMilliseconds { get; private set; }

    /// <summary>Called once a step, inside the game's frame.</summary>
    public void AfterStep()
    {
        if (--_stepsToNextHold > 0) return;
        _stepsToNextHold = NextGap();
        long start = Stopwatch.GetTimestamp();
        Thread.Sleep(_random.Next(ShortestHoldMilliseconds, LongestAllowedHoldMilliseconds + 1));
        LongestHoldMilliseconds = Math.Max(LongestHoldMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        FramesHeld++;
    }

    /// <summary>Lines a benchmark reads: "timing: name = value unit".</summary>
    public void Print(TextWriter output)
    {
        output.WriteLine(FormattableString.Invariant($"timing: frames-held = {FramesHeld} frames"));
        output.WriteLine(FormattableString.Invariant($"timing: longest-hold = {LongestHoldMilliseconds:0.0} ms"));
    }

    private int NextGap() => _random.Next(FewestStepsBetween, MostStepsBetween + 1);
}
