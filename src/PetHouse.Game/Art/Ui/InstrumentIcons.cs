/*
 * Holds the painters of the performance icons and pairs each with its button name in the list All,
 * which is the way in from outside, since the painters are private. Each painter works in the 100
 * x 100 box and builds its picture from back to front with CartoonPen, so the order of the
 * statements decides what covers what. Stick, Mallet and KeyRow are parts shared between icons.
 * Violin, Guitar and Flute are laid out along an axis in a rotated frame of their own, between
 * Save and Restore, so that the frame does not leak into later strokes or a repeated call.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using static PetHouse.Game.Art.Instruments.InstrumentColours;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// The fourteen performance icons, each in a 100 x 100 box and recognisable without a word:
/// the instrument itself in the colours of its prop in the rooms, with its sticks, bow or mallets where it has them.
/// </summary>
internal static class InstrumentIcons
{
    private static readonly Color Slate = UiColors.Slate;
    private static readonly Color Keys = Color.White;
    private static readonly Color Silver = UiColors.Silver;
    /// <summary>
    /// The xylophone draws one bar per colour, 14 units apart. A seventh colour would start at x 94
    /// and run to 105, outside the box.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        UiColors.ToyRed, Color.FromRgb(0xFF9F40), Color.FromRgb(0xFFD93D),
        Color.FromRgb(0x6BD66B), Palette.ButtonBlue, Color.FromRgb(0x8E7CFF),
    ];

    /// <summary>The performances by the names their buttons carry, in the order the room offers them.</summary>
    public static readonly IReadOnlyList<(string Name, Action<IVectorCanvas> Icon)> All =
    [
        ("Drums", Drums), ("Synthesizer", Synthesizer), ("Violin", Violin), ("Guitar", Guitar),
        ("Trumpet", Trumpet), ("Whistle", Whistle), ("Harp", Harp), ("Piano", Piano),
        ("Saxophone", Saxophone), ("Xylophone", Xylophone), ("Mixer", Mixer), ("Balaphone", Balaphone),
        ("Flute", Flute), ("Sing", Microphone),
    ];

    private static void Drums(IVectorCanvas c)
    {
        // The shell's straight top edge at y 46 is hidden later by the hoop, an ellipse with the
        // same ends at x 16 and 84.
        var shell = new VectorPath().MoveTo(16, 46).LineTo(16, 74).CubicTo(16, 90, 84, 90, 84, 74).LineTo(84, 46).Close();
        CartoonPen.Shape(c, shell, DrumRed);
        c.Stroke(Shapes.Poly(false, 20, 54, 29, 78, 39, 58, 50, 82, 61, 58, 71, 78, 80, 54), Palette.Cream, 3f);
        // The lower hoop repeats the curve of the shell's bottom edge, so the two sets of numbers
        // have to change together.
        c.Stroke(new VectorPath().MoveTo(16, 74).CubicTo(16, 90, 84, 90, 84, 74), Silver, 5f);
        CartoonPen.Shape(c, VectorPath.Ellipse(50, 46, 34, 11), Silver);
        CartoonPen.Shape(c, VectorPath.Ellipse(50, 46, 29, 8), Palette.Cream, 2f);
        Stick(c, 14, 10, 46, 42);
        Stick(c, 88, 12, 58, 42);
    }

    /// <summary>
    /// The second point is the end that hits the drum. The bead is painted after the shaft so that
    /// it covers the shaft's end.
    /// </summary>
    private static void Stick(IVectorCanvas c, float x1, float y1, float x2, float y2)
    {
        CartoonPen.Tube(c, Shapes.Line(x1, y1, x2, y2), StickWood, 5f, 2.5f);
        CartoonPen.Shape(c, VectorPath.Circle(x2, y2, 4.5f), StickWood, 2.5f);
    }

    private static void Synthesizer(IVectorCanvas c)
    {
        // The crossed legs start at y 72, inside the body that is painted next and ends at 74, so
        // their upper ends are hidden.
        CartoonPen.Tube(c, Shapes.Line(28, 72, 72, 92), Slate, 4f, 2.5f);
        CartoonPen.Tube(c, Shapes.Line(72, 72, 28, 92), Slate, 4f, 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(4, 26, 92, 48, 8), Slate);
        c.Fill(VectorPath.RoundRect(38, 31, 26, 11, 3), Screen);
        c.Stroke(Shapes.Poly(false, 41, 37, 45, 33, 49, 40, 53, 34, 57, 38, 61, 36), Slate, 1.8f);
        c.Fill(VectorPath.Circle(16, 36, 5), Palette.ButtonRed);
        c.Fill(VectorPath.Circle(28, 36, 5), Palette.ButtonYellow);
        c.Fill(VectorPath.Circle(74, 36, 5), Palette.ButtonGreen);
        c.Fill(VectorPath.Circle(86, 36, 5), Palette.ButtonBlue);
        KeyRow(c, 10, 46, 80, 22, 10);
    }

    /// <summary>White keys across the given box with black keys in the usual two-and-three pattern.</summary>
    private static void KeyRow(IVectorCanvas c, float x, float y, float width, float height, int whiteKeys)
    {
        CartoonPen.Shape(c, VectorPath.RoundRect(x, y, width, height, 3), Keys, 2.5f);
        // Both kinds of key are placed from this width. For the synthesizer it is 80 / 10 = 8,
        // which makes a black key 8 x 0.64 = 5.12 wide, centred on the line between two white
        // ones.
        float key = width / whiteKeys;
        for (int i = 1; i < whiteKeys; i++) c.Stroke(Shapes.Line(x + i * key, y + 1, x + i * key, y + height - 1), Palette.OutlineOf(Keys), 1.5f);
        for (int i = 1; i < whiteKeys; i++)
        {
            // Here i numbers the gaps between white keys, counted from a C at the left. Gaps 3 and
            // 7 of each octave, E to F and B to C, have no black key. With ten white keys the
            // black ones fall on gaps 1, 2, 4, 5, 6, 8 and 9.
            if (i % 7 == 3 || i % 7 == 0) continue;
            c.Fill(VectorPath.RoundRect(x + i * key - key * 0.32f, y, key * 0.64f, height * 0.6f, 1.5f), BlackKey);
        }
    }

    private static void Violin(IVectorCanvas c)
    {
        // From here to Restore the violin stands upright around its own origin, with the neck
        // towards negative y. The transform turns it by 32, enlarges it by 1.12 and sets it down
        // at (46, 52).
        c.Save();
        c.Translate(46, 52);
        c.Rotate(32);
        c.Scale(1.12f, 1.12f);
        // The body is two ellipses joined by a rectangle. Blob is used because Shape would also
        // show the outlines where the three overlap.
        CartoonPen.Blob(c, new VectorPath().AddEllipse(0, -2, 14, 12).AddEllipse(0, 20, 17, 14).AddRect(-10, 4, 20, 12), ViolinWood);
        // Two ellipses in the outline colour lie over the sides of the joint and read as the
        // notches of the waist.
        c.Fill(VectorPath.Ellipse(-11, 9, 3, 4), Palette.OutlineOf(ViolinWood));
        c.Fill(VectorPath.Ellipse(11, 9, 3, 4), Palette.OutlineOf(ViolinWood));
        // Multiplying the x values by -1 and 1 draws the same sound hole mirrored on both sides.
        foreach (float side in new[] { -1f, 1f })
            c.Stroke(new VectorPath().MoveTo(side * 6, 8).CubicTo(side * 9, 11, side * 3, 16, side * 6, 20), Ebony, 1.8f);
        CartoonPen.Shape(c, VectorPath.RoundRect(-3.5f, -38, 7, 46, 3), Ebony, 2f);
        CartoonPen.Shape(c, new VectorPath().MoveTo(-4, 26).LineTo(4, 26).LineTo(2.5f, 34).LineTo(-2.5f, 34).Close(), Ebony, 2f);
        CartoonPen.Shape(c, VectorPath.Circle(0, -42, 5.5f), ViolinWood, 2.5f);
        c.Stroke(new VectorPath().MoveTo(0, -42).QuadTo(3, -45, 1, -46), Palette.OutlineOf(ViolinWood), 1.5f);
        c.Fill(VectorPath.RoundRect(-6, 17, 12, 3, 1), Palette.Cream);
        // The strings fall at -1.8, -0.6, 0.6 and 1.8. The limit is a little above 1.8 because
        // repeated float addition may overshoot it, and the last string would then be missing.
        for (float x = -1.8f; x <= 1.9f; x += 1.2f) c.Stroke(Shapes.Line(x, -36, x, 26), Palette.Cream.WithAlpha(0.85f), 0.6f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(-11, 16).QuadTo(-13, 24, -8, 30), 2.5f);
        c.Restore();
        // The bow is painted after Restore, so its points are in box coordinates and it lies
        // across the violin at its own angle.
        CartoonPen.Tube(c, Shapes.Line(8, 24, 88, 80), Palette.WoodDark, 3f, 2f);
        c.Stroke(Shapes.Line(11, 29, 84, 83), Palette.Cream, 2f);
        CartoonPen.Shape(c, VectorPath.RoundRect(82, 76, 10, 8, 2), Ebony, 2f);
    }

    private static void Guitar(IVectorCanvas c)
    {
        // The guitar is laid out upright as well, with its head at negative y, then turned by 38
        // around (44, 60).
        c.Save();
        c.Translate(44, 60);
        c.Rotate(38);
        CartoonPen.Shape(c, VectorPath.RoundRect(-4.5f, -50, 9, 44, 3), Palette.WoodDark, 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(-7, -62, 14, 14, 4), Palette.WoodDark, 2.5f);
        // Three rows of pegs, at -59, -55 and -51. These whole numbers are exact as floats, so the
        // last row is reached without any slack in the limit.
        for (float y = -59; y <= -51; y += 4)
        {
            c.Fill(VectorPath.Circle(-9, y, 2), Silver);
            c.Fill(VectorPath.Circle(9, y, 2), Silver);
        }
        // The body comes after the neck and covers its lower end, which lies inside the upper
        // circle.
        CartoonPen.Blob(c, new VectorPath().AddCircle(0, 16, 20).AddCircle(0, -6, 15), GuitarBody);
        c.Fill(VectorPath.Circle(0, 3, 6.5f), Ebony);
        c.Stroke(VectorPath.Circle(0, 3, 9), Palette.OutlineOf(GuitarBody), 1.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(-8, 20, 16, 4.5f, 2), Ebony, 1.5f);
        // Four strings, at -2.4, -0.8, 0.8 and 2.4, with the limit slightly raised against
        // rounding as in the violin.
        for (float x = -2.4f; x <= 2.5f; x += 1.6f) c.Stroke(Shapes.Line(x, -48, x, 21), Palette.Cream.WithAlpha(0.9f), 0.7f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(-14, 12).QuadTo(-16, 22, -10, 30), 3f);
        c.Restore();
    }

    private static void Trumpet(IVectorCanvas c)
    {
        // The bent tubing goes first because its two open ends, at y 50, have to vanish under the
        // straight pipe that spans y 44 to 53.
        CartoonPen.Tube(c, new VectorPath().MoveTo(30, 50).LineTo(30, 64).QuadTo(30, 72, 38, 72).LineTo(62, 72).QuadTo(70, 72, 70, 64).LineTo(70, 50), Brass, 6f);
        CartoonPen.Shape(c, VectorPath.RoundRect(12, 44, 54, 9, 4), Brass);
        var bell = new VectorPath().MoveTo(60, 45).QuadTo(78, 42, 92, 26).LineTo(92, 72).QuadTo(78, 55, 60, 52).Close();
        CartoonPen.Shape(c, bell, Brass);
        // The ellipse spans 49 - 23 = 26 to 49 + 23 = 72, exactly the bell's straight right edge,
        // and turns it into a round opening.
        CartoonPen.Shape(c, VectorPath.Ellipse(91, 49, 5, 23), Palette.GoldDark.Scaled(1.1f), 2.5f);
        CartoonPen.Shape(c, new VectorPath().MoveTo(4, 42).LineTo(8, 42).LineTo(14, 46).LineTo(14, 51).LineTo(8, 55).LineTo(4, 55).Close(), Silver, 2.5f);
        foreach (float x in new[] { 32f, 43f, 54f })
        {
            CartoonPen.Shape(c, VectorPath.RoundRect(x, 30, 8, 16, 2), Brass, 2.5f);
            // Each cap is 11 wide on a valve of 8, so it starts 1.5 further left to stay centred.
            CartoonPen.Shape(c, VectorPath.RoundRect(x - 1.5f, 24, 11, 6, 3), Silver, 2.5f);
        }
        CartoonPen.Shine(c, Shapes.Line(16, 46.5f, 56, 46.5f), 2f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(66, 44).QuadTo(78, 40, 86, 32), 2.5f);
    }

    private static void Whistle(IVectorCanvas c)
    {
        c.Stroke(new VectorPath().MoveTo(84, 58).CubicTo(96, 72, 90, 90, 72, 92), Cord, 4f);
        // The round chamber and the mouthpiece are one path painted as a blob, so no line
        // separates them. The cord lies beneath because it was stroked first.
        CartoonPen.Blob(c, new VectorPath().AddCircle(60, 62, 24).AddRoundRect(8, 38, 54, 22, 6), Silver);
        c.Stroke(VectorPath.Circle(84, 52, 7), Palette.OutlineOf(Silver), 3.5f);
        c.Fill(VectorPath.RoundRect(40, 36.5f, 14, 7, 2), Slate);
        c.Fill(VectorPath.Circle(60, 64, 10), Silver.Scaled(0.9f));
        CartoonPen.Shine(c, new VectorPath().MoveTo(43, 70).QuadTo(46, 80, 56, 83), 3.5f);
        CartoonPen.Shine(c, Shapes.Line(14, 44, 34, 44), 3f);
        // Angles from -140 to -40 point upwards, since y grows downwards. The arcs are centred on
        // x 47, the middle of the slot that runs from 40 to 54, so the sound seems to leave it.
        foreach (float r in new[] { 14f, 26f })
            CartoonPen.Tube(c, Shapes.Arc(47, 38, r, -140, -40), Color.White, 3.5f, 2f);
    }

    private static void Harp(IVectorCanvas c)
    {
        // The neck curve's four points are kept in variables because the strings are measured on
        // the same curve that is stroked later; changing a point moves both.
        var neckStart = new Vector2(22, 18);
        var neckC1 = new Vector2(42, 2);
        var neckC2 = new Vector2(62, 34);
        var neckEnd = new Vector2(86, 24);
        for (int i = 1; i <= 8; i++)
        {
            // Dividing by 9 for eight strings leaves out both ends of the curve, where the neck
            // meets the pillar and the soundboard.
            var top = Shapes.OnCubic(neckStart, neckC1, neckC2, neckEnd, i / 9f);
            // This is the height of the slanted soundboard below the string, on the line from (28,
            // 90) to (84, 28). A string at x 56 ends at 90 - 28 x 62 / 56 = 59. If that line is
            // moved, this formula must follow.
            float bottomY = 90 - (top.X - 28) * 62 / 56;
            c.Stroke(Shapes.Line(top.X, top.Y, top.X, bottomY), Palette.GoldDark, 1.8f);
        }
        // The frame is painted over the strings so that its thick tubes hide their bare ends.
        CartoonPen.Tube(c, Shapes.Line(28, 90, 84, 28), Palette.Wood, 10f);
        CartoonPen.Tube(c, new VectorPath().MoveTo(neckStart.X, neckStart.Y).CubicTo(neckC1.X, neckC1.Y, neckC2.X, neckC2.Y, neckEnd.X, neckEnd.Y), Brass, 7f);
        CartoonPen.Tube(c, Shapes.Line(20, 20, 26, 90), Brass, 8f);
        CartoonPen.Shape(c, VectorPath.Circle(21, 14, 6), Brass, 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(14, 86, 24, 7, 3), Palette.WoodDark, 2.5f);
        CartoonPen.Shine(c, Shapes.Line(18, 28, 21, 78), 2f);
    }

    private static void Piano(IVectorCanvas c)
    {
        // The legs begin at y 80, two units inside the case painted next, so no gap shows between
        // them.
        c.Fill(VectorPath.RoundRect(14, 80, 7, 12, 2), PianoBlack);
        c.Fill(VectorPath.RoundRect(79, 80, 7, 12, 2), PianoBlack);
        CartoonPen.Shape(c, VectorPath.RoundRect(10, 12, 80, 70, 10), PianoBlack);
        CartoonPen.Shape(c, VectorPath.RoundRect(32, 20, 36, 22, 2), Sheet, 2f);
        foreach (float y in new[] { 26f, 31f, 36f }) c.Stroke(Shapes.Line(36, y, 64, y), Slate.WithAlpha(0.6f), 1f);
        // The note heads are centred at y 31 and 26, on two of the staff lines drawn just before.
        c.Fill(new VectorPath().AddRotatedEllipse(44, 31, 2.5f, 1.8f, -20).AddRotatedEllipse(56, 26, 2.5f, 1.8f, -20), PianoBlack);
        CartoonPen.Shape(c, VectorPath.RoundRect(4, 48, 92, 8, 3), PianoBlack.Scaled(1.4f));
        // Twelve white keys over 84 units are 7 wide each. The row starts at y 56, where the ledge
        // above it ends.
        KeyRow(c, 8, 56, 84, 20, 12);
        c.Fill(VectorPath.Circle(44, 88, 3), Palette.Gold);
        c.Fill(VectorPath.Circle(56, 88, 3), Palette.Gold);
        CartoonPen.Shine(c, new VectorPath().MoveTo(16, 40).LineTo(16, 22).QuadTo(16, 17, 22, 17), 3f);
    }

    private static void Saxophone(IVectorCanvas c)
    {
        // The neck ends at (40, 22), the point where the body tube begins. The thicker body is
        // painted later and covers the joint.
        CartoonPen.Tube(c, new VectorPath().MoveTo(20, 14).QuadTo(34, 12, 40, 22), Brass, 6f);
        CartoonPen.Shape(c, VectorPath.RoundRect(10, 9, 12, 8, 3), PianoBlack, 2.5f);
        CartoonPen.Tube(c, new VectorPath().MoveTo(40, 22).LineTo(42, 68).QuadTo(43, 86, 58, 86).QuadTo(70, 86, 70, 72), Brass, 14f);
        var bell = new VectorPath().MoveTo(62, 78).QuadTo(64, 58, 71, 45).LineTo(95, 42).QuadTo(82, 58, 78, 82).Close();
        CartoonPen.Shape(c, bell, Brass);
        // The tilted ellipse covers the bell's slanted upper edge and makes it look like an
        // opening.
        CartoonPen.Shape(c, new VectorPath().AddRotatedEllipse(83, 43.5f, 12.5f, 5, -7), Palette.GoldDark.Scaled(1.1f), 2.5f);
        // The body leans right by 2 units between y 22 and 68. The small factor makes the keys
        // follow that lean, from x 36 at the top to 37.5 at the bottom.
        foreach (float y in new[] { 32f, 42f, 52f, 62f })
            CartoonPen.Shape(c, VectorPath.Circle(36 + (y - 32) * 0.05f, y, 3.2f), Palette.Cream, 1.8f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(45, 30).LineTo(46.5f, 66), 2.5f);
    }

    private static void Xylophone(IVectorCanvas c)
    {
        CartoonPen.Tube(c, Shapes.Line(8, 36, 92, 46), Palette.WoodDark, 5f, 2.5f);
        CartoonPen.Tube(c, Shapes.Line(8, 78, 92, 68), Palette.WoodDark, 5f, 2.5f);
        for (int i = 0; i < Rainbow.Length; i++)
        {
            // Each bar loses 3.4 at both ends compared with the one before, so the row narrows as
            // the two rails do. The first bar is 58 tall from y 28; the sixth is 24 tall from y
            // 45.
            float x = 10 + i * 14, inset = i * 3.4f;
            CartoonPen.Shape(c, VectorPath.RoundRect(x, 28 + inset, 11, 58 - inset * 2, 4), Rainbow[i], 2.5f);
            // The pins use the same inset as the bar, which keeps them 8 units from its ends.
            c.Fill(VectorPath.Circle(x + 5.5f, 36 + inset, 1.6f), Palette.OutlineOf(Rainbow[i]));
            c.Fill(VectorPath.Circle(x + 5.5f, 78 - inset, 1.6f), Palette.OutlineOf(Rainbow[i]));
        }
        Mallet(c, 92, 8, 66, 38, Palette.Cream);
        Mallet(c, 70, 6, 44, 34, Palette.Cream);
    }

    /// <summary>
    /// The head is painted after the handle to cover its end, and its colour is a parameter because
    /// the xylophone and the balaphone use different ones.
    /// </summary>
    private static void Mallet(IVectorCanvas c, float handleX, float handleY, float headX, float headY, Color head)
    {
        CartoonPen.Tube(c, Shapes.Line(handleX, handleY, headX, headY), StickWood, 3.5f, 2.2f);
        CartoonPen.Shape(c, VectorPath.Circle(headX, headY, 6), head, 2.5f);
    }

    private static void Mixer(IVectorCanvas c)
    {
        CartoonPen.Shape(c, VectorPath.RoundRect(4, 16, 92, 70, 10), Slate);
        c.Fill(VectorPath.Circle(40, 51, 30), Slate.Scaled(0.8f));
        CartoonPen.Shape(c, VectorPath.Circle(40, 51, 27), Vinyl, 2.5f);
        // The grooves are faint white rings with radii below the record's 27 and above the label's
        // 9, so they stay on the visible vinyl.
        foreach (float r in new[] { 22f, 17f }) c.Stroke(VectorPath.Circle(40, 51, r), Color.White.WithAlpha(0.18f), 1.5f);
        CartoonPen.Shape(c, VectorPath.Circle(40, 51, 9), Label, 2f);
        c.Fill(VectorPath.Circle(40, 51, 2), Palette.Cream);
        CartoonPen.Shine(c, new VectorPath().MoveTo(22, 40).QuadTo(26, 30, 36, 27), 2.5f);
        c.Fill(VectorPath.RoundRect(82, 46, 5, 32, 2), Vinyl);
        CartoonPen.Shape(c, VectorPath.RoundRect(78.5f, 60, 12, 6, 2), Screen, 2f);
        CartoonPen.Shape(c, VectorPath.Circle(82, 27, 6), Silver, 2.5f);
        // The arm starts at the centre of its pivot and ends at (62, 62), about 24.6 from the
        // record's centre, so the needle rests between the outer groove and the edge.
        CartoonPen.Tube(c, new VectorPath().MoveTo(82, 27).LineTo(76, 52).LineTo(62, 62), Silver, 3.5f, 2f);
        CartoonPen.Shape(c, VectorPath.RoundRect(56, 58, 10, 8, 2), Silver, 2f);
    }

    private static void Balaphone(IVectorCanvas c)
    {
        for (int i = 0; i < 6; i++)
        {
            // Gourds shrink to the right, from radius 10 to 6.5. Their spacing of 13.2 must match
            // that of the bars below, whose middles are at 11.5 + 5.5 = 17 for the first, the same
            // as the first gourd.
            float x = 17 + i * 13.2f, r = 10 - i * 0.7f;
            CartoonPen.Shape(c, VectorPath.Ellipse(x, 60 + r, r * 0.85f, r * 1.15f), Gourd, 2.5f);
            CartoonPen.Shine(c, new VectorPath().MoveTo(x - r * 0.6f, 58 + r * 0.4f).QuadTo(x - r * 0.5f, 54, x - r * 0.1f, 53), 2f);
        }
        CartoonPen.Shape(c, VectorPath.RoundRect(5, 48, 90, 8, 3), Palette.WoodDark, 2.5f);
        for (int i = 0; i < 6; i++)
        {
            // The inset is added to the top and taken from the height, so the bars all end at y
            // 50, on the rail, and shorten from above: the first is 24 tall, the last 16.
            float x = 11.5f + i * 13.2f, inset = i * 1.6f;
            var wood = i % 2 == 0 ? Palette.Wood : Palette.Wood.Scaled(0.9f);
            CartoonPen.Shape(c, VectorPath.RoundRect(x, 26 + inset, 11, 24 - inset, 3), wood, 2.5f);
        }
        Mallet(c, 90, 6, 66, 28, MalletHead);
        Mallet(c, 62, 4, 38, 26, MalletHead);
    }

    private static void Flute(IVectorCanvas c)
    {
        // The notes are painted before the frame is turned, so they stay upright and lie behind
        // the flute wherever they meet it.
        CartoonPen.Blob(c, Motifs.EighthNote(18, 42, 0.75f), Palette.ButtonYellow, 2.5f);
        CartoonPen.Blob(c, Motifs.EighthNote(72, 84, 0.55f), Palette.ButtonYellow, 2.5f);
        c.Save();
        // The flute is drawn lying flat around its middle and then turned by -38, which raises its
        // right end.
        c.Translate(52, 54);
        c.Rotate(-38);
        CartoonPen.Shape(c, VectorPath.RoundRect(-50, -7.5f, 100, 15, 7), Silver);
        CartoonPen.Shape(c, VectorPath.RoundRect(-50, -8.5f, 9, 17, 4), Silver.Scaled(0.85f), 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(42, -8.5f, 8, 17, 3), Silver.Scaled(0.85f), 2.5f);
        CartoonPen.Shape(c, VectorPath.Ellipse(-31, 0, 5, 4), Silver.Scaled(0.92f), 2f);
        c.Fill(VectorPath.Ellipse(-31, 0, 2.6f, 2f), Slate);
        // Six finger holes run from -14 to 33.5 along the axis, between the mouth hole at -31 and
        // the end ring that starts at 42.
        for (int i = 0; i < 6; i++) CartoonPen.Shape(c, VectorPath.Circle(-14 + i * 9.5f, 0, 3.4f), Silver.Scaled(0.9f), 1.8f);
        CartoonPen.Shine(c, Shapes.Line(-38, -4, 38, -4), 2.5f);
        c.Restore();
    }

    private static void Microphone(IVectorCanvas c)
    {
        // The sound waves share the head's centre. The inner one begins at 28 - 3.75 = 24.25, just
        // outside the head's outlined edge at 22.6.
        foreach (float r in new[] { 28f, 42f })
            CartoonPen.Tube(c, Shapes.Arc(38, 34, r, -50, 20), Color.White, 3.5f, 2f);
        CartoonPen.Tube(c, Shapes.Line(42, 50, 74, 88), PianoBlack, 13f);
        CartoonPen.Shape(c, VectorPath.RoundRect(66, 76, 6, 10, 2), Palette.ButtonRed, 1.5f);
        var head = VectorPath.Circle(38, 34, 21);
        CartoonPen.Shape(c, head, Silver);
        // The mesh lines run past the head on purpose, and the clip trims them to the circle.
        // Restore ends the clip before the shine and the collar, because the collar lies partly
        // outside the head.
        c.Save();
        c.Clip(head);
        for (float x = 22; x <= 56; x += 7) c.Stroke(Shapes.Line(x, 10, x + 10, 60), Palette.OutlineOf(Silver).WithAlpha(0.55f), 1.5f);
        for (float x = 16; x <= 56; x += 7) c.Stroke(Shapes.Line(x, 60, x + 18, 10), Palette.OutlineOf(Silver).WithAlpha(0.55f), 1.5f);
        c.Restore();
        CartoonPen.Shine(c, new VectorPath().MoveTo(25, 30).QuadTo(27, 20, 36, 17), 4f);
        CartoonPen.Tube(c, Shapes.Line(50, 48, 56, 54), Slate, 9f, 2f);
    }
}
