/*
 * Turns the drawing code for the shooter into named sprites that the rest of the game reads from
 * static properties. Playing-field pictures go through World at one pixel per unit, interface
 * pictures through Ui or Round at the house's scale, and Bug builds a full set of animation frames
 * from one drawing method. The cub's pictures are created on first request; the stored properties
 * are all built together when the class is first used, so an exception in one of them makes the
 * whole class unusable.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>
/// Every picture of the shooter, made once. The playing field's pictures are one texture pixel per
/// world unit (the camera shows 900 x 1600 units); the interface's are in the house's reference
/// pixels, as <see cref="UiArt"/> lays them out.
/// </summary>
public static class ShooterArt
{
    public const float WorldPixelsPerUnit = 1f;
    /// <summary>
    /// DeathFrames is tied to BugPose.Death, which divides by 3: the last frame must reach exactly
    /// 1 to show the splat, so change both together. The other two counts can vary, since their
    /// poses are worked out from them.
    /// </summary>
    public const int WalkFrames = 4, SpitFrames = 2, DeathFrames = 3;

    /// <summary>
    /// Numbers start at 1 to match the controller's pictures, so picture n sits at index n - 1.
    /// Each Lazy captures its own n, and its facing is looked up only when the picture is drawn.
    /// </summary>
    private static readonly Lazy<Sprite>[] CubPictures = Enumerable.Range(1, CharacterController.PictureCount)
        .Select(n => new Lazy<Sprite>(() => World($"shooter-cub-{n:D3}", CubFromAbove.Side, CubFromAbove.Side, c => Turned(c, CharacterController.FacingOfPicture(n), CubFromAbove.Draw))))
        .ToArray();

    /// <summary>The cub from above, picture <paramref name="n"/> of 48 (1 faces down, 13 right, 25 up, 37 left).</summary>
    public static Sprite Cub(int n) => CubPictures[n - 1].Value;

    public static BugFrames Cockroach { get; } = Bug("cockroach", BugDrawings.CockroachSide, BugDrawings.Cockroach);
    public static BugFrames Beetle { get; } = Bug("beetle", BugDrawings.BeetleSide, BugDrawings.Beetle);
    public static BugFrames Spider { get; } = Bug("spider", BugDrawings.SpiderSide, BugDrawings.Spider);

    /// <summary>
    /// The pickups are drawn about the origin, so Centred moves them to the middle of their box;
    /// without it three quarters of each would fall outside. Floor starts at the top left and is
    /// passed straight through.
    /// </summary>
    public static Sprite Pellet { get; } = World("shooter-pellet", PickupDrawings.PelletWidth, PickupDrawings.PelletHeight, Centred(PickupDrawings.PelletWidth, PickupDrawings.PelletHeight, PickupDrawings.Pellet));
    public static Sprite Glob { get; } = World("shooter-glob", PickupDrawings.GlobSide, PickupDrawings.GlobSide, Centred(PickupDrawings.GlobSide, PickupDrawings.GlobSide, PickupDrawings.EnemyGlob));
    public static Sprite WebBall { get; } = World("shooter-web-ball", PickupDrawings.WebSide, PickupDrawings.WebSide, Centred(PickupDrawings.WebSide, PickupDrawings.WebSide, PickupDrawings.WebBall));
    public static Sprite FirstAidKit { get; } = World("shooter-first-aid-kit", PickupDrawings.KitWidth, PickupDrawings.KitHeight, Centred(PickupDrawings.KitWidth, PickupDrawings.KitHeight, PickupDrawings.FirstAidKit));
    public static Sprite Floor { get; } = World("shooter-floor", FloorDrawing.Width, FloorDrawing.Height, FloorDrawing.Draw);

    /// <summary>
    /// Not centred, because the heart's path already runs from 0 to 100 within its box.
    /// </summary>
    public static Sprite HeartFull { get; } = Ui("shooter-heart-full", PickupDrawings.HeartSide, PickupDrawings.HeartSide, c => PickupDrawings.Heart(c, full: true));
    public static Sprite HeartHalf { get; } = Ui("shooter-heart-half", PickupDrawings.HeartSide, PickupDrawings.HeartSide, c => PickupDrawings.Heart(c, full: false));

    public static Sprite Pause { get; } = Round("shooter-pause", Palette.ButtonYellow, ShooterIcons.Pause);
    public static Sprite Resume { get; } = Round("shooter-resume", Palette.ButtonGreen, ShellIcons.Play);
    public static Sprite MusicOn { get; } = Round("shooter-music-on", Palette.ButtonPurple, ShooterIcons.MusicOn);
    public static Sprite MusicOff { get; } = Round("shooter-music-off", Color.FromRgb(0x9AA1B0), ShooterIcons.MusicOff);
    /// <summary>
    /// These four hand on sprites that ShellArt and UiArt own, and are left out of All.
    /// </summary>
    public static Sprite SoundOn => ShellArt.SoundOn;
    public static Sprite SoundOff => ShellArt.SoundOff;
    public static Sprite Exit => UiArt.Back;
    public static Sprite Start => ShellArt.PlayButton;

    public static Sprite Continue { get; } = Pill("shooter-continue", Palette.ButtonGreen, "Continue");
    public static Sprite Retry { get; } = Pill("shooter-retry", Palette.ButtonGreen, "Retry");
    public static Sprite Menu { get; } = Pill("shooter-menu", Palette.ButtonBlue, "Menu");

    /// <summary>
    /// Card sizes come from ShooterLayout, so a change of layout resizes the artwork with it.
    /// </summary>
    public static Sprite FirstCard { get; } = Card("shooter-first-card", ShooterLayout.FirstCard);
    public static Sprite StartCard { get; } = Card("shooter-start-card", ShooterLayout.StartCard);
    public static Sprite PauseCard { get; } = Card("shooter-pause-card", ShooterLayout.PauseCard);
    public static Sprite GameOverCard { get; } = Card("shooter-game-over-card", ShooterLayout.GameOverCard);
    public static Sprite TitleRibbon { get; } = Ribbon("shooter-title", "Bug Shooter", Palette.ButtonRed);
    public static Sprite PausedRibbon { get; } = Ribbon("shooter-paused", "Paused", Palette.ButtonBlue);
    public static Sprite GameOverRibbon { get; } = Ribbon("shooter-game-over", "Game Over", Palette.ButtonPurple);
    public static Sprite ScoreBadge { get; } = Ui("shooter-score-badge", ShooterLayout.ScoreBadge.X, ShooterLayout.ScoreBadge.Y, c => PanelArt.WalletPill(c, ShooterLayout.ScoreBadge.X, ShooterLayout.ScoreBadge.Y));


    /// <summary>Every interface picture and the playing field's, for previews and for warming textures up front.</summary>
    public static IReadOnlyList<Sprite> All =>
    [
        .. Enumerable.Range(1, CharacterController.PictureCount).Select(Cub),
        .. Cockroach.All, .. Beetle.All, .. Spider.All,
        Pellet, Glob, WebBall, FirstAidKit, Floor, HeartFull, HeartHalf, Pause, Resume, MusicOn, MusicOff,
        Continue, Retry, Menu, FirstCard, StartCard, PauseCard, GameOverCard, TitleRibbon, PausedRibbon, GameOverRibbon, ScoreBadge,
    ];

    private static BugFrames Bug(string name, float side, Action<IVectorCanvas, BugPose> draw)
    {
        // The bug and pose make up the sprite's name, for example shooter-beetle-walk-2, which
        // keeps the nine frames of a bug distinct.
        Sprite Frame(string pose, BugPose p) => World($"shooter-{name}-{pose}", side, side, Centred(side, side, c => draw(c, p)));
        // Walking strides are 0, 0.25, 0.5 and 0.75; a frame at 1 would repeat the first and make
        // the loop stutter. Spitting starts at 0.5 and ends at 1, since 0 would show no rearing at
        // all. The casts to float prevent integer division, which would turn the walking phases
        // into 0.
        return new BugFrames(
            Enumerable.Range(0, WalkFrames).Select(i => Frame("walk-" + i, BugPose.Walking(i / (float)WalkFrames))).ToArray(),
            Enumerable.Range(0, SpitFrames).Select(i => Frame("spit-" + i, BugPose.Spitting((i + 1) / (float)SpitFrames))).ToArray(),
            Enumerable.Range(0, DeathFrames).Select(i => Frame("die-" + i, BugPose.Dying(i))).ToArray());
    }

    /// <summary>Draws about the middle of a box and turns the drawing counter-clockwise by <paramref name="degrees"/>.</summary>
    private static void Turned(IVectorCanvas c, float degrees, Action<IVectorCanvas> draw)
    {
        c.Save();
        // The blaster's nozzle reaches 118 units from the centre, times the cub's Scale of 1.25
        // about 147.5, just inside the half side of 150. A longer blaster or larger scale needs a
        // larger Side, whichever way the cub is turned.
        c.Translate(CubFromAbove.Side / 2, CubFromAbove.Side / 2);
        CubFromAbove.Shadow(c);
        // Negated because a positive angle turns clockwise on a canvas whose y runs down. The
        // shadow is already painted, so it keeps its direction in all the pictures.
        c.Rotate(-degrees);
        draw(c);
        c.Restore();
    }

    /// <summary>
    /// Returns a wrapper and draws nothing itself; the save and restore hand the canvas back
    /// unmoved after the drawing runs.
    /// </summary>
    private static Action<IVectorCanvas> Centred(float width, float height, Action<IVectorCanvas> draw) => c =>
    {
        c.Save();
        c.Translate(width / 2, height / 2);
        draw(c);
        c.Restore();
    };

    /// <summary>
    /// The casts cut off any fraction, so sizes should be whole numbers, as the constants passed
    /// here are.
    /// </summary>
    private static Sprite World(string name, float width, float height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(new VectorDrawing(name, (int)width, (int)height, draw), WorldPixelsPerUnit);

    /// <summary>
    /// Expects a drawing laid out from the top left in reference pixels; InReferencePixels does the
    /// conversion to a drawing.
    /// </summary>
    private static Sprite Ui(string name, float width, float height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(PanelArt.InReferencePixels(name, width, height, draw), UiArt.PixelsPerUnit);

    private static Sprite Round(string name, Color disc, Action<IVectorCanvas> icon) =>
        Sprite.FromDrawing(ButtonFace.Round(name, disc, icon), UiArt.PixelsPerUnit);

    /// <summary>
    /// The same size goes to the picture and to the panel inside it; if they differed, the pill
    /// would be cropped or leave a margin.
    /// </summary>
    private static Sprite Pill(string name, Color colour, string label) =>
        Ui(name, ShooterLayout.Pill.X, ShooterLayout.Pill.Y, c => PanelArt.LabelledPill(c, ShooterLayout.Pill.X, ShooterLayout.Pill.Y, colour, label));

    private static Sprite Card(string name, Vector2 size) => Ui(name, size.X, size.Y, c => PanelArt.Card(c, size.X, size.Y));

    /// <summary>
    /// Borrows the hub's title size because HubDrawing.Title is given no size of its own to fit.
    /// </summary>
    private static Sprite Ribbon(string name, string title, Color colour) =>
        Ui(name, HubLayout.TitleWidth, HubLayout.TitleHeight, c => HubDrawing.Title(c, title, colour));
}
