/*
 * Paints toothpaste froth as one merged cloud of circles, with separate see-through bubbles above
 * it.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>Toothpaste froth round a grinning mouth: a minty white beard of bubbles with a few bigger ones popping off.</summary>
internal static class MouthFoamDrawing
{
    public const int Width = 200, Height = 110;

    public static VectorDrawing Froth { get; } = new("Prop_MouthFoam", Width, Height, Draw);

    private static readonly Color Mint = Color.FromRgb(0x8FE0FF);

    private static void Draw(IVectorCanvas canvas)
    {
        var froth = new VectorPath();
        // Five circles sag towards the middle, from y = 58 at the ends to 78, which gives the
        // beard its curve. The sixth fills the dip above the centre.
        foreach (var (x, y, r) in new[] { (40f, 58f, 20f), (70f, 72f, 24f), (100f, 78f, 24f), (130f, 72f, 24f), (160f, 58f, 20f), (100f, 56f, 16f) })
            froth.AddCircle(x, y, r);
        // Stroked before the fill, which covers the inner lines and leaves a 3 pixel mint edge.
        canvas.Stroke(froth, Mint, 6);
        canvas.Fill(froth, Cartoon.Vertical(Color.White, Color.FromRgb(0xE6F7FD), 30, 102));
        foreach (var (x, y, r) in new[] { (58f, 62f, 5f), (96f, 68f, 6f), (142f, 64f, 5f) })
            canvas.Fill(VectorPath.Circle(x, y, r), Color.White);
        foreach (var (x, y, r) in new[] { (22f, 26f, 10f), (178f, 22f, 12f), (150f, 14f, 7f) })
        {
            // Half-transparent, so the character shows through these bubbles, unlike the solid
            // froth.
            canvas.Fill(VectorPath.Circle(x, y, r), Color.FromRgb(0xDFF6FF, 0.5f));
            canvas.Stroke(VectorPath.Circle(x, y, r), Mint, 2.5f);
            canvas.Fill(VectorPath.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f), Color.White);
        }
    }
}
