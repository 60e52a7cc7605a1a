/*
 * Builds the best-scores screen: the run's scenery standing still, a title, a table of rows and a
 * back button. TopTenBoard makes the row labels first, then MiniGame5_Leaderboard receives them in
 * its fields, and the button is bound to that component last.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Common.Leaderboard;
using PetHouse.Game.MiniGames.Runner.Art;

namespace PetHouse.Game.MiniGames.Runner.Builders;

/// <summary>"MiniGame5_Leaderboard": the ribbon, the top-ten board over the run's scenery, and the back button.</summary>
public sealed class RunnerLeaderboardScene : Scene
{
    public const string CanvasName = "LeaderboardCanvas";

    public override void Build(World world)
    {
        RunnerSceneParts.Camera(world);
        RunnerSceneParts.Backdrop(world, scrolling: false);
        RunnerSceneParts.Track(world);

        var canvas = UiParts.Canvas(world, CanvasName, RunnerSceneParts.CanvasSortingOrder).Transform;
        UiParts.Image(world, "Title", canvas, RunnerUiArt.LeaderboardTitle, UiParts.Centre, new Vector2(0, 790), RunnerUiArt.LeaderboardTitle.Size * 100);
        var rows = TopTenBoard.Build(world, canvas, UiParts.Centre, new Vector2(0, 40), RunnerUiArt.Table);
        var board = world.CreateObject("MiniGame5_Leaderboard").AddComponent<MiniGame5_Leaderboard>();
        // Both lists keep the order of the rows, so score[0] is rows.Scores[0] and userName[0] is
        // rows.Names[0]; reordering just one would pair scores with the wrong names.
        board.score = [.. rows.Scores];
        board.userName = [.. rows.Names];
        ShellSceneParts.Button(world, "Button - Back", canvas, RunnerUiArt.Back, UiParts.Centre, new Vector2(0, -760), board.OnButtonBack);
    }
}
