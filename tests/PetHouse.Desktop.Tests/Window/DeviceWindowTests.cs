using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.TestApp.Window;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>
/// The real window driven by real X events: a click found by object name through the object list, the
/// back key and a held arrow key reach the game, and the settings are saved when the game quits.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DeviceWindowTests
{
    [SkippableFact]
    public void AClickOnAButtonByNameTheBackKeyAndATiltReachTheGame()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-devices-").FullName, "objects.json");

        // A window wider than the game, so that the click has to go through the letterbox.
        using var app = TestAppRunner.Start(display, ["--scene", "DeviceTestScene", "--window-size", "800x960", "--dump-objects", dumpPath]);
        var button = WaitForObject(app, dumpPath, DeviceTestScene.ButtonPath);
        var window = input.FindWindow("PetHouse");
        input.Click(window, button.X + button.Width / 2, button.Y + button.Height / 2);
        input.PressKey("Escape");
        input.HoldKey("Right", 0.5);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        var seen = settings.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(new[] { DeviceProbe.BackPressedKey, DeviceTestScene.ButtonClickedKey, DeviceProbe.TiltedRightKey }, seen);
    }

    /// <summary>The object's window rectangle, once the window has written its object list.</summary>
    private static Engine.Rendering.RectF WaitForObject(RunningTestApp app, string dumpPath, string path)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (app.HasExited) throw new InvalidOperationException($"the window closed early: {app.WaitForExit()}");
            if (File.Exists(dumpPath) && ObjectDump.Load(dumpPath).Objects.TryGetValue(path, out var rect) && rect is not null) return rect.Value;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"'{path}' never appeared in the object list");
    }
}
