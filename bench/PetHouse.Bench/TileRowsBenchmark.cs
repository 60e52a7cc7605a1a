using System.Numerics;
using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.TileRows;

namespace PetHouse.Bench;

/// <summary>
/// The tile rows scene without a window: a steady frame at the start panel, in play before a tap, in
/// play with a correct tap every tenth of a second (the board always scrolling, the score label written
/// anew at every hit), and on the game-over screen; time and bytes allocated per frame.
/// </summary>
public sealed class TileRowsBenchmark : IBenchmark
{
    private const int WarmUpFrames = 600;
    /// <summary>Frames of play without a tap, well inside the first ten-second period.</summary>
    private const int WaitingFrames = 300;
    private const int MeasuredFrames = 3000;
    /// <summary>A tap every six frames: ten points a second, quicker than the shortest period asks.</summary>
    private const int FramesPerTap = 6;

    public string Name => "tile-rows";
    public string Description => "tile rows at the start panel, waiting, with ten hits a second, and on the game-over screen";

    public void Run(BenchReport report)
    {
        var host = new HeadlessHost(GameSetup.Configure, rethrow: false);
        host.World.Settings.SetInt(Constants.MY_COINS, 100);
        host.LoadScene(Scenes.MINI_GAME_2);
        host.RunFrames(WarmUpFrames);
        var menu = PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames));

        host.TapObject(TileRowsScene.MenuCanvasName + "/MainPanel/StartPanel/Card/Button - Start");
        var waiting = PhaseMeter.Measure(WaitingFrames, () => host.RunFrames(WaitingFrames));
        Play(host, WarmUpFrames);
        var play = PhaseMeter.Measure(MeasuredFrames, () => Play(host, MeasuredFrames));
        int score = host.World.Find(ScoreGUI.ObjectName)?.GetComponent<ScoreGUI>()?.score ?? 0;
        bool stillPlaying = poolScript.instance is not null;

        host.Tap(new Vector2(1, 1)).Tap(new Vector2(host.World.Screen.Width - 1, 1)).RunFrames(WarmUpFrames);
        var over = PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames));

        report.Note(Name, $"{score} points in {(WarmUpFrames + MeasuredFrames) / 60f:F0} s of play, {(stillPlaying ? "still playing" : "lost on the way")}; {host.World.DrawList.Count} draw commands a frame");
        foreach (var (phase, meter) in new[] { ("start panel", menu), ("playing, before a tap", waiting), ("playing, ten hits a second", play), ("game over", over) })
        {
            report.Figure(Name, $"{phase}: frame time", meter.SecondsPerRun * 1e3, "ms");
            report.Figure(Name, $"{phase}: allocated per frame", meter.BytesPerRun, "bytes");
        }
        if (host.World.FailureCount > 0) report.Note(Name, $"the scene failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }

    /// <summary>Presses the lit tile of the row in play every few frames and lets go the frame after.</summary>
    private static void Play(HeadlessHost host, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame % FramesPerTap == 0 && poolScript.instance?.rows is { } rows && generator.instance is { } board)
                host.Press(new Vector2((rows[poolScript.RowInPlay].active - 0.5f) * board.pixeltileX, 300));
            else if (frame % FramesPerTap == 1)
                host.Release();
            host.Frame();
        }
    }
}
