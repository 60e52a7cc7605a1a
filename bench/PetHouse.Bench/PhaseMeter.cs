using System.Diagnostics;
using PetHouse.Engine.Core;

namespace PetHouse.Bench;

/// <summary>
/// Time and allocated bytes summed over the runs of a phase (a physics step, the animation systems, a
/// stretch of frames), so that a benchmark reports what one run costs once the work runs steadily.
/// </summary>
public sealed class PhaseMeter
{
    private long _startTicks;
    private long _startBytes;

    public double Seconds { get; private set; }
    public long Bytes { get; private set; }
    /// <summary>How many runs of the phase the figures cover.</summary>
    public int Runs { get; private set; }

    public double SecondsPerRun => Seconds / Runs;
    public double BytesPerRun => (double)Bytes / Runs;

    /// <summary>
    /// Meters one call of <paramref name="work"/> that does <paramref name="runs"/> runs of the phase.
    /// Whatever <paramref name="work"/> captures is made before the meter starts, so it adds no bytes.
    /// </summary>
    public static PhaseMeter Measure(int runs, Action work)
    {
        var meter = new PhaseMeter();
        meter.Begin();
        work();
        meter.End(runs);
        return meter;
    }

    /// <summary>
    /// The meter shared by two systems that run before and after an engine phase by their order, fetched
    /// (and so added) to the world here. Reset it once the scene has warmed up.
    /// </summary>
    public static PhaseMeter Between<TOpening, TClosing>(World world) where TOpening : PhaseMeterSystem, new() where TClosing : PhaseMeterSystem, new()
    {
        var meter = new PhaseMeter();
        world.GetSystem<TOpening>().Meter = meter;
        world.GetSystem<TClosing>().Meter = meter;
        return meter;
    }

    public void Begin()
    {
        _startBytes = GC.GetAllocatedBytesForCurrentThread();
        _startTicks = Stopwatch.GetTimestamp();
    }

    public void End(int runs = 1)
    {
        Seconds += Stopwatch.GetElapsedTime(_startTicks).TotalSeconds;
        Bytes += GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        Runs += runs;
    }

    public void Reset()
    {
        Seconds = 0;
        Bytes = 0;
        Runs = 0;
    }
}
