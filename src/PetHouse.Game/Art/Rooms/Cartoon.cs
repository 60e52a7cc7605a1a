using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The house style in a few strokes: filled shapes with an outline one shade darker, gentle
/// top-to-bottom gradients, blurred contact shadows and a glossy highlight. Rooms and props draw
/// through these so that every piece of furniture reads as part of one cartoon.
/// </summary>
internal static class Cartoon
{
    /// <summary>A flat fill with its darker outline.</summary>
    public static void Shape(IVectorCanvas canvas, VectorPath path, Color fill, float outline = Palette.OutlineWidth)
    {
        canvas.Fill(path, fill);
        if (outline > 0) canvas.Stroke(path, Palette.OutlineOf(fill), outline);
    }

    /// <summary>A fill that is lighter at the top and darker at the bottom, outlined in the darker shade of its middle.</summary>
    public static void Shaded(IVectorCanvas canvas, VectorPath path, Color fill, float top, float bottom, float outline = Palette.OutlineWidth)
    {
        canvas.Fill(path, Vertical(fill.Scaled(1.12f), fill.Scaled(0.9f), top, bottom));
        if (outline > 0) canvas.Stroke(path, Palette.OutlineOf(fill), outline);
    }

    public static Paint Vertical(Color top, Color bottom, float y0, float y1) =>
        new(top, Gradient.Linear(new Vector2(0, y0), new Vector2(0, y1), top, bottom));

    public static Paint Radial(float cx, float cy, float radius, params Color[] colors) =>
        new(colors[0], Gradient.Radial(new Vector2(cx, cy), radius, colors));

    /// <summary>A soft oval shadow where something rests on the floor.</summary>
    public static void ContactShadow(IVectorCanvas canvas, float cx, float cy, float rx, float ry) =>
        canvas.Fill(VectorPath.Ellipse(cx, cy, rx, ry), new Paint(Palette.Shadow, Blur: Math.Max(4f, ry * 0.45f)));

    /// <summary>A blurred copy of a shape's silhouette, offset down and right, to lift it off the wall.</summary>
    public static void DropShadow(IVectorCanvas canvas, VectorPath path, float dx = 10, float dy = 14, float blur = 12)
    {
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.Fill(path, new Paint(Palette.Shadow, Blur: blur));
        canvas.Restore();
    }

    /// <summary>The light catching a rounded surface: a soft white streak along its upper left.</summary>
    public static void Gloss(IVectorCanvas canvas, float cx, float cy, float rx, float ry, float rotation = -25f, float alpha = 0.55f)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Rotate(rotation);
        canvas.Fill(VectorPath.Ellipse(0, 0, rx, ry), new Paint(Palette.Highlight.WithAlpha(alpha), Blur: Math.Max(1.5f, ry * 0.25f)));
        canvas.Restore();
    }

    /// <summary>A star with rounded sides: each tip is joined to the next by a curve bent in towards the inner radius.</summary>
    public static VectorPath SoftStar(float cx, float cy, float outer, float inner, int points = 5)
    {
        var path = new VectorPath();
        for (int i = 0; i < points; i++)
        {
            double tip = (-90 + i * 360.0 / points) * Math.PI / 180;
            double valley = tip + Math.PI / points;
            double next = tip + 2 * Math.PI / points;
            var t = Polar(cx, cy, outer, tip);
            var v = Polar(cx, cy, inner, valley);
            var n = Polar(cx, cy, outer, next);
            if (i == 0) path.MoveTo(t.X, t.Y);
            path.QuadTo(v.X, v.Y, n.X, n.Y);
        }
        return path.Close();
    }

    /// <summary>A fluffy cloud: a flat-bottomed row of overlapping puffs.</summary>
    public static VectorPath Cloud(float x, float y, float width, float height)
    {
        var path = new VectorPath();
        float r = height * 0.5f;
        path.AddRoundRect(x, y + height * 0.45f, width, height * 0.55f, height * 0.27f);
        path.AddCircle(x + width * 0.28f, y + height * 0.55f, r * 0.75f);
        path.AddCircle(x + width * 0.52f, y + height * 0.42f, r);
        path.AddCircle(x + width * 0.76f, y + height * 0.6f, r * 0.7f);
        return path;
    }

    public static Vector2 Polar(float cx, float cy, float radius, double radians) =>
        new(cx + radius * (float)Math.Cos(radians), cy + radius * (float)Math.Sin(radians));

    /// <summary>Scatter that is the same on every run, so a drawing always rasterises to the same pixels.</summary>
    public static float Scatter(int index, int salt)
    {
        uint h = (uint)(index * 73856093) ^ (uint)(salt * 19349663);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
