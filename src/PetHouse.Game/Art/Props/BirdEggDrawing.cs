/*
 * Paints a single egg as a closed pair of mirrored curves, then lays specks and a highlight over
 * it.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>The speckled little egg the playground bird drops when it flies off.</summary>
internal static class BirdEggDrawing
{
    public const int Width = 56, Height = 70;

    public static VectorDrawing Egg { get; } = new("Prop_Egg", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        float cx = Width / 2f;
        // The handles reach 30 and 26 pixels to each side, but the curve itself bulges only about
        // 21, so the egg stays inside the 56 pixel width.
        var egg = new VectorPath().MoveTo(cx, 4).CubicTo(cx + 30, 4, cx + 26, Height - 4, cx, Height - 4).CubicTo(cx - 26, Height - 4, cx - 30, 4, cx, 4).Close();
        Cartoon.Shaded(canvas, egg, Color.FromRgb(0xDDF3FF), 4, Height - 4, 4);
        var specks = new VectorPath();
        // A scatter value of 0 gives a speck at (16, 22) and a value of 1 gives one at (40, 58).
        for (int i = 0; i < 6; i++) specks.AddCircle(cx - 12 + Cartoon.Scatter(i, 81) * 24, 22 + Cartoon.Scatter(i, 82) * 36, 2.5f + Cartoon.Scatter(i, 83) * 2);
        canvas.Fill(specks, Color.FromRgb(0x7FA8C8, 0.7f));
        Cartoon.Gloss(canvas, cx - 9, 24, 5, 10, 15, 0.8f);
    }
}
