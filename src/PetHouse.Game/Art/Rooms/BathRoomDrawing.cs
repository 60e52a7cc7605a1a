/*
 * Paints the bathroom background in a single pass from back to front. Draw calls one helper for
 * each part of the room, beginning with the wall and its tiles, then the floor, the fixtures and
 * finally the vignette over everything. Helpers share no changing state, only the canvas and the
 * colour constants, so the order of calls alone decides what covers what. Some positions hang on
 * RoomFrame.FloorTop and others are fixed pixels, so both kinds need checking when the room's
 * proportions change.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The bathroom: aqua tiles, a shower corner behind a bubbly curtain on the left, the sink and
/// its round mirror in the middle, and the toilet on the right, where the sliding door closes over
/// it. The flush handle, the tools and the towel are props drawn on their own.
/// </summary>
internal static class BathRoomDrawing
{
    /// <summary>
    /// The height where plain wall gives way to tiles; the tiles, the grout and the accent band are
    /// all measured from it.
    /// </summary>
    private const float TileLine = 600;
    private static readonly Color Porcelain = Color.FromRgb(0xFBFDFF);
    private static readonly Color CurtainColour = Color.FromRgb(0xFFD35C);
    private static readonly Color Accent = Color.FromRgb(0x56C2D6);

    /// <summary>Where the flush handle sits on the cistern, in room pixels.</summary>
    public const float FlushX = 895, FlushY = 905;

    /// <summary>
    /// Walls and floor have to come before the fixtures, since each call paints over the earlier
    /// ones. The mirror and the sink are given the same centre, CentreX + 10, and must be moved
    /// together to stay in line.
    /// </summary>
    public static void Draw(IVectorCanvas canvas)
    {
        RoomParts.Wall(canvas, Palette.WallBath);
        Bubbles(canvas);
        WallTiles(canvas);
        FloorTiles(canvas);
        Shower(canvas);
        Mirror(canvas, RoomFrame.CentreX + 10, 470);
        Sink(canvas, RoomFrame.CentreX + 10, 880);
        Shelf(canvas, 820, 620, 260);
        // The tank is centred on this x and spans 835 to 1055. FlushX and FlushY are set on their
        // own, so moving the toilet means moving them as well.
        Toilet(canvas, 945);
        BathMat(canvas);
        RoomParts.Vignette(canvas);
    }

    /// <summary>Soap bubbles floating up the plain upper wall.</summary>
    private static void Bubbles(IVectorCanvas canvas)
    {
        // Each entry is a centre and a radius. The highlight is placed and sized as a share of the
        // radius, so it keeps its place on small and large bubbles alike.
        foreach (var (x, y, r) in new[] { (700f, 260f, 26f), (760f, 330f, 14f), (1010f, 300f, 34f), (960f, 440f, 18f), (330f, 300f, 16f), (1070f, 520f, 12f) })
        {
            canvas.Fill(VectorPath.Circle(x, y, r), Color.White.WithAlpha(0.35f));
            canvas.Stroke(VectorPath.Circle(x, y, r), Color.White.WithAlpha(0.8f), 4);
            canvas.Fill(VectorPath.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.22f), Color.White);
        }
    }

    private static void WallTiles(IVectorCanvas canvas)
    {
        var area = new VectorPath().AddRect(0, TileLine, RoomFrame.Width, RoomFrame.FloorTop - TileLine);
        canvas.Fill(area, Cartoon.Vertical(Palette.Tile, Palette.Tile.Scaled(0.93f), TileLine, RoomFrame.FloorTop));
        var grout = new VectorPath();
        const float size = 94;
        // Grout lines start at the left edge and at TileLine and step by 94 pixels, so any tile
        // that doesn't fit whole is cut at the right or at the floor.
        for (float x = 0; x < RoomFrame.Width; x += size) grout.MoveTo(x, TileLine).LineTo(x, RoomFrame.FloorTop);
        for (float y = TileLine; y < RoomFrame.FloorTop; y += size) grout.MoveTo(0, y).LineTo(RoomFrame.Width, y);
        canvas.Stroke(grout, Palette.OutlineOf(Palette.Tile).WithAlpha(0.45f), 3);
        // The band runs from y = 590 to 630 and is painted after the grout, so it hides the seam
        // at 600 between plain wall and tiles.
        var band = new VectorPath().AddRect(0, TileLine - 10, RoomFrame.Width, 40);
        Cartoon.Shaded(canvas, band, Accent, TileLine - 10, TileLine + 30, 4);
        var dots = new VectorPath();
        // Starting at 47, half a tile, and stepping two tiles puts a dot over the middle of every
        // second column; TileLine + 10 is the middle of the band.
        for (float x = 47; x < RoomFrame.Width; x += size * 2) dots.AddCircle(x, TileLine + 10, 7);
        canvas.Fill(dots, Color.White.WithAlpha(0.8f));
    }

    private static void FloorTiles(IVectorCanvas canvas)
    {
        float top = RoomFrame.FloorTop;
        canvas.Fill(new VectorPath().AddRect(0, top, RoomFrame.Width, RoomFrame.Height - top), Cartoon.Vertical(Color.FromRgb(0xD8EEF5), Color.FromRgb(0xF2FAFD), top, RoomFrame.Height));
        var dark = new VectorPath();
        // Row edges for a floor seen in perspective: the first five rows grow from 80 to 100, 125,
        // 155 and 190 pixels. The last edge lies 40 pixels below the room, so the checks run off
        // the bottom.
        float[] rows = { top, top + 80, top + 180, top + 305, top + 460, top + 650, RoomFrame.Height + 40 };
        for (int r = 0; r < rows.Length - 1; r++)
        {
            for (int i = -6; i <= 6; i++)
            {
                // Keeps alternate tiles for a checkerboard. Negative columns work too, because the
                // remainder of an odd negative number is -1, which also differs from 0: column -1
                // is skipped in row 0 and painted in row 1.
                if ((i + r) % 2 != 0) continue;
                // Depth of the row's upper and lower edge, 0 at the wall and 1 at the bottom of
                // the room; the last row goes a little past 1.
                float t0 = (rows[r] - top) / (RoomFrame.Height - top), t1 = (rows[r + 1] - top) / (RoomFrame.Height - top);
                // Tile width grows evenly with depth, from 130 at the wall to 280 at the bottom of
                // the room. A row's w1 equals the next row's w0, so the corners meet and the sides
                // form straight lines between rows.
                float w0 = 130 + 150 * t0, w1 = 130 + 150 * t1;
                // Adds one tile as a trapezoid, centred i tile widths from the middle of the room
                // at both its upper and lower edge. The tiles share one path and are filled in one
                // go.
                dark.MoveTo(RoomFrame.CentreX + i * w0 - w0 / 2, rows[r]).LineTo(RoomFrame.CentreX + i * w0 + w0 / 2, rows[r])
                    .LineTo(RoomFrame.CentreX + i * w1 + w1 / 2, rows[r + 1]).LineTo(RoomFrame.CentreX + i * w1 - w1 / 2, rows[r + 1]).Close();
            }
        }
        canvas.Fill(dark, Accent.WithAlpha(0.35f));
        // The checks fade out towards the bottom, where the navigation buttons sit.
        canvas.Fill(new VectorPath().AddRect(0, 1560, RoomFrame.Width, RoomFrame.Height - 1560),
            Cartoon.Vertical(Color.FromRgb(0xF2FAFD, 0), Color.FromRgb(0xF2FAFD, 0.6f), 1560, RoomFrame.Height));
        // The blurred shadow is laid before the skirting, which covers its upper part and leaves
        // the soft edge on the floor.
        canvas.Fill(new VectorPath().AddRect(0, top, RoomFrame.Width, 26), new Paint(Palette.Shadow, Blur: 10));
        // Reaches 10 pixels past both sides of the room so that the ends of its outline stay out
        // of view.
        var skirt = new VectorPath().AddRect(-10, top - 24, RoomFrame.Width + 20, 28);
        Cartoon.Shaded(canvas, skirt, Accent, top - 24, top + 4, 4);
    }

    /// <summary>
    /// Paints the tray, the pipe and the tap first, then the curtain in front of the tray, and last
    /// the rail across the top of the curtain and its rings.
    /// </summary>
    private static void Shower(IVectorCanvas canvas)
    {
        // Starts 30 pixels left of the room, so the tray looks as if it continues past the edge.
        var tray = VectorPath.RoundRect(-30, RoomFrame.FloorTop - 30, 400, 110, 24);
        Cartoon.ContactShadow(canvas, 170, RoomFrame.FloorTop + 80, 210, 20);
        Cartoon.Shaded(canvas, tray, Porcelain, RoomFrame.FloorTop - 30, RoomFrame.FloorTop + 80);
        canvas.Fill(VectorPath.Ellipse(180, RoomFrame.FloorTop - 6, 150, 18), Color.FromRgb(0xCDEBF3));
        canvas.Fill(VectorPath.Circle(180, RoomFrame.FloorTop - 6, 9), Color.FromRgb(0x9FB7C0));
        // The height is worked out so that the pipe ends at FloorTop - 90, which is 60 pixels
        // above the tray.
        var pipe = VectorPath.RoundRect(248, 430, 20, RoomFrame.FloorTop - 520, 10);
        Cartoon.Shaded(canvas, pipe, Color.FromRgb(0xC9D6DE), 430, RoomFrame.FloorTop);
        Cartoon.Shape(canvas, VectorPath.RoundRect(236, 410, 44, 40, 12), Color.FromRgb(0xB7C6CF), 4);
        Cartoon.Shape(canvas, VectorPath.Circle(258, 900, 24), Color.FromRgb(0xB7C6CF), 4);
        Cartoon.Shape(canvas, VectorPath.RoundRect(226, 892, 64, 16, 8), Color.FromRgb(0xFF8A73), 3);
        Curtain(canvas);
        var rail = VectorPath.RoundRect(-20, 196, 420, 18, 9);
        Cartoon.Shape(canvas, rail, Color.FromRgb(0xB7C6CF), 4);
        Cartoon.Shape(canvas, VectorPath.Circle(392, 205, 16), Color.FromRgb(0xB7C6CF), 4);
    }

    private static void Curtain(IVectorCanvas canvas)
    {
        float top = 205, bottom = RoomFrame.FloorTop - 60;
        // The right side narrows from x = 190 at the rail to 140 at y = 760, then flares to 205 at
        // the hem. The hem is three scallops, whose control points lie 26 pixels down and so dip
        // it by 13.
        var drape = new VectorPath().MoveTo(-10, top).LineTo(190, top)
            .QuadTo(175, 600, 140, 760).QuadTo(170, 1000, 205, bottom)
            .QuadTo(170, bottom + 26, 135, bottom).QuadTo(100, bottom + 26, 65, bottom).QuadTo(30, bottom + 26, -10, bottom).Close();
        Cartoon.DropShadow(canvas, drape, 14, 10);
        Cartoon.Shaded(canvas, drape, CurtainColour, top, bottom);
        canvas.Save();
        // Bubbles and folds are placed without regard to the curved edge, so the clip has to be in
        // force while they are painted.
        canvas.Clip(drape);
        var bubbles = new VectorPath();
        // Horizontal place, height and radius take their own second argument to Scatter, 31, 32
        // and 33, so that they don't follow one another.
        for (int i = 0; i < 16; i++)
            bubbles.AddCircle(10 + Cartoon.Scatter(i, 31) * 170, top + 60 + Cartoon.Scatter(i, 32) * (bottom - top - 100), 10 + Cartoon.Scatter(i, 33) * 16);
        canvas.Fill(bubbles, Color.White.WithAlpha(0.55f));
        var folds = new VectorPath();
        foreach (float fx in new[] { 40f, 95f, 150f })
            folds.MoveTo(fx, top + 10).QuadTo(fx - 20, 760, fx + 10, bottom);
        canvas.Stroke(folds, Palette.OutlineOf(CurtainColour).WithAlpha(0.4f), 5);
        canvas.Restore();
        var rings = new VectorPath();
        // Six rings from 0 to 190; the test includes 190 so that the last one sits on the
        // curtain's upper right corner.
        for (float x = 0; x <= 190; x += 38) rings.AddCircle(x, top, 10);
        canvas.Stroke(rings, Color.FromRgb(0x8C9AA3), 5);
        // The tie-back crosses the narrow waist and is painted after Restore, because its right
        // end at x = 158 sticks out beyond the curtain there and would be clipped away.
        Cartoon.Shaded(canvas, VectorPath.RoundRect(-10, 736, 168, 28, 14), Accent, 736, 764, 3);
    }

    /// <summary>
    /// The glass ellipse is 26 pixels smaller than the frame in both radii, which leaves an even
    /// rim showing around it.
    /// </summary>
    private static void Mirror(IVectorCanvas canvas, float cx, float cy)
    {
        var frame = VectorPath.Ellipse(cx, cy, 150, 175);
        Cartoon.DropShadow(canvas, frame);
        Cartoon.Shaded(canvas, frame, Accent, cy - 175, cy + 175);
        var glass = VectorPath.Ellipse(cx, cy, 124, 149);
        canvas.Fill(glass, Cartoon.Vertical(Color.FromRgb(0xE9FBFF), Color.FromRgb(0xA9DCE8), cy - 150, cy + 150));
        canvas.Save();
        canvas.Clip(glass);
        // The two streaks start at cx - 130, outside the glass radius of 124, and rely on the clip
        // to be trimmed to its curve.
        canvas.Fill(new VectorPath().MoveTo(cx - 130, cy - 30).LineTo(cx - 30, cy - 150).LineTo(cx + 10, cy - 150).LineTo(cx - 130, cy + 20).Close(), Color.White.WithAlpha(0.6f));
        canvas.Fill(new VectorPath().MoveTo(cx - 130, cy + 60).LineTo(cx + 50, cy - 150).LineTo(cx + 70, cy - 150).LineTo(cx - 130, cy + 85).Close(), Color.White.WithAlpha(0.45f));
        canvas.Restore();
        // Stroked last and outside the clip, so the outline keeps its full width and covers the
        // cut ends of the streaks.
        canvas.Stroke(glass, Palette.OutlineOf(Accent), 4);
    }

    /// <summary>
    /// Here top is the upper edge of the basin, and the rim rises 24 pixels above it. The pedestal
    /// starts at top + 100, behind the basin, so it has to be painted first; its foot follows the
    /// floor, so raising the sink lengthens it.
    /// </summary>
    private static void Sink(IVectorCanvas canvas, float cx, float top)
    {
        Cartoon.ContactShadow(canvas, cx, RoomFrame.FloorTop + 20, 120, 16);
        var pedestal = new VectorPath().MoveTo(cx - 50, top + 100).LineTo(cx + 50, top + 100).LineTo(cx + 70, RoomFrame.FloorTop + 20)
            .QuadTo(cx, RoomFrame.FloorTop + 34, cx - 70, RoomFrame.FloorTop + 20).Close();
        Cartoon.Shaded(canvas, pedestal, Porcelain, top + 100, RoomFrame.FloorTop + 20);
        var basin = new VectorPath().MoveTo(cx - 175, top).LineTo(cx + 175, top).QuadTo(cx + 170, top + 140, cx, top + 150).QuadTo(cx - 170, top + 140, cx - 175, top).Close();
        Cartoon.DropShadow(canvas, basin, 0, 14, 12);
        Cartoon.Shaded(canvas, basin, Porcelain, top, top + 150);
        // Covers the basin's straight upper edge, so it must follow the basin.
        Cartoon.Shaded(canvas, VectorPath.RoundRect(cx - 190, top - 24, 380, 38, 18), Porcelain, top - 24, top + 14);
        canvas.Fill(VectorPath.Ellipse(cx, top - 4, 130, 10), Color.FromRgb(0xCDEBF3));
        var tap = new VectorPath().MoveTo(cx - 12, top - 22).LineTo(cx - 12, top - 70).QuadTo(cx - 12, top - 90, cx + 10, top - 90)
            .LineTo(cx + 50, top - 90).LineTo(cx + 50, top - 68).LineTo(cx + 12, top - 68).LineTo(cx + 12, top - 22).Close();
        Cartoon.Shaded(canvas, tap, Color.FromRgb(0xC9D6DE), top - 90, top - 22, 4);
        Cartoon.Shape(canvas, VectorPath.RoundRect(cx - 34, top - 104, 44, 18, 9), Color.FromRgb(0xFF8A73), 3);
        Cartoon.Gloss(canvas, cx - 100, top + 40, 40, 12, 12, 0.6f);
        // The cup and the soap take the height of the surface they stand on, here the rim's upper
        // edge at top - 24.
        Cup(canvas, cx + 130, top - 24);
        Soap(canvas, cx - 120, top - 24);
    }

    /// <summary>
    /// Built upwards from bottom, and 12 pixels wider at the mouth than at the base.
    /// </summary>
    private static void Cup(IVectorCanvas canvas, float cx, float bottom)
    {
        var cup = new VectorPath().MoveTo(cx - 28, bottom - 70).LineTo(cx + 28, bottom - 70).LineTo(cx + 22, bottom).LineTo(cx - 22, bottom).Close();
        Cartoon.Shaded(canvas, cup, Color.FromRgb(0xFF9FC2), bottom - 70, bottom, 4);
        Cartoon.Gloss(canvas, cx - 12, bottom - 40, 5, 18, 0, 0.5f);
    }

    /// <summary>
    /// The dish is centred 6 pixels above bottom and the bar rests on that line, so the front of
    /// the dish shows below the soap.
    /// </summary>
    private static void Soap(IVectorCanvas canvas, float cx, float bottom)
    {
        Cartoon.Shape(canvas, VectorPath.Ellipse(cx, bottom - 6, 44, 10), Color.FromRgb(0xB7C6CF), 3);
        var bar = VectorPath.RoundRect(cx - 30, bottom - 34, 60, 28, 12);
        Cartoon.Shaded(canvas, bar, Color.FromRgb(0xB8F0C8), bottom - 34, bottom - 6, 3);
        canvas.Fill(VectorPath.Circle(cx + 18, bottom - 48, 9), Color.White.WithAlpha(0.8f));
        canvas.Stroke(VectorPath.Circle(cx + 18, bottom - 48, 9), Accent, 2.5f);
        canvas.Fill(VectorPath.Circle(cx + 4, bottom - 64, 6), Color.White.WithAlpha(0.8f));
        canvas.Stroke(VectorPath.Circle(cx + 4, bottom - 64, 6), Accent, 2.5f);
    }

    /// <summary>
    /// Here y is the upper face of the board, and the things on it are built upwards from there.
    /// The board is painted after them so that its front edge covers their lower outlines, but its
    /// shadow comes first so as not to darken them.
    /// </summary>
    private static void Shelf(IVectorCanvas canvas, float x, float y, float width)
    {
        var board = VectorPath.RoundRect(x, y, width, 22, 8);
        Cartoon.DropShadow(canvas, board, 0, 12, 8);
        Cartoon.Shaded(canvas, VectorPath.RoundRect(x + 20, y - 110, 50, 110, 14), Color.FromRgb(0xA77BFF), y - 110, y, 4);
        // The cap reaches 4 pixels below the bottle's top edge, which closes the joint between
        // them.
        Cartoon.Shape(canvas, VectorPath.RoundRect(x + 34, y - 132, 22, 26, 6), Color.White, 3);
        Cartoon.Shaded(canvas, VectorPath.RoundRect(x + 82, y - 80, 44, 80, 12), Color.FromRgb(0x5CCB5F), y - 80, y, 4);
        // The duck reaches from 50 pixels left of this centre to 64 right, so on the 260 pixel
        // shelf it ends 6 pixels short of the board's end.
        Duck(canvas, x + 190, y);
        Cartoon.Shaded(canvas, board, Porcelain, y, y + 22, 4);
    }

    private static void Duck(IVectorCanvas canvas, float cx, float bottom)
    {
        var yellow = Color.FromRgb(0xFFD93B);
        // The body comes first so that the head hides the neck; the beak and the eye then go over
        // the head.
        var body = new VectorPath().MoveTo(cx - 50, bottom - 30).QuadTo(cx - 50, bottom, cx - 10, bottom).LineTo(cx + 30, bottom)
            .QuadTo(cx + 55, bottom, cx + 52, bottom - 34).QuadTo(cx + 20, bottom - 30, cx - 10, bottom - 40).QuadTo(cx - 40, bottom - 60, cx - 50, bottom - 30).Close();
        Cartoon.Shaded(canvas, body, yellow, bottom - 60, bottom, 4);
        Cartoon.Shaded(canvas, VectorPath.Circle(cx + 20, bottom - 62, 26), yellow, bottom - 88, bottom - 36, 4);
        Cartoon.Shape(canvas, VectorPath.Ellipse(cx + 48, bottom - 56, 16, 8), Color.FromRgb(0xFF8A3D), 3);
        canvas.Fill(VectorPath.Circle(cx + 26, bottom - 68, 5), Palette.Ink);
    }

    /// <summary>
    /// Only cx and the floor line can vary; the tank, the bowl and the seat stand at fixed heights.
    /// A change to FloorTop stretches the foot and moves the shadow but leaves the rest where it
    /// is.
    /// </summary>
    private static void Toilet(IVectorCanvas canvas, float cx)
    {
        float floor = RoomFrame.FloorTop + 40;
        Cartoon.ContactShadow(canvas, cx, floor, 150, 20);
        var tank = VectorPath.RoundRect(cx - 110, 860, 220, 200, 30);
        Cartoon.DropShadow(canvas, tank);
        Cartoon.Shaded(canvas, tank, Porcelain, 860, 1060);
        Cartoon.Shaded(canvas, VectorPath.RoundRect(cx - 124, 846, 248, 36, 16), Porcelain, 846, 882);
        Cartoon.Gloss(canvas, cx - 60, 930, 16, 40, 0, 0.6f);
        // The foot begins at 1150, behind the bowl that reaches down to 1210, so the bowl must be
        // painted after it.
        var foot = new VectorPath().MoveTo(cx - 70, 1150).LineTo(cx + 70, 1150).LineTo(cx + 80, floor).QuadTo(cx, floor + 10, cx - 80, floor).Close();
        Cartoon.Shaded(canvas, foot, Porcelain, 1150, floor);
        var bowl = new VectorPath().MoveTo(cx - 150, 1080).LineTo(cx + 150, 1080).QuadTo(cx + 150, 1200, cx, 1210).QuadTo(cx - 150, 1200, cx - 150, 1080).Close();
        Cartoon.Shaded(canvas, bowl, Porcelain, 1080, 1210);
        // Spans 1050 to 1094 and so hides both the tank's lower edge at 1060 and the bowl's flat
        // top at 1080.
        var seat = VectorPath.RoundRect(cx - 165, 1050, 330, 44, 22);
        Cartoon.Shaded(canvas, seat, Color.FromRgb(0x8FDCE8), 1050, 1094);
        Cartoon.Gloss(canvas, cx - 70, 1062, 60, 6, 0, 0.6f);
        Cartoon.Gloss(canvas, cx - 90, 1130, 24, 10, 30, 0.5f);
    }

    /// <summary>
    /// Painted after the floor's pale fade, which begins at the same height, so the mat keeps its
    /// full colour.
    /// </summary>
    private static void BathMat(IVectorCanvas canvas)
    {
        var mat = VectorPath.RoundRect(RoomFrame.CentreX - 300, 1560, 600, 170, 80);
        Cartoon.ContactShadow(canvas, RoomFrame.CentreX, 1660, 310, 70);
        Cartoon.Shaded(canvas, mat, Color.FromRgb(0xFF9FC2), 1560, 1730);
        // The trim is set in by 30 pixels at the sides and 25 at the top and bottom.
        canvas.Stroke(VectorPath.RoundRect(RoomFrame.CentreX - 270, 1585, 540, 120, 60), Color.White.WithAlpha(0.6f), 6);
    }
}
