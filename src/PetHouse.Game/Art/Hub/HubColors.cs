/*
 * Holds the base colours that HubArt passes to the drawing code for buttons and backdrops and that
 * MiniGamePictures paints with directly; most lighter and darker shades come from calling Scaled
 * on them where they are used.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Hub;

/// <summary>The colour each mini game's button wears, and the hub's backdrop colours.</summary>
internal static class HubColors
{
    public static readonly Color Shooter = Color.FromRgb(0xFF7A59);
    /// <summary>
    /// Taken from the palette, so changing that palette entry recolours this button as well.
    /// </summary>
    public static readonly Color TileRows = Palette.ButtonBlue;
    public static readonly Color QuizRunner = Palette.ButtonGreen;
    public static readonly Color Jumper = Palette.ButtonPurple;
    public static readonly Color Runner = Color.FromRgb(0xFFB23C);

    public static readonly Color SkyTop = Color.FromRgb(0x6FD6FF);
    public static readonly Color SkyBottom = Color.FromRgb(0xB9A8FF);
    public static readonly Color CoinsTop = Color.FromRgb(0xFFE08A);
    public static readonly Color CoinsBottom = Color.FromRgb(0xFF9EC4);
    /// <summary>
    /// Used as the pale lower end of the quiz runner's sky gradient.
    /// </summary>
    public static readonly Color Window = Color.FromRgb(0xEAF8FF);
    public static readonly Color Leaf = Color.FromRgb(0x58B84A);
    public static readonly Color Bug = Color.FromRgb(0x8E5BD6);
    public static readonly Color TileDark = Color.FromRgb(0x2F3550);
    public static readonly Color Road = Color.FromRgb(0x6B7088);
}
