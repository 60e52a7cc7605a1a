/*
 * Paints the pictures of the runner's world from vector shapes, each method onto the canvas it is
 * handed, in pixels with y growing downward. The class holds nothing but constants and colours, so
 * the public methods can be called in any order and do not affect one another. Sky and Track must
 * tile sideways: their shapes are either repeated one full width to each side or spaced so that
 * they fit the width evenly. Inside a method the order of calls is the depth, since later shapes
 * cover earlier ones.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner.Drawing;

/// <summary>
/// The runner's world: a sky with rolling hills that tiles sideways, the grassy track, the crate to
/// jump, the striped barrier to slide under, and the quiz machine's brass gears. Everything that
/// scrolls repeats exactly across its width, so the seam never shows.
/// </summary>
internal static class SceneryDrawing
{
    public const float SkyWidth = 1600, SkyHeight = 900;
    /// <summary>
    /// TrackSurface is the y of the ground line inside the track picture; the 22 pixels above it
    /// are left for the grass blades, and the dirt fills the other 218.
    /// </summary>
    public const float TrackWidth = 1600, TrackHeight = 240, TrackSurface = 22;
    public const float CrateSide = 112;
    /// <summary>
    /// BarrierBoard is the height of the striped board alone; the rest of BarrierHeight is rope
    /// above it and a 6 pixel margin below.
    /// </summary>
    public const float BarrierWidth = 190, BarrierHeight = 520, BarrierBoard = 66;
    public const float GearSide = 160;

    private static readonly Color SkyTop = Color.FromRgb(0x6EC6FF);
    private static readonly Color SkyBottom = Color.FromRgb(0xCFEFFF);
    private static readonly Color FarHill = Color.FromRgb(0xA6DB8A);
    private static readonly Color NearHill = Color.FromRgb(0x7BCB5A);
    private static readonly Color Dirt = Color.FromRgb(0xC98B52);
    private static readonly Color DirtDark = Color.FromRgb(0xA86F3E);
    private static readonly Color Pebble = Color.FromRgb(0xE8C9A0);
    private static readonly Color Crate = Color.FromRgb(0xE0A458);
    private static readonly Color Barrier = Color.FromRgb(0xFF5A5A);
    private static readonly Color Rope = Color.FromRgb(0xB08A5A);
    private static readonly Color Brass = Color.FromRgb(0xF2B33D);
    private static readonly Color TreeLeaf = Color.FromRgb(0x4FAF4A);

    /// <summary>
    /// Paints from back to front: sky, clouds, far hills, trees, near hills. The trees must come
    /// between the two hill calls to stand in front of the far range and behind the near one.
    /// </summary>
    public static void Sky(IVectorCanvas c)
    {
        c.Fill(VectorPath.RoundRect(0, 0, SkyWidth, SkyHeight, 0), new Paint(SkyTop, Gradient.Linear(new Vector2(0, 0), new Vector2(0, SkyHeight), SkyTop, SkyBottom)));
        // Each cloud is painted three times, one sky width apart, so a part that sticks out past
        // one side comes in at the other. The cloud at 1180, for instance, is also drawn at -420
        // and 2780.
        foreach (var (x, y, w) in new[] { (180f, 140f, 230f), (700f, 90f, 180f), (1180f, 170f, 260f) })
            foreach (float wrap in (float[])[-SkyWidth, 0, SkyWidth])
                CartoonPen.Blob(c, Motifs.Cloud(x + wrap, y, w / 66f), Color.White, 3f);
        Hills(c, 560, 70, 2, FarHill, 0.3f);
        foreach (float x in (float[])[260, 640, 1020, 1420])
            foreach (float wrap in (float[])[-SkyWidth, 0, SkyWidth])
                Tree(c, x + wrap, 640 + 20 * MathF.Sin(x / 200));
        Hills(c, 680, 50, 3, NearHill, 1.2f);
    }

    /// <summary>Hills as a sine line with a whole number of waves across, so that they tile.</summary>
    private static void Hills(IVectorCanvas c, float baseline, float amplitude, int waves, Color colour, float phase)
    {
        // The outline starts and ends 10 pixels outside the picture and below its bottom edge, so
        // the slanted closing sides stay out of view.
        var path = new VectorPath().MoveTo(-10, SkyHeight + 10);
        for (int i = 0; i <= 80; i++)
        {
            // Samples the line every 20 pixels, from 0 to 1600 inclusive. Both ends get the same
            // height because a whole number of waves brings the sine back to its phase: for the
            // near hills both are 680 - 50 * sin(1.2), about 633. A fractional wave count would
            // leave a step at the seam.
            float x = SkyWidth * i / 80f;
            path.LineTo(x, baseline - amplitude * MathF.Sin(x / SkyWidth * waves * MathF.Tau + phase));
        }
        path.LineTo(SkyWidth + 10, SkyHeight + 10).Close();
        c.Fill(path, new Paint(colour, Gradient.Linear(new Vector2(0, baseline - amplitude), new Vector2(0, SkyHeight), colour.Scaled(1.1f), colour.Scaled(0.85f))));
    }

    /// <summary>
    /// Draws a tree whose foot is at (x, y). The trunk rises 50 pixels and the crown, painted
    /// second, reaches down to y - 34, so it hides the trunk's top; the highest leaf is at y - 112.
    /// </summary>
    private static void Tree(IVectorCanvas c, float x, float y)
    {
        CartoonPen.Tube(c, new VectorPath().MoveTo(x, y).LineTo(x, y - 50), Palette.WoodDark, 12f, 3f);
        CartoonPen.Blob(c, new VectorPath().AddCircle(x, y - 78, 34).AddCircle(x - 26, y - 58, 24).AddCircle(x + 26, y - 58, 24), TreeLeaf, 3f);
    }

    /// <summary>
    /// Paints dirt and pebbles first, then the grass over them, and the white stripes last. The
    /// stripes repeat every 200 pixels, and the last ends at 1550, so the gap across the seam is 50
    /// + 40 = 90, the same as between any two.
    /// </summary>
    public static void Track(IVectorCanvas c)
    {
        c.Fill(VectorPath.RoundRect(0, TrackSurface, TrackWidth, TrackHeight - TrackSurface, 0), new Paint(Dirt, Gradient.Linear(new Vector2(0, TrackSurface), new Vector2(0, TrackHeight), Dirt, DirtDark)));
        // The fixed seed gives the same pebbles on each call. Every pebble takes its x, y and
        // radius from this one sequence in that order, so an extra draw in the loop would move the
        // pebbles after it.
        var random = new Random(7);
        for (int i = 0; i < 60; i++)
        {
            float x = random.NextSingle() * TrackWidth, y = TrackSurface + 40 + random.NextSingle() * (TrackHeight - 60);
            float r = 5 + random.NextSingle() * 8;
            // A pebble can reach about 18 pixels to either side, so one near an edge needs its
            // copy. With x = 1595 and r = 10 it runs to 1609, and the copy at -5 supplies the
            // missing 9 pixels on the left.
            foreach (float wrap in (float[])[-TrackWidth, 0, TrackWidth])
                c.Fill(VectorPath.Ellipse(x + wrap, y, r * 1.4f, r), Pebble.WithAlpha(0.8f));
        }
        c.Fill(VectorPath.RoundRect(0, TrackSurface, TrackWidth, 26, 0), Palette.Grass);
        // The darker band covers the lowest 4 pixels of the grass and 4 pixels of dirt, which
        // gives the turf a shaded lower edge.
        c.Fill(VectorPath.RoundRect(0, TrackSurface + 22, TrackWidth, 8, 0), Palette.Grass.Scaled(0.75f));
        for (int i = 0; i < 100; i++)
        {
            // A hundred blades, each 16 pixels wide and 16 apart, fill the width exactly: the last
            // spans 1584 to 1600, so none is cut at the seam. Their tips stand 14, 19 and 24
            // pixels above the surface in turn.
            float x = i * TrackWidth / 100f;
            c.Fill(Shapes.Poly(true, x, TrackSurface + 4, x + 8, TrackSurface - 14 - (i % 3) * 5, x + 16, TrackSurface + 4), Palette.Grass.Scaled(1.08f));
        }
        // The stripes of a running track, where the cub's feet go.
        for (int i = 0; i < 8; i++)
            c.Fill(VectorPath.RoundRect(i * TrackWidth / 8 + 40, TrackSurface + 60, 110, 12, 6), Color.White.WithAlpha(0.55f));
    }

    public static void CrateBox(IVectorCanvas c)
    {
        const float s = CrateSide, m = 6;
        // The shadow goes down first because the box has to cover its upper part; the box ends at
        // y = 102 and the shadow is centred on 108.
        c.Fill(VectorPath.Ellipse(s / 2, s - 4, s * 0.48f, 6), Palette.Shadow);
        var box = VectorPath.RoundRect(m, m, s - m * 2, s - m * 2 - 4, 8);
        CartoonPen.Shape(c, box, new Paint(Crate, Gradient.Linear(new Vector2(0, m), new Vector2(0, s), Crate.Scaled(1.12f), Crate.Scaled(0.88f))), Palette.OutlineOf(Crate), 5f);
        // The clip keeps the thick ends of the cross braces inside the rounded box. It has to be
        // restored before the frame and the shine, which are drawn without it.
        c.Save();
        c.Clip(box);
        c.Stroke(Shapes.Line(m + 8, m + 8, s - m - 8, s - m - 12), Palette.OutlineOf(Crate), 9f);
        c.Stroke(Shapes.Line(s - m - 8, m + 8, m + 8, s - m - 12), Palette.OutlineOf(Crate), 9f);
        c.Restore();
        // The inner frame runs through the end points of both braces, at 14 and 98 across and 14
        // and 94 down, so it is painted after them to cover their ends.
        c.Stroke(VectorPath.RoundRect(m + 8, m + 8, s - m * 2 - 16, s - m * 2 - 20, 4), Palette.OutlineOf(Crate), 4f);
        CartoonPen.Shine(c, Shapes.Line(m + 6, m + 14, m + 6, m + 40), 4f);
    }

    public static void HangingBarrier(IVectorCanvas c)
    {
        // With the present sizes the board starts at y = 520 - 66 - 6 = 448. The ropes run from
        // the picture's top edge to 458, and the board painted next hides their last 10 pixels.
        const float w = BarrierWidth, boardTop = BarrierHeight - BarrierBoard - 6;
        foreach (float x in (float[])[30, w - 30])
            CartoonPen.Tube(c, Shapes.Line(x, 0, x, boardTop + 10), Rope, 7f, 2.5f);
        var board = VectorPath.RoundRect(6, boardTop, w - 12, BarrierBoard, 14);
        CartoonPen.Shape(c, board, Color.White, Palette.OutlineOf(Barrier), 5f);
        c.Save();
        c.Clip(board);
        // Stripes are 20 pixels wide, 40 apart, and lean 40 to the right from bottom to top.
        // Starting at -1 is what fills the upper left corner: that stripe has its foot at -40,
        // outside the board, but its top at 0 to 20.
        for (int i = -1; i < 6; i++)
            c.Fill(Shapes.Poly(true, i * 40f, boardTop + BarrierBoard, i * 40f + 20, boardTop + BarrierBoard, i * 40f + 60, boardTop, i * 40f + 40, boardTop), Barrier);
        c.Restore();
        // The stripes have painted over the inner half of the board's outline, so it is stroked
        // once more after the clip is gone.
        c.Stroke(board, Palette.OutlineOf(Barrier), 5f);
        foreach (float x in (float[])[30, w - 30])
            CartoonPen.Shape(c, VectorPath.Circle(x, boardTop + 10, 7), Palette.Gold, 3f);
    }

    public static void Gear(IVectorCanvas c)
    {
        const float cx = GearSide / 2, cy = GearSide / 2, outer = GearSide * 0.47f, inner = GearSide * 0.38f;
        var teeth = new VectorPath();
        const int count = 10;
        for (int i = 0; i < count * 2; i++)
        {
            // The circle is cut into 20 steps of 18 degrees, even ones at the tooth radius (75.2)
            // and odd ones at the gap radius (60.8). Each step adds two points at one radius, so
            // the line joining it to the next step runs straight along the radius and forms a
            // tooth's side.
            float a0 = MathF.Tau * i / (count * 2), a1 = MathF.Tau * (i + 1) / (count * 2);
            float r = i % 2 == 0 ? outer : inner;
            var p0 = new Vector2(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0));
            var p1 = new Vector2(cx + r * MathF.Cos(a1), cy + r * MathF.Sin(a1));
            if (i == 0) teeth.MoveTo(p0.X, p0.Y); else teeth.LineTo(p0.X, p0.Y);
            teeth.LineTo(p1.X, p1.Y);
        }
        teeth.Close();
        CartoonPen.Shape(c, teeth, new Paint(Brass, Gradient.Radial(new Vector2(cx - 20, cy - 20), outer * 1.6f, Brass.Scaled(1.2f), Brass, Brass.Scaled(0.8f))), Palette.OutlineOf(Brass), 4f);
        c.Stroke(VectorPath.Circle(cx, cy, inner * 0.7f), Palette.OutlineOf(Brass).WithAlpha(0.6f), 4f);
        for (int i = 0; i < 4; i++)
        {
            // The four dark spots sit about 27 pixels from the centre with a radius of 8, which
            // keeps them between the hub (14) and the ring (about 43). They are painted on, not
            // cut through.
            float a = MathF.Tau * i / 4 + 0.4f;
            c.Fill(VectorPath.Circle(cx + inner * 0.45f * MathF.Cos(a), cy + inner * 0.45f * MathF.Sin(a), 8), Palette.OutlineOf(Brass).WithAlpha(0.7f));
        }
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, 14), UiColors.Silver, 3f);
    }

    /// <summary>A wooden signpost with a word on it, for the signs that stand in the world.</summary>
    public static void Signpost(IVectorCanvas c, float width, float height, string word, Color board)
    {
        // The post starts at half the height, behind the plank, which reaches down to 6 + 0.56 *
        // height; painting it first hides the joint.
        CartoonPen.Tube(c, Shapes.Line(width / 2, height * 0.5f, width / 2, height - 4), Palette.WoodDark, 18f, 3f);
        var plank = VectorPath.RoundRect(6, 6, width - 12, height * 0.56f, 18);
        c.Fill(VectorPath.RoundRect(6, 14, width - 12, height * 0.56f, 18), Palette.Shadow);
        CartoonPen.Shape(c, plank, new Paint(board, Gradient.Linear(new Vector2(0, 6), new Vector2(0, height * 0.6f), board.Scaled(1.15f), board.Scaled(0.9f))), Palette.OutlineOf(board), 5f);
        // The word is drawn twice about the plank's middle: first dark and 4 pixels lower, then
        // white on top, which leaves a dark lower edge on the letters.
        c.Text(word, width / 2, 6 + height * 0.28f + 4, height * 0.26f, Palette.OutlineOf(board), bold: true);
        c.Text(word, width / 2, 6 + height * 0.28f, height * 0.26f, Color.White, bold: true);
    }
}
