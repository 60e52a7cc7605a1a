/*
 * Paints the garden playground backdrop from back to front. Draw is the way in and goes from sky,
 * hills, trees and fence to the lawn, then to the slide, swing and flowers standing on it. Distant
 * layers are made deeper than they need to be, and the next layer hides their lower edges, so the
 * order of calls matters as much as the coordinates. Scattered details come from Cartoon.Scatter,
 * which depends on its arguments alone, so they land in the same places on every draw.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The playground out in the garden: a bright sky with clouds and sun, rolling hills, a picket
/// fence, two round trees, a slide on the left and a swing on the right, and a lawn for the
/// character to play on.
/// </summary>
internal static class PlayGroundDrawing
{
    /// <summary>
    /// Sets where the sky's gradient ends and where the far hill meets the left edge. The other
    /// hill, fence and lawn heights are separate numbers and don't follow it.
    /// </summary>
    private const float Horizon = 1000;
    private static readonly Color Leaves = Color.FromRgb(0x58B957);
    private static readonly Color Fence = Color.FromRgb(0xFFFBF2);

    public static void Draw(IVectorCanvas canvas)
    {
        Sky(canvas);
        Hills(canvas);
        Tree(canvas, 130, 1130, 1.0f);
        Tree(canvas, 1010, 1110, 0.85f);
        FencePickets(canvas, 1070);
        // The lawn's far edge lies between y 1225 and 1250, while the pickets reach 1270, so
        // painting it after the fence plants their feet in the grass. The fence in turn covers the
        // feet of the trees.
        Lawn(canvas);
        Slide(canvas, 40, 1330);
        Swing(canvas, 800, 1330);
        Flowers(canvas);
        RoomParts.Vignette(canvas);
    }

    private static void Sky(IVectorCanvas canvas)
    {
        // The fill goes 100 units below the horizon, where the gradient ends, so that no gap opens
        // under the hills' uneven tops.
        canvas.Fill(new VectorPath().AddRect(0, 0, RoomFrame.Width, Horizon + 100),
            Cartoon.Vertical(Color.FromRgb(0x4FB0F0), Color.FromRgb(0xCFF0FF), 0, Horizon));
        float sx = 900, sy = 360;
        canvas.Fill(VectorPath.Circle(sx, sy, 190), new Paint(Color.FromRgb(0xFFF4B0, 0.55f), Blur: 70));
        var rays = new VectorPath();
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays at steps of 30 degrees. Each is a thin triangle whose base, about 18
            // wide, sits 100 from the centre, clear of the disc of radius 86, and whose tip is at
            // 150.
            double a = i * Math.PI / 6;
            var p0 = Cartoon.Polar(sx, sy, 100, a - 0.09);
            var p1 = Cartoon.Polar(sx, sy, 150, a);
            var p2 = Cartoon.Polar(sx, sy, 100, a + 0.09);
            rays.MoveTo(p0.X, p0.Y).LineTo(p1.X, p1.Y).LineTo(p2.X, p2.Y).Close();
        }
        canvas.Fill(rays, Color.FromRgb(0xFFE45C, 0.8f));
        Cartoon.Shape(canvas, VectorPath.Circle(sx, sy, 86), Color.FromRgb(0xFFD93B), 5);
        Cartoon.Gloss(canvas, sx - 30, sy - 34, 30, 16);
        foreach (var (x, y, w) in new[] { (60f, 330f, 330f), (420f, 560f, 260f), (690f, 690f, 220f) })
        {
            // Tying the height to the width gives the clouds one shape at three sizes: a width of
            // 330 makes a height of 138.6.
            var cloud = Cartoon.Cloud(x, y, w, w * 0.42f);
            Cartoon.DropShadow(canvas, cloud, 0, 16, 14);
            canvas.Fill(cloud, Cartoon.Vertical(Color.White, Color.FromRgb(0xE3F3FF), y, y + w * 0.42f));
        }
    }

    private static void Hills(IVectorCanvas canvas)
    {
        // The curves pass below their control points: the first goes from 1000 to 930 with control
        // 820 and is at 892.5 halfway. Both hills extend down to 1300, beneath the lawn's edge, so
        // their flat bases never show.
        var far = new VectorPath().MoveTo(0, Horizon).QuadTo(220, 820, 480, 930).QuadTo(760, 800, RoomFrame.Width, 920)
            .LineTo(RoomFrame.Width, 1300).LineTo(0, 1300).Close();
        canvas.Fill(far, Cartoon.Vertical(Color.FromRgb(0x9ED88A), Color.FromRgb(0x7CC46A), 800, 1100));
        var near = new VectorPath().MoveTo(0, 1060).QuadTo(400, 960, 700, 1050).QuadTo(950, 1000, RoomFrame.Width, 1040)
            .LineTo(RoomFrame.Width, 1300).LineTo(0, 1300).Close();
        canvas.Fill(near, Cartoon.Vertical(Palette.Grass.Scaled(1.05f), Palette.Grass.Scaled(0.9f), 960, 1200));
    }

    /// <summary>
    /// Lengths are measured from the foot of the trunk and multiplied by scale, so a tree shrinks
    /// towards the ground point; only the outline widths stay the same.
    /// </summary>
    private static void Tree(IVectorCanvas canvas, float cx, float bottom, float scale)
    {
        Cartoon.ContactShadow(canvas, cx, bottom, 110 * scale, 18 * scale);
        var trunk = new VectorPath().MoveTo(cx - 26 * scale, bottom).LineTo(cx - 18 * scale, bottom - 260 * scale)
            .LineTo(cx + 18 * scale, bottom - 260 * scale).LineTo(cx + 26 * scale, bottom).Close();
        Cartoon.Shaded(canvas, trunk, Palette.WoodDark, bottom - 260 * scale, bottom);
        var crown = new VectorPath();
        crown.AddCircle(cx, bottom - 380 * scale, 130 * scale);
        crown.AddCircle(cx - 95 * scale, bottom - 290 * scale, 95 * scale);
        crown.AddCircle(cx + 95 * scale, bottom - 295 * scale, 100 * scale);
        crown.AddCircle(cx, bottom - 260 * scale, 90 * scale);
        // The outline is stroked before the fill, the reverse of Cartoon.Shape. The fill then
        // covers the arcs where the four circles cross, and 5 of the stroke's 10 units remain
        // around the outside as one outline.
        canvas.Stroke(crown, Palette.OutlineOf(Leaves), 10);
        // The gradient spans the crown exactly: the top circle ends at 380 + 130 = 510 above the
        // foot and the lowest at 260 - 90 = 170.
        canvas.Fill(crown, Cartoon.Vertical(Leaves.Scaled(1.15f), Leaves.Scaled(0.88f), bottom - 510 * scale, bottom - 170 * scale));
        var apples = new VectorPath();
        for (int i = 0; i < 6; i++)
            apples.AddCircle(cx + (Cartoon.Scatter(i, 41) - 0.5f) * 220 * scale, bottom - (230 + Cartoon.Scatter(i, 42) * 200) * scale, 13 * scale);
        Cartoon.Shape(canvas, apples, Color.FromRgb(0xFF6B6B), 3);
        Cartoon.Gloss(canvas, cx - 50 * scale, bottom - 430 * scale, 50 * scale, 26 * scale, -30, 0.3f);
    }

    private static void FencePickets(IVectorCanvas canvas, float top)
    {
        // The rails go behind the pickets and overhang the room by 10 at both ends, which hides
        // their end outlines.
        var rails = new VectorPath().AddRect(-10, top + 50, RoomFrame.Width + 20, 22).AddRect(-10, top + 130, RoomFrame.Width + 20, 22);
        Cartoon.Shape(canvas, rails, Fence.Scaled(0.95f), 4);
        // Pickets are 48 wide at a step of 70, so 22 units of rail and background show between
        // them. The last one may run over the right edge.
        for (float x = 10; x < RoomFrame.Width; x += 70)
        {
            var picket = new VectorPath().MoveTo(x, top + 200).LineTo(x, top + 20).LineTo(x + 24, top).LineTo(x + 48, top + 20).LineTo(x + 48, top + 200).Close();
            Cartoon.Shaded(canvas, picket, Fence, top, top + 200, 4);
        }
    }

    private static void Lawn(IVectorCanvas canvas)
    {
        float top = 1250;
        var lawn = new VectorPath().MoveTo(0, top).QuadTo(RoomFrame.CentreX, top - 50, RoomFrame.Width, top).LineTo(RoomFrame.Width, RoomFrame.Height).LineTo(0, RoomFrame.Height).Close();
        canvas.Fill(lawn, Cartoon.Vertical(Palette.Grass.Scaled(1.02f), Palette.Grass.Scaled(1.15f), top, RoomFrame.Height));
        // A blurred band along the lawn's far edge, following the same curve and 30 deep, which
        // darkens the grass just in front of the fence.
        canvas.Fill(new VectorPath().MoveTo(0, top).QuadTo(RoomFrame.CentreX, top - 50, RoomFrame.Width, top).LineTo(RoomFrame.Width, top + 30).QuadTo(RoomFrame.CentreX, top - 20, 0, top + 30).Close(),
            new Paint(Palette.Shadow.WithAlpha(0.18f), Blur: 10));
        var stripes = new VectorPath();
        for (int i = 0; i < 5; i++)
        {
            // Mowing stripes 60 deep start every 150 units, from 1370 to 1970. Their edges bend up
            // by 15 in the middle, half the control point's offset of 30.
            float y = top + 120 + i * 150;
            stripes.MoveTo(0, y).QuadTo(RoomFrame.CentreX, y - 30, RoomFrame.Width, y).LineTo(RoomFrame.Width, y + 60).QuadTo(RoomFrame.CentreX, y + 30, 0, y + 60).Close();
        }
        canvas.Fill(stripes, Color.White.WithAlpha(0.07f));
        var tufts = new VectorPath();
        for (int i = 0; i < 30; i++)
        {
            float x = Cartoon.Scatter(i, 51) * RoomFrame.Width;
            float y = top + 40 + Cartoon.Scatter(i, 52) * 460;
            // Keeps the front middle of the lawn clear, within 260 of the centre line and below
            // 1450. Such tufts are dropped and not moved, so fewer than 30 may be drawn.
            if (Math.Abs(x - RoomFrame.CentreX) < 260 && y > 1450) continue;
            tufts.MoveTo(x - 12, y).LineTo(x - 6, y - 22).LineTo(x, y).LineTo(x + 6, y - 26).LineTo(x + 12, y);
        }
        canvas.Stroke(tufts, Palette.OutlineOf(Palette.Grass).WithAlpha(0.55f), 4);
    }

    private static void Slide(IVectorCanvas canvas, float x, float ground)
    {
        var red = Color.FromRgb(0xFF6B6B);
        var metal = Color.FromRgb(0xB7C6CF);
        Cartoon.ContactShadow(canvas, x + 160, ground, 210, 22);
        var ladder = new VectorPath();
        ladder.AddRoundRect(x, ground - 420, 18, 420, 9).AddRoundRect(x + 80, ground - 420, 18, 420, 9);
        Cartoon.Shape(canvas, ladder, metal, 4);
        // With the ground at 1330 the rungs start at 950 and stop before 1310, which gives six,
        // the last at 1300.
        for (float y = ground - 380; y < ground - 20; y += 70)
            Cartoon.Shape(canvas, VectorPath.RoundRect(x + 4, y, 90, 14, 7), Color.FromRgb(0xFFC93C), 3);
        // Covers the ladder's upper ends, which reach ground - 420, inside the platform's span of
        // ground - 440 to ground - 410.
        Cartoon.Shape(canvas, VectorPath.RoundRect(x - 6, ground - 440, 130, 30, 12), Color.FromRgb(0x4DA3FF), 4);
        // The outline runs down the sliding side to the run-out, then back up along the underside,
        // so both sides must be changed together to keep the chute's thickness: 50 at the top and
        // 34 at the end.
        var chute = new VectorPath().MoveTo(x + 100, ground - 440).QuadTo(x + 190, ground - 300, x + 260, ground - 90)
            .QuadTo(x + 285, ground - 30, x + 345, ground - 30).LineTo(x + 345, ground + 4).QuadTo(x + 250, ground, x + 215, ground - 80)
            .QuadTo(x + 160, ground - 270, x + 100, ground - 390).Close();
        Cartoon.Shaded(canvas, chute, red, ground - 440, ground);
        canvas.Stroke(new VectorPath().MoveTo(x + 112, ground - 420).QuadTo(x + 190, ground - 290, x + 245, ground - 100), Color.White.WithAlpha(0.6f), 6);
        Cartoon.Shape(canvas, VectorPath.RoundRect(x + 300, ground - 30, 16, 34, 6), metal, 3);
    }

    private static void Swing(IVectorCanvas canvas, float x, float ground)
    {
        var frame = Color.FromRgb(0x4DA3FF);
        Cartoon.ContactShadow(canvas, x + 150, ground, 200, 22);
        // Two A-shaped supports in one path, with their peaks at x + 50 and x + 250. Stroking the
        // whole path dark and then blue leaves 4 units of outline on both sides and no dark line
        // across the joints.
        var legs = new VectorPath()
            .MoveTo(x, ground).LineTo(x + 50, ground - 470).MoveTo(x + 100, ground).LineTo(x + 50, ground - 470)
            .MoveTo(x + 200, ground).LineTo(x + 250, ground - 470).MoveTo(x + 300, ground).LineTo(x + 250, ground - 470);
        canvas.Stroke(legs, Palette.OutlineOf(frame), 26);
        canvas.Stroke(legs, frame, 18);
        // Painted after the legs to cover their peaks at ground - 470.
        var beam = VectorPath.RoundRect(x + 20, ground - 490, 260, 28, 14);
        Cartoon.Shaded(canvas, beam, frame.Scaled(1.05f), ground - 490, ground - 462);
        // The ropes start 4 units inside the beam and end 10 below the top of the seat, which is
        // painted last and hides their ends. They drift 5 to the right on the way down, and the
        // seat is centred on x + 155 to match.
        var ropes = new VectorPath().MoveTo(x + 110, ground - 466).LineTo(x + 115, ground - 150).MoveTo(x + 190, ground - 466).LineTo(x + 195, ground - 150);
        canvas.Stroke(ropes, Palette.WoodDark, 6);
        Cartoon.Shaded(canvas, VectorPath.RoundRect(x + 92, ground - 160, 126, 26, 10), Color.FromRgb(0xFFC93C), ground - 160, ground - 134);
    }

    private static void Flowers(IVectorCanvas canvas)
    {
        Color[] petals = { Color.FromRgb(0xFF8FB0), Color.FromRgb(0xFFFFFF), Color.FromRgb(0xFFC93C), Color.FromRgb(0xA77BFF) };
        var spots = new[] { (420f, 1290f), (700f, 1300f), (60f, 1420f), (1080f, 1440f), (230f, 1850f), (960f, 1880f), (560f, 1300f) };
        // The colour index wraps round, so spots can be added freely: the fifth flower takes the
        // first colour again.
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y) = spots[i];
            // A spot marks the flower's head, not its root: the stem runs 34 units down from it,
            // and the petals painted next cover its upper end.
            canvas.Stroke(new VectorPath().MoveTo(x, y).LineTo(x, y + 34), Palette.OutlineOf(Palette.Grass), 5);
            Cartoon.Shape(canvas, Cartoon.SoftStar(x, y, 20, 10, 5), petals[i % petals.Length], 3);
            canvas.Fill(VectorPath.Circle(x, y, 7), Color.FromRgb(0xFFB347));
        }
    }
}
