/*
 * Draws the icons for the music toggle, the best-runs table, pause and the keyboard, with fixed
 * coordinates in a box of 100 by 100. RunnerUiArt passes these methods to its round button faces,
 * which supply the disc behind them. Within a method, later strokes cover earlier ones, and both
 * music icons start from the same pair of notes.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Runner.Art;

/// <summary>The runner's own button icons, in the 100-unit icon box the round faces stamp.</summary>
internal static class RunnerIcons
{
    private static readonly Color NoteWhite = Color.FromRgb(0xF7F4FF);
    private static readonly Color NoteDark = Color.FromRgb(0x4B3C8C);
    private static readonly Color MuteRed = Color.FromRgb(0xE8413C);

    public static void MusicOn(IVectorCanvas c)
    {
        Notes(c);
        CartoonPen.Shape(c, Shapes.Sparkle(84, 20, 10), Palette.ButtonYellow, 2f);
    }

    public static void MusicOff(IVectorCanvas c)
    {
        Notes(c);
        // The bar comes after the notes so that it crosses them out.
        CartoonPen.Tube(c, Shapes.Line(18, 18, 84, 84), MuteRed, 9f, 2.5f);
    }

    /// <summary>
    /// The beam comes first, then the stems over it, then the heads, which hide the stems' lower
    /// ends. The right note is the left one moved 40 across and 8 up, to follow the beam's slope.
    /// </summary>
    private static void Notes(IVectorCanvas c)
    {
        var beam = Shapes.Poly(true, 36, 24, 80, 14, 80, 28, 36, 38);
        CartoonPen.Shape(c, beam, NoteWhite, NoteDark, 3.5f);
        CartoonPen.Tube(c, Shapes.Line(38, 30, 38, 70), NoteWhite, 7f, 3f);
        CartoonPen.Tube(c, Shapes.Line(78, 20, 78, 62), NoteWhite, 7f, 3f);
        CartoonPen.Shape(c, new VectorPath().AddRotatedEllipse(29, 72, 13, 10, -20), NoteWhite, NoteDark, 3.5f);
        CartoonPen.Shape(c, new VectorPath().AddRotatedEllipse(69, 64, 13, 10, -20), NoteWhite, NoteDark, 3.5f);
    }

    /// <summary>A gold cup with a 1 on it: the table of the best runs.</summary>
    public static void Trophy(IVectorCanvas c)
    {
        // Whole rings, drawn before the cup so that it covers their inner parts and leaves only
        // the handles.
        c.Stroke(VectorPath.Circle(26, 36, 13), Palette.GoldDark, 6f);
        c.Stroke(VectorPath.Circle(74, 36, 13), Palette.GoldDark, 6f);
        var cup = new VectorPath().MoveTo(24, 18).LineTo(76, 18).CubicTo(76, 54, 62, 66, 50, 68).CubicTo(38, 66, 24, 54, 24, 18).Close();
        CartoonPen.Shape(c, cup, Palette.Gold, Palette.GoldDark.Scaled(0.8f), 4f);
        CartoonPen.Shape(c, VectorPath.RoundRect(44, 66, 12, 12, 2), Palette.GoldDark, 3f);
        CartoonPen.Shape(c, VectorPath.RoundRect(30, 76, 40, 12, 4), Palette.GoldDark, 3f);
        c.Text("1", 50, 42, 30, Palette.GoldDark.Scaled(0.7f), bold: true);
        CartoonPen.Shine(c, new VectorPath().MoveTo(32, 26).QuadTo(33, 44, 42, 56), 4f);
    }

    public static void Pause(IVectorCanvas c)
    {
        // The bars mirror each other about x = 50, with a gap of 12. Their outline comes from the
        // blue that RunnerUiArt gives the pause button's disc, so the two colours should change
        // together.
        CartoonPen.Shape(c, VectorPath.RoundRect(26, 20, 18, 60, 6), Color.White, Palette.OutlineOf(Palette.ButtonBlue), 4f);
        CartoonPen.Shape(c, VectorPath.RoundRect(56, 20, 18, 60, 6), Color.White, Palette.OutlineOf(Palette.ButtonBlue), 4f);
    }

    /// <summary>Three rows of keys: the on-screen keyboard.</summary>
    public static void Keyboard(IVectorCanvas c)
    {
        CartoonPen.Shape(c, VectorPath.RoundRect(8, 24, 84, 54, 10), Color.FromRgb(0xF1F3F8), Color.FromRgb(0x3F4656), 4f);
        // Keys step by 12.5 across and 13 down: the sixth ends at 15 + 62.5 + 9 = 86.5, inside the
        // body's right edge at 92, and the second row ends at 53, above the long key at 58.
        for (int row = 0; row < 2; row++)
            for (int key = 0; key < 6; key++)
                c.Fill(VectorPath.RoundRect(15 + key * 12.5f, 31 + row * 13, 9, 9, 2), Color.FromRgb(0x3F4656));
        c.Fill(VectorPath.RoundRect(27, 58, 46, 10, 3), Color.FromRgb(0x3F4656));
    }
}
