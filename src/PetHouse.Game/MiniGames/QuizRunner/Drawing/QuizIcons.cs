/*
 * Supplies icon callbacks that take just a canvas, so QuizArt can pass them by name to its round
 * buttons and counter pills. They keep no state between calls, and the caller places and scales
 * the box. Later shapes cover earlier ones, so the order of drawing counts.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner.Drawing;

/// <summary>The quiz's own icons, in the 100 x 100 box the house's button faces stamp: the arrows, the stopwatch, the star and the house.</summary>
internal static class QuizIcons
{
    private static readonly Color ClockRed = Color.FromRgb(0xFF6B6B);

    public static void ArrowUp(IVectorCanvas c)
    {
        var arrow = new VectorPath().MoveTo(50, 12).LineTo(88, 54).LineTo(64, 54).LineTo(64, 88).LineTo(36, 88).LineTo(36, 54).LineTo(12, 54).Close();
        CartoonPen.Shape(c, arrow, Color.White, Palette.OutlineOf(Palette.ButtonGreen), 4f);
    }

    public static void ArrowDown(IVectorCanvas c)
    {
        // ArrowUp mirrored, each y being 100 minus its counterpart: 12 becomes 88 and 54 becomes
        // 46.
        var arrow = new VectorPath().MoveTo(50, 88).LineTo(88, 46).LineTo(64, 46).LineTo(64, 12).LineTo(36, 12).LineTo(36, 46).LineTo(12, 46).Close();
        CartoonPen.Shape(c, arrow, Color.White, Palette.OutlineOf(Palette.ButtonBlue), 4f);
    }

    public static void Stopwatch(IVectorCanvas c)
    {
        // The crown comes first because it ends at y 20 and the case starts at 18, which hides the
        // join.
        CartoonPen.Shape(c, VectorPath.RoundRect(42, 6, 16, 14, 4), UiColors.Slate, 3f);
        CartoonPen.Shape(c, VectorPath.Circle(50, 56, 38), ClockRed, 4f);
        CartoonPen.Shape(c, VectorPath.Circle(50, 56, 29), Color.White, 3f);
        c.Stroke(Shapes.Line(50, 56, 50, 36), Palette.Ink, 5f);
        c.Stroke(Shapes.Line(50, 56, 64, 62), Palette.Ink, 5f);
    }

    public static void Star(IVectorCanvas c) => CartoonPen.Shape(c, Shapes.Star(50, 54, 44, 20), Palette.Gold, 4f);

    public static void House(IVectorCanvas c)
    {
        CartoonPen.Shape(c, VectorPath.RoundRect(24, 46, 52, 40, 6), Color.White, Palette.OutlineOf(Palette.ButtonRed), 4f);
        // The roof reaches down to 52 and covers the walls' top edge at 46.
        CartoonPen.Shape(c, Shapes.Poly(true, 12, 52, 50, 16, 88, 52), Color.White, Palette.OutlineOf(Palette.ButtonRed), 4f);
        c.Fill(VectorPath.RoundRect(42, 62, 16, 24, 4), Palette.OutlineOf(Palette.ButtonRed));
    }

    public static void Question(IVectorCanvas c)
    {
        // The dark mark sits 4 lower and must come first, so that it shows as an edge beneath the
        // white one.
        c.Text("?", 50, 58, 80, Palette.OutlineOf(Palette.ButtonBlue), bold: true);
        c.Text("?", 50, 54, 80, Color.White, bold: true);
    }
}
