/*
 * Paints the bedroom background from back to front in one pass, with shared room parts for the
 * wall, window, floor and rug and local helpers for the wallpaper, bunting and furniture. Public
 * constants fix where the furniture stands, and Draw turns the middles of the table and the shelf
 * into the left edges that the helpers expect. The table and the cabinet take their height from
 * RoomFrame.FloorTop, so they stay on the floor if it moves while their tops stay put.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The bedroom behind the bed: lilac walls with a sprinkle of stars, a window onto the night sky,
/// a bedside table for the lamp and the alarm clock, and a low cabinet the TV stands on.
/// The bed itself is in <see cref="BedDrawing"/>, layered around the character.
/// </summary>
internal static class BedRoomDrawing
{
    private static readonly Color CurtainColour = Color.FromRgb(0x5C6BD6);
    private static readonly Color Furniture = Color.FromRgb(0xF3E6D0);
    private static readonly Color StarTint = Color.FromRgb(0xFFF6C8, 0.55f);

    /// <summary>The top of the bedside table, where the lamp and the clock stand.</summary>
    public const float TableTop = 1010;

    /// <summary>The wall shelf the alarm clock stands on.</summary>
    public const float ShelfTop = 690;

    /// <summary>The TV cabinet, whose top the TV stands on.</summary>
    public const float CabinetLeft = 892, CabinetTop = 1080;
    /// <summary>
    /// Half of the cabinet's real width: TvCabinet is given 180 but makes the body 40 wider, so 220
    /// / 2 = 110 and the middle is at 1002.
    /// </summary>
    public const float CabinetMiddle = CabinetLeft + 110;

    /// <summary>The middle of the bedside table and of the wall shelf.</summary>
    public const float TableMiddle = 119, ShelfMiddle = 940;

    /// <summary>
    /// Wallpaper has to come before the window and the shelf, which cover part of its pattern, and
    /// the rug before the furniture. The vignette goes last so that it tints the whole room.
    /// </summary>
    public static void Draw(IVectorCanvas canvas)
    {
        RoomParts.Wall(canvas, Palette.WallBed);
        Wallpaper(canvas);
        RoomParts.Window(canvas, 110, 300, 340, 360, night: true);
        // Takes the same rectangle as the window, so the two calls have to be changed together.
        RoomParts.Curtains(canvas, 110, 300, 340, 360, CurtainColour);
        WallShelf(canvas, ShelfMiddle - 140, ShelfTop, 280);
        Bunting(canvas);
        RoomParts.Floorboards(canvas, Color.FromRgb(0xA87A5A));
        RoomParts.Skirting(canvas, Palette.Cream);
        RoomParts.Rug(canvas, RoomFrame.CentreX, 1800, 520, 120, Color.FromRgb(0xFFB3C7), Color.FromRgb(0xE2789A));
        BedsideTable(canvas, TableMiddle - 105, TableTop, 210);
        TvCabinet(canvas, CabinetLeft, CabinetTop, 180);
        RoomParts.Vignette(canvas);
    }

    private static void Wallpaper(IVectorCanvas canvas)
    {
        var dots = new VectorPath();
        for (int row = 0; row < 11; row++)
        {
            for (int col = 0; col < 8; col++)
            {
                // Odd rows move right by 75, half the column step, so the motifs are staggered.
                float x = 40 + col * 150 + (row % 2) * 75;
                float y = 90 + row * 110;
                // Leaves out motifs closer than 60 pixels to the floor line.
                if (y > RoomFrame.FloorTop - 60) continue;
                // Every third motif is a star: columns 0, 3 and 6 in row 0, then 2 and 5 in row 1.
                // Stars are filled at once in their own tint, while the dots are collected for a
                // single fill after the loops.
                if ((row + col) % 3 == 0) canvas.Fill(Cartoon.SoftStar(x, y, 14, 7), StarTint);
                else dots.AddCircle(x, y, 6);
            }
        }
        canvas.Fill(dots, Color.White.WithAlpha(0.35f));
    }

    /// <summary>A garland of little flags across the wall beside the window.</summary>
    private static void Bunting(IVectorCanvas canvas)
    {
        Color[] flags = { Color.FromRgb(0xFFC93C), Color.FromRgb(0xFF8FB0), Color.FromRgb(0x7FD1C7), Color.FromRgb(0xFFFFFF) };
        const float from = 540, to = 1110, top = 250, sag = 100;
        const int count = 9;
        // A quadratic curve reaches only halfway to its control point, so the control is set at
        // twice the sag to make the string hang 100 pixels at its middle, y = 350.
        canvas.Stroke(new VectorPath().MoveTo(from, top).QuadTo((from + to) / 2, top + sag * 2, to, top), Palette.OutlineOf(Palette.WallBed), 4);
        for (int i = 0; i < count; i++)
        {
            // The half step centres the flags in nine equal parts, so none hangs on an end of the
            // string.
            float t = (i + 0.5f) / count;
            float x = from + (to - from) * t;
            // This is the height of the string's own curve at t, so the flags follow it. The fifth
            // flag has t = 0.5 and y = 250 + 4 * 100 * 0.25 = 350. If the curve changes, this
            // formula must change too.
            float y = top + 4 * sag * t * (1 - t);
            var flag = new VectorPath().MoveTo(x - 24, y - 4).LineTo(x + 24, y - 4).LineTo(x, y + 48).Close();
            Cartoon.Shape(canvas, flag, flags[i % flags.Length], 3);
        }
    }

    /// <summary>
    /// The two books end 78 pixels from the left, clear of the shelf's middle at 140.
    /// </summary>
    private static void WallShelf(IVectorCanvas canvas, float x, float top, float width)
    {
        var board = VectorPath.RoundRect(x, top, width, 26, 10);
        Cartoon.DropShadow(canvas, board, 0, 14, 10);
        Cartoon.Shaded(canvas, board, Palette.Wood, top, top + 26);
        foreach (float bracket in new[] { x + 30, x + width - 50 })
            Cartoon.Shape(canvas, new VectorPath().MoveTo(bracket, top + 24).LineTo(bracket + 20, top + 24).LineTo(bracket + 20, top + 64).Close(), Palette.WoodDark, 3);
        Cartoon.Shaded(canvas, VectorPath.RoundRect(x + 14, top - 100, 30, 100, 6), Color.FromRgb(0xFF8FB0), top - 100, top, 4);
        Cartoon.Shaded(canvas, VectorPath.RoundRect(x + 48, top - 86, 30, 86, 6), Color.FromRgb(0x7FD1C7), top - 86, top, 4);
    }

    private static void BedsideTable(IVectorCanvas canvas, float x, float top, float width)
    {
        // Measured from the table top to 60 pixels below the wall's foot, so the table stands out
        // on the floor.
        float height = RoomFrame.FloorTop + 60 - top;
        Cartoon.ContactShadow(canvas, x + width / 2, top + height, width * 0.55f, 16);
        var body = VectorPath.RoundRect(x + 10, top + 20, width - 20, height - 40, 16);
        Cartoon.Shaded(canvas, body, Furniture, top, top + height);
        for (int i = 0; i < 2; i++)
        {
            // Drawers are (height - 110) / 2 tall and (height - 80) / 2 apart, which leaves 15
            // pixels between them and 25 below the second one. The knob sits a further quarter of
            // height - 110 down, the middle of its drawer.
            float dy = top + 50 + i * (height - 80) / 2;
            Cartoon.Shape(canvas, VectorPath.RoundRect(x + 30, dy, width - 60, (height - 110) / 2, 10), Furniture.Scaled(1.03f), 4);
            Cartoon.Shape(canvas, VectorPath.Circle(x + width / 2, dy + (height - 110) / 4, 10), Palette.Gold, 3);
        }
        // The wooden top is wider than the body by 10 pixels on both sides and covers its upper
        // edge, so it follows the body.
        Cartoon.Shaded(canvas, VectorPath.RoundRect(x, top, width, 30, 12), Palette.Wood, top, top + 30);
        foreach (float leg in new[] { x + 26, x + width - 46 })
            Cartoon.Shape(canvas, VectorPath.RoundRect(leg, top + height - 22, 20, 26, 6), Palette.WoodDark, 3);
    }

    private static void TvCabinet(IVectorCanvas canvas, float x, float top, float width)
    {
        // Stands 30 pixels lower on the floor than the bedside table, so it looks nearer.
        float height = RoomFrame.FloorTop + 90 - top;
        Cartoon.ContactShadow(canvas, x + width / 2, top + height, width * 0.6f, 16);
        var body = VectorPath.RoundRect(x, top + 16, width + 40, height - 36, 14);
        Cartoon.Shaded(canvas, body, Color.FromRgb(0x8FD0C8), top, top + height);
        Cartoon.Shape(canvas, VectorPath.RoundRect(x + 24, top + 50, width - 30, height - 110, 10), Color.FromRgb(0x9FDAD2), 4);
        Cartoon.Shape(canvas, VectorPath.RoundRect(x + width / 2 - 30, top + 70, 60, 14, 7), Palette.Gold, 3);
        // Overhangs the 220 pixel body by 12 pixels on the left and 8 on the right; its upper face
        // is the height given as CabinetTop.
        Cartoon.Shaded(canvas, VectorPath.RoundRect(x - 12, top, width + 60, 28, 12), Palette.Wood, top, top + 28);
        foreach (float leg in new[] { x + 20, x + width - 10 })
            Cartoon.Shape(canvas, VectorPath.RoundRect(leg, top + height - 24, 20, 28, 6), Palette.WoodDark, 3);
    }
}
