using System.Runtime.InteropServices;

namespace PetHouse.Desktop.Platform;

/// <summary>
/// Lifts the calling thread into the system's round-robin real-time class where the system allows it
/// (Linux: root, or a user given a real-time limit, as audio groups often are), so that a machine busy
/// with other work still wakes the sound thread in time. The thread sleeps between its short renders,
/// so it never takes a core from anyone for long. Elsewhere the thread keeps its ordinary priority.
/// </summary>
internal static partial class RealTimeThread
{
    private const int SchedRoundRobin = 2;
    /// <summary>Low in the real-time range: above every ordinary thread, below the system's own.</summary>
    private const int Priority = 10;

    /// <returns>Whether the thread now runs at real-time priority.</returns>
    public static bool TryRaiseCurrent()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var parameters = new SchedParam { Priority = Priority };
        // On Linux the scheduler's policy belongs to each thread: process id 0 names the calling thread.
        return SetScheduler(0, SchedRoundRobin, ref parameters) == 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SchedParam
    {
        public int Priority;
    }

    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int pid, int policy, ref SchedParam parameters);
}
