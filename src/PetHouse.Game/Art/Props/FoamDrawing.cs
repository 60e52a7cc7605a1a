/*
 * Paints bath foam as a cloud of merged circles and as a lone bubble. Bubbly draws that bubble and
 * also the two loose ones beside the cloud, so a change to it shows in both drawings.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>Soap for the bath: a cloud of foam that the sponge leaves on the character, and a single bubble for the foam's particles.</summary>
internal static class FoamDrawing
{
    public const int PatchWidth = 170, PatchHeight = 120, BubbleSize = 48;

    private static readonly Color Suds = Color.FromRgb(0xFBFDFF);
    private static readonly Color Rim = Color.FromRgb(0x9FD8EC);

    public static VectorDrawing Patch { get; } = new("Prop_Foam", PatchWidth, PatchHeight, DrawPatch);
    public static VectorDrawing Bubble { get; } = new("Prop_Bubble", BubbleSize, BubbleSize, DrawBubble);

    private static void DrawPatch(IVectorCanvas canvas)
    {
        var foam = new VectorPath();
        foreach (var (x, y, r) in new[] { (40f, 70f, 30f), (75f, 50f, 36f), (115f, 58f, 32f), (140f, 80f, 22f), (90f, 85f, 28f), (55f, 92f, 20f) })
            foam.AddCircle(x, y, r);
        // The stroke runs round each circle, and the fill painted over it hides the lines inside
        // the cloud. Only the outer half, 4 pixels, is left as a rim, so the order matters.
        canvas.Stroke(foam, Rim, 8);
        canvas.Fill(foam, Cartoon.Vertical(Color.White, Color.FromRgb(0xE4F4FB), 14, 112));
        foreach (var (x, y, r) in new[] { (62f, 40f, 8f), (104f, 42f, 6f), (124f, 72f, 5f) })
            canvas.Fill(VectorPath.Circle(x, y, r), Color.White);
        foreach (var (x, y, r) in new[] { (150f, 30f, 11f), (22f, 34f, 8f) })
            Bubbly(canvas, x, y, r);
    }

    /// <summary>
    /// The radius is 24 - 4 = 20, which leaves room for the outer half of the 3 pixel rim.
    /// </summary>
    private static void DrawBubble(IVectorCanvas canvas) => Bubbly(canvas, BubbleSize / 2f, BubbleSize / 2f, BubbleSize / 2f - 4);

    private static void Bubbly(IVectorCanvas canvas, float x, float y, float r)
    {
        // Nearly clear in the middle and denser at the rim, so what lies behind shows through.
        canvas.Fill(VectorPath.Circle(x, y, r), Cartoon.Radial(x, y, r, Suds.WithAlpha(0.1f), Color.FromRgb(0xCFF1FF, 0.5f)));
        canvas.Stroke(VectorPath.Circle(x, y, r), Rim, 3);
        canvas.Fill(VectorPath.Circle(x - r * 0.38f, y - r * 0.38f, r * 0.22f), Color.White);
    }
}
