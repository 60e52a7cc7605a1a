using System.Diagnostics;

namespace PetHouse.Desktop.Hosting;

/// <summary>
/// Holds the loop to the game's target frame rate where the display does not (a virtual display
/// ignores vertical sync): the game counts some waits in frames, so a faster loop would shorten them.
/// </summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan SleepMargin = TimeSpan.FromMilliseconds(1.5);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _nextFrame;

    /// <summary>Waits until the next frame is due at <paramref name="framesPerSecond"/>; a frame rate of 0 or less does not wait.</summary>
    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0) return;
        var interval = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = _clock.Elapsed;
        // After a slow frame the schedule starts again from now instead of racing to catch up.
        if (_nextFrame < now - interval) _nextFrame = now;
        var remaining = _nextFrame - now;
        if (remaining > SleepMargin) Thread.Sleep(remaining - SleepMargin);
        while (_clock.Elapsed < _nextFrame) Thread.SpinWait(64);
        _nextFrame += interval;
    }
}
