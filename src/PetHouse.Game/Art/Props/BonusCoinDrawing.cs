/*
 * Paints a single coin in layers, each placed and sized from the canvas centre and the coin's
 * radius, so most of the picture follows when Size changes.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>The bedroom's bonus coin: a chunky gold coin with a raised rim and a star in the middle.</summary>
internal static class BonusCoinDrawing
{
    public const int Size = 150;

    public static VectorDrawing Coin { get; } = new("Prop_BonusCoin", Size, Size, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        float c = Size / 2f, r = c - 8;
        // The same disc set 5 pixels lower shows as a dark crescent under the coin, its thickness.
        // It ends at 80 + 67 = 147 of 150, which is why the radius gives up 8 pixels.
        canvas.Fill(VectorPath.Circle(c, c + 5, r), Palette.GoldDark);
        var coin = VectorPath.Circle(c, c, r);
        canvas.Fill(coin, Cartoon.Radial(c - r * 0.3f, c - r * 0.35f, r * 1.5f, Color.FromRgb(0xFFE58A), Palette.Gold, Palette.GoldDark));
        canvas.Stroke(coin, Palette.OutlineOf(Palette.Gold), Palette.OutlineWidth);
        canvas.Stroke(VectorPath.Circle(c, c, r * 0.76f), Palette.GoldDark.WithAlpha(0.7f), 5);
        Cartoon.Shaded(canvas, Cartoon.SoftStar(c, c + 3, r * 0.5f, r * 0.24f), Color.FromRgb(0xFFF0A8), c - r * 0.5f, c + r * 0.5f, 4);
        Cartoon.Gloss(canvas, c - r * 0.42f, c - r * 0.45f, r * 0.22f, r * 0.1f, -40, 0.85f);
    }
}
