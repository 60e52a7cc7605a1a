using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>Small pictures that more than one drawing uses: the coin, the music note, the stink cloud.</summary>
internal static class Motifs
{
    private static readonly Color CoinRim = Palette.GoldDark;

    /// <summary>A gold coin seen face on, with a raised star.</summary>
    public static void Coin(IVectorCanvas c, float cx, float cy, float r)
    {
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, r), Palette.Gold, r * 0.12f);
        c.Stroke(VectorPath.Circle(cx, cy, r * 0.76f), CoinRim.WithAlpha(0.7f), r * 0.07f);
        c.Fill(Shapes.Star(cx, cy + r * 0.04f, r * 0.48f, r * 0.22f), CoinRim.Scaled(1.1f));
        c.Fill(Shapes.Star(cx - r * 0.04f, cy - r * 0.02f, r * 0.44f, r * 0.2f), UiColors.PaleGold);
        CartoonPen.Shine(c, new VectorPath().MoveTo(cx - r * 0.62f, cy - r * 0.1f).QuadTo(cx - r * 0.55f, cy - r * 0.55f, cx - r * 0.12f, cy - r * 0.64f), r * 0.12f);
    }

    /// <summary>A coin seen edge on, one layer of a stack, centred on its top face.</summary>
    public static void CoinLayer(IVectorCanvas c, float cx, float cy, float rx, float ry, float thickness)
    {
        var side = new VectorPath().MoveTo(cx - rx, cy).LineTo(cx - rx, cy + thickness)
            .CubicTo(cx - rx, cy + thickness + ry * 1.33f, cx + rx, cy + thickness + ry * 1.33f, cx + rx, cy + thickness)
            .LineTo(cx + rx, cy).Close();
        CartoonPen.Shape(c, side, Palette.GoldDark.Scaled(1.15f));
        CartoonPen.Shape(c, VectorPath.Ellipse(cx, cy, rx, ry), Palette.Gold);
        c.Stroke(VectorPath.Ellipse(cx, cy, rx * 0.7f, ry * 0.62f), Palette.GoldDark.WithAlpha(0.6f), 2f);
    }

    /// <summary>An eighth note whose head is centred at (x, y); size 1 is about 40 units tall.</summary>
    public static VectorPath EighthNote(float x, float y, float size)
    {
        float s = size;
        var path = new VectorPath().AddRotatedEllipse(x, y, 9.5f * s, 7f * s, -22);
        path.AddRect(x + 5.5f * s, y - 34 * s, 4 * s, 34 * s);
        path.MoveTo(x + 7 * s, y - 34 * s)
            .CubicTo(x + 12 * s, y - 28 * s, x + 24 * s, y - 25 * s, x + 20 * s, y - 10 * s)
            .CubicTo(x + 18 * s, y - 19 * s, x + 13 * s, y - 21 * s, x + 8 * s, y - 22 * s)
            .Close();
        return path;
    }

    /// <summary>Two notes joined by a beam, heads at (x, y) and (x + 26·size, y - 6·size).</summary>
    public static VectorPath BeamedNotes(float x, float y, float size)
    {
        float s = size, x2 = x + 26 * s, y2 = y - 6 * s;
        var path = new VectorPath().AddRotatedEllipse(x, y, 9.5f * s, 7f * s, -22).AddRotatedEllipse(x2, y2, 9.5f * s, 7f * s, -22);
        path.AddRect(x + 5.5f * s, y - 36 * s, 4 * s, 36 * s);
        path.AddRect(x2 + 5.5f * s, y2 - 36 * s, 4 * s, 36 * s);
        path.MoveTo(x + 5.5f * s, y - 36 * s).LineTo(x2 + 9.5f * s, y2 - 40 * s).LineTo(x2 + 9.5f * s, y2 - 30 * s).LineTo(x + 5.5f * s, y - 26 * s).Close();
        return path;
    }

    public static void NoteShine(IVectorCanvas c, float x, float y, float size) =>
        c.Fill(new VectorPath().AddRotatedEllipse(x - 3 * size, y - 2.5f * size, 3.5f * size, 2f * size, -22), Palette.Highlight);

    /// <summary>The overlapping puffs of a comic cloud, as one path to draw with <see cref="CartoonPen.Blob"/>.</summary>
    public static VectorPath Cloud(float cx, float cy, float size)
    {
        float s = size;
        return new VectorPath()
            .AddCircle(cx - 16 * s, cy + 4 * s, 15 * s)
            .AddCircle(cx, cy - 7 * s, 19 * s)
            .AddCircle(cx + 17 * s, cy + 1 * s, 15 * s)
            .AddCircle(cx + 6 * s, cy + 12 * s, 14 * s)
            .AddCircle(cx - 8 * s, cy + 13 * s, 12 * s);
    }
}
