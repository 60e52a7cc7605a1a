/*
 * Round wraps the painting in a VectorDrawing whose callback scales the canvas, so that Draw can
 * work in reference pixels throughout. Draw then stacks the layers from shadow to badge, and the
 * look decides colours, sinking and extras along the way. Icons arrive as callbacks for a 100 x
 * 100 box and are placed by IconStamp.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// The round glossy button every navigation and action face is built on: soft shadow, bright rim,
/// a shaded disc with a gloss, and the icon as a sticker in the middle. Laid out in reference pixels
/// and drawn at <see cref="UiArt.TexturePixelsPerReferencePixel"/> for crispness.
/// </summary>
internal static class ButtonFace
{
    /// <summary>Side of the square face in reference pixels, shadow included.</summary>
    public const float Side = 180f;
    private const float RimRadius = 78f;
    private const float DiscRadius = 67f;
    private const float IconSide = 110f;
    /// <summary>
    /// The centre is 4 above the middle of the 180 square, which leaves room below for the shadow:
    /// the rim ends at 86 + 78 = 164 and the shadow at 93 + 78 = 171, before its blur.
    /// </summary>
    private const float CentreX = Side / 2, CentreY = 86f;
    private const float PressedSink = 4f;
    private static readonly Color EmptyGrey = Color.FromRgb(0xA7ACB8);

    public static VectorDrawing Round(string name, Color disc, Action<IVectorCanvas> icon, ButtonLook look = ButtonLook.Normal)
    {
        // The cast drops any fraction, so the side times the texture scale should be a whole
        // number for the face to fit its texture exactly.
        int pixels = (int)(Side * UiArt.TexturePixelsPerReferencePixel);
        return new VectorDrawing(name, pixels, pixels, c =>
        {
            c.Save();
            c.Scale(UiArt.TexturePixelsPerReferencePixel, UiArt.TexturePixelsPerReferencePixel);
            Draw(c, disc, icon, look);
            c.Restore();
        });
    }

    private static void Draw(IVectorCanvas c, Color disc, Action<IVectorCanvas> icon, ButtonLook look)
    {
        bool pressed = look == ButtonLook.Pressed;
        // The layers from the rim to the badge hang on this centre, so a pressed face moves down
        // as one piece.
        float cy = CentreY + (pressed ? PressedSink : 0);
        bool empty = look == ButtonLook.Empty;
        Color face = empty ? EmptyGrey : pressed ? disc.Scaled(0.75f) : disc;

        // The shadow uses the resting centre, not cy. It stays put and shrinks a little while the
        // face sinks, which makes the button look closer to the ground.
        c.Fill(VectorPath.Circle(CentreX, CentreY + 7, RimRadius - (pressed ? 3 : 0)), new Paint(Palette.Shadow.WithAlpha(0.4f), Blur: 5f));
        // The glow is centred on the rim's edge, so the rim painted next hides its inner half.
        if (look == ButtonLook.Selected)
            c.Stroke(VectorPath.Circle(CentreX, cy, RimRadius), new Paint(Palette.Gold, Blur: 5f), 14f);

        Color rim = look == ButtonLook.Selected ? Palette.Gold : Palette.Cream;
        var rimCircle = VectorPath.Circle(CentreX, cy, RimRadius);
        var rimShade = Gradient.Linear(new Vector2(CentreX, cy - RimRadius), new Vector2(CentreX, cy + RimRadius), Color.Lerp(rim, Color.White, 0.6f), rim, rim.Scaled(0.88f));
        CartoonPen.Shape(c, rimCircle, new Paint(rim, rimShade), Palette.OutlineOf(face), 4.5f);

        var discCircle = VectorPath.Circle(CentreX, cy, DiscRadius);
        // The light centre sits up and to the left, and the stops put the plain face colour at 45%
        // of the way out.
        var discShade = Gradient.Radial(new Vector2(CentreX - 22, cy - 28), DiscRadius * 1.7f, face.Scaled(1.3f), face, face.Scaled(0.78f)).WithStops(0, 0.45f, 1);
        CartoonPen.Shape(c, discCircle, new Paint(face, discShade), Palette.OutlineOf(face), 3f);

        // The gloss ellipse reaches up to cy - 68, just past the disc's edge at cy - 67, so it is
        // clipped. Restore lifts the clip before the icon is drawn.
        c.Save();
        c.Clip(discCircle);
        var gloss = Gradient.Linear(new Vector2(CentreX, cy - DiscRadius), new Vector2(CentreX, cy - 4), Color.White.WithAlpha(pressed ? 0.3f : 0.55f), Color.White.WithAlpha(0));
        c.Fill(VectorPath.Ellipse(CentreX, cy - 34, DiscRadius * 0.82f, 34), new Paint(Color.White, gloss));
        c.Restore();

        // An empty face shows the flat silhouette slightly lighter than its grey disc, without
        // shadow or sticker rim.
        if (empty) IconStamp.DrawShape(c, icon, CentreX - IconSide / 2, cy - IconSide / 2, IconSide, EmptyGrey.Scaled(1.18f));
        else IconStamp.Draw(c, icon, CentreX - IconSide / 2, cy - IconSide / 2, IconSide);

        CartoonPen.Shine(c, new VectorPath().MoveTo(CentreX - 56, cy - 26).QuadTo(CentreX - 50, cy - 52, CentreX - 26, cy - 62), 5f);
        if (look == ButtonLook.Stop) StopBadge(c, CentreX + 50, cy + 48);
    }

    /// <summary>A red disc with a white square: the universal "stop" in a corner of the face.</summary>
    private static void StopBadge(IVectorCanvas c, float cx, float cy)
    {
        c.Fill(VectorPath.Circle(cx, cy + 3, 23), new Paint(Palette.Shadow.WithAlpha(0.35f), Blur: 3f));
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, 22), Palette.Cream, 3f);
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, 17), UiColors.StopBadge, 2.5f);
        c.Fill(VectorPath.RoundRect(cx - 8, cy - 8, 16, 16, 3), Color.White);
    }
}
