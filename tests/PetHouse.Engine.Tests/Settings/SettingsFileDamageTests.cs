/*
 * Writes damaged or unusual settings content into a temporary folder, opens a SettingsStore on it
 * and checks which keys survive, what is logged and whether the file was moved to a
 * "settings.json.broken-*" name. The content has to be on disk before the store is opened. Some
 * tests save and call Open a second time, to prove that the path is usable again and that the
 * values are really in the file. xUnit makes a new instance for each case, so folder and log start
 * empty, but stores opened within one case share the log.
 */
using System.Text;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;

namespace PetHouse.Engine.Tests.Settings;

/// <summary>Damaged settings files, as crashes, editors and other programs leave them: the game starts with what can be read, and says what it dropped.</summary>
public sealed class SettingsFileDamageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pethouse-damage-").FullName;
    private readonly List<string> _log = new();

    private string FilePath => Path.Combine(_folder, "settings.json");

    private SettingsStore Open() => new(new Log((_, m) => _log.Add(m)), FilePath);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The bad value sits between two good keys: MyCoins shows that what came before is kept, Name
    /// that reading goes on afterwards. It is built as bytes because a string could not carry
    /// invalid UTF-8 to the disk unchanged.
    /// </summary>
    private static byte[] WithBadValue(string badKey, byte[] badValue) =>
        [.. Utf8($"{{\"MyCoins\": 120, \"{badKey}\": "), .. badValue, .. Utf8(", \"Name\": \"Tiger\"}")];

    /// <summary>
    /// In the last row 0xC3 opens a two-byte sequence that 0x28 cannot continue, and 0xFF never
    /// occurs in UTF-8. The quotes around them are intact, so the end of the value can still be
    /// found.
    /// </summary>
    public static TheoryData<string, byte[]> OneBadValue => new()
    {
        { "null", WithBadValue("Sound", Utf8("null")) },
        { "true", WithBadValue("Sound", Utf8("true")) },
        { "an object", WithBadValue("Sound", Utf8("{\"on\": 1}")) },
        { "a list", WithBadValue("Sound", Utf8("[1, 2]")) },
        { "invalid UTF-8", WithBadValue("Sound", [(byte)'"', 0xC3, 0x28, 0xFF, (byte)'"']) },
    };

    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void A_value_of_the_wrong_kind_drops_its_key_alone_with_a_line_naming_it(string kind, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);
        var store = Open();

        Assert.Equal(120, store.GetInt("MyCoins"));
        Assert.Equal("Tiger", store.GetString("Name"));
        Assert.False(store.HasKey("Sound"), kind);
        Assert.Contains(_log, l => l.Contains("'Sound'"));
        // One bad key does not condemn the file: it stays in place, and the null reason shows that
        // the store still saves to it.
        Assert.Empty(Directory.GetFiles(_folder, "*.broken-*"));
        Assert.Null(store.NotKeptReason);
    }

    /// <summary>
    /// Strict JSON allows neither trailing commas nor comments, so the reader has to accept them on
    /// purpose. The test also wants an empty log: these files count as sound, not as repaired.
    /// </summary>
    public static TheoryData<string, byte[]> SoundFiles => new()
    {
        { "byte-order mark", [0xEF, 0xBB, 0xBF, .. Utf8("{\"MyCoins\": 120}")] },
        { "trailing comma", Utf8("{\"MyCoins\": 120,}") },
        { "comments", Utf8("{\n// coins\n\"MyCoins\": 120 /* earned */\n}") },
    };

    [Theory]
    [MemberData(nameof(SoundFiles))]
    public void What_editors_write_is_read_whole(string kind, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);
        Assert.True(Open().GetInt("MyCoins") == 120, kind);
        Assert.Empty(_log);
    }

    /// <summary>
    /// A null column means that the number must not be readable as that type. 2147483648 is one
    /// more than an int holds and becomes 2147483647; the twenty-digit rows do not fit a long
    /// either. 1e309 is too large even for a double, while -1e39 fits a double but not a float, so
    /// both kinds of overflow are covered.
    /// </summary>
    public static TheoryData<string, int?, float?, bool> Numbers => new()
    {
        { "120", 120, null, false },
        { "-7", -7, null, false },
        { "2147483648", int.MaxValue, null, true },
        { "99999999999999999999", int.MaxValue, null, true },
        { "-99999999999999999999", int.MinValue, null, true },
        { "1.5", null, 1.5f, false },
        { "1e309", null, float.MaxValue, true },
        { "-1e39", null, float.MinValue, true },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Integers_stay_integers_and_what_does_not_fit_is_clamped_with_a_line(string number, int? asInteger, float? asFloat, bool clamped)
    {
        File.WriteAllText(FilePath, $"{{\"Value\": {number}}}");
        var store = Open();

        if (asInteger is { } whole)
        {
            // The fallback given to the other getter must come back, which shows that a number is
            // stored under one type only and is not converted on reading.
            Assert.Equal(whole, store.GetInt("Value", 12345));
            Assert.Equal(-1f, store.GetFloat("Value", -1f));
        }
        if (asFloat is { } fraction)
        {
            Assert.Equal(fraction, store.GetFloat("Value"));
            Assert.Equal(-1, store.GetInt("Value", -1));
        }
        // Comparing with the flag checks both directions: a clamped number needs a line quoting it
        // as the file had it, and a number that fits must have none.
        Assert.Equal(clamped, _log.Any(l => l.Contains("'Value'") && l.Contains(number)));
    }

    [Fact]
    public void A_file_cut_short_keeps_what_came_before_the_cut_and_is_set_aside()
    {
        // The cut falls inside the third key's name, so two complete pairs come before it.
        File.WriteAllText(FilePath, "{\"MyCoins\": 120, \"Texture_1\": 1, \"Na");
        var store = Open();

        Assert.Equal(120, store.GetInt("MyCoins"));
        Assert.Equal(1, store.GetInt("Texture_1"));
        Assert.Single(Directory.GetFiles(_folder, "settings.json.broken-*"));
        // The damaged file has been moved away, so the rescued values are only in memory until
        // this save puts them into a new file.
        store.Save();
        Assert.Equal(120, Open().GetInt("MyCoins"));
    }

    [SkippableFact]
    public void A_file_that_never_answers_is_set_aside_instead_of_holding_the_start()
    {
        Skip.If(OperatingSystem.IsWindows(), "named pipes in the file system are a Unix thing");
        // Opening a pipe for reading blocks until somebody opens it for writing, and nobody does
        // here, so a plain read would hang. The pipe must exist before the store opens, hence the
        // wait.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [FilePath])!) mkfifo.WaitForExit();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var store = Open();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
        Assert.Empty(store.Keys);
        Assert.Contains(_log, l => l.Contains("cannot be read"));
        store.SetInt("MyCoins", 5);
        store.Save();
        // The pipe was renamed away, so the save made an ordinary file and this second store reads
        // it without waiting.
        Assert.Equal(5, Open().GetInt("MyCoins"));
        // Lets the reader that waited on the pipe go.
        File.WriteAllText(Assert.Single(Directory.GetFiles(_folder, "settings.json.broken-*")), "");
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void An_unreadable_file_is_set_aside_and_the_game_starts()
    {
        Skip.If(Environment.UserName == "root", "root reads a file of mode 000 all the same");
        File.WriteAllText(FilePath, "{\"MyCoins\": 120}");
        // Without any permission bits the owner cannot read the file, but renaming depends on the
        // folder's permissions, so it can still be set aside.
        File.SetUnixFileMode(FilePath, UnixFileMode.None);
        var store = Open();

        Assert.Empty(store.Keys);
        Assert.Single(Directory.GetFiles(_folder, "settings.json.broken-*"));
        Assert.Null(store.NotKeptReason);
    }

    public static TheoryData<string> UnusableFolders => new()
    {
        "under a file",
        "under /proc",
        "the file is a folder",
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void Where_nothing_can_be_stored_the_store_lives_in_memory_and_says_so_once(string kind)
    {
        File.WriteAllText(Path.Combine(_folder, "plain"), "x");
        // This makes a folder that is itself named settings.json, for the case where the path is
        // taken by a folder.
        Directory.CreateDirectory(Path.Combine(_folder, "folder", "settings.json"));
        // The first path needs a folder below a regular file, the second a new folder in the
        // kernel's own file system, and the last one is a folder already. Each blocks storage at a
        // different step.
        var path = kind switch
        {
            "under a file" => Path.Combine(_folder, "plain", "pethouse", "settings.json"),
            "under /proc" => "/proc/pethouse/settings.json",
            _ => Path.Combine(_folder, "folder", "settings.json"),
        };
        var store = new SettingsStore(new Log((_, m) => _log.Add(m)), path);

        Assert.NotNull(store.NotKeptReason);
        Assert.Null(store.FilePath);
        store.SetInt("MyCoins", 5);
        // An explicit save and ten seconds on the save clock both give the store a reason to write
        // again. Neither may throw, lose the value or add a second warning.
        store.Save();
        store.AdvanceSaveClock(10);
        Assert.Equal(5, store.GetInt("MyCoins"));
        Assert.Single(_log, l => l.Contains("will be lost"));
    }
}
