using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.Tests.Shell;

/// <summary>
/// The game itself (the PetHouse app) left running in a window, to be clicked through: a private
/// settings folder, no sound device, and the object list written where the test can read it.
/// </summary>
public static class GameWindow
{
    /// <param name="settings">The settings the game finds in its folder when it starts, as the file holds them.</param>
    /// <param name="soundServer">The environment of a sound server to play into (see VirtualSoundServer); silent when null.</param>
    public static RunningTestApp Start(string display, string dumpPath, IEnumerable<string> args, string settings = "{}", IReadOnlyDictionary<string, string?>? soundServer = null)
    {
        var configDirectory = Directory.CreateTempSubdirectory("pethouse-shell-window-").FullName;
        File.WriteAllText(Path.Combine(configDirectory, "settings.json"), settings);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, GameAppRunner.AppFileName));
        foreach (var arg in args.Concat(soundServer is null ? ["--mute"] : []).Concat(["--dump-objects", dumpPath, "--config-dir", configDirectory])) start.ArgumentList.Add(arg);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in soundServer ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return new RunningTestApp(Process.Start(start)!, configDirectory);
    }

    /// <summary>The game with its sound on, playing into the test's sound server (whose speaker the test can record).</summary>
    public static RunningTestApp StartHeard(string display, string dumpPath, VirtualSoundServer server, IEnumerable<string> args, string settings = "{}") =>
        Start(display, dumpPath, args, settings, server.ClientEnvironment);

    /// <summary>Waits for the mini games' hub, gives the window the keyboard focus and clicks one game's button there; the window's id.</summary>
    public static string EnterFromTheHub(RunningTestApp app, XInput input, string dumpPath, string hubButton)
    {
        var dump = WaitFor(app, dumpPath, "the hub", d => d.Scene == Scenes.MINI_GAMES_SCENE && d.Objects.GetValueOrDefault(hubButton) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        Click(input, window, dump, hubButton);
        return window;
    }

    /// <summary>
    /// Out through the house from the mini games' hub or the main room, as a player leaves: the back key
    /// to the room, the room's to the title, the title's to its exit question, and its OK. The run as it ended.
    /// </summary>
    public static TestAppRun QuitThroughTheHouse(RunningTestApp app, XInput input, string window, string dumpPath)
    {
        if (WaitFor(app, dumpPath, "the hub or the room", d => d.Scene is Scenes.MINI_GAMES_SCENE or Scenes.MAIN_ROOM).Scene == Scenes.MINI_GAMES_SCENE)
        {
            input.PressKey("Escape");
            WaitFor(app, dumpPath, "the room", d => d.Scene == Scenes.MAIN_ROOM);
        }
        input.PressKey("Escape");
        WaitFor(app, dumpPath, "the title", d => d.Scene == Scenes.MAIN_SCENE && d.Objects.GetValueOrDefault(TitlePlay) is not null);
        input.PressKey("Escape");
        var dump = WaitFor(app, dumpPath, "the exit question", d => d.Objects.GetValueOrDefault(TitleExitOk) is not null);
        Click(input, window, dump, TitleExitOk);
        return app.WaitForExit();
    }

    private const string TitlePlay = "TitleCanvas/Button - Play", TitleExitOk = "TitleCanvas/ExitPanel/Card/Button - OK";

    /// <summary>The object list, once the window has written one that satisfies the condition.</summary>
    public static ObjectDump WaitFor(RunningTestApp app, string dumpPath, string what, Func<ObjectDump, bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (app.HasExited) throw new InvalidOperationException($"the window closed while waiting for {what}: {app.WaitForExit()}");
            if (File.Exists(dumpPath) && TryLoad(dumpPath) is { } dump && condition(dump)) return dump;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"never saw {what}; last object list: {(File.Exists(dumpPath) ? File.ReadAllText(dumpPath) : "none")}");
    }

    /// <summary>Clicks the middle of an object of the list.</summary>
    public static void Click(XInput input, string window, ObjectDump dump, string path)
    {
        var rect = dump.Objects[path] ?? throw new InvalidOperationException($"'{path}' covers nothing in the window");
        input.Click(window, rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    /// <summary>The list may be read while the window rewrites it; a half-written one is simply read again.</summary>
    private static ObjectDump? TryLoad(string path)
    {
        try
        {
            return ObjectDump.Load(path);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or IOException)
        {
            return null;
        }
    }
}
