using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The tuft of three curly licks on top of the head, darker towards the tips. Its base hides behind
/// the head, so the tuft can bounce about its root without showing a seam.
/// </summary>
internal static class HairDrawing
{
    public static readonly PartFrame Frame = new(180, 170, new(90, 140));

    public static VectorDrawing Create(CharacterSkin skin) => new($"Character.{skin.Name}.Hair", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        canvas.Scale(1.15f, 1.15f);
        var tuft = new VectorPath()
            .MoveTo(-36, 14)
            .CubicTo(-42, -18, -32, -42, -50, -60)
            .QuadTo(-18, -58, -10, -38)
            .CubicTo(-12, -68, 8, -86, 30, -90)
            .CubicTo(14, -72, 16, -58, 20, -46)
            .CubicTo(30, -54, 46, -54, 54, -44)
            .CubicTo(36, -32, 34, -14, 38, 14)
            .Close();
        var tips = Color.Lerp(skin.Fur, skin.Stripe, 0.45f);
        CartoonBrush.Shape(canvas, tuft, CartoonBrush.Vertical(14, -90, skin.Fur, skin.Fur, tips), skin.Outline, () =>
        {
            canvas.Stroke(new VectorPath().MoveTo(-2, -10).CubicTo(-4, -40, 6, -62, 18, -74), new Paint(Palette.Highlight.WithAlpha(0.55f), Blur: 2), 7);
        });
    });
}
