using System.Runtime.InteropServices;

namespace PetHouse.Desktop.Inputs;

/// <summary>
/// Counts left-button presses as the window library receives them. The mouse is otherwise only polled
/// once a frame, and a quick tap on a touchpad (press and release within a few milliseconds) falls
/// between two polls and is lost. It also keeps where the pointer last moved to: while the button is
/// held the window library's polled position can stand still (the pointer is grabbed and the window
/// no longer counts as having the mouse), which would freeze anything being dragged.
/// </summary>
internal static unsafe partial class MouseButtonWatch
{
    private const string WindowLibrary = "libSDL2-2.0.so.0";
    private const uint MouseMotionEvent = 0x400;
    private const uint MouseButtonDownEvent = 0x401;
    private const int ButtonOffset = 16;
    /// <summary>SDL_MouseMotionEvent: after type, timestamp, windowID, which and state come x and y, in window pixels.</summary>
    private const int MotionXOffset = 20, MotionYOffset = 24;
    private const byte LeftButton = 1;

    private static int _presses;
    /// <summary>The last motion's x and y in one value, so that a reader never sees half of a move; long.MinValue until the pointer first moves.</summary>
    private static long _lastMotion = long.MinValue;
    private static bool _watching;

    public static void Start()
    {
        if (_watching || !OperatingSystem.IsLinux()) return;
        AddEventWatch(&OnEvent, IntPtr.Zero);
        _watching = true;
    }

    public static void Stop()
    {
        if (!_watching) return;
        DelEventWatch(&OnEvent, IntPtr.Zero);
        _watching = false;
    }

    /// <summary>Presses since the last call.</summary>
    public static int TakePresses() => Interlocked.Exchange(ref _presses, 0);

    /// <summary>Where the pointer last moved to in the window, once it has moved at all.</summary>
    public static bool TryGetLastMotion(out int x, out int y)
    {
        long packed = Interlocked.Read(ref _lastMotion);
        x = (int)(packed >> 32);
        y = (int)packed;
        return packed != long.MinValue;
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), then the button.
        byte* e = (byte*)sdlEvent;
        uint type = *(uint*)e;
        if (type == MouseButtonDownEvent && e[ButtonOffset] == LeftButton) Interlocked.Increment(ref _presses);
        else if (type == MouseMotionEvent) Interlocked.Exchange(ref _lastMotion, (long)*(int*)(e + MotionXOffset) << 32 | (uint)*(int*)(e + MotionYOffset));
        return 1;
    }

    [LibraryImport(WindowLibrary, EntryPoint = "SDL_AddEventWatch")]
    private static partial void AddEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(WindowLibrary, EntryPoint = "SDL_DelEventWatch")]
    private static partial void DelEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);
}
