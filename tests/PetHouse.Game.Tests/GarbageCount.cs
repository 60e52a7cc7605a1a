namespace PetHouse.Game.Tests;

/// <summary>
/// The bytes a piece of play allocates on the test's thread, the fewest of a few tries, each played afresh.
/// Run beside the rest of the suite, a try now and then counts a few kilobytes that a run on its own never
/// shows (the runtime's own test of its per-thread counter allows for the same); garbage the code really
/// makes shows in every try.
/// </summary>
internal static class GarbageCount
{
    private const int Tries = 3;

    /// <param name="play">Sets up, warms up and plays; returns what it counted over the part it measures.</param>
    public static long Fewest(Func<long> play)
    {
        long fewest = long.MaxValue;
        for (int i = 0; i < Tries && fewest > 0; i++) fewest = Math.Min(fewest, play());
        return fewest;
    }

    /// <summary>The bytes <paramref name="measured"/> allocates on this thread.</summary>
    public static long Of(Action measured)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        measured();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
