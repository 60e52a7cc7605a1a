/*
 * Paints a rating star in layers from back to front: an optional glow, a shadow, the outlined
 * body, a smaller inner star and a glint.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Shell;

/// <summary>The rating stars: a pale one waiting to be chosen and a glowing red-gold one chosen.</summary>
internal static class StarDrawing
{
    public sealed record Look(Color Fill, Color Inner, bool Glow);

    public static readonly Look Unselected = new(Color.FromRgb(0xF4F1EC), Color.FromRgb(0xFFFFFF), false);
    public static readonly Look Selected = new(Color.FromRgb(0xFF5A4E), Color.FromRgb(0xFFC531), true);

    public static void Draw(IVectorCanvas c, float side, Look look)
    {
        // Each measure is a fraction of the side, so the star scales as a whole. For a side of 150
        // the centre is at (75, 79.5) and the radii are 66 and about 31.7.
        float cx = side / 2, cy = side * 0.53f, outer = side * 0.44f, inner = outer * 0.48f;
        // The glow is a blurred star 5% larger in the inner colour, painted first so that only its
        // edge shows around the body.
        if (look.Glow) c.Fill(Shapes.Star(cx, cy, outer * 1.05f, inner * 1.1f), new Paint(look.Inner.WithAlpha(0.6f), Blur: side * 0.05f));
        c.Fill(Shapes.Star(cx, cy + side * 0.03f, outer, inner), new Paint(Palette.Shadow.WithAlpha(0.4f), Blur: side * 0.02f));
        CartoonPen.Shape(c, Shapes.Star(cx, cy, outer, inner), look.Fill, side * 0.03f);
        c.Fill(Shapes.Star(cx, cy + side * 0.02f, outer * 0.55f, inner * 0.55f), look.Inner.WithAlpha(0.8f));
        CartoonPen.Shine(c, new VectorPath().MoveTo(cx - outer * 0.42f, cy - outer * 0.05f).LineTo(cx - outer * 0.12f, cy - outer * 0.38f), side * 0.03f);
    }
}
