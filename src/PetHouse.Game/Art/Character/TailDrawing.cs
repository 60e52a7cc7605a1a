using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The long tail: out from behind the hips, up in an S and curling in at its dark tip, ringed with
/// stripes. It turns about its root, which stays hidden behind the body.
/// </summary>
internal static class TailDrawing
{
    public static readonly PartFrame Frame = new(330, 340, new(40, 292));
    private static readonly float[] RingStarts = [0.24f, 0.38f, 0.52f, 0.66f, 0.79f];
    private const float RingLength = 0.06f;
    private const float TipStart = 0.9f;

    public static VectorDrawing Create(CharacterSkin skin) => new($"Character.{skin.Name}.Tail", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        var tail = Ribbon.Along(Spine, t => 24 - 8 * t, 64);
        var outline = tail.Outline();
        CartoonBrush.Shape(canvas, outline, CartoonBrush.Lit(skin, new Vector2(150, -170), 230), skin.Outline, () =>
        {
            CartoonBrush.Rim(canvas, outline, skin.FurShade, 16);
            foreach (float start in RingStarts) canvas.Fill(tail.Band(start, start + RingLength, 8), skin.Stripe);
            canvas.Fill(tail.Band(TipStart, 1f, 8), skin.Stripe);
            canvas.Fill(VectorPath.Circle(tail.End.X, tail.End.Y, 40), skin.Stripe);
        });
    });

    private static Vector2 Spine(float t) => t < 0.5f
        ? Ribbon.Cubic(new(0, 0), new(110, 30), new(210, 10), new(225, -110), t * 2)
        : Ribbon.Cubic(new(225, -110), new(235, -190), new(200, -250), new(150, -255), t * 2 - 1);
}
