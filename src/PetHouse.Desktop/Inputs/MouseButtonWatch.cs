using System.Runtime.InteropServices;

namespace PetHouse.Desktop.Inputs;

/// <summary>
/// Counts left-button presses as the window library receives them. The mouse is otherwise only polled
/// once a frame, and a quick tap on a touchpad (press and release within a few milliseconds) falls
/// between two polls and is lost.
/// </summary>
internal static unsafe partial class MouseButtonWatch
{
    private const string WindowLibrary = "libSDL2-2.0.so.0";
    private const uint MouseButtonDownEvent = 0x401;
    private const int ButtonOffset = 16;
    private const byte LeftButton = 1;

    private static int _presses;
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

    [UnmanagedCallersOnly]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), then the button.
        byte* e = (byte*)sdlEvent;
        if (*(uint*)e == MouseButtonDownEvent && e[ButtonOffset] == LeftButton) Interlocked.Increment(ref _presses);
        return 1;
    }

    [LibraryImport(WindowLibrary, EntryPoint = "SDL_AddEventWatch")]
    private static partial void AddEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(WindowLibrary, EntryPoint = "SDL_DelEventWatch")]
    private static partial void DelEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);
}
