/*
 * Paints a bedside lamp lit or unlit through one Draw routine, with a separate halo from
 * GlowDrawing. Foot, body and neck are the same in both states; the flag changes the shade's
 * colours and chooses between light and a plain gloss. Parts are painted from the foot upwards, so
 * the shade covers the top of the neck.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>The bedside lamp, lit and unlit, and the warm pool of light that goes around its shade when it is on.</summary>
internal static class LampDrawing
{
    public const int Width = 180, Height = 260;
    /// <summary>
    /// Midway between 20 and 140, the span of the shade's gradient.
    /// </summary>
    public const float ShadeCentreY = 80;
    public const int GlowSize = 480;

    private static readonly Color Shade = Color.FromRgb(0xFFD88A);
    private static readonly Color Base = Color.FromRgb(0x7FD1C7);

    public static VectorDrawing On { get; } = new("Prop_LampOn", Width, Height, canvas => Draw(canvas, lit: true));
    public static VectorDrawing Off { get; } = new("Prop_LampOff", Width, Height, canvas => Draw(canvas, lit: false));
    public static VectorDrawing Glow { get; } = GlowDrawing.Round("Prop_LampGlow", GlowSize, Color.FromRgb(0xFFE49A, 0.7f));

    private static void Draw(IVectorCanvas canvas, bool lit)
    {
        float cx = Width / 2f;
        Cartoon.ContactShadow(canvas, cx, Height - 8, 62, 8);
        var foot = VectorPath.Ellipse(cx, Height - 16, 50, 12);
        Cartoon.Shape(canvas, foot, Base.Scaled(0.85f), 4);
        var body = new VectorPath().MoveTo(cx - 12, Height - 20).QuadTo(cx - 56, Height - 70, cx - 20, 140).LineTo(cx + 20, 140)
            .QuadTo(cx + 56, Height - 70, cx + 12, Height - 20).Close();
        Cartoon.Shaded(canvas, body, Base, 140, Height - 20);
        Cartoon.Gloss(canvas, cx - 16, Height - 70, 8, 22, 10);
        Cartoon.Shape(canvas, VectorPath.RoundRect(cx - 6, 120, 12, 24, 4), Palette.Gold, 3);
        if (lit)
        {
            // Light spilling from under the shade. It spans y = 113 to 157 before blurring and is
            // painted before the shade, which hides its upper part.
            canvas.Fill(VectorPath.Ellipse(cx, 135, 70, 22), new Paint(Color.FromRgb(0xFFF3C0, 0.9f), Blur: 10));
        }
        var shade = new VectorPath().MoveTo(cx - 44, 20).LineTo(cx + 44, 20).LineTo(cx + 80, 128).QuadTo(cx, 142, cx - 80, 128).Close();
        var shadeColour = lit ? Color.FromRgb(0xFFF0B8) : Shade.Scaled(0.92f);
        canvas.Fill(shade, Cartoon.Vertical(shadeColour.Scaled(lit ? 1.05f : 1.08f), lit ? Color.FromRgb(0xFFD36B) : shadeColour.Scaled(0.86f), 20, 140));
        // The outline comes from the unlit colour in both states, so the edge does not change when
        // the lamp is switched.
        canvas.Stroke(shade, Palette.OutlineOf(Shade), Palette.OutlineWidth);
        canvas.Stroke(new VectorPath().MoveTo(cx - 74, 118).QuadTo(cx, 132, cx + 74, 118), Color.FromRgb(0xF29A5A), 7);
        // The lit shade gets a blurred white spot as if from a bulb behind it, painted over the
        // shade so that it shows.
        if (lit) canvas.Fill(VectorPath.Ellipse(cx, 70, 30, 34), new Paint(Color.White.WithAlpha(0.7f), Blur: 14));
        else Cartoon.Gloss(canvas, cx - 24, 60, 8, 26, 18, 0.4f);
    }
}
