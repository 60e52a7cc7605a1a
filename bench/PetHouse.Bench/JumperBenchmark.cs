using System.Numerics;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Physics2D;
using PetHouse.Game;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Bench;

/// <summary>
/// The jumper headless in steady state: its main screen over the waiting world, the cub bouncing on
/// the hill, and a fast climb that recycles a platform every few frames (the cub lifted steadily so
/// that every run climbs the same) while it is steered left and right with the arrow keys as a player
/// tilts the phone. Frame cost and bytes allocated per frame; the target is none.
/// </summary>
public sealed class JumperBenchmark : IBenchmark
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    /// <summary>Units the climb lifts the cub a frame: 9 a second, about as fast as a player climbs.</summary>
    private const float ClimbPerFrame = 0.15f;
    /// <summary>Frames the climb holds one arrow key before it takes the other.</summary>
    private const int FramesPerSteer = 60;

    public string Name => "jumper";
    public string Description => "the jumper's main screen, the cub bouncing on the hill and a steered fast climb through recycled platforms";

    public void Run(BenchReport report)
    {
        Measure(report, "main screen", play: false, climb: false);
        Measure(report, "bouncing", play: true, climb: false);
        Measure(report, "climbing", play: true, climb: true);
    }

    private void Measure(BenchReport report, string label, bool play, bool climb)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(AdSettings.DisabledKey, 1);
            world.Settings.SetInt(Constants.MY_COINS, 100);
        }, rethrow: false);
        host.LoadScene(Scenes.MINI_GAME_4).Frame();
        var game = host.World.FindObjectOfType<MiniGame4GameManager>()!;
        game.random = new Random(7);
        if (play) host.TapObject(JumperScreens.CanvasName + "/MainScreenPanel/Button - Play");
        var cub = game.player!;
        if (climb)
        {
            // Lifted, untouchable: the climb meets nothing, so it never ends and every run is alike.
            cub.Body!.IsKinematic = true;
            cub.GetComponent<BoxCollider2D>()!.Enabled = false;
        }
        int frame = 0;
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++, frame++)
            {
                if (climb)
                {
                    cub.Transform.Position += new Vector3(0, ClimbPerFrame, 0);
                    if (frame % FramesPerSteer == 0)
                    {
                        bool left = frame / FramesPerSteer % 2 == 0;
                        host.HoldKey(Key.Left, left).HoldKey(Key.Right, !left);
                    }
                }
                host.Frame();
            }
        }
        Play(WarmUpFrames);
        float from = cub.Transform.Position.Y;
        var frames = PhaseMeter.Measure(MeasuredFrames, () => Play(MeasuredFrames));

        report.Figure(Name, label + " frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, label + " allocated per frame", frames.BytesPerRun, "bytes");
        if (climb) report.Note(Name, $"{label}: {cub.Transform.Position.Y - from:F0} units climbed while measured, score {game.score}m, {host.World.Objects.Count} objects");
        if (host.World.FailureCount > 0) report.Note(Name, $"{label} failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }
}
