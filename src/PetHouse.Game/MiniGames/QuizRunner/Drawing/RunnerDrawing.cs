/*
 * Draws one frame of the cub from a RunnerPose. Draw sets up a transform about the feet, then
 * paints from back to front: far limbs and tail, body, near limbs, head. Limb, Tail and Head work
 * in upright coordinates and know nothing of lean or squash, which the transform applies to the
 * whole figure. QuizArt takes its pivot from FeetX and FeetY, so these must agree with what is
 * drawn.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner.Drawing;

/// <summary>The cub in profile, facing right, in the house's fur colours: a big striped head, one ear, a round eye, a striped tail.</summary>
internal static class RunnerDrawing
{
    /// <summary>Wide enough for the cub lying on its back, which reaches far behind its feet.</summary>
    public const float Width = 360, Height = 230;
    /// <summary>Where the feet touch the ground, in the frame's pixels.</summary>
    public const float FeetX = 200, FeetY = 222;
    /// <summary>The feet's x in the coordinates the parts below are drawn in.</summary>
    private const float DrawnFeetX = 96;
    private const float LegLength = 44, ArmLength = 34;

    public static void Draw(IVectorCanvas c, RunnerPose pose)
    {
        c.Save();
        // The last call acts on the points first: the drawn feet move to the origin, the cub leans
        // about them, is squashed along the frame's vertical, and lands at FeetX. Swapping scale
        // and rotation would squash it along its own body instead.
        c.Translate(FeetX, FeetY + pose.Drop);
        c.Scale(1, pose.Squash);
        c.Rotate(-pose.Lean);
        c.Translate(-DrawnFeetX, -FeetY);
        // The canvas's y grows downwards, so the sign is turned to make a positive bob lift the
        // cub, legs included.
        float bob = -pose.Bob;

        // The far leg and arm are darker and drawn before the body, which hides where they join.
        Limb(c, 70, 172 + bob, pose.BackLeg, LegLength, Palette.FurOrange.Scaled(0.85f), 22f);
        Tail(c, bob);
        // The far arm trails the near one by 20 degrees, so an Arm of 40 puts it at 20 and both
        // can be seen.
        Limb(c, 100, 134 + bob, pose.Arm - 20, ArmLength, Palette.FurOrange.Scaled(0.85f), 17f);

        var body = VectorPath.Ellipse(88, 150 + bob, 50, 38);
        CartoonPen.Shape(c, body, Palette.FurOrange, 4f);
        c.Fill(VectorPath.Ellipse(104, 160 + bob, 26, 24), Palette.FurLight);
        foreach (float x in (float[])[64, 80, 96])
            c.Stroke(new VectorPath().MoveTo(x, 114 + bob).QuadTo(x - 6, 126 + bob, x - 2, 138 + bob), Palette.Stripe, 5f);

        Limb(c, 112, 174 + bob, pose.FrontLeg, LegLength, Palette.FurOrange, 22f);
        Limb(c, 118, 134 + bob, pose.Arm, ArmLength, Palette.FurOrange, 17f);
        Head(c, 124, 78 + bob, pose.Dizzy);
        c.Restore();
    }

    /// <summary>
    /// Zero degrees points straight down and positive angles swing forward, to the right. A leg of
    /// 44 at 32 degrees ends about 23 right of and 37 below its hip.
    /// </summary>
    private static void Limb(IVectorCanvas c, float x, float y, float degrees, float length, Color fur, float width)
    {
        float radians = degrees * MathF.PI / 180f;
        float endX = x + MathF.Sin(radians) * length, endY = y + MathF.Cos(radians) * length;
        CartoonPen.Tube(c, new VectorPath().MoveTo(x, y).LineTo(endX, endY), fur, width, 3.5f);
        // The paw sits 4 pixels ahead of the limb's end, so it points the way the cub faces.
        CartoonPen.Shape(c, VectorPath.Ellipse(endX + 4, endY, width * 0.62f, width * 0.45f), Palette.FurLight, 3f);
    }

    private static void Tail(IVectorCanvas c, float bob)
    {
        var tail = new VectorPath().MoveTo(44, 150 + bob).CubicTo(14, 150 + bob, 6, 120 + bob, 18, 96 + bob);
        CartoonPen.Tube(c, tail, Palette.FurOrange, 13f, 3.5f);
        c.Fill(VectorPath.Circle(18, 96 + bob, 8), Palette.Stripe);
        c.Stroke(new VectorPath().MoveTo(16, 128 + bob).LineTo(26, 124 + bob), Palette.Stripe, 4f);
    }

    private static void Head(IVectorCanvas c, float cx, float cy, bool dizzy)
    {
        // The ear goes before the head, whose ellipse covers its base.
        CartoonPen.Shape(c, Shapes.Poly(true, cx - 30, cy - 36, cx - 22, cy - 70, cx + 4, cy - 46), Palette.FurOrange, 4f);
        c.Fill(Shapes.Poly(true, cx - 24, cy - 42, cx - 20, cy - 60, cx - 6, cy - 46), Palette.Blush.WithAlpha(0.9f));
        CartoonPen.Shape(c, VectorPath.Ellipse(cx, cy, 56, 50), Palette.FurOrange, 4f);
        foreach (float x in (float[])[-18, -2, 14])
            c.Stroke(new VectorPath().MoveTo(cx + x, cy - 50).QuadTo(cx + x + 4, cy - 40, cx + x, cy - 30), Palette.Stripe, 5f);
        c.Stroke(new VectorPath().MoveTo(cx - 54, cy + 4).LineTo(cx - 36, cy), Palette.Stripe, 5f);
        c.Stroke(new VectorPath().MoveTo(cx - 52, cy + 18).LineTo(cx - 36, cy + 12), Palette.Stripe, 5f);

        CartoonPen.Shape(c, VectorPath.Ellipse(cx + 36, cy + 16, 26, 20), Palette.FurWhite, 3f);
        c.Fill(VectorPath.Ellipse(cx + 58, cy + 6, 8, 6), Palette.Tongue.Scaled(0.9f));
        c.Stroke(new VectorPath().MoveTo(cx + 44, cy + 26).QuadTo(cx + 50, cy + 32, cx + 58, cy + 26), Palette.Mouth, 3f);
        c.Fill(VectorPath.Ellipse(cx + 4, cy + 22, 10, 6), Palette.Blush);

        float ex = cx + 22, ey = cy - 10;
        // Crossed strokes replace the open eye and end the method, so a feature meant for both
        // faces belongs above this test.
        if (dizzy)
        {
            c.Stroke(new VectorPath().MoveTo(ex - 9, ey - 9).LineTo(ex + 9, ey + 9).MoveTo(ex + 9, ey - 9).LineTo(ex - 9, ey + 9), Palette.Ink, 5f);
            return;
        }
        c.Fill(VectorPath.Ellipse(ex, ey, 13, 16), Color.White);
        c.Stroke(VectorPath.Ellipse(ex, ey, 13, 16), Palette.Ink, 3f);
        c.Fill(VectorPath.Ellipse(ex + 4, ey + 1, 8, 11), Palette.Ink);
        c.Fill(VectorPath.Circle(ex + 7, ey - 4, 3.5f), Color.White);
    }
}
