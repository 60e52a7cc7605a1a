using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// A small round ear with a pink inside and a cream tuft, tilted outwards. It sits behind the head
/// and turns about a point well inside the head's outline, so a perked or drooping ear stays joined.
/// </summary>
internal static class EarDrawing
{
    public static readonly PartFrame Frame = new(190, 190, new(95, 140));
    private const float Tilt = 18;
    private const float Radius = 60;
    private static readonly Vector2 Centre = new(0, -55);

    public static VectorDrawing Create(CharacterSkin skin, Side side) =>
        new($"Character.{skin.Name}.{side}Ear", Frame.Width, Frame.Height, canvas =>
        {
            canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
            canvas.Rotate(side == Side.Left ? -Tilt : Tilt);
            var ear = VectorPath.Circle(Centre.X, Centre.Y, Radius);
            var inner = VectorPath.Ellipse(Centre.X, Centre.Y + 6, 36, 35);
            CartoonBrush.Shape(canvas, ear, CartoonBrush.Lit(skin, Centre + new Vector2(-20, -30), 90), skin.Outline, () =>
                CartoonBrush.Rim(canvas, ear, skin.FurShade, 18));
            CartoonBrush.Shape(canvas, inner, CartoonBrush.Lit(Color.Lerp(skin.InnerEar, Color.White, 0.3f), skin.InnerEar, Palette.OutlineOf(skin.InnerEar).WithAlpha(0.6f), Centre + new Vector2(0, 20), 44),
                Palette.OutlineOf(skin.InnerEar), () =>
                {
                    var tuft = new VectorPath();
                    foreach (float x in new[] { -12f, 12f })
                        tuft.MoveTo(x * 1.6f, Centre.Y + 46).QuadTo(x * 1.1f, Centre.Y + 26, x * 0.4f, Centre.Y + 14);
                    canvas.Stroke(tuft, new Paint(skin.Belly.WithAlpha(0.85f), Blur: 1), 6);
                }, Palette.OutlineWidth * 0.7f);
        });
}
