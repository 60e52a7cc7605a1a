using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.TestApp.Window;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>
/// The real window driven by real X events: a click found by object name through the object list,
/// the back key, a held arrow key, typing into the on-screen keyboard and a focus change reach the game, and the settings are saved when
/// the game quits. (Full screen needs a window manager to take the window over the whole display;
/// the tests' bare Xvfb has none.)
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DeviceWindowTests
{
    [SkippableFact]
    public void AClickByNameTheBackKeyATiltTypingAndAFocusChangeReachTheGame()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-devices-").FullName, "objects.json");

        // A window wider than the game, so that the click has to go through the letterbox.
        using var app = TestAppRunner.Start(display, ["--scene", "DeviceTestScene", "--window-size", "800x960", "--dump-objects", dumpPath]);
        var dump = WaitForDump(app, dumpPath, d => d.Objects.GetValueOrDefault(DeviceTestScene.ButtonPath) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        var button = dump.Objects[DeviceTestScene.ButtonPath]!.Value;
        input.Click(window, button.X + button.Width / 2, button.Y + button.Height / 2);
        input.PressKey("Escape");
        input.HoldKey("Right", 0.5);
        input.Type("Hi there, 7!");
        input.PressKey("Return");
        input.FocusElsewhereAndBack(window);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(new RectF(130, 0, 540, 960), dump.GameArea);
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        Assert.Equal(DeviceProbe.AllKeys.Order(), settings.RootElement.EnumerateObject().Select(p => p.Name).Order());
        Assert.Equal("Hi there, 7!", settings.RootElement.GetProperty(DeviceProbe.TypedKey).GetString());
    }

    [SkippableFact]
    public void ResizingTheWindowLetterboxesTheGameAreaAndLaysTheInterfaceOutAgain()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-resize-").FullName, "objects.json");

        using var app = TestAppRunner.Start(display, ["--scene", "WindowTestScene", "--dump-objects", dumpPath]);
        WaitForDump(app, dumpPath, d => d.Scene == "WindowTestScene");
        input.Resize(input.FindWindow("PetHouse"), 700, 900);
        var resized = WaitForDump(app, dumpPath, d => d.GameArea.Height == 900);

        // 900 pixels tall leaves 506 of 9:16 across, centred in 700: bars of 97 on each side.
        Assert.Equal(new RectF(97, 0, 506, 900), resized.GameArea);
        float scale = 900f / 960f;
        WindowAssert.Near(new RectF(97 + 78 * scale, 192 * scale, 96 * scale, 96 * scale), resized.Objects["Red Square"]!.Value);
        // The canvas scales by the mean of its width and height factors (506/1080 and 900/1920); the button stands 200 units up.
        float canvasScale = MathF.Sqrt(506f / 1080f * (900f / 1920f));
        WindowAssert.Near(new RectF(350 - 300 * canvasScale, 900 - 400 * canvasScale, 600 * canvasScale, 200 * canvasScale), resized.Objects["Canvas/Button"]!.Value);
    }

    /// <summary>The object list, once the window has written one that satisfies the condition.</summary>
    private static ObjectDump WaitForDump(RunningTestApp app, string dumpPath, Func<ObjectDump, bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (app.HasExited) throw new InvalidOperationException($"the window closed early: {app.WaitForExit()}");
            if (File.Exists(dumpPath) && ObjectDump.Load(dumpPath) is var dump && condition(dump)) return dump;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"the object list never showed what was waited for; last: {File.ReadAllText(dumpPath)}");
    }
}
