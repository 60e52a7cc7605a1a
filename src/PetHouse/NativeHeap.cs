using System.Runtime.InteropServices;

namespace PetHouse;

/// <summary>
/// Keeps the C library's heap from holding on to what the native libraries let go. The software GPU
/// driver keeps each texture in plain memory and the vector library allocates a surface per picture
/// drawn; with the C library's defaults a large block freed raises the size below which blocks come
/// from the heap instead of the system, so the next scene's pictures stay in the heap after they go,
/// and every thread that draws may start a heap of its own. A fixed threshold sends large blocks
/// back to the system as they are freed, a few heaps serve every thread, and what is free in them
/// goes back now and then. Not from the first moment: the window's first frames draw many pictures
/// side by side, and blocks from the system (each one a fresh mapping) and fewer heaps made the
/// splash's first frame about 40 ms later. Other C libraries, and other systems, keep their own ways.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int LargeBlockBytes = 128 * 1024;
    private const int Heaps = 4;
    /// <summary>Past the splash's first frames: the splash stays two seconds.</summary>
    private static readonly TimeSpan StartAfter = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);
    private static Timer? _trim;
    private static bool _limited;

    /// <summary>At the start of the process: sets the heap's limits once the first frames are drawn, and from then on gives back its free memory.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux()) _trim = new Timer(_ => Tidy(), null, StartAfter, TrimEvery);
    }

    private static void Tidy()
    {
        try
        {
            if (!_limited)
            {
                _limited = true;
                MallOpt(MmapThresholdOption, LargeBlockBytes);
                MallOpt(ArenaMaxOption, Heaps);
            }
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without these calls (musl) has a heap of its own kind.
            _trim?.Dispose();
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keepBytes);
}
