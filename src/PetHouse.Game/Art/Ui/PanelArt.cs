/*
 * Builds interface pieces by layering shapes on a canvas: a blurred shadow first, then the solid
 * body, then gloss or details. InReferencePixels wraps such a drawing so that it can be laid out
 * in reference pixels and come out at texture scale. The other methods take their size as
 * arguments and derive insets and radii from it, leaving a margin so that the shadow fits inside
 * the texture. Those that clip pair Save with Restore, so nothing drawn afterwards is cut.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// The flat pieces of the interface: the lock badge, the wallet's coin and pill, the popup card and its
/// OK and Cancel buttons. Laid out in reference pixels, drawn at <see cref="UiArt.TexturePixelsPerReferencePixel"/>.
/// </summary>
internal static class PanelArt
{
    private static readonly Color Shackle = Color.FromRgb(0xB8C3D1);
    private static readonly Color Keyhole = Color.FromRgb(0x5A3A0A);
    /// <summary>
    /// Partly transparent, so the shadow painted underneath shows through the pill.
    /// </summary>
    private static readonly Color PillFill = Color.FromRgb(0x3A2F5C, 0.78f);
    private static readonly Color CardEdge = Color.FromRgb(0xF2B33D);
    private static readonly Color CardInner = Color.FromRgb(0xFFFDF7);
    private static readonly Color LabelShadow = Palette.Ink.WithAlpha(0.45f);

    /// <summary>A drawing laid out in reference pixels of the given size.</summary>
    public static VectorDrawing InReferencePixels(string name, float width, float height, Action<IVectorCanvas> draw)
    {
        float scale = UiArt.TexturePixelsPerReferencePixel;
        // The casts drop any fraction of a texture pixel: a width of 101 at a scale of 1.5 would
        // give 151, not 151.5. The drawing inside is still scaled by the exact factor.
        return new VectorDrawing(name, (int)(width * scale), (int)(height * scale), c =>
        {
            // Scaling happens inside the callback, so draw works purely in reference pixels, and
            // Restore hands the canvas back with its earlier transform.
            c.Save();
            c.Scale(scale, scale);
            draw(c);
            c.Restore();
        });
    }

    public static void Padlock(IVectorCanvas c)
    {
        // The shackle's legs run down to y = 50 while the body starts at y = 42, so the body must
        // be painted second to hide their ends.
        CartoonPen.Tube(c, new VectorPath().MoveTo(32, 50).LineTo(32, 34).CubicTo(32, 10, 68, 10, 68, 34).LineTo(68, 50), Shackle, 9f);
        CartoonPen.Shape(c, VectorPath.RoundRect(18, 42, 64, 48, 12), Palette.Gold, 4f);
        c.Fill(VectorPath.Circle(50, 60, 7), Keyhole);
        c.Fill(Shapes.Poly(true, 46, 62, 54, 62, 56, 78, 44, 78), Keyhole);
        CartoonPen.Shine(c, new VectorPath().MoveTo(25, 56).LineTo(25, 52).QuadTo(25, 48, 30, 48), 4f);
    }

    /// <summary>
    /// All three figures are fractions of side, so the badge keeps its proportions at any size.
    /// </summary>
    public static void LockBadge(IVectorCanvas c, float side) => IconStamp.Draw(c, Padlock, side * 0.06f, side * 0.02f, side * 0.88f);

    public static void WalletCoin(IVectorCanvas c, float side)
    {
        // The coin sits a little above the middle to leave room for its shadow. With side 100 it
        // spans y 5 to 89, and the shadow reaches 94 before its blur of 4.
        float r = side * 0.42f, cx = side / 2, cy = side * 0.47f;
        c.Fill(VectorPath.Circle(cx, cy + side * 0.05f, r), new Paint(Palette.Shadow.WithAlpha(0.45f), Blur: side * 0.04f));
        Motifs.Coin(c, cx, cy, r);
    }

    public static void WalletPill(IVectorCanvas c, float width, float height)
    {
        // The radius is half the pill's own height, which makes the ends semicircles: height 100
        // gives inset 10 and radius 40.
        float inset = height * 0.1f, radius = (height - inset * 2) / 2;
        c.Fill(VectorPath.RoundRect(inset, inset + 5, width - inset * 2, height - inset * 2, radius), new Paint(Palette.Shadow.WithAlpha(0.5f), Blur: 4f));
        var pill = VectorPath.RoundRect(inset, inset, width - inset * 2, height - inset * 2, radius);
        CartoonPen.Shape(c, pill, PillFill, Palette.Gold, 5f);
        // The clip keeps the gloss within the pill's rounded ends. It fades to zero alpha at
        // height / 2, above the strip's lower end at inset + height / 2.
        c.Save();
        c.Clip(pill);
        var gloss = Gradient.Linear(new Vector2(0, inset), new Vector2(0, height / 2), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0));
        c.Fill(VectorPath.RoundRect(inset, inset, width - inset * 2, height / 2, radius), new Paint(Color.White, gloss));
        c.Restore();
    }

    /// <summary>The popup's card: a soft shadow, a golden frame and a bright inner sheet for the message.</summary>
    public static void Card(IVectorCanvas c, float width, float height)
    {
        // The margin holds the shadow, which drops 12 and so ends 8 above the texture's bottom
        // edge. At 840 by 560 the frame spans x 20 to 820 and y 20 to 540, and the sheet lies 18
        // further in.
        const float margin = 20, radius = 52;
        float w = width - margin * 2, h = height - margin * 2;
        c.Fill(VectorPath.RoundRect(margin, margin + 12, w, h, radius), new Paint(Palette.Shadow.WithAlpha(0.55f), Blur: 12f));
        var frame = VectorPath.RoundRect(margin, margin, w, h, radius);
        var frameShade = Gradient.Linear(new Vector2(0, margin), new Vector2(0, margin + h), CardEdge.Scaled(1.15f), CardEdge);
        CartoonPen.Shape(c, frame, new Paint(CardEdge, frameShade), Palette.OutlineOf(CardEdge), 6f);
        var sheet = VectorPath.RoundRect(margin + 18, margin + 18, w - 36, h - 36, radius - 16);
        var sheetShade = Gradient.Linear(new Vector2(0, margin + 18), new Vector2(0, margin + h - 18), CardInner, Palette.Cream);
        CartoonPen.Shape(c, sheet, new Paint(CardInner, sheetShade), Palette.OutlineOf(CardEdge).WithAlpha(0.6f), 3f);
        // Half of the 18-unit frame width, so the highlight runs along the middle of the gold band
        // and around its top-left corner.
        const float band = 9;
        CartoonPen.Shine(c, new VectorPath().MoveTo(margin + band, margin + radius + 40).LineTo(margin + band, margin + radius)
            .QuadTo(margin + band, margin + band, margin + radius, margin + band).LineTo(margin + radius + 90, margin + band), 5f);
        // One star in each upper corner of the sheet. On an 840-wide card they centre on x = 66
        // and 774 and end at y = 81, just above PopupLayout.MessageArea, which starts at 90.
        foreach (var (x, y) in new[] { (margin + 46f, margin + 46f), (width - margin - 46f, margin + 46f) })
            CartoonPen.Shape(c, Shapes.Star(x, y, 15, 6.5f), Palette.Gold, 3f);
    }

    /// <summary>A glossy pill button with its word written in, white with a soft dark drop.</summary>
    public static void LabelledPill(IVectorCanvas c, float width, float height, Color colour, string label)
    {
        // The extra 6 is taken off below the pill, for the shadow. A height of 130 gives a pill of
        // 108 with radius 54, and a shadow ending at 123.
        float inset = 8, pillHeight = height - inset * 2 - 6, radius = pillHeight / 2;
        c.Fill(VectorPath.RoundRect(inset, inset + 7, width - inset * 2, pillHeight, radius), new Paint(Palette.Shadow.WithAlpha(0.5f), Blur: 5f));
        var rim = VectorPath.RoundRect(inset, inset, width - inset * 2, pillHeight, radius);
        CartoonPen.Shape(c, rim, Palette.Cream, Palette.OutlineOf(colour), 4.5f);
        // Inset and radius both shrink by 7, so the body stays a true pill and the cream rim keeps
        // an even width.
        var body = VectorPath.RoundRect(inset + 7, inset + 7, width - inset * 2 - 14, pillHeight - 14, radius - 7);
        var shade = Gradient.Linear(new Vector2(0, inset + 7), new Vector2(0, inset + pillHeight - 7), colour.Scaled(1.25f), colour, colour.Scaled(0.82f));
        CartoonPen.Shape(c, body, new Paint(colour, shade), Palette.OutlineOf(colour), 2.5f);
        c.Save();
        c.Clip(body);
        var gloss = Gradient.Linear(new Vector2(0, inset + 7), new Vector2(0, inset + pillHeight * 0.55f), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));
        c.Fill(VectorPath.RoundRect(inset + 14, inset + 9, width - inset * 2 - 28, pillHeight * 0.45f, radius - 10), new Paint(Color.White, gloss));
        c.Restore();
        const float letterWidth = 0.8f, sidePadding = 80;
        float textY = inset + pillHeight / 2;
        // Takes the smaller of a height limit and a width limit, where each letter is estimated at
        // 0.8 of the text size rather than measured. On a 300 by 130 button the height limit is
        // 43.2. Two letters would fit at 127.5, so 43.2 is used; six letters give 204 / 4.8 =
        // 42.5, so the width decides. An empty label divides by zero, which is infinity in float,
        // and the height limit applies.
        float size = Math.Min(pillHeight * 0.4f, (width - inset * 2 - sidePadding) / (label.Length * letterWidth));
        // The dark copy goes first and 3.5 lower, so the white word covers all but its lower edge.
        c.Text(label, width / 2, textY + 3.5f, size, LabelShadow, bold: true);
        c.Text(label, width / 2, textY, size, Color.White, bold: true);
    }
}
