using PetHouse.Desktop.Audio;
using PetHouse.Desktop.Graphics;
using PetHouse.Desktop.Platform;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Settings;

namespace PetHouse.Desktop.Hosting;

/// <summary>Runs a game in a desktop window: the world with its file-backed settings and desktop services, then the window.</summary>
public static class DesktopHost
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadCommandLine = 2;
    public const int ExitNoDisplay = 3;
    public const int ExitNoFont = 4;

    /// <summary>Reads the command line and runs the game: what an app's Main calls.</summary>
    /// <param name="firstScene">The scene to start in without --scene; the first registered scene when null.</param>
    /// <param name="gameFlags">The game's own switches, listed by --help and applied before <paramref name="configure"/>.</param>
    /// <param name="windowIcon">The picture the taskbar and the window switcher show for the window.</param>
    public static int Launch(IReadOnlyList<string> args, Action<World> configure, string? firstScene = null, IReadOnlyList<GameFlag>? gameFlags = null, VectorDrawing? windowIcon = null)
    {
        gameFlags ??= [];
        var windowArgs = new List<string>();
        foreach (var arg in args)
        {
            var flag = gameFlags.FirstOrDefault(f => f.Name == arg);
            if (flag is null) windowArgs.Add(arg);
            else flag.Apply();
        }
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(windowArgs);
        }
        catch (DesktopOptionsException e)
        {
            Console.Error.WriteLine($"PetHouse: {e.Message}");
            return ExitBadCommandLine;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(HelpText(gameFlags));
            return ExitOk;
        }
        return Run(options, configure, firstScene, windowIcon);
    }

    /// <summary>The window's options followed by the game's own switches.</summary>
    public static string HelpText(IReadOnlyList<GameFlag> gameFlags) =>
        gameFlags.Count == 0
            ? DesktopOptions.HelpText
            : DesktopOptions.HelpText + "\n\nGame options:\n" + string.Join("\n", gameFlags.Select(f => $"  {f.Name,-20}  {f.Help}"));

    public static int Run(DesktopOptions options, Action<World> configure, string? firstScene = null, VectorDrawing? windowIcon = null)
    {
        if (Environment.GetEnvironmentVariable(DesktopOptions.MicrophoneMonitorVariable) == "1") options = options with { MicrophoneMonitor = true };
        var log = new Log();
        var folder = ConfigDirectory.Resolve(options.ConfigDirectory, Environment.GetEnvironmentVariable);
        var settings = folder is null
            ? SettingsStore.NotKept(log, "no folder to keep the settings in: HOME is not set, nor XDG_CONFIG_HOME, PETHOUSE_CONFIG_DIR or --config-dir")
            : new SettingsStore(log, Path.Combine(folder, ConfigDirectory.SettingsFileName));
        // Whatever ends the process from here on (a lost display makes the X library exit), the store is written first.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => settings.Save();
        var lifetime = new DesktopAppLifetime();
        using var quitSignals = new QuitSignals(log, settings, lifetime.AskToQuit);
        var world = new World(log, settings, new XdgUrlOpener(), lifetime);
        // The window's library takes as long to start (in the game's constructor) as the game takes to set
        // itself up: when the first scene is known by name, both go side by side and the first frame comes sooner.
        var configuring = Task.Run(() => configure(world));
        var displayProblem = DisplayProblem();
        if (displayProblem is null) SoundLibrarySettings.Apply();
        DesktopGame? game = null;
        try
        {
            if (displayProblem is null && (options.SceneName ?? firstScene) is { } named) game = new DesktopGame(world, options, named, lifetime, windowIcon);
            configuring.GetAwaiter().GetResult();
            var scene = options.SceneName ?? firstScene ?? world.Scenes.NameOfBuildIndex(0);
            if (scene is null || !world.Scenes.Exists(scene))
            {
                Console.Error.WriteLine($"PetHouse: no scene named '{scene}'; the scenes are: {string.Join(", ", SceneNames(world))}");
                return ExitBadCommandLine;
            }
            if (displayProblem is not null)
            {
                Console.Error.WriteLine($"PetHouse: {displayProblem}");
                return ExitNoDisplay;
            }
            game ??= new DesktopGame(world, options, scene, lifetime, windowIcon);
            game.Run();
            return ExitOk;
        }
        catch (FontNotFoundException e)
        {
            Console.Error.WriteLine($"PetHouse: {e.Message}");
            return ExitNoFont;
        }
        catch (Exception e) when (!configuring.IsFaulted && IsNoDisplay(e))
        {
            Console.Error.WriteLine($"PetHouse: could not open a window on display '{Environment.GetEnvironmentVariable("DISPLAY")}': {e.Message}");
            return ExitNoDisplay;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"PetHouse failed: {e}");
            return ExitFailed;
        }
        finally
        {
            game?.Dispose();
            settings.Save();
        }
    }

    private static IEnumerable<string> SceneNames(World world)
    {
        for (int i = 0; i < world.Scenes.SceneCountInBuildSettings; i++) yield return world.Scenes.NameOfBuildIndex(i)!;
    }

    /// <summary>
    /// Without a display SDL quietly falls back to drawing off screen, and nobody sees the game; say
    /// so instead. With an X display, SDL is told to use it, so that an unreachable one fails loudly.
    /// </summary>
    private static string? DisplayProblem()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"))) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            NativeEnvironment.Set("SDL_VIDEODRIVER", "x11");
            return null;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        return "no display to open the window on: neither DISPLAY nor WAYLAND_DISPLAY is set. " +
               "Run it in a desktop session, or without a screen under a virtual one: xvfb-run -a dotnet run --project src/PetHouse";
    }

    private static bool IsNoDisplay(Exception e) =>
        e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException
        || e.Message.Contains("SDL", StringComparison.Ordinal)
        || e.Message.Contains("display", StringComparison.OrdinalIgnoreCase);
}
