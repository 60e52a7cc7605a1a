using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Instruments;

/// <summary>The instruments' materials, the same hues as their performance buttons so that a button and the prop it brings out match.</summary>
internal static class InstrumentColours
{
    public static readonly Color DrumRed = Color.FromRgb(0xE8453C);
    public static readonly Color DrumHead = Color.FromRgb(0xFFF8EC);
    public static readonly Color StickWood = Color.FromRgb(0xF1C27D);
    public static readonly Color Chrome = Color.FromRgb(0xD7E0EA);
    public static readonly Color Slate = Color.FromRgb(0x4A5468);
    public static readonly Color Screen = Color.FromRgb(0x5CE1E6);
    public static readonly Color Ivory = Color.FromRgb(0xFFFDF7);
    public static readonly Color BlackKey = Color.FromRgb(0x2B2B36);
    public static readonly Color ViolinWood = Color.FromRgb(0xC4622D);
    public static readonly Color Ebony = Color.FromRgb(0x3A2A24);
    /// <summary>A blue guitar: the colour furthest from the cub's fur, so the guitar reads against the tummy it lies on.</summary>
    public static readonly Color GuitarBody = Color.FromRgb(0x2F7FE0);
    public static readonly Color Brass = Palette.Gold;
    public static readonly Color Cord = Color.FromRgb(0xFF4D6D);
    public static readonly Color PianoBlack = Color.FromRgb(0x2E2A3A);
    public static readonly Color Sheet = Color.FromRgb(0xFFFDF5);
    public static readonly Color Vinyl = Color.FromRgb(0x24232D);
    public static readonly Color Label = Color.FromRgb(0xFF5A6E);
    public static readonly Color Gourd = Color.FromRgb(0xE9AE4A);
    public static readonly Color MalletHead = Color.FromRgb(0x3B2F2F);
    public static readonly Color Booth = Color.FromRgb(0x7A5CE0);

    /// <summary>The xylophone's bars, low notes first.</summary>
    public static readonly Color[] Rainbow =
    [
        Color.FromRgb(0xFF5A5A), Color.FromRgb(0xFF9F40), Color.FromRgb(0xFFD93D), Color.FromRgb(0x6BD66B),
        Color.FromRgb(0x4DC3C9), Palette.ButtonBlue, Color.FromRgb(0x8E7CFF), Color.FromRgb(0xE07CE8),
    ];
}
