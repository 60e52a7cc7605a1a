/*
 * Starts the game through KeptGame on a settings or permissions file that is damaged, unreadable
 * or impossible to create, and judges it by its exit code, its error output and the files left
 * behind. The settings tests pass --frames 30 and wait for the game to end by itself. The
 * permissions tests start at the splash without a frame limit and click through to the title. Each
 * test makes its own temporary folder, so no run sees another's files.
 */
using System.Text;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.Tests.Reliability;

/// <summary>
/// The real game started on damaged settings files and on folders where nothing can be kept: every
/// start reaches its scene and ends normally, with what could be read.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DamagedSettingsWindowTests
{
    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Puts the coins ahead of the damage, so a reader that gets only as far as the bad value has
    /// already met them. With "null" as damage the file reads {"MyCoins": 120, "Damaged": null}.
    /// The damage comes as bytes because invalid UTF-8 cannot be made by encoding a string.
    /// </summary>
    private static byte[] CoinsAnd(byte[] damage) => [.. Utf8("{\"MyCoins\": 120, \"Damaged\": "), .. damage, .. Utf8("}")];

    /// <summary>
    /// Each row holds a label for the failure message, the file's bytes and the coins expected
    /// afterwards. Null coins mean that nothing could be read and the file must be set aside. A
    /// whole number too large for an int is expected as int.MaxValue, not as zero or as a broken
    /// file.
    /// </summary>
    public static TheoryData<string, byte[], int?> DamagedFiles => new()
    {
        { "invalid UTF-8 in a string", CoinsAnd([(byte)'"', 0xC3, 0x28, (byte)'"']), 120 },
        { "null", CoinsAnd(Utf8("null")), 120 },
        { "true", CoinsAnd(Utf8("true")), 120 },
        { "an object", CoinsAnd(Utf8("{}")), 120 },
        { "a trailing comma", Utf8("{\"MyCoins\": 120,}"), 120 },
        { "a byte-order mark", [0xEF, 0xBB, 0xBF, .. Utf8("{\"MyCoins\": 120}")], 120 },
        { "a number beyond a float", CoinsAnd(Utf8("1e309")), 120 },
        { "an integer beyond an int", Utf8("{\"MyCoins\": 99999999999999999999}"), int.MaxValue },
        { "cut short", Utf8("{\"MyCoins\": 120, \"Da"), 120 },
        { "not JSON at all", Utf8("\u0000\u0001 binary"), null },
    };

    [SkippableTheory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_settings_file_starts_the_game_with_what_could_be_read(string kind, byte[] content, int? coins)
    {
        var display = WindowTest.RequireDisplay();
        var folder = Directory.CreateTempSubdirectory("pethouse-damaged-").FullName;
        File.WriteAllBytes(Path.Combine(folder, "settings.json"), content);

        using var game = KeptGame.Start(display, folder, "--scene", Scenes.MAIN_ROOM, "--frames", "30");
        var run = game.App.WaitForExit();

        Assert.True(run.ExitCode == 0, $"{kind}: {run}");
        // A file the game read whole stays as the player's editor wrote it (a mark, a trailing comma): read it as the game does.
        var saved = new SettingsStore(new Log((_, _) => { }), game.SettingsPath);
        // With coins expected, the value must survive the whole run; without, exactly one
        // set-aside copy must lie next to the settings.
        if (coins is { } kept) Assert.Equal(kept, saved.GetInt(Constants.MY_COINS));
        else Assert.Single(Directory.GetFiles(folder, "settings.json.broken-*"));
        Assert.Null(saved.NotKeptReason);
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void An_unreadable_settings_file_is_set_aside_and_the_game_starts()
    {
        var display = WindowTest.RequireDisplay();
        var folder = Directory.CreateTempSubdirectory("pethouse-unreadable-").FullName;
        var file = Path.Combine(folder, "settings.json");
        // The content is valid, so the file mode set next is the only thing that can stop the game
        // reading it.
        File.WriteAllText(file, "{\"MyCoins\": 120}");
        File.SetUnixFileMode(file, UnixFileMode.None);

        // Root would read the file despite its mode, so the game has to run as a user for whom the
        // mode counts.
        using var game = KeptGame.StartUnprivileged(display, folder, "--scene", Scenes.MAIN_ROOM, "--frames", "30");
        var run = game.App.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("cannot be read", run.Errors);
        Assert.Single(Directory.GetFiles(folder, "settings.json.broken-*"));
    }

    public static TheoryData<string> UnusableFolders => new() { "under a file", "under /proc" };

    [SkippableTheory]
    [MemberData(nameof(UnusableFolders))]
    public void Where_nothing_can_be_kept_the_game_runs_and_says_so_once(string kind)
    {
        var display = WindowTest.RequireDisplay();
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-nowhere-").FullName, "plain");
        File.WriteAllText(file, "x");
        // Neither folder can be created, even by root: the first would need a plain file as its
        // parent, and /proc takes no new folders.
        var folder = kind == "under a file" ? Path.Combine(file, "pethouse") : "/proc/pethouse-config";

        using var game = KeptGame.Start(display, folder, "--scene", Scenes.MAIN_ROOM, "--frames", "30");
        var run = game.App.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        // Exactly one line may carry the warning: silence fails the test, and so does a warning
        // repeated at every save.
        Assert.Single(run.Errors.Split('\n'), l => l.Contains("will be lost"));
    }

    [SkippableFact]
    public void A_permissions_file_that_is_a_folder_leaves_the_splash_all_the_same()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var folder = KeptGame.FolderWithCoins();
        // A folder under the file's name cannot be read or written as a file by any user, so the
        // ordinary start is enough here.
        Directory.CreateDirectory(Path.Combine(folder, "permissions.json"));

        using var game = KeptGame.Start(display, folder, "--scene", SplashScene.SceneName);
        PassTheSplash(game, input);
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void An_unreadable_permissions_file_leaves_the_splash_all_the_same()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var folder = KeptGame.FolderWithCoins();
        var permissions = Path.Combine(folder, "permissions.json");
        // An empty object is valid JSON, which leaves the missing read permission as the only
        // obstacle.
        File.WriteAllText(permissions, "{}");
        File.SetUnixFileMode(permissions, UnixFileMode.None);

        using var game = KeptGame.StartUnprivileged(display, folder, "--scene", SplashScene.SceneName);
        PassTheSplash(game, input);
    }

    /// <summary>Answers the permission question with a real click and waits for the title behind the splash.</summary>
    private static void PassTheSplash(KeptGame game, XInput input)
    {
        const string allow = PhoneDialogBuilder.PermissionQuestionName + "/Backdrop/Card/Button - Allow";
        // The button's place in the window is taken from this object list, so the click must wait
        // until the list shows it.
        var dump = game.WaitFor("the permission question", d => d.Objects.GetValueOrDefault(allow) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        GameWindow.Click(input, window, dump, allow);

        // Reaching the title shows that the answer was taken even though the permissions file is
        // unusable.
        game.WaitFor("the title", d => d.Scene == Scenes.MAIN_SCENE);
    }
}
