/*
 * Builds the shooter's whole canvas and connects it to the components that run the round. Build
 * first adds ButtonHandler and MainMenu to the canvas, then makes the badge, hearts and pause
 * button, then the shared backdrop, and last the four panels, each from its own method that
 * returns the panel's root object. References flow outwards: the health, score and sound
 * components passed in have their fields filled here, and the two handlers learn which objects to
 * show and hide. Button presses go straight to methods of those components, so no game rule is
 * decided here.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Shooter.Art;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// The shooter's interface, in the house's look: the score badge, the hearts and the pause button over
/// the field, and the first, start, pause and game-over panels on their cards, every button named
/// "Button - " and what it does.
/// </summary>
public static class ShooterPanels
{
    public const string CanvasName = "ShooterCanvas";
    public const int CanvasOrder = 10;
    public const string FirstPanel = "FirstPanel", StartPanel = "StartPanel", PausePanel = "PausePanel", GameOverPanel = "GameOverPanel";
    public const string HowToPlay = "Bugs are crawling into the house!";
    private static readonly Color Dim = new(0.1f, 0.06f, 0.16f, 0.55f);
    /// <summary>
    /// Anchors run from 0 to 1 with y upwards, so this is the middle of the top edge and a negative
    /// y offset hangs below it.
    /// </summary>
    private static readonly Vector2 TopCentre = new(0.5f, 1);

    /// <summary>
    /// Expects the three components to exist already, since it writes into their public fields. Of
    /// the panels, Start must be made before First, whose controller needs it.
    /// </summary>
    public static void Build(World world, HealthBar health, Score score, SoundManagerScene sounds)
    {
        var canvasObject = UiParts.Canvas(world, CanvasName, CanvasOrder);
        var canvas = canvasObject.Transform;
        var buttons = canvasObject.AddComponent<ButtonHandler>();
        var menu = canvasObject.AddComponent<MainMenu>();
        buttons.spriteMusicOn = ShooterArt.MusicOn;
        buttons.spriteMusicOff = ShooterArt.MusicOff;

        var scoreBadge = UiParts.Image(world, "Score", canvas, ShooterArt.ScoreBadge, TopCentre, new Vector2(0, -90), ShooterLayout.ScoreBadge).GameObject;
        Stretched(UiParts.Label(world, "Value", scoreBadge.Transform, UiParts.Centre, Vector2.Zero, ShooterLayout.ScoreBadge, 64, Color.White), "0000");
        // Score.Update shows the badge again once scoring is enabled and showScore is true.
        // Score.Awake looks for the Text inside it with inactive objects included, so hiding it
        // here does not stop the label from being found.
        scoreBadge.SetActive(false);
        score.ScoreObject = scoreBadge;

        var hearts = UiParts.Group(world, "Hearts", canvas).Transform;
        // One heart stands for two units of MaximumCounter, which is why there is a half picture
        // as well as a full one. The integer division drops a remainder: a maximum of 6 or 7 would
        // give three hearts. ToArray makes the objects now, once, rather than on each pass over
        // the query.
        health.hearts = Enumerable.Range(1, HealthBar.MaximumCounter / 2)
            .Select(i => UiParts.Image(world, "Heart " + i, hearts, ShooterArt.HeartFull, UiParts.TopLeft, Vector2.Zero, new Vector2(90)))
            .ToArray();
        foreach (var heart in health.hearts) heart.GameObject.SetActive(false);
        health.full = ShooterArt.HeartFull;
        health.half = ShooterArt.HeartHalf;

        var pause = Press(world, "Button - Pause", canvas, ShooterArt.Pause, UiParts.TopLeft, new Vector2(100, -100), buttons.OnPauseClick, 0.85f).GameObject;
        pause.SetActive(false);

        var background = world.CreateUiObject("Background", canvas);
        ((RectTransform)background.Transform).Stretch();
        // The first and start panels are built with dimmed false and rely on this full-canvas
        // sheet for their dark backdrop; as a raycast target it also takes the pointer itself.
        var dim = background.AddComponent<Image>();
        dim.Color = Dim;
        dim.RaycastTarget = true;

        var start = Start(world, canvas, buttons, sounds);
        var first = First(world, canvas, start);
        var paused = Paused(world, canvas, buttons, sounds);
        var over = GameOver(world, canvas, buttons, score);

        buttons.StartPanel = start;
        buttons.PauseBtn = pause;
        buttons.Background = background;
        buttons.PausePanel = paused;
        buttons.GameOverPanel = over;
        // The game-over panel has three users: the button handler, the health bar as its end
        // screen, and MainMenu as its high-score panel, which HighScore shows and
        // MainMenuOnGameOver hides. Replacing the panel means updating all three.
        health.GameOverScreen = over;
        health.PauseBtn = pause;
        menu.StartPanel = start;
        menu.HighScorePanel = over;
        // The other three panels switch themselves off at the end of their own methods, so this is
        // the one the player meets first.
        first.SetActive(true);
    }

    private static GameObject First(World world, Transform canvas, GameObject start)
    {
        var (panel, card) = Panel(world, FirstPanel, canvas, ShooterArt.FirstCard, ShooterLayout.FirstCard, ShooterArt.TitleRibbon, dimmed: false);
        ShellSceneParts.Message(world, "Message", card, HowToPlay, new Vector2(0, 360), new Vector2(820, 140), 54);
        (Sprite Picture, string Text)[] tips =
        [
            (ShooterArt.Cockroach.Walk[0], "Tap anywhere: the cub turns and shoots that way."),
            (ShooterArt.Glob, "Shoot the bugs' spit before it hits you."),
            (ShooterArt.FirstAidKit, "Shoot a first-aid kit to win a heart back."),
            (ShooterArt.Spider.Walk[0], "Spiders take three hits and sting twice as hard!"),
        ];
        for (int i = 0; i < tips.Length; i++)
        {
            // Rows are 150 apart, at 190, 40, -110 and -260, which leaves room above the Continue
            // button at -450. A fifth tip would land at -410 and run into it.
            float y = 190 - i * 150;
            UiParts.Image(world, "Tip " + (i + 1), card, tips[i].Picture, UiParts.Centre, new Vector2(-330, y), new Vector2(130)).PreserveAspect = true;
            var tip = ShellSceneParts.Message(world, "Tip Text " + (i + 1), card, tips[i].Text, new Vector2(80, y), new Vector2(600, 140), 40);
            tip.Alignment = TextAlignment.MiddleLeft;
        }
        var controller = panel.AddComponent<FirstPanelController>();
        controller.startObject = start;
        Press(world, "Button - Continue", card, ShooterArt.Continue, UiParts.Centre, new Vector2(0, -450), controller.ContinueButton);
        return panel;
    }

    /// <summary>
    /// The music switch goes to the button handler and the sound switch to the sound manager,
    /// because each of those holds the on and off pictures for its own switch. The pause panel
    /// hands over a second pair in the same way, in separate fields.
    /// </summary>
    private static GameObject Start(World world, Transform canvas, ButtonHandler buttons, SoundManagerScene sounds)
    {
        var (panel, card) = Panel(world, StartPanel, canvas, ShooterArt.StartCard, ShooterLayout.StartCard, ShooterArt.TitleRibbon, dimmed: false);
        UiParts.Image(world, "Cub", card, ShooterArt.Cub(CharacterController.PictureNumber(0)), UiParts.Centre, new Vector2(0, 340), new Vector2(230));
        // With a top of 150 the rows fall at 80, 18 and -44, clear of the Start button at -190.
        TopThree(world, card, 150);
        Press(world, "Button - Start", card, ShooterArt.Start, UiParts.Centre, new Vector2(0, -190), buttons.GameStart, 0.62f);
        (buttons.musicButtonMainPanel, sounds.soundButtonMainPanel) = SwitchesAndExit(world, card, -420, 250, buttons, sounds);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Paused(World world, Transform canvas, ButtonHandler buttons, SoundManagerScene sounds)
    {
        var (panel, card) = Panel(world, PausePanel, canvas, ShooterArt.PauseCard, ShooterLayout.PauseCard, ShooterArt.PausedRibbon, dimmed: true);
        Press(world, "Button - Resume", card, ShooterArt.Resume, UiParts.Centre, new Vector2(0, 110), buttons.OnPlayAgainClick, 1.4f);
        (buttons.musicButtonPausePanel, sounds.soundButtonPausePanel) = SwitchesAndExit(world, card, -190, 230, buttons, sounds);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject GameOver(World world, Transform canvas, ButtonHandler buttons, Score score)
    {
        var (panel, card) = Panel(world, GameOverPanel, canvas, ShooterArt.GameOverCard, ShooterLayout.GameOverCard, ShooterArt.GameOverRibbon, dimmed: true);
        ShellSceneParts.Message(world, "Score Label", card, "Your score", new Vector2(0, 420), new Vector2(600, 80), 48);
        var points = ShellSceneParts.Message(world, "Score", card, "0000", new Vector2(0, 320), new Vector2(600, 140), 120);
        points.Color = Palette.ButtonRed.Scaled(0.85f);
        // Score.Awake finds this Text by searching from its own object, inactive ones included, so
        // it works although the panel starts hidden. Score.Update then writes the same digits here
        // as on the badge.
        score.ScoreObject2 = points.GameObject;
        var best = ShellSceneParts.Message(world, "New Best", card, "New best!", new Vector2(0, 215), new Vector2(600, 80), 52);
        best.Color = Palette.GoldDark;
        best.GameObject.SetActive(false);
        UiParts.Image(world, "Coin", card, UiArt.WalletCoin, UiParts.Centre, new Vector2(-90, 115), new Vector2(100));
        var coins = ShellSceneParts.Message(world, "Coins", card, "+0", new Vector2(60, 115), new Vector2(220, 100), 64);
        coins.Alignment = TextAlignment.MiddleLeft;
        // The report is given the coin text and the "New best!" line, which starts hidden so that
        // it does not show for an ordinary score.
        var report = panel.AddComponent<GameOverReport>();
        report.coins = coins;
        report.newBest = best.GameObject;
        TopThree(world, card, -20);
        // Retry and Menu both call AdsTime before they move on; they differ only in whether a new
        // round or the start panel follows.
        Press(world, "Button - Retry", card, ShooterArt.Retry, UiParts.Centre, new Vector2(-190, -470), () =>
        {
            buttons.AdsTime();
            buttons.GameStart();
        });
        Press(world, "Button - Menu", card, ShooterArt.Menu, UiParts.Centre, new Vector2(190, -470), () =>
        {
            buttons.AdsTime();
            buttons.MainMenuOnGameOver();
        });
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The music and sound switches and the exit to the hub, in a row across a card.</summary>
    private static (Button Music, Button Sound) SwitchesAndExit(World world, Transform card, float y, float spacing, ButtonHandler buttons, SoundManagerScene sounds)
    {
        // The three sit at -spacing, 0 and +spacing, so 250 puts them at -250, 0 and 250. Exit is
        // not returned because no caller keeps a reference to it.
        var music = Press(world, "Button - Music", card, ShooterArt.MusicOn, UiParts.Centre, new Vector2(-spacing, y), buttons.OnMusicButton);
        var sound = Press(world, "Button - Sound", card, ShooterArt.SoundOn, UiParts.Centre, new Vector2(0, y), sounds.MuteSound);
        Press(world, "Button - Exit", card, ShooterArt.Exit, UiParts.Centre, new Vector2(spacing, y), buttons.OnExitButton);
        return (music, sound);
    }

    /// <summary>"Best scores" over three rows, the best first, from <paramref name="top"/> down.</summary>
    private static void TopThree(World world, Transform card, float top)
    {
        var board = UiParts.Group(world, "Best Scores", card);
        ShellSceneParts.Message(world, "Heading", board.Transform, "Best scores", new Vector2(0, top), new Vector2(600, 70), 46);
        var rows = new Text[3];
        for (int i = 0; i < rows.Length; i++)
        {
            // The heading is at top and the first row 70 below it, then one every 62: a top of -20
            // gives -90, -152 and -214. The texts start empty and are handed to TopThreeBoard as
            // an array with the best place at index 0.
            rows[i] = ShellSceneParts.Message(world, "Place " + (i + 1), board.Transform, "", new Vector2(0, top - 70 - i * 62), new Vector2(500, 62), 42);
            rows[i].Color = i == 0 ? Palette.GoldDark : Palette.Ink;
        }
        board.AddComponent<TopThreeBoard>().rows = rows;
    }

    /// <summary>
    /// Returns the root, to be shown or hidden, and the card, which is the parent for the contents.
    /// With dimmed true ModalPanel makes both; otherwise a plain group holds a card that catches
    /// the pointer itself.
    /// </summary>
    private static (GameObject Panel, Transform Card) Panel(World world, string name, Transform canvas, Sprite card, Vector2 cardSize, Sprite ribbon, bool dimmed)
    {
        GameObject panel;
        Transform face;
        if (dimmed) (panel, face) = ShellSceneParts.ModalPanel(world, name, canvas, card, cardSize);
        else
        {
            panel = UiParts.Group(world, name, canvas);
            face = UiParts.Image(world, "Card", panel.Transform, card, UiParts.Centre, Vector2.Zero, cardSize, catchesPointer: true).Transform;
        }
        // The ribbon's centre lies 20 below the card's top edge whatever the card's height: a card
        // 1000 high puts it at y 480.
        UiParts.Image(world, "Title", face, ribbon, UiParts.Centre, new Vector2(0, cardSize.Y / 2 - 20), new Vector2(HubLayout.TitleWidth, HubLayout.TitleHeight) * 0.9f);
        return (panel, face);
    }

    private static Button Press(World world, string name, Transform parent, Sprite face, Vector2 anchor, Vector2 position, Action press, float scale = 1f) =>
        ShellSceneParts.Button(world, name, parent, face, anchor, position, press, scale);

    /// <summary>
    /// Fits the text to its parent's rectangle, so the digits follow the badge's size.
    /// </summary>
    private static void Stretched(Text text, string value)
    {
        ((RectTransform)text.Transform).Stretch();
        text.Value = value;
    }
}
