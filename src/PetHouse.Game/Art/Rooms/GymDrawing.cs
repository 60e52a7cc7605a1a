/*
 * Paints the gym backdrop from back to front. Draw is the way in: it lays down the wall, the
 * things fixed to the wall, the floor and then the loose equipment, and each helper paints
 * straight over what is already there, so the order of its calls is the depth order. Positions are
 * absolute room coordinates with y growing downwards, tied to RoomFrame where a shape must meet
 * the floor line or the side edges. Nothing is remembered between calls except the fixed colours,
 * and helpers that change the canvas state put it back before they return.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The gym hall: peach walls under a row of high windows, wall bars on the left, a dumbbell rack
/// and a kettlebell on the right, a pennant, a sprung wooden floor with court lines and blue mats.
/// The treadmill is a prop that rolls in over the floor.
/// </summary>
internal static class GymDrawing
{
    private static readonly Color Bars = Color.FromRgb(0xE8B070);
    private static readonly Color Mat = Color.FromRgb(0x4D8BFF);
    /// <summary>
    /// Shared by the hoop's bracket, the rack, the dumbbell handles and the kettlebell, mostly
    /// through Scaled, so a change here shifts them all together.
    /// </summary>
    private static readonly Color Iron = Color.FromRgb(0x58606E);

    public static void Draw(IVectorCanvas canvas)
    {
        RoomParts.Wall(canvas, Palette.WallGym);
        WallBand(canvas);
        // A step of 320 with a width of 260 leaves gaps of 60: the windows start at x 110, 430 and
        // 750.
        for (int i = 0; i < 3; i++) HighWindow(canvas, 110 + i * 320, 250, 260, 200);
        Pennant(canvas, 560, 560);
        Hoop(canvas, 960, 540);
        WallBarsLadder(canvas, 36, 560, 250);
        // The wall bars run 10 units below FloorTop, so the floor has to be painted after them to
        // meet their feet.
        HallFloor(canvas);
        RoomParts.Skirting(canvas, Color.FromRgb(0xFF8A73));
        DumbbellRack(canvas, 820, 1000, 270);
        Kettlebell(canvas, 340, 1300);
        MedicineBall(canvas, 1010, 1390);
        // The mats start at y 1560 and the oval on the floor reaches down to 1590, so they must
        // follow HallFloor to lie on top of its lines.
        Mats(canvas);
        RoomParts.Vignette(canvas);
    }

    private static void WallBand(IVectorCanvas canvas)
    {
        // The height is what remains between 900 and the floor line, so FloorTop must stay greater
        // than 900.
        var lower = new VectorPath().AddRect(0, 900, RoomFrame.Width, RoomFrame.FloorTop - 900);
        canvas.Fill(lower, Cartoon.Vertical(Color.FromRgb(0xFFB9A6), Color.FromRgb(0xF5A48F), 900, RoomFrame.FloorTop));
        // Starts 10 units outside the room and ends 10 beyond it, which keeps the outline of the
        // short ends out of view. Spanning 880 to 910, it also hides the seam at 900 where the
        // lower colour begins.
        var stripe = new VectorPath().AddRect(-10, 880, RoomFrame.Width + 20, 30);
        Cartoon.Shaded(canvas, stripe, Color.FromRgb(0xFF8A73), 880, 910, 4);
        canvas.Fill(new VectorPath().AddRect(0, 910, RoomFrame.Width, 16), Palette.Cream.WithAlpha(0.8f));
    }

    private static void HighWindow(IVectorCanvas canvas, float x, float y, float width, float height)
    {
        var pane = VectorPath.RoundRect(x, y, width, height, 18);
        Cartoon.DropShadow(canvas, pane, 6, 10, 10);
        canvas.Fill(pane, Cartoon.Vertical(Color.FromRgb(0x6CC4FA), Color.FromRgb(0xD4F1FF), y, y + height));
        // The clip keeps the cloud and the slanted glare inside the rounded pane. It must be
        // lifted before the frame is stroked, or the half of the stroke lying outside the pane
        // would be cut away.
        canvas.Save();
        canvas.Clip(pane);
        canvas.Fill(Cartoon.Cloud(x + 20, y + 70, width * 0.6f, 60), Color.White.WithAlpha(0.9f));
        canvas.Fill(new VectorPath().MoveTo(x + 40, y + height).LineTo(x + 140, y).LineTo(x + 180, y).LineTo(x + 80, y + height).Close(), Color.White.WithAlpha(0.3f));
        canvas.Restore();
        // The wider dark stroke goes first and the cream one on top of it, leaving (20 - 13) / 2 =
        // 3.5 units of outline on both sides of the frame.
        canvas.Stroke(pane, Palette.OutlineOf(Palette.Cream), 20);
        canvas.Stroke(pane, Palette.Cream, 13);
        // Moving each bar back by 5, half its width, centres it on a third of the pane.
        var mullions = new VectorPath().AddRect(x + width / 3 - 5, y, 10, height).AddRect(x + 2 * width / 3 - 5, y, 10, height);
        Cartoon.Shape(canvas, mullions, Palette.Cream, 3);
    }

    private static void Pennant(IVectorCanvas canvas, float cx, float top)
    {
        // The rod sticks out 10 units past the flag at either end. The flag hangs from the rod's
        // centre line and is painted later, so it covers the rod's lower half.
        canvas.Stroke(new VectorPath().MoveTo(cx - 140, top).LineTo(cx + 140, top), Palette.WoodDark, 10);
        var flag = new VectorPath().MoveTo(cx - 130, top).LineTo(cx + 130, top).LineTo(cx + 130, top + 150).LineTo(cx, top + 210).LineTo(cx - 130, top + 150).Close();
        Cartoon.DropShadow(canvas, flag);
        Cartoon.Shaded(canvas, flag, Color.FromRgb(0x5CCB5F), top, top + 210);
        Cartoon.Shape(canvas, Cartoon.SoftStar(cx, top + 95, 62, 34), Palette.Gold, 4);
        Cartoon.Gloss(canvas, cx - 16, top + 70, 16, 8);
    }

    /// <summary>A basketball hoop on the wall: backboard, orange ring and a white net.</summary>
    private static void Hoop(IVectorCanvas canvas, float cx, float top)
    {
        var board = VectorPath.RoundRect(cx - 120, top, 240, 160, 18);
        Cartoon.DropShadow(canvas, board);
        Cartoon.Shaded(canvas, board, Color.White, top, top + 160);
        canvas.Stroke(VectorPath.RoundRect(cx - 50, top + 60, 100, 74, 6), Palette.ButtonRed, 7);
        Cartoon.Shape(canvas, VectorPath.RoundRect(cx - 16, top + 136, 32, 26, 6), Iron.Scaled(1.3f), 3);
        var net = new VectorPath();
        // The ring hangs 6 units below the board's lower edge, which is at top + 160, and the
        // bracket above bridges that gap.
        float rim = top + 166;
        for (int i = 0; i <= 5; i++)
        {
            // Six strands narrow towards the bottom: at the rim they spread from cx - 66 to cx +
            // 66 (5 × 26.4 = 132), and 92 units lower from cx - 44 to cx + 44 (5 × 17.6 = 88).
            float x0 = cx - 66 + i * 26.4f, x1 = cx - 44 + i * 17.6f;
            net.MoveTo(x0, rim).LineTo(x1, rim + 92);
        }
        // The cross strings shorten with the taper. At rim + 30 the outer strands are about 59
        // from the centre, so a half-length of 58 just meets them.
        net.MoveTo(cx - 58, rim + 30).LineTo(cx + 58, rim + 30).MoveTo(cx - 50, rim + 62).LineTo(cx + 50, rim + 62);
        canvas.Stroke(net, Palette.OutlineOf(Color.White), 7);
        canvas.Stroke(net, Color.White, 4);
        // Painted after the net so that the ring covers the strands' upper ends.
        var ring = VectorPath.Ellipse(cx, rim, 70, 14);
        canvas.Stroke(ring, Palette.OutlineOf(Color.FromRgb(0xFF8A3D)), 14);
        canvas.Stroke(ring, Color.FromRgb(0xFF8A3D), 9);
    }

    private static void WallBarsLadder(IVectorCanvas canvas, float x, float top, float width)
    {
        float bottom = RoomFrame.FloorTop + 10;
        var rails = new VectorPath().AddRoundRect(x, top, 30, bottom - top, 12).AddRoundRect(x + width - 30, top, 30, bottom - top, 12);
        Cartoon.DropShadow(canvas, rails);
        // Rungs are 20 tall, so stopping short of bottom - 20 keeps the last one from reaching
        // past the rails.
        for (float y = top + 50; y < bottom - 20; y += 66)
        {
            // Both ends tuck 10 units under the 30-wide rails, which are painted after the loop to
            // hide the joints.
            var rung = VectorPath.RoundRect(x + 20, y, width - 40, 20, 10);
            Cartoon.DropShadow(canvas, rung, 6, 8, 6);
            Cartoon.Shaded(canvas, rung, Bars, y, y + 20, 4);
        }
        Cartoon.Shaded(canvas, rails, Bars.Scaled(0.92f), top, bottom);
        Cartoon.Gloss(canvas, x + 10, top + 200, 5, 120, 0, 0.45f);
        Cartoon.Gloss(canvas, x + width - 20, top + 200, 5, 120, 0, 0.45f);
    }

    private static void HallFloor(IVectorCanvas canvas)
    {
        RoomParts.Floorboards(canvas, Color.FromRgb(0xE0A868));
        var lines = new VectorPath();
        // A quadratic curve gets only halfway to its control point here: with ends at 1420 and
        // control at 1380, the line peaks at 1400.
        lines.MoveTo(0, 1420).QuadTo(RoomFrame.CentreX, 1380, RoomFrame.Width, 1420);
        lines.AddEllipse(RoomFrame.CentreX, 1520, 330, 70);
        canvas.Stroke(lines, Color.White.WithAlpha(0.6f), 8);
    }

    private static void DumbbellRack(IVectorCanvas canvas, float x, float top, float width)
    {
        float bottom = RoomFrame.FloorTop + 70;
        Cartoon.ContactShadow(canvas, x + width / 2, bottom, width * 0.6f, 16);
        var frame = new VectorPath().AddRoundRect(x, top, 22, bottom - top, 8).AddRoundRect(x + width - 22, top, 22, bottom - top, 8);
        Cartoon.Shape(canvas, frame, Iron.Scaled(1.2f), 4);
        // Indexed by row * 2 + i, so two rows of two need exactly these four colours; another row
        // or column needs more entries or the index runs out of range.
        Color[] weights = { Color.FromRgb(0xFF6B6B), Color.FromRgb(0xFFC93C), Color.FromRgb(0x5CCB5F), Color.FromRgb(0x4DA3FF) };
        for (int row = 0; row < 2; row++)
        {
            float shelfY = top + 100 + row * 130;
            float size = 40 - row * 6;
            // A dumbbell's tallest plates reach size above and below its centre, so this height
            // rests them 2 units above the shelf. In the top row shelfY is 1100 and size 40: the
            // centre is 1058 and the plates end at 1098.
            for (int i = 0; i < 2; i++)
                Dumbbell(canvas, x + 72 + i * 126, shelfY - size - 2, size, weights[row * 2 + i]);
            Cartoon.Shaded(canvas, VectorPath.RoundRect(x - 6, shelfY, width + 12, 20, 8), Iron.Scaled(1.3f), shelfY, shelfY + 20, 4);
        }
    }

    private static void Dumbbell(IVectorCanvas canvas, float cx, float cy, float size, Color colour)
    {
        Cartoon.Shape(canvas, VectorPath.RoundRect(cx - size * 1.2f, cy - size * 0.2f, size * 2.4f, size * 0.4f, size * 0.2f), Iron.Scaled(1.4f), 3);
        // The smaller outer plate is painted first and the larger inner one overlaps it. Inner
        // plates begin 0.2 × size from the centre, so at size 40 a grip 16 units long stays
        // visible.
        foreach (float side in new[] { -1f, 1f })
        {
            var outer = VectorPath.RoundRect(cx + side * size * 0.95f - size * 0.3f, cy - size * 0.75f, size * 0.6f, size * 1.5f, size * 0.28f);
            Cartoon.Shaded(canvas, outer, colour.Scaled(0.9f), cy - size * 0.75f, cy + size * 0.75f, 3.5f);
            var inner = VectorPath.RoundRect(cx + side * size * 0.5f - size * 0.3f, cy - size, size * 0.6f, size * 2, size * 0.3f);
            Cartoon.Shaded(canvas, inner, colour, cy - size, cy + size, 3.5f);
            Cartoon.Gloss(canvas, cx + side * size * 0.5f - size * 0.1f, cy - size * 0.5f, size * 0.08f, size * 0.3f, 0, 0.6f);
        }
    }

    private static void Kettlebell(IVectorCanvas canvas, float cx, float bottom)
    {
        Cartoon.ContactShadow(canvas, cx, bottom, 70, 12);
        canvas.Stroke(VectorPath.Ellipse(cx, bottom - 105, 38, 36), Palette.OutlineOf(Iron), 22);
        canvas.Stroke(VectorPath.Ellipse(cx, bottom - 105, 38, 36), Iron, 14);
        // The body's top is at bottom - 104, level with the middle of the handle, so painting it
        // last hides the lower half of the loop.
        var bell = VectorPath.Ellipse(cx, bottom - 50, 62, 54);
        Cartoon.Shaded(canvas, bell, Iron, bottom - 104, bottom);
        Cartoon.Gloss(canvas, cx - 24, bottom - 70, 18, 10);
    }

    private static void MedicineBall(IVectorCanvas canvas, float cx, float bottom)
    {
        Cartoon.ContactShadow(canvas, cx, bottom, 80, 14);
        var ball = VectorPath.Circle(cx, bottom - 66, 68);
        Cartoon.Shaded(canvas, ball, Color.FromRgb(0xA77BFF), bottom - 134, bottom);
        // The two seams start and end on the ball's edge: centre bottom - 66 and radius 68 put its
        // top at bottom - 134 and its lowest point at bottom + 2.
        canvas.Stroke(new VectorPath().MoveTo(cx - 68, bottom - 66).QuadTo(cx, bottom - 30, cx + 68, bottom - 66), Palette.OutlineOf(Color.FromRgb(0xA77BFF)), 5);
        canvas.Stroke(new VectorPath().MoveTo(cx, bottom - 134).QuadTo(cx - 30, bottom - 66, cx, bottom + 2), Palette.OutlineOf(Color.FromRgb(0xA77BFF)), 5);
        Cartoon.Gloss(canvas, cx - 26, bottom - 98, 22, 12);
    }

    private static void Mats(IVectorCanvas canvas)
    {
        float top = 1560, bottom = 1760;
        for (int i = 0; i < 3; i++)
        {
            float x0 = 150 + i * 275, x1 = x0 + 265;
            // Narrower at the back than at the front, 237 against 277 units, so the mat seems to
            // lie flat. Mats are 10 apart by x0 and x1, but the flare of 6 on both sides makes
            // neighbouring front corners overlap by 2.
            var mat = new VectorPath().MoveTo(x0 + 14, top).LineTo(x1 - 14, top).LineTo(x1 + 6, bottom).LineTo(x0 - 6, bottom).Close();
            Cartoon.ContactShadow(canvas, (x0 + x1) / 2, bottom + 6, 150, 16);
            Cartoon.Shaded(canvas, mat, i == 1 ? Mat.Scaled(1.08f) : Mat, top, bottom);
            // The mat's front thickness: as wide as its front edge, starting 4 units above it so
            // that no gap shows between the two.
            canvas.Fill(new VectorPath().AddRect(x0 - 6, bottom - 4, x1 - x0 + 12, 22), Mat.Scaled(0.7f));
            canvas.Stroke(new VectorPath().MoveTo(x0 + 24, top + 18).LineTo(x1 - 24, top + 18), Color.White.WithAlpha(0.35f), 5);
        }
    }
}
