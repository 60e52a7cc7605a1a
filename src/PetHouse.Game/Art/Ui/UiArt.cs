using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// Every face of the interface as a sprite, made once. The art is laid out in the 1080 x 1920
/// reference resolution and drawn at <see cref="TexturePixelsPerReferencePixel"/> texture pixels per
/// reference pixel; with <see cref="PixelsPerUnit"/> a sprite's <see cref="Sprite.Size"/> times 100
/// is its size in reference pixels. Toggle faces are named after what pressing them does:
/// <see cref="BrushOn"/> is shown while brushing is off and starts it.
/// </summary>
public static class UiArt
{
    /// <summary>
    /// One texture pixel per reference pixel: the default 540 x 960 window shows the faces at half
    /// size, which bilinear filtering averages cleanly, where twice as many pixels would shimmer
    /// without mipmaps and cost four times the memory and twice the start-up rasterising.
    /// </summary>
    public const float TexturePixelsPerReferencePixel = 1f;
    public const float PixelsPerUnit = 100f * TexturePixelsPerReferencePixel;
    /// <summary>Side of every round face in reference pixels, its soft shadow included; the disc itself is about 156 across.</summary>
    public const float ButtonSide = ButtonFace.Side;
    public const float LockBadgeSide = 72f;
    /// <summary>Where the lock badge's centre sits from its button's centre, in reference pixels, y down: on the top-right of the rim.</summary>
    public static readonly Vector2 LockIndicatorOffset = new(56, -54);

    public static Sprite MainRoom { get; } = Round("ui-button-main-room", UiColors.Room, RoomIcons.Sofa);
    public static Sprite MainRoomSelected { get; } = Round("ui-button-main-room-selected", UiColors.Room, RoomIcons.Sofa, ButtonLook.Selected);
    public static Sprite Bathroom { get; } = Round("ui-button-bathroom", UiColors.Room, RoomIcons.Bathtub);
    public static Sprite BathroomSelected { get; } = Round("ui-button-bathroom-selected", UiColors.Room, RoomIcons.Bathtub, ButtonLook.Selected);
    public static Sprite Bedroom { get; } = Round("ui-button-bedroom", UiColors.Room, RoomIcons.Bed);
    public static Sprite BedroomSelected { get; } = Round("ui-button-bedroom-selected", UiColors.Room, RoomIcons.Bed, ButtonLook.Selected);
    public static Sprite Playground { get; } = Round("ui-button-playground", UiColors.Room, RoomIcons.Slide);
    public static Sprite PlaygroundSelected { get; } = Round("ui-button-playground-selected", UiColors.Room, RoomIcons.Slide, ButtonLook.Selected);
    public static Sprite Gym { get; } = Round("ui-button-gym", UiColors.Room, RoomIcons.Dumbbell);
    public static Sprite GymSelected { get; } = Round("ui-button-gym-selected", UiColors.Room, RoomIcons.Dumbbell, ButtonLook.Selected);

    public static Sprite Back { get; } = Round("ui-button-back", UiColors.Back, NavigationIcons.Back);
    public static Sprite Coins { get; } = Round("ui-button-coins", UiColors.Coins, NavigationIcons.CoinsWithPlus);
    public static Sprite MiniGames { get; } = Round("ui-button-mini-games", UiColors.MiniGames, NavigationIcons.Gamepad);
    public static Sprite Fart { get; } = Round("ui-button-fart", UiColors.Fart, NavigationIcons.FartCloud);
    public static Sprite Dance { get; } = Round("ui-button-dance", UiColors.Dance, NavigationIcons.Dance);

    public static Sprite BrushOn { get; } = Round("ui-button-brush-on", UiColors.RoutineStart, RoutineIcons.Toothbrush);
    public static Sprite BrushOff { get; } = Round("ui-button-brush-off", UiColors.RoutineStop, RoutineIcons.Toothbrush, ButtonLook.Stop);
    public static Sprite ShowerOn { get; } = Round("ui-button-shower-on", UiColors.RoutineStart, RoutineIcons.Shower);
    public static Sprite ShowerOff { get; } = Round("ui-button-shower-off", UiColors.RoutineStop, RoutineIcons.Shower, ButtonLook.Stop);
    public static Sprite WalkOn { get; } = Round("ui-button-walk-on", UiColors.RoutineStart, RoutineIcons.PawPrints);
    public static Sprite WalkOff { get; } = Round("ui-button-walk-off", UiColors.RoutineStop, RoutineIcons.PawPrints, ButtonLook.Stop);
    public static Sprite RunOn { get; } = Round("ui-button-run-on", UiColors.RoutineStart, RoutineIcons.Sneaker);
    public static Sprite RunOff { get; } = Round("ui-button-run-off", UiColors.RoutineStop, RoutineIcons.Sneaker, ButtonLook.Stop);
    /// <summary>
    /// The run button's empty gauge: placed behind the run button, whose <see cref="RunOff"/> face is
    /// shown filled to a quarter, a half, three quarters or whole as the running speed rises.
    /// </summary>
    public static Sprite RunGaugeEmpty { get; } = Round("ui-button-run-gauge-empty", UiColors.RoutineStop, RoutineIcons.Sneaker, ButtonLook.Empty);
    public static Sprite TrampolineNormal { get; } = Round("ui-button-trampoline", UiColors.RoutineStart, RoutineIcons.Trampoline);
    public static Sprite TrampolinePressed { get; } = Round("ui-button-trampoline-pressed", UiColors.RoutineStart, RoutineIcons.Trampoline, ButtonLook.Pressed);
    /// <summary>Shown while the bedroom is dark: a glowing bulb that switches the light on.</summary>
    public static Sprite LightOn { get; } = Round("ui-button-light-on", UiColors.Night, RoutineIcons.BulbLitUp);
    /// <summary>Shown while the bedroom is lit: a dark bulb under the moon that switches the light off.</summary>
    public static Sprite LightOff { get; } = Round("ui-button-light-off", UiColors.Night, RoutineIcons.BulbOff);

    /// <summary>The padlock that sits on a corner of a locked room or performance button.</summary>
    public static Sprite LockIndicator { get; } = Ui(PanelArt.InReferencePixels("ui-lock-indicator", LockBadgeSide, LockBadgeSide, c => PanelArt.LockBadge(c, LockBadgeSide)));

    public static Sprite WalletCoin { get; } = Ui(PanelArt.InReferencePixels("ui-wallet-coin", WalletLayout.CoinSide, WalletLayout.CoinSide, c => PanelArt.WalletCoin(c, WalletLayout.CoinSide)));
    public static Sprite WalletPanel { get; } = Ui(PanelArt.InReferencePixels("ui-wallet-panel", WalletLayout.PanelWidth, WalletLayout.PanelHeight, c => PanelArt.WalletPill(c, WalletLayout.PanelWidth, WalletLayout.PanelHeight)));

    public static Sprite PopupCard { get; } = Ui(PanelArt.InReferencePixels("ui-popup-card", PopupLayout.CardWidth, PopupLayout.CardHeight, c => PanelArt.Card(c, PopupLayout.CardWidth, PopupLayout.CardHeight)));
    /// <summary>The green OK button with its word drawn in; the single-button notices use the same face.</summary>
    public static Sprite OkButton { get; } = Pill("ui-popup-ok", UiColors.Confirm, "OK");
    public static Sprite CancelButton { get; } = Pill("ui-popup-cancel", UiColors.Refuse, "Cancel");

    private static readonly Dictionary<string, Sprite> InstrumentsByName = InstrumentIcons.All.ToDictionary(
        entry => entry.Name,
        entry => Round("ui-button-instrument-" + entry.Name.ToLowerInvariant(), UiColors.Instrument, entry.Icon),
        StringComparer.OrdinalIgnoreCase);

    /// <summary>The performances by the names of their buttons ("Button - Animation Drums" is "Drums", singing is "Sing").</summary>
    public static IReadOnlyList<string> InstrumentNames { get; } = InstrumentIcons.All.Select(entry => entry.Name).ToArray();

    /// <summary>Every sprite above and every instrument face, for previews and for warming textures up front.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        MainRoom, MainRoomSelected, Bathroom, BathroomSelected, Bedroom, BedroomSelected, Playground, PlaygroundSelected, Gym, GymSelected,
        Back, Coins, MiniGames, Fart, Dance,
        BrushOn, BrushOff, ShowerOn, ShowerOff, WalkOn, WalkOff, RunOn, RunOff, RunGaugeEmpty, TrampolineNormal, TrampolinePressed, LightOn, LightOff,
        LockIndicator, WalletCoin, WalletPanel, PopupCard, OkButton, CancelButton,
        .. InstrumentIcons.All.Select(entry => InstrumentsByName[entry.Name]),
    ];

    /// <summary>The face of a performance button by its name, case-insensitive ("Drums", "Sing", ...).</summary>
    public static Sprite Instrument(string name) =>
        InstrumentsByName.TryGetValue(name, out var sprite)
            ? sprite
            : throw new ArgumentException($"No instrument called '{name}'; known: {string.Join(", ", InstrumentNames)}.", nameof(name));

    private static Sprite Round(string name, Color disc, Action<IVectorCanvas> icon, ButtonLook look = ButtonLook.Normal) =>
        Ui(ButtonFace.Round(name, disc, icon, look));

    private static Sprite Pill(string name, Color colour, string label) =>
        Ui(PanelArt.InReferencePixels(name, PopupLayout.ButtonWidth, PopupLayout.ButtonHeight, c => PanelArt.LabelledPill(c, PopupLayout.ButtonWidth, PopupLayout.ButtonHeight, colour, label)));

    private static Sprite Ui(VectorDrawing drawing) => Sprite.FromDrawing(drawing, PixelsPerUnit, new Vector2(0.5f, 0.5f));
}
