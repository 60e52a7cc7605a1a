using System.Runtime.InteropServices;

namespace PetHouse;

/// <summary>
/// Keeps the C library's heap from holding on to what the native libraries let go. The software GPU
/// driver keeps each texture in plain memory and the vector library allocates a surface per picture
/// drawn; with the C library's defaults a large block freed raises the size below which blocks come
/// from the heap instead of the system, so the next scene's pictures stay in the heap after they go,
/// and every thread that draws may start a heap of its own. A fixed threshold sends large blocks
/// back to the system as they are freed, a few heaps serve every thread, and what is free in them
/// goes back now and then. Other C libraries, and other systems, keep their own ways.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int LargeBlockBytes = 128 * 1024;
    private const int Heaps = 4;
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);
    private static Timer? _trim;

    /// <summary>Sets the heap's limits and starts giving back its free memory; at the start of the process, before the window opens.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(MmapThresholdOption, LargeBlockBytes);
            MallOpt(ArenaMaxOption, Heaps);
            _trim = new Timer(_ => MallocTrim(0), null, TrimEvery, TrimEvery);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without these calls (musl) has a heap of its own kind.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keepBytes);
}
