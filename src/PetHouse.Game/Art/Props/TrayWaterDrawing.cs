/*
 * Paints the puddle in one callback as a translucent ellipse, so what lies behind it shows
 * through. Rings and gleam go on top.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>A shallow puddle in the shower tray, with rings where the drops land and a gleam across it.</summary>
internal static class TrayWaterDrawing
{
    public const int Width = 340, Height = 60;

    public static VectorDrawing Puddle { get; } = new("Prop_TrayWater", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        // The radii leave 8 pixels free above and below, matching the gradient's range of 8 to 52.
        var water = VectorPath.Ellipse(Width / 2f, Height / 2f, Width / 2f - 6, Height / 2f - 8);
        canvas.Fill(water, Cartoon.Vertical(Color.FromRgb(0xA8E6F7, 0.85f), Color.FromRgb(0x6FCDEB, 0.75f), 8, Height - 8));
        canvas.Stroke(water, Color.FromRgb(0x56B9D8, 0.8f), 4);
        // Heights are 0.3 of the widths to suit the slanted view: r = 28 gives a ring 28 by 8.4.
        foreach (var (x, y, r) in new[] { (90f, 30f, 22f), (210f, 26f, 28f), (270f, 34f, 16f) })
            canvas.Stroke(VectorPath.Ellipse(x, y, r, r * 0.3f), Color.White.WithAlpha(0.7f), 3);
        Cartoon.Gloss(canvas, 140, 22, 70, 4, 0, 0.6f);
    }
}
