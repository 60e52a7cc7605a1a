using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.TestApp.Window;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>
/// The real window driven by real X events: a click found by object name through the object list,
/// the back key, a held arrow key and a focus change reach the game, and the settings are saved when
/// the game quits. (Full screen needs a window manager to take the window over the whole display;
/// the tests' bare Xvfb has none.)
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DeviceWindowTests
{
    [SkippableFact]
    public void AClickByNameTheBackKeyATiltAndAFocusChangeReachTheGame()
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
        input.FocusElsewhereAndBack(window);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(new RectF(130, 0, 540, 960), dump.GameArea);
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        Assert.Equal(DeviceProbe.AllKeys.Order(), settings.RootElement.EnumerateObject().Select(p => p.Name).Order());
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
