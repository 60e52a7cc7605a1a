/*
 * Paints the stage from back to front: shadow, curved side wall, golden rim, lit top and a row of
 * lights along the front.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Shell;

/// <summary>The round stage the cub turns on, seen from a little above: a golden rim and a lit top.</summary>
internal static class TurntableDrawing
{
    private static readonly Color Top = Color.FromRgb(0xFFE6A8);
    private static readonly Color Side = Palette.GoldDark;

    public static void Draw(IVectorCanvas c, Vector2 size)
    {
        // At 760 x 240 this gives rx 349.6, ry 72, top 91.2 and depth 52.8, so the wall's lowest
        // point is at about 216, inside the picture.
        float cx = size.X / 2, rx = size.X * 0.46f, ry = size.Y * 0.3f, top = size.Y * 0.38f, depth = size.Y * 0.22f;
        c.Fill(VectorPath.Ellipse(cx, top + depth + 14, rx * 1.02f, ry), new Paint(Palette.Shadow.WithAlpha(0.5f), Blur: 14f));
        // A cubic dips to three quarters of its control points' depth, so the factor 1.33 brings
        // the wall's lower edge down by almost exactly ry, matching the ellipses above.
        var side = new VectorPath().MoveTo(cx - rx, top).LineTo(cx - rx, top + depth)
            .CubicTo(cx - rx, top + depth + ry * 1.33f, cx + rx, top + depth + ry * 1.33f, cx + rx, top + depth).LineTo(cx + rx, top).Close();
        CartoonPen.Shape(c, side, new Paint(Side, Gradient.Linear(new Vector2(cx - rx, 0), new Vector2(cx + rx, 0), Side.Scaled(0.8f), Side.Scaled(1.2f), Side.Scaled(0.8f))), Palette.OutlineOf(Side), 5f);
        CartoonPen.Shape(c, VectorPath.Ellipse(cx, top, rx, ry), new Paint(Palette.Gold, Gradient.Linear(new Vector2(0, top - ry), new Vector2(0, top + ry), Palette.Gold.Scaled(1.15f), Palette.Gold)), Palette.OutlineOf(Palette.Gold), 5f);
        CartoonPen.Shape(c, VectorPath.Ellipse(cx, top, rx * 0.86f, ry * 0.8f), new Paint(Top, Gradient.Radial(new Vector2(cx - rx * 0.2f, top - ry * 0.3f), rx, Color.White, Top)), Palette.OutlineOf(Top).WithAlpha(0.5f), 3f);
        for (int bulb = 0; bulb < 9; bulb++)
        {
            // The angle runs from 18 to 162 degrees; bulb 4 is at 90, front and centre.
            // Subtracting the cosine orders the bulbs from left to right.
            float a = MathF.PI * (0.1f + 0.8f * bulb / 8f);
            c.Fill(VectorPath.Circle(cx - MathF.Cos(a) * rx * 0.97f, top + depth * 0.55f + MathF.Sin(a) * ry * 1.0f, 7), Color.White.WithAlpha(0.9f));
        }
    }
}
