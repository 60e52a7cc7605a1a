using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Audio;

/// <summary>
/// A window of the test app running a sound test scene in the background: it says when its sound is
/// under way ("ready" in its folder) and quits when told ("stop"), writing its report into the folder.
/// </summary>
public sealed class SoundWindowRun
{
    private static readonly TimeSpan ReadyLimit = TimeSpan.FromSeconds(45);
    private readonly Task<TestAppRun> _run;

    public SoundWindowRun(string display, string scene, IReadOnlyDictionary<string, string?> environment, params string[] moreArgs)
    {
        Folder = Directory.CreateTempSubdirectory("pethouse-sound-window-").FullName;
        var variables = new Dictionary<string, string?>(environment) { ["PETHOUSE_SOUND_TEST_DIR"] = Folder };
        var args = new List<string> { "--scene", scene };
        args.AddRange(moreArgs);
        _run = Task.Run(() => TestAppRunner.Run(display, args, variables));
    }

    public string Folder { get; }

    /// <summary>Waits until the scene's sound is under way; fails with the app's output if it ended first.</summary>
    public void WaitUntilReady()
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(Folder, "ready")))
        {
            if (_run.IsCompleted) Assert.Fail($"the app ended before its sound was under way: {_run.Result}");
            if (waited.Elapsed > ReadyLimit) Assert.Fail($"the app's sound was not under way after {ReadyLimit.TotalSeconds} s");
            Thread.Sleep(50);
        }
    }

    /// <summary>Tells the app to quit and waits for it.</summary>
    public TestAppRun Stop()
    {
        File.WriteAllText(Path.Combine(Folder, "stop"), "");
        return _run.GetAwaiter().GetResult();
    }
}
