/*
 * Holds the game's sprites in static properties, built when the class is initialised and shared by
 * whoever asks. Tile is made directly at its texture size, while the others go through Ui, with
 * Pill and Card as shortcuts for labelled buttons and panels. Static initialisers run from top to
 * bottom, so All must stay below the sprites it lists, or it would collect nulls.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>Every picture of the tile rows game as a sprite, made once; the round sound and exit faces are the title's own.</summary>
public static class TileRowsArt
{
    /// <summary>The tile, one world unit to a hundred of its pixels, as the board measures it.</summary>
    public static Sprite Tile { get; } = Sprite.FromDrawing(
        new VectorDrawing("tilerows-tile", TileRowsLayout.TileTexture, TileRowsLayout.TileTexture, c => TileRowsDrawing.TileTexture(c, TileRowsLayout.TileTexture)));

    /// <summary>
    /// The layout size is given twice, once for the sprite's frame and once for the drawing inside
    /// it; the two must agree or the picture would not fit its frame.
    /// </summary>
    public static Sprite TimeBar { get; } = Ui("tilerows-time-bar", TileRowsLayout.TimeBar, c => TileRowsDrawing.TimeBar(c, TileRowsLayout.TimeBar));
    public static Sprite TimeFill { get; } = Ui("tilerows-time-fill", TileRowsLayout.TimeFill, c => TileRowsDrawing.TimeFill(c, TileRowsLayout.TimeFill));
    public static Sprite BoardPicture { get; } = Ui("tilerows-board-picture", TileRowsLayout.BoardPicture, c => TileRowsDrawing.BoardPicture(c, TileRowsLayout.BoardPicture));

    /// <summary>
    /// Pills that share a layout size, such as Yes and No, come out equally large whatever their
    /// labels, since the size comes from the layout and not from the text.
    /// </summary>
    public static Sprite TitleRibbon { get; } = Pill("tilerows-title", Palette.ButtonBlue, "Tile Rows", TileRowsLayout.TitleRibbon);
    public static Sprite StartButton { get; } = Pill("tilerows-start", Palette.ButtonGreen, "Start", TileRowsLayout.BigPill);
    public static Sprite InstructionsButton { get; } = Pill("tilerows-instructions", Palette.ButtonPurple, "How to play", TileRowsLayout.Pill);
    public static Sprite BackButton { get; } = Pill("tilerows-back", Palette.ButtonBlue, "Back", TileRowsLayout.Pill);
    public static Sprite YesButton { get; } = Pill("tilerows-yes", Palette.ButtonRed, "Yes", TileRowsLayout.SmallPill);
    public static Sprite NoButton { get; } = Pill("tilerows-no", Palette.ButtonGreen, "No", TileRowsLayout.SmallPill);

    public static Sprite StartCard { get; } = Card("tilerows-start-card", TileRowsLayout.StartCard);
    public static Sprite InstructionsCard { get; } = Card("tilerows-instructions-card", TileRowsLayout.InstructionsCard);
    public static Sprite ExitCard { get; } = Card("tilerows-exit-card", TileRowsLayout.ExitCard);
    public static Sprite GameOverCard { get; } = Card("tilerows-game-over-card", TileRowsLayout.GameOverCard);

    /// <summary>Every sprite above, for previews and for warming textures up front.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Tile, TimeBar, TimeFill, BoardPicture, TitleRibbon, StartButton, InstructionsButton, BackButton, YesButton, NoButton,
        StartCard, InstructionsCard, ExitCard, GameOverCard,
    ];

    /// <summary>
    /// One size sets both the sprite and the pill drawn in it, so the pill's width and height
    /// cannot drift from the frame.
    /// </summary>
    private static Sprite Pill(string name, Color colour, string label, Vector2 size) =>
        Ui(name, size, c => PanelArt.LabelledPill(c, size.X, size.Y, colour, label));

    private static Sprite Card(string name, Vector2 size) => Ui(name, size, c => PanelArt.Card(c, size.X, size.Y));

    /// <summary>
    /// Common route for the interface sprites: the drawing works in reference pixels, and
    /// UiArt.PixelsPerUnit sets the sprite's scale. The pivot of one half each way is the centre,
    /// so a sprite is placed by its middle.
    /// </summary>
    private static Sprite Ui(string name, Vector2 size, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(PanelArt.InReferencePixels(name, size.X, size.Y, draw), UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));
}
