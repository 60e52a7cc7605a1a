/*
 * Paints the walls, floors, windows and furnishings that rooms are put together from, each method
 * drawing straight onto the given canvas and keeping nothing between calls. Coordinates are pixels
 * of the RoomFrame drawing with y running down, and later fills cover earlier ones. The large
 * pieces therefore fit together from back to front: wall, stripes, floorboards, then the skirting
 * that hides their join, with the vignette after whatever it is to shade. Methods that clip or
 * move the canvas do so between Save and Restore.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>Pieces that more than one room is built from: walls, floors, windows, skirting, plants and rugs.</summary>
internal static class RoomParts
{
    /// <summary>The back wall from the ceiling down to the floor, lit from above.</summary>
    public static void Wall(IVectorCanvas canvas, Color colour)
    {
        // The fill runs 10 px past FloorTop, to 1250, so that no gap shows at the join; the
        // floorboards start at 1240 and have to be drawn afterwards to cover the overlap.
        canvas.Fill(new VectorPath().AddRect(0, 0, RoomFrame.Width, RoomFrame.FloorTop + 10),
            Cartoon.Vertical(colour.Scaled(1.06f), colour.Scaled(0.9f), 0, RoomFrame.FloorTop));
    }

    /// <summary>Soft vertical bands of a wallpaper, drawn over the wall.</summary>
    public static void Stripes(IVectorCanvas canvas, Color colour, float pitch, float width)
    {
        var stripes = new VectorPath();
        // Half a pitch less half a width centres each band in its own pitch: pitch 100 and width
        // 40 give bands from 30, 130 and so on up to 1030. The pitch must be above zero, or the
        // loop does not end.
        for (float x = pitch / 2 - width / 2; x < RoomFrame.Width; x += pitch)
            stripes.AddRect(x, 0, width, RoomFrame.FloorTop);
        canvas.Fill(stripes, colour);
    }

    /// <summary>A calm corner shade that makes the room feel enclosed without adding detail.</summary>
    public static void Vignette(IVectorCanvas canvas)
    {
        // Two clear colours in a row keep the middle of the room untouched. The radius of 1500 is
        // longer than the way to the farthest corners, about 1235, so even they stay short of the
        // full shade.
        canvas.Fill(new VectorPath().AddRect(0, 0, RoomFrame.Width, RoomFrame.Height),
            Cartoon.Radial(RoomFrame.CentreX, RoomFrame.Height * 0.55f, RoomFrame.Height * 0.75f,
                Color.Clear, Color.Clear, Palette.Shadow.WithAlpha(0.28f)));
    }

    /// <summary>Wooden floorboards in perspective, fanning out from a point far behind the wall.</summary>
    public static void Floorboards(IVectorCanvas canvas, Color wood)
    {
        float top = RoomFrame.FloorTop;
        canvas.Fill(new VectorPath().AddRect(0, top, RoomFrame.Width, RoomFrame.Height - top),
            Cartoon.Vertical(wood.Scaled(0.92f), wood.Scaled(1.08f), top, RoomFrame.Height));
        var seams = new VectorPath();
        const int boards = 11;
        for (int i = 0; i <= boards; i++)
        {
            // Seams are 150 apart at the wall and 260 at the front, so extended upwards they would
            // meet about 1036 px above the floor line. The outermost, at -262.5 and 1387.5 on the
            // wall line, lie outside the frame, which leaves no bare floor at the sides.
            float atWall = RoomFrame.CentreX + (i - boards / 2f) * 150;
            float atFront = RoomFrame.CentreX + (i - boards / 2f) * 260;
            seams.MoveTo(atWall, top).LineTo(atFront, RoomFrame.Height);
        }
        canvas.Stroke(seams, Palette.OutlineOf(wood).WithAlpha(0.35f), 4);
        var joints = new VectorPath();
        for (int row = 0; row < 7; row++)
        {
            // The square term widens the gaps towards the viewer: rows fall at 1300, 1384, 1496,
            // 1636, 1804 and 2000, and the next, at 2224, ends the loop.
            float y = top + 60 + row * row * 14 + row * 70;
            if (y > RoomFrame.Height) break;
            for (int i = row % 2; i <= 11; i += 2)
            {
                float t = (y - top) / (RoomFrame.Height - top);
                // i - 5 is halfway between seam i, at i - 5.5, and the next one, and 150 + 110 * t
                // repeats the seams' spacing at this depth. Change the spacing in both places, or
                // the joints drift off the middle of their boards.
                float x = RoomFrame.CentreX + (i - 5.5f + 0.5f) * (150 + 110 * t);
                joints.MoveTo(x - 70 * (1 + t) * 0.15f, y).LineTo(x + 70 * (1 + t) * 0.15f, y);
            }
        }
        canvas.Stroke(joints, Palette.OutlineOf(wood).WithAlpha(0.25f), 3);
    }

    /// <summary>The strip of skirting board along the foot of the wall.</summary>
    public static void Skirting(IVectorCanvas canvas, Color colour)
    {
        // The board sticks out 10 px on both sides so that the outline of its ends falls outside
        // the picture. It covers 1206 to 1246, and with that the join at 1240, so wall and floor
        // must already be there.
        var board = new VectorPath().AddRect(-10, RoomFrame.FloorTop - 34, RoomFrame.Width + 20, 40);
        canvas.Fill(board, Cartoon.Vertical(colour.Scaled(1.1f), colour.Scaled(0.92f), RoomFrame.FloorTop - 34, RoomFrame.FloorTop + 6));
        canvas.Stroke(board, Palette.OutlineOf(colour), 4);
        canvas.Fill(new VectorPath().AddRect(0, RoomFrame.FloorTop + 6, RoomFrame.Width, 22), new Paint(Palette.Shadow, Blur: 10));
    }

    /// <summary>A window with its frame, sill and the sky beyond: a sunny day or a starry night.</summary>
    public static void Window(IVectorCanvas canvas, float x, float y, float width, float height, bool night)
    {
        var glass = VectorPath.RoundRect(x, y, width, height, 26);
        Cartoon.DropShadow(canvas, glass);
        canvas.Save();
        // Up to Restore the drawing is cut to the rounded glass, which lets clouds and the moon's
        // glow run past its edges. The frame comes after Restore because its strokes straddle that
        // edge and would lose their outer half.
        canvas.Clip(glass);
        if (night)
        {
            canvas.Fill(glass, Cartoon.Vertical(Color.FromRgb(0x1B1F4A), Color.FromRgb(0x4B3C8C), y, y + height));
            for (int i = 0; i < 18; i++)
            {
                float sx = x + 20 + Cartoon.Scatter(i, 1) * (width - 40);
                float sy = y + 20 + Cartoon.Scatter(i, 2) * (height - 40);
                float r = 3 + Cartoon.Scatter(i, 3) * 5;
                canvas.Fill(Cartoon.SoftStar(sx, sy, r * 2, r * 0.8f, 4), Color.FromRgb(0xFFF3B0, 0.9f));
            }
            float mx = x + width * 0.68f, my = y + height * 0.3f, mr = width * 0.14f;
            canvas.Fill(VectorPath.Circle(mx, my, mr * 2.2f), new Paint(Color.FromRgb(0xFFF3B0, 0.25f), Blur: mr));
            var moon = VectorPath.Circle(mx, my, mr);
            canvas.Fill(moon, Color.FromRgb(0xFFF1B8));
            // A circle in a night-sky colour bites the crescent out of the moon. At a width of 400
            // the moon's radius is 56 and the bite sits 30.8 px right and 19.6 px up, leaving the
            // lit part at the lower left.
            canvas.Fill(VectorPath.Circle(mx + mr * 0.55f, my - mr * 0.35f, mr * 0.85f), Color.FromRgb(0x262A5E));
            canvas.Fill(Cartoon.Cloud(x - 30, y + height * 0.72f, width * 0.7f, height * 0.2f), Color.FromRgb(0x6A5AA8, 0.8f));
        }
        else
        {
            canvas.Fill(glass, Cartoon.Vertical(Color.FromRgb(0x5CB8F5), Palette.Sky.Scaled(1.12f), y, y + height));
            float sx = x + width * 0.25f, sy = y + height * 0.28f;
            canvas.Fill(VectorPath.Circle(sx, sy, 80), new Paint(Color.FromRgb(0xFFF2A0, 0.5f), Blur: 30));
            canvas.Fill(VectorPath.Circle(sx, sy, 42), Color.FromRgb(0xFFE45C));
            canvas.Fill(Cartoon.Cloud(x + width * 0.42f, y + height * 0.18f, width * 0.5f, height * 0.17f), Color.White.WithAlpha(0.95f));
            canvas.Fill(Cartoon.Cloud(x - 40, y + height * 0.5f, width * 0.45f, height * 0.13f), Color.White.WithAlpha(0.85f));
            var hills = new VectorPath().MoveTo(x, y + height * 0.82f)
                .QuadTo(x + width * 0.3f, y + height * 0.66f, x + width * 0.6f, y + height * 0.8f)
                .QuadTo(x + width * 0.85f, y + height * 0.7f, x + width, y + height * 0.76f)
                .LineTo(x + width, y + height).LineTo(x, y + height).Close();
            canvas.Fill(hills, Cartoon.Vertical(Palette.Grass.Scaled(1.1f), Palette.Grass.Scaled(0.85f), y + height * 0.66f, y + height));
        }
        Cartoon.Gloss(canvas, x + width * 0.3f, y + height * 0.5f, width * 0.06f, height * 0.5f, 20, 0.22f);
        canvas.Restore();
        var frame = Color.FromRgb(0xFFFDF8);
        canvas.Stroke(glass, Palette.OutlineOf(Palette.Wood), 26);
        canvas.Stroke(glass, frame, 18);
        var bars = new VectorPath().AddRect(x + width / 2 - 8, y, 16, height).AddRect(x, y + height * 0.5f - 8, width, 16);
        Cartoon.Shape(canvas, bars, frame, 3);
        var sill = VectorPath.RoundRect(x - 34, y + height - 6, width + 68, 34, 12);
        Cartoon.DropShadow(canvas, sill, 0, 12, 8);
        Cartoon.Shaded(canvas, sill, frame, y + height, y + height + 30);
    }

    /// <summary>A pair of gathered curtains hanging from a rod, framing a window.</summary>
    public static void Curtains(IVectorCanvas canvas, float x, float y, float width, float height, Color fabric)
    {
        foreach (bool left in new[] { true, false })
        {
            // Each drape hangs from 40 px outside the window to a fifth of the way across it. For
            // x 300 and width 400 the left one spans 260 to 380 and the right one 740 to 620;
            // inner - outer thus changes sign, which mirrors the folds' starting points.
            float outer = left ? x - 40 : x + width + 40;
            float inner = left ? x + width * 0.2f : x + width * 0.8f;
            float tie = y + height * 0.62f;
            var drape = new VectorPath().MoveTo(outer, y - 10)
                .LineTo(inner, y - 10)
                .QuadTo(inner - (left ? -10 : 10), tie - 120, left ? outer + 40 : outer - 40, tie)
                .QuadTo(left ? outer + 80 : outer - 80, tie + 140, left ? outer + 70 : outer - 70, y + height + 90)
                .LineTo(outer, y + height + 90)
                .Close();
            Cartoon.DropShadow(canvas, drape, left ? 8 : -8, 10);
            Cartoon.Shaded(canvas, drape, fabric, y, y + height + 90);
            var folds = new VectorPath();
            for (int i = 1; i < 3; i++)
            {
                float fx = outer + (inner - outer) * i / 3f * 0.5f;
                folds.MoveTo(fx, y).QuadTo(fx + (left ? 10 : -10), tie, fx + (left ? 20 : -20), y + height + 80);
            }
            canvas.Stroke(folds, Palette.OutlineOf(fabric).WithAlpha(0.45f), 4);
            float bandX = left ? outer + 12 : outer - 12;
            Cartoon.Shape(canvas, VectorPath.RoundRect(bandX - 40, tie - 12, 80, 24, 12), Palette.Gold, 3);
        }
        var rod = VectorPath.RoundRect(x - 70, y - 26, width + 140, 16, 8);
        Cartoon.Shape(canvas, rod, Palette.WoodDark, 3);
        Cartoon.Shape(canvas, VectorPath.Circle(x - 74, y - 18, 14), Palette.Gold, 3);
        Cartoon.Shape(canvas, VectorPath.Circle(x + width + 74, y - 18, 14), Palette.Gold, 3);
    }

    /// <summary>A leafy plant in a round pot standing at (cx, bottom).</summary>
    public static void PottedPlant(IVectorCanvas canvas, float cx, float bottom, float size, Color pot)
    {
        var leaf = Color.FromRgb(0x5DBB63);
        float potTop = bottom - size * 0.42f;
        for (int i = 0; i < 7; i++)
        {
            // Seven blades lean from -75 to 75 degrees, the fourth upright. Each is drawn straight
            // up from the origin and placed by Translate and Rotate; without the Restore the turns
            // would add up. The pot is painted later and hides the roots.
            float angle = -75 + i * 25;
            float length = size * (0.62f + 0.22f * Cartoon.Scatter(i, 7));
            canvas.Save();
            canvas.Translate(cx, potTop + 6);
            canvas.Rotate(angle);
            var blade = new VectorPath().MoveTo(0, 0)
                .QuadTo(size * 0.2f, -length * 0.5f, 0, -length)
                .QuadTo(-size * 0.2f, -length * 0.5f, 0, 0).Close();
            Cartoon.Shape(canvas, blade, i % 2 == 0 ? leaf : leaf.Scaled(0.85f), 3.5f);
            canvas.Stroke(new VectorPath().MoveTo(0, -4).LineTo(0, -length * 0.85f), Palette.OutlineOf(leaf).WithAlpha(0.6f), 2.5f);
            canvas.Restore();
        }
        Cartoon.ContactShadow(canvas, cx, bottom, size * 0.3f, size * 0.05f);
        var body = new VectorPath().MoveTo(cx - size * 0.26f, potTop)
            .LineTo(cx + size * 0.26f, potTop)
            .LineTo(cx + size * 0.19f, bottom)
            .QuadTo(cx, bottom + 6, cx - size * 0.19f, bottom)
            .Close();
        Cartoon.Shaded(canvas, body, pot, potTop, bottom);
        Cartoon.Shape(canvas, VectorPath.RoundRect(cx - size * 0.29f, potTop - 8, size * 0.58f, 26, 10), pot.Scaled(1.08f), 4);
    }

    /// <summary>An oval rug on the floor with a border band.</summary>
    public static void Rug(IVectorCanvas canvas, float cx, float cy, float rx, float ry, Color main, Color border)
    {
        Cartoon.ContactShadow(canvas, cx, cy + 8, rx, ry);
        Cartoon.Shape(canvas, VectorPath.Ellipse(cx, cy, rx, ry), border, 4);
        // Smaller than the border by 12 per cent across and 20 per cent down, this leaves a band
        // of the border colour; the white line, at 0.94 and 0.9, runs along the middle of that
        // band.
        canvas.Fill(VectorPath.Ellipse(cx, cy, rx * 0.88f, ry * 0.8f), Cartoon.Radial(cx, cy, rx, main.Scaled(1.1f), main));
        canvas.Stroke(VectorPath.Ellipse(cx, cy, rx * 0.72f, ry * 0.6f), border.WithAlpha(0.7f), 6);
        canvas.Stroke(VectorPath.Ellipse(cx, cy, rx * 0.94f, ry * 0.9f), Color.White.WithAlpha(0.5f), 3);
    }

    /// <summary>A framed picture hung on the wall; the painting is drawn from the top left of the inside, given its size.</summary>
    public static void Picture(IVectorCanvas canvas, float x, float y, float width, float height, Action<IVectorCanvas, float, float> paint)
    {
        var frame = VectorPath.RoundRect(x, y, width, height, 12);
        Cartoon.DropShadow(canvas, frame);
        Cartoon.Shaded(canvas, frame, Palette.Wood, y, y + height);
        var inside = VectorPath.RoundRect(x + 16, y + 16, width - 32, height - 32, 6);
        canvas.Save();
        canvas.Clip(inside);
        // Moving the origin to the inside's corner lets paint work from (0, 0); a 200 x 150
        // picture gives it 168 x 118. Paint must balance its own Save and Restore calls, or the
        // Restore below undoes the wrong state.
        canvas.Translate(x + 16, y + 16);
        paint(canvas, width - 32, height - 32);
        canvas.Restore();
        canvas.Stroke(inside, Palette.OutlineOf(Palette.Wood), 4);
    }
}
