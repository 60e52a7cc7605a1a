/*
 * Paints the trampoline from the ground up: shadow, legs, feet, rim, coloured pads, then the mat
 * over the pads' inner ends. MatY is the centre of the rim and mat, and PropArt also derives the
 * mat's height above the pivot from it: 330 - 20 - 120 = 190 pixels. Moving the mat or the ground
 * line at Height - 20 therefore affects both picture and placement.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>The playground's round trampoline seen from slightly above: a springy dark mat, a padded rim in bright segments, and bowed legs.</summary>
internal static class TrampolineDrawing
{
    public const int Width = 660, Height = 330;
    public const float MatY = 120;

    private static readonly Color Frame = Color.FromRgb(0x58606E);
    private static readonly Color Mat = Color.FromRgb(0x2F3A66);

    public static VectorDrawing Trampoline { get; } = new("Prop_Trampoline", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        float cx = Width / 2f, rx = 300, ry = 74;
        Cartoon.ContactShadow(canvas, cx, Height - 20, 300, 20);
        var legs = new VectorPath();
        foreach (float x in new[] { -230f, -80f, 80f, 230f })
            legs.MoveTo(cx + x * 1.02f, MatY + ry * 0.6f).QuadTo(cx + x * 1.15f, MatY + 150, cx + x * 0.96f, Height - 24);
        canvas.Stroke(legs, Palette.OutlineOf(Frame), 22);
        // A 14-wide stroke over the 22-wide one leaves 4 pixels of dark outline on either side.
        canvas.Stroke(legs, Frame.Scaled(1.4f), 14);
        foreach (float x in new[] { -230f, -80f, 80f, 230f })
            Cartoon.Shape(canvas, VectorPath.RoundRect(cx + x * 0.96f - 20, Height - 32, 40, 16, 8), Frame, 3);
        var rim = VectorPath.Ellipse(cx, MatY, rx + 18, ry + 14);
        // The same ellipse as the rim, 14 pixels lower, shows beneath it as the frame's thickness.
        Cartoon.Shaded(canvas, new VectorPath().AddEllipse(cx, MatY + 14, rx + 18, ry + 14), Frame, MatY, MatY + ry + 28);
        canvas.Fill(rim, Palette.ButtonYellow);
        canvas.Save();
        canvas.Clip(rim);
        Color[] pads = { Palette.ButtonRed, Palette.ButtonYellow, Palette.ButtonBlue, Palette.ButtonGreen };
        for (int i = 0; i < 12; i++)
        {
            double a0 = i * Math.PI / 6, a1 = a0 + Math.PI / 6;
            var p0 = Cartoon.Polar(0, 0, 1, a0);
            var p1 = Cartoon.Polar(0, 0, 1, a1);
            // Wedges reach 40 past rx and ry because their outer edges are straight: even at
            // mid-chord they lie beyond the rim, and the clip trims them to its curve.
            var wedge = new VectorPath().MoveTo(cx, MatY).LineTo(cx + p0.X * (rx + 40), MatY + p0.Y * (ry + 40)).LineTo(cx + p1.X * (rx + 40), MatY + p1.Y * (ry + 40)).Close();
            // Twelve wedges over four colours repeat three times, so no neighbours match, even
            // where the last meets the first.
            canvas.Fill(wedge, pads[i % pads.Length]);
        }
        canvas.Restore();
        canvas.Stroke(rim, Palette.OutlineOf(Frame), Palette.OutlineWidth);
        var mat = VectorPath.Ellipse(cx, MatY, rx - 26, ry - 18);
        canvas.Fill(mat, Cartoon.Radial(cx - 40, MatY - 16, rx, Mat.Scaled(1.35f), Mat));
        canvas.Stroke(mat, Palette.OutlineOf(Mat), 4);
        canvas.Stroke(VectorPath.Ellipse(cx, MatY, rx - 60, ry - 32), Color.White.WithAlpha(0.25f), 4);
        Cartoon.Gloss(canvas, cx - 140, MatY - 48, 90, 8, -4, 0.5f);
    }
}
