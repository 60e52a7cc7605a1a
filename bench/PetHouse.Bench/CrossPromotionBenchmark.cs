using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Ads;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;

namespace PetHouse.Bench;

/// <summary>
/// The bedroom (a room that allocates nothing by itself) with the cross-promotion button cycling (the faces change and shake every few
/// seconds, so the measure spans many changes), and with a promotion card open over it.
/// </summary>
public sealed class CrossPromotionBenchmark : IBenchmark
{
    private const int MeasuredFrames = 1800;

    public string Name => "cross-promotion";
    public string Description => "the bedroom with the cross-promotion button cycling and with a promotion card open";

    public void Run(BenchReport report)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(AdSettings.CrossPromotionKey, 1);
        }, rethrow: false);
        host.LoadScene(Scenes.BED_ROOM);
        host.RunUntil(() => AdvertisementsManager.instance?.currentAd is not null);
        host.RunFrames(120);
        Figures(report, "bedroom with the button cycling", PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames)));

        host.TapObject("CrossPromoButton");
        host.RunFrames(120);
        Figures(report, "promotion card over the bedroom", PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames)));
        if (host.World.FailureCount > 0) report.Note(Name, $"failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }

    private void Figures(BenchReport report, string what, PhaseMeter frames)
    {
        report.Figure(Name, $"{what}: frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, $"{what}: allocated per frame", frames.BytesPerRun, "bytes");
    }
}
