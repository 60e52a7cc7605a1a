/*
 * Draws a cockroach, a beetle or a spider from vector shapes in whatever pose it is handed. The
 * three public methods share one course: Begin saves the canvas, lays the shadow or splat and
 * squashes the axes, then the legs, body and face go on from back to front, and End adds the
 * impact star and restores the canvas. Begin and End must therefore stay paired. Nothing is kept
 * between calls, so a picture depends only on its BugPose. Negative y is forward, towards the
 * head, and side is -1 for left and 1 for right.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>
/// The three crawling bugs seen from above, facing up, in the house's cartoon style: a glossy brown
/// cockroach with long feelers, a round green beetle with pincers, and a plump purple spider with
/// eight bent legs and a ring of eyes. Each is drawn about the origin in a pose: a walking stride,
/// planted to spit, or squashed flat as it dies.
/// </summary>
internal static class BugDrawings
{
    /// <summary>
    /// Edge of the square picture each bug is centred in, so a drawing has 82 units (102 for the
    /// spider) on every side of the origin. Longer legs or feelers need a larger side.
    /// </summary>
    public const float CockroachSide = 164f, BeetleSide = 164f, SpiderSide = 204f;

    private static readonly Color Roach = Color.FromRgb(0xA0522D);
    private static readonly Color RoachShield = Color.FromRgb(0xC77A44);
    private static readonly Color BeetleShell = Color.FromRgb(0x35B36B);
    private static readonly Color BeetleHead = Color.FromRgb(0x2A5C4A);
    private static readonly Color SpiderBody = Color.FromRgb(0x6B3FA0);
    private static readonly Color SpiderMark = Color.FromRgb(0xFF8A3D);
    private static readonly Color Leg = Color.FromRgb(0x4A2A1E);
    private static readonly Color SpitGreen = Color.FromRgb(0x9BE15D);
    private static readonly Color Splat = Color.FromRgb(0x8FD14F);

    /// <summary>
    /// Legs and feelers come first so that the body, painted later, hides where they join it.
    /// </summary>
    public static void Cockroach(IVectorCanvas c, BugPose pose)
    {
        Begin(c, pose, 40, 52);
        for (int pair = 0; pair < 3; pair++)
        {
            // From front to back the hips sit at y -14, 4 and 22, the reaches are 44, 50 and 56,
            // and the resting sweeps are -30, 6 and 42 degrees, so the front legs point forward
            // and the hind legs trail.
            float y = -14 + pair * 18, reach = 44 + pair * 6;
            float back = -30 + pair * 36;
            // The group number alternates by pair and by side: front left, middle right and back
            // left get 0, the other three get 1. The groups swing in opposite directions by up to
            // 18 degrees, which gives an insect's tripod gait.
            foreach (float side in new[] { -1f, 1f })
                BentLeg(c, new Vector2(side * 16, y), side, reach, back + 18 * pose.Swing((pair + (side > 0 ? 1 : 0)) % 2), Leg, 4.5f, pose);
        }
        // Stride means the walking phase in one action and the height of the rear in the other, so
        // it may raise the head only while spitting. The two spitting frames, at 0.5 and 1, give
        // lifts of 3 and 6.
        float lift = pose.Action == BugAction.Spit ? 6 * pose.Stride : 0;
        foreach (float side in new[] { -1f, 1f })
            c.Stroke(new VectorPath().MoveTo(side * 5, -44 - lift).CubicTo(side * 14, -70 - lift, side * 30, -78, side * 40, -70 + pose.Swing(0) * 4), Leg, 3.5f);
        var body = VectorPath.Ellipse(0, 10, 27, 42);
        c.Fill(body, Cartoon.Radial(-8, -6, 50, Roach.Scaled(1.25f), Roach, Roach.Scaled(0.8f)));
        c.Stroke(body, Palette.OutlineOf(Roach), 4f);
        c.Stroke(new VectorPath().MoveTo(0, -10).LineTo(0, 50), Palette.OutlineOf(Roach), 3f);
        Cartoon.Shape(c, VectorPath.Ellipse(0, -20, 22, 15), RoachShield, 3.5f);
        // Painted after the shield so it overlaps its front edge. At full lift the head's back
        // edge is at -38 - 6 + 12 = -32, still behind the shield's front at -35, so no gap opens.
        Head(c, 0, -38 - lift, 12, Roach.Scaled(0.8f), pose);
        Cartoon.Gloss(c, -10, 4, 6, 16, -10, 0.5f);
        End(c, pose, 52);
    }

    /// <summary>
    /// Same build as the cockroach, but the head goes under the neck shield, and the domed shell
    /// covers the back of both.
    /// </summary>
    public static void Beetle(IVectorCanvas c, BugPose pose)
    {
        Begin(c, pose, 46, 46);
        for (int pair = 0; pair < 3; pair++)
        {
            float y = -10 + pair * 16;
            foreach (float side in new[] { -1f, 1f })
                BentLeg(c, new Vector2(side * 24, y), side, 36, -24 + pair * 30 + 16 * pose.Swing((pair + (side > 0 ? 1 : 0)) % 2), Leg, 5f, pose);
        }
        float lift = pose.Action == BugAction.Spit ? 5 * pose.Stride : 0;
        foreach (float side in new[] { -1f, 1f })
        {
            // The pincer curves outward to a control point at 16 and back in to 4, so the pair
            // closes towards the middle. It shares the head's lift, or it would come loose when
            // the beetle rears.
            var pincer = new VectorPath().MoveTo(side * 6, -46 - lift).QuadTo(side * 16, -64 - lift, side * 4, -72 - lift);
            CartoonPen.Tube(c, pincer, BeetleHead, 5f, 2.5f);
        }
        // The shield painted next hides the back of the head. With the full lift of 5 the head
        // still ends at -31, behind the shield's front edge at -36.
        Head(c, 0, -40 - lift, 14, BeetleHead, pose);
        Cartoon.Shape(c, VectorPath.Ellipse(0, -22, 26, 14), BeetleHead, 3.5f);
        var shell = VectorPath.Ellipse(0, 14, 36, 38);
        c.Fill(shell, Cartoon.Radial(-12, -2, 56, BeetleShell.Scaled(1.3f), BeetleShell, BeetleShell.Scaled(0.7f)));
        c.Stroke(shell, Palette.OutlineOf(BeetleShell), 4f);
        c.Stroke(new VectorPath().MoveTo(0, -22).LineTo(0, 52), Palette.OutlineOf(BeetleShell), 3.5f);
        foreach (var (x, y) in new[] { (-16f, 8f), (14f, 20f), (-12f, 32f), (18f, 0f) })
            c.Fill(VectorPath.Circle(x, y, 4), BeetleShell.Scaled(0.75f));
        Cartoon.Gloss(c, -14, 2, 8, 16, -20, 0.6f);
        End(c, pose, 46);
    }

    /// <summary>
    /// Does without Head because the spider has four eyes on a broad front body, so crossed eyes
    /// and spit are handled here under the same rule: a dying bug never spits.
    /// </summary>
    public static void Spider(IVectorCanvas c, BugPose pose)
    {
        Begin(c, pose, 60, 56);
        for (int pair = 0; pair < 4; pair++)
        {
            // The two middle pairs reach 70 and the outer pairs 62. Sweeps of -50, -16, 18 and 52
            // degrees fan the legs out, and the larger knee factor pushes the joints further from
            // the body.
            float y = -20 + pair * 12, reach = 62 + (pair is 1 or 2 ? 8 : 0);
            foreach (float side in new[] { -1f, 1f })
                BentLeg(c, new Vector2(side * 14, y), side, reach, -50 + pair * 34 + 14 * pose.Swing((pair + (side > 0 ? 1 : 0)) % 2), Leg, 6f, pose, knee: 1.35f);
        }
        var abdomen = VectorPath.Ellipse(0, 30, 40, 44);
        c.Fill(abdomen, Cartoon.Radial(-12, 14, 64, SpiderBody.Scaled(1.35f), SpiderBody, SpiderBody.Scaled(0.7f)));
        c.Stroke(abdomen, Palette.OutlineOf(SpiderBody), 4f);
        // An hourglass: both halves meet at the waist point (0, 34), which the path visits twice.
        var mark = new VectorPath().MoveTo(0, 12).LineTo(10, 28).LineTo(0, 34).LineTo(10, 50).LineTo(-10, 50).LineTo(0, 34).LineTo(-10, 28).Close();
        Cartoon.Shape(c, mark, SpiderMark, 2.5f);
        float lift = pose.Action == BugAction.Spit ? 5 * pose.Stride : 0;
        Cartoon.Shape(c, VectorPath.Ellipse(0, -22 - lift, 26, 24), SpiderBody.Scaled(0.85f), 4f);
        foreach (float side in new[] { -1f, 1f })
            CartoonPen.Tube(c, new VectorPath().MoveTo(side * 7, -42 - lift).LineTo(side * 5, -54 - lift), Leg, 5f, 2f);
        if (pose.Death > 0) CrossedEyes(c, 0, -30 - lift);
        else
        {
            foreach (var (x, y, r) in new[] { (-9f, -32f, 6.5f), (9f, -32f, 6.5f), (-18f, -24f, 3.5f), (18f, -24f, 3.5f) })
            {
                c.Fill(VectorPath.Circle(x, y - lift, r), Color.White);
                // The pupil sits a quarter of the eye's radius forward of its centre, so the
                // spider looks where it is heading.
                c.Fill(VectorPath.Circle(x, y - lift - r * 0.25f, r * 0.55f), Palette.Ink);
            }
            if (pose.Action == BugAction.Spit) Spit(c, 0, -58 - lift);
        }
        Cartoon.Gloss(c, -14, 16, 10, 16, -20, 0.5f);
        End(c, pose, 56);
    }

    /// <summary>A hit bug goes pale and flat; at the last step it is a green splat fading away.</summary>
    private static void Begin(IVectorCanvas c, BugPose pose, float shadowX, float shadowY)
    {
        // Stays open until End restores it, so the squash below applies to everything the bug
        // method draws.
        c.Save();
        // Death takes the values 1/3, 2/3 and 1, so only the last step gets the splat in place of
        // a shadow. The droplets are laid out for a radius of 50 and scaled to the bug: x -40
        // becomes -32 for the cockroach's 40.
        if (pose.Death >= 1)
        {
            c.Fill(VectorPath.Ellipse(0, 8, shadowX * 1.1f, shadowY * 0.9f), new Paint(Splat.WithAlpha(0.55f), Blur: 8f));
            foreach (var (x, y) in new[] { (-40f, -30f), (44f, -12f), (-30f, 44f), (36f, 40f), (0f, -50f) })
                c.Fill(VectorPath.Circle(x * shadowX / 50, y * shadowY / 50, 8), Splat.WithAlpha(0.6f));
        }
        else c.Fill(VectorPath.Ellipse(4, 10, shadowX, shadowY), new Paint(Palette.Shadow.WithAlpha(0.3f), Blur: 8f));
        // Widening by the factor and shortening by its inverse keeps the area the same: at the
        // last step 1.25 wide and 0.8 long. It comes after the shadow and splat, which keep their
        // own proportions.
        float squash = 1 + pose.Death * 0.25f;
        c.Scale(squash, 1 / squash);
    }

    private static void End(IVectorCanvas c, BugPose pose, float size)
    {
        // The star shows on the first two death steps, fading from about 0.57 to 0.38 opacity, and
        // is drawn before the restore so it is squashed along with the bug.
        if (pose.Death > 0 && pose.Death < 1)
        {
            // The moment of the hit: a bright star of impact over the bug.
            CartoonPen.Shape(c, PetHouse.Game.Art.Ui.Shapes.Star(0, -6, size * 0.75f, size * 0.32f, 8), Color.White.WithAlpha(0.55f * (1 - pose.Death) + 0.2f), 3f);
        }
        c.Restore();
    }

    /// <summary>
    /// Takes a y that already includes the lift, and sizes the eyes from r so that both insects can
    /// share it.
    /// </summary>
    private static void Head(IVectorCanvas c, float x, float y, float r, Color colour, BugPose pose)
    {
        Cartoon.Shape(c, VectorPath.Circle(x, y, r), colour, 3.5f);
        if (pose.Death > 0)
        {
            CrossedEyes(c, x, y - r * 0.35f);
            return;
        }
        foreach (float side in new[] { -1f, 1f })
        {
            c.Fill(VectorPath.Circle(x + side * r * 0.5f, y - r * 0.35f, r * 0.38f), Color.White);
            c.Fill(VectorPath.Circle(x + side * r * 0.5f, y - r * 0.45f, r * 0.2f), Palette.Ink);
        }
        if (pose.Action == BugAction.Spit) Spit(c, x, y - r - 6);
    }

    /// <summary>
    /// The open mouth lies just behind y and the glob just ahead of it, so callers pass a point
    /// slightly beyond the front of the head.
    /// </summary>
    private static void Spit(IVectorCanvas c, float x, float y)
    {
        Cartoon.Shape(c, VectorPath.Ellipse(x, y + 2, 7, 5), Palette.Mouth, 2f);
        Cartoon.Shape(c, VectorPath.Circle(x, y - 6, 6), SpitGreen, 2.5f);
    }

    private static void CrossedEyes(IVectorCanvas c, float x, float y)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = x + side * 7;
            c.Stroke(PetHouse.Game.Art.Ui.Shapes.Line(ex - 4, y - 4, ex + 4, y + 4), Palette.Ink, 3f);
            c.Stroke(PetHouse.Game.Art.Ui.Shapes.Line(ex - 4, y + 4, ex + 4, y - 4), Palette.Ink, 3f);
        }
    }

    /// <summary>A leg from the body out to one side: up to its knee, then bending back (or forward) to its foot; a dying bug curls it in.</summary>
    private static void BentLeg(IVectorCanvas c, Vector2 hip, float side, float reach, float sweepDegrees, Color colour, float width, BugPose pose, float knee = 1.2f)
    {
        // Shrinks to 0.55 at the last death step, drawing knee and foot in towards the hip.
        float curl = 1 - pose.Death * 0.45f;
        // A negative sweep points the foot forward. For the cockroach's front left leg at rest,
        // hip (-16, -14), reach 44 and sweep -30 put the knee near (-42, -32) and the foot near
        // (-54, -27).
        float angle = sweepDegrees * MathF.PI / 180;
        var kneePoint = hip + new Vector2(side * reach * 0.5f * knee * curl, -reach * 0.25f + MathF.Sin(angle) * reach * 0.3f);
        var foot = hip + new Vector2(side * reach * MathF.Cos(angle) * curl, MathF.Sin(angle) * reach * curl + reach * 0.2f);
        var path = new VectorPath().MoveTo(hip.X, hip.Y).LineTo(kneePoint.X, kneePoint.Y).LineTo(foot.X, foot.Y);
        c.Stroke(path, colour, width);
        c.Fill(VectorPath.Circle(foot.X, foot.Y, width * 0.6f), colour);
    }
}
