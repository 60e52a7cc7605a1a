using System.Diagnostics;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>
/// Runs the window tests' app (PetHouse.Desktop.TestApp, copied next to the tests) as its own process,
/// with a display, a private settings folder and a time limit.
/// </summary>
public static class TestAppRunner
{
    public const string AppFileName = "PetHouse.Desktop.TestApp.dll";

    /// <summary>Runs the app to its end.</summary>
    /// <param name="display">The DISPLAY to open the window on; null runs with no display at all.</param>
    /// <param name="environment">More variables for the app; a null value removes one.</param>
    public static TestAppRun Run(string? display, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var app = Start(display, args, environment);
        return app.WaitForExit();
    }

    /// <summary>Starts the app and leaves it running, for tests that act on the window while it is open.</summary>
    public static RunningTestApp Start(string? display, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null) =>
        StartApp(AppFileName, display, args, Directory.CreateTempSubdirectory("pethouse-window-test-").FullName, environment);

    /// <summary>Starts an app copied next to the tests (this one, or the game itself) with its settings in <paramref name="configDirectory"/>, no sound device unless <paramref name="environment"/> gives one.</summary>
    /// <param name="launcher">A program and its arguments to run the app through (to run it as another user); none when null.</param>
    public static RunningTestApp StartApp(string appFileName, string? display, IEnumerable<string> args, string configDirectory,
        IReadOnlyDictionary<string, string?>? environment = null, IReadOnlyList<string>? launcher = null)
    {
        var start = new ProcessStartInfo(launcher is null ? DotnetHost() : launcher[0])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (launcher is not null)
        {
            foreach (var arg in launcher.Skip(1)) start.ArgumentList.Add(arg);
            start.ArgumentList.Add(DotnetHost());
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, appFileName));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.ArgumentList.Add("--config-dir");
        start.ArgumentList.Add(configDirectory);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        // Tests of the picture and the devices need no sound device, and must not play into a real one.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return new RunningTestApp(Process.Start(start)!, configDirectory);
    }

    /// <summary>The dotnet host running the tests, so that the app runs on the same runtime.</summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
