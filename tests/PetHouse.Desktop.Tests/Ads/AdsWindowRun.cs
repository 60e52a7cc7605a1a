using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Ads;

/// <summary>One real-window run of one of the advertising side's test scenes: fixed-step frames, a screenshot and an object dump.</summary>
public sealed class AdsWindowRun
{
    private AdsWindowRun(string scene, int frames, IReadOnlyDictionary<string, string?>? environment)
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-ads-shot-").FullName;
        ScreenshotPath = Path.Combine(folder, "shot.png");
        DumpPath = Path.Combine(folder, "objects.json");
        Result = TestAppRunner.Run(WindowTest.RequireDisplay(),
            ["--scene", scene, "--fixed-step", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", ScreenshotPath, "--dump-objects", DumpPath],
            environment);
    }

    public TestAppRun Result { get; }
    public string ScreenshotPath { get; }
    public string DumpPath { get; }

    public static AdsWindowRun Of(string scene, int frames, IReadOnlyDictionary<string, string?>? environment = null) => new(scene, frames, environment);

    /// <summary>The picture and the object list, after checking that the run ended well.</summary>
    public (Picture Picture, ObjectDump Dump) Read()
    {
        Assert.True(Result.ExitCode == 0, Result.ToString());
        return (Picture.Load(ScreenshotPath), ObjectDump.Load(DumpPath));
    }

    /// <summary>The object list of a running app, once the window has written one that satisfies the condition.</summary>
    public static ObjectDump WaitForDump(RunningTestApp app, string dumpPath, Func<ObjectDump, bool> condition)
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
