/*
 * Build wires two components that work apart: MenuScene, on its own object, walks the cub through
 * the world, and MiniGame3_ButtonHandler, on the canvas, serves the buttons and shows the best
 * score and sound state. Both get their references here and use them once the scene runs.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;
using PetHouse.Game.MiniGames.QuizRunner.Sounds;

namespace PetHouse.Game.MiniGames.QuizRunner.Layouts;

/// <summary>
/// "MiniGame3_MenuScene": the title over the hills, the best score under it, how to play, the big
/// play button and the top ten in a row, the sound switch and the exit, while the cub strolls along the track.
/// </summary>
public sealed class QuizMenuLayout : Scene
{
    /// <summary>
    /// Slower than the 0.09 seconds a frame of the running cub, to suit a walk.
    /// </summary>
    public const float WalkFrameSeconds = 0.16f;

    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        QuizScreen.World(world, scrolling: false);
        QuizScreen.Music(world);
        // The cub starts at -12, where MenuScene also puts it back after each crossing; the camera
        // sees about 8.9 units to either side at 16:9.
        var cub = QuizScreen.Runner(world, "Walking Cub", new Vector3(-MenuScene.WalkEdge, QuizScreen.GroundY, 0), WalkFrameSeconds);

        var menu = world.CreateObject("MenuScene").AddComponent<MenuScene>();
        menu.monster = cub;
        // MenuScene builds its sound source from this clip in Start, so a clip set later would not
        // reach it.
        menu.btnClip = QuizSounds.ButtonTap;

        var canvas = QuizScreen.Canvas(world);
        var handler = canvas.GameObject.AddComponent<MiniGame3_ButtonHandler>();
        var title = UiParts.Image(world, "Title", canvas, QuizArt.Title, UiParts.Centre, new Vector2(0, 380), new Vector2(QuizArt.Title.Size.X, QuizArt.Title.Size.Y) * 100);
        QuizScreen.Entrance(title.GameObject, Tweenbuttons.bringToTop);
        QuizScreen.Label(world, "Best Caption", canvas, UiParts.Centre, new Vector2(-250, 200), new Vector2(200, 70), 52, QuizScreen.Ink, "Best");
        var best = UiParts.Image(world, "Best Score", canvas, QuizArt.ScorePill, UiParts.Centre, new Vector2(0, 200), QuizArt.CounterSize);
        // The label starts empty, and the handler writes the saved best score into it in Start.
        handler.BestScore = QuizScreen.Label(world, "Number", best.Transform, UiParts.Centre, new Vector2(40, 0), new Vector2(200, 90), 64, Engine.Rendering.Color.White);

        QuizScreen.Button(world, "How To Play", canvas, QuizArt.HowToPlay, UiParts.Centre, new Vector2(-340, -10), handler.OnButtonInfo, Tweenbuttons.slideToLeftSide);
        QuizScreen.Button(world, "Play", canvas, QuizArt.Play, UiParts.Centre, new Vector2(0, -10), handler.OnButtonPlay, Tweenbuttons.bringToDown);
        QuizScreen.Button(world, "Leaderboard", canvas, QuizArt.Leaderboard, UiParts.Centre, new Vector2(340, -10), handler.OnButtonLeaderboard, Tweenbuttons.slideToRightSide);
        var sound = QuizScreen.Button(world, "Sound", canvas, QuizArt.SoundOn, UiParts.TopRight, new Vector2(-110, -100), handler.OnButtonSound, scale: 0.85f);
        // The handler swaps the picture on this same image, so it needs the button's Image as well
        // as both sprites; with no image set it would leave the icon unchanged.
        handler.soundButton = sound.GetComponent<Engine.Ui.Image>();
        handler.soundSpriteOn = QuizArt.SoundOn;
        handler.soundSpriteOff = QuizArt.SoundOff;
        QuizScreen.Button(world, "Exit", canvas, QuizArt.Exit, UiParts.TopLeft, new Vector2(110, -100), handler.OnButtonExit, scale: 0.85f);
    }
}
