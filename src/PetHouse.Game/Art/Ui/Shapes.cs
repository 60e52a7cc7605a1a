using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>Outlines that several drawings share: stars, sparkles, drops, crescents, rotated ellipses.</summary>
internal static class Shapes
{
    /// <summary>How far a cubic's control points sit along the tangent to follow a quarter circle.</summary>
    private const float QuarterArc = 0.5523f;

    public static VectorPath Line(float x1, float y1, float x2, float y2) => new VectorPath().MoveTo(x1, y1).LineTo(x2, y2);

    /// <summary>A circular arc from one angle to another (degrees, clockwise from the x axis) as a polyline.</summary>
    public static VectorPath Arc(float cx, float cy, float r, float fromDegrees, float toDegrees)
    {
        var path = new VectorPath();
        const int steps = 12;
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) path.MoveTo(x, y); else path.LineTo(x, y);
        }
        return path;
    }

    /// <summary>A polyline through x, y pairs; closed when asked.</summary>
    public static VectorPath Poly(bool closed, params float[] xy)
    {
        var path = new VectorPath().MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        return closed ? path.Close() : path;
    }

    public static VectorPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDegrees = 0)
    {
        var path = new VectorPath();
        for (int i = 0; i < points * 2; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            float angle = (rotationDegrees - 90 + i * 180f / points) * MathF.PI / 180f;
            float x = cx + radius * MathF.Cos(angle), y = cy + radius * MathF.Sin(angle);
            if (i == 0) path.MoveTo(x, y); else path.LineTo(x, y);
        }
        return path.Close();
    }

    /// <summary>A four-pointed twinkle with concave sides.</summary>
    public static VectorPath Sparkle(float cx, float cy, float r)
    {
        float k = r * 0.16f;
        return new VectorPath().MoveTo(cx, cy - r)
            .QuadTo(cx + k, cy - k, cx + r, cy)
            .QuadTo(cx + k, cy + k, cx, cy + r)
            .QuadTo(cx - k, cy + k, cx - r, cy)
            .QuadTo(cx - k, cy - k, cx, cy - r)
            .Close();
    }

    /// <summary>A falling drop: round belly of radius r centred at (cx, cy), point upwards.</summary>
    public static VectorPath Drop(float cx, float cy, float r)
    {
        float top = cy - 1.75f * r;
        return new VectorPath().MoveTo(cx, top)
            .CubicTo(cx + 0.25f * r, cy - 1.1f * r, cx + r, cy - 0.6f * r, cx + r, cy)
            .CubicTo(cx + r, cy + 0.56f * r, cx + 0.56f * r, cy + r, cx, cy + r)
            .CubicTo(cx - 0.56f * r, cy + r, cx - r, cy + 0.56f * r, cx - r, cy)
            .CubicTo(cx - r, cy - 0.6f * r, cx - 0.25f * r, cy - 1.1f * r, cx, top)
            .Close();
    }

    /// <summary>A crescent moon opening to the right, its outer edge the circle (cx, cy, r).</summary>
    public static VectorPath Crescent(float cx, float cy, float r)
    {
        float k = QuarterArc * r;
        return new VectorPath().MoveTo(cx, cy - r)
            .CubicTo(cx - k, cy - r, cx - r, cy - k, cx - r, cy)
            .CubicTo(cx - r, cy + k, cx - k, cy + r, cx, cy + r)
            .CubicTo(cx - 0.62f * r, cy + 0.55f * r, cx - 0.62f * r, cy - 0.55f * r, cx, cy - r)
            .Close();
    }

    /// <summary>An ellipse turned clockwise by the given angle, as one contour that can join a larger path.</summary>
    public static VectorPath AddRotatedEllipse(this VectorPath path, float cx, float cy, float rx, float ry, float degrees)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        Vector2 P(float x, float y) => new(cx + x * cos - y * sin, cy + x * sin + y * cos);
        float kx = QuarterArc * rx, ky = QuarterArc * ry;
        var start = P(rx, 0);
        path.MoveTo(start.X, start.Y);
        Cubic(path, P(rx, ky), P(kx, ry), P(0, ry));
        Cubic(path, P(-kx, ry), P(-rx, ky), P(-rx, 0));
        Cubic(path, P(-rx, -ky), P(-kx, -ry), P(0, -ry));
        Cubic(path, P(kx, -ry), P(rx, -ky), start);
        return path.Close();
    }

    /// <summary>A point on the cubic Bezier at t, to place things along a curve drawn with the same controls.</summary>
    public static Vector2 OnCubic(Vector2 p0, Vector2 c1, Vector2 c2, Vector2 p1, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * p1;
    }

    private static void Cubic(VectorPath path, Vector2 c1, Vector2 c2, Vector2 end) => path.CubicTo(c1.X, c1.Y, c2.X, c2.Y, end.X, end.Y);
}
