/*
 * Builds the sprites of the shell screens as static properties, each painted by a vector drawing
 * whose size comes from ShellLayout. Data flows one way: a painter callback goes into Drawing, or
 * into ButtonFace for the round faces, and the result goes through Ui, which turns it into a
 * sprite. Card, Pill and Round are shorthands for the repeated kinds of face. The properties are
 * filled when the type is first initialised, in the order they are written, so their order is part
 * of the logic. Cub portraits wait until CubPortrait asks for them, and author buttons are built
 * per call.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Shell;

/// <summary>
/// The faces of the splash, the title and the skin screen, and of the phone's own dialogs, made once.
/// Laid out in reference pixels like <see cref="UiArt"/>, so that a sprite's size times 100 is its
/// size in reference pixels.
/// </summary>
public static class ShellArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these two colours have to stay above the
    /// faces that use them. Moved below, they would still hold their default value when Round and
    /// Pill read them.
    /// </summary>
    private static readonly Color Grey = Color.FromRgb(0x9AA3B5);
    private static readonly Color Teal = Color.FromRgb(0x2EC4B6);

    /// <summary>
    /// The title and splash backdrops share one painter and differ in the scheme handed to it,
    /// while the stage has a painter of its own.
    /// </summary>
    public static Sprite TitleBackdrop { get; } = Ui(Drawing("shell-title-backdrop", ShellLayout.Screen, c => Backdrop.Draw(c, Backdrop.Daytime)));
    public static Sprite SplashBackdrop { get; } = Ui(Drawing("shell-splash-backdrop", ShellLayout.Screen, c => Backdrop.Draw(c, Backdrop.Sunrise)));
    public static Sprite StageBackdrop { get; } = Ui(Drawing("shell-stage-backdrop", ShellLayout.Screen, Backdrop.DrawStage));
    public static Sprite Logo { get; } = Ui(Drawing("shell-logo", ShellLayout.Logo, c => LogoDrawing.Draw(c, ShellLayout.Logo)));

    /// <summary>
    /// The side is given twice, once as the size of the drawing and once to the painter, and the
    /// two must agree or the button would not fill its sprite.
    /// </summary>
    public static Sprite PlayButton { get; } = Ui(Drawing("shell-play", new Vector2(ShellLayout.PlayButtonSide), c => BigButton.Draw(c, ShellLayout.PlayButtonSide, Palette.ButtonGreen, ShellIcons.Play)));
    /// <summary>
    /// The two sound states are separate sprites of the same size, so a toggle can swap them in
    /// place; the grey disc marks the muted one.
    /// </summary>
    public static Sprite SoundOn { get; } = Round("shell-sound-on", Palette.ButtonBlue, ShellIcons.SoundOn);
    public static Sprite SoundOff { get; } = Round("shell-sound-off", Grey, ShellIcons.SoundOff);
    public static Sprite Character { get; } = Round("shell-character", Palette.ButtonYellow, ShellIcons.Paw);
    public static Sprite PrivacyPolicy { get; } = Round("shell-privacy", Teal, ShellIcons.Shield);
    public static Sprite Information { get; } = Round("shell-information", Palette.ButtonBlue, ShellIcons.Info);
    public static Sprite Rating { get; } = Round("shell-rating", Palette.ButtonPurple, ShellIcons.Star);
    public static Sprite Exit { get; } = Round("shell-exit", Palette.ButtonRed, ShellIcons.Exit);
    public static Sprite ArrowLeft { get; } = Round("shell-arrow-left", Palette.ButtonPurple, ShellIcons.ArrowLeft);
    public static Sprite ArrowRight { get; } = Round("shell-arrow-right", Palette.ButtonPurple, ShellIcons.ArrowRight);
    public static Sprite Microphone { get; } = Round("shell-microphone", Palette.ButtonYellow, ShellIcons.Microphone);
    public static Sprite Folder { get; } = Round("shell-folder", Palette.ButtonBlue, ShellIcons.Folder);

    /// <summary>
    /// Both stars use the same side, and StarDrawing derives its geometry from the side alone, so
    /// swapping white for red leaves the star's outline where it was.
    /// </summary>
    public static Sprite WhiteStar { get; } = Ui(Drawing("shell-star-white", new Vector2(ShellLayout.StarSide), c => StarDrawing.Draw(c, ShellLayout.StarSide, StarDrawing.Unselected)));
    public static Sprite RedStar { get; } = Ui(Drawing("shell-star-red", new Vector2(ShellLayout.StarSide), c => StarDrawing.Draw(c, ShellLayout.StarSide, StarDrawing.Selected)));

    public static Sprite PermissionCard { get; } = Card("shell-permission-card", ShellLayout.PermissionCard);
    public static Sprite DialogCard { get; } = Card("shell-dialog-card", ShellLayout.DialogCard);
    public static Sprite RatingCard { get; } = Card("shell-rating-card", ShellLayout.RatingCard);
    public static Sprite ExitCard { get; } = Card("shell-exit-card", ShellLayout.ExitCard);
    public static Sprite InfoCard { get; } = Card("shell-info-card", ShellLayout.InfoCard);
    public static Sprite Turntable { get; } = Ui(Drawing("shell-turntable", ShellLayout.Turntable, c => TurntableDrawing.Draw(c, ShellLayout.Turntable)));

    public static Sprite Allow { get; } = Pill("shell-allow", Palette.ButtonGreen, "Allow", ShellLayout.PillButton);
    public static Sprite DontAllow { get; } = Pill("shell-dont-allow", Palette.ButtonRed, "Don't allow", ShellLayout.WidePillButton);
    public static Sprite Close { get; } = Pill("shell-close", Palette.ButtonBlue, "Close", ShellLayout.PillButton);
    /// <summary>The rating button while four or five stars are chosen: it opens the store.</summary>
    public static Sprite Rate { get; } = Pill("shell-rate", Palette.ButtonGreen, "Rate", ShellLayout.PillButton);
    /// <summary>The rating button while three stars or fewer are chosen: it writes to us instead.</summary>
    public static Sprite Contact { get; } = Pill("shell-contact", Palette.ButtonBlue, "Tell us", ShellLayout.PillButton);
    public static Sprite NotNow { get; } = Pill("shell-not-now", Grey, "Not now", ShellLayout.PillButton);
    public static Sprite MoreGames { get; } = Pill("shell-more-games", Palette.ButtonPurple, "More games", ShellLayout.WidePillButton);
    public static Sprite Licence { get; } = Pill("shell-licence", Teal, "CC BY 3.0", ShellLayout.WidePillButton);

    /// <summary>
    /// One lazy entry per skin, indexed by skin number. The picture is made on the first read of
    /// Value and kept afterwards, so a skin nobody looks at costs no drawing here. The feet are
    /// placed at PortraitGround, which is measured inside the Portrait size and has to change along
    /// with it.
    /// </summary>
    private static readonly Lazy<Sprite>[] Portraits = Enumerable.Range(0, CharacterArt.SkinCount)
        .Select(skin => new Lazy<Sprite>(() => Ui(CharacterPortrait.Create("shell-cub-" + skin, (int)ShellLayout.Portrait.X, (int)ShellLayout.Portrait.Y, ShellLayout.PortraitGround, skin, CharacterPose.Rest))))
        .ToArray();

    /// <summary>The whole cub standing, in a skin (0 yellow, 1 White Tiger); an unknown skin shows the yellow one.</summary>
    public static Sprite CubPortrait(int skin) => Portraits[skin >= 0 && skin < Portraits.Length ? skin : 0].Value;

    /// <summary>A labelled pill for a credited author.</summary>
    public static Sprite AuthorButton(string label) => Pill("shell-author-" + label.ToLowerInvariant(), Palette.ButtonYellow, label, ShellLayout.WidePillButton);

    /// <summary>
    /// Gathers the sprites held in the properties above. It has to stay below them, since a
    /// property whose initialiser had not yet run would be stored here as null. The list is kept by
    /// hand, so a new face must be added to it; portraits and author buttons are not in it.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        TitleBackdrop, SplashBackdrop, StageBackdrop, Logo, PlayButton, SoundOn, SoundOff, Character, PrivacyPolicy, Information, Rating, Exit,
        ArrowLeft, ArrowRight, Microphone, Folder, WhiteStar, RedStar, PermissionCard, DialogCard, RatingCard, ExitCard, InfoCard,
        Turntable, Allow, DontAllow, Close, Rate, Contact, NotNow, MoreGames, Licence,
    ];

    private static VectorDrawing Drawing(string name, Vector2 size, Action<IVectorCanvas> draw) => PanelArt.InReferencePixels(name, size.X, size.Y, draw);

    private static Sprite Round(string name, Color disc, Action<IVectorCanvas> icon) => Ui(ButtonFace.Round(name, disc, icon));

    /// <summary>
    /// The callback captures the same size that sets the drawing's bounds, so the card reaches
    /// exactly as far as its sprite.
    /// </summary>
    private static Sprite Card(string name, Vector2 size) => Ui(Drawing(name, size, c => PanelArt.Card(c, size.X, size.Y)));

    private static Sprite Pill(string name, Color colour, string label, Vector2 size) =>
        Ui(Drawing(name, size, c => PanelArt.LabelledPill(c, size.X, size.Y, colour, label)));

    /// <summary>
    /// The last step for each sprite of this class, portraits included, which gives them one common
    /// scale and the same (0.5, 0.5) point.
    /// </summary>
    private static Sprite Ui(VectorDrawing drawing) => Sprite.FromDrawing(drawing, UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));
}
