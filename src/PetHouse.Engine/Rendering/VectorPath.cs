using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A backend-neutral outline in canvas pixels (origin top-left, y down), recorded as a list of
/// segments so that the game's art never touches a drawing library's types.
/// </summary>
public sealed class VectorPath
{
    public enum Verb { Move, Line, Quad, Cubic, Close, Ellipse, RoundRect }

    public readonly record struct Segment(Verb Verb, Vector2 P0, Vector2 P1 = default, Vector2 P2 = default);

    private readonly List<Segment> _segments = new();

    public IReadOnlyList<Segment> Segments => _segments;

    public VectorPath MoveTo(float x, float y) { _segments.Add(new(Verb.Move, new(x, y))); return this; }
    public VectorPath LineTo(float x, float y) { _segments.Add(new(Verb.Line, new(x, y))); return this; }
    public VectorPath QuadTo(float cx, float cy, float x, float y) { _segments.Add(new(Verb.Quad, new(cx, cy), new(x, y))); return this; }

    public VectorPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        _segments.Add(new(Verb.Cubic, new(c1x, c1y), new(c2x, c2y), new(x, y)));
        return this;
    }

    public VectorPath Close() { _segments.Add(new(Verb.Close, default)); return this; }

    /// <summary>An ellipse as its own closed contour: P0 is the centre, P1 the radii.</summary>
    public VectorPath AddEllipse(float cx, float cy, float rx, float ry) { _segments.Add(new(Verb.Ellipse, new(cx, cy), new(rx, ry))); return this; }

    public VectorPath AddCircle(float cx, float cy, float r) => AddEllipse(cx, cy, r, r);

    /// <summary>A rounded rectangle as its own closed contour: P0 top-left, P1 size, P2.X corner radius.</summary>
    public VectorPath AddRoundRect(float x, float y, float width, float height, float radius)
    {
        _segments.Add(new(Verb.RoundRect, new(x, y), new(width, height), new(radius, 0)));
        return this;
    }

    public VectorPath AddRect(float x, float y, float width, float height) => AddRoundRect(x, y, width, height, 0);

    public static VectorPath Circle(float cx, float cy, float r) => new VectorPath().AddCircle(cx, cy, r);
    public static VectorPath Ellipse(float cx, float cy, float rx, float ry) => new VectorPath().AddEllipse(cx, cy, rx, ry);
    public static VectorPath RoundRect(float x, float y, float w, float h, float r) => new VectorPath().AddRoundRect(x, y, w, h, r);
}
