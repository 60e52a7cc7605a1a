using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;

namespace PetHouse.Bench;

/// <summary>
/// The turned cub per steady frame without a window: spinning on the skin screen's turntable (drawn as a
/// figure turning round every frame), playing the piano with its back to the player, and singing into
/// the microphone with the notes rising beside it.
/// </summary>
public sealed class TurningCubBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    public string Name => "turning cub";
    public string Description => "the turned cub: the skin screen's turntable, the piano with its back turned, and singing";

    public void Run(BenchReport report)
    {
        Steady(report, "skin screen, the turntable spinning", Scenes.TEXTURE_SCENE, null);
        Steady(report, "main room, playing the piano", Scenes.MAIN_ROOM, _ => AnimationHandler._instance!.PlayPiano());
        Steady(report, "main room, singing", Scenes.MAIN_ROOM, _ => AnimationHandler._instance!.Sing());
    }

    private void Steady(BenchReport report, string what, string scene, Action<HeadlessHost>? then)
    {
        var host = new HeadlessHost(GameSetup.Configure, rethrow: false);
        foreach (var key in new[] { Constants.ANIMATION_PIANO, Constants.ANIMATION_SING }) host.World.Settings.SetInt(key, 1);
        host.World.Settings.SetInt("Sound", 1);
        host.LoadScene(scene).Frame();
        then?.Invoke(host);
        host.RunFrames(WarmUpFrames);
        var frames = PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames));
        report.Figure(Name, $"{what}: frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, $"{what}: allocated per frame", frames.BytesPerRun, "bytes");
        if (host.World.FailureCount > 0) report.Note(Name, $"{what}: failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }
}
