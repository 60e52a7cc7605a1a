using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The game's own pictures: the glossy tile with its paw print, the time bar with its clock, and the little board of the start panel.</summary>
internal static class TileRowsDrawing
{
    public static readonly Color TileTop = Color.FromRgb(0xB5E6FF);
    public static readonly Color TileBottom = Color.FromRgb(0x3D8BFF);
    /// <summary>What an unlit tile is tinted by: the board's own dimming of the same tile.</summary>
    public static readonly Color Unlit = new(100 / 255f, 100 / 255f, 100 / 255f);
    public static readonly Color Board = Color.FromRgb(0x1C1838);
    private static readonly Color TileEdge = Palette.OutlineOf(TileBottom);
    private static readonly Color PawInk = Color.FromRgb(0x2B5FB8);
    private static readonly Color BarFill = Color.FromRgb(0x3A2F5C, 0.88f);
    private static readonly Color TimeGreen = Color.FromRgb(0x7EE36A);
    private static readonly Color TimeYellow = Color.FromRgb(0xFFE04D);
    private static readonly Color ClockFace = Palette.Cream;
    private static readonly Color ClockHand = Palette.Ink;
    private static readonly Color FingerRing = Palette.Gold;

    /// <summary>
    /// The tile as its square texture: drawn in the proportions of a board cell and squeezed into the
    /// square, so that the board's stretch gives back a round paw.
    /// </summary>
    public static void TileTexture(IVectorCanvas c, float side)
    {
        float cellHeight = side / TileRowsLayout.CellAspect;
        c.Save();
        c.Scale(1, side / cellHeight);
        Tile(c, 0, 0, side, cellHeight, lit: true);
        c.Restore();
    }

    /// <summary>A rounded glossy tile with a soft shadow and a paw print, dimmed as the board dims it when not lit.</summary>
    public static void Tile(IVectorCanvas c, float x, float y, float width, float height, bool lit)
    {
        Color Tint(Color colour) => lit ? colour : colour * Unlit with { A = colour.A };
        float margin = width * 0.035f, radius = width * 0.12f, line = width * 0.02f;
        float w = width - margin * 2, h = height - margin * 2 - width * 0.02f;
        float left = x + margin, top = y + margin;
        c.Fill(VectorPath.RoundRect(left, top + width * 0.025f, w, h, radius), new Paint(Palette.Shadow.WithAlpha(0.6f), Blur: width * 0.02f));
        var body = VectorPath.RoundRect(left, top, w, h, radius);
        var shade = Gradient.Linear(new Vector2(0, top), new Vector2(0, top + h), Tint(TileTop), Tint(TileBottom));
        CartoonPen.Shape(c, body, new Paint(Tint(TileBottom), shade), Tint(TileEdge), line);
        c.Stroke(VectorPath.RoundRect(left + line * 2.5f, top + line * 2.5f, w - line * 5, h - line * 5, radius * 0.7f), Tint(Color.White.WithAlpha(0.45f)), line * 0.8f);
        c.Save();
        c.Clip(body);
        var gloss = Gradient.Linear(new Vector2(0, top), new Vector2(0, top + h * 0.45f), Tint(Color.White).WithAlpha(0.55f), Color.White.WithAlpha(0));
        c.Fill(VectorPath.Ellipse(left + w / 2, top + h * 0.12f, w * 0.62f, h * 0.3f), new Paint(Color.White, gloss));
        c.Restore();
        Paw(c, left + w / 2, top + h * 0.56f, w * 0.5f, Tint(Palette.Cream), Tint(PawInk), line);
        if (lit)
        {
            c.Fill(Shapes.Sparkle(left + w * 0.18f, top + h * 0.2f, w * 0.07f), Color.White);
            c.Fill(Shapes.Sparkle(left + w * 0.84f, top + h * 0.8f, w * 0.05f), Color.White.WithAlpha(0.85f));
        }
    }

    /// <summary>A paw print <paramref name="size"/> wide centred on a point: the pad and four toes.</summary>
    private static void Paw(IVectorCanvas c, float cx, float cy, float size, Color fill, Color ink, float line)
    {
        float s = size / 100f;
        float X(float u) => cx + (u - 50) * s;
        float Y(float v) => cy + (v - 55) * s;
        var pad = new VectorPath().MoveTo(X(50), Y(48)).CubicTo(X(70), Y(48), X(80), Y(66), X(76), Y(76)).CubicTo(X(72), Y(86), X(60), Y(82), X(50), Y(82))
            .CubicTo(X(40), Y(82), X(28), Y(86), X(24), Y(76)).CubicTo(X(20), Y(66), X(30), Y(48), X(50), Y(48)).Close();
        CartoonPen.Shape(c, pad, new Paint(fill), ink, line);
        foreach (var (u, v, r) in new[] { (22f, 40f, 9f), (38f, 24f, 10f), (62f, 24f, 10f), (78f, 40f, 9f) })
            CartoonPen.Shape(c, VectorPath.Circle(X(u), Y(v), r * s), new Paint(fill), ink, line);
    }

    /// <summary>The time bar's frame: a dark pill with a golden rim and a clock at its left end.</summary>
    public static void TimeBar(IVectorCanvas c, Vector2 size)
    {
        float inset = 8, radius = (size.Y - inset * 2) / 2;
        c.Fill(VectorPath.RoundRect(inset, inset + 6, size.X - inset * 2, size.Y - inset * 2, radius), new Paint(Palette.Shadow.WithAlpha(0.6f), Blur: 5f));
        CartoonPen.Shape(c, VectorPath.RoundRect(inset, inset, size.X - inset * 2, size.Y - inset * 2, radius), new Paint(BarFill), Palette.Gold, 5f);
        var offset = TileRowsLayout.TimeFillOffset;
        var fill = TileRowsLayout.TimeFill;
        c.Fill(VectorPath.RoundRect(offset.X, offset.Y, fill.X, fill.Y, fill.Y / 2), Color.Black.WithAlpha(0.35f));
        Clock(c, inset + radius + 6, size.Y / 2, radius + 4);
    }

    private static void Clock(IVectorCanvas c, float cx, float cy, float r)
    {
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, r), new Paint(Palette.Gold), Palette.GoldDark, 4f);
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, r * 0.78f), new Paint(ClockFace), Palette.GoldDark, 2.5f);
        for (int i = 0; i < 12; i += 3)
        {
            float angle = i * MathF.PI / 6;
            c.Fill(VectorPath.Circle(cx + MathF.Sin(angle) * r * 0.6f, cy - MathF.Cos(angle) * r * 0.6f, r * 0.07f), ClockHand);
        }
        CartoonPen.Tube(c, Shapes.Line(cx, cy, cx, cy - r * 0.5f), ClockHand, r * 0.1f, 0);
        CartoonPen.Tube(c, Shapes.Line(cx, cy, cx + r * 0.38f, cy + r * 0.12f), ClockHand, r * 0.1f, 0);
        c.Fill(VectorPath.Circle(cx, cy, r * 0.1f), Palette.ButtonRed);
    }

    /// <summary>The bar's fill: fresh green turning to yellow, glossy, cropped from the right as time runs out.</summary>
    public static void TimeFill(IVectorCanvas c, Vector2 size)
    {
        float radius = size.Y / 2;
        var bar = VectorPath.RoundRect(0, 0, size.X, size.Y, radius);
        var shade = Gradient.Linear(new Vector2(0, 0), new Vector2(size.X, 0), TimeYellow, TimeGreen);
        c.Fill(bar, new Paint(TimeGreen, shade));
        c.Save();
        c.Clip(bar);
        var gloss = Gradient.Linear(new Vector2(0, 0), new Vector2(0, size.Y * 0.55f), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
        c.Fill(VectorPath.RoundRect(radius * 0.6f, 4, size.X - radius * 1.2f, size.Y * 0.45f, radius * 0.5f), new Paint(Color.White, gloss));
        c.Restore();
    }

    /// <summary>The start panel's picture: three rows of the board with a tap ring on the lit tile of the row in play.</summary>
    public static void BoardPicture(IVectorCanvas c, Vector2 size)
    {
        const int columns = 4, shownRows = 3;
        int[] lit = [2, 0, 3];
        c.Fill(VectorPath.RoundRect(0, 0, size.X, size.Y, 28), Board);
        float pad = 14, cellW = (size.X - pad * 2) / columns, cellH = (size.Y - pad * 2) / shownRows;
        for (int row = 0; row < shownRows; row++)
            for (int column = 0; column < columns; column++)
                Tile(c, pad + column * cellW, pad + row * cellH, cellW, cellH, lit: lit[row] == column);
        float ringX = pad + (lit[^1] + 0.5f) * cellW, ringY = pad + (shownRows - 0.5f) * cellH;
        c.Stroke(VectorPath.Circle(ringX, ringY, cellH * 0.42f), new Paint(FingerRing, Blur: 3f), 8f);
        c.Stroke(VectorPath.Circle(ringX, ringY, cellH * 0.42f), FingerRing, 5f);
    }
}
