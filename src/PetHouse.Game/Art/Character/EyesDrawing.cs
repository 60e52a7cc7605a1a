/*
 * Builds one vector drawing holding both eyes for a requested expression. Create moves the origin
 * to the middle of the canvas, then draws each eye about its own centre, with outward (-1 left, 1
 * right) telling the helpers which way the outer corner lies. DrawEye picks the helper; the open
 * and looking variants share OpenEye and differ only in the iris offset. The helpers layer white,
 * iris, outline and lid in that order, and balance each Save with a Restore so that a clip or
 * shift does not leak into what follows.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// Both eyes in one drawing per expression, all on the same canvas so a clip swaps them in place.
/// The open eyes are big and glossy with two highlights that stay put while the iris looks about.
/// </summary>
internal static class EyesDrawing
{
    /// <summary>
    /// The pivot is the canvas centre. The widest open eye reaches 94 + 70 = 164 to the lash tip,
    /// plus half the line width, inside the 190 available on each side.
    /// </summary>
    public static readonly PartFrame Frame = new(380, 200, new(190, 100));
    private const float Spacing = 94;
    private static readonly Vector2 Radii = new(54, 64);
    private const float IrisRadius = 41;
    private const float LineWidth = 8;

    public static VectorDrawing Create(EyesVariant variant) => new($"Character.Face.Eyes.{variant}", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            // Without the Save and Restore pair the shifts would add up: the right eye would land
            // at -94 + 94 = 0 instead of 94.
            canvas.Save();
            canvas.Translate(side == Side.Left ? -Spacing : Spacing, 0);
            // Only the lashes and chevrons are mirrored; the highlights sit on the same side in both eyes, as one light would put them.
            float outward = side == Side.Left ? -1 : 1;
            DrawEye(canvas, variant, outward);
            canvas.Restore();
        }
    });

    private static void DrawEye(IVectorCanvas canvas, EyesVariant variant, float outward)
    {
        switch (variant)
        {
            case EyesVariant.Open: OpenEye(canvas, Vector2.Zero, outward); break;
            case EyesVariant.LookLeft: OpenEye(canvas, new(-16, 2), outward); break;
            case EyesVariant.LookRight: OpenEye(canvas, new(16, 2), outward); break;
            case EyesVariant.LookUp: OpenEye(canvas, new(0, -16), outward); break;
            case EyesVariant.Sleepy: SleepyEye(canvas, outward); break;
            case EyesVariant.Closed: ClosedEye(canvas, outward); break;
            case EyesVariant.Squeezed: SqueezedEye(canvas, outward); break;
            case EyesVariant.Dazed: DazedEye(canvas); break;
            case EyesVariant.Happy: HappyEye(canvas); break;
            // A new EyesVariant value needs a case here, or drawing it throws.
            default: throw new ArgumentOutOfRangeException(nameof(variant), variant, null);
        }
    }

    private static VectorPath White() => VectorPath.Ellipse(0, 0, Radii.X, Radii.Y);

    private static void EyeWhite(IVectorCanvas canvas, VectorPath white) =>
        canvas.Fill(white, CartoonBrush.Vertical(-Radii.Y, Radii.Y * 0.2f, FaceColours.EyeWhiteShade, FaceColours.EyeWhite));

    private static void OpenEye(IVectorCanvas canvas, Vector2 look, float outward)
    {
        var white = White();
        EyeWhite(canvas, white);
        canvas.Save();
        // The iris can overrun the white: looking left puts its centre at x -16, so its edge
        // reaches -57 against the white's -54. The clip is dropped before the outline, which would
        // otherwise lose its outer half.
        canvas.Clip(white);
        Iris(canvas, look + new Vector2(0, 6));
        canvas.Restore();
        canvas.Stroke(white, FaceColours.Line, Palette.OutlineWidth);
        UpperLid(canvas, outward, -Radii.Y);
    }

    private static void Iris(IVectorCanvas canvas, Vector2 centre)
    {
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y, IrisRadius),
            CartoonBrush.Lit(FaceColours.IrisLight, FaceColours.Iris, FaceColours.Line, centre + new Vector2(0, IrisRadius * 0.6f), IrisRadius * 1.5f));
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y + 2, IrisRadius * 0.52f), FaceColours.Line);
        // Both highlights are placed from centre, so they travel with the iris. Looking left,
        // centre is (-16, 8) and the large one sits at (-30, -8).
        canvas.Fill(VectorPath.Circle(centre.X - 14, centre.Y - 16, 13), Color.White);
        canvas.Fill(VectorPath.Circle(centre.X + 14, centre.Y + 14, 6), Color.White.WithAlpha(0.9f));
    }

    /// <summary>The thick lash line over the top of the eye, flicking out at the outer corner.</summary>
    private static void UpperLid(IVectorCanvas canvas, float outward, float top)
    {
        // Multiplying each x by outward mirrors the lash. On the right eye it runs from -56 to 58
        // and flicks to 70; on the left the signs swap.
        var lid = new VectorPath()
            .MoveTo(-Radii.X * outward - 2 * outward, top * 0.35f)
            .CubicTo(-Radii.X * outward * 0.9f, top * 1.12f, Radii.X * outward * 0.9f, top * 1.12f, Radii.X * outward + 4 * outward, top * 0.35f)
            .LineTo(Radii.X * outward + 16 * outward, top * 0.55f);
        canvas.Stroke(lid, FaceColours.Line, LineWidth);
    }

    private static void SleepyEye(IVectorCanvas canvas, float outward)
    {
        const float lidY = 6, sag = 12;
        // Half the ellipse's width at height lidY, from x = a * sqrt(1 - y² / b²), plus 3 to
        // overlap the outline: about 53.8 + 3 = 56.8. lidY must stay within Radii.Y, or the root
        // is not a number.
        float halfWidth = Radii.X * MathF.Sqrt(1 - lidY * lidY / (Radii.Y * Radii.Y)) + 3;
        var white = White();
        canvas.Save();
        // Keeps only what lies below the sagging lid. The curve passes halfway to its control
        // point, so its middle is at y 12; the lower edge at 74 clears the white's bottom at 64.
        canvas.Clip(new VectorPath().MoveTo(-halfWidth, lidY).QuadTo(0, lidY + sag, halfWidth, lidY).LineTo(halfWidth, Radii.Y + 10).LineTo(-halfWidth, Radii.Y + 10).Close());
        EyeWhite(canvas, white);
        canvas.Save();
        canvas.Clip(white);
        Iris(canvas, new Vector2(0, 18));
        // Drops the clip to the white but keeps the lid's, so the outline is stroked at full width
        // yet still stops at the lid. The lid line itself waits for the outer Restore.
        canvas.Restore();
        canvas.Stroke(white, FaceColours.Line, Palette.OutlineWidth);
        canvas.Restore();
        canvas.Stroke(new VectorPath().MoveTo(-halfWidth, lidY).QuadTo(0, lidY + sag, halfWidth, lidY), FaceColours.Line, LineWidth);
        canvas.Stroke(new VectorPath().MoveTo(outward * (halfWidth - 1), lidY).LineTo(outward * (halfWidth + 11), lidY - 8), FaceColours.Line, LineWidth * 0.8f);
    }

    private static void ClosedEye(IVectorCanvas canvas, float outward)
    {
        var line = new VectorPath().MoveTo(-Radii.X + 4, 6).QuadTo(0, 36, Radii.X - 4, 6);
        canvas.Stroke(line, FaceColours.Line, LineWidth);
        var lash = new VectorPath().MoveTo(outward * (Radii.X - 6), 8).LineTo(outward * (Radii.X + 8), 0);
        canvas.Stroke(lash, FaceColours.Line, LineWidth * 0.8f);
    }

    private static void SqueezedEye(IVectorCanvas canvas, float outward)
    {
        // The point of each chevron faces the nose: > on the left eye, < on the right.
        float tip = -outward * 30, back = outward * 30;
        var chevron = new VectorPath().MoveTo(back, -28).QuadTo(0, -10, tip, 4).QuadTo(0, 14, back, 34);
        canvas.Stroke(chevron, FaceColours.Line, LineWidth * 1.2f);
    }

    private static void DazedEye(IVectorCanvas canvas)
    {
        var white = White();
        EyeWhite(canvas, white);
        canvas.Stroke(white, FaceColours.Line, Palette.OutlineWidth);
        var spiral = new VectorPath();
        const int steps = 90;
        const float turns = 2.6f;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float angle = t * turns * MathF.Tau;
            // The radius grows from 3 to 45 over 2.6 turns, and y is stretched by 64 / 54 to
            // follow the tall white. Nothing is mirrored, so both spirals wind the same way.
            float r = 3 + t * (Radii.X - 12);
            var p = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r * (Radii.Y / Radii.X));
            if (i == 0) spiral.MoveTo(p); else spiral.LineTo(p);
        }
        canvas.Stroke(spiral, FaceColours.Line, Palette.OutlineWidth * 1.1f);
    }

    private static void HappyEye(IVectorCanvas canvas)
    {
        // The control point lies above the ends, so the arc bows upwards to y -13, whereas
        // ClosedEye bows down to 21.
        var arc = new VectorPath().MoveTo(-Radii.X + 6, 16).QuadTo(0, -42, Radii.X - 6, 16);
        canvas.Stroke(arc, FaceColours.Line, LineWidth * 1.2f);
    }
}
