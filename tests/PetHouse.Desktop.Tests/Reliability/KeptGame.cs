using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.Tests.Reliability;

/// <summary>
/// The game itself in a window, in a settings folder the test prepares and reads afterwards, for the
/// ways a game ends without asking: kills, signals, a display that goes away.
/// </summary>
public sealed class KeptGame : IDisposable
{
    public const int StartingCoins = 1000;

    private KeptGame(RunningTestApp app, string dumpPath)
    {
        App = app;
        DumpPath = dumpPath;
    }

    public RunningTestApp App { get; }
    public string DumpPath { get; }
    public string SettingsPath => Path.Combine(App.ConfigDirectory, "settings.json");

    /// <summary>Starts the game with its settings in <paramref name="configDirectory"/>, muted, writing its object list for the test.</summary>
    public static KeptGame Start(string display, string configDirectory, params string[] args) => Start(display, configDirectory, null, args);

    /// <summary>
    /// Starts the game as a user without special rights, for whom a file's permissions count: the
    /// test's own user, or "nobody" when the tests run as root (who reads a file of mode 000 all the
    /// same). The settings folder, its files and the object list's folder are handed to that user.
    /// </summary>
    public static KeptGame StartUnprivileged(string display, string configDirectory, params string[] args)
    {
        if (Environment.UserName != "root") return Start(display, configDirectory, null, args);
        var home = Directory.CreateTempSubdirectory("pethouse-nobody-").FullName;
        GiveToNobody(home);
        GiveToNobody(configDirectory);
        return Start(display, configDirectory, ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "env", $"HOME={home}"], args);
    }

    private const int Nobody = 65534;

    private static void GiveToNobody(string folder)
    {
        using var chown = Process.Start("chown", ["-R", $"{Nobody}:{Nobody}", folder])!;
        chown.WaitForExit();
    }

    private static KeptGame Start(string display, string configDirectory, IReadOnlyList<string>? launcher, string[] args)
    {
        var dumpFolder = Directory.CreateTempSubdirectory("pethouse-kept-").FullName;
        if (launcher is not null) GiveToNobody(dumpFolder);
        var dumpPath = Path.Combine(dumpFolder, "objects.json");
        var app = TestAppRunner.StartApp(GameAppRunner.AppFileName, display, [.. args, "--mute", "--dump-objects", dumpPath], configDirectory, launcher: launcher);
        return new KeptGame(app, dumpPath);
    }

    /// <summary>A fresh settings folder holding a player with <see cref="StartingCoins"/> coins and advertisements off.</summary>
    public static string FolderWithCoins()
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-kept-config-").FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{ "{{Constants.MY_COINS}}": {{StartingCoins}}, "{{AdSettings.DisabledKey}}": 1 }""");
        return folder;
    }

    public ObjectDump WaitFor(string what, Func<ObjectDump, bool> condition) => GameWindow.WaitFor(App, DumpPath, what, condition);

    /// <summary>Buys the gym with real clicks in the main room, and waits until the popup has closed on "Purchased Successfully".</summary>
    public void BuyTheGym(XInput input)
    {
        const string gym = "EpicBasicButtonCanvas/RoomButtons/Button - Gym";
        var dump = WaitFor("the main room", d => d.Scene == Scenes.MAIN_ROOM && d.Objects.GetValueOrDefault(gym) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        GameWindow.Click(input, window, dump, gym);
        dump = WaitFor("the gym's offer", d => OkButton(d) is not null);
        GameWindow.Click(input, window, dump, OkButton(dump)!);
        // The offer's OK gives way to the purchase's message and its own OK.
        WaitFor("the purchase's message", d => OkButton(d) is { } ok && ok != OkButton(dump));
    }

    private static string? OkButton(ObjectDump dump) =>
        dump.Objects.FirstOrDefault(o => o.Key.EndsWith("/Button - OK", StringComparison.Ordinal) && o.Value is not null).Key;

    /// <summary>The settings file as the game left it.</summary>
    public JsonElement SavedSettings()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(SettingsPath));
        return document.RootElement.Clone();
    }

    public void AssertTheGymIsKept()
    {
        var saved = SavedSettings();
        Assert.True(saved.TryGetProperty(Scenes.GYM_ROOM, out _), $"the gym was lost: {saved}");
        Assert.Equal(0, saved.GetProperty(Constants.MY_COINS).GetInt32());
    }

    public void Dispose() => App.Dispose();
}
