/*
 * Draws each icon as a stack of vector shapes, back to front, so the order of calls decides what
 * covers what. UiArt passes the public methods to its round button faces as callbacks, which is
 * why they share one signature. Coordinates grow rightwards and downwards. Methods that move or
 * turn the canvas do so between Save and Restore, so the next drawing finds it unchanged. Both paw
 * prints come from one private helper, as do both bulbs.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>Icons of the rooms' own toggles: toothbrush, shower, walking, running, trampoline, the bedroom light. Each in a 100 x 100 box.</summary>
internal static class RoutineIcons
{
    /// <summary>
    /// Colours are named by part, not by hue: BrushHandle and FrameBlue both take ButtonBlue, so
    /// changing that palette entry recolours brush and trampoline together, while changing one
    /// field here affects only its own icon.
    /// </summary>
    private static readonly Color BrushHandle = Palette.ButtonBlue;
    private static readonly Color Bristle = Color.White;
    private static readonly Color Paste = Color.FromRgb(0x8FE0FF);
    private static readonly Color Chrome = UiColors.Silver;
    private static readonly Color Water = UiColors.Water;
    private static readonly Color Paw = Palette.Stripe;
    private static readonly Color SneakerRed = UiColors.ToyRed;
    private static readonly Color Sole = Color.White;
    private static readonly Color Mat = Color.FromRgb(0x3D5AFE);
    private static readonly Color FrameBlue = Palette.ButtonBlue;
    private static readonly Color Ball = Palette.FurOrange;
    private static readonly Color BulbLit = Color.FromRgb(0xFFE45C);
    private static readonly Color BulbDark = Color.FromRgb(0xC9CFDA);
    private static readonly Color Screw = Color.FromRgb(0x9AA5B4);

    /// <summary>
    /// The sparkle is drawn before Save and so stays upright in box coordinates. The brush is laid
    /// out flat around the origin, and the Translate and Rotate calls then place and tilt all its
    /// parts together.
    /// </summary>
    public static void Toothbrush(IVectorCanvas c)
    {
        CartoonPen.Shape(c, Shapes.Sparkle(20, 24, 9), Palette.ButtonYellow, 2f);
        c.Save();
        c.Translate(48, 52);
        c.Rotate(-35);
        CartoonPen.Shape(c, VectorPath.RoundRect(-44, -4, 66, 9, 4.5f), BrushHandle);
        CartoonPen.Shape(c, VectorPath.RoundRect(14, -5, 28, 10, 4), BrushHandle);
        CartoonPen.Shape(c, VectorPath.RoundRect(18, -15, 22, 11, 2), Bristle, 2.5f);
        // Five bristle lines, at x 22, 26, 30, 34 and 38, all inside the white block that spans 18
        // to 40.
        for (float x = 22; x < 40; x += 4) c.Stroke(Shapes.Line(x, -14, x, -6), Palette.OutlineOf(Bristle).WithAlpha(0.7f), 1.2f);
        var paste = new VectorPath().AddCircle(22, -20, 6).AddCircle(30, -23, 7).AddCircle(38, -20, 5.5f);
        CartoonPen.Blob(c, paste, Paste, 2f);
        c.Stroke(new VectorPath().MoveTo(18, -21).QuadTo(28, -30, 40, -22), Color.White, 2.5f);
        CartoonPen.Shine(c, Shapes.Line(-38, -1.5f, 8, -1.5f), 2f);
        c.Restore();
    }

    public static void Shower(IVectorCanvas c)
    {
        // The pipe ends at y 30, just below the head's top edge at 28, so the head drawn next
        // hides the joint.
        CartoonPen.Tube(c, new VectorPath().MoveTo(14, 4).LineTo(14, 12).QuadTo(14, 18, 22, 18).LineTo(44, 18).QuadTo(52, 18, 52, 26).LineTo(52, 30), Chrome, 7f);
        var head = new VectorPath().MoveTo(44, 28).LineTo(60, 28).LineTo(78, 48).LineTo(26, 48).Close();
        CartoonPen.Shape(c, head, Chrome);
        CartoonPen.Shape(c, VectorPath.Ellipse(52, 48, 27, 6), Chrome.Scaled(0.88f));
        foreach (float x in new[] { 36f, 44f, 52f, 60f, 68f }) c.Fill(VectorPath.Circle(x, 48, 1.6f), Palette.OutlineOf(Chrome));
        // A drop's tip lies 1.75 radii above its centre: the highest ones, at y 66, start near 58,
        // clear of the shower head's rim, which ends at 54.
        foreach (var (x, y) in new[] { (32f, 66f), (46f, 70f), (60f, 66f), (74f, 70f), (38f, 86f), (54f, 88f), (68f, 86f) })
        {
            CartoonPen.Shape(c, Shapes.Drop(x, y, 4.5f), Water, 2f);
            c.Fill(VectorPath.Circle(x - 1.5f, y - 1, 1.2f), Color.White.WithAlpha(0.8f));
        }
        CartoonPen.Shine(c, Shapes.Line(48, 33, 38, 44), 2.5f);
    }

    public static void PawPrints(IVectorCanvas c)
    {
        PawPrint(c, 34, 66, -18, 1f);
        PawPrint(c, 66, 32, 18, 1f);
    }

    /// <summary>
    /// Draws one print around the origin. The canvas is moved first and turned second, so the print
    /// turns about its own centre at (x, y) instead of swinging around the box's corner.
    /// </summary>
    private static void PawPrint(IVectorCanvas c, float x, float y, float degrees, float size)
    {
        c.Save();
        c.Translate(x, y);
        c.Rotate(degrees);
        c.Scale(size, size);
        CartoonPen.Shape(c, new VectorPath().MoveTo(-13, 8).CubicTo(-14, -4, -6, -6, 0, -6).CubicTo(6, -6, 14, -4, 13, 8).CubicTo(12, 16, -12, 16, -13, 8).Close(), Paw, 2f);
        foreach (var (tx, ty) in new[] { (-15f, -9f), (-6f, -17f), (6f, -17f), (15f, -9f) })
            CartoonPen.Shape(c, VectorPath.Ellipse(tx, ty, 4.5f, 5.5f), Paw, 2f);
        c.Restore();
    }

    public static void Sneaker(IVectorCanvas c)
    {
        // The speed lines come before the tilt, so they stay level while the shoe leans, and the
        // shoe covers them wherever they meet.
        foreach (var (y, length) in new[] { (40f, 16f), (52f, 22f), (64f, 14f) })
            CartoonPen.Tube(c, Shapes.Line(4, y, 4 + length, y), Color.White, 4f, 2f);
        c.Save();
        // Moving to (56, 56), turning and moving back makes that point the pivot, so the shoe's
        // coordinates below can stay in plain box terms.
        c.Translate(56, 56);
        c.Rotate(-12);
        c.Translate(-56, -56);
        var upper = new VectorPath().MoveTo(26, 40).QuadTo(30, 28, 44, 30).LineTo(56, 44).QuadTo(74, 46, 86, 56).QuadTo(92, 62, 90, 70).LineTo(26, 70).Close();
        CartoonPen.Shape(c, upper, SneakerRed);
        CartoonPen.Shape(c, VectorPath.RoundRect(22, 66, 74, 11, 5.5f), Sole, 2.5f);
        c.Stroke(Shapes.Line(28, 72, 90, 72), Palette.OutlineOf(Sole), 1.5f);
        // Each lace sits 3.5 lower than the one before, following the slope of the shoe's front:
        // the first runs from (43, 40) to (50, 36), the second from (50, 43.5) to (57, 39.5).
        foreach (float x in new[] { 46f, 53f, 60f }) c.Stroke(Shapes.Line(x - 3, 40 + (x - 46) * 0.5f, x + 4, 36 + (x - 46) * 0.5f), Color.White, 3f);
        c.Fill(new VectorPath().MoveTo(26, 52).QuadTo(36, 50, 40, 60).LineTo(26, 62).Close(), Color.White.WithAlpha(0.85f));
        CartoonPen.Shine(c, new VectorPath().MoveTo(32, 34).QuadTo(38, 31, 43, 34), 2.5f);
        c.Restore();
    }

    public static void Trampoline(IVectorCanvas c)
    {
        CartoonPen.Shape(c, VectorPath.Circle(50, 20, 13), Ball);
        c.Stroke(new VectorPath().MoveTo(44, 10).QuadTo(50, 18, 44, 30), Palette.Stripe, 3f);
        c.Stroke(new VectorPath().MoveTo(56, 10).QuadTo(50, 18, 56, 30), Palette.Stripe, 3f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(41, 18).QuadTo(42, 12, 47, 10), 3f);
        foreach (float x in new[] { 30f, 70f }) CartoonPen.Tube(c, Shapes.Line(x, 24, x + (x < 50 ? -4 : 4), 38), Color.White, 3.5f, 2f);
        // The sign flips at the middle of the box so that the outer legs splay apart, 20 to 14 and
        // 80 to 86. All four legs precede the frame, whose ellipse hides their upper ends.
        foreach (float x in new[] { 20f, 80f }) CartoonPen.Tube(c, Shapes.Line(x, 66, x + (x < 50 ? -6 : 6), 90), FrameBlue, 5f, 2.5f);
        foreach (float x in new[] { 36f, 64f }) CartoonPen.Tube(c, Shapes.Line(x, 70, x, 92), FrameBlue, 5f, 2.5f);
        CartoonPen.Shape(c, VectorPath.Ellipse(50, 64, 42, 12), FrameBlue);
        CartoonPen.Shape(c, VectorPath.Ellipse(50, 63, 34, 8), Mat, 2f);
        c.Fill(VectorPath.Ellipse(50, 63, 12, 3.5f), Palette.Shadow.WithAlpha(0.5f));
        c.Stroke(new VectorPath().MoveTo(24, 60).QuadTo(50, 54, 76, 60), Color.White.WithAlpha(0.35f), 2f);
    }

    public static void BulbLitUp(IVectorCanvas c)
    {
        for (int i = 0; i < 8; i++)
        {
            // Subtracting 90 points the first ray straight up, from (50, 11) to (50, 0); the
            // others follow every 45 degrees.
            float a = (i * 45 - 90) * MathF.PI / 180f;
            c.Stroke(Shapes.Line(50 + 29 * MathF.Cos(a), 40 + 29 * MathF.Sin(a), 50 + 40 * MathF.Cos(a), 40 + 40 * MathF.Sin(a)), BulbLit, 5f);
        }
        // The glow has to precede the bulb, or it would veil the glass; the filament has to follow
        // it, or the glass would cover it.
        c.Fill(VectorPath.Circle(50, 40, 30), new Paint(BulbLit.WithAlpha(0.6f), Blur: 6f));
        Bulb(c, BulbLit);
        c.Stroke(new VectorPath().MoveTo(43, 58).LineTo(43, 46).LineTo(50, 40).LineTo(57, 46).LineTo(57, 58), Palette.GoldDark, 2.5f);
    }

    public static void BulbOff(IVectorCanvas c)
    {
        Bulb(c, BulbDark);
        c.Stroke(new VectorPath().MoveTo(43, 58).LineTo(43, 46).LineTo(50, 40).LineTo(57, 46).LineTo(57, 58), Palette.OutlineOf(BulbDark), 2.5f);
        // Drawn last because the moon's left edge, at x 65, overlaps the glass.
        CartoonPen.Shape(c, Shapes.Crescent(76, 24, 11), UiColors.PaleGold, 2.5f);
    }

    /// <summary>
    /// Paints the parts both bulbs share, with only the glass colour varying. The screw cap starts
    /// at y 63, one unit above the glass's lower edge, and so covers the seam.
    /// </summary>
    private static void Bulb(IVectorCanvas c, Color glass)
    {
        var bulb = new VectorPath().MoveTo(40, 64).CubicTo(40, 56, 26, 50, 26, 38).CubicTo(26, 24, 38, 14, 50, 14)
            .CubicTo(62, 14, 74, 24, 74, 38).CubicTo(74, 50, 60, 56, 60, 64).Close();
        CartoonPen.Shape(c, bulb, glass);
        CartoonPen.Shape(c, VectorPath.RoundRect(39, 63, 22, 16, 4), Screw);
        c.Stroke(Shapes.Line(40, 69, 60, 68), Palette.OutlineOf(Screw), 2f);
        c.Stroke(Shapes.Line(40, 74, 60, 73), Palette.OutlineOf(Screw), 2f);
        CartoonPen.Shape(c, VectorPath.RoundRect(45, 79, 10, 6, 3), Palette.OutlineOf(Screw), 2f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(33, 38).QuadTo(34, 26, 44, 21), 4f);
    }
}
