/*
 * Build sets up a moving backdrop whose only logic is the LoadingScene component, which waits 0.7
 * seconds and then loads the game scene. Nothing here takes input.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;

namespace PetHouse.Game.MiniGames.QuizRunner.Layouts;

/// <summary>"MiniGame3_LoadingScene": the cub already running on the moving track under the title and "Get ready!".</summary>
public sealed class QuizLoadingLayout : Scene
{
    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        QuizScreen.World(world, scrolling: true);
        QuizScreen.Music(world);
        // The cub gets no body from RunnerBody, so it stays at this point in its default Run state
        // while the scrolling track makes it seem to move.
        QuizScreen.Runner(world, "Running Cub", new Vector3(QuizGameLayout.RunnerX, QuizScreen.GroundY, 0));
        world.CreateObject("LoadingScene").AddComponent<LoadingScene>();
        var canvas = QuizScreen.Canvas(world);
        UiParts.Image(world, "Title", canvas, QuizArt.Title, UiParts.Centre, new Vector2(0, 300), new Vector2(QuizArt.Title.Size.X, QuizArt.Title.Size.Y) * 100);
        QuizScreen.Label(world, "Get Ready", canvas, UiParts.Centre, new Vector2(0, 90), new Vector2(900, 140), 110, QuizScreen.Ink, "Get ready!");
    }
}
