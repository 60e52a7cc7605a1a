/*
 * Draws five miniature scenes that HubArt hands to HubDrawing.GameButton as callbacks, one per
 * mini game. GameButton has already clipped the canvas and moved the origin to the window's
 * corner, so coordinates run from (0, 0) to (372, 262), y down, and shapes may overshoot the
 * edges. The scenes paint background first and foreground last. The private helpers draw single
 * figures at a given point, and Cub and Bug save and restore the canvas around their own
 * transforms.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Hub;

/// <summary>
/// What each mini game looks like, drawn small inside its button's picture window
/// (<see cref="HubLayout.WindowWidth"/> x <see cref="HubLayout.WindowHeight"/>, origin top-left):
/// the shooter's cub among crawling bugs, the tile rows with the tile to tap, the quiz runner's sum
/// over a hurdle, the jumper's cub above a stack of platforms, and the runner's road to the flag.
/// </summary>
internal static class MiniGamePictures
{
    /// <summary>
    /// Many positions below are plain numbers chosen for 372 x 262, so changing the window size in
    /// HubLayout means revisiting them too.
    /// </summary>
    private const float W = HubLayout.WindowWidth, H = HubLayout.WindowHeight;

    public static void Shooter(IVectorCanvas c)
    {
        c.Fill(VectorPath.RoundRect(0, 0, W, H, 0), Rooms.Cartoon.Vertical(HubColors.Leaf.Scaled(1.25f), HubColors.Leaf, 0, H));
        // Darker spots on the grass, placed by index through Scatter, with a different second
        // argument for x, y and radius.
        for (int i = 0; i < 14; i++)
            c.Fill(VectorPath.Circle(Rooms.Cartoon.Scatter(i, 3) * W, Rooms.Cartoon.Scatter(i, 7) * H, 5 + Rooms.Cartoon.Scatter(i, 11) * 6), HubColors.Leaf.Scaled(0.86f));
        // Each entry is a position and a clockwise or anticlockwise turn in degrees, with the
        // bug's head pointing up at 0.
        foreach (var (x, y, turn) in new[] { (52f, 60f, 30f), (320f, 70f, -35f), (300f, 214f, 200f), (62f, 206f, 150f) })
            Bug(c, x, y, turn);
        var from = new Vector2(W / 2 + 20, H / 2 - 20);
        for (int i = 1; i <= 3; i++)
        {
            // Dividing by 4 with i from 1 to 3 leaves out both ends: the shots sit a quarter, a
            // half and three quarters of the way, the middle one at (253, 93.5). The burst star is
            // drawn near the far end.
            var p = Vector2.Lerp(from, new Vector2(300, 76), i / 4f);
            CartoonPen.Shape(c, VectorPath.Circle(p.X, p.Y, 7), Palette.ButtonYellow, 2.5f);
        }
        CartoonPen.Shape(c, Shapes.Star(306, 72, 30, 13, 8), Palette.ButtonYellow.WithAlpha(0.9f), 2.5f);
        // Painted after the shots so the cub stands in front of them.
        Cub(c, W / 2, H - 16, 0.27f);
        Crosshair(c, 92, 60);
    }

    public static void TileRows(IVectorCanvas c)
    {
        c.Fill(VectorPath.RoundRect(0, 0, W, H, 0), Color.FromRgb(0xF4F7FF));
        const int columns = 4, rows = 3;
        // The margins leave 332 x 200 for the grid, so a tile cell is 83 wide and about 67 high,
        // starting at (20, 40) beneath the progress bar.
        float tileW = (W - 40) / columns, tileH = (H - 62) / rows;
        // The dark tile's column for each row from the top down. It needs one entry per row, and
        // each must be below the column count or that row gets no dark tile.
        int[] marked = [2, 0, 3];
        for (int row = 0; row < rows; row++)
        for (int col = 0; col < columns; col++)
        {
            float x = 20 + col * tileW, y = 40 + row * tileH;
            bool target = marked[row] == col;
            var fill = target ? HubColors.TileDark : Color.White;
            // Insetting the tile by 4 on each side leaves a gap of 8 between neighbours.
            CartoonPen.Shape(c, VectorPath.RoundRect(x + 4, y + 4, tileW - 8, tileH - 8, 12), fill, Palette.OutlineOf(Palette.ButtonBlue), 3f);
            if (target) CartoonPen.Shine(c, new VectorPath().MoveTo(x + 14, y + 20).LineTo(x + 14, y + 14).LineTo(x + 30, y + 14), 4f);
        }
        c.Fill(VectorPath.RoundRect(20, 12, W - 40, 18, 9), Color.FromRgb(0xD7DDEA));
        // The same bar as the track beneath it, cut to 62% of its width, so it reads as partly
        // filled.
        c.Fill(VectorPath.RoundRect(20, 12, (W - 40) * 0.62f, 18, 9), Palette.ButtonRed);
        // The centre of the tile in column 3, row 2, about (310, 207). This repeats the last entry
        // of the marked array, so the two must change together.
        float tapX = 20 + 3 * tileW + tileW / 2, tapY = 40 + 2 * tileH + tileH / 2;
        c.Stroke(VectorPath.Circle(tapX, tapY, 30), Palette.ButtonYellow, 5f);
        c.Stroke(VectorPath.Circle(tapX, tapY, 44), Palette.ButtonYellow.WithAlpha(0.5f), 4f);
        Finger(c, tapX + 8, tapY + 6);
    }

    public static void QuizRunner(IVectorCanvas c)
    {
        c.Fill(VectorPath.RoundRect(0, 0, W, H, 0), Rooms.Cartoon.Vertical(HubColors.SkyTop.Scaled(1.1f), HubColors.Window, 0, H));
        c.Fill(VectorPath.RoundRect(0, H - 52, W, 52, 0), Rooms.Cartoon.Vertical(HubColors.Leaf.Scaled(1.15f), HubColors.Leaf.Scaled(0.85f), H - 52, H));
        c.Fill(VectorPath.RoundRect(0, H - 52, W, 8, 0), Palette.Wood);
        // Both hurdle posts stand on the ground line at H - 52 = 210 and rise to 158; the crossbar
        // is drawn later and covers their tops.
        CartoonPen.Tube(c, new VectorPath().MoveTo(318, H - 52).LineTo(318, H - 104), Color.White, 9f, 2.5f);
        CartoonPen.Tube(c, new VectorPath().MoveTo(352, H - 52).LineTo(352, H - 104), Color.White, 9f, 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(304, H - 118, 62, 24, 8), Palette.ButtonRed, 3f);
        c.Fill(VectorPath.RoundRect(326, H - 118, 16, 24, 0), Color.White);
        var bubble = new VectorPath().AddRoundRect(150, 14, 206, 80, 30);
        // The pointer starts at y = 88, inside the bubble's body, which ends at 94, so the two
        // pieces overlap without a gap.
        bubble.MoveTo(176, 88).LineTo(140, 118).LineTo(206, 88).Close();
        CartoonPen.Blob(c, bubble, Color.White, 3f);
        c.Text("3 + 4 = ?", 253, 56, 38, Palette.Ink, bold: true);
        foreach (var (x, label, colour) in new[] { (212f, "7", Palette.ButtonGreen), (272f, "9", Palette.ButtonRed) })
        {
            CartoonPen.Shape(c, VectorPath.Circle(x, 126, 24), colour, 3f);
            c.Text(label, x, 128, 30, Color.White, bold: true);
        }
        // Speed lines behind the cub, 18 apart, each 6 shorter than the one above: 26, 20 and 14
        // long.
        for (int i = 0; i < 3; i++) c.Stroke(Shapes.Line(8, H - 120 + i * 18, 34 - i * 6, H - 120 + i * 18), Color.White, 5f);
        // The feet go 6 below the ground line at 210, so the cub stands on the strip and not on
        // its very edge.
        Cub(c, 90, H - 46, 0.19f);
    }

    public static void Jumper(IVectorCanvas c)
    {
        c.Fill(VectorPath.RoundRect(0, 0, W, H, 0), Rooms.Cartoon.Vertical(Color.FromRgb(0x7C6CF0), HubColors.SkyTop, 0, H));
        for (int i = 0; i < 10; i++)
            c.Fill(Shapes.Sparkle(Rooms.Cartoon.Scatter(i, 5) * W, Rooms.Cartoon.Scatter(i, 9) * H * 0.6f, 5 + Rooms.Cartoon.Scatter(i, 2) * 5), Color.White.WithAlpha(0.8f));
        // Each entry is a platform's top-left corner and colour; all are 110 x 22.
        foreach (var (x, y, colour) in new[] { (40f, 226f, HubColors.Leaf), (210f, 168f, Palette.Wood), (60f, 110f, HubColors.Leaf), (236f, 56f, Palette.ButtonBlue) })
        {
            CartoonPen.Shape(c, VectorPath.RoundRect(x, y, 110, 22, 11), colour, 3f);
            CartoonPen.Shine(c, Shapes.Line(x + 12, y + 6, x + 50, y + 6), 3.5f);
        }
        // The coil starts on top of the platform at y = 168 and zigzags between x = 245 and 275,
        // climbing 6 per point to 142, just under the red cap that ends at 140.
        var spring = new VectorPath().MoveTo(255, 168);
        for (int i = 0; i < 4; i++) spring.LineTo(i % 2 == 0 ? 245 : 275, 160 - i * 6);
        c.Stroke(spring, Color.FromRgb(0x9AA4B5), 5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(242, 132, 38, 8, 4), Palette.ButtonRed, 2f);
        // The jump trail rises from the lowest platform and is painted before the cub, so the cub
        // covers it where they meet.
        c.Stroke(new VectorPath().MoveTo(120, 228).QuadTo(140, 120, 180, 100), Color.White.WithAlpha(0.7f), 5f);
        Cub(c, 186, 150, 0.17f);
        // Listed from the tip clockwise: the head is 52 wide and the shaft 20 wide, both centred
        // on x = 330.
        var arrow = Shapes.Poly(true, 330, 150, 356, 184, 340, 184, 340, 222, 320, 222, 320, 184, 304, 184);
        CartoonPen.Shape(c, arrow, Palette.ButtonYellow, 3f);
    }

    public static void Runner(IVectorCanvas c)
    {
        // The sky's gradient ends at half height, below the horizon at 42%, so the grass painted
        // next hides its last part.
        c.Fill(VectorPath.RoundRect(0, 0, W, H, 0), Rooms.Cartoon.Vertical(HubColors.SkyTop, Color.FromRgb(0xFFE6B0), 0, H * 0.5f));
        c.Fill(VectorPath.RoundRect(0, H * 0.42f, W, H * 0.58f, 0), HubColors.Leaf);
        // Perspective comes from the taper: the road is 48 wide at the horizon and 312 wide at the
        // bottom edge.
        var road = Shapes.Poly(true, W / 2 - 24, H * 0.42f, W / 2 + 24, H * 0.42f, W - 30, H, 30, H);
        CartoonPen.Shape(c, road, HubColors.Road, 3f);
        for (int i = 0; i < 4; i++)
        {
            // t runs from 0 at the horizon to 1 at the bottom. The dashes start at 0.05, 0.30,
            // 0.55 and 0.80 and each spans 0.11.
            float t0 = i / 4f + 0.05f, t1 = t0 + 0.11f;
            float y0 = H * 0.42f + t0 * H * 0.58f, y1 = H * 0.42f + t1 * H * 0.58f;
            // The half-width is 2 + 6t, so the first dash starts 4.6 wide and the last ends about
            // 15 wide, matching the widening road.
            c.Fill(Shapes.Poly(true, W / 2 - 2 - t0 * 6, y0, W / 2 + 2 + t0 * 6, y0, W / 2 + 2 + t1 * 6, y1, W / 2 - 2 - t1 * 6, y1), Color.White);
        }
        CartoonPen.Tube(c, Shapes.Line(292, 118, 292, 30), Color.FromRgb(0xD7E0EA), 6f, 2.5f);
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 4; col++)
            c.Fill(VectorPath.RoundRect(295 + col * 14, 30 + row * 14, 14, 14, 0), (row + col) % 2 == 0 ? Palette.Ink : Color.White);
        c.Stroke(VectorPath.RoundRect(295, 30, 56, 42, 0), Palette.Ink, 2.5f);
        Trophy(c, 62, 40);
        for (int i = 0; i < 3; i++) c.Stroke(Shapes.Line(110 + i * 10, 150 + i * 22, 140 + i * 10, 150 + i * 22), Color.White, 5f);
        Cub(c, W / 2, H - 10, 0.21f);
    }

    /// <summary>The cub itself, standing with its feet on (x, y), scaled from the room's art.</summary>
    private static void Cub(IVectorCanvas c, float x, float y, float scale)
    {
        c.Save();
        // Translating before scaling keeps x and y in window units; the other way round, the
        // position would be scaled down as well.
        c.Translate(x, y);
        c.Scale(scale, scale);
        CharacterPortrait.Draw(c, skin: 0, CharacterPose.Rest);
        c.Restore();
    }

    private static void Bug(IVectorCanvas c, float x, float y, float degrees)
    {
        c.Save();
        c.Translate(x, y);
        c.Rotate(degrees);
        // Three legs on each side, drawn first so the body, 17 wide on either side of its centre,
        // covers their inner ends at 10.
        for (int side = -1; side <= 1; side += 2)
            for (int leg = -1; leg <= 1; leg++)
                c.Stroke(Shapes.Line(side * 10, leg * 9, side * 24, leg * 12 + 4), Palette.Ink, 3.5f);
        CartoonPen.Shape(c, VectorPath.Ellipse(0, 0, 17, 21), HubColors.Bug, 3f);
        CartoonPen.Shape(c, VectorPath.Circle(0, -20, 11), HubColors.Bug.Scaled(0.8f), 3f);
        c.Fill(VectorPath.Circle(-4, -23, 3.5f), Color.White);
        c.Fill(VectorPath.Circle(4, -23, 3.5f), Color.White);
        c.Fill(VectorPath.Circle(-4, -23, 1.6f), Palette.Ink);
        c.Fill(VectorPath.Circle(4, -23, 1.6f), Palette.Ink);
        c.Stroke(Shapes.Line(0, -14, 0, 20), HubColors.Bug.Scaled(0.6f), 2f);
        c.Restore();
    }

    private static void Crosshair(IVectorCanvas c, float x, float y)
    {
        c.Stroke(VectorPath.Circle(x, y, 26), Palette.ButtonRed, 5f);
        // The ticks run from 16 to 36 and so cross the ring at 26, leaving the middle open.
        foreach (var (dx, dy) in new[] { (0f, -1f), (0f, 1f), (-1f, 0f), (1f, 0f) })
            c.Stroke(Shapes.Line(x + dx * 16, y + dy * 16, x + dx * 36, y + dy * 36), Palette.ButtonRed, 5f);
    }

    private static void Finger(IVectorCanvas c, float x, float y)
    {
        // The upright finger and the wider fist overlap between y + 30 and y + 46. The fingertip
        // is at y - 8, so TileRows passes a point slightly below and right of its tap target to
        // bring the tip near the centre.
        var hand = new VectorPath().AddRoundRect(x - 10, y - 8, 20, 54, 10).AddRoundRect(x - 6, y + 30, 44, 40, 16);
        CartoonPen.Blob(c, hand, Palette.FurLight, 3f);
        c.Fill(VectorPath.RoundRect(x - 6, y - 4, 12, 12, 5), Color.White.WithAlpha(0.8f));
    }

    private static void Trophy(IVectorCanvas c, float x, float y)
    {
        var cup = new VectorPath().MoveTo(x - 30, y).LineTo(x + 30, y).CubicTo(x + 30, y + 40, x + 14, y + 52, x, y + 54).CubicTo(x - 14, y + 52, x - 30, y + 40, x - 30, y).Close();
        // The handles are full rings centred on the cup's upper edges; the cup is painted
        // afterwards and hides their inner halves.
        c.Stroke(VectorPath.Circle(x - 30, y + 18, 13), Palette.GoldDark, 5f);
        c.Stroke(VectorPath.Circle(x + 30, y + 18, 13), Palette.GoldDark, 5f);
        CartoonPen.Shape(c, cup, Palette.Gold, 3f);
        // The stem starts 2 above the cup's lowest point and ends 2 inside the base, so no gaps
        // show. The whole trophy is 78 high, measured from y at the cup's top.
        CartoonPen.Shape(c, VectorPath.RoundRect(x - 6, y + 52, 12, 16, 2), Palette.GoldDark, 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(x - 22, y + 66, 44, 12, 4), Palette.GoldDark, 2.5f);
        c.Text("10", x, y + 24, 24, Palette.GoldDark.Scaled(0.7f), bold: true);
        CartoonPen.Shine(c, new VectorPath().MoveTo(x - 20, y + 8).QuadTo(x - 18, y + 30, x - 8, y + 42), 4f);
    }
}
