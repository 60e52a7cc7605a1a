using System.Runtime.InteropServices;
using PetHouse.Engine.Platform;

namespace PetHouse.Desktop.Platform;

/// <summary>
/// The phone's sleep time-out on the desktop: while the game asks never to sleep, the screen saver is
/// held off (the window's own library is told); any other setting leaves it to the desktop's settings.
/// </summary>
internal static partial class DesktopSleepControl
{
    private const string WindowLibrary = "libSDL2-2.0.so.0";

    /// <summary>Brings the screen saver in line with the game's wish; returns the setting applied.</summary>
    public static int Apply(int sleepTimeout, int? applied)
    {
        if (sleepTimeout == applied || !OperatingSystem.IsLinux()) return sleepTimeout;
        if (sleepTimeout == Screen.NeverSleep) DisableScreenSaver();
        else EnableScreenSaver();
        return sleepTimeout;
    }

    [LibraryImport(WindowLibrary, EntryPoint = "SDL_DisableScreenSaver")]
    private static partial void DisableScreenSaver();

    [LibraryImport(WindowLibrary, EntryPoint = "SDL_EnableScreenSaver")]
    private static partial void EnableScreenSaver();
}
