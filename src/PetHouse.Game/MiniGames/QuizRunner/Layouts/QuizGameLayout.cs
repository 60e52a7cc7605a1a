/*
 * Builds the playing scene in one pass and connects its parts, after which the components run the
 * game. World objects come first (ground, gears, cub, obstacles), then the GameScene component,
 * then the canvas with board, buttons and counters. GameScene receives its clips and text fields
 * from here and writes questions, score and time into them, while the arrow and answer buttons
 * report to a Buttons component. Some objects are tied to the scripts by name, so a renamed gear
 * or obstacle would no longer be recognised.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;
using PetHouse.Game.MiniGames.QuizRunner.Sounds;

namespace PetHouse.Game.MiniGames.QuizRunner.Layouts;

/// <summary>
/// "MiniGame3_GameScene": the cub running on the track at the left, the crate and the barrier coming
/// from the right, the question board between the quiz machine's two gears at the top with the two
/// answers under it, the score and the timer in the top corners, the home button, and the up arrow
/// at the bottom left and the down arrow at the bottom right.
/// </summary>
public sealed class QuizGameLayout : Scene
{
    public const float RunnerX = -5f;
    public static readonly Vector2 BoardCentre = new(0, 380), Answer1Centre = new(-250, 150), Answer2Centre = new(250, 150);
    public const float QuestionFont = 104, AnswerFont = 96, CounterFont = 64;
    private static readonly Vector2 BottomLeft = new(0, 0), BottomRight = new(1, 0);

    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        QuizScreen.World(world, scrolling: true);
        QuizScreen.Music(world);

        var ground = world.CreateObject("Ground");
        ground.Layer = QuizLayers.Ground;
        // The collider is 2.5 high and centred 1.25 below GroundY, which puts its top edge exactly
        // on the ground line.
        ground.Transform.Position = new Vector3(0, QuizScreen.GroundY - 1.25f, 0);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(40, 2.5f);

        // GearRotate picks its direction by name: "gearL" turns one way and any other name the
        // other, so this pair turns in opposite directions.
        foreach (var (name, x) in new[] { ("gearL", -4.6f), ("gearR", 4.6f) })
            QuizScreen.Sprite(world, name, QuizArt.Gear, new Vector3(x, 3.55f, 0), 0).GameObject.AddComponent<GearRotate>();

        var cub = QuizScreen.Runner(world, "Player", new Vector3(RunnerX, QuizScreen.GroundY - 0.025f, 0));
        QuizScreen.RunnerBody(cub);

        // Both obstacles stand in the world before GameScene is added, as its Awake looks them up
        // by name and fetches their Obstacle components. They start at the right edge.
        var low = QuizScreen.Sprite(world, Obstacle.LowName, QuizArt.Crate, new Vector3(Obstacle.RightEdge, QuizScreen.GroundY, 0), 4).GameObject;
        var lowBox = low.AddComponent<BoxCollider2D>();
        lowBox.Size = new Vector2(0.8f, 0.8f);
        // Raising the 0.8 high box by 0.42 makes it span 0.02 to 0.82 above the ground line, so it
        // stays just clear of the ground's own collider.
        lowBox.Offset = new Vector2(0, 0.42f);
        low.AddComponent<Obstacle>();
        var high = QuizScreen.Sprite(world, Obstacle.HighName, QuizArt.Barrier, new Vector3(Obstacle.RightEdge, QuizScreen.GroundY + 1.55f, 0), 4).GameObject;
        // The box covers only the board, not the ropes: centred 1.55 above the ground and 0.5
        // high, it spans 1.3 to 1.8 and leaves 1.3 free underneath. GameScene keeps this collider
        // in its static obsUpCollider.
        high.AddComponent<BoxCollider2D>().Size = new Vector2(1.45f, 0.5f);
        high.AddComponent<Obstacle>();

        var scene = world.CreateObject("GameScene").AddComponent<GameScene>();
        // GameScene.Start makes one audio source from each of these clips, so they must be
        // assigned before it runs.
        scene.btnClip = QuizSounds.ButtonTap;
        scene.jumpClip = QuizSounds.Jump;
        scene.slideClip = QuizSounds.Slide;
        scene.deadClip = QuizSounds.Crash;
        scene.correctClip = QuizSounds.Correct;
        scene.wrongClip = QuizSounds.Wrong;

        var canvas = QuizScreen.Canvas(world);
        var board = UiParts.Image(world, "Question Board", canvas, QuizArt.Board, UiParts.Centre, BoardCentre, QuizArt.BoardSize).Transform;
        // The entrance is put on the board alone; the question's parts are its children and so
        // come in with it.
        QuizScreen.Entrance(board.GameObject, Tweenbuttons.bringToTop);
        // The five parts sit 140 apart, centred on the board. GameScene keeps the three that
        // setQuestionAnswers rewrites for each question; "=" and "?" are set once and need no
        // reference.
        scene.num1 = QuestionPart(world, "num1", board, -280);
        scene.symbol = QuestionPart(world, "symbol", board, -140);
        scene.num2 = QuestionPart(world, "num2", board, 0);
        QuestionPart(world, "equals", board, 140).Value = "=";
        QuestionPart(world, "unknown", board, 280).Value = "?";

        var controls = world.CreateObject("Buttons").AddComponent<Buttons>();
        var answer1 = UiParts.Button(world, "Button - Answer 1", canvas, QuizArt.Answer1, UiParts.Centre, Answer1Centre);
        var answer2 = UiParts.Button(world, "Button - Answer 2", canvas, QuizArt.Answer2, UiParts.Centre, Answer2Centre);
        // A button's listener and its text must carry the same number. GameScene stores the right
        // answer as a button number, so crossing them would show one answer and report the other.
        answer1.OnClick.AddListener(controls.OnButton_Answer1);
        answer2.OnClick.AddListener(controls.OnButton_Answer2);
        QuizScreen.Entrance(answer1.GameObject, Tweenbuttons.slideToLeftSide);
        QuizScreen.Entrance(answer2.GameObject, Tweenbuttons.slideToRightSide);
        scene.ans1 = AnswerText(world, "ans1", answer1.Transform);
        scene.ans2 = AnswerText(world, "ans2", answer2.Transform);

        // Positions are offsets from the anchored corner with y growing upward, so the right-hand
        // button needs a negative x to move inward.
        var up = UiParts.Button(world, "Button - Up", canvas, QuizArt.Up, BottomLeft, new Vector2(150, 150), 1.1f);
        var down = UiParts.Button(world, "Button - Down", canvas, QuizArt.Down, BottomRight, new Vector2(-150, 150), 1.1f);
        up.OnClick.AddListener(controls.OnButton_UpArrow);
        down.OnClick.AddListener(controls.OnButton_DownArrow);
        // Only the two answers and the two arrows are handed to Buttons; the home button below
        // calls GameScene directly, which also sets the time scale back to 1 before it loads the
        // menu.
        controls.handled.AddRange([answer1, answer2, up, down]);

        QuizScreen.Button(world, "Home", canvas, QuizArt.Home, UiParts.TopLeft, new Vector2(110, -100), scene.OnButtonHome, scale: 0.85f);
        scene.scoreNumber = Counter(world, "Score", canvas, QuizArt.ScorePill, UiParts.TopLeft, new Vector2(400, -100));
        scene.timeNumber = Counter(world, "Timer", canvas, QuizArt.TimerPill, UiParts.TopRight, new Vector2(-200, -100));
    }

    private static Text QuestionPart(World world, string name, Transform board, float x) =>
        QuizScreen.Label(world, name, board, UiParts.Centre, new Vector2(x, -4), new Vector2(160, 140), QuestionFont, QuizScreen.Ink);

    private static Text AnswerText(World world, string name, Transform button) =>
        QuizScreen.Label(world, name, button, UiParts.Centre, new Vector2(0, 2), new Vector2(280, 130), AnswerFont, Engine.Rendering.Color.White);

    /// <summary>
    /// Puts a pill picture on the canvas and returns only the number on it, shifted 40 to the right
    /// of the pill's centre. GameScene shakes the score's object and recolours the timer's text, so
    /// these effects act on the number and leave the pill still.
    /// </summary>
    private static Text Counter(World world, string name, Transform canvas, Engine.Rendering.Sprite pill, Vector2 anchor, Vector2 position)
    {
        var image = UiParts.Image(world, name, canvas, pill, anchor, position, QuizArt.CounterSize);
        return QuizScreen.Label(world, "Number", image.Transform, UiParts.Centre, new Vector2(40, 0), new Vector2(200, 90), CounterFont, Engine.Rendering.Color.White);
    }
}
