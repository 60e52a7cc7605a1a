using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// The strokes the instruments share on top of the house style: tubes of wood or metal, polished
/// metal that catches the light across its width, keyboards and the round heads of mallets.
/// </summary>
internal static class InstrumentPen
{
    /// <summary>A stroked centre line with the darker outline of its colour around it: stands, pipes, necks, strings of beads.</summary>
    public static void Tube(IVectorCanvas canvas, VectorPath centreLine, Color colour, float width, float outline = Palette.OutlineWidth * 0.8f)
    {
        canvas.Stroke(centreLine, Palette.OutlineOf(colour), width + outline * 2);
        canvas.Stroke(centreLine, colour, width);
    }

    /// <summary>Brass or chrome: bright in a band across the middle of the box and darker to both edges, outlined.</summary>
    public static void Metal(IVectorCanvas canvas, VectorPath path, Color metal, Vector2 from, Vector2 to, float outline = 4f)
    {
        var ramp = Gradient.Linear(from, to, metal.Scaled(0.82f), metal.Scaled(1.25f), metal, metal.Scaled(0.78f)).WithStops(0, 0.35f, 0.6f, 1);
        canvas.Fill(path, new Paint(metal, ramp));
        if (outline > 0) canvas.Stroke(path, Palette.OutlineOf(metal), outline);
    }

    /// <summary>A cymbal: a thin golden disc seen nearly edge on, with its bell in the middle and lathe rings.</summary>
    public static void Cymbal(IVectorCanvas canvas, float cx, float cy, float radius, float tilt)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Rotate(tilt);
        var disc = VectorPath.Ellipse(0, 0, radius, radius * 0.2f);
        Metal(canvas, disc, InstrumentColours.Brass, new Vector2(0, -radius * 0.2f), new Vector2(0, radius * 0.2f), 3.5f);
        canvas.Stroke(VectorPath.Ellipse(0, 0, radius * 0.66f, radius * 0.12f), Palette.GoldDark.WithAlpha(0.5f), 2);
        Cartoon.Shape(canvas, VectorPath.Ellipse(0, -radius * 0.08f, radius * 0.2f, radius * 0.1f), InstrumentColours.Brass.Scaled(1.05f), 3);
        Cartoon.Gloss(canvas, -radius * 0.4f, -radius * 0.07f, radius * 0.3f, radius * 0.04f, -2, 0.7f);
        canvas.Restore();
    }

    /// <summary>
    /// A row of white keys with the black ones in their groups of two and three, seen from the
    /// front and a little above, and a soft shade under the key slip.
    /// </summary>
    public static void Keys(IVectorCanvas canvas, float x, float y, float width, float height, int whiteKeys)
    {
        var bed = VectorPath.RoundRect(x, y, width, height, 4);
        canvas.Fill(bed, Cartoon.Vertical(InstrumentColours.Ivory, InstrumentColours.Ivory.Scaled(0.9f), y, y + height));
        float key = width / whiteKeys;
        var gaps = new VectorPath();
        for (int i = 1; i < whiteKeys; i++) gaps.MoveTo(x + i * key, y + 2).LineTo(x + i * key, y + height - 2);
        canvas.Stroke(gaps, Palette.OutlineOf(InstrumentColours.Ivory).WithAlpha(0.8f), 2);
        for (int i = 1; i < whiteKeys; i++)
        {
            if (i % 7 == 3 || i % 7 == 0) continue;
            var black = VectorPath.RoundRect(x + i * key - key * 0.3f, y - 1, key * 0.6f, height * 0.6f, 2.5f);
            canvas.Fill(black, Cartoon.Vertical(InstrumentColours.BlackKey.Scaled(1.6f), InstrumentColours.BlackKey, y, y + height * 0.6f));
        }
        canvas.Fill(VectorPath.RoundRect(x, y + height - 5, width, 5, 2), Palette.Shadow);
        canvas.Stroke(bed, Palette.OutlineOf(InstrumentColours.Ivory), 3);
    }

    /// <summary>A mallet or drumstick lying along +x from its butt at x = 0, <paramref name="length"/> long, with a round head when it has one.</summary>
    public static void Stick(IVectorCanvas canvas, float length, float thickness, Color? head, float headRadius)
    {
        float shaftEnd = head is null ? length - thickness * 0.5f : length - headRadius;
        var shaft = new VectorPath().MoveTo(thickness * 0.5f, -thickness * 0.5f)
            .LineTo(shaftEnd, -thickness * (head is null ? 0.28f : 0.3f))
            .LineTo(shaftEnd, thickness * (head is null ? 0.28f : 0.3f))
            .LineTo(thickness * 0.5f, thickness * 0.5f)
            .QuadTo(0, thickness * 0.5f, 0, 0).QuadTo(0, -thickness * 0.5f, thickness * 0.5f, -thickness * 0.5f).Close();
        canvas.Fill(shaft, Cartoon.Vertical(InstrumentColours.StickWood.Scaled(1.1f), InstrumentColours.StickWood.Scaled(0.85f), -thickness / 2, thickness / 2));
        canvas.Stroke(shaft, Palette.OutlineOf(InstrumentColours.StickWood), 3);
        canvas.Stroke(new VectorPath().MoveTo(thickness, -thickness * 0.18f).LineTo(shaftEnd - 6, -thickness * 0.1f), Palette.Highlight.WithAlpha(0.6f), 2);
        if (head is { } felt)
        {
            var ball = VectorPath.Circle(length - headRadius, 0, headRadius);
            canvas.Fill(ball, Cartoon.Radial(length - headRadius * 1.35f, -headRadius * 0.4f, headRadius * 1.6f, felt.Scaled(1.3f), felt, felt.Scaled(0.8f)));
            canvas.Stroke(ball, Palette.OutlineOf(felt), 3.5f);
            Cartoon.Gloss(canvas, length - headRadius * 1.35f, -headRadius * 0.45f, headRadius * 0.35f, headRadius * 0.2f, -30, 0.6f);
        }
        else
        {
            Cartoon.Shape(canvas, VectorPath.Ellipse(length - thickness * 0.55f, 0, thickness * 0.55f, thickness * 0.45f), InstrumentColours.StickWood.Scaled(1.05f), 3);
        }
    }
}
