/*
 * Paints the balaphone and reports where each bar lies in the picture. Balaphone hands Draw to a
 * VectorDrawing as a callback, and InstrumentArt makes a sprite of it with its pivot at (CentreX,
 * FloorY). Pitch, Bow and BarLength hold the bar layout that both Draw and Bar read, so the mallet
 * strikes InstrumentArt takes from Bar land on the painted bars. Draw works from back to front,
 * because each shape covers what is already there.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A balaphone: a bowed bamboo frame on short legs, hardwood bars tied across it, and under each
/// bar a round gourd, the biggest under the lowest note, so that the wood's knock rings warm.
/// </summary>
internal static class BalaphoneDrawing
{
    public const int Width = 520, Height = 260;
    public const float FloorY = 246, CentreX = Width / 2f;
    /// <summary>
    /// The bars' top edge before the bow is added; the frame, cord and gourds are placed from it
    /// too, so they move together.
    /// </summary>
    public const float BarsY = 14;
    private const int BarCount = 9;
    private const float BarsLeft = 44, BarsRight = Width - 44;
    private static readonly float Pitch = (BarsRight - BarsLeft) / BarCount;

    private static readonly Color Hardwood = Color.FromRgb(0xB5653A);

    /// <summary>
    /// Static initialisers run in textual order, so Pitch and Hardwood are set before Draw is
    /// handed over here.
    /// </summary>
    public static VectorDrawing Balaphone { get; } = new("Instrument_Balaphone", Width, Height, Draw);

    /// <summary>The middle of bar <paramref name="index"/> (0 the lowest note), in canvas pixels.</summary>
    public static Vector2 Bar(int index) => new(BarsLeft + (index + 0.5f) * Pitch, BarsY + Bow(index) + BarLength(index) / 2);

    /// <summary>
    /// Falls evenly from 66 pixels for bar 0 to 40.4 for bar 8.
    /// </summary>
    private static float BarLength(int index) => 66 - index * 3.2f;

    /// <summary>How far the frame sags at a bar: the middle bars sit a little lower.</summary>
    private static float Bow(int index)
    {
        // Maps the bar's middle to -1..1 across the row: bar 4 gives 0 and sags the full 10
        // pixels, bars 0 and 8 give -8/9 and 8/9 and sag about 2.1.
        float t = (index + 0.5f) / BarCount * 2 - 1;
        return 10 * (1 - t * t);
    }

    private static void Draw(IVectorCanvas canvas)
    {
        var bamboo = Color.FromRgb(0xD9B86A);
        Cartoon.ContactShadow(canvas, CentreX, FloorY, 240, 12);
        var legs = new VectorPath();
        foreach (float side in new[] { -1f, 1f })
            legs.MoveTo(CentreX + side * 222, BarsY + 62).LineTo(CentreX + side * 236, FloorY - 6).MoveTo(CentreX + side * 200, BarsY + 62).LineTo(CentreX + side * 186, FloorY - 6);
        InstrumentPen.Tube(canvas, legs, bamboo.Scaled(0.9f), 12);
        var gourdTie = new VectorPath().MoveTo(BarsLeft - 14, BarsY + 104).QuadTo(CentreX, BarsY + 128, BarsRight + 14, BarsY + 104);
        for (int i = 0; i < BarCount; i++)
        {
            float r = 34 - i * 2.2f;
            // Adding r to the centre keeps each gourd's top on the same bowed line whatever its
            // size, as r shrinks from 34 to 16.4.
            var centre = new Vector2(BarsLeft + (i + 0.5f) * Pitch, BarsY + 78 + Bow(i) + r);
            var gourd = VectorPath.Ellipse(centre.X, centre.Y, r * 0.8f, r);
            canvas.Fill(gourd, Cartoon.Radial(centre.X - r * 0.3f, centre.Y - r * 0.4f, r * 1.4f, InstrumentColours.Gourd.Scaled(1.2f), InstrumentColours.Gourd, InstrumentColours.Gourd.Scaled(0.7f)));
            canvas.Stroke(gourd, Palette.OutlineOf(InstrumentColours.Gourd), 3.5f);
            Cartoon.Shape(canvas, VectorPath.Ellipse(centre.X, centre.Y - r * 0.15f, r * 0.18f, r * 0.14f), Palette.WoodDark, 2);
            Cartoon.Gloss(canvas, centre.X - r * 0.35f, centre.Y - r * 0.45f, r * 0.16f, r * 0.3f, 20, 0.55f);
        }
        // Painted after the gourds so that the cord crosses in front of them.
        InstrumentPen.Tube(canvas, gourdTie, Palette.WoodDark, 4, 1.5f);
        var frame = new VectorPath().MoveTo(BarsLeft - 26, BarsY + 62).QuadTo(CentreX, BarsY + 86, BarsRight + 26, BarsY + 62);
        var backFrame = new VectorPath().MoveTo(BarsLeft - 26, BarsY + 6).QuadTo(CentreX, BarsY + 30, BarsRight + 26, BarsY + 6);
        // The back rail goes under the bars and the front one over them, so the bars appear to
        // rest between the two.
        InstrumentPen.Tube(canvas, backFrame, bamboo, 12);
        for (int i = 0; i < BarCount; i++)
        {
            // The 3 pixel inset and the width of Pitch - 6 leave 6 pixels between bars and centre
            // each in its 48 pixel pitch, where Bar expects it.
            float x = BarsLeft + i * Pitch + 3, top = BarsY + Bow(i), length = BarLength(i);
            var shade = i % 2 == 0 ? Hardwood : Hardwood.Scaled(0.9f);
            var bar = VectorPath.RoundRect(x, top, Pitch - 6, length, 6);
            Cartoon.DropShadow(canvas, bar, 2, 5, 4);
            Cartoon.Shaded(canvas, bar, shade, top, top + length, 3.5f);
            var grain = new VectorPath().MoveTo(x + 9, top + 8).QuadTo(x + 13, top + length / 2, x + 9, top + length - 8);
            canvas.Stroke(grain, Palette.WoodDark.WithAlpha(0.35f), 2);
            foreach (float y in new[] { top + 10, top + length - 10 })
                canvas.Stroke(new VectorPath().MoveTo(x - 2, y).LineTo(x + Pitch - 4, y), Palette.Cream.WithAlpha(0.8f), 2.5f);
        }
        InstrumentPen.Tube(canvas, frame, bamboo, 14);
        var knots = new VectorPath();
        for (int i = 1; i < 6; i++)
        {
            float x = BarsLeft - 26 + i * (BarsRight - BarsLeft + 52) / 6;
            float t = (x - CentreX) / (BarsRight - BarsLeft + 52) * 2;
            // Follows the front frame's curve, whose control point 24 pixels below its ends gives
            // a sag of 12: knot 3 has x = 260, t = 0 and y = 88. Change the two together or the
            // knots leave the bamboo.
            float y = BarsY + 62 + 12 * (1 - t * t);
            knots.MoveTo(x, y - 6).LineTo(x, y + 6);
        }
        canvas.Stroke(knots, Palette.OutlineOf(bamboo), 3);
    }
}
