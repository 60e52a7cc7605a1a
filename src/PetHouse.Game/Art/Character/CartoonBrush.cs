using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The strokes every part of the cub is painted with, so all parts share one look: a softly lit
/// fill, details kept inside the shape, a gentle darker rim, and an outline in a darker shade of
/// the fill on top.
/// </summary>
internal static class CartoonBrush
{
    /// <summary>Fills <paramref name="shape"/>, paints <paramref name="details"/> clipped to it, then outlines it.</summary>
    public static void Shape(IVectorCanvas canvas, VectorPath shape, Paint fill, Color outline, Action? details = null, float outlineWidth = Palette.OutlineWidth)
    {
        canvas.Fill(shape, fill);
        if (details is not null)
        {
            canvas.Save();
            canvas.Clip(shape);
            details();
            canvas.Restore();
        }
        canvas.Stroke(shape, outline, outlineWidth);
    }

    /// <summary>Fur lit from <paramref name="light"/>: bright there, its own colour in the middle, shaded at the far edge.</summary>
    public static Paint Lit(Color lit, Color mid, Color shade, Vector2 light, float radius) =>
        new(Color.White, Gradient.Radial(light, radius, lit, mid, shade).WithStops(0f, 0.5f, 1f));

    public static Paint Lit(CharacterSkin skin, Vector2 light, float radius) => Lit(skin.FurLit, skin.Fur, skin.FurShade, light, radius);

    public static Paint Vertical(float top, float bottom, params Color[] colours) =>
        new(Color.White, Gradient.Linear(new Vector2(0, top), new Vector2(0, bottom), colours));

    /// <summary>
    /// A darker band just inside the edge of <paramref name="shape"/> that rounds it off; call it
    /// while clipped to the shape so only the inner half of the band shows.
    /// </summary>
    public static void Rim(IVectorCanvas canvas, VectorPath shape, Color shade, float width) =>
        canvas.Stroke(shape, new Paint(shade.WithAlpha(0.45f), Blur: width * 0.35f), width);

    /// <summary>A soft shine where the light hits a rounded surface.</summary>
    public static void Shine(IVectorCanvas canvas, float cx, float cy, float rx, float ry, float strength = 0.5f) =>
        canvas.Fill(VectorPath.Ellipse(cx, cy, rx, ry), new Paint(Palette.Highlight.WithAlpha(strength), Blur: Math.Min(rx, ry) * 0.45f));

    /// <summary>
    /// A tiger stripe: a tapered, slightly curved wedge from a wide <paramref name="root"/> (put it
    /// outside the shape's edge, the clip trims it) to a point at <paramref name="tip"/>.
    /// </summary>
    public static VectorPath Stripe(Vector2 root, Vector2 tip, float width, float bend = 0f)
    {
        var along = tip - root;
        var direction = Vector2.Normalize(along);
        var normal = new Vector2(-direction.Y, direction.X);
        var middle = root + along * 0.5f + normal * bend;
        var half = normal * (width * 0.5f);
        return new VectorPath()
            .MoveTo(root + half)
            .QuadTo(middle + half * 0.8f, tip)
            .QuadTo(middle - half * 0.8f, root - half)
            .Close();
    }

    /// <summary>Short strokes that part the toes at the end of a paw or foot.</summary>
    public static void Toes(IVectorCanvas canvas, Color line, Vector2 first, Vector2 step, Vector2 length, int count)
    {
        var path = new VectorPath();
        for (int i = 0; i < count; i++)
        {
            var start = first + step * i;
            path.MoveTo(start).LineTo(start + length);
        }
        canvas.Stroke(path, line, Palette.OutlineWidth * 0.8f);
    }
}
