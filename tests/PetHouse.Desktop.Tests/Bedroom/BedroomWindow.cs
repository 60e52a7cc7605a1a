using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.Tests.Bedroom;

/// <summary>The game started in the bedroom in a real window, with the names of the room's controls and the clicks on them.</summary>
public sealed class BedroomWindow : IDisposable
{
    public const string LightSwitch = "RoomSpecificCanvas/Button - LightToggleButton";
    public const string EnergyBar = "EnergyCanvas/EnergyHolder";
    public const string EnergyCharge = EnergyBar + "/EnergyAmount";
    public const string CollectButton = "EnergyCanvas/BonusCoin/Button - Collect Coins";
    public const string Tv = "TV";
    public const string TvText = "TV/TvText";
    public const string TitleExitOk = "TitleCanvas/ExitPanel/Card/Button - OK";

    private readonly string _display;
    private readonly string _folder;
    private readonly string _dumpPath;
    private readonly XInput _input;
    private readonly string _window;

    public BedroomWindow(string display, int coins, int sound, IReadOnlyDictionary<string, string?>? soundServer = null)
    {
        _display = display;
        _folder = Directory.CreateTempSubdirectory("pethouse-bedroom-window-").FullName;
        _dumpPath = Path.Combine(_folder, "objects.json");
        _input = XInput.Require(display);
        App = GameWindow.Start(display, _dumpPath, ["--scene", Scenes.BED_ROOM],
            $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{Constants.MY_COINS}}": {{coins}}, "Sound": {{sound}} }""", soundServer);
        WaitForObject(LightSwitch);
        _window = _input.FindWindow("PetHouse");
        _input.Focus(_window);
    }

    public RunningTestApp App { get; }

    public ObjectDump WaitFor(string what, Func<ObjectDump, bool> condition) => GameWindow.WaitFor(App, _dumpPath, what, condition);

    public ObjectDump WaitForObject(string path) => WaitFor(path, d => d.Objects.GetValueOrDefault(path) is not null);

    public void Click(string path) => GameWindow.Click(_input, _window, WaitForObject(path), path);

    /// <summary>
    /// Clicks an object a little off its middle: the pointer's synchronised move waits for the pointer to
    /// move, so a second click on the very same pixel would hang until xdotool gives up.
    /// </summary>
    public void ClickAgain(string path)
    {
        var rect = WaitForObject(path).Objects[path]!.Value;
        _input.Click(_window, rect.X + rect.Width / 2 + 6, rect.Y + rect.Height / 2 + 4);
    }

    public void PressKey(string key) => _input.PressKey(key);

    public Picture Screenshot(string name)
    {
        var path = Path.Combine(_folder, name + ".png");
        var import = ToolLocator.Find("import") ?? throw new InvalidOperationException("ImageMagick's import is not installed");
        var start = new ProcessStartInfo(import, ["-window", _window, path]) { UseShellExecute = false, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _display;
        using var process = Process.Start(start)!;
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(20)) && process.ExitCode == 0, $"import failed: {process.StandardError.ReadToEnd()}");
        return Picture.Load(path);
    }

    /// <summary>Leaves by the back key to the title and its exit panel's OK, as a player quits.</summary>
    public TestAppRun Quit()
    {
        PressKey("Escape");
        WaitFor("the title", d => d.Scene == Scenes.MAIN_SCENE);
        PressKey("Escape");
        Click(TitleExitOk);
        return App.WaitForExit();
    }

    public static JsonElement Saved(string configDirectory) =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(configDirectory, "settings.json"))).RootElement.Clone();

    public void Dispose() => App.Dispose();
}
