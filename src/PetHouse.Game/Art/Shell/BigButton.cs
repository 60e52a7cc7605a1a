/*
 * Draws a round button with its sizes and positions as fractions of side, so that it scales as a
 * whole: for side 200 the centre is (100, 96), the rim's radius 86 and the disc's 74. The layers
 * go from back to front: shadow, rim, disc, gloss, icon and shine. The caller supplies the disc's
 * colour and the icon's drawing, which IconStamp places.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Shell;

/// <summary>The title's large round button: the small faces' look (shadow, cream rim, glossy disc, sticker icon) at any size.</summary>
internal static class BigButton
{
    public static void Draw(IVectorCanvas c, float side, Color disc, Action<IVectorCanvas> icon)
    {
        float cx = side / 2, cy = side * 0.48f, rim = side * 0.43f, inner = side * 0.37f;
        c.Fill(VectorPath.Circle(cx, cy + side * 0.04f, rim), new Paint(Palette.Shadow.WithAlpha(0.45f), Blur: side * 0.03f));
        var rimCircle = VectorPath.Circle(cx, cy, rim);
        CartoonPen.Shape(c, rimCircle, new Paint(Palette.Cream, Gradient.Linear(new Vector2(cx, cy - rim), new Vector2(cx, cy + rim), Color.White, Palette.Cream, Palette.Cream.Scaled(0.88f))), Palette.OutlineOf(disc), side * 0.022f);
        var discCircle = VectorPath.Circle(cx, cy, inner);
        CartoonPen.Shape(c, discCircle, new Paint(disc, Gradient.Radial(new Vector2(cx - inner * 0.3f, cy - inner * 0.4f), inner * 1.7f, disc.Scaled(1.3f), disc, disc.Scaled(0.75f)).WithStops(0, 0.45f, 1)), Palette.OutlineOf(disc), side * 0.015f);
        c.Save();
        // Near its top the gloss ellipse is wider than the disc, so it is clipped to it; Restore
        // comes before the icon, which the clip would otherwise bind as well.
        c.Clip(discCircle);
        c.Fill(VectorPath.Ellipse(cx, cy - inner * 0.5f, inner * 0.82f, inner * 0.5f), new Paint(Color.White, Gradient.Linear(new Vector2(cx, cy - inner), new Vector2(cx, cy), Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0))));
        c.Restore();
        float iconSide = side * 0.56f;
        IconStamp.Draw(c, icon, cx - iconSide / 2 + side * 0.03f, cy - iconSide / 2, iconSide);
        CartoonPen.Shine(c, new VectorPath().MoveTo(cx - rim * 0.72f, cy - rim * 0.3f).QuadTo(cx - rim * 0.64f, cy - rim * 0.66f, cx - rim * 0.32f, cy - rim * 0.8f), side * 0.025f);
    }
}
