using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The fur a skin paints the skinned parts with. Index 0 is the yellow tiger every player has,
/// index 1 the White Tiger; the index is the value the game stores for the chosen skin.
/// </summary>
public sealed record CharacterSkin(string Name, Color Fur, Color FurShade, Color Belly, Color Stripe, Color InnerEar)
{
    public static readonly CharacterSkin Yellow = new(
        "Yellow",
        Palette.FurOrange,
        Color.Lerp(Palette.FurOrange, Palette.Stripe, 0.22f),
        Palette.FurLight,
        Palette.Stripe,
        Color.Lerp(Palette.Tongue, Palette.Cream, 0.3f));

    public static readonly CharacterSkin WhiteTiger = new(
        "WhiteTiger",
        Palette.FurWhite,
        Color.Lerp(Palette.FurWhite, Palette.ButtonPurple, 0.18f),
        Color.Lerp(Palette.FurWhite, Color.White, 0.8f),
        Palette.StripeWhiteTiger,
        Color.Lerp(Palette.Tongue, Palette.Cream, 0.45f));

    public static IReadOnlyList<CharacterSkin> All { get; } = [Yellow, WhiteTiger];

    /// <summary>The fur where the light falls on it.</summary>
    public Color FurLit => Color.Lerp(Fur, Color.White, 0.28f);

    public Color Outline => Palette.OutlineOf(Fur);
}
