/*
 * Checks when SettingsStore writes its file and what it does to files already there. Timing tests
 * change a value through a HeadlessHost, step frames or trigger an event, and then open a second
 * store on the same path, so that they see the disk and not the first store's memory. WriteCount
 * tells one write from several, which the content alone could not show. The other tests prepare
 * modes, links or leftover files in the temporary folder and use a store directly.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Settings;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Settings;

/// <summary>How the store reaches the disk: on its own within a second of frames, at once at scene loads and focus loss, keeping the file's mode and links.</summary>
public sealed class SettingsFileWritingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pethouse-writing-").FullName;

    private string FilePath => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private SettingsStore Reread() => new(new Log((_, _) => { }), FilePath);

    /// <summary>
    /// Loads "One" so that frames have a scene to run in; "Two" is there for the test that changes
    /// scenes. Both are empty, so only the tests themselves change settings.
    /// </summary>
    private HeadlessHost Game()
    {
        var host = new HeadlessHost(w =>
        {
            w.Scenes.Register("One", () => new DelegateScene(_ => { }));
            w.Scenes.Register("Two", () => new DelegateScene(_ => { }));
        }, FilePath);
        return host.LoadScene("One");
    }

    [Fact]
    public void A_burst_of_changes_reaches_the_disk_in_one_write_within_a_second()
    {
        var host = Game();
        // Counted after the scene has loaded, so that a write made by loading would not be taken
        // for one of the burst.
        int writesBefore = host.World.Settings.WriteCount;
        for (int i = 1; i <= 20; i++)
        {
            host.World.Settings.SetInt("MyCoins", i * 10);
            host.Frame();
        }
        // Twenty frames are a third of a second at 60 frames a second, and nothing has been
        // written yet.
        Assert.Equal(writesBefore, host.World.Settings.WriteCount);
        // The delay brings the one pending write, holding the last value, 20 * 10 = 200. The three
        // seconds further down show that no second write was left waiting.
        host.Advance(SettingsStore.SaveDelaySeconds);

        Assert.Equal(200, Reread().GetInt("MyCoins"));
        Assert.Equal(writesBefore + 1, host.World.Settings.WriteCount);
        host.Advance(3f);
        Assert.Equal(writesBefore + 1, host.World.Settings.WriteCount);
    }

    [Fact]
    public void Writing_the_value_a_key_holds_writes_nothing()
    {
        var host = Game();
        host.World.Settings.SetInt("MyCoins", 10);
        // Lets the first change reach the disk before counting. After that, two seconds of setting
        // the same 10 must not schedule a write, so setting has to compare with the held value.
        host.Advance(1f);
        int writes = host.World.Settings.WriteCount;
        for (int i = 0; i < 120; i++)
        {
            host.World.Settings.SetInt("MyCoins", 10);
            host.Frame();
        }
        Assert.Equal(writes, host.World.Settings.WriteCount);
    }

    public static TheoryData<string, Action<HeadlessHost>> AtOnce => new()
    {
        { "a scene load", h => h.World.Scenes.LoadScene("Two") },
        { "focus loss", h => h.SetFocus(false) },
        { "quit", h => h.World.Application.Quit() },
    };

    [Theory]
    [MemberData(nameof(AtOnce))]
    public void A_change_is_written_at_once_at(string moment, Action<HeadlessHost> act)
    {
        var host = Game();
        host.World.Settings.SetInt("MyCoins", 77);
        act(host);
        // A scene load gets one frame to take effect; focus loss and quitting must have written by
        // the time they return. One frame is too short for the delayed save, which the burst test
        // finds still waiting after twenty.
        if (moment == "a scene load") host.Frame();
        Assert.Equal(77, Reread().GetInt("MyCoins"));
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_new_file_is_its_owners_alone_and_an_existing_one_keeps_its_mode()
    {
        Skip.If(OperatingSystem.IsWindows(), "file modes are a Unix thing");
        var store = Reread();
        store.SetInt("MyCoins", 1);
        store.Save();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));

        // Wider than the mode of a new file, so a save that put a fresh file in place without
        // carrying the mode over would be caught.
        const UnixFileMode shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.SetUnixFileMode(FilePath, shared);
        store.SetInt("MyCoins", 2);
        store.Save();
        Assert.Equal(shared, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void A_linked_file_is_written_through_its_link()
    {
        var real = Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName;
        var target = Path.Combine(real, "kept.json");
        File.WriteAllText(target, "{\"MyCoins\": 5}");
        File.CreateSymbolicLink(FilePath, target);

        var store = Reread();
        Assert.Equal(5, store.GetInt("MyCoins"));
        store.SetInt("MyCoins", 6);
        store.Save();

        // Both ends are checked: the path is still a link, and the new value is in the target.
        // Replacing the link with an ordinary file would pass a plain reread but leave 5 in the
        // target.
        Assert.NotNull(new FileInfo(FilePath).LinkTarget);
        Assert.Contains("6", File.ReadAllText(target));
        Assert.Empty(Directory.GetFiles(real, "*.tmp"));
    }

    [Fact]
    public void Temporary_files_of_killed_saves_are_removed_at_start_and_a_running_writers_are_kept()
    {
        // A temporary file carries its writer's process number. This one is far above what systems
        // hand out, so no such process runs and the file is a leftover.
        var dead = Path.Combine(_folder, ".settings.json.2147483000.tmp");
        // Process 1 always runs: its writer may be in the middle of a save.
        var running = Path.Combine(_folder, ".settings.json.1.tmp");
        // This process is running but has no save under way when the store opens, so a file with
        // its number must come from an earlier process that had the same one.
        var own = Path.Combine(_folder, $".settings.json.{Environment.ProcessId}.tmp");
        foreach (var file in new[] { dead, running, own }) File.WriteAllText(file, "{");

        // Opening is enough; the store is not used any further.
        Reread();

        Assert.False(File.Exists(dead));
        Assert.False(File.Exists(own));
        Assert.True(File.Exists(running));
    }

    [Fact]
    public void A_store_in_memory_shows_its_notice_once_over_the_scene_and_never_blocks_it()
    {
        File.WriteAllText(Path.Combine(_folder, "plain"), "x");
        // The settings path lies below a regular file, so the store cannot create it and has to
        // stay in memory.
        var host = new HeadlessHost(w => w.Scenes.Register("One", () => new DelegateScene(_ => { })), Path.Combine(_folder, "plain", "settings.json"));
        host.LoadScene("One").Frame();
        Assert.Equal(World.ProgressNotKeptNotice, host.World.Notices.Current);
        Assert.Contains(host.World.DrawList.Commands.ToArray(), c => c.Text == World.ProgressNotKeptNotice);

        // Just past the time the notice is shown. The thirty seconds after it would reveal a
        // notice that comes back.
        host.Advance(World.ProgressNotKeptSeconds + 0.1f);
        Assert.Null(host.World.Notices.Current);
        host.Advance(30f);
        Assert.Null(host.World.Notices.Current);
        Assert.Single(host.Errors, l => l.Contains("will be lost"));
    }
}
