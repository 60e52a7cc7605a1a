/*
 * Paints the bath sponge in a single callback, which PropArt turns into a sprite pivoting in its
 * middle. The order matters: shadow, body, scrub layer, pores, then bubbles, each laid over what
 * came before.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>A soft yellow bath sponge with a green scrub top, pores and a few soap bubbles.</summary>
internal static class SpongeDrawing
{
    public const int Width = 190, Height = 150;

    public static VectorDrawing Sponge { get; } = new("Prop_Sponge", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        var yellow = Color.FromRgb(0xFFD95C);
        var body = new VectorPath().MoveTo(20, 58).QuadTo(16, 40, 40, 40).QuadTo(95, 32, 150, 40).QuadTo(174, 40, 172, 60)
            .QuadTo(178, 100, 170, 128).QuadTo(168, 142, 148, 142).QuadTo(95, 148, 42, 142).QuadTo(20, 142, 20, 126).QuadTo(12, 92, 20, 58).Close();
        canvas.Fill(VectorPath.Ellipse(96, 140, 80, 10), new Paint(Palette.Shadow, Blur: 6));
        Cartoon.Shaded(canvas, body, yellow, 36, 146);
        // Reuses the body's top curves so the two outlines coincide there; reshape one and the
        // other must follow.
        var scrub = new VectorPath().MoveTo(20, 62).QuadTo(16, 40, 40, 40).QuadTo(95, 32, 150, 40).QuadTo(174, 40, 172, 62).QuadTo(96, 56, 20, 62).Close();
        Cartoon.Shaded(canvas, scrub, Color.FromRgb(0x5CCB5F), 36, 64, 4);
        var pores = new VectorPath();
        // A different second argument to Scatter for x, y and the two radii keeps them from
        // varying in step. A value of 0.5 for each gives a 6.5 by 5 pore at (96, 104).
        for (int i = 0; i < 14; i++)
            pores.AddEllipse(36 + Cartoon.Scatter(i, 61) * 120, 78 + Cartoon.Scatter(i, 62) * 52, 4 + Cartoon.Scatter(i, 63) * 5, 3 + Cartoon.Scatter(i, 64) * 4);
        canvas.Fill(pores, Palette.OutlineOf(yellow).WithAlpha(0.55f));
        foreach (var (x, y, r) in new[] { (150f, 26f, 16f), (124f, 14f, 10f), (172f, 10f, 8f), (40f, 26f, 11f) })
        {
            canvas.Fill(VectorPath.Circle(x, y, r), Color.White.WithAlpha(0.65f));
            canvas.Stroke(VectorPath.Circle(x, y, r), Color.FromRgb(0x7FC8E0), 3);
            // The highlight scales with the bubble: for r = 16 it sits 5.6 up and left with radius
            // 4, well inside the rim.
            canvas.Fill(VectorPath.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f), Color.White);
        }
        Cartoon.Gloss(canvas, 50, 82, 14, 22, 0, 0.4f);
    }
}
