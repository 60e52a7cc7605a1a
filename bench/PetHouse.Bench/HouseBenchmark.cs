using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Bench;

/// <summary>
/// The house's own screens without a window: what a steady frame costs and allocates in the main room
/// (also with an offer open over it), the bedroom, the mini-games hub and the free-coins scene, and
/// what the hub's entrance slide and a mini game's tiles cost while they play.
/// </summary>
public sealed class HouseBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    private const int TransitionFrames = 40;

    public string Name => "house";
    public string Description => "steady frames of the main room, an offer, the bedroom, the hub and free coins, and the hub's slide";

    public void Run(BenchReport report)
    {
        Steady(report, "main room", Scenes.MAIN_ROOM);
        Steady(report, "main room with the gym's offer open", Scenes.MAIN_ROOM, () => RoomUIManager.instance?.loadGym());
        Steady(report, "bedroom", Scenes.BED_ROOM);
        Steady(report, "mini-games hub", Scenes.MINI_GAMES_SCENE);
        Steady(report, "free coins", Scenes.FREE_COINS_SCENE);

        var host = Game();
        host.LoadScene(Scenes.MINI_GAMES_SCENE);
        var slide = PhaseMeter.Measure(TransitionFrames, () => host.RunFrames(TransitionFrames));
        Figures(report, "hub while its entrance slides", slide);
    }

    private static HeadlessHost Game() => new(GameSetup.Configure, rethrow: false);

    private void Steady(BenchReport report, string what, string scene, Action? then = null)
    {
        var host = Game();
        host.LoadScene(scene);
        then?.Invoke();
        host.RunFrames(WarmUpFrames);
        Figures(report, what, PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames)));
        if (host.World.FailureCount > 0) report.Note(Name, $"{what}: failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }

    private void Figures(BenchReport report, string what, PhaseMeter frames)
    {
        report.Figure(Name, $"{what}: frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, $"{what}: allocated per frame", frames.BytesPerRun, "bytes");
    }
}
