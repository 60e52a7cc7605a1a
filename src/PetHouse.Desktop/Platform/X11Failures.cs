using System.Runtime.InteropServices;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;

namespace PetHouse.Desktop.Platform;

/// <summary>
/// The X display going away under the game: the X library's default is to end the process on the
/// spot, on a lost connection (the server died, the session ended, the window's client was killed)
/// and on an error (a window destroyed by another program). The game's own handlers write the store
/// first; after a lost connection the library still ends the process, after an error the game quits
/// the normal way at its next frame.
/// </summary>
internal static unsafe class X11Failures
{
    private static Log? _log;
    private static SettingsStore? _settings;
    private static DesktopAppLifetime? _lifetime;
    private static int _errorReported;

    /// <summary>Installs the handlers once the window exists (the X library is loaded by then); does nothing off X.</summary>
    public static void Install(Log log, SettingsStore settings, DesktopAppLifetime lifetime)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) return;
        (_log, _settings, _lifetime) = (log, settings, lifetime);
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setIoHandler))
            ((delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)setIoHandler)(&OnConnectionLost);
        if (NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<IntPtr, IntPtr, int>, IntPtr>)setHandler)(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(IntPtr display)
    {
        _log?.Error("the connection to the display was lost: saving before the game ends");
        _settings?.Save();
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, IntPtr errorEvent)
    {
        if (Interlocked.Exchange(ref _errorReported, 1) == 0)
            _log?.Error("the display reported an error with the game's window (was it destroyed?): saving and quitting");
        _settings?.Save();
        _lifetime?.AskToQuit();
        return 0;
    }
}
