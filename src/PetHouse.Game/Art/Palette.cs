/*
 * Keeps the shared colours and drawing measures in one static place, so that a change here reaches
 * each drawing that reads them. The colours are built once, when the type is initialised, and
 * cannot be reassigned. OutlineOf derives an outline from any fill, so drawings need no separate
 * outline colour for each one.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// The house style's colours, shared by every drawing so that rooms, props, the character and the
/// interface read as one cheerful cartoon. Outlines are a darker shade of the fill they surround.
/// </summary>
public static class Palette
{
    /// <summary>
    /// The scale handed to the particle sprites: at 200, a 96 pixel sprite spans 0.48 units. As a
    /// public constant it is compiled into its users, so other assemblies must be rebuilt after a
    /// change.
    /// </summary>
    public const float PixelsPerUnit = 200f;
    public const float OutlineWidth = 5f;
    /// <summary>
    /// Read by OutlineOf, so changing it reshades every outline made there; lower is darker.
    /// </summary>
    public const float OutlineShade = 0.62f;

    public static readonly Color Ink = Color.FromRgb(0x3B2A28);
    public static readonly Color Cream = Color.FromRgb(0xFFF6E5);
    public static readonly Color Shadow = Color.FromRgb(0x2A1E3A, 0.22f);
    public static readonly Color Highlight = Color.FromRgb(0xFFFFFF, 0.7f);

    public static readonly Color FurOrange = Color.FromRgb(0xF7A23B);
    public static readonly Color FurLight = Color.FromRgb(0xFFD9A0);
    public static readonly Color Stripe = Color.FromRgb(0x5A3420);
    public static readonly Color FurWhite = Color.FromRgb(0xF4F2F0);
    public static readonly Color StripeWhiteTiger = Color.FromRgb(0x2F2B33);
    public static readonly Color Blush = Color.FromRgb(0xFF8FA3, 0.55f);
    public static readonly Color Mouth = Color.FromRgb(0x8E2B3B);
    public static readonly Color Tongue = Color.FromRgb(0xFF7B8A);

    public static readonly Color Sky = Color.FromRgb(0x8FD3FF);
    public static readonly Color Grass = Color.FromRgb(0x7BCB5A);
    public static readonly Color WallWarm = Color.FromRgb(0xFFE3B8);
    public static readonly Color WallBath = Color.FromRgb(0xBFEAF0);
    public static readonly Color WallBed = Color.FromRgb(0xC9B8F0);
    public static readonly Color WallGym = Color.FromRgb(0xFFD0C2);
    public static readonly Color Wood = Color.FromRgb(0xC98B52);
    public static readonly Color WoodDark = Color.FromRgb(0x8C5A32);
    public static readonly Color Tile = Color.FromRgb(0xEAF7FA);

    public static readonly Color ButtonBlue = Color.FromRgb(0x4DA3FF);
    public static readonly Color ButtonGreen = Color.FromRgb(0x5CCB5F);
    public static readonly Color ButtonRed = Color.FromRgb(0xFF6B6B);
    public static readonly Color ButtonYellow = Color.FromRgb(0xFFC93C);
    public static readonly Color ButtonPurple = Color.FromRgb(0xA77BFF);
    public static readonly Color Gold = Color.FromRgb(0xFFC531);
    public static readonly Color GoldDark = Color.FromRgb(0xC98A0B);

    /// <summary>The outline colour that goes with a fill.</summary>
    public static Color OutlineOf(Color fill) => fill.Scaled(OutlineShade) with { A = 1f };
}
