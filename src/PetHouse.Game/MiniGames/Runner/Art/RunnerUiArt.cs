/*
 * Makes the runner's interface sprites once, when the class is first used, and keeps them in
 * static properties. Round, Pill, Card and Make turn a drawing method and a size into a sprite
 * pivoted at its centre, with the lettering painted into the picture. Static members are
 * initialised from top to bottom, so sizes and colours must stand above the sprites that use them,
 * and the list of them all must come last.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// The runner's interface faces, in the house's look: the title ribbon, the four difficulty pills,
/// round toggles and buttons, and the cards of the pause, game-over and table screens. Reference
/// pixels, as every interface face: a sprite's size times 100 is its size on the 1080 x 1920 canvas.
/// </summary>
public static class RunnerUiArt
{
    /// <summary>
    /// Width and height in reference pixels. A size moved below the sprites that read it would
    /// still be zero when they are made.
    /// </summary>
    public static readonly Vector2 DifficultyButton = new(600, 150);
    public static readonly Vector2 PanelButton = new(340, 130);
    public static readonly Vector2 PauseCard = new(760, 620);
    public static readonly Vector2 GameOverCard = new(920, 800);
    public static readonly Vector2 Table = new(940, 1240);
    public static readonly Vector2 ScorePill = new(420, 110);
    public static readonly Vector2 NameField = new(600, 130);

    private static readonly Color Orange = Color.FromRgb(0xFF8A4C);
    private static readonly Color Grey = Color.FromRgb(0x9AA3B5);
    private static readonly Color Teal = Color.FromRgb(0x2EC4B6);

    public static Sprite Title { get; } = Make("runner-title", HubLayout.TitleWidth, HubLayout.TitleHeight, c => HubDrawing.Title(c, "Runner", Orange));
    public static Sprite GameOverTitle { get; } = Make("runner-game-over-title", HubLayout.TitleWidth, HubLayout.TitleHeight, c => HubDrawing.Title(c, "Game Over", Palette.ButtonRed));
    public static Sprite LeaderboardTitle { get; } = Make("runner-leaderboard-title", HubLayout.TitleWidth, HubLayout.TitleHeight, c => HubDrawing.Title(c, "Best Runs", Palette.ButtonPurple));

    /// <summary>The difficulty pills, easiest first: green, blue, orange, red.</summary>
    public static IReadOnlyList<Sprite> Difficulties { get; } =
    [
        Pill("runner-easy", Palette.ButtonGreen, "Easy", DifficultyButton),
        Pill("runner-normal", Palette.ButtonBlue, "Normal", DifficultyButton),
        Pill("runner-hard", Orange, "Hard", DifficultyButton),
        Pill("runner-expert", Palette.ButtonRed, "Expert", DifficultyButton),
    ];

    /// <summary>
    /// Two separate faces for one toggle: the state shows both in the disc's colour and in the bar
    /// across the notes.
    /// </summary>
    public static Sprite MusicOn { get; } = Round("runner-music-on", Palette.ButtonPurple, RunnerIcons.MusicOn);
    public static Sprite MusicOff { get; } = Round("runner-music-off", Grey, RunnerIcons.MusicOff);
    public static Sprite Leaderboard { get; } = Round("runner-leaderboard", Teal, RunnerIcons.Trophy);
    public static Sprite Pause { get; } = Round("runner-pause", Palette.ButtonBlue, RunnerIcons.Pause);
    public static Sprite Keyboard { get; } = Round("runner-keyboard", Palette.ButtonYellow, RunnerIcons.Keyboard);

    public static Sprite Resume { get; } = Pill("runner-resume", Palette.ButtonGreen, "Resume", PanelButton);
    /// <summary>
    /// The face reads "Exit", although the member is called Quit.
    /// </summary>
    public static Sprite Quit { get; } = Pill("runner-quit", Palette.ButtonRed, "Exit", PanelButton);
    public static Sprite Back { get; } = Pill("runner-back", Palette.ButtonBlue, "Back", PanelButton);

    public static Sprite PauseCardFace { get; } = Card("runner-pause-card", PauseCard);
    public static Sprite GameOverCardFace { get; } = Card("runner-game-over-card", GameOverCard);
    /// <summary>
    /// The size is given twice, once for the sprite and once for the pill painted in it; both must
    /// agree for the pill to fill its sprite.
    /// </summary>
    public static Sprite ScorePillFace { get; } = Make("runner-score-pill", ScorePill.X, ScorePill.Y, c => PanelArt.WalletPill(c, ScorePill.X, ScorePill.Y));
    /// <summary>
    /// Borrowed from the shared interface art rather than made here, and so left out of the list of
    /// all sprites.
    /// </summary>
    public static Sprite CoinIcon => UiArt.WalletCoin;
    /// <summary>
    /// Must stay above the digits, which read it while they are being made. One size for all ten
    /// figures gives them equal width, so a number's layout depends only on how many digits it has.
    /// </summary>
    public static readonly Vector2 Digit = new(58, 90);

    /// <summary>The figures 0 to 9 in the score's white with a dark drop, so that a number is shown without making a string each frame.</summary>
    public static IReadOnlyList<Sprite> Digits { get; } = Enumerable.Range(0, 10)
        .Select(d => Make("runner-digit-" + d, Digit.X, Digit.Y, c => Figure(c, (char)('0' + d))))
        .ToArray();

    /// <summary>
    /// Reads the properties above as they are at that moment. Moved higher, it would pick up nulls
    /// for sprites not yet made, and spreading a list that is still null would throw. A new sprite
    /// has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Title, GameOverTitle, LeaderboardTitle, .. Difficulties, MusicOn, MusicOff, Leaderboard, Pause, Keyboard, Resume, Quit, Back,
        PauseCardFace, GameOverCardFace, ScorePillFace, .. Digits,
    ];

    /// <summary>
    /// The dark copy goes first and 5 lower, so the white figure covers all of it but a drop shadow
    /// below. On the 58 by 90 face the white one is centred at (29, 45) and the dark one at (29,
    /// 50).
    /// </summary>
    private static void Figure(IVectorCanvas c, char figure)
    {
        string text = figure.ToString();
        c.Text(text, Digit.X / 2, Digit.Y / 2 + 5, 76, Palette.Ink.WithAlpha(0.5f), bold: true);
        c.Text(text, Digit.X / 2, Digit.Y / 2, 76, Color.White, bold: true);
    }

    /// <summary>
    /// Skips Make, because the button face brings a finished drawing with its own size; the scale
    /// and the centre pivot are the same as there.
    /// </summary>
    private static Sprite Round(string name, Color disc, Action<IVectorCanvas> icon) =>
        Sprite.FromDrawing(ButtonFace.Round(name, disc, icon), UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// One size sets both the sprite and the pill in it, so the pill is painted to the sprite's
    /// full extent.
    /// </summary>
    private static Sprite Pill(string name, Color colour, string label, Vector2 size) =>
        Make(name, size.X, size.Y, c => PanelArt.LabelledPill(c, size.X, size.Y, colour, label));

    private static Sprite Card(string name, Vector2 size) => Make(name, size.X, size.Y, c => PanelArt.Card(c, size.X, size.Y));

    /// <summary>
    /// Width and height are the finished size on the canvas: by the rule of 100 pixels to a unit, a
    /// 600 by 150 pill becomes a sprite of 6 by 1.5 units.
    /// </summary>
    private static Sprite Make(string name, float width, float height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(PanelArt.InReferencePixels(name, width, height, draw), UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));
}
