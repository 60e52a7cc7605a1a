using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>
/// One real-window run of the test scene, shared by the checks of its picture and its object list:
/// 20 fixed-step frames, a screenshot and an object dump.
/// </summary>
public sealed class WindowTestSceneRun
{
    private static readonly Lazy<WindowTestSceneRun> Shared = new(() => new WindowTestSceneRun(WindowTest.RequireDisplay(), null));

    public WindowTestSceneRun(string display, string? windowSize)
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-window-shot-").FullName;
        ScreenshotPath = Path.Combine(folder, "shot.png");
        DumpPath = Path.Combine(folder, "objects.json");
        var args = new List<string> { "--scene", "WindowTestScene", "--fixed-step", "--frames", "20", "--screenshot", ScreenshotPath, "--dump-objects", DumpPath };
        if (windowSize is not null) args.AddRange(["--window-size", windowSize]);
        Result = TestAppRunner.Run(display, args);
    }

    /// <summary>The run at the default window size, made by the first test that asks.</summary>
    public static WindowTestSceneRun Default
    {
        get
        {
            WindowTest.RequireDisplay();
            return Shared.Value;
        }
    }

    public TestAppRun Result { get; }
    public string ScreenshotPath { get; }
    public string DumpPath { get; }
}
