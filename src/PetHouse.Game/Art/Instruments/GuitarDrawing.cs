using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// An acoustic guitar lying on its side, headstock to the left: a blue burst body, six strings from
/// the tuning pegs to the bridge. It turns about its sound hole, held against the cub's tummy.
/// </summary>
internal static class GuitarDrawing
{
    // Laid out on a 386 x 156 grid and drawn larger, so that it spans the cub's tummy and its neck reaches past the fretting paw.
    private const float GridHeight = 156, MiddleY = GridHeight / 2f;
    private static readonly InstrumentGrid Grid = new(1.55f, 386, GridHeight);
    private const float NutX = 54, BridgeX = 322, HoleX = 246;
    public static readonly Vector2 SoundHole = Grid.ToPixels(new(HoleX, MiddleY));
    /// <summary>Where the fretting paw holds the neck, halfway along it.</summary>
    public static readonly Vector2 Frets = Grid.ToPixels(new(96, MiddleY));

    public static VectorDrawing Guitar { get; } = Grid.Drawing("Instrument_Guitar", DrawOnGrid);

    private static void DrawOnGrid(IVectorCanvas canvas)
    {
        var body = InstrumentColours.GuitarBody;
        var neckWood = Palette.WoodDark;
        var head = new VectorPath().MoveTo(NutX, MiddleY - 10).LineTo(12, MiddleY - 18).QuadTo(4, MiddleY, 12, MiddleY + 18).LineTo(NutX, MiddleY + 10).Close();
        Cartoon.Shape(canvas, head, neckWood, 3.5f);
        for (int i = 0; i < 3; i++)
        {
            foreach (float side in new[] { -1f, 1f })
                Cartoon.Shape(canvas, VectorPath.Ellipse(20 + i * 12, MiddleY + side * 22, 4.5f, 6), InstrumentColours.Chrome, 2);
        }
        var neck = VectorPath.RoundRect(NutX - 4, MiddleY - 10, 180, 20, 4);
        Cartoon.Shape(canvas, neck, neckWood, 3.5f);
        var frets = new VectorPath();
        for (int i = 0; i < 9; i++)
        {
            float x = NutX + 12 + i * (18 - i * 0.8f);
            frets.MoveTo(x, MiddleY - 9).LineTo(x, MiddleY + 9);
        }
        canvas.Stroke(frets, InstrumentColours.Chrome, 2);
        foreach (float x in new[] { 96f, 132f, 164f }) canvas.Fill(VectorPath.Circle(x, MiddleY, 2.5f), InstrumentColours.Ivory);
        var shape = Body();
        canvas.Fill(shape, Cartoon.Radial(290, MiddleY, 110, Color.FromRgb(0xA9D4FF), body, body.Scaled(0.62f)));
        canvas.Stroke(shape, Palette.OutlineOf(body), Palette.OutlineWidth);
        canvas.Stroke(Body(0.92f), Palette.Cream.WithAlpha(0.55f), 2.5f);
        var guard = new VectorPath().MoveTo(262, MiddleY + 16).QuadTo(292, MiddleY + 30, 282, MiddleY + 52).QuadTo(250, MiddleY + 56, 238, MiddleY + 30).Close();
        Cartoon.Shape(canvas, guard, InstrumentColours.Ebony.Scaled(1.4f), 2.5f);
        canvas.Fill(VectorPath.Circle(HoleX, MiddleY, 22), InstrumentColours.Ebony);
        canvas.Stroke(VectorPath.Circle(HoleX, MiddleY, 27), Palette.OutlineOf(body), 3);
        canvas.Stroke(VectorPath.Circle(HoleX, MiddleY, 31), Palette.Cream.WithAlpha(0.7f), 2);
        Cartoon.Shape(canvas, VectorPath.RoundRect(BridgeX - 6, MiddleY - 24, 14, 48, 4), InstrumentColours.Ebony, 2.5f);
        var strings = new VectorPath();
        for (int i = 0; i < 6; i++)
        {
            float y = MiddleY - 6.25f + i * 2.5f;
            strings.MoveTo(NutX - 2, y).LineTo(BridgeX, y);
        }
        canvas.Stroke(strings, InstrumentColours.Ivory, 1.1f);
        Cartoon.Gloss(canvas, 300, MiddleY - 46, 26, 7, 8, 0.5f);
        Cartoon.Gloss(canvas, 222, MiddleY - 36, 12, 5, -20, 0.45f);
    }

    /// <summary>The figure-of-eight body, upper bout by the neck and the wider lower bout, shrunk about its middle by <paramref name="scale"/> for the binding.</summary>
    private static VectorPath Body(float scale = 1)
    {
        const float cx = 282;
        float X(float x) => cx + (x - cx) * scale;
        float Y(float dy) => MiddleY + dy * scale;
        return new VectorPath()
            .MoveTo(X(184), Y(0))
            .CubicTo(X(184), Y(-30), X(205), Y(-52), X(236), Y(-52))
            .CubicTo(X(258), Y(-52), X(262), Y(-40), X(272), Y(-40))
            .CubicTo(X(284), Y(-40), X(290), Y(-66), X(316), Y(-66))
            .CubicTo(X(352), Y(-66), X(380), Y(-40), X(380), Y(0))
            .CubicTo(X(380), Y(40), X(352), Y(66), X(316), Y(66))
            .CubicTo(X(290), Y(66), X(284), Y(40), X(272), Y(40))
            .CubicTo(X(262), Y(40), X(258), Y(52), X(236), Y(52))
            .CubicTo(X(205), Y(52), X(184), Y(30), X(184), Y(0))
            .Close();
    }
}
