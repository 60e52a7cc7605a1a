using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>
/// The transitions' own pictures, drawn once: a plain cover to tint, the house's big star, a round
/// tile, and the slide's cover with paw prints. Their sizes are in world units.
/// </summary>
public static class TransitionArt
{
    public const float TileSide = 0.5f;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Plum = Color.FromRgb(0x6B4FB8);
    private static readonly Color PlumLight = Color.FromRgb(0x8A6FD6);
    private static readonly Color Paw = Color.FromRgb(0xFFFFFF, 0.22f);

    private static readonly Lazy<Sprite> BlankSprite = new(() => Picture("transition-blank", 1f, 1f, (c, w, h) => c.Fill(VectorPath.RoundRect(0, 0, w, h, 0), Color.White)));
    private static readonly Lazy<Sprite> StarSprite = new(() => Picture("transition-star", 6f, 6f, DrawStar));
    private static readonly Lazy<Sprite> TileSprite = new(() => Picture("transition-tile", TileSide, TileSide, DrawTile));
    private static readonly Lazy<Sprite> MaskSprite = new(() => Picture("transition-mask", 5.625f, 10f, DrawMask));

    /// <summary>White, for a cover of any colour.</summary>
    public static Sprite Blank => BlankSprite.Value;
    /// <summary>A star in the buttons' yellow with the house's ink rim, as large as a view's height at scale 1.</summary>
    public static Sprite Star => StarSprite.Value;
    public static Sprite Tile => TileSprite.Value;
    public static Sprite Mask => MaskSprite.Value;

    private static void DrawStar(IVectorCanvas c, float w, float h)
    {
        var star = Shapes.Star(w / 2, h / 2, w * 0.49f, w * 0.24f, 5, -90);
        c.Fill(star, Palette.ButtonYellow);
        c.Stroke(star, Palette.Ink, w * 0.012f);
        c.Fill(Shapes.Star(w / 2, h / 2 - w * 0.02f, w * 0.3f, w * 0.15f, 5, -90), Palette.Highlight.WithAlpha(0.35f));
    }

    private static void DrawTile(IVectorCanvas c, float w, float h)
    {
        c.Fill(VectorPath.RoundRect(0, 0, w, h, w * 0.22f), Plum);
        c.Fill(VectorPath.RoundRect(w * 0.12f, h * 0.1f, w * 0.76f, h * 0.38f, w * 0.16f), PlumLight);
    }

    private static void DrawMask(IVectorCanvas c, float w, float h)
    {
        c.Fill(VectorPath.RoundRect(0, 0, w, h, 0), Plum);
        for (int row = 0; row < 6; row++)
            for (int column = 0; column < 3; column++)
                PawPrint(c, w * (0.2f + 0.3f * column + (row % 2) * 0.12f), h * (0.09f + 0.165f * row), w * 0.07f);
    }

    private static void PawPrint(IVectorCanvas c, float x, float y, float r)
    {
        c.Fill(VectorPath.Ellipse(x, y + r * 0.5f, r, r * 0.85f), Paw);
        for (int toe = 0; toe < 4; toe++)
        {
            float angle = MathF.PI * (1.15f + 0.23f * toe);
            c.Fill(VectorPath.Circle(x + MathF.Cos(angle) * r * 1.45f, y + r * 0.35f + MathF.Sin(angle) * r * 1.45f, r * 0.36f), Paw);
        }
    }

    /// <summary>A picture <paramref name="width"/> by <paramref name="height"/> world units, drawn at 100 pixels a unit.</summary>
    private static Sprite Picture(string name, float width, float height, Action<IVectorCanvas, float, float> draw)
    {
        float w = width * PixelsPerUnit, h = height * PixelsPerUnit;
        return Sprite.FromDrawing(new VectorDrawing(name, (int)w, (int)h, c => draw(c, w, h)), PixelsPerUnit, new Vector2(0.5f, 0.5f));
    }
}
