/*
 * Draws the runner's outdoor backdrop and track pieces as vector shapes on a canvas the caller
 * passes in, keeping no state between calls. Sky fills the size it is given, while the cloud,
 * mountain, hill and bush layers each paint a strip LayerWidth wide that joins itself end to end.
 * Continuous outlines get that join by starting and ending at the same height, separate elements
 * by going through Wrapped. Later fills cover earlier ones, so the order of calls is the depth
 * order. GroundTile and Pit work from their own width instead.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// The run's backdrop in layers, from the sky to the ground: each scrolling layer repeats across its
/// width (what leaves on the left comes back on the right), so that it can scroll for ever.
/// Canvas pixels, origin top-left.
/// </summary>
internal static class Scenery
{
    /// <summary>
    /// The wave steps, the bush spacing and Wrapped follow this value, but the peak tables end at a
    /// literal 1080 and the clouds and trees have fixed positions, so a new width means editing
    /// those too.
    /// </summary>
    public const float LayerWidth = 1080;
    private static readonly Color SkyTop = Color.FromRgb(0x5FB6FF);
    private static readonly Color SkyLow = Color.FromRgb(0xCDEBFF);
    private static readonly Color Haze = Color.FromRgb(0xFFF1D6);
    private static readonly Color Mountain = Color.FromRgb(0x9DB7E8);
    private static readonly Color MountainFar = Color.FromRgb(0xB9CCF0);
    private static readonly Color Snow = Color.FromRgb(0xF7FAFF);
    private static readonly Color HillBack = Color.FromRgb(0x8FD46A);
    private static readonly Color HillFront = Color.FromRgb(0x6EC24E);
    private static readonly Color Trunk = Color.FromRgb(0x9A6338);
    private static readonly Color Leaves = Color.FromRgb(0x4FAF45);
    private static readonly Color Bush = Color.FromRgb(0x58B848);
    private static readonly Color Flower = Color.FromRgb(0xFF8FB0);
    public static readonly Color Soil = Color.FromRgb(0xB9773F);
    private static readonly Color SoilDark = Color.FromRgb(0x8E5429);
    public static readonly Color Grass = Color.FromRgb(0x72CC4B);
    private static readonly Color GrassDark = Color.FromRgb(0x4EA534);

    public static void Sky(IVectorCanvas c, float width, float height)
    {
        // The second fill covers the first over the lower half. At a height of 1000 the blue
        // gradient is laid from 0 to 620, but from 500 down the haze gradient hides it and reaches
        // full Haze at 750.
        c.Fill(VectorPath.RoundRect(0, 0, width, height, 0), Cartoon.Vertical(SkyTop, SkyLow, 0, height * 0.62f));
        c.Fill(VectorPath.RoundRect(0, height * 0.5f, width, height * 0.5f, 0), Cartoon.Vertical(SkyLow, Haze, height * 0.5f, height * 0.75f));
        float sx = width * 0.78f, sy = height * 0.14f;
        // The glow fades to zero alpha at its rim, so it leaves no edge on the sky, and it must
        // come before the disc. The highlight reaches about 53 pixels from the sun's centre,
        // inside the disc's radius of 70.
        c.Fill(VectorPath.Circle(sx, sy, 150), Cartoon.Radial(sx, sy, 150, Color.FromRgb(0xFFF6C0, 0.7f), Color.FromRgb(0xFFF6C0, 0)));
        CartoonPen.Shape(c, VectorPath.Circle(sx, sy, 70), Color.FromRgb(0xFFE066), 5f);
        c.Fill(VectorPath.Circle(sx - 18, sy - 20, 26), Color.White.WithAlpha(0.35f));
    }

    /// <summary>Soft clouds drifting high up.</summary>
    public static void Clouds(IVectorCanvas c)
    {
        foreach (var (x, y, w) in new[] { (120f, 90f, 260f), (520f, 210f, 200f), (860f, 60f, 300f), (330f, 380f, 170f) })
            Wrapped(c, x, w, left => Cloud(c, left, y, w, w * 0.42f));
    }

    private static void Cloud(IVectorCanvas c, float x, float y, float w, float h)
    {
        // One shape is filled twice: the blurred blue copy stays in place and the white one moves
        // up 8 pixels, so the blue shows as a shadow along the underside. Save and Restore keep
        // that shift from reaching later drawing.
        var shape = Cartoon.Cloud(x, y, w, h);
        c.Fill(shape, new Paint(Color.FromRgb(0x9FC8EE, 0.35f), Blur: 6f));
        c.Save();
        c.Translate(0, -8);
        c.Fill(shape, Color.White.WithAlpha(0.95f));
        c.Restore();
    }

    /// <summary>Far blue mountains with snowy tops.</summary>
    public static void Mountains(IVectorCanvas c, float height)
    {
        // Tops are fractions of the height measured from the top, so a smaller number is a higher
        // peak. The first and last entries of each table share one value (0.55 here, 0.62 below)
        // and sit at 0 and 1080; unequal ends would show a step where the layer repeats.
        Range(c, height, MountainFar, [(0f, 0.55f), (150f, 0.25f), (330f, 0.5f), (470f, 0.18f), (650f, 0.45f), (820f, 0.3f), (960f, 0.52f), (1080f, 0.55f)], snow: false);
        Range(c, height, Mountain, [(0f, 0.62f), (220f, 0.32f), (400f, 0.66f), (580f, 0.28f), (760f, 0.6f), (900f, 0.4f), (1080f, 0.62f)], snow: true);
    }

    private static void Range(IVectorCanvas c, float height, Color colour, (float X, float Top)[] peaks, bool snow)
    {
        var path = new VectorPath().MoveTo(0, height);
        foreach (var (x, top) in peaks) path.LineTo(x, top * height);
        path.LineTo(LayerWidth, height).Close();
        c.Fill(path, Cartoon.Vertical(colour.Scaled(1.05f), colour.Scaled(0.92f), 0, height));
        if (!snow) return;
        // The end points are left out because a cap needs a neighbour on both sides.
        for (int i = 1; i < peaks.Length - 1; i++)
        {
            var (x, top) = peaks[i];
            // Skips the valleys and low tops: in the front range 0.32, 0.28 and 0.4 get snow, 0.66
            // and 0.6 do not.
            if (top > 0.45f) continue;
            float y = top * height, cap = 50;
            var (lx, ly) = peaks[i - 1];
            var (rx, ry) = peaks[i + 1];
            // The share of each slope that drops 50 pixels, which puts the cap's lower corners
            // exactly on the ridge. At a height of 1000 the peak at 220 lies at y 320 and its left
            // neighbour at 620, so l is 50 / 300 and the corner falls at x 183. Both neighbours
            // must lie lower than the peak, or the division gives a negative or infinite share.
            float l = cap / (ly * height - y), r = cap / (ry * height - y);
            // Runs from the summit down the right slope, back in a zigzag 35, 47.5 and 35 pixels
            // below the summit, and out to the left slope, giving the snow a ragged lower edge.
            var hat = new VectorPath().MoveTo(x, y).LineTo(x + (rx - x) * r, y + cap)
                .LineTo(x + (rx - x) * r * 0.4f, y + cap * 0.7f).LineTo(x, y + cap * 0.95f)
                .LineTo(x + (lx - x) * l * 0.5f, y + cap * 0.7f).LineTo(x + (lx - x) * l, y + cap).Close();
            c.Fill(hat, Snow);
        }
    }

    /// <summary>Green rolling hills with round trees.</summary>
    public static void Hills(IVectorCanvas c, float height)
    {
        // Back ridge, trees, then front ridge: the nearer hill has to come last to cover whatever
        // of the trees reaches down into it.
        Waves(c, height, height * 0.38f, 60, 2, HillBack);
        // The listed x is the left end of the span given to Wrapped, and the trunk stands 40 * s
        // to the right of it: the first tree's trunk is centred on 130.
        foreach (var (x, y, s) in new[] { (90f, 0.42f, 1f), (300f, 0.36f, 0.8f), (610f, 0.4f, 1.1f), (700f, 0.45f, 0.7f), (940f, 0.37f, 0.9f) })
            Wrapped(c, x, 80 * s, left => Tree(c, left + 40 * s, y * height + 40, s));
        Waves(c, height, height * 0.6f, 50, 3, HillFront);
    }

    /// <summary>A band of bushes and flowers just behind the track.</summary>
    public static void Bushes(IVectorCanvas c, float height)
    {
        for (int i = 0; i < 7; i++)
        {
            float x = i * LayerWidth / 7 + Cartoon.Scatter(i, 3) * 60, w = 150 + Cartoon.Scatter(i, 5) * 80;
            // Wrapped calls the lambda before it returns, so the captured i still belongs to this
            // bush. The lambda must place everything relative to left, or a wrapped copy would not
            // line up with its other half.
            Wrapped(c, x, w, left =>
            {
                var bush = new VectorPath().AddEllipse(left + w * 0.3f, height - 60, w * 0.32f, 60).AddEllipse(left + w * 0.62f, height - 75, w * 0.36f, 75).AddEllipse(left + w * 0.85f, height - 45, w * 0.2f, 45);
                CartoonPen.Shape(c, bush, Bush, Palette.OutlineOf(Bush), 4f);
                c.Fill(VectorPath.Ellipse(left + w * 0.55f, height - 120, w * 0.16f, 16), Color.White.WithAlpha(0.25f));
                for (int f = 0; f < 3; f++)
                    c.Fill(VectorPath.Circle(left + w * (0.25f + f * 0.25f), height - 50 - Cartoon.Scatter(i * 3 + f, 7) * 60, 7), f == 1 ? Palette.ButtonYellow : Flower);
            });
        }
    }

    private static void Waves(IVectorCanvas c, float height, float top, float amplitude, int humps, Color colour)
    {
        // The outline runs along the top only: stroked sides would show as seams where the layer repeats.
        var ridge = new VectorPath().MoveTo(0, top);
        // A whole number of humps fills the layer, so the ridge comes back to top at the right
        // edge and meets its own start.
        float step = LayerWidth / humps;
        for (int i = 0; i < humps; i++)
        {
            float x = i * step;
            // The first curve of a hump rises above top, the second dips below it by a smaller
            // amount. The control points overshoot the curve, which reaches three quarters of
            // their offset: an amplitude of 60 gives a crest 45 pixels up and a trough 27 down.
            ridge.CubicTo(x + step * 0.25f, top - amplitude, x + step * 0.5f, top - amplitude, x + step * 0.5f, top)
                .CubicTo(x + step * 0.75f, top + amplitude * 0.6f, x + step, top + amplitude * 0.6f, x + step, top);
        }
        // Rebuilds the ridge as a closed area by copying its curves. The ridge's opening move is
        // filtered out, since this path has already reached that point by a line up from the
        // bottom.
        var fill = new VectorPath().MoveTo(0, height).LineTo(0, top);
        foreach (var segment in ridge.Segments)
            if (segment.Verb == VectorPath.Verb.Cubic) fill.CubicTo(segment.P0.X, segment.P0.Y, segment.P1.X, segment.P1.Y, segment.P2.X, segment.P2.Y);
        fill.LineTo(LayerWidth, height).Close();
        c.Fill(fill, Cartoon.Vertical(colour.Scaled(1.08f), colour.Scaled(0.9f), top - amplitude, height));
        c.Stroke(ridge, Palette.OutlineOf(colour).WithAlpha(0.6f), 4f);
    }

    private static void Tree(IVectorCanvas c, float x, float ground, float scale)
    {
        CartoonPen.Shape(c, VectorPath.RoundRect(x - 9 * scale, ground - 70 * scale, 18 * scale, 75 * scale, 6 * scale), Trunk, 3f);
        var crown = new VectorPath().AddCircle(x, ground - 110 * scale, 48 * scale).AddCircle(x - 32 * scale, ground - 80 * scale, 32 * scale).AddCircle(x + 32 * scale, ground - 82 * scale, 34 * scale);
        CartoonPen.Shape(c, crown, Leaves, Palette.OutlineOf(Leaves), 4f);
        c.Fill(VectorPath.Circle(x - 14 * scale, ground - 128 * scale, 14 * scale), Color.White.WithAlpha(0.28f));
    }

    /// <summary>One unit of track: grass on top, soil below with pebbles; <paramref name="capLeft"/> and <paramref name="capRight"/> round off an edge at a gap.</summary>
    public static void GroundTile(IVectorCanvas c, float width, float height, float lip, bool capLeft, bool capRight)
    {
        // A capped side is drawn in 6 pixels, an open side runs 2 pixels past the tile so that
        // neighbouring soil overlaps.
        float l = capLeft ? 6 : -2, r = capRight ? width - 6 : width + 2;
        // The bottom lands 40 pixels below height, which keeps the rounded lower corners out of
        // the tile. The upper corners end at lip + 34, just where the turf drawn later stops.
        var soil = new VectorPath().AddRoundRect(l, lip + 20, r - l, height - lip - 20 + 40, capLeft || capRight ? 14 : 0);
        c.Fill(soil, Cartoon.Vertical(Soil, SoilDark, lip, height));
        for (int i = 0; i < 5; i++)
        {
            float px = 14 + Cartoon.Scatter(i, 13) * (width - 28), py = lip + 70 + Cartoon.Scatter(i, 17) * (height - lip - 120);
            c.Fill(VectorPath.Ellipse(px, py, 10 + Cartoon.Scatter(i, 19) * 6, 7), SoilDark.Scaled(0.9f));
            c.Fill(VectorPath.Ellipse(px - 2, py - 2, 5, 3), Soil.Scaled(1.15f));
        }
        if (capLeft) c.Stroke(Shapes.Line(l, lip + 20, l, height), SoilDark.Scaled(0.8f), 6f);
        if (capRight) c.Stroke(Shapes.Line(r, lip + 20, r, height), SoilDark.Scaled(0.8f), 6f);
        // Open sides overrun by 4 pixels to push the outline's upright edge outside the tile. With
        // a width of 100 and only capLeft set, the turf spans 0 to 104.
        var turf = VectorPath.RoundRect(capLeft ? 0 : -4, 0, width + (capLeft ? 0 : 4) + (capRight ? 0 : 4), lip + 34, capLeft || capRight ? 16 : 0);
        CartoonPen.Shape(c, turf, new Paint(Grass, Gradient.Linear(new Vector2(0, 0), new Vector2(0, lip + 34), Grass.Scaled(1.15f), Grass)), GrassDark, 4f);
        for (int i = 0; i < 6; i++)
        {
            float bx = 10 + i * (width - 20) / 5;
            // The blades start 2 pixels inside the turf and are drawn after it, so they grow out
            // of the grass without an outline between.
            c.Fill(Shapes.Poly(true, bx - 7, lip + 32, bx, lip + 48 + Cartoon.Scatter(i, 23) * 10, bx + 7, lip + 32), Grass);
        }
        // On a capped side the shine stops 18 pixels in, clear of the corner's radius of 16.
        c.Stroke(Shapes.Line(capLeft ? 18 : 0, 8, capRight ? width - 18 : width, 8), Color.White.WithAlpha(0.35f), 4f);
    }

    /// <summary>The deep of a gap, seen between the track's ends: soil falling away into the dark, with a few roots.</summary>
    public static void Pit(IVectorCanvas c, float width, float height)
    {
        c.Fill(VectorPath.RoundRect(0, 0, width, height, 0), Cartoon.Vertical(SoilDark.Scaled(0.75f), Color.FromRgb(0x2A1A10), 0, height * 0.6f));
        for (int i = 0; i < 9; i++)
        {
            float x = Cartoon.Scatter(i, 29) * width, length = 40 + Cartoon.Scatter(i, 31) * 70;
            c.Stroke(new VectorPath().MoveTo(x, 0).QuadTo(x + 14, length * 0.5f, x - 6, length), SoilDark.Scaled(0.55f), 5f);
        }
    }

    /// <summary>Draws an element at its place and once more a layer's width to the side when it runs over an edge.</summary>
    private static void Wrapped(IVectorCanvas c, float x, float width, Action<float> draw)
    {
        // Draws at once, up to three times. A cloud at 860 with a width of 300 ends at 1160, so a
        // second copy at -220 shows its last 80 pixels at the left edge.
        draw(x);
        if (x + width > LayerWidth) draw(x - LayerWidth);
        if (x < 0) draw(x + LayerWidth);
    }
}
