using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// Colours of the face that every skin shares. The muzzle is the same cream in both skins because
/// the puffed-cheeks mouth paints over it and must match it whichever skin is worn.
/// </summary>
internal static class FaceColours
{
    public static readonly Color Muzzle = Color.Lerp(Palette.Cream, Color.White, 0.45f);
    public static readonly Color MuzzleShade = Color.Lerp(Palette.Cream, Palette.FurLight, 0.35f);
    public static readonly Color Line = Palette.Ink;
    public static readonly Color EyeWhite = Color.White;
    public static readonly Color EyeWhiteShade = Color.Lerp(Color.White, Palette.Sky, 0.35f);
    public static readonly Color Iris = Color.Lerp(Palette.Stripe, Palette.Gold, 0.3f);
    public static readonly Color IrisLight = Color.Lerp(Palette.Stripe, Palette.Gold, 0.75f);
    public static readonly Color Nose = Color.Lerp(Palette.Tongue, Palette.Mouth, 0.35f);
    public static readonly Color NoseLight = Color.Lerp(Palette.Tongue, Color.White, 0.25f);
}
