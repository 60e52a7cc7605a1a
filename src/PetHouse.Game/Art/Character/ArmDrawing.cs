using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// An arm hanging a little away from the body, ending in a round paw. It is drawn in front of the
/// body and the face, so paws can hold the head, cover the mouth or reach an instrument; it turns
/// about the centre of its rounded shoulder, so the shoulder keeps its shape at any angle.
/// </summary>
internal static class ArmDrawing
{
    public static readonly PartFrame Frame = new(180, 280, new(90, 50));
    private static readonly Vector2 Wrist = new(28, 128);
    private static readonly Vector2 Paw = new(33, 150);
    private const float PawRadius = 40;

    public static VectorDrawing Create(CharacterSkin skin, Side side) =>
        new($"Character.{skin.Name}.{side}Arm", Frame.Width, Frame.Height, canvas =>
        {
            canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
            // The right arm is drawn leaning out to +x; the left one is its mirror image, with the light kept on the screen's left.
            float lightX = side == Side.Left ? 30 : -30;
            if (side == Side.Left) canvas.Scale(-1, 1);
            var arm = Ribbon.Straight(Vector2.Zero, Wrist, 40, 35);
            var outline = arm.Outline();
            CartoonBrush.Shape(canvas, outline, CartoonBrush.Lit(skin, new Vector2(lightX, 10), 160), skin.Outline, () =>
            {
                CartoonBrush.Rim(canvas, outline, skin.FurShade, 22);
                canvas.Fill(CartoonBrush.Stripe(new(50, 58), new(6, 64), 22, 3), skin.Stripe);
                canvas.Fill(CartoonBrush.Stripe(new(54, 92), new(14, 96), 20, 3), skin.Stripe);
            });
            var paw = VectorPath.Circle(Paw.X, Paw.Y, PawRadius);
            CartoonBrush.Shape(canvas, paw, CartoonBrush.Lit(skin, Paw + new Vector2(lightX * 0.6f, -20), 60), skin.Outline, () =>
                CartoonBrush.Rim(canvas, paw, skin.FurShade, 18));
            CartoonBrush.Toes(canvas, skin.Outline, Paw + new Vector2(-10, PawRadius - 2), new Vector2(20, 0), new Vector2(0, -14), 2);
        });
}
