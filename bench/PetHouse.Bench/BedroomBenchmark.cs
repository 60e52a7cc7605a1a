using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Foundation;

namespace PetHouse.Bench;

/// <summary>
/// The bedroom's night without a window: what a steady frame costs and allocates while the cub sleeps and
/// the energy bar charges under the twinkling stars, while the bonus coin bobs waiting to be collected, and
/// while the TV counts with its presenter.
/// </summary>
public sealed class BedroomBenchmark : IBenchmark
{
    private const string LightSwitch = "RoomSpecificCanvas/Button - LightToggleButton";
    private const int WarmUpFrames = 120;
    /// <summary>Five seconds: the TV's count lasts eight and a half, so it counts through the whole measurement.</summary>
    private const int MeasuredFrames = 300;
    private const float ChargeSeconds = 21.5f;

    public string Name => "bedroom";
    public string Description => "the bedroom at night: charging, the bonus coin waiting, the TV counting";

    public void Run(BenchReport report)
    {
        Measure(report, "asleep while the bar charges", host => host.TapObject(LightSwitch));
        Measure(report, "the bonus coin waiting", host => host.TapObject(LightSwitch).Advance(ChargeSeconds));
        Measure(report, "the TV counting", host => host.TapObject("TV"), warmUp: 30);
    }

    private void Measure(BenchReport report, string what, Action<HeadlessHost> setUp, int warmUp = WarmUpFrames)
    {
        var host = new HeadlessHost(GameSetup.Configure, rethrow: false);
        host.LoadScene(Scenes.BED_ROOM).Frame();
        setUp(host);
        host.RunFrames(warmUp);
        var frames = PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames));
        report.Figure(Name, $"{what}: frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, $"{what}: allocated per frame", frames.BytesPerRun, "bytes");
        if (host.World.FailureCount > 0) report.Note(Name, $"{what}: failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }
}
