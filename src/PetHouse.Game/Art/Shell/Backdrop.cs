/*
 * Paints two full-screen pictures, a hilly landscape through Draw and a curtained stage through
 * DrawStage, in fixed coordinates of a 1080 x 1920 canvas with y running down. Both work from back
 * to front, each shape covering what lies behind it, so moving a call changes what stays visible.
 * Draw takes its sky and sun colours from a Sky, while hills, house and flowers keep the same
 * colours under either preset. The helpers hold no state and place their shapes relative to the
 * point or side they are given.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Shell;

/// <summary>
/// The full-screen scenery behind the splash and the title: a sky with a sun and clouds over rolling
/// hills, and the cub's little house on the nearest hill. The skin screen stands on a stage instead.
/// </summary>
internal static class Backdrop
{
    public sealed record Sky(Color Top, Color Horizon, Color Sun);

    public static readonly Sky Daytime = new(Color.FromRgb(0x5DB8FF), Color.FromRgb(0xD9F3FF), Color.FromRgb(0xFFE15C));
    public static readonly Sky Sunrise = new(Color.FromRgb(0xFF9DB5), Color.FromRgb(0xFFE7B8), Color.FromRgb(0xFFF3A0));

    private const float W = 1080, H = 1920;
    private static readonly Color HillFar = Color.FromRgb(0x9ADB6F);
    private static readonly Color HillNear = Palette.Grass;
    private static readonly Color Wall = Color.FromRgb(0xFFF1D6);
    private static readonly Color Roof = Color.FromRgb(0xFF6B6B);
    private static readonly Color Door = Palette.Wood;
    private static readonly Color Glass = Color.FromRgb(0xBFE8FF);
    private static readonly Color Flower = Color.FromRgb(0xFF8FC8);

    public static void Draw(IVectorCanvas c, Sky sky)
    {
        // The blend ends at 0.62 of the height, about y 1190, just above the far hill's crest at
        // roughly 1205, so the horizon colour lies where sky meets land.
        c.Fill(VectorPath.RoundRect(0, 0, W, H, 0), new Paint(sky.Top, Gradient.Linear(new Vector2(0, 0), new Vector2(0, H * 0.62f), sky.Top, sky.Horizon)));
        SunWithRays(c, 880, 250, sky.Sun);
        foreach (var (x, y, s) in new[] { (190f, 300f, 2.6f), (620f, 520f, 1.9f), (960f, 720f, 1.5f), (120f, 860f, 1.3f) })
        {
            c.Fill(Motifs.Cloud(x, y + 10, s), Palette.Shadow.WithAlpha(0.12f));
            CartoonPen.Blob(c, Motifs.Cloud(x, y, s), Color.White, 2.5f);
        }
        var far = new VectorPath().MoveTo(0, 1320).CubicTo(260, 1180, 480, 1200, 640, 1290).CubicTo(800, 1200, 960, 1170, W, 1240).LineTo(W, H).LineTo(0, H).Close();
        CartoonPen.Shape(c, far, HillFar, 5f);
        var near = new VectorPath().MoveTo(0, 1500).CubicTo(300, 1380, 700, 1400, W, 1520).LineTo(W, H).LineTo(0, H).Close();
        CartoonPen.Shape(c, near, new Paint(HillNear, Gradient.Linear(new Vector2(0, 1400), new Vector2(0, H), HillNear.Scaled(1.1f), HillNear.Scaled(0.85f))), Palette.OutlineOf(HillNear), 5f);
        // At x 820 the far hill's edge is near y 1215 and the near hill's near 1450, so with its
        // ground at 1290 the house stands on the face of the far hill. It has to be drawn after
        // that hill, which would otherwise cover its lower part.
        House(c, 820, 1290);
        foreach (var (x, y) in new[] { (90f, 1610f), (220f, 1700f), (470f, 1640f), (700f, 1760f), (960f, 1660f), (360f, 1820f) })
            Daisy(c, x, y);
    }

    /// <summary>A stage for the skin screen: curtains at the sides, warm light on a wooden floor.</summary>
    public static void DrawStage(IVectorCanvas c)
    {
        var wall = Color.FromRgb(0x6B4FBF);
        c.Fill(VectorPath.RoundRect(0, 0, W, H, 0), new Paint(wall, Gradient.Radial(new Vector2(W / 2, 760), 1100, Color.FromRgb(0xB79CFF), wall, wall.Scaled(0.6f))));
        c.Fill(VectorPath.Ellipse(W / 2, 700, 420, 600), new Paint(Color.White.WithAlpha(0.14f), Blur: 60f));
        var floor = new VectorPath().MoveTo(0, 1350).LineTo(W, 1350).LineTo(W, H).LineTo(0, H).Close();
        CartoonPen.Shape(c, floor, new Paint(Palette.Wood, Gradient.Linear(new Vector2(0, 1350), new Vector2(0, H), Palette.Wood.Scaled(1.1f), Palette.WoodDark)), Palette.WoodDark, 5f);
        // The foot of each seam moves sideways by (plank - 3) * 60: plank 1 runs from x 180 to 60,
        // plank 3 straight down at 540 and plank 5 from 900 to 1020, which gives the floor its
        // depth.
        for (int plank = 1; plank < 6; plank++) c.Stroke(Shapes.Line(plank * W / 6, 1350, plank * W / 6 + (plank - 3) * 60, H), Palette.WoodDark.WithAlpha(0.5f), 4f);
        foreach (var side in new[] { -1f, 1f }) Curtain(c, side);
        var valance = new VectorPath().MoveTo(0, 0).LineTo(W, 0).LineTo(W, 120);
        // The hem runs right to left because the path has just come down the right edge, and Close
        // then finishes the left one. Scallop 5 goes from x 1080 to 900 round a control point at
        // (990, 200), which puts its lowest point at 160, halfway between 120 and 200.
        for (int scallop = 6; scallop >= 0; scallop--) valance.QuadTo(scallop * W / 6 + W / 12, 200, scallop * W / 6, 120);
        CartoonPen.Shape(c, valance.Close(), Palette.ButtonRed.Scaled(0.9f), 5f);
        for (int light = 0; light < 7; light++) CartoonPen.Shape(c, VectorPath.Circle(90 + light * 150, 60, 16), Palette.Gold, 3f);
    }

    private static void Curtain(IVectorCanvas c, float side)
    {
        // A side of -1 or 1 picks the outer edge and mirrors the bends: the left curtain's inner
        // edge starts at 200 and ends at 210, the right one's starts at 880 and ends at 870. The
        // hem at 1420 hangs 70 px below the stage's floor line, so the floor is drawn first.
        float edge = side < 0 ? 0 : W, inner = side < 0 ? 200 : W - 200;
        var curtain = new VectorPath().MoveTo(edge, 0).LineTo(inner, 0).CubicTo(inner - side * 40, 500, inner + side * 60, 900, inner - side * 10, 1420)
            .LineTo(edge, 1420).Close();
        var red = Palette.ButtonRed.Scaled(0.8f);
        CartoonPen.Shape(c, curtain, new Paint(red, Gradient.Linear(new Vector2(edge, 0), new Vector2(inner, 0), red.Scaled(0.7f), red, red.Scaled(1.15f))), Palette.OutlineOf(red), 5f);
        for (int fold = 1; fold < 4; fold++)
        {
            float x = edge + (inner - edge) * fold / 4f;
            c.Stroke(new VectorPath().MoveTo(x, 40).CubicTo(x - side * 20, 500, x + side * 30, 900, x, 1400), red.Scaled(0.7f).WithAlpha(0.6f), 6f);
        }
    }

    private static void SunWithRays(IVectorCanvas c, float cx, float cy, Color sun)
    {
        for (int ray = 0; ray < 12; ray++)
        {
            // Beams are 30 degrees apart and 0.12 radians wide, about 50 px at the far end. They
            // start at the centre, where the glow and the disc drawn afterwards cover the crowded
            // tips.
            float a = ray * MathF.PI / 6, b = a + 0.12f;
            var beam = new VectorPath().MoveTo(cx, cy)
                .LineTo(cx + 420 * MathF.Cos(a), cy + 420 * MathF.Sin(a))
                .LineTo(cx + 420 * MathF.Cos(b), cy + 420 * MathF.Sin(b)).Close();
            c.Fill(beam, Color.White.WithAlpha(0.13f));
        }
        c.Fill(VectorPath.Circle(cx, cy, 150), new Paint(sun.WithAlpha(0.35f), Blur: 30f));
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, 105), new Paint(sun, Gradient.Radial(new Vector2(cx - 30, cy - 30), 150, Color.Lerp(sun, Color.White, 0.5f), sun)), Palette.OutlineOf(sun), 6f);
    }

    private static void House(IVectorCanvas c, float cx, float ground)
    {
        c.Fill(VectorPath.Ellipse(cx, ground + 6, 190, 26), Palette.Shadow);
        CartoonPen.Shape(c, VectorPath.RoundRect(cx - 140, ground - 200, 280, 206, 12), Wall, 6f);
        var roof = new VectorPath().MoveTo(cx - 180, ground - 190).LineTo(cx, ground - 360).LineTo(cx + 180, ground - 190).QuadTo(cx + 186, ground - 170, cx + 166, ground - 170)
            .LineTo(cx - 166, ground - 170).QuadTo(cx - 186, ground - 170, cx - 180, ground - 190).Close();
        // The eaves at ground - 170 overlap the walls' top at ground - 200, so the roof has to
        // come after the walls; the chimney follows it to stand in front of the slope.
        CartoonPen.Shape(c, roof, Roof, 6f);
        CartoonPen.Shape(c, VectorPath.RoundRect(cx + 66, ground - 350, 44, 90, 6), Palette.WoodDark, 5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(cx - 40, ground - 110, 80, 116, 36), Door, 5f);
        c.Fill(VectorPath.Circle(cx + 22, ground - 50, 6), Palette.Gold);
        foreach (float x in new[] { cx - 108f, cx + 60f })
        {
            CartoonPen.Shape(c, VectorPath.RoundRect(x, ground - 160, 50, 50, 8), Glass, 5f);
            c.Stroke(Shapes.Line(x + 25, ground - 160, x + 25, ground - 110), Palette.OutlineOf(Glass), 4f);
        }
        CartoonPen.Shape(c, VectorPath.Circle(cx, ground - 250, 30), Glass, 5f);
        c.Fill(VectorPath.Circle(cx, ground - 244, 10), Palette.FurOrange);
        foreach (var (dx, dy) in new[] { (-13f, -262f), (0f, -268f), (13f, -262f) }) c.Fill(VectorPath.Circle(cx + dx, ground + dy, 5), Palette.FurOrange);
    }

    private static void Daisy(IVectorCanvas c, float x, float y)
    {
        for (int petal = 0; petal < 5; petal++)
        {
            // Petals of radius 10 sit 13 px out in steps of 72 degrees, so neighbours overlap, and
            // the centre drawn last covers their inner ends.
            float a = petal * MathF.PI * 2 / 5;
            c.Fill(VectorPath.Circle(x + 13 * MathF.Cos(a), y + 13 * MathF.Sin(a), 10), Flower);
        }
        c.Fill(VectorPath.Circle(x, y, 8), Palette.Gold);
    }
}
