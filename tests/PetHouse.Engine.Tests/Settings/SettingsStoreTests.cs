/*
 * Checks the ordinary contract of SettingsStore and how the configuration and cache folders are
 * chosen. The store tests set values, save, and open a second store on the same temporary path,
 * since only a new store proves what reached the file. Set calls alone stay in memory; Save has to
 * come before any reread. The folder tests touch no disk: they pass a lookup over a dictionary in
 * place of the real environment.
 */
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;

namespace PetHouse.Engine.Tests.Settings;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pethouse-settings-").FullName;
    private readonly List<string> _log = new();

    private string FilePath => Path.Combine(_folder, "settings.json");

    private SettingsStore Open() => new(new Log((_, m) => _log.Add(m)), FilePath);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesSurviveASaveAndKeepTheirTypes()
    {
        var store = Open();
        store.SetInt("MyCoins", 100);
        // A whole number is the hard case for a float: written as a bare 1 it would come back as
        // an integer, so its form in the file has to show its type.
        store.SetFloat("Volume", 1f);
        store.SetFloat("Speed", 0.25f);
        // Quotes and a non-ASCII letter, so that escaping and encoding both have to survive the
        // round trip.
        store.SetString("Name", "Tiger \"cub\" ü");
        store.SetInt("Negative", -5);
        store.Save();

        var again = Open();
        Assert.Equal(100, again.GetInt("MyCoins"));
        Assert.Equal(1f, again.GetFloat("Volume"));
        Assert.Equal(0.25f, again.GetFloat("Speed"));
        Assert.Equal("Tiger \"cub\" ü", again.GetString("Name"));
        Assert.Equal(-5, again.GetInt("Negative"));
        // A whole-number float stays a float: read as an integer it is missing.
        Assert.Equal(0, again.GetInt("Volume"));
        // The types are kept apart in this direction too: the integer 100 is missing when asked
        // for as a float.
        Assert.Equal(0f, again.GetFloat("MyCoins"));
    }

    [Fact]
    public void MissingKeysReadAsZeroOrEmpty()
    {
        var store = Open();
        Assert.False(store.HasKey("Nothing"));
        Assert.Equal(0, store.GetInt("Nothing"));
        Assert.Equal(0f, store.GetFloat("Nothing"));
        Assert.Equal("", store.GetString("Nothing"));
        // A stored zero reads the same as a missing key, so HasKey is the only way to tell them
        // apart.
        store.SetInt("Texture_1", 0);
        Assert.True(store.HasKey("Texture_1"));
    }

    [Fact]
    public void WritesStayInMemoryUntilSaved()
    {
        var store = Open();
        store.SetInt("MyCoins", 7);
        Assert.False(File.Exists(FilePath));
        store.Save();
        Assert.True(File.Exists(FilePath));
        // Searches subfolders too, so a temporary file left anywhere below the folder would be
        // found.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp", SearchOption.AllDirectories));
    }

    public static TheoryData<string, string> DamagedFiles => new()
    {
        // Cut off before its first value: nothing can be read. (Cut off later, what came before is kept.)
        { "truncated", "{\"MyCoins\": " },
        { "not an object", "[1, 2, 3]" },
        { "garbage", "\u0000\u0001binary" },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsSetAsideAndTheGameStartsFresh(string kind, string content)
    {
        File.WriteAllText(FilePath, content);
        var store = Open();
        Assert.Empty(store.Keys);
        Assert.False(File.Exists(FilePath), kind);
        var aside = Assert.Single(Directory.GetFiles(_folder, "settings.json.broken-*"));
        // The file set aside holds the same text as before: it is moved, not rewritten, so its
        // content can still be examined.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(_log, l => l.Contains("could not be read"));

        // The old name is free again, and a fresh save must work there as if no damaged file had
        // existed.
        store.SetInt("MyCoins", 100);
        store.Save();
        Assert.Equal(100, Open().GetInt("MyCoins"));
    }

    [Fact]
    public void TheFileIsAFlatJsonObject()
    {
        var store = Open();
        store.SetInt("b", 2);
        store.SetString("a", "x");
        store.Save();
        // Parsed with the plain JSON library and not with the store, which pins the format other
        // programs see. Properties are looked up by name, so their order is not promised.
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(FilePath));
        Assert.Equal(2, doc.RootElement.GetProperty("b").GetInt32());
        Assert.Equal("x", doc.RootElement.GetProperty("a").GetString());
    }

    /// <summary>
    /// The columns are option, PETHOUSE_CONFIG_DIR, XDG_CONFIG_HOME and the expected folder; the
    /// first usable one wins. The option and the first variable are taken as they stand, whereas
    /// "/xdg" gains "pethouse" and the home folder gains ".config/pethouse".
    /// </summary>
    public static TheoryData<string?, string?, string?, string> Folders => new()
    {
        { "/tmp/from-option", "/tmp/from-env", "/xdg", "/tmp/from-option" },
        { null, "/tmp/from-env", "/xdg", "/tmp/from-env" },
        { null, null, "/xdg", "/xdg/pethouse" },
        { null, null, null, "/home/cub/.config/pethouse" },
        // A relative XDG folder is not valid; the home folder's default applies.
        { null, null, "relative", "/home/cub/.config/pethouse" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void TheConfigFolderComesFromTheOptionThenTheEnvironmentThenXdg(string? option, string? env, string? xdg, string expected)
    {
        // A variable with a null value and one that is absent both look up as null, so null rows
        // stand for unset variables.
        var variables = new Dictionary<string, string?> { ["PETHOUSE_CONFIG_DIR"] = env, ["XDG_CONFIG_HOME"] = xdg, ["HOME"] = "/home/cub" };
        Assert.Equal(expected, ConfigDirectory.Resolve(option, name => variables.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/home")]
    public void Without_an_absolute_home_the_folders_are_never_relative(string? home)
    {
        // HOME is the only variable given, so nothing else can supply a folder.
        var variables = new Dictionary<string, string?> { ["HOME"] = home };
        var config = ConfigDirectory.Resolve(null, name => variables.GetValueOrDefault(name));
        var cache = CacheDirectory.Resolve(name => variables.GetValueOrDefault(name));
        // Null is an accepted answer, meaning that there is no folder. A relative path is not,
        // because it would depend on the directory the game was started from.
        Assert.True(config is null || Path.IsPathRooted(config), config);
        Assert.True(cache is null || Path.IsPathRooted(cache), cache);
    }
}
