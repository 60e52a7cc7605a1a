using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// Puts an icon (drawn in a 100 x 100 box) on a face the way every face does: a soft drop shadow,
/// a cream sticker rim, then the icon itself.
/// </summary>
internal static class IconStamp
{
    public const float Box = 100f;
    private const float RimMargin = 4.5f;
    private static readonly Paint DropShadow = new(Palette.Shadow.WithAlpha(0.3f), Blur: 2.5f);

    /// <summary>Draws the icon with its box's top-left corner at (x, y), scaled to the given side.</summary>
    public static void Draw(IVectorCanvas c, Action<IVectorCanvas> icon, float x, float y, float side)
    {
        c.Save();
        IntoBox(c, x, y, side);
        c.Save();
        c.Translate(0, 3.5f);
        icon(new SilhouetteCanvas(c, DropShadow, RimMargin));
        c.Restore();
        icon(new SilhouetteCanvas(c, Palette.Cream, RimMargin));
        icon(c);
        c.Restore();
    }

    /// <summary>Only the icon's shape in one flat colour, for faces that stand for "nothing yet".</summary>
    public static void DrawShape(IVectorCanvas c, Action<IVectorCanvas> icon, float x, float y, float side, Color colour)
    {
        c.Save();
        IntoBox(c, x, y, side);
        icon(new SilhouetteCanvas(c, colour, 0));
        c.Restore();
    }

    private static void IntoBox(IVectorCanvas c, float x, float y, float side)
    {
        c.Translate(x, y);
        c.Scale(side / Box, side / Box);
    }
}
