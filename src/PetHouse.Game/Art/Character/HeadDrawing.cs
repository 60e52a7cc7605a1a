using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The round head with its cheek fluff, forehead and temple stripes, the pale brow spots, the cream
/// muzzle and the nose. Eyes, mouth and blush are separate parts drawn on top, so every skin shares them.
/// </summary>
internal static class HeadDrawing
{
    private static readonly Vector2 Centre = new(270, 240);
    public static readonly PartFrame Frame = new(540, 470, Centre + new Vector2(0, CharacterLayout.HeadCentre.Y - CharacterLayout.Neck.Y));

    public static VectorDrawing Create(CharacterSkin skin) => new($"Character.{skin.Name}.Head", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Centre.X, Centre.Y);
        Fur(canvas, skin, withBrows: true);
        Muzzle(canvas, skin.Stripe);
        Nose(canvas);
    });

    /// <summary>
    /// The head as it is seen turned: the fur without the face, which <see cref="CreateFace"/> draws on
    /// a canvas of its own so it can slide round the head as the cub turns; from behind, the back of the head.
    /// </summary>
    public static VectorDrawing CreatePlain(CharacterSkin skin) => new($"Character.{skin.Name}.HeadTurned", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Centre.X, Centre.Y);
        Fur(canvas, skin, withBrows: false);
    });

    /// <summary>The muzzle and the nose alone, on the head's canvas and about its pivot.</summary>
    public static VectorDrawing CreateFace(CharacterSkin skin) => new($"Character.{skin.Name}.Muzzle", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Centre.X, Centre.Y);
        Muzzle(canvas, skin.Stripe);
        Nose(canvas);
    });

    private static void Fur(IVectorCanvas canvas, CharacterSkin skin, bool withBrows)
    {
        var head = Outline();
        CartoonBrush.Shape(canvas, head, CartoonBrush.Lit(skin, new Vector2(-80, -100), 340), skin.Outline, () =>
        {
            CartoonBrush.Rim(canvas, head, skin.FurShade, 34);
            CheekRuffs(canvas, skin.Belly);
            Stripes(canvas, skin.Stripe);
            if (withBrows) BrowSpots(canvas, skin.Belly);
            CartoonBrush.Shine(canvas, -110, -128, 70, 36, 0.4f);
        }, Palette.OutlineWidth * 1.2f);
    }

    /// <summary>Round on top, widest at the cheeks where two tufts of fluff stick out, soft at the chin.</summary>
    private static VectorPath Outline()
    {
        var (rx, ry) = (CharacterLayout.HeadRadii.X, CharacterLayout.HeadRadii.Y);
        return new VectorPath()
            .MoveTo(0, -ry)
            .CubicTo(rx * 0.55f, -ry, rx, -ry * 0.6f, rx, -5)
            .QuadTo(rx + 3, 30, rx + 25, 62)
            .QuadTo(rx + 7, 66, rx - 3, 74)
            .QuadTo(rx + 11, 98, rx + 15, 124)
            .QuadTo(rx - 7, 124, rx - 25, 130)
            .CubicTo(160, 180, 90, ry + 2, 0, ry + 2)
            .CubicTo(-90, ry + 2, -160, 180, -(rx - 25), 130)
            .QuadTo(-(rx - 7), 124, -(rx + 15), 124)
            .QuadTo(-(rx + 11), 98, -(rx - 3), 74)
            .QuadTo(-(rx + 7), 66, -(rx + 25), 62)
            .QuadTo(-(rx + 3), 30, -rx, -5)
            .CubicTo(-rx, -ry * 0.6f, -rx * 0.55f, -ry, 0, -ry)
            .Close();
    }

    private static void Stripes(IVectorCanvas canvas, Color stripe)
    {
        canvas.Fill(CartoonBrush.Stripe(new(0, -210), new(0, -118), 42), stripe);
        foreach (int side in new[] { -1, 1 })
        {
            canvas.Fill(CartoonBrush.Stripe(new(54 * side, -204), new(36 * side, -134), 30, 5 * side), stripe);
            canvas.Fill(CartoonBrush.Stripe(new(104 * side, -190), new(80 * side, -150), 22, 4 * side), stripe);
            canvas.Fill(CartoonBrush.Stripe(new(238 * side, -78), new(160 * side, -58), 32, -8 * side), stripe);
            canvas.Fill(CartoonBrush.Stripe(new(240 * side, -22), new(172 * side, -8), 26, -6 * side), stripe);
            canvas.Fill(CartoonBrush.Stripe(new(252 * side, 96), new(196 * side, 92), 20, 4 * side), stripe);
        }
    }

    /// <summary>Pale fur along the jaw under the cheek fluff, the way a tiger's face is framed.</summary>
    private static void CheekRuffs(IVectorCanvas canvas, Color light)
    {
        foreach (int side in new[] { -1, 1 })
            canvas.Fill(VectorPath.Ellipse(178 * side, 128, 70, 48), new Paint(light.WithAlpha(0.9f), Blur: 6));
    }

    private static void BrowSpots(IVectorCanvas canvas, Color light)
    {
        foreach (int side in new[] { -1, 1 })
            canvas.Fill(VectorPath.Ellipse(88 * side, -112, 26, 12), new Paint(light.WithAlpha(0.7f), Blur: 3));
    }

    private static void Muzzle(IVectorCanvas canvas, Color stripe)
    {
        var muzzle = new VectorPath()
            .MoveTo(0, 24)
            .CubicTo(22, 10, 62, 8, 88, 26)
            .CubicTo(120, 46, 122, 108, 84, 130)
            .CubicTo(62, 160, 28, 170, 0, 170)
            .CubicTo(-28, 170, -62, 160, -84, 130)
            .CubicTo(-122, 108, -120, 46, -88, 26)
            .CubicTo(-62, 8, -22, 10, 0, 24)
            .Close();
        CartoonBrush.Shape(canvas, muzzle, CartoonBrush.Lit(Color.White, FaceColours.Muzzle, FaceColours.MuzzleShade, new Vector2(-30, 60), 150),
            Palette.OutlineOf(FaceColours.MuzzleShade), () =>
            {
                foreach (int side in new[] { -1, 1 })
                {
                    foreach (var dot in new Vector2[] { new(44, 104), new(64, 90), new(66, 116) })
                        canvas.Fill(VectorPath.Circle(dot.X * side, dot.Y, 4.5f), stripe.WithAlpha(0.5f));
                }
            }, Palette.OutlineWidth * 0.8f);
    }

    private static void Nose(IVectorCanvas canvas)
    {
        var nose = new VectorPath()
            .MoveTo(-24, 34)
            .QuadTo(0, 25, 24, 34)
            .QuadTo(31, 41, 8, 60)
            .QuadTo(0, 67, -8, 60)
            .QuadTo(-31, 41, -24, 34)
            .Close();
        CartoonBrush.Shape(canvas, nose, CartoonBrush.Vertical(28, 64, FaceColours.NoseLight, FaceColours.Nose), Palette.OutlineOf(FaceColours.Nose),
            () => canvas.Fill(VectorPath.Ellipse(-8, 37, 8, 4), Palette.Highlight), Palette.OutlineWidth * 0.8f);
    }
}
