/*
 * Reduces drawing calls to counters, a bounding box and a text log. Fill and Stroke share the
 * private Paint, which sends the points from Corners through the current transform into Track and
 * then logs the call. Save and Restore stack the transform alone, and a clip is logged without
 * limiting the points counted later. Totals are not reset, so each drawing needs a fresh instance.
 */
using System.Numerics;
using System.Text;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Tests.Art.Rooms;

/// <summary>
/// A canvas that draws nothing but remembers what it was asked to do: every call in order, the
/// nesting of Save and Restore, and where the filled and stroked outlines land once the current
/// transform is applied, so that a test can tell art that shows from art that falls off its canvas.
/// </summary>
internal sealed class RecordingCanvas : IVectorCanvas
{
    private readonly Stack<Matrix3x2> _saved = new();
    private readonly StringBuilder _log = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;

    public RecordingCanvas(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    public int Fills { get; private set; }
    public int Strokes { get; private set; }
    public int Texts { get; private set; }
    public int UnbalancedRestores { get; private set; }
    public int OpenSaves => _saved.Count;
    public int EmptyPaths { get; private set; }
    public int NonFinitePoints { get; private set; }

    /// <summary>Points of painted outlines, in canvas pixels, that fall inside the canvas.</summary>
    public int PointsInside { get; private set; }

    /// <summary>The smallest box, in canvas pixels, around every painted point.</summary>
    public (float Left, float Top, float Right, float Bottom) InkBounds { get; private set; } = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public string Log => _log.ToString();

    public void Save()
    {
        _saved.Push(_transform);
        _log.Append("save;");
    }

    public void Restore()
    {
        // A Restore without a Save is counted and leaves the transform as it was; popping the
        // empty stack would throw and end the recording.
        if (_saved.Count == 0) UnbalancedRestores++;
        else _transform = _saved.Pop();
        _log.Append("restore;");
    }

    public void Translate(float x, float y)
    {
        // System.Numerics multiplies points as row vectors, so the matrix on the left acts first
        // and the new step works inside the earlier ones. Translate(10, 0) then Scale(2, 2) takes
        // (1, 1) to (12, 2); the other order would give (22, 2).
        _transform = Matrix3x2.CreateTranslation(x, y) * _transform;
        _log.Append($"translate {x} {y};");
    }

    public void Rotate(float degrees)
    {
        _transform = Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * _transform;
        _log.Append($"rotate {degrees};");
    }

    public void Scale(float sx, float sy)
    {
        _transform = Matrix3x2.CreateScale(sx, sy) * _transform;
        _log.Append($"scale {sx} {sy};");
    }

    public void Fill(VectorPath path, Paint paint)
    {
        Fills++;
        Paint(path, "fill", paint);
    }

    public void Stroke(VectorPath path, Paint paint, float width)
    {
        Strokes++;
        // The width reaches only the log: the bounds follow the outline itself, without the
        // stroke's thickness.
        Paint(path, $"stroke {width}", paint);
    }

    public void Clip(VectorPath path)
    {
        if (path.Segments.Count == 0) EmptyPaths++;
        _log.Append("clip ").Append(Describe(path)).Append(';');
    }

    public void Text(string text, float x, float y, float size, Paint paint, bool bold = false, bool centred = true)
    {
        Texts++;
        _log.Append($"text {text} {x} {y} {size};");
    }

    private void Paint(VectorPath path, string verb, Paint paint)
    {
        if (path.Segments.Count == 0) EmptyPaths++;
        foreach (var point in Corners(path)) Track(Vector2.Transform(point, _transform));
        _log.Append(verb).Append(' ').Append(paint).Append(' ').Append(Describe(path)).Append(';');
    }

    private void Track(Vector2 p)
    {
        // Left out before the box is updated, because Math.Min and Math.Max pass NaN on and one
        // such point would spoil the bounds for good.
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
        {
            NonFinitePoints++;
            return;
        }
        if (p.X >= 0 && p.X <= Width && p.Y >= 0 && p.Y <= Height) PointsInside++;
        // The box starts inside out, so the first finite point sets all four edges: (3, 4) gives
        // (3, 4, 3, 4). Points off the canvas widen it too.
        var b = InkBounds;
        InkBounds = (Math.Min(b.Left, p.X), Math.Min(b.Top, p.Y), Math.Max(b.Right, p.X), Math.Max(b.Bottom, p.Y));
    }

    /// <summary>The points that bound each segment: end and control points, and the extremes of ellipses and rounded rectangles.</summary>
    private static IEnumerable<Vector2> Corners(VectorPath path)
    {
        foreach (var s in path.Segments)
        {
            // Close has no case, since its line only joins points already returned.
            switch (s.Verb)
            {
                case VectorPath.Verb.Move:
                case VectorPath.Verb.Line:
                    yield return s.P0;
                    break;
                case VectorPath.Verb.Quad:
                    // A Bézier curve stays within the hull of its start, control and end points,
                    // so these bound it, if loosely: from (0, 0) by (5, 10) to (10, 0) it peaks at
                    // 5, yet 10 is recorded.
                    yield return s.P0;
                    yield return s.P1;
                    break;
                case VectorPath.Verb.Cubic:
                    yield return s.P0;
                    yield return s.P1;
                    yield return s.P2;
                    break;
                case VectorPath.Verb.Ellipse:
                    // P0 is the centre and P1 the radii. All four corners of the box are needed
                    // because a rotation can make any of them the outermost.
                    yield return s.P0 - s.P1;
                    yield return s.P0 + s.P1;
                    yield return s.P0 + new Vector2(s.P1.X, -s.P1.Y);
                    yield return s.P0 + new Vector2(-s.P1.X, s.P1.Y);
                    break;
                case VectorPath.Verb.RoundRect:
                    yield return s.P0;
                    yield return s.P0 + s.P1;
                    yield return s.P0 + new Vector2(s.P1.X, 0);
                    yield return s.P0 + new Vector2(0, s.P1.Y);
                    break;
            }
        }
    }

    /// <summary>
    /// Coordinates are written before the transform; the logged translate, rotate and scale calls
    /// account for the rest.
    /// </summary>
    private static string Describe(VectorPath path) =>
        string.Join(' ', path.Segments.Select(s => $"{s.Verb}{s.P0}{s.P1}{s.P2}"));
}
