/*
 * Paints the towel from the loop down: loop, cloth, clipped stripes and side shade, then the
 * folded top and the fringe. PropArt hangs the sprite from a pivot at y 22, so the loop's shape
 * and that number belong together.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>A fluffy striped bath towel hanging from its loop, with a fringe at the bottom.</summary>
internal static class TowelDrawing
{
    public const int Width = 280, Height = 370;

    private static readonly Color Cloth = Color.FromRgb(0xFF9FC2);

    public static VectorDrawing Towel { get; } = new("Prop_Towel", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        float cx = Width / 2f;
        // The curve peaks halfway between its ends at 44 and its control point at 0, at y 22,
        // exactly the pivot. Changing these points moves the hanging point off the loop.
        canvas.Stroke(new VectorPath().MoveTo(cx - 18, 44).QuadTo(cx, 0, cx + 18, 44), Palette.OutlineOf(Cloth), 8);
        var cloth = new VectorPath().MoveTo(30, 60).QuadTo(cx, 36, Width - 30, 60)
            .QuadTo(Width - 14, 200, Width - 24, 330).QuadTo(cx, 346, 24, 330).QuadTo(14, 200, 30, 60).Close();
        Cartoon.DropShadow(canvas, cloth, 8, 10, 10);
        Cartoon.Shaded(canvas, cloth, Cloth, 40, 340);
        canvas.Save();
        canvas.Clip(cloth);
        var stripes = new VectorPath();
        // The bands are drawn the full drawing width and rely on the clip to end at the cloth's
        // edges.
        foreach (float y in new[] { 250f, 284f })
            stripes.MoveTo(0, y).QuadTo(cx, y + 14, Width, y).LineTo(Width, y + 16).QuadTo(cx, y + 30, 0, y + 16).Close();
        canvas.Fill(stripes, Color.White.WithAlpha(0.85f));
        canvas.Fill(new VectorPath().AddRect(Width - 70, 0, 70, Height), Palette.Shadow.WithAlpha(0.15f));
        canvas.Restore();
        var fold = new VectorPath().MoveTo(30, 60).QuadTo(cx, 36, Width - 30, 60).QuadTo(Width - 26, 100, Width - 28, 120).QuadTo(cx, 100, 28, 120).QuadTo(26, 100, 30, 60).Close();
        Cartoon.Shaded(canvas, fold, Cloth.Scaled(1.05f), 40, 120, 4);
        var fringe = new VectorPath();
        // Gives 14 strands, x 36 to 244. The squared term lifts the outer ones by about 2 pixels
        // to follow the hem's sag.
        for (float x = 36; x < Width - 30; x += 16) fringe.MoveTo(x, 334 + (x - cx) * (x - cx) * -0.0002f).LineTo(x, 356);
        canvas.Stroke(fringe, Palette.OutlineOf(Cloth), 4);
        Cartoon.Gloss(canvas, 70, 170, 10, 50, 0, 0.35f);
    }
}
