/*
 * Paints the living room backdrop from back to front. Draw is the way in: wall and lower panelling
 * come first, then what hangs on the wall, the floor, and last the furniture and rug, so moving a
 * call changes what covers what. PaintLandscape is the exception to the direct calls: it is handed
 * to RoomParts.Picture as a callback and works in the picture's own coordinates. The furniture
 * helpers take a position and build their parts relative to it, again from the rearmost part
 * forwards.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>The living room: warm striped walls, a sunny window, a teal sofa behind the character, a shelf, a lamp and a plant.</summary>
internal static class MainRoomDrawing
{
    /// <summary>
    /// Base tone for the whole sofa: its parts use it scaled between 0.88 and 1.06, which is what
    /// separates skirt, arms, seat and cushions.
    /// </summary>
    private static readonly Color SofaColour = Color.FromRgb(0x48B3A6);
    private static readonly Color CurtainColour = Color.FromRgb(0xFF8A73);

    public static void Draw(IVectorCanvas canvas)
    {
        RoomParts.Wall(canvas, Palette.WallWarm);
        RoomParts.Stripes(canvas, Palette.WallWarm.Scaled(0.95f).WithAlpha(0.6f), 110, 44);
        DadoRail(canvas);
        RoomParts.Window(canvas, 110, 330, 400, 430, night: false);
        RoomParts.Curtains(canvas, 110, 330, 400, 430, CurtainColour);
        RoomParts.Picture(canvas, 770, 270, 230, 180, PaintLandscape);
        Shelf(canvas, 700, 650, 360);
        RoomParts.Floorboards(canvas, Palette.Wood);
        RoomParts.Skirting(canvas, Palette.Cream);
        FloorLamp(canvas, 86, 1330);
        // The sofa's back starts at y 905 and the wall panels at 910, so the sofa must come after
        // DadoRail to stand in front of them.
        Sofa(canvas, 170, 905, 785, 420);
        RoomParts.PottedPlant(canvas, 1035, 1345, 240, Color.FromRgb(0xF28C5B));
        RoomParts.Rug(canvas, RoomFrame.CentreX, 1650, 470, 150, Color.FromRgb(0xFFC76B), Color.FromRgb(0xE86F51));
        RoomParts.Vignette(canvas);
    }

    private static void DadoRail(IVectorCanvas canvas)
    {
        var lower = new VectorPath().AddRect(0, 860, RoomFrame.Width, RoomFrame.FloorTop - 860);
        canvas.Fill(lower, Cartoon.Vertical(Color.FromRgb(0xF6C98F), Color.FromRgb(0xE8B477), 860, RoomFrame.FloorTop));
        // The rail spans 846 to 872 and so covers the seam at 860 where the lower wall colour
        // starts. Its ends lie 10 units outside the room, out of view.
        var rail = new VectorPath().AddRect(-10, 846, RoomFrame.Width + 20, 26);
        Cartoon.Shaded(canvas, rail, Palette.Cream, 846, 872, 4);
        var panels = new VectorPath();
        // Panels are 170 wide at a step of 210, which leaves 40 between them. They run from 910 to
        // 70 units above the floor line, so FloorTop must be greater than 980.
        for (float x = 40; x < RoomFrame.Width; x += 210)
            panels.AddRoundRect(x, 910, 170, RoomFrame.FloorTop - 980, 14);
        canvas.Stroke(panels, Palette.OutlineOf(Color.FromRgb(0xF6C98F)).WithAlpha(0.35f), 5);
    }

    /// <summary>
    /// Draws from 0, 0 to width, height. Positions are fractions of that size, but the sun, trunk
    /// and treetop have fixed sizes, so a larger picture stretches the hill and not them.
    /// </summary>
    private static void PaintLandscape(IVectorCanvas canvas, float width, float height)
    {
        canvas.Fill(new VectorPath().AddRect(0, 0, width, height), Cartoon.Vertical(Color.FromRgb(0xBDE7FF), Color.FromRgb(0xFFE7C4), 0, height));
        var hill = new VectorPath().MoveTo(0, height * 0.85f).QuadTo(width * 0.35f, height * 0.2f, width * 0.7f, height * 0.7f)
            .QuadTo(width * 0.85f, height * 0.55f, width, height * 0.65f).LineTo(width, height).LineTo(0, height).Close();
        canvas.Fill(hill, Palette.Grass);
        canvas.Fill(VectorPath.Circle(width * 0.78f, height * 0.3f, 24), Color.FromRgb(0xFFB347));
        canvas.Fill(VectorPath.RoundRect(width * 0.3f - 5, height * 0.38f, 10, 36, 4), Palette.WoodDark);
        // Painted after the trunk to hide its upper end: at a height of 180 the trunk starts near
        // 68 and the treetop reaches down to about 87.
        canvas.Fill(VectorPath.Circle(width * 0.3f, height * 0.36f, 22), Palette.Grass.Scaled(0.8f));
    }

    private static void Shelf(IVectorCanvas canvas, float x, float y, float width)
    {
        var board = VectorPath.RoundRect(x, y, width, 28, 8);
        // Only the shadow is painted now. The board itself waits until the books and vase are
        // done, so that its front edge covers their bases.
        Cartoon.DropShadow(canvas, board, 0, 16, 10);
        Color[] spines = { Color.FromRgb(0xFF6B6B), Color.FromRgb(0x4DA3FF), Color.FromRgb(0xFFC93C), Color.FromRgb(0x5CCB5F), Color.FromRgb(0xA77BFF) };
        float bx = x + 26;
        for (int i = 0; i < spines.Length; i++)
        {
            // Scatter gives a repeatable value from 0 up to but not including 1, so book i keeps
            // its size on every draw: 120 to 150 tall and 34 to 44 wide. The second argument keeps
            // height and width independent.
            float h = 120 + 30 * Cartoon.Scatter(i, 11);
            float w = 34 + 10 * Cartoon.Scatter(i, 12);
            var book = VectorPath.RoundRect(bx, y - h, w, h + 2, 6);
            Cartoon.Shaded(canvas, book, spines[i], y - h, y, 4);
            canvas.Fill(new VectorPath().AddRect(bx + 6, y - h + 22, w - 12, 8), Color.White.WithAlpha(0.6f));
            // Advances by the book's own width plus a gap of 4; the leaning book below is placed
            // from the final value.
            bx += w + 4;
        }
        // The leaning book is built around the origin, so it turns about a point at its foot on
        // the shelf. Restore must follow, or the vase and board would be shifted and tilted too.
        canvas.Save();
        canvas.Translate(bx + 30, y);
        canvas.Rotate(-16);
        Cartoon.Shaded(canvas, VectorPath.RoundRect(-8, -126, 36, 128, 6), Color.FromRgb(0xFF9F43), -126, 0, 4);
        canvas.Restore();
        var vase = new VectorPath().MoveTo(x + width - 110, y).QuadTo(x + width - 130, y - 60, x + width - 90, y - 90)
            .LineTo(x + width - 60, y - 90).QuadTo(x + width - 20, y - 60, x + width - 40, y).Close();
        foreach (var (dx, c) in new[] { (-20f, Color.FromRgb(0xFF7BA6)), (10f, Color.FromRgb(0xFFD23C)), (36f, Color.FromRgb(0xFF8A73)) })
        {
            // The further a flower is from the middle, the higher it stands: offsets of -20, 10
            // and 36 put the heads 162, 156 and 171.6 units above the shelf.
            float fx = x + width - 75 + dx, fy = y - 150 - Math.Abs(dx) * 0.6f;
            canvas.Stroke(new VectorPath().MoveTo(x + width - 75, y - 80).QuadTo(fx, fy + 40, fx, fy), Palette.OutlineOf(Palette.Grass), 5);
            Cartoon.Shape(canvas, Cartoon.SoftStar(fx, fy, 24, 14, 5), c, 3);
            canvas.Fill(VectorPath.Circle(fx, fy, 7), Palette.Cream);
        }
        // The stems start at y - 80, inside the vase whose mouth is at y - 90, so the vase is
        // painted after them to hide their ends.
        Cartoon.Shaded(canvas, vase, Color.FromRgb(0x6FC3E8), y - 90, y, 4);
        Cartoon.Shaded(canvas, board, Palette.Wood, y, y + 28);
        foreach (float bracket in new[] { x + 40, x + width - 60 })
            Cartoon.Shape(canvas, new VectorPath().MoveTo(bracket, y + 26).LineTo(bracket + 20, y + 26).LineTo(bracket + 20, y + 60).Close(), Palette.WoodDark, 3);
    }

    private static void FloorLamp(IVectorCanvas canvas, float cx, float bottom)
    {
        Cartoon.ContactShadow(canvas, cx, bottom, 70, 12);
        Cartoon.Shape(canvas, VectorPath.Ellipse(cx, bottom - 6, 58, 14), Palette.WoodDark, 4);
        // The pole's top and the shade have fixed heights, so changing bottom lengthens or
        // shortens the pole alone; at 1330 it is 690 units long. The bottom must stay below y 640.
        Cartoon.Shape(canvas, VectorPath.RoundRect(cx - 8, 640, 16, bottom - 640, 8), Palette.WoodDark, 4);
        // The glow goes over the pole and wall but under the shade, whose edges therefore stay
        // crisp. The shade also covers the pole's top.
        canvas.Fill(VectorPath.Circle(cx, 560, 190), new Paint(Color.FromRgb(0xFFE9A8, 0.35f), Blur: 60));
        var shade = new VectorPath().MoveTo(cx - 50, 500).LineTo(cx + 50, 500).LineTo(cx + 90, 650).QuadTo(cx, 670, cx - 90, 650).Close();
        Cartoon.Shaded(canvas, shade, Color.FromRgb(0xFFE7A6), 500, 660);
        canvas.Stroke(new VectorPath().MoveTo(cx - 80, 630).QuadTo(cx, 648, cx + 80, 630), Color.FromRgb(0xF2A65A), 8);
    }

    private static void Sofa(IVectorCanvas canvas, float x, float top, float width, float height)
    {
        float bottom = top + height;
        Cartoon.ContactShadow(canvas, x + width / 2, bottom + 4, width * 0.55f, 26);
        var back = VectorPath.RoundRect(x + 40, top, width - 80, height * 0.62f, 70);
        Cartoon.Shaded(canvas, back, SofaColour, top, top + height * 0.6f);
        // Leaves 200 units of the width out for the arms. At 785 a cushion's share is 292.5, of
        // which 10 is the gap.
        float cushionW = (width - 200) / 2;
        for (int i = 0; i < 2; i++)
        {
            var cushion = VectorPath.RoundRect(x + 100 + i * cushionW, top + 40, cushionW - 10, height * 0.5f, 50);
            Cartoon.Shaded(canvas, cushion, SofaColour.Scaled(1.06f), top + 40, top + 40 + height * 0.5f);
            Cartoon.Gloss(canvas, x + 160 + i * cushionW, top + 90, 60, 16, -8, 0.35f);
        }
        // At a height of 420 the seat begins about 218 below the top while the cushions end at
        // 250, so it overlaps them and they appear to sink in behind it.
        var seat = VectorPath.RoundRect(x + 60, top + height * 0.52f, width - 120, height * 0.3f, 40);
        Cartoon.Shaded(canvas, seat, SofaColour.Scaled(1.02f), top + height * 0.52f, top + height * 0.82f);
        var skirt = VectorPath.RoundRect(x + 50, top + height * 0.74f, width - 100, height * 0.2f, 24);
        Cartoon.Shaded(canvas, skirt, SofaColour.Scaled(0.88f), top + height * 0.74f, top + height * 0.94f);
        foreach (float leg in new[] { x + 90, x + width - 110 })
            Cartoon.Shape(canvas, VectorPath.RoundRect(leg, top + height * 0.92f, 22, height * 0.08f, 6), Palette.WoodDark, 3);
        // The arms come after the back, seat and skirt, whose ends lie 40 to 60 units in from the
        // sides and so vanish behind arms 110 wide.
        foreach (bool left in new[] { true, false })
        {
            float ax = left ? x : x + width - 110;
            var arm = VectorPath.RoundRect(ax, top + height * 0.3f, 110, height * 0.62f, 50);
            Cartoon.Shaded(canvas, arm, SofaColour.Scaled(0.96f), top + height * 0.3f, top + height * 0.92f);
            Cartoon.Gloss(canvas, ax + 48, top + height * 0.36f, 34, 12, 0, 0.4f);
        }
        // The pillows follow the arms because they overlap them: this one is centred 150 in and
        // reaches about 60 to either side.
        Pillow(canvas, x + 150, top + height * 0.32f, Color.FromRgb(0xFFC93C), -10);
        Pillow(canvas, x + width - 150, top + height * 0.32f, Color.FromRgb(0xFF8FB0), 12);
    }

    private static void Pillow(IVectorCanvas canvas, float cx, float cy, Color colour, float tilt)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Rotate(tilt);
        // Drawn around the origin so that it tilts about its own centre. The control points lie
        // inside the straight edges, which bows the sides in and leaves the corners sticking out.
        var pillow = new VectorPath().MoveTo(-60, -55).QuadTo(0, -40, 60, -55).QuadTo(48, 0, 60, 55).QuadTo(0, 40, -60, 55).QuadTo(-48, 0, -60, -55).Close();
        Cartoon.Shaded(canvas, pillow, colour, -55, 55);
        canvas.Fill(VectorPath.Circle(0, 0, 9), Palette.OutlineOf(colour).WithAlpha(0.5f));
        canvas.Restore();
    }
}
