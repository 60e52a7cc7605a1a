/*
 * Builds the jumper's whole interface in code and leaves it ready for the two managers to drive.
 * Build makes the canvas, puts a GUIManager on it and calls one private builder per panel; each
 * returns its root object, which the GUIManager keeps for showing and hiding. While building, the
 * panels bind their buttons to GUIManager methods and hand labels whose text changes to the
 * GUIManager or the game manager. The main screen is left active and the other five panels are
 * switched off. Nothing is remembered here between calls, so the managers' fields are the way back
 * to what was built.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's six screens on one canvas, in reference pixels from the screen's centre: the main
/// screen over the waiting world, the instructions with every platform, item and enemy pictured, the
/// best height, the in-game height and pause button, the pause card and the end card.
/// </summary>
public static class JumperScreens
{
    public const string CanvasName = "MiniGame4Canvas";
    public const string Heading = "How to play";
    public const string SteeringHelp = "Hold \u2190 \u2192 or A D to tilt the cub. Land on platforms to bounce higher and higher!";

    /// <summary>What the instructions say under each platform, in kind order.</summary>
    public static readonly string[] PlatformCaptions = ["Grass: bounces", "Cracked: breaks!", "Cloud: one bounce", "Spring: extra high", "Slides side to side", "Lifts up and down"];
    /// <summary>
    /// Indexed by item kind, in step with JumperArt.Items and JumperTemplates.FlightSeconds: kind 1
    /// is the rocket in the captions and has the 2.6 second flight there. The length of this array
    /// also sets how many items the instructions draw.
    /// </summary>
    public static readonly string[] ItemCaptions = ["Balloons: fly", "Rocket: fly far", "Boots: big bounces", "Bubble: blocks a hit"];
    public const string EnemyCaption = "Keep away from them!";

    /// <summary>
    /// At 0.45 opacity the waiting world still shows through behind the main screen.
    /// </summary>
    private static readonly Color Dim = new(0.08f, 0.05f, 0.15f, 0.45f);
    private static readonly Color Caption = Palette.Ink;

    /// <summary>
    /// Links the two managers to each other, then fills in the panels. The GUIManager has to exist
    /// before any panel is built, because the buttons bind to methods of that instance. The game
    /// manager's three score labels are set as a side effect of InGame and End.
    /// </summary>
    public static GUIManager Build(World world, MiniGame4GameManager game)
    {
        var canvas = UiParts.Canvas(world, CanvasName, ShellSceneParts.CanvasSortingOrder).Transform;
        var gui = canvas.GameObject.AddComponent<GUIManager>();
        gui.Game = game;
        game.myGUI = gui;

        gui.MainScreenPanel = MainScreen(world, canvas, gui);
        gui.InstructionsPanel = Instructions(world, canvas, gui);
        gui.HighScorePanel = HighScore(world, canvas, gui);
        gui.IngameScreenPanel = InGame(world, canvas, gui, game);
        gui.PauseScreenPanel = Pause(world, canvas, gui);
        gui.EndScreenPanel = End(world, canvas, gui, game);
        return gui;
    }

    /// <summary>
    /// The one builder that does not switch its panel off, so this is the screen that shows once
    /// Build returns.
    /// </summary>
    private static GameObject MainScreen(World world, Transform canvas, GUIManager gui)
    {
        var panel = world.CreateUiObject("MainScreenPanel", canvas);
        ((RectTransform)panel.Transform).Stretch();
        panel.AddComponent<Image>().Color = Dim;
        UiParts.Image(world, "Title", panel.Transform, JumperArt.Title, UiParts.Centre, new Vector2(0, 650), new Vector2(JumperArt.TitleWidth, JumperArt.TitleHeight));
        // Starts blank; the text is set later through gui.mainBestValue.
        gui.mainBestValue = Text(world, "Best", panel.Transform, "", new Vector2(0, 480), new Vector2(600, 80), 56, Palette.Gold);
        // The setting is read once, while the panel is being built, and picks which cub picture is
        // used.
        var cub = JumperArt.Rising(world.Settings.GetInt(Constants.TEXTURE_MATERIAL));
        // Sprite size times pixels per unit gives the picture's own size in reference pixels; the
        // single factor of 1.9 then enlarges it without changing its proportions.
        UiParts.Image(world, "Cub", panel.Transform, cub, UiParts.Centre, new Vector2(0, 170), cub.Size * UiArt.PixelsPerUnit * 1.9f);
        // Each pair is an x position and a platform kind: grass (0) on the left and a spring (3)
        // on the right of the cub.
        foreach (var (x, kind) in new[] { (-330f, 0), (330f, 3) })
            UiParts.Image(world, "Platform", panel.Transform, JumperArt.Platforms[kind], UiParts.Centre, new Vector2(x, -120), new Vector2(260, 96));
        ShellSceneParts.Button(world, "Button - Play", panel.Transform, JumperArt.PlayPill, UiParts.Centre, new Vector2(0, -330), gui.OnButton_Play, 1.25f);
        // The bottom row has four places 220 apart, at x -330, -110, 110 and 330, with the sound
        // toggle in the third. Adding a button means spacing them all again.
        ShellSceneParts.Button(world, "Button - Instructions", panel.Transform, JumperArt.Instructions, UiParts.Centre, new Vector2(-330, -580), gui.OnButton_Instructions);
        ShellSceneParts.Button(world, "Button - High Score", panel.Transform, JumperArt.HighScore, UiParts.Centre, new Vector2(-110, -580), gui.OnButton_HighScore);
        gui.toggleSoundBtn = SoundToggle(world, panel.Transform, gui, new Vector2(110, -580));
        ShellSceneParts.Button(world, "Button - Exit", panel.Transform, ShellArt.Exit, UiParts.Centre, new Vector2(330, -580), gui.OnButton_Exit);
        return panel;
    }

    /// <summary>The speaker: the muted face underneath, the sounding one on top while the sound is on.</summary>
    private static Toggle SoundToggle(World world, Transform parent, GUIManager gui, Vector2 at)
    {
        // The muted face carries the Toggle and catches the pointer; the sounding face is its
        // child, so it sits exactly over it.
        var off = UiParts.Image(world, "Button - Sound", parent, ShellArt.SoundOff, UiParts.Centre, at, ShellArt.SoundOff.Size * UiArt.PixelsPerUnit, catchesPointer: true);
        var on = UiParts.Image(world, "On", off.Transform, ShellArt.SoundOn, UiParts.Centre, Vector2.Zero, ShellArt.SoundOn.Size * UiArt.PixelsPerUnit);
        var toggle = off.GameObject.AddComponent<Toggle>();
        toggle.Graphic = on;
        // Set without notifying, and before the listener is added, so that building the screen
        // does not count as a press of the sound button.
        toggle.SetIsOnWithoutNotify(true);
        // The toggle's new value is dropped here, so OnButton_Sound is told of a press but not of
        // the state it led to.
        toggle.OnValueChanged.AddListener(_ => gui.OnButton_Sound());
        return toggle;
    }

    private static GameObject Instructions(World world, Transform canvas, GUIManager gui)
    {
        var (panel, card) = ShellSceneParts.ModalPanel(world, "InstructionsPanel", canvas, JumperArt.Card, JumperArt.CardSize);
        Text(world, "Heading", card, Heading, new Vector2(0, 470), new Vector2(760, 90), 64, Palette.ButtonPurple);
        ShellSceneParts.Message(world, "Steering", card, SteeringHelp, new Vector2(0, 365), new Vector2(800, 120), 38);
        // JumperArt.Platforms and PlatformCaptions both need an entry for each kind below
        // Tile.KindCount, or the indexing throws.
        for (int kind = 0; kind < Tile.KindCount; kind++)
        {
            // Two columns, even kinds left and odd kinds right. The integer division gives the
            // row, so kind 3 is in row 1 at (210, 90) and kind 5 in row 2 at (210, -50).
            var at = new Vector2(kind % 2 == 0 ? -210 : 210, 230 - kind / 2 * 140);
            UiParts.Image(world, "Platform " + kind, card, JumperArt.Platforms[kind], UiParts.Centre, at, new Vector2(220, 81));
            Text(world, "Caption", card, PlatformCaptions[kind], at + new Vector2(0, -62), new Vector2(400, 44), 30, Caption);
        }
        for (int kind = 0; kind < ItemCaptions.Length; kind++)
        {
            // Four items land at x -315, -105, 105 and 315, centred on the card. Their captions
            // are 205 wide, just inside the 210 step, so neighbours do not run together.
            var at = new Vector2(-315 + kind * 210, -175);
            UiParts.Image(world, "Item " + kind, card, JumperArt.Items[kind], UiParts.Centre, at, new Vector2(110, 110));
            Text(world, "Caption", card, ItemCaptions[kind], at + new Vector2(0, -75), new Vector2(205, 70), 26, Caption);
        }
        // The row starts at the left and grows by 130 per enemy, so three stand at x -260, -130
        // and 0, with one shared caption to their right.
        for (int kind = 0; kind < JumperArt.Enemies.Count; kind++)
            UiParts.Image(world, "Enemy " + kind, card, JumperArt.Enemies[kind], UiParts.Centre, new Vector2(-260 + kind * 130, -330), new Vector2(120, 99));
        Text(world, "Caption", card, EnemyCaption, new Vector2(200, -330), new Vector2(340, 90), 32, Palette.ButtonRed);
        ShellSceneParts.Button(world, "Button - Back", card, JumperArt.BackPill, UiParts.Centre, new Vector2(0, -470), gui.hideInstructionsPanel);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject HighScore(World world, Transform canvas, GUIManager gui)
    {
        var (panel, card) = ShellSceneParts.ModalPanel(world, "HighScorePanel", canvas, JumperArt.SmallCard, JumperArt.SmallCardSize);
        Text(world, "Heading", card, "Best height", new Vector2(0, 240), new Vector2(700, 90), 64, Palette.ButtonPurple);
        // Holds the bare number, since the unit is a separate label below; "0" stands until
        // gui.highScoreValue is given another text.
        gui.highScoreValue = Text(world, "HighScoreValue", card, "0", new Vector2(0, 70), new Vector2(600, 180), 150, Palette.GoldDark);
        Text(world, "Unit", card, "metres", new Vector2(0, -60), new Vector2(400, 60), 40, Caption);
        ShellSceneParts.Button(world, "Button - Back", card, JumperArt.BackPill, UiParts.Centre, new Vector2(0, -220), gui.hideHighScorePanel);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject InGame(World world, Transform canvas, GUIManager gui, MiniGame4GameManager game)
    {
        // A plain group with no card, unlike the modal panels, since play goes on behind it.
        var panel = UiParts.Group(world, "IngameScreenPanel", canvas);
        // Offsets here run from the screen's corner, not its centre: positive x and negative y
        // move inwards from the top left, while the pause button at the top right needs a negative
        // x.
        var pill = UiParts.Image(world, "Height", panel.Transform, JumperArt.ScorePill, UiParts.TopLeft, new Vector2(210, -110), new Vector2(300, 120));
        // The first text comes from the same height-to-score rule applied to the cub's starting
        // height, so the label is already right before the game manager first updates it.
        game.IngameScoreValue = Text(world, "IngameScoreValue", pill.Transform, MetreLabels.Of(MiniGame4GameManager.ScoreForHeight(MiniGame4Scene.CubStart.Y)),
            Vector2.Zero, new Vector2(260, 100), 60, WalletLayout.TextColor);
        ShellSceneParts.Button(world, "Button - Pause", panel.Transform, JumperArt.Pause, UiParts.TopRight, new Vector2(-110, -110), gui.OnButton_InGamePause);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Pause(World world, Transform canvas, GUIManager gui)
    {
        var (panel, card) = ShellSceneParts.ModalPanel(world, "PauseScreenPanel", canvas, JumperArt.SmallCard, JumperArt.SmallCardSize);
        Text(world, "Heading", card, "Paused", new Vector2(0, 230), new Vector2(700, 100), 72, Palette.ButtonPurple);
        ShellSceneParts.Button(world, "Button - Resume", card, JumperArt.ResumePill, UiParts.Centre, new Vector2(0, 50), gui.OnButton_InGameResume, 1.15f);
        ShellSceneParts.Button(world, "Button - Exit", card, JumperArt.ExitPill, UiParts.Centre, new Vector2(0, -140), gui.OnButton_InGameExit);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Lays out this run's height on the left and the best on the right, each caption 80 above its
    /// value. The values and the coins start blank: the game manager holds the two heights and the
    /// GUIManager the coins, so both have a part in filling this card.
    /// </summary>
    private static GameObject End(World world, Transform canvas, GUIManager gui, MiniGame4GameManager game)
    {
        var (panel, card) = ShellSceneParts.ModalPanel(world, "EndScreenPanel", canvas, JumperArt.Card, JumperArt.CardSize);
        Text(world, "Heading", card, "Game Over", new Vector2(0, 470), new Vector2(760, 100), 76, Palette.ButtonRed);
        var cub = JumperArt.KnockedOut(world.Settings.GetInt(Constants.TEXTURE_MATERIAL));
        UiParts.Image(world, "Cub", card, cub, UiParts.Centre, new Vector2(0, 250), cub.Size * UiArt.PixelsPerUnit * 2.1f);
        Text(world, "Score", card, "Height", new Vector2(-200, 40), new Vector2(300, 60), 44, Caption);
        game.EndgameCurrentScoreValue = Text(world, "EndgameCurrentScoreValue", card, "", new Vector2(-200, -40), new Vector2(340, 110), 90, Palette.ButtonPurple);
        Text(world, "Best", card, "Best", new Vector2(200, 40), new Vector2(300, 60), 44, Caption);
        game.EndgameHighScoreValue = Text(world, "EndgameHighScoreValue", card, "", new Vector2(200, -40), new Vector2(340, 110), 90, Palette.GoldDark);
        // The one-argument Vector2 sets both sides to the same length, giving a square coin.
        UiParts.Image(world, "Coin", card, UiArt.WalletCoin, UiParts.Centre, new Vector2(-150, -200), new Vector2(WalletLayout.CoinSide));
        gui.coinsEarnedValue = Text(world, "CoinsEarned", card, "", new Vector2(40, -200), new Vector2(340, 80), 54, Palette.GoldDark);
        ShellSceneParts.Button(world, "Button - Restart", card, JumperArt.RestartPill, UiParts.Centre, new Vector2(-200, -420), gui.OnButton_Restart);
        ShellSceneParts.Button(world, "Button - Home", card, JumperArt.HomePill, UiParts.Centre, new Vector2(200, -420), gui.OnButton_Home);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Shared by the panels for their labels: the position is measured from the parent's centre,
    /// and the label is returned so that a caller can keep it for later changes.
    /// </summary>
    private static Text Text(World world, string name, Transform parent, string value, Vector2 at, Vector2 size, float fontSize, Color colour)
    {
        var label = UiParts.Label(world, name, parent, UiParts.Centre, at, size, fontSize, colour);
        label.Value = value;
        return label;
    }
}
