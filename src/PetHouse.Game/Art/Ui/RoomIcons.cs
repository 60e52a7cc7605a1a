/*
 * Paints the room icons from simple overlapping shapes, back to front, on a canvas supplied by the
 * caller. Many parts are drawn longer than they appear, because a later shape hides their ends;
 * moving a shape or reordering calls can therefore expose an edge. The methods share only the
 * fixed colours and do not depend on one another, except that Bathtub calls DuckOnFoam midway.
 * Dumbbell alone changes the canvas transform, and restores it before returning.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>The five rooms' icons, each in a 100 x 100 box: sofa, bathtub with duck, bed under the moon, slide, dumbbell.</summary>
internal static class RoomIcons
{
    private static readonly Color SofaRed = Color.FromRgb(0xF0604D);
    private static readonly Color Porcelain = Color.FromRgb(0xF7FBFF);
    private static readonly Color Foam = Color.FromRgb(0xE3F5FF);
    private static readonly Color Duck = Color.FromRgb(0xFFD84A);
    private static readonly Color Beak = Color.FromRgb(0xFF8A2B);
    private static readonly Color Blanket = Color.FromRgb(0x6F86FF);
    private static readonly Color Moon = UiColors.PaleGold;
    private static readonly Color SlideRed = UiColors.ToyRed;
    private static readonly Color LadderBlue = Color.FromRgb(0x3D8BFF);
    private static readonly Color Iron = UiColors.Slate;
    private static readonly Color Steel = Color.FromRgb(0xC9D3DE);

    public static void Sofa(IVectorCanvas c)
    {
        // The feet come first because the arms, which reach down to y = 80, must cover their tops;
        // only the part from 80 to 86 shows.
        c.Fill(VectorPath.RoundRect(15, 76, 7, 10, 2), Palette.WoodDark);
        c.Fill(VectorPath.RoundRect(78, 76, 7, 10, 2), Palette.WoodDark);
        CartoonPen.Shape(c, VectorPath.RoundRect(16, 26, 68, 36, 12), SofaRed);
        // Cushions and seat are lighter and darker scalings of the same red, so changing SofaRed
        // recolours the whole sofa consistently.
        CartoonPen.Shape(c, VectorPath.RoundRect(22, 32, 26, 24, 8), SofaRed.Scaled(1.12f));
        CartoonPen.Shape(c, VectorPath.RoundRect(52, 32, 26, 24, 8), SofaRed.Scaled(1.12f));
        CartoonPen.Shape(c, VectorPath.RoundRect(14, 56, 72, 22, 7), SofaRed.Scaled(0.92f));
        // The arms are painted after the seat and cushions, covering the seat's ends: the left arm
        // spans x 4 to 24, the seat starts at 14.
        CartoonPen.Shape(c, VectorPath.RoundRect(4, 44, 20, 36, 9), SofaRed);
        CartoonPen.Shape(c, VectorPath.RoundRect(76, 44, 20, 36, 9), SofaRed);
        CartoonPen.Shine(c, Shapes.Line(9, 52, 9, 62));
        CartoonPen.Shine(c, Shapes.Line(28, 38, 38, 38));
        CartoonPen.Shine(c, Shapes.Line(58, 38, 68, 38));
    }

    public static void Bathtub(IVectorCanvas c)
    {
        // The lowest bubble ends at y = 55, and the rim drawn later covers y 47 to 56, so the foam
        // seems to rise from inside the tub.
        CartoonPen.Blob(c, new VectorPath().AddCircle(22, 46, 9).AddCircle(34, 40, 11).AddCircle(48, 44, 9).AddCircle(80, 45, 8).AddCircle(70, 42, 7), Foam);
        // Must stay between the foam and the tub: the duck's body reaches y = 50, and the rim
        // hides it from 47 down, so it appears to sit in the water.
        DuckOnFoam(c, 58, 34);
        c.Fill(VectorPath.Circle(22, 84, 5), Palette.Gold);
        c.Fill(VectorPath.Circle(78, 84, 5), Palette.Gold);
        var tub = new VectorPath().MoveTo(10, 52).LineTo(90, 52).LineTo(86, 70).QuadTo(83, 82, 70, 82).LineTo(30, 82).QuadTo(17, 82, 14, 70).Close();
        CartoonPen.Shape(c, tub, Porcelain, CartoonPen.Line);
        CartoonPen.Shape(c, VectorPath.RoundRect(5, 47, 90, 9, 4.5f), Porcelain.Scaled(0.95f));
        c.Stroke(Shapes.Line(22, 64, 78, 64), Palette.Sky.WithAlpha(0.8f), 3f);
        CartoonPen.Shine(c, Shapes.Line(20, 60, 24, 74), 4f);
    }

    /// <summary>
    /// The point (x, y) is an anchor, not the duck's centre: the body is centred 6 below it and the
    /// head 9 right and 8 above. The tail reaches x - 21, so the call with (58, 34) puts its tip at
    /// x = 37.
    /// </summary>
    private static void DuckOnFoam(IVectorCanvas c, float x, float y)
    {
        var duck = new VectorPath().AddEllipse(x, y + 6, 15, 10).AddCircle(x + 9, y - 8, 9);
        duck.MoveTo(x - 15, y + 2).LineTo(x - 21, y - 5).LineTo(x - 11, y - 1).Close();
        CartoonPen.Blob(c, duck, Duck);
        // The beak's root starts at x + 16, inside the head's edge at x + 18, so no gap opens
        // between them.
        CartoonPen.Shape(c, new VectorPath().MoveTo(x + 16, y - 10).QuadTo(x + 26, y - 8, x + 17, y - 3).Close(), Beak, 2f);
        c.Fill(VectorPath.Circle(x + 11, y - 10, 2.2f), Palette.Ink);
        c.Stroke(new VectorPath().MoveTo(x - 7, y + 4).QuadTo(x, y + 10, x + 6, y + 3), Palette.OutlineOf(Duck), 2.5f);
    }

    public static void Bed(IVectorCanvas c)
    {
        CartoonPen.Shape(c, Shapes.Crescent(70, 22, 15), Moon);
        CartoonPen.Shape(c, Shapes.Star(88, 36, 6, 2.6f), Moon, 2f);
        CartoonPen.Shape(c, Shapes.Star(48, 14, 5, 2.2f), Moon, 2f);
        // Only the right end needs a separate leg, since the headboard itself runs down to the
        // same floor level, y = 86.
        c.Fill(VectorPath.RoundRect(84, 74, 7, 12, 2), Palette.WoodDark);
        CartoonPen.Shape(c, VectorPath.RoundRect(6, 34, 16, 52, 6), Palette.Wood);
        CartoonPen.Shape(c, VectorPath.RoundRect(14, 58, 80, 18, 5), Palette.Wood);
        CartoonPen.Shape(c, VectorPath.Ellipse(33, 52, 12, 7), Palette.Cream);
        // Drawn after the pillow and the bed frame: its left edge at x = 40 covers the pillow's
        // right end, which reaches 45, and its hem at y = 66 overlaps the frame's top at 58.
        var blanket = new VectorPath().MoveTo(40, 48).QuadTo(64, 42, 90, 52).LineTo(92, 66).LineTo(40, 66).Close();
        CartoonPen.Shape(c, blanket, Blanket);
        c.Stroke(Shapes.Line(44, 60, 88, 60), Color.White.WithAlpha(0.5f), 3f);
    }

    public static void Slide(IVectorCanvas c)
    {
        CartoonPen.Tube(c, Shapes.Line(16, 32, 16, 88), LadderBlue, 5);
        CartoonPen.Tube(c, Shapes.Line(34, 32, 34, 88), LadderBlue, 5);
        // Gives four rungs, at y = 44, 56, 68 and 80. These whole numbers are exact in float, so
        // the last one is reliably included.
        for (float y = 44; y <= 80; y += 12) c.Stroke(Shapes.Line(16, y, 34, y), Palette.OutlineOf(LadderBlue), 4f);
        // The platform covers the tops of both posts, which start at y = 32, inside its span of 24
        // to 33.
        CartoonPen.Shape(c, VectorPath.RoundRect(10, 24, 34, 9, 3), Palette.ButtonYellow);
        // The chute begins over the platform's right end and finishes at y = 88, level with the
        // feet of the ladder.
        var slide = new VectorPath().MoveTo(40, 28).CubicTo(58, 30, 60, 72, 92, 78).LineTo(92, 88).CubicTo(56, 86, 50, 42, 36, 38).Close();
        CartoonPen.Shape(c, slide, SlideRed);
        CartoonPen.Shine(c, new VectorPath().MoveTo(44, 34).CubicTo(54, 40, 58, 66, 80, 76), 2.5f);
        CartoonPen.Shape(c, Shapes.Star(72, 22, 10, 4.5f), Palette.ButtonYellow, 2.5f);
    }

    public static void Dumbbell(IVectorCanvas c)
    {
        c.Save();
        // Moves the origin to the middle of the dumbbell before turning it, so the shapes below
        // are laid out symmetrically around zero and tilt about their own centre.
        c.Translate(50, 52);
        c.Rotate(-30);
        CartoonPen.Shape(c, VectorPath.RoundRect(-36, -4.5f, 72, 9, 4), Steel);
        // Each pass places one end's two plates by sign. On the right the outer plate spans x 27
        // to 39, hiding the bar's end at 36, and the inner one spans 17 to 27, so they meet at 27.
        foreach (float side in new[] { -1f, 1f })
        {
            CartoonPen.Shape(c, VectorPath.RoundRect(side * 33 - 6, -22, 12, 44, 4), Iron);
            CartoonPen.Shape(c, VectorPath.RoundRect(side * 22 - 5, -17, 10, 34, 4), Iron.Scaled(1.25f));
            // The offset of -2 is not multiplied by side, so the highlight falls left of centre on
            // both outer plates, as if lit from one direction.
            CartoonPen.Shine(c, Shapes.Line(side * 33 - 2, -15, side * 33 - 2, 5), 2.5f);
        }
        c.Restore();
    }
}
