/*
 * Builds one vector drawing per mouth shape, with the origin moved to the frame's pivot so that
 * all the coordinates are measured from there. Closed mouths are single strokes, while open ones
 * pass an outline to Open, which adds the tongue and, if asked, fangs. Except for the puffed
 * cheeks, each shape first draws a Philtrum whose lower end must meet the mouth's top at x 0, so
 * the two numbers have to be changed together.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The mouth shapes, all hanging from the same point under the nose on one canvas, so the talking
/// rhythm and the reactions swap them in place over the muzzle.
/// </summary>
internal static class MouthDrawing
{
    /// <summary>
    /// The pivot sits near the top, leaving 20 above it and 140 below for the open shapes and the
    /// cheeks, which reach down to y 90 before their outline.
    /// </summary>
    public static readonly PartFrame Frame = new(260, 160, new(130, 20));
    private const float LineWidth = 6;
    private static readonly Color Inside = Palette.Mouth;
    private static readonly Color InsideOutline = Palette.OutlineOf(Palette.Mouth);

    public static VectorDrawing Create(MouthVariant variant) => new($"Character.Face.Mouth.{variant}", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        switch (variant)
        {
            case MouthVariant.Smile:
                Philtrum(canvas, 12);
                canvas.Stroke(new VectorPath().MoveTo(-44, 6).CubicTo(-40, 30, -6, 34, 0, 12).CubicTo(6, 34, 40, 30, 44, 6), FaceColours.Line, LineWidth);
                break;
            case MouthVariant.OpenO:
                Philtrum(canvas, 14);
                // The ellipse's top is 42 - 28 = 14, the same as the philtrum's end. Moving or
                // resizing the ellipse alone would open a gap or push the line into the mouth.
                Open(canvas, VectorPath.Ellipse(0, 42, 24, 28), new(0, 64), new(17, 12), fangs: false);
                break;
            case MouthVariant.Laugh:
                Philtrum(canvas, 14);
                // The third number steers the curve's control points, not the lowest point itself:
                // the bottom comes to 0.25 * 12 + 0.75 * 108.6, about 84.
                Open(canvas, WideOpen(62, 14, 86), new(0, 80), new(40, 27), fangs: true);
                break;
            case MouthVariant.TalkA:
                Philtrum(canvas, 14);
                Open(canvas, WideOpen(40, 14, 66), new(0, 58), new(26, 16), fangs: false);
                break;
            case MouthVariant.TalkE:
                Philtrum(canvas, 14);
                Open(canvas, WideOpen(50, 14, 44), new(0, 44), new(28, 10), fangs: true);
                break;
            case MouthVariant.TalkO:
                Philtrum(canvas, 16);
                Open(canvas, VectorPath.Ellipse(0, 36, 17, 21), new(0, 52), new(12, 8), fangs: false);
                break;
            case MouthVariant.Smirk:
                Philtrum(canvas, 12);
                // The left corner ends at (-34, 12) and the right one at (52, 0), further out and
                // higher, which makes the grin lopsided.
                canvas.Stroke(new VectorPath().MoveTo(-34, 12).CubicTo(-28, 28, -6, 28, 0, 12).CubicTo(12, 30, 42, 22, 52, 0), FaceColours.Line, LineWidth);
                break;
            case MouthVariant.Snore:
                Philtrum(canvas, 16);
                Open(canvas, VectorPath.Ellipse(0, 30, 10, 12), new(0, 40), new(7, 4), fangs: false);
                break;
            case MouthVariant.Puffed:
                PuffedCheeks(canvas);
                break;
            case MouthVariant.Ouch:
                Philtrum(canvas, 20);
                canvas.Stroke(new VectorPath().MoveTo(-44, 28).LineTo(-29, 18).LineTo(-14, 28).LineTo(0, 18).LineTo(14, 28).LineTo(29, 18).LineTo(44, 28),
                    FaceColours.Line, LineWidth);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(variant), variant, null);
        }
    });

    /// <summary>The little line from the nose down to the top of the mouth.</summary>
    private static void Philtrum(IVectorCanvas canvas, float bottom) =>
        canvas.Stroke(new VectorPath().MoveTo(0, -4).LineTo(0, bottom), FaceColours.Line, LineWidth);

    /// <summary>A D-shaped open mouth: a gently waved top lip and a round bottom <paramref name="depth"/> below it.</summary>
    private static VectorPath WideOpen(float halfWidth, float top, float depth) => new VectorPath()
        .MoveTo(-halfWidth, top - 2)
        .QuadTo(-halfWidth * 0.5f, top + 8, 0, top)
        .QuadTo(halfWidth * 0.5f, top + 8, halfWidth, top - 2)
        .CubicTo(halfWidth * 0.94f, top + depth * 1.1f, -halfWidth * 0.94f, top + depth * 1.1f, -halfWidth, top - 2)
        .Close();

    /// <summary>
    /// The tongue's centre and radii also drive the other details: the gradient ends at its centre
    /// and the fangs are spaced by its width, so resizing a tongue moves those too. Each tongue
    /// reaches below its mouth's edge, for Laugh to 107 against about 84.
    /// </summary>
    private static void Open(IVectorCanvas canvas, VectorPath mouth, Vector2 tongue, Vector2 tongueRadii, bool fangs)
    {
        CartoonBrush.Shape(canvas, mouth, CartoonBrush.Vertical(10, tongue.Y, InsideOutline, Inside), InsideOutline, () =>
        {
            canvas.Fill(VectorPath.Ellipse(tongue.X, tongue.Y, tongueRadii.X, tongueRadii.Y),
                CartoonBrush.Lit(Color.Lerp(Palette.Tongue, Color.White, 0.3f), Palette.Tongue, Palette.OutlineOf(Palette.Tongue), tongue - new Vector2(0, tongueRadii.Y * 0.4f), tongueRadii.X * 1.2f));
            // Only tongues wider than 20 from the centre get a crease: those of Laugh, TalkA and
            // TalkE. The rounder mouths have 17 or less.
            if (tongueRadii.X > 20)
                canvas.Stroke(new VectorPath().MoveTo(tongue.X, tongue.Y - tongueRadii.Y * 0.6f).LineTo(tongue.X, tongue.Y - tongueRadii.Y * 0.1f), Palette.OutlineOf(Palette.Tongue), 3);
            if (!fangs) return;
            // Fangs stand at 0.85 of the tongue's half width, so at 34 for Laugh and 23.8 for
            // TalkE. Their roots at y 8 start above the lip, leaving no gap under it.
            foreach (float x in new[] { -tongueRadii.X * 0.85f, tongueRadii.X * 0.85f })
                canvas.Fill(new VectorPath().MoveTo(x - 10, 8).LineTo(x + 10, 8).QuadTo(x + 2, 22, x, 32).QuadTo(x - 2, 22, x - 10, 8).Close(), Color.White);
        }, LineWidth * 0.9f);
    }

    private static void PuffedCheeks(IVectorCanvas canvas)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var cheek = VectorPath.Circle(70 * side, 44, 46);
            // The colours are those of the muzzle, so the cheeks blend with it. The light and
            // shine are shifted by -14 on both cheeks rather than mirrored, as if lit from one
            // side.
            CartoonBrush.Shape(canvas, cheek, CartoonBrush.Lit(Color.White, FaceColours.Muzzle, FaceColours.MuzzleShade, new Vector2(70 * side - 14, 30), 60),
                Palette.OutlineOf(FaceColours.MuzzleShade), () => CartoonBrush.Shine(canvas, 70 * side - 14, 26, 16, 10, 0.8f), Palette.OutlineWidth * 0.9f);
        }
        var lips = VectorPath.Ellipse(0, 38, 13, 12);
        canvas.Fill(lips, Inside);
        // The wide stroke makes the lips, covering 9.5 to 16.5 from the centre across. The outline
        // drawn after it covers 15.5 to 18.5, overlapping by 1 so no gap shows between them.
        canvas.Stroke(lips, Palette.Tongue, 7);
        canvas.Stroke(VectorPath.Ellipse(0, 38, 17, 16), InsideOutline, 3);
    }
}
