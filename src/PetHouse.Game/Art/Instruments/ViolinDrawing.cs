/*
 * Holds two shared drawings, the instrument and its bow, each with its own canvas and callback,
 * along with the points at which they are held or touched. DrawViolin works from the body
 * outwards, using Inset to derive the inner edge line from the same path, then stacks the fittings
 * and strings over it. DrawBow lays down hair and stick before the block that covers their near
 * ends. The anchor points are in canvas pixels, so they must move whenever the artwork does.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// The violin standing on its end, scroll up, and its bow lying along +x from the frog. The violin
/// turns about its chin rest, tucked under the cub's chin on its shoulder; the bow about its frog,
/// in the other paw.
/// </summary>
internal static class ViolinDrawing
{
    public const int Width = 124, Height = 270;
    public const float CentreX = Width / 2f;
    /// <summary>
    /// DrawViolin places the painted rest at this same point, and the bridge at Bridge, so each
    /// anchor and its part move together. Neck is not read by the drawing and has to be kept on the
    /// fingerboard by hand.
    /// </summary>
    public static readonly Vector2 ChinRest = new(CentreX - 20, 252);
    public static readonly Vector2 Bridge = new(CentreX, 196);
    /// <summary>Where the fingering paw holds the neck, just below the pegbox.</summary>
    public static readonly Vector2 Neck = new(CentreX, 70);

    public const int BowWidth = 300, BowHeight = 38;
    public static readonly Vector2 Frog = new(26, 23);

    public static VectorDrawing Violin { get; } = new("Instrument_Violin", Width, Height, DrawViolin);
    public static VectorDrawing Bow { get; } = new("Instrument_Gudalo", BowWidth, BowHeight, DrawBow);

    private static void DrawViolin(IVectorCanvas canvas)
    {
        var wood = InstrumentColours.ViolinWood;
        var ebony = InstrumentColours.Ebony;
        float cx = CentreX;
        // Runs clockwise from the top: the right half down, then the same points mirrored in
        // reverse order up the left. A change to one half needs its twin in the other. The control
        // points reach 58 from the centre, so with the 4 pixel outline the body stays within x 2
        // to 122 of the 124 wide canvas.
        var body = new VectorPath()
            .MoveTo(cx, 100)
            .CubicTo(cx + 34, 100, cx + 48, 108, cx + 46, 134)
            .CubicTo(cx + 44, 150, cx + 30, 154, cx + 32, 170)
            .CubicTo(cx + 34, 184, cx + 58, 190, cx + 56, 222)
            .CubicTo(cx + 54, 252, cx + 30, 262, cx, 262)
            .CubicTo(cx - 30, 262, cx - 54, 252, cx - 56, 222)
            .CubicTo(cx - 58, 190, cx - 34, 184, cx - 32, 170)
            .CubicTo(cx - 30, 154, cx - 44, 150, cx - 46, 134)
            .CubicTo(cx - 48, 108, cx - 34, 100, cx, 100).Close();
        canvas.Fill(body, Cartoon.Radial(cx - 16, 150, 150, wood.Scaled(1.3f), wood, wood.Scaled(0.7f)));
        canvas.Stroke(body, Palette.OutlineOf(wood), 4);
        canvas.Stroke(Inset(body), Palette.OutlineOf(wood).WithAlpha(0.45f), 2);
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying the x offsets by side mirrors the hole about the centre line; the two
            // dots that follow sit on the curve's end points.
            var hole = new VectorPath().MoveTo(cx + side * 20, 168).CubicTo(cx + side * 28, 178, cx + side * 14, 196, cx + side * 22, 212);
            canvas.Stroke(hole, ebony, 3.5f);
            canvas.Fill(VectorPath.Circle(cx + side * 20, 168, 3), ebony);
            canvas.Fill(VectorPath.Circle(cx + side * 22, 212, 3), ebony);
        }
        var board = new VectorPath().MoveTo(cx - 7, 40).LineTo(cx + 7, 40).LineTo(cx + 11, 180).LineTo(cx - 11, 180).Close();
        Cartoon.Shape(canvas, board, ebony, 3);
        Cartoon.Shape(canvas, new VectorPath().MoveTo(cx - 14, 222).LineTo(cx + 14, 222).LineTo(cx + 8, 256).LineTo(cx - 8, 256).Close(), ebony, 3);
        Cartoon.Shape(canvas, VectorPath.Ellipse(ChinRest.X, ChinRest.Y, 18, 9), ebony, 3);
        Cartoon.Shape(canvas, new VectorPath().MoveTo(cx - 16, Bridge.Y).QuadTo(cx, Bridge.Y - 8, cx + 16, Bridge.Y).LineTo(cx + 12, Bridge.Y + 6).LineTo(cx - 12, Bridge.Y + 6).Close(), InstrumentColours.Ivory.Scaled(0.95f), 2.5f);
        var strings = new VectorPath();
        for (int i = 0; i < 4; i++)
        {
            float x = cx - 4.5f + i * 3;
            // The strings fan out: an offset from the centre grows by a factor of 1.8, so the
            // outer pair goes from 4.5 to 8.1. They end at y 226, just over the tailpiece's top
            // edge at 222, and the pegbox painted next hides their upper ends.
            strings.MoveTo(x, 36).LineTo(x + (x - cx) * 0.8f, 226);
        }
        canvas.Stroke(strings, InstrumentColours.Ivory.WithAlpha(0.9f), 1.2f);
        Cartoon.Shape(canvas, VectorPath.RoundRect(cx - 8, 18, 16, 26, 5), wood.Scaled(0.95f), 3);
        foreach (float side in new[] { -1f, 1f })
        {
            // RoundRect starts from the left edge, so a left peg is moved back by its own width of
            // 10: it fills x 44 to 54, the right one 70 to 80, each touching the pegbox.
            foreach (float y in new[] { 24f, 36f })
                Cartoon.Shape(canvas, VectorPath.RoundRect(cx + side * 8 - (side < 0 ? 10 : 0), y - 3, 10, 6, 3), ebony, 2);
        }
        var scroll = VectorPath.Circle(cx, 12, 9);
        Cartoon.Shape(canvas, scroll, wood, 3);
        canvas.Stroke(new VectorPath().MoveTo(cx + 4, 12).QuadTo(cx, 6, cx - 3, 12).QuadTo(cx, 17, cx + 2, 13), Palette.OutlineOf(wood), 2);
        Cartoon.Gloss(canvas, cx - 30, 130, 7, 18, 12, 0.55f);
        Cartoon.Gloss(canvas, cx - 36, 222, 8, 22, 6, 0.45f);
    }

    /// <summary>The purfling: the body's edge again, a little smaller.</summary>
    private static VectorPath Inset(VectorPath body)
    {
        var inset = new VectorPath();
        foreach (var s in body.Segments)
        {
            // Shrinks towards (62, 181), the middle of the body, whose outline runs from y 100 to
            // 262. The widest right-hand point (118, 222) becomes about (111.3, 219.1).
            Vector2 In(Vector2 p) => new(CentreX + (p.X - CentreX) * 0.88f, 181 + (p.Y - 181) * 0.93f);
            // Only these three verbs are copied, so the body path must be made of cubics; a line
            // or quadratic segment would be missing from the inset.
            switch (s.Verb)
            {
                case VectorPath.Verb.Move: inset.MoveTo(In(s.P0).X, In(s.P0).Y); break;
                case VectorPath.Verb.Cubic: inset.CubicTo(In(s.P0).X, In(s.P0).Y, In(s.P1).X, In(s.P1).Y, In(s.P2).X, In(s.P2).Y); break;
                case VectorPath.Verb.Close: inset.Close(); break;
            }
        }
        return inset;
    }

    private static void DrawBow(IVectorCanvas canvas)
    {
        // The control point lies at y 1, but the curve only goes halfway towards it, passing about
        // y 6 at mid-length, which leaves room for the stick's thickness on the canvas.
        var stick = new VectorPath().MoveTo(Frog.X, Frog.Y - 10).QuadTo(BowWidth / 2f, Frog.Y - 22, BowWidth - 10, Frog.Y - 14);
        canvas.Stroke(new VectorPath().MoveTo(Frog.X + 10, Frog.Y + 4).LineTo(BowWidth - 12, Frog.Y - 6), InstrumentColours.Ivory.Scaled(0.96f), 4);
        InstrumentPen.Tube(canvas, stick, InstrumentColours.ViolinWood.Scaled(0.7f), 5, 2);
        Cartoon.Shape(canvas, new VectorPath().MoveTo(BowWidth - 16, Frog.Y - 18).LineTo(BowWidth - 4, Frog.Y - 14).LineTo(BowWidth - 10, Frog.Y - 4).Close(), InstrumentColours.Ivory, 2.5f);
        // Covers x 10 to 40, hiding the stick's start at 26 and the hair's at 36, so it has to be
        // painted after both.
        var frog = VectorPath.RoundRect(Frog.X - 16, Frog.Y - 12, 30, 20, 6);
        Cartoon.Shape(canvas, frog, InstrumentColours.Ebony, 3);
        canvas.Fill(VectorPath.Circle(Frog.X - 1, Frog.Y - 2, 4), Color.FromRgb(0xE8F4FF));
        Cartoon.Shape(canvas, VectorPath.RoundRect(Frog.X - 22, Frog.Y - 13, 8, 12, 3), InstrumentColours.Chrome, 2);
    }
}
