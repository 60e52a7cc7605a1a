using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;

namespace PetHouse.Bench;

/// <summary>
/// The bathroom's frame in steady use, headless: at rest, brushing with the brush worked to and fro across
/// the mouth, the sponge rubbed round the soaped cub, and the shower head swept over it. Frame cost and
/// bytes allocated per frame; the target is none.
/// </summary>
public sealed class BathroomBenchmark : IBenchmark
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    /// <summary>Frames for one sweep of a held tool across the cub and back.</summary>
    private const int SweepFrames = 40;

    private enum Use { Rest, Brushing, Sponge, Shower }

    public string Name => "bathroom";
    public string Description => "the bathroom's frame at rest and with the toothbrush, the sponge and the shower head in use";

    public void Run(BenchReport report)
    {
        Measure(report, "at rest", Use.Rest);
        Measure(report, "brushing", Use.Brushing);
        Measure(report, "sponge", Use.Sponge);
        Measure(report, "shower", Use.Shower);
    }

    private void Measure(BenchReport report, string label, Use use)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(AdSettings.DisabledKey, 1);
            world.Settings.SetInt("Sound", 1);
        }, rethrow: false);
        host.LoadScene(Scenes.BATH_ROOM).Frame();
        var world = host.World;
        if (use == Use.Brushing) host.TapObject("RoomSpecificButtons/Button - Brush");
        if (use is Use.Sponge or Use.Shower) host.TapObject("RoomSpecificButtons/Button - Shower");
        host.Advance(1f);

        var camera = world.MainCamera!;
        var cub = world.Find("Character")!.Transform.Position;
        Vector2 Screen(Vector3 at)
        {
            var point = camera.WorldToScreenPoint(at);
            return new Vector2(point.X, point.Y);
        }
        var tool = use switch
        {
            Use.Brushing => world.Find("ToothBrush"),
            Use.Sponge => world.Find("ShowerCanvas/Sponge"),
            Use.Shower => world.Find("ShowerCanvas/Shower"),
            _ => null,
        };
        // Where the held tool sweeps: across the mouth, over the tummy, or above the head.
        var (from, to) = use switch
        {
            Use.Brushing => (Screen(tool!.Transform.Position) - new Vector2(30, 0), Screen(tool.Transform.Position) + new Vector2(30, 0)),
            Use.Sponge => (Screen(cub + new Vector3(-0.8f, 1.2f, 0)), Screen(cub + new Vector3(0.8f, 1.6f, 0))),
            _ => (Screen(cub + new Vector3(-0.9f, 4.5f, 0)), Screen(cub + new Vector3(0.9f, 4.5f, 0))),
        };
        if (tool is not null) host.Press(Screen(tool.Transform.Position)).Frame();

        int frame = 0;
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++, frame++)
            {
                if (tool is not null)
                {
                    float phase = frame % SweepFrames / (float)SweepFrames;
                    host.MovePointer(Vector2.Lerp(from, to, phase < 0.5f ? phase * 2 : 2 - phase * 2));
                }
                host.Frame();
            }
        }
        Play(WarmUpFrames);
        var frames = PhaseMeter.Measure(MeasuredFrames, () => Play(MeasuredFrames));

        report.Figure(Name, label + " frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, label + " allocated per frame", frames.BytesPerRun, "bytes");
        report.Note(Name, $"{label}: {world.Objects.Count} objects, {world.DrawList.Count} draw commands a frame");
        if (world.FailureCount > 0) report.Note(Name, $"{label} failed {world.FailureCount} times: {world.LastFailure}");
    }
}
