/*
 * Paints button pictures straight onto the canvas it is given, holding no state beyond fixed
 * colours, so the methods can be called in any order. Coordinates are literal positions in the
 * icon's box, and fitting that box to a real size is left to the caller. Later calls cover earlier
 * ones, so statement order decides what lies in front. Coins, notes and the cloud come from
 * Motifs; the rest is built here.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>Icons of the buttons that leave the room or act: back, coins, mini games, fart, dance. Each in a 100 x 100 box.</summary>
internal static class NavigationIcons
{
    private static readonly Color ArrowWhite = Color.White;
    /// <summary>
    /// Derived from UiColors.Back, not from the white fill, so changing that colour changes the
    /// arrow's edge too.
    /// </summary>
    private static readonly Color ArrowEdge = Palette.OutlineOf(UiColors.Back);
    private static readonly Color PlusGreen = Color.FromRgb(0x34A853);
    private static readonly Color PadBody = Color.FromRgb(0xF1F3F8);
    private static readonly Color PadDark = Color.FromRgb(0x3F4656);
    private static readonly Color StinkGreen = Color.FromRgb(0x9BD654);
    private static readonly Color NoteInk = Color.FromRgb(0x5B2E91);

    public static void Back(IVectorCanvas c)
    {
        var arrow = new VectorPath().MoveTo(8, 46).LineTo(42, 16).LineTo(42, 33)
            .CubicTo(72, 33, 92, 48, 92, 82)
            .CubicTo(82, 64, 66, 59, 42, 59)
            .LineTo(42, 76).Close();
        CartoonPen.Shape(c, arrow, ArrowWhite, ArrowEdge, 4f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(48, 39).CubicTo(64, 39, 76, 44, 82, 54), 3.5f);
    }

    public static void CoinsWithPlus(IVectorCanvas c)
    {
        // Stacks from the bottom up, with top faces centred at y = 76, 66, 56 and 46, so each new
        // coin overlaps the one beneath it.
        for (int layer = 0; layer < 4; layer++) Motifs.CoinLayer(c, 36, 76 - layer * 10, 24, 9, 6);
        Motifs.Coin(c, 66, 60, 22);
        CartoonPen.Shape(c, VectorPath.Circle(78, 22, 16), PlusGreen);
        // Both bars of the plus are centred on the badge at (78, 22): this one spans x 69 to 87,
        // the next y 13 to 31.
        c.Fill(VectorPath.RoundRect(69, 19, 18, 6, 2), Color.White);
        c.Fill(VectorPath.RoundRect(75, 13, 6, 18, 2), Color.White);
    }

    public static void Gamepad(IVectorCanvas c)
    {
        var body = new VectorPath().AddRoundRect(10, 32, 80, 34, 17).AddCircle(24, 62, 15).AddCircle(76, 62, 15);
        CartoonPen.Blob(c, body, PadBody);
        c.Fill(VectorPath.RoundRect(19, 44, 20, 7, 2), PadDark);
        c.Fill(VectorPath.RoundRect(25.5f, 37.5f, 7, 20, 2), PadDark);
        // The four buttons form a diamond around (72, 47), each 8 or 9 units from that centre.
        c.Fill(VectorPath.Circle(72, 39, 5), Palette.ButtonYellow);
        c.Fill(VectorPath.Circle(81, 47, 5), Palette.ButtonRed);
        c.Fill(VectorPath.Circle(63, 47, 5), Palette.ButtonBlue);
        c.Fill(VectorPath.Circle(72, 55, 5), Palette.ButtonGreen);
        c.Fill(VectorPath.RoundRect(43, 44, 6, 4, 2), PadDark.WithAlpha(0.6f));
        c.Fill(VectorPath.RoundRect(52, 44, 6, 4, 2), PadDark.WithAlpha(0.6f));
        CartoonPen.Shine(c, new VectorPath().MoveTo(18, 38).QuadTo(30, 34, 42, 35), 3f);
    }

    public static void FartCloud(IVectorCanvas c)
    {
        foreach (float y in new[] { 50f, 62f, 74f }) c.Stroke(Shapes.Line(4, y, 14, y), Palette.OutlineOf(StinkGreen), 4f);
        CartoonPen.Blob(c, Motifs.Cloud(56, 60, 1.15f), StinkGreen);
        c.Fill(VectorPath.Circle(48, 58, 3.2f), Palette.Ink);
        c.Fill(VectorPath.Circle(64, 58, 3.2f), Palette.Ink);
        c.Stroke(new VectorPath().MoveTo(50, 68).QuadTo(56, 73, 62, 68), Palette.Ink, 3f);
        // The wisps start at y = 30, level with the top of the cloud: 60 - 7 × 1.15 - 19 × 1.15 is
        // about 30.1.
        foreach (float x in new[] { 40f, 58f, 76f })
            c.Stroke(new VectorPath().MoveTo(x, 30).CubicTo(x - 6, 24, x + 6, 18, x, 10), Palette.OutlineOf(StinkGreen), 4f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(46, 42).QuadTo(54, 36, 62, 40), 3f);
    }

    public static void Dance(IVectorCanvas c)
    {
        CartoonPen.Tube(c, new VectorPath().MoveTo(12, 30).QuadTo(2, 50, 12, 70), Color.White, 4f, 2f);
        CartoonPen.Tube(c, new VectorPath().MoveTo(88, 36).QuadTo(98, 56, 88, 76), Color.White, 4f, 2f);
        // The three transforms together turn the notes about the box's centre, (50, 50). Restore
        // ends the tilt, so the sparkle stays upright.
        c.Save();
        c.Translate(50, 50);
        c.Rotate(-12);
        c.Translate(-50, -50);
        CartoonPen.Blob(c, Motifs.BeamedNotes(36, 70, 1.1f), NoteInk);
        Motifs.NoteShine(c, 36, 70, 1.1f);
        // The second head sits at x = 36 + 26 × 1.1 = 64.6 and y = 70 - 6 × 1.1 = 63.4; change
        // these numbers whenever the BeamedNotes arguments change.
        Motifs.NoteShine(c, 64.6f, 63.4f, 1.1f);
        c.Restore();
        CartoonPen.Shape(c, Shapes.Sparkle(80, 16, 9), Palette.ButtonYellow, 2f);
    }
}
