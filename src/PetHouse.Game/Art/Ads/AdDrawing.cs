/*
 * Paints the ad pieces as vector shapes that AdArt turns into sprites. Each method takes its
 * canvas size from AdLayout and works in those reference pixels, with y growing downwards. Later
 * calls paint over earlier ones, so backgrounds and shadows come first and lettering last.
 * Positions written as plain numbers do not follow a change in AdLayout.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Ads;

/// <summary>The ad cards' own pieces: the "Ad" badge, the countdown disc, the pile of coins and the banner strip.</summary>
internal static class AdDrawing
{
    /// <summary>
    /// Shared by the separate badge and the small tag on the banner, so a change recolours both.
    /// </summary>
    private static readonly Color BadgeColour = Palette.ButtonYellow;
    private static readonly Color BannerColour = Color.FromRgb(0x3A2F5C);
    private static readonly Color LabelShadow = Palette.Ink.WithAlpha(0.45f);

    public static void Badge(IVectorCanvas c)
    {
        const float w = AdLayout.BadgeWidth, h = AdLayout.BadgeHeight;
        // The corner radius is half the inset height, (76 - 12) / 2 = 32, which makes the ends
        // full half circles.
        CartoonPen.Shape(c, VectorPath.RoundRect(6, 6, w - 12, h - 12, (h - 12) / 2), BadgeColour, 4f);
        c.Text("Ad", w / 2, h / 2, 40, Palette.OutlineOf(BadgeColour).Scaled(0.7f), bold: true);
    }

    public static void CountdownDisc(IVectorCanvas c)
    {
        // With a side of 240 the radius is 106, leaving 14 pixels around the disc for its outline
        // and lowered shadow.
        const float s = AdLayout.CountdownSide, r = s / 2 - 14;
        c.Fill(VectorPath.Circle(s / 2, s / 2 + 8, r), new Paint(Palette.Shadow.WithAlpha(0.5f), Blur: 8f));
        CartoonPen.Shape(c, VectorPath.Circle(s / 2, s / 2, r), Palette.Cream, Palette.OutlineOf(Palette.ButtonPurple), 6f);
        // The purple face has radius 88 and leaves an 18 pixel cream ring; its gradient centre
        // sits up and to the left, so the light seems to come from there.
        CartoonPen.Shape(c, VectorPath.Circle(s / 2, s / 2, r - 18), new Paint(Palette.ButtonPurple, Gradient.Radial(new Vector2(s / 2 - 30, s / 2 - 40), r * 1.6f, Palette.ButtonPurple.Scaled(1.3f), Palette.ButtonPurple, Palette.ButtonPurple.Scaled(0.75f))), Palette.OutlineOf(Palette.ButtonPurple), 3f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(s / 2 - 70, s / 2 - 10).QuadTo(s / 2 - 64, s / 2 - 66, s / 2 - 14, s / 2 - 76), 7f);
    }

    /// <summary>Coins tumbling out of a treasure pile under sparkles: what watching the video earns.</summary>
    public static void CoinsPicture(IVectorCanvas c)
    {
        const float w = AdLayout.PictureWidth, h = AdLayout.PictureHeight;
        c.Fill(VectorPath.RoundRect(0, 0, w, h, 0), Cartoon.Vertical(Color.FromRgb(0x7C6CF0), Color.FromRgb(0xFF9EC4), 0, h));
        c.Fill(VectorPath.Circle(w / 2, h * 0.55f, 380), new Paint(Color.White, Gradient.Radial(new Vector2(w / 2, h * 0.55f), 380, Palette.Gold.WithAlpha(0.7f), Palette.Gold.WithAlpha(0))));
        for (int i = 0; i < 18; i++)
            c.Fill(Shapes.Sparkle(Cartoon.Scatter(i, 31) * w, Cartoon.Scatter(i, 32) * h * 0.7f, 10 + Cartoon.Scatter(i, 33) * 16), Color.White.WithAlpha(0.85f));
        for (int stack = 0; stack < 5; stack++)
        {
            // The five stacks stand 120 apart, from x = 170 to 650, with 4, 6, 8, 4 and 6 layers.
            float x = 170 + stack * 120, layers = 4 + (stack % 3) * 2;
            // Layers go from the bottom up, each 26 higher, so every coin overlaps the one below
            // it; the tallest stack runs from y = 700 to 518.
            for (int layer = 0; layer < layers; layer++) Motifs.CoinLayer(c, x, h - 120 - layer * 26, 70, 26, 18);
        }
        foreach (var (x, y, r) in new[] { (220f, 250f, 70f), (410f, 170f, 90f), (610f, 270f, 66f) }) Motifs.Coin(c, x, y, r);
        CartoonPen.Shape(c, VectorPath.RoundRect(w / 2 - 150, 380, 300, 130, 65), Palette.ButtonRed, 6f);
        // The dark copy goes first and 6 pixels lower, so it shows as a shadow under the white
        // text.
        c.Text("+50", w / 2, 450, 96, LabelShadow, bold: true);
        c.Text("+50", w / 2, 444, 96, Color.White, bold: true);
    }

    public static void BannerStrip(IVectorCanvas c)
    {
        const float w = AdLayout.BannerWidth, h = AdLayout.BannerHeight;
        // A zero radius keeps the corners square, so the strip fills its whole canvas.
        c.Fill(VectorPath.RoundRect(0, 0, w, h, 0), Cartoon.Vertical(BannerColour.Scaled(1.3f), BannerColour, 0, h));
        c.Fill(VectorPath.RoundRect(0, 0, w, 6, 0), Palette.Gold);
        for (int i = 0; i < 12; i++)
            c.Fill(Shapes.Sparkle(Cartoon.Scatter(i, 41) * w, 20 + Cartoon.Scatter(i, 42) * (h - 40), 6 + Cartoon.Scatter(i, 43) * 6), Color.White.WithAlpha(0.5f));
        IconStamp.Draw(c, NavigationIcons.Gamepad, 24, 18, 124);
        c.Text("Play the mini games, win coins!", w / 2 + 40, h / 2 - 12, 42, Color.White, bold: true);
        c.Text("PetHouse", w / 2 + 40, h / 2 + 40, 32, Palette.Gold, bold: true);
        CartoonPen.Shape(c, VectorPath.RoundRect(w - 100, 14, 78, 40, 20), BadgeColour, 3f);
        // The tag spans x from w - 100 to w - 22 and y from 14 to 54, so its middle is (w - 61,
        // 34); move the text along with the pill.
        c.Text("Ad", w - 61, 34, 26, Palette.OutlineOf(BadgeColour).Scaled(0.7f), bold: true);
    }
}
