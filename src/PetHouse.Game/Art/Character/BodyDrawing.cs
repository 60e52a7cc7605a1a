using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The soft, pear-shaped body with a lighter belly and stripes on the flanks. It is the puppet's
/// root and turns about the hips; its top reaches well up under the head and its bottom well down
/// over the tops of the legs, so neither joint opens when the head or legs turn.
/// </summary>
internal static class BodyDrawing
{
    public static readonly PartFrame Frame = new(400, 420, new(200, 300));

    public static VectorDrawing Create(CharacterSkin skin) => new($"Character.{skin.Name}.Body", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        Fur(canvas, skin, () => Belly(canvas, skin));
    });

    /// <summary>
    /// The body as it is seen turned: the fur with a stripe down the back, without the belly, which
    /// <see cref="CreateBelly"/> draws on a canvas of its own so it can slide round as the cub turns.
    /// </summary>
    public static VectorDrawing CreatePlain(CharacterSkin skin) => new($"Character.{skin.Name}.BodyTurned", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        Fur(canvas, skin, () =>
        {
            canvas.Fill(CartoonBrush.Stripe(new(0, -250), new(0, -160), 30), skin.Stripe);
            canvas.Fill(CartoonBrush.Stripe(new(0, -120), new(0, -50), 26), skin.Stripe);
        });
    });

    /// <summary>The belly alone, on the body's canvas and about its pivot.</summary>
    public static VectorDrawing CreateBelly(CharacterSkin skin) => new($"Character.{skin.Name}.Belly", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        Belly(canvas, skin);
    });

    private static void Fur(IVectorCanvas canvas, CharacterSkin skin, Action inside)
    {
        var body = Outline();
        CartoonBrush.Shape(canvas, body, CartoonBrush.Lit(skin, new Vector2(-60, -150), 320), skin.Outline, () =>
        {
            CartoonBrush.Rim(canvas, body, skin.FurShade, 36);
            Stripes(canvas, skin.Stripe);
            inside();
            canvas.Fill(VectorPath.Ellipse(0, -262, 150, 50), new Paint(Palette.Shadow, Blur: 16));
            CartoonBrush.Shine(canvas, -92, -150, 34, 60, 0.4f);
        }, Palette.OutlineWidth * 1.2f);
    }

    private static VectorPath Outline() => new VectorPath()
        .MoveTo(0, -276)
        .CubicTo(72, -276, 122, -250, 132, -190)
        .CubicTo(144, -128, 170, -70, 168, -8)
        .CubicTo(166, 56, 96, 88, 0, 88)
        .CubicTo(-96, 88, -166, 56, -168, -8)
        .CubicTo(-170, -70, -144, -128, -132, -190)
        .CubicTo(-122, -250, -72, -276, 0, -276)
        .Close();

    private static void Stripes(IVectorCanvas canvas, Color stripe)
    {
        foreach (int side in new[] { -1, 1 })
        {
            canvas.Fill(CartoonBrush.Stripe(new(150 * side, -180), new(92 * side, -166), 28, -5 * side), stripe);
            canvas.Fill(CartoonBrush.Stripe(new(176 * side, -104), new(98 * side, -92), 34, -7 * side), stripe);
            canvas.Fill(CartoonBrush.Stripe(new(180 * side, -26), new(106 * side, -16), 32, -6 * side), stripe);
            canvas.Fill(CartoonBrush.Stripe(new(160 * side, 52), new(96 * side, 44), 24, -4 * side), stripe);
        }
    }

    private static void Belly(IVectorCanvas canvas, CharacterSkin skin)
    {
        var belly = VectorPath.Ellipse(0, -46, 100, 120);
        var edge = Color.Lerp(skin.Belly, skin.Fur, 0.3f);
        canvas.Fill(belly, CartoonBrush.Lit(Color.Lerp(skin.Belly, Color.White, 0.5f), skin.Belly, edge, new Vector2(-24, -90), 150));
        canvas.Stroke(belly, Palette.OutlineOf(skin.Belly).WithAlpha(0.45f), Palette.OutlineWidth * 0.7f);
        canvas.Stroke(new VectorPath().MoveTo(-7, 14).QuadTo(0, 21, 7, 14), Palette.OutlineOf(skin.Belly), 4);
    }
}
