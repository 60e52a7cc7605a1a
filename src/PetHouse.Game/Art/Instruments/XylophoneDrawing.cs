/*
 * Holds one shared drawing and the geometry of its bars, which are spread evenly over a fixed
 * width according to the number of colours in InstrumentColours.Rainbow. BarBox is the single
 * source for a bar's position: Draw paints from it and Bar turns it into a centre point for
 * callers, so a point always matches the painted bar. Draw goes from the stand up through frame
 * and rails to the bars, each finished with its studs and gloss before the next.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A toy-bright xylophone on a wooden stand: rainbow bars on two rails, long low notes at the left
/// down to short high ones at the right, studs holding each bar, at the height of the cub's tummy.
/// </summary>
internal static class XylophoneDrawing
{
    public const int Width = 500, Height = 340;
    public const float FloorY = 326, CentreX = Width / 2f;
    public const float BarsTop = 40, BarsBottom = 140;
    private const float BarsLeft = 38, BarsRight = Width - 38;

    public static VectorDrawing Xylophone { get; } = new("Instrument_Xylophone", Width, Height, Draw);

    /// <summary>The middle of bar <paramref name="index"/> (0 the lowest note), in canvas pixels.</summary>
    public static Vector2 Bar(int index)
    {
        var (x, top, bottom) = BarBox(index);
        return new(x + BarWidth / 2, (top + bottom) / 2);
    }

    /// <summary>
    /// Static initialisers run in textual order, so this is still 0 while Xylophone is being
    /// constructed; the drawing callback has to run later than that. The 8 taken off is the gap
    /// between neighbouring bars.
    /// </summary>
    private static readonly float BarWidth = (BarsRight - BarsLeft) / InstrumentColours.Rainbow.Length - 8;

    private static (float X, float Top, float Bottom) BarBox(int index)
    {
        float pitch = (BarsRight - BarsLeft) / InstrumentColours.Rainbow.Length;
        // Each bar loses 5 pixels at both ends, so bar 0 is 100 tall and bar 3 is 70, from y 55 to
        // 125. At index 10 nothing would be left, which limits how many colours the layout can
        // take.
        float inset = index * 5;
        // Half of the 8 pixel gap goes on each side. With eight colours, for example, the pitch
        // would be 53, the bars 45 wide and the first would start at x 42.
        return (BarsLeft + index * pitch + 4, BarsTop + inset, BarsBottom - inset);
    }

    private static void Draw(IVectorCanvas canvas)
    {
        var wood = Palette.WoodDark;
        Cartoon.ContactShadow(canvas, CentreX, FloorY, 220, 12);
        var legs = new VectorPath();
        foreach (float side in new[] { -1f, 1f })
            legs.MoveTo(CentreX + side * 170, BarsBottom).LineTo(CentreX + side * 200, FloorY - 14).MoveTo(CentreX + side * 150, BarsBottom).LineTo(CentreX + side * 120, FloorY - 14);
        InstrumentPen.Tube(canvas, legs, wood, 12);
        InstrumentPen.Tube(canvas, new VectorPath().MoveTo(CentreX - 178, FloorY - 80).LineTo(CentreX + 178, FloorY - 80), wood, 10);
        foreach (float x in new[] { CentreX - 200, CentreX - 120, CentreX + 120, CentreX + 200 })
            Cartoon.Shape(canvas, VectorPath.Circle(x, FloorY - 12, 11), InstrumentColours.Slate, 3);
        // Both rails slope by 34 pixels between x 22 and 478, following the shortening bars.
        var rails = new VectorPath().MoveTo(BarsLeft - 16, BarsTop + 18).LineTo(BarsRight + 16, BarsTop + 18 + 34)
            .MoveTo(BarsLeft - 16, BarsBottom - 18).LineTo(BarsRight + 16, BarsBottom - 18 - 34);
        var frame = new VectorPath().MoveTo(BarsLeft - 24, BarsTop + 6).LineTo(BarsRight + 24, BarsTop + 40)
            .LineTo(BarsRight + 24, BarsBottom - 40).LineTo(BarsLeft - 24, BarsBottom - 6).Close();
        Cartoon.Shaded(canvas, frame, Palette.Wood, BarsTop, BarsBottom);
        canvas.Fill(new VectorPath().MoveTo(BarsLeft - 8, BarsTop + 26).LineTo(BarsRight + 8, BarsTop + 52).LineTo(BarsRight + 8, BarsBottom - 52).LineTo(BarsLeft - 8, BarsBottom - 26).Close(), Palette.WoodDark.Scaled(0.7f));
        InstrumentPen.Tube(canvas, rails, wood.Scaled(1.15f), 10);
        for (int i = 0; i < InstrumentColours.Rainbow.Length; i++)
        {
            var colour = InstrumentColours.Rainbow[i];
            var (x, top, bottom) = BarBox(i);
            var bar = VectorPath.RoundRect(x, top, BarWidth, bottom - top, 8);
            Cartoon.DropShadow(canvas, bar, 3, 5, 4);
            canvas.Fill(bar, new Paint(colour, Gradient.Linear(new Vector2(x, 0), new Vector2(x + BarWidth, 0), colour.Scaled(1.15f), colour, colour.Scaled(0.82f))));
            canvas.Stroke(bar, Palette.OutlineOf(colour), 4);
            // Finds the rail's height at the bar's middle by interpolating along the line drawn
            // above, so the 18, 16 and 34 must match the rails' end points. At x 250, halfway, the
            // studs land at y 75 and 105.
            float railTop = BarsTop + 18 + (x + BarWidth / 2 - BarsLeft + 16) * 34 / (BarsRight - BarsLeft + 32);
            float railBottom = BarsBottom - 18 - (x + BarWidth / 2 - BarsLeft + 16) * 34 / (BarsRight - BarsLeft + 32);
            foreach (float y in new[] { railTop, railBottom })
                Cartoon.Shape(canvas, VectorPath.Circle(x + BarWidth / 2, y, 4), InstrumentColours.Chrome, 2);
            Cartoon.Gloss(canvas, x + 10, (top + bottom) / 2, 3, (bottom - top) * 0.3f, 0, 0.55f);
        }
    }
}
