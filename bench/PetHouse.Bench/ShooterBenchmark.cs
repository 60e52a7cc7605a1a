using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Bench;

/// <summary>
/// The shooter's scene in steady play, headless: the start panel, and a round in which a player taps
/// at the nearest bug seven or eight times a second (bullets, hits, deaths, the bugs' spit and the kits
/// all happen), the cub's hearts topped up so that the round goes on. The round is measured once its
/// field has grown to the most bugs it holds (after the hundred and sixtieth kill) and has been played
/// like that for a while. Frame cost and bytes allocated per frame; the target is none.
/// </summary>
public sealed class ShooterBenchmark : IBenchmark
{
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 3000;
    /// <summary>Quick enough to keep the fullest field in check; at four taps a second the bugs win in the end.</summary>
    private const int FramesBetweenTaps = 8;
    /// <summary>The most frames the round may take to reach its fullest field before it is measured anyway.</summary>
    private const int MostFramesToTheFullestField = 12000;
    private const string Canvas = ShooterPanels.CanvasName;

    public string Name => "shooter";
    public string Description => "the shooter's start panel, and a round at its fullest field with the nearest bug shot seven times a second";

    public void Run(BenchReport report)
    {
        Measure(report, "start panel", playing: false);
        Measure(report, "round", playing: true);
    }

    private void Measure(BenchReport report, string label, bool playing)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(AdSettings.DisabledKey, 1);
        }, rethrow: false);
        host.LoadScene(Scenes.MINI_GAME_1).Frame();
        host.TapObject(Canvas + "/FirstPanel/Card/Button - Continue");
        if (playing) host.TapObject(Canvas + "/StartPanel/Card/Button - Start");
        var world = host.World;
        var camera = world.FindWithTag(ShooterNames.MainCameraTag)!;
        var health = camera.GetComponent<HealthBar>()!;
        var score = camera.GetComponent<Score>()!;
        var view = world.MainCamera!;
        int frame = 0;
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++, frame++)
            {
                if (playing && frame % FramesBetweenTaps == 0 && NearestBug(world) is { } bug)
                {
                    var screen = view.WorldToScreenPoint(bug);
                    host.Press(new Vector2(screen.X, screen.Y));
                }
                if (playing && health.counter < 4) health.AddHealth();
                host.Frame();
                host.Release();
            }
        }
        for (int i = 0; playing && score.currentScore <= Score.HardnessUpTo && i < MostFramesToTheFullestField; i++) Play(1);
        // Then long enough for every sprite made ahead for the fullest field to have lived once.
        Play(WarmUpFrames);
        int scoreBefore = score.currentScore;
        var frames = PhaseMeter.Measure(MeasuredFrames, () => Play(MeasuredFrames));

        report.Figure(Name, label + " frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, label + " allocated per frame", frames.BytesPerRun, "bytes");
        if (playing) report.Note(Name, $"{label}: measured from the {scoreBefore}th kill, {score.currentScore - scoreBefore} bugs shot in the measured frames, {world.Objects.Count} objects, {world.DrawList.Count} draw commands a frame, {(health.IsGameOver ? "ended" : "still playing")}");
        if (world.FailureCount > 0) report.Note(Name, $"{label} failed {world.FailureCount} times: {world.LastFailure}");
    }

    /// <summary>The live bug nearest the cub, found without making a list.</summary>
    private static Vector3? NearestBug(World world)
    {
        Vector3? nearest = null;
        float best = float.MaxValue;
        var objects = world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || !obj.ActiveInHierarchy || obj.Tag != ShooterNames.EnemyTag) continue;
            var at = obj.Transform.Position;
            float distance = at.X * at.X + at.Y * at.Y;
            if (distance < best)
            {
                best = distance;
                nearest = at;
            }
        }
        return nearest;
    }
}
