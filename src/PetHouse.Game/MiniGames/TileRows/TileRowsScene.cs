/*
 * Assembles the tile game's whole object tree in one pass and hands every component the references
 * it works with later. Build goes from the camera and the generator to the time bar and score,
 * then to the menu canvas with its panels. The order follows the references: the slider and the
 * game-over screen must exist before the timer that receives them, and the controllers before the
 * buttons bound to their methods. Nothing counts down yet, because the timer object stays inactive
 * until generator.BeginGame activates it. The helper methods each build one part and return what
 * Build still has to wire.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Builders;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>
/// "MiniGame2": the board of tile rows under the time bar and the score, the start panel with its
/// instructions, sound switch and exit question over it, and the game-over screen waiting hidden.
/// </summary>
public sealed class TileRowsScene : Scene
{
    public const string HudCanvasName = "TileRowsHud";
    public const string MenuCanvasName = "TileRowsMenu";
    public const string GeneratorName = "Generator";
    public const string TimeBarName = "Time Bar";
    public const string GameOverName = "GameOverScreen";
    public const string GameOverTitle = "GAME OVER";
    public const string ExitQuestion = "Leave Tile Rows and go back to the mini games?";
    /// <summary>
    /// The numbers are typed by hand and must be kept equal to the rules: 30 points is Timer.Step,
    /// and the second row from the bottom is poolScript.RowInPlay, index 2, because row 0 lies
    /// below the screen.
    /// </summary>
    public const string Instructions =
        "Tap the lit tile of the second row from the bottom: every hit scores a point and the rows move down.\n\n" +
        "Score 30 points before the time bar runs out and it fills up again, with a little less time each round.\n\n" +
        "A tap on a dark tile ends the game. Every 12 points earn a coin!";

    /// <summary>
    /// The menu canvas sorts above the HUD, so its dim also covers the time bar and the score.
    /// </summary>
    private const int HudSortingOrder = 10, MenuSortingOrder = 50;
    private static readonly Color Dim = new(0.08f, 0.05f, 0.15f, 0.55f);
    private static readonly Color ShadowInk = new(0.08f, 0.05f, 0.15f, 0.7f);
    private static readonly Vector2 TopCentre = new(0.5f, 1);
    private static readonly Color Alarm = Color.FromRgb(0xE8413C);

    public override void Build(World world)
    {
        var camera = ShellSceneParts.Camera(world);
        camera.GetComponent<Camera>()!.BackgroundColor = TileRowsDrawing.Board;

        // The generator lays out the board in its Start, which throws if TileSprite is still unset
        // or there is no main camera, so both are supplied here first.
        var gen = world.CreateObject(GeneratorName).AddComponent<generator>();
        gen.TileSprite = TileRowsArt.Tile;
        // Reading Tick and Miss here makes the lazy clips render while the scene is built, so the
        // first tap does not wait for synthesis.
        gen.sound = Sound(world, "Tick Sound", gen.Transform, TileRowsSounds.Tick);
        gen.missSound = Sound(world, "Miss Sound", gen.Transform, TileRowsSounds.Miss);
        // The buzz is dense where the tick is a short click: a little softer, they sound as loud.
        gen.missSound.Volume = 0.7f;

        var hud = UiParts.Canvas(world, HudCanvasName, HudSortingOrder).Transform;
        var slider = TimeBar(world, hud);
        ScoreLabel(world, hud);

        var menu = UiParts.Canvas(world, MenuCanvasName, MenuSortingOrder).Transform;
        var gameOver = GameOverScreen(world, menu);
        // poolScript.GameOverFunction finds the countdown by this name to destroy it after a wrong
        // tap; under another name the time would go on running.
        var timerObject = world.CreateObject(Timer.ObjectName);
        var timer = timerObject.AddComponent<Timer>();
        timer.slider = slider;
        timer.gameOver = gameOver;
        // An active timer would use up its first ten seconds behind the start panel and end the
        // game.
        timerObject.SetActive(false);
        // The same screen goes to both sides because a game is lost in two ways: a wrong tap shows
        // it through the generator, time running out through the timer.
        gen.gameover = gameOver;
        gen.timer = timerObject;

        var controller = world.CreateObject("MainPanelController").AddComponent<MainPanelController>();
        var soundControl = world.CreateObject("SoundControl").AddComponent<SoundControl>();
        soundControl.spriteSoundOn = ShellArt.SoundOn;
        soundControl.spriteSoundOff = ShellArt.SoundOff;
        var main = Panel(world, "MainPanel", menu, Dim);
        controller.mainPanel = main;
        controller.slider = slider.GameObject;
        // The buttons are bound before the controller's panel fields are filled, which works
        // because a click can only come after Build has finished.
        var (startPanel, exitButton) = StartPanel(world, main.Transform, controller, soundControl);
        var exitPanel = ExitPanel(world, main.Transform, controller);
        controller.startPanel = startPanel;
        controller.instructionsPanel = InstructionsPanel(world, main.Transform, controller);
        controller.exitPanel = exitPanel;
        // The exit question is scene wiring: the start panel's exit button swaps the two panels.
        exitButton.OnClick.AddListener(() =>
        {
            startPanel.SetActive(false);
            exitPanel.SetActive(true);
        });
    }

    private static AudioSource Sound(World world, string name, Transform parent, AudioClip clip)
    {
        var source = world.CreateObject(name, parent).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    private static GameObject Panel(World world, string name, Transform parent, Color? dim = null)
    {
        var panel = UiParts.Group(world, name, parent);
        // Without a dim the panel gets no Image and only groups its children. The panels inside
        // MainPanel rely on this: a second layer at 0.55 would raise the darkening to about 0.8.
        if (dim is { } colour) panel.AddComponent<Image>().Color = colour;
        return panel;
    }

    private static Slider TimeBar(World world, Transform hud)
    {
        var frame = UiParts.Image(world, TimeBarName, hud, TileRowsArt.TimeBar, TopCentre, TileRowsLayout.TimeBarFromTop, TileRowsLayout.TimeBar);
        var offset = TileRowsLayout.TimeFillOffset;
        var size = TileRowsLayout.TimeFill;
        // The offset runs from the bar's top-left corner to the fill's, while the position is that
        // of the fill's centre with y pointing up: x = 122 + 790 / 2 = 517, y = -(24 + 62 / 2) =
        // -55.
        var fill = UiParts.Image(world, "Fill", frame.Transform, TileRowsArt.TimeFill, UiParts.TopLeft, new Vector2(offset.X + size.X / 2, -(offset.Y + size.Y / 2)), size);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The slider sits on the frame itself, so when the timer destroys the slider's object at
        // the end of the time, the fill goes with it.
        var slider = frame.GameObject.AddComponent<Slider>();
        // The bar stands full until the timer runs and writes the share of time left, for example
        // 7.5 of 10 seconds as 0.75, which TimeBarFill copies to the fill in LateUpdate.
        slider.Value = 1;
        var shows = frame.GameObject.AddComponent<TimeBarFill>();
        shows.slider = slider;
        shows.fill = fill;
        return slider;
    }

    private static void ScoreLabel(World world, Transform hud)
    {
        // The shadow is created before the score so that the white text lies over it.
        var shadow = UiParts.Label(world, "Score Shadow", hud, UiParts.TopLeft, TileRowsLayout.ScoreFromTopLeft + TileRowsLayout.ShadowOffset, TileRowsLayout.ScoreSize, 72, ShadowInk);
        // Timer and poolScript look the score up by this object name in their Start; if it is not
        // found, hits are not counted and the timer reads 0 points.
        var score = UiParts.Label(world, ScoreGUI.ObjectName, hud, UiParts.TopLeft, TileRowsLayout.ScoreFromTopLeft, TileRowsLayout.ScoreSize, 72, Color.White);
        shadow.Alignment = score.Alignment = TextAlignment.UpperLeft;
        score.GameObject.AddComponent<ScoreGUI>();
        shadow.GameObject.AddComponent<OmbraGUI>().norm = score;
    }

    private static (GameObject Panel, Button Exit) StartPanel(World world, Transform main, MainPanelController controller, SoundControl soundControl)
    {
        var panel = Panel(world, "StartPanel", main);
        UiParts.Image(world, "Title", panel.Transform, TileRowsArt.TitleRibbon, UiParts.Centre, TileRowsLayout.TitleCentre, TileRowsLayout.TitleRibbon);
        var card = UiParts.Image(world, "Card", panel.Transform, TileRowsArt.StartCard, UiParts.Centre, TileRowsLayout.StartCardCentre, TileRowsLayout.StartCard, catchesPointer: true).Transform;
        // Positions on the card count from its centre, which is 240 below the middle of the
        // screen, so this picture's centre ends up 40 above the middle.
        UiParts.Image(world, "Board Picture", card, TileRowsArt.BoardPicture, UiParts.Centre, new Vector2(0, 280), TileRowsLayout.BoardPicture);
        var best = ShellSceneParts.Message(world, "High Score", card, "", new Vector2(0, 50), new Vector2(760, 90), 60);
        best.Color = Palette.GoldDark;
        best.GameObject.AddComponent<HighScoreUpdate>();
        ShellSceneParts.Button(world, "Button - Start", card, TileRowsArt.StartButton, UiParts.Centre, new Vector2(0, -120), controller.OnButton_Start);
        ShellSceneParts.Button(world, "Button - Instructions", card, TileRowsArt.InstructionsButton, UiParts.Centre, new Vector2(0, -290), controller.OnButton_Instructions);
        ShellSceneParts.Button(world, SoundControl.ButtonName, card, ShellArt.SoundOn, UiParts.Centre, new Vector2(-310, -420), soundControl.OnButton_Sound, 0.9f);
        // The exit button is made without a handler and returned, since the exit panel it opens
        // does not exist yet.
        var exit = UiParts.Button(world, "Button - Exit", card, ShellArt.Exit, UiParts.Centre, new Vector2(310, -420), 0.9f);
        return (panel, exit);
    }

    private static GameObject InstructionsPanel(World world, Transform main, MainPanelController controller)
    {
        var panel = Panel(world, "InstructionsPanel", main);
        var card = UiParts.Image(world, "Card", panel.Transform, TileRowsArt.InstructionsCard, UiParts.Centre, Vector2.Zero, TileRowsLayout.InstructionsCard, catchesPointer: true).Transform;
        UiParts.Image(world, "Board Picture", card, TileRowsArt.BoardPicture, UiParts.Centre, new Vector2(0, 370), TileRowsLayout.BoardPicture);
        ShellSceneParts.Message(world, "Instructions", card, Instructions, new Vector2(0, -80), new Vector2(800, 560), 44);
        ShellSceneParts.Button(world, "Button - Back", card, TileRowsArt.BackButton, UiParts.Centre, new Vector2(0, -460), controller.OnButton_BackFromInstructions);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject ExitPanel(World world, Transform main, MainPanelController controller)
    {
        var panel = Panel(world, "ExitPanel", main);
        var card = UiParts.Image(world, "Card", panel.Transform, TileRowsArt.ExitCard, UiParts.Centre, Vector2.Zero, TileRowsLayout.ExitCard, catchesPointer: true).Transform;
        ShellSceneParts.Message(world, "Question", card, ExitQuestion, new Vector2(0, 80), new Vector2(680, 240), 52);
        ShellSceneParts.Button(world, "Button - Yes", card, TileRowsArt.YesButton, UiParts.Centre, new Vector2(-170, -150), controller.OnButton_Exit);
        ShellSceneParts.Button(world, "Button - No", card, TileRowsArt.NoButton, UiParts.Centre, new Vector2(170, -150), controller.OnButton_ExitNo);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject GameOverScreen(World world, Transform menu)
    {
        var screen = Panel(world, GameOverName, menu, Dim);
        // The Image is there only because Dim was passed to Panel; without it this line would fail
        // on null.
        screen.GetComponent<Image>()!.RaycastTarget = true;
        var card = UiParts.Image(world, "Card", screen.Transform, TileRowsArt.GameOverCard, UiParts.Centre, Vector2.Zero, TileRowsLayout.GameOverCard).Transform;
        var retry = screen.AddComponent<GameOverRetr>();
        var messageSize = new Vector2(900, 300);
        retry.gt2 = UiParts.Label(world, "Message Shadow", card, UiParts.Centre, new Vector2(0, 110) + TileRowsLayout.ShadowOffset, messageSize, 90, ShadowInk);
        retry.gt1 = UiParts.Label(world, "Message", card, UiParts.Centre, new Vector2(0, 110), messageSize, 90, Alarm);
        // Both copies of the message get the same text and the same component, so that shadow and
        // face stay alike.
        foreach (var text in new[] { retry.gt2, retry.gt1 })
        {
            text.Value = GameOverTitle;
            text.GameObject.AddComponent<GameOver>();
        }
        retry.scoreLine = ShellSceneParts.Message(world, "Result", card, "", new Vector2(0, -170), new Vector2(820, 160), 54);
        screen.SetActive(false);
        return screen;
    }
}
