/*
 * Paints the shell's button icons straight onto a canvas, each method fitting the callback shape
 * that ButtonFace and BigButton take. IconStamp calls an icon three times per face, for the
 * shadow, the cream rim and the icon itself, so a method must paint the same thing on each call
 * and leave the canvas transform as it found it. Within a method, order is depth: what is painted
 * later covers what came before. The two sound icons share Speaker, and the left arrow is the
 * right arrow mirrored.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Shell;

/// <summary>Icons of the title, splash and skin screens' buttons, each in a 100 x 100 box.</summary>
internal static class ShellIcons
{
    private static readonly Color SpeakerBody = Color.FromRgb(0xF1F3F8);
    private static readonly Color SpeakerDark = Color.FromRgb(0x3F4656);
    private static readonly Color WaveBlue = Color.FromRgb(0x2B6CD9);
    private static readonly Color MuteRed = Color.FromRgb(0xE8413C);
    private static readonly Color ShieldBlue = Color.FromRgb(0x3D8BFF);
    private static readonly Color PaperWhite = Color.FromRgb(0xFDFBF5);
    private static readonly Color InfoBlue = Color.FromRgb(0x2F6FD6);
    private static readonly Color DoorWood = Color.FromRgb(0xC98B52);
    private static readonly Color MicGrey = Color.FromRgb(0xD7E0EA);
    private static readonly Color FolderYellow = Color.FromRgb(0xFFC93C);

    /// <summary>The play triangle, white with rounded corners.</summary>
    public static void Play(IVectorCanvas c)
    {
        // The quadratic curves cut the three corners round. The tip's control point is at x 88,
        // but the curve itself only reaches 85, halfway between that point and its ends at 82.
        var triangle = new VectorPath().MoveTo(32, 18).QuadTo(26, 14, 26, 22).LineTo(26, 78).QuadTo(26, 86, 33, 82)
            .LineTo(82, 55).QuadTo(88, 50, 82, 45).Close();
        // The second colour selects the overload with an explicit outline. Without it the outline
        // would be derived from white; here it is derived from the green of the disc the icon sits
        // on, so the two should change together.
        CartoonPen.Shape(c, triangle, Color.White, Palette.OutlineOf(Palette.ButtonGreen), 4f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(34, 30).LineTo(34, 50), 4f);
    }

    public static void SoundOn(IVectorCanvas c)
    {
        Speaker(c);
        // Both waves are arcs around the box's centre. A tube is 6 + 2 x 2.5 = 11 wide, so the
        // inner wave ends at 50 + 18 + 5.5 = 73.5 and the outer begins at 50 + 32 - 5.5 = 76.5,
        // which leaves a gap of 3.
        foreach (var (radius, width) in new[] { (18f, 6f), (32f, 6f) })
            CartoonPen.Tube(c, Shapes.Arc(50, 50, radius, -50, 50), WaveBlue, width, 2.5f);
    }

    public static void SoundOff(IVectorCanvas c)
    {
        Speaker(c);
        // The second bar is painted with its outline over the first, so the cross reads as one bar
        // lying on the other.
        CartoonPen.Tube(c, Shapes.Line(64, 36, 88, 64), MuteRed, 8f, 2.5f);
        CartoonPen.Tube(c, Shapes.Line(88, 36, 64, 64), MuteRed, 8f, 2.5f);
    }

    private static void Speaker(IVectorCanvas c)
    {
        // The cone stops at x 50, which keeps the right half of the box free for the waves or the
        // cross.
        var cone = new VectorPath().MoveTo(12, 38).LineTo(28, 38).LineTo(50, 18).LineTo(50, 82).LineTo(28, 62).LineTo(12, 62).Close();
        CartoonPen.Shape(c, cone, SpeakerBody, SpeakerDark, 4f);
        c.Fill(VectorPath.RoundRect(14, 40, 12, 20, 3), SpeakerDark.WithAlpha(0.35f));
    }

    /// <summary>A paw print: the character's button.</summary>
    public static void Paw(IVectorCanvas c)
    {
        // The left half repeats the right with each x replaced by 100 - x, for example 80 and 20,
        // so an edit to one side needs its mirror on the other.
        var pad = new VectorPath().MoveTo(50, 48).CubicTo(70, 48, 80, 66, 76, 76).CubicTo(72, 86, 60, 82, 50, 82)
            .CubicTo(40, 82, 28, 86, 24, 76).CubicTo(20, 66, 30, 48, 50, 48).Close();
        CartoonPen.Shape(c, pad, Palette.FurOrange);
        foreach (var (x, y, r) in new[] { (22f, 40f, 9f), (38f, 24f, 10f), (62f, 24f, 10f), (78f, 40f, 9f) })
            CartoonPen.Shape(c, VectorPath.Circle(x, y, r), Palette.FurOrange);
        CartoonPen.Shine(c, new VectorPath().MoveTo(36, 60).QuadTo(40, 54, 48, 54), 3f);
    }

    /// <summary>A shield over a sheet of paper: the privacy policy.</summary>
    public static void Shield(IVectorCanvas c)
    {
        // The paper goes down first because the shield overlaps its lower right corner; the shield
        // also hides part of the third text line, at y 46.
        CartoonPen.Shape(c, VectorPath.RoundRect(18, 12, 52, 66, 6), PaperWhite);
        foreach (float y in new[] { 26f, 36f, 46f }) c.Fill(VectorPath.RoundRect(26, y, 34, 4, 2), Palette.Ink.WithAlpha(0.35f));
        var shield = new VectorPath().MoveTo(64, 40).CubicTo(74, 46, 82, 46, 90, 44).CubicTo(92, 66, 82, 82, 64, 90)
            .CubicTo(46, 82, 36, 66, 38, 44).CubicTo(46, 46, 54, 46, 64, 40).Close();
        CartoonPen.Shape(c, shield, ShieldBlue);
        // An outline of 0 makes the tube's dark under-stroke as wide as the white one, so the tick
        // covers it and shows no edge.
        CartoonPen.Tube(c, new VectorPath().MoveTo(54, 64).LineTo(62, 72).LineTo(76, 56), Color.White, 6f, 0f);
    }

    /// <summary>A bold "i" in a bubble: the information popup.</summary>
    public static void Info(IVectorCanvas c)
    {
        CartoonPen.Shape(c, VectorPath.Circle(50, 50, 38), PaperWhite, InfoBlue, 5f);
        // Dot and bar are both centred on x 50, the bar because 43 + 14 / 2 = 50, and 5 units
        // separate them.
        c.Fill(VectorPath.Circle(50, 30, 7), InfoBlue);
        c.Fill(VectorPath.RoundRect(43, 42, 14, 34, 5), InfoBlue);
    }

    public static void Star(IVectorCanvas c)
    {
        CartoonPen.Shape(c, Shapes.Star(50, 54, 44, 20), Palette.Gold, 4f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(36, 44).LineTo(46, 36), 4f);
    }

    /// <summary>An open door with an arrow walking out: leave the game.</summary>
    public static void Exit(IVectorCanvas c)
    {
        // The frame is painted first and stays visible as a dark gap to the right of the door,
        // between x 46 and 64. The arrow starts inside that gap at 54 and ends at 92, beyond the
        // frame, so it has to come last.
        CartoonPen.Shape(c, VectorPath.RoundRect(14, 10, 50, 80, 6), Palette.WoodDark);
        var door = new VectorPath().MoveTo(20, 14).LineTo(46, 22).LineTo(46, 90).LineTo(20, 86).Close();
        CartoonPen.Shape(c, door, DoorWood);
        c.Fill(VectorPath.Circle(40, 54, 3.5f), Palette.Gold);
        var arrow = new VectorPath().MoveTo(54, 44).LineTo(72, 44).LineTo(72, 32).LineTo(92, 52).LineTo(72, 72).LineTo(72, 60).LineTo(54, 60).Close();
        CartoonPen.Shape(c, arrow, Color.White, Palette.OutlineOf(Palette.ButtonRed), 4f);
    }

    public static void ArrowLeft(IVectorCanvas c)
    {
        // Translate followed by a negative scale maps x to 100 - x, so the tip near 88 lands near
        // 12, still inside the box. The other order would push the arrow out of it. Save and
        // Restore keep the flip away from whatever is painted next.
        c.Save();
        c.Translate(100, 0);
        c.Scale(-1, 1);
        ArrowRight(c);
        c.Restore();
    }

    public static void ArrowRight(IVectorCanvas c)
    {
        // ArrowLeft reuses this shape, so a change here shows in both arrows, the shine included.
        var arrow = new VectorPath().MoveTo(16, 38).LineTo(50, 38).LineTo(50, 16).QuadTo(52, 12, 56, 15).LineTo(88, 46)
            .QuadTo(92, 50, 88, 54).LineTo(56, 85).QuadTo(52, 88, 50, 84).LineTo(50, 62).LineTo(16, 62).QuadTo(12, 62, 12, 58).LineTo(12, 42).QuadTo(12, 38, 16, 38).Close();
        CartoonPen.Shape(c, arrow, Color.White, Palette.OutlineOf(Palette.ButtonPurple), 4f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(20, 45).LineTo(46, 45), 3.5f);
    }

    public static void Microphone(IVectorCanvas c)
    {
        // Cradle, stem and foot come before the capsule, which then covers the cradle's inside.
        // The capsule's corner radius of 14 is half its width of 28, which makes its ends fully
        // round.
        CartoonPen.Tube(c, new VectorPath().MoveTo(26, 48).CubicTo(26, 78, 74, 78, 74, 48), MicGrey, 6f);
        CartoonPen.Tube(c, Shapes.Line(50, 72, 50, 88), MicGrey, 6f);
        CartoonPen.Tube(c, Shapes.Line(36, 90, 64, 90), MicGrey, 6f);
        CartoonPen.Shape(c, VectorPath.RoundRect(36, 10, 28, 52, 14), Palette.ButtonRed);
        CartoonPen.Shine(c, new VectorPath().MoveTo(43, 20).LineTo(43, 40), 4f);
    }

    public static void Folder(IVectorCanvas c)
    {
        // Back, paper and front are painted in that order. The front starts at y 44, so of the
        // sheet, which runs from 28 to 68, only the upper 16 units stick out.
        var back = new VectorPath().MoveTo(10, 24).LineTo(38, 24).LineTo(46, 32).LineTo(90, 32).LineTo(90, 82).LineTo(10, 82).Close();
        CartoonPen.Shape(c, back, FolderYellow.Scaled(0.85f));
        CartoonPen.Shape(c, VectorPath.RoundRect(22, 28, 58, 40, 3), PaperWhite);
        var front = new VectorPath().MoveTo(10, 44).LineTo(90, 44).LineTo(86, 84).LineTo(14, 84).Close();
        CartoonPen.Shape(c, front, FolderYellow);
        CartoonPen.Shine(c, new VectorPath().MoveTo(18, 52).LineTo(48, 52), 3.5f);
    }
}
