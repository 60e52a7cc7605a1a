/*
 * Starts the app's dll under the dotnet host with a fresh settings folder and blocks until the
 * process ends. The arguments must therefore make the game end by itself, for instance with a
 * frame count.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Rooms;

/// <summary>Runs the game itself (the PetHouse app, copied next to the tests) on a display, with a private settings folder and no sound device.</summary>
public static class GameAppRunner
{
    public const string AppFileName = "PetHouse.dll";

    public static TestAppRun Run(string display, IEnumerable<string> args)
    {
        var configDirectory = Directory.CreateTempSubdirectory("pethouse-room-window-").FullName;
        // DOTNET_HOST_PATH is used only when it names an existing file; otherwise "dotnet" is
        // looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, AppFileName));
        foreach (var arg in args.Concat(["--config-dir", configDirectory])) start.ArgumentList.Add(arg);
        // With these inherited, SDL could open the window on the developer's own desktop instead
        // of the X display given here.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var app = new RunningTestApp(Process.Start(start)!, configDirectory);
        return app.WaitForExit();
    }
}
