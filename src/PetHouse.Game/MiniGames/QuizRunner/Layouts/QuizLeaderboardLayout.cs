/*
 * Build creates the leaderboard component and the table separately, then joins them by copying the
 * table's text labels into the component's lists. The component fills those labels from the saved
 * top ten in its Awake, so this class handles no scores itself. The Back button and the back key
 * both end in the component's OnButtonBack.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Common.Leaderboard;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;

namespace PetHouse.Game.MiniGames.QuizRunner.Layouts;

/// <summary>"MiniGame3_Leaderboard": the "Top Ten" ribbon over the table of names and scores, and the back button.</summary>
public sealed class QuizLeaderboardLayout : Scene
{
    /// <summary>
    /// The board spans 325 down to -515 on a canvas reaching 540 each way, leaving the top strip to
    /// the title.
    /// </summary>
    public static readonly Vector2 BoardCentre = new(0, -95), BoardSize = new(1150, 840);

    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        QuizScreen.World(world, scrolling: false);
        QuizScreen.Music(world);
        var canvas = QuizScreen.Canvas(world);
        UiParts.Image(world, "Title", canvas, QuizArt.TopTenTitle, UiParts.Centre, new Vector2(0, 435), new Vector2(QuizArt.TopTenTitle.Size.X, QuizArt.TopTenTitle.Size.Y) * 80);
        var board = world.CreateObject("MiniGame3_Leaderboard").AddComponent<MiniGame3_Leaderboard>();
        var rows = TopTenBoard.Build(world, canvas, UiParts.Centre, BoardCentre, BoardSize);
        board.score.AddRange(rows.Scores);
        board.userName.AddRange(rows.Names);
        // The lookup relies on TopTenBoard.Build having put an object of this name under the
        // canvas; without it this line throws.
        QuizScreen.Entrance(canvas.Find(TopTenBoard.Name)!.GameObject, Tweenbuttons.bringToDown);
        QuizScreen.Button(world, "Back", canvas, QuizArt.Back, UiParts.TopLeft, new Vector2(110, -100), board.OnButtonBack, scale: 0.85f);
    }
}
