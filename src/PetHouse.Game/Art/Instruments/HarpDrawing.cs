using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A concert harp seen side on: a golden column at the left, the curved neck over the top, the
/// wooden soundboard leaning up to the right, where the cub stands to pluck. Red and blue strings
/// mark the notes as on a real harp. It stands on its base.
/// </summary>
internal static class HarpDrawing
{
    public const int Width = 330, Height = 520;
    public const float FloorY = 506, BaseX = 150;
    private static readonly Vector2 NeckStart = new(62, 70), NeckC1 = new(130, 8), NeckC2 = new(210, 130), NeckEnd = new(302, 84);
    private static readonly Vector2 BoardTop = new(294, 96), BoardFoot = new(170, 470);
    /// <summary>The strings' middle, where the paws pluck.</summary>
    public static readonly Vector2 Strings = new(200, 270);

    public static VectorDrawing Harp { get; } = new("Instrument_Harp", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        Cartoon.ContactShadow(canvas, BaseX + 20, FloorY, 150, 12);
        var strings = new VectorPath();
        var red = new VectorPath();
        var blue = new VectorPath();
        const int count = 22;
        for (int i = 0; i < count; i++)
        {
            var top = OnNeck(i / (count - 1f) * 0.86f + 0.08f);
            float bottom = BoardYAt(top.X);
            var target = i % 7 == 0 ? red : i % 7 == 3 ? blue : strings;
            target.MoveTo(top.X, top.Y + 6).LineTo(top.X, bottom);
        }
        canvas.Stroke(strings, InstrumentColours.Ivory.Scaled(0.9f), 2.2f);
        canvas.Stroke(red, Palette.ButtonRed, 3);
        canvas.Stroke(blue, Palette.ButtonBlue, 3);
        var board = new VectorPath().MoveTo(BoardTop.X - 10, BoardTop.Y).LineTo(BoardTop.X + 12, BoardTop.Y + 6)
            .LineTo(BoardFoot.X + 44, BoardFoot.Y + 6).LineTo(BoardFoot.X - 20, BoardFoot.Y).Close();
        Cartoon.Shaded(canvas, board, Palette.Wood, BoardTop.Y, BoardFoot.Y);
        canvas.Stroke(new VectorPath().MoveTo(BoardTop.X - 2, BoardTop.Y + 6).LineTo(BoardFoot.X + 4, BoardFoot.Y), Palette.WoodDark.WithAlpha(0.6f), 3);
        var basePlate = VectorPath.RoundRect(40, FloorY - 40, 210, 38, 14);
        Cartoon.Shaded(canvas, basePlate, Palette.WoodDark, FloorY - 40, FloorY);
        for (int i = 0; i < 4; i++) Cartoon.Shape(canvas, VectorPath.RoundRect(70 + i * 36, FloorY - 14, 16, 10, 4), Palette.Gold, 2);
        var column = new VectorPath().MoveTo(50, 66).LineTo(74, 66).LineTo(72, FloorY - 38).LineTo(48, FloorY - 38).Close();
        InstrumentPen.Metal(canvas, column, InstrumentColours.Brass, new Vector2(48, 0), new Vector2(74, 0));
        foreach (float y in new[] { 110f, 160f, FloorY - 70 })
            Cartoon.Shape(canvas, VectorPath.RoundRect(44, y, 36, 12, 5), Palette.GoldDark.Scaled(1.1f), 3);
        var neck = new VectorPath().MoveTo(NeckStart.X, NeckStart.Y).CubicTo(NeckC1.X, NeckC1.Y, NeckC2.X, NeckC2.Y, NeckEnd.X, NeckEnd.Y);
        InstrumentPen.Tube(canvas, neck, InstrumentColours.Brass, 18, 3.5f);
        canvas.Stroke(neck, Palette.Highlight.WithAlpha(0.5f), 4);
        Cartoon.Shape(canvas, VectorPath.Circle(NeckEnd.X + 6, NeckEnd.Y, 14), InstrumentColours.Brass, 3.5f);
        var crown = new VectorPath().MoveTo(42, 70).QuadTo(40, 34, 62, 30).QuadTo(84, 34, 82, 70).Close();
        Cartoon.Shape(canvas, crown, InstrumentColours.Brass, 3.5f);
        Cartoon.Shape(canvas, Cartoon.SoftStar(62, 50, 11, 5), Palette.Cream, 2);
        Cartoon.Gloss(canvas, 56, 260, 3, 120, 0, 0.6f);
    }

    /// <summary>A point along the neck's curve, 0 at the column, 1 at the far end.</summary>
    private static Vector2 OnNeck(float t) => Ui.Shapes.OnCubic(NeckStart, NeckC1, NeckC2, NeckEnd, t);

    /// <summary>Where a string at x meets the soundboard, or the base left of the board's foot.</summary>
    private static float BoardYAt(float x) =>
        x <= BoardFoot.X ? FloorY - 40 : BoardFoot.Y + (x - BoardFoot.X) * (BoardTop.Y - BoardFoot.Y) / (BoardTop.X - BoardFoot.X);
}
