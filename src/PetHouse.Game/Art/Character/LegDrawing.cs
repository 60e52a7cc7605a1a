using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// A short, sturdy leg with a wide foot turned a little outwards. It hangs behind the body and turns
/// about the centre of its rounded top, which the body covers at any angle.
/// </summary>
internal static class LegDrawing
{
    public static readonly PartFrame Frame = new(190, 250, new(95, 50));
    private static readonly Vector2 Ankle = new(0, 110);
    private static readonly Vector2 Foot = new(10, CharacterLayout.RightHipJoint.Y - 36);
    private static readonly Vector2 FootRadii = new(60, 36);

    public static VectorDrawing Create(CharacterSkin skin, Side side) =>
        new($"Character.{skin.Name}.{side}Leg", Frame.Width, Frame.Height, canvas =>
        {
            canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
            float lightX = side == Side.Left ? 30 : -30;
            if (side == Side.Left) canvas.Scale(-1, 1);
            var leg = Ribbon.Straight(Vector2.Zero, Ankle, 46, 44).Outline();
            CartoonBrush.Shape(canvas, leg, CartoonBrush.Lit(skin, new Vector2(lightX, 40), 150), skin.Outline, () =>
            {
                CartoonBrush.Rim(canvas, leg, skin.FurShade, 24);
                canvas.Fill(CartoonBrush.Stripe(new(54, 60), new(8, 66), 24, 3), skin.Stripe);
                canvas.Fill(CartoonBrush.Stripe(new(54, 92), new(14, 96), 20, 3), skin.Stripe);
            });
            var foot = VectorPath.Ellipse(Foot.X, Foot.Y, FootRadii.X, FootRadii.Y);
            CartoonBrush.Shape(canvas, foot, CartoonBrush.Lit(skin, Foot + new Vector2(lightX, -20), 80), skin.Outline, () =>
                CartoonBrush.Rim(canvas, foot, skin.FurShade, 20));
            CartoonBrush.Toes(canvas, skin.Outline, Foot + new Vector2(-22, FootRadii.Y - 2), new Vector2(22, 0), new Vector2(0, -14), 3);
        });
}
