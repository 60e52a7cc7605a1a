using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The toys that wake up when tapped: a kite that flies over the playground, a wind-up frog that
/// hops on the lawn, and a teddy bear sitting in the living room that waves.
/// </summary>
internal static class PlayToyDrawing
{
    public const int KiteWidth = 230, KiteHeight = 320;
    public const int FrogWidth = 180, FrogHeight = 150;
    public const int TeddyWidth = 220, TeddyHeight = 250;

    private static readonly Color FrogGreen = Color.FromRgb(0x6CCB5A);
    private static readonly Color Fur = Color.FromRgb(0xC98B52);

    public static VectorDrawing Kite { get; } = new("Prop_Kite", KiteWidth, KiteHeight, DrawKite);
    public static VectorDrawing Frog { get; } = new("Prop_ToyFrog", FrogWidth, FrogHeight, DrawFrog);
    public static VectorDrawing Teddy { get; } = new("Prop_TeddyBear", TeddyWidth, TeddyHeight, DrawTeddy);

    private static void DrawKite(IVectorCanvas canvas)
    {
        // The spine is at 110, not at half of 230, so the left corner is 98 pixels from it and the
        // right corner 108.
        float cx = 110, top = 10, middle = 100, bottom = 230;
        var tail = new VectorPath().MoveTo(cx, bottom).QuadTo(cx - 40, bottom + 30, cx - 10, bottom + 50).QuadTo(cx + 30, bottom + 70, cx + 10, KiteHeight - 8);
        canvas.Stroke(tail, Palette.Ink, 4);
        Color[] bows = { Palette.ButtonYellow, Palette.ButtonBlue, Palette.ButtonGreen };
        for (int i = 0; i < 3; i++)
        {
            // The bows alternate sides on the way down, at (92, 256), (118, 282) and (92, 308).
            // Each pass takes one colour from the array, so more bows need more colours.
            float bx = cx + (i % 2 == 0 ? -18 : 8), by = bottom + 26 + i * 26;
            // The path crosses itself at the bow's centre, which makes two triangles meeting at a
            // point.
            var bow = new VectorPath().MoveTo(bx - 16, by - 10).LineTo(bx + 16, by + 10).LineTo(bx + 16, by - 10).LineTo(bx - 16, by + 10).Close();
            Cartoon.Shape(canvas, bow, bows[i], 3);
        }
        var kite = new VectorPath().MoveTo(cx, top).LineTo(KiteWidth - 12, middle).LineTo(cx, bottom).LineTo(12, middle).Close();
        Cartoon.DropShadow(canvas, kite, 8, 10, 10);
        canvas.Fill(kite, Palette.ButtonRed);
        canvas.Save();
        canvas.Clip(kite);
        // The yellow panels run out to the canvas's sides, past the kite's corners at 12 and 218,
        // and the clip trims them to its edges. The red beneath stays visible in the other two
        // quarters.
        canvas.Fill(new VectorPath().MoveTo(cx, top).LineTo(KiteWidth, middle).LineTo(cx, middle).Close(), Palette.ButtonYellow);
        canvas.Fill(new VectorPath().MoveTo(cx, bottom).LineTo(0, middle).LineTo(cx, middle).Close(), Palette.ButtonYellow);
        canvas.Restore();
        // Painted after the clip is lifted, so the outline keeps its full width and covers the
        // panels' edges.
        canvas.Stroke(kite, Palette.OutlineOf(Palette.ButtonRed), Palette.OutlineWidth);
        canvas.Stroke(new VectorPath().MoveTo(cx, top).LineTo(cx, bottom).MoveTo(12, middle).LineTo(KiteWidth - 12, middle), Palette.OutlineOf(Palette.ButtonRed), 4);
        Cartoon.Gloss(canvas, cx - 40, middle - 30, 26, 8, -40, 0.45f);
    }

    private static void DrawFrog(IVectorCanvas canvas)
    {
        float cx = FrogWidth / 2f, ground = FrogHeight - 10;
        Cartoon.ContactShadow(canvas, cx, ground, 70, 8);
        foreach (float side in new[] { -1f, 1f })
        {
            // Legs and feet come before the body, which overlaps their inner sides.
            var leg = VectorPath.Ellipse(cx + side * 52, ground - 24, 30, 22);
            Cartoon.Shaded(canvas, leg, FrogGreen.Scaled(0.9f), ground - 46, ground, 4);
            Cartoon.Shape(canvas, VectorPath.Ellipse(cx + side * 40, ground - 4, 22, 8), FrogGreen.Scaled(0.85f), 3);
        }
        var body = VectorPath.Ellipse(cx, ground - 46, 56, 44);
        Cartoon.Shaded(canvas, body, FrogGreen, ground - 90, ground);
        canvas.Fill(VectorPath.Ellipse(cx, ground - 30, 34, 24), Color.FromRgb(0xE8F7C0));
        foreach (float side in new[] { -1f, 1f })
        {
            // The eyes are centred at the height of the body's top, ground - 90, so half of each
            // stands above it.
            Cartoon.Shaded(canvas, VectorPath.Circle(cx + side * 30, ground - 90, 22), FrogGreen, ground - 112, ground - 68, 4);
            canvas.Fill(VectorPath.Circle(cx + side * 30, ground - 92, 13), Color.White);
            // The pupil is 2 pixels nearer the middle than the white, and the glint 2 nearer
            // again. Being mirrored, both eyes look slightly inwards.
            canvas.Fill(VectorPath.Circle(cx + side * 28, ground - 91, 8), Palette.Ink);
            canvas.Fill(VectorPath.Circle(cx + side * 26, ground - 94, 3), Color.White);
            canvas.Fill(VectorPath.Ellipse(cx + side * 38, ground - 58, 9, 5), Palette.Blush);
        }
        canvas.Stroke(new VectorPath().MoveTo(cx - 22, ground - 60).QuadTo(cx, ground - 46, cx + 22, ground - 60), Palette.OutlineOf(FrogGreen), 4);
        // The key's two loops touch at ground - 48, the height of the shaft. The shaft starts
        // inside the body, whose edge is at cx + 56, so no gap shows between them.
        var key = new VectorPath().AddEllipse(cx + 66, ground - 64, 8, 16).AddEllipse(cx + 66, ground - 32, 8, 16);
        canvas.Stroke(new VectorPath().MoveTo(cx + 50, ground - 48).LineTo(cx + 66, ground - 48), Palette.OutlineOf(Palette.Gold), 6);
        Cartoon.Shape(canvas, key, Palette.Gold, 3);
        Cartoon.Gloss(canvas, cx - 24, ground - 70, 14, 7, -30, 0.5f);
    }

    private static void DrawTeddy(IVectorCanvas canvas)
    {
        float cx = TeddyWidth / 2f, ground = TeddyHeight - 10;
        var muzzle = Color.FromRgb(0xF3D2A8);
        Cartoon.ContactShadow(canvas, cx, ground, 90, 10);
        // The order from here on is legs, body, arms, ears, head, face and bow. Each step overlaps
        // the one before it somewhere, so moving one would bare a join.
        foreach (float side in new[] { -1f, 1f })
        {
            Cartoon.Shaded(canvas, VectorPath.Ellipse(cx + side * 46, ground - 22, 34, 24), Fur, ground - 46, ground, 4);
            canvas.Fill(VectorPath.Ellipse(cx + side * 56, ground - 22, 16, 14), muzzle);
        }
        Cartoon.Shaded(canvas, VectorPath.Ellipse(cx, ground - 62, 60, 56), Fur, ground - 118, ground - 6);
        canvas.Fill(VectorPath.Ellipse(cx, ground - 56, 36, 36), muzzle);
        // The arms belong to this single picture and cannot move apart from the body.
        foreach (float side in new[] { -1f, 1f })
            Cartoon.Shaded(canvas, VectorPath.Ellipse(cx + side * 62, ground - 78, 20, 34), Fur.Scaled(0.95f), ground - 112, ground - 44, 4);
        foreach (float side in new[] { -1f, 1f })
        {
            // Painted before the head, which covers the ears' inner edges: their centres lie about
            // 62 pixels from the head's centre, and the head's radius is 58.
            Cartoon.Shape(canvas, VectorPath.Circle(cx + side * 46, ground - 190, 24), Fur, 4);
            canvas.Fill(VectorPath.Circle(cx + side * 46, ground - 190, 12), muzzle);
        }
        Cartoon.Shaded(canvas, VectorPath.Circle(cx, ground - 148, 58), Fur, ground - 206, ground - 90);
        Cartoon.Shape(canvas, VectorPath.Ellipse(cx, ground - 130, 28, 22), muzzle, 3);
        canvas.Fill(VectorPath.Ellipse(cx, ground - 140, 10, 7), Palette.Ink);
        canvas.Stroke(new VectorPath().MoveTo(cx, ground - 133).LineTo(cx, ground - 124).MoveTo(cx - 10, ground - 120).QuadTo(cx, ground - 114, cx + 10, ground - 120), Palette.Ink, 3.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            canvas.Fill(VectorPath.Circle(cx + side * 24, ground - 160, 7), Palette.Ink);
            // The glint is moved 2 pixels left in both eyes rather than mirrored, as if the light
            // came from one side.
            canvas.Fill(VectorPath.Circle(cx + side * 24 - 2, ground - 162, 2.5f), Color.White);
            canvas.Fill(VectorPath.Ellipse(cx + side * 38, ground - 136, 9, 5), Palette.Blush);
        }
        // The bow hides the join of head and body. It starts at ground - 106, just below the
        // muzzle's lower edge at ground - 108, and the knot goes on top where its halves narrow.
        var bow = new VectorPath().MoveTo(cx - 34, ground - 106).LineTo(cx, ground - 94).LineTo(cx + 34, ground - 106).LineTo(cx + 34, ground - 78).LineTo(cx, ground - 92).LineTo(cx - 34, ground - 78).Close();
        Cartoon.Shape(canvas, bow, Palette.ButtonRed, 3);
        Cartoon.Shape(canvas, VectorPath.Circle(cx, ground - 92, 8), Palette.ButtonRed.Scaled(0.9f), 3);
        Cartoon.Gloss(canvas, cx - 26, ground - 182, 16, 8, -30, 0.4f);
    }
}
