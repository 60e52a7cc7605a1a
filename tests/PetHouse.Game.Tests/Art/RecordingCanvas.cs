using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Tests.Art;

/// <summary>
/// A canvas that paints nothing but remembers what the art asked of it, so that drawings can be
/// checked without a rasteriser: every call as made, the nesting of Save and Restore, the colours
/// and texts used, and where the ink lands in canvas pixels through the transforms and clips, with
/// stroke widths and blurs. Curves and ellipses are measured at sampled points, close enough to
/// tell art that runs off its canvas.
/// </summary>
internal sealed class RecordingCanvas(int width, int height) : IVectorCanvas
{
    private const int CurveSamples = 24;
    private const int EllipseSamples = 48;

    /// <summary>How far a blur spreads ink, in sigmas: past two, what is left is too faint to see.</summary>
    private const float BlurReach = 2;

    private readonly Stack<(Matrix3x2 Transform, InkBox? Clip)> _saved = new();
    private readonly List<string> _calls = new();
    private readonly List<string> _marks = new();
    private readonly List<string> _texts = new();
    private readonly HashSet<Color> _colours = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private InkBox? _clip;

    public static RecordingCanvas Record(VectorDrawing drawing)
    {
        var canvas = new RecordingCanvas(drawing.Width, drawing.Height);
        drawing.Draw(canvas);
        return canvas;
    }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public int Fills { get; private set; }
    public int Strokes { get; private set; }
    public IReadOnlyList<string> Texts => _texts;

    /// <summary>Every colour painted with, gradients' colours included.</summary>
    public IReadOnlySet<Color> Colours => _colours;

    public int OpenSaves => _saved.Count;
    public int UnmatchedRestores { get; private set; }
    public int EmptyPaths { get; private set; }
    public int NonFinitePoints { get; private set; }

    /// <summary>Sampled points of painted outlines, in canvas pixels, that fall inside the canvas.</summary>
    public int PointsInside { get; private set; }

    /// <summary>
    /// What the painted shapes cover once clipped, stroke widths included and blurs left aside, or
    /// null if none of them shows. Texts are not measured.
    /// </summary>
    public InkBox? Shapes { get; private set; }

    /// <summary>What the paint covers once clipped, as <see cref="Shapes"/> but with every blur's soft edge too.</summary>
    public InkBox? Ink { get; private set; }

    /// <summary>Every call with its arguments in full: equal for two drawings only when they asked for exactly the same.</summary>
    public string Log => string.Join(';', _calls);

    /// <summary>What lands on the canvas, in order, in canvas pixels rounded to whole pixels: equal for two drawings only when they look the same.</summary>
    public string Signature => string.Join(';', _marks);

    public void Save()
    {
        _saved.Push((_transform, _clip));
        _calls.Add("save");
    }

    public void Restore()
    {
        if (_saved.Count == 0) UnmatchedRestores++;
        else (_transform, _clip) = _saved.Pop();
        _calls.Add("restore");
    }

    public void Translate(float x, float y)
    {
        _transform = Matrix3x2.CreateTranslation(x, y) * _transform;
        _calls.Add($"translate {x} {y}");
    }

    public void Rotate(float degrees)
    {
        _transform = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * _transform;
        _calls.Add($"rotate {degrees}");
    }

    public void Scale(float sx, float sy)
    {
        _transform = Matrix3x2.CreateScale(sx, sy) * _transform;
        _calls.Add($"scale {sx} {sy}");
    }

    public void Fill(VectorPath path, Paint paint)
    {
        Fills++;
        _calls.Add($"fill {Describe(paint)} {Describe(path)}");
        Paint("fill", path, paint, 0);
    }

    public void Stroke(VectorPath path, Paint paint, float width)
    {
        Strokes++;
        _calls.Add($"stroke {width} {Describe(paint)} {Describe(path)}");
        Paint($"stroke {Pixels(width * LinearScale)}", path, paint, width / 2);
    }

    public void Clip(VectorPath path)
    {
        _calls.Add($"clip {Describe(path)}");
        var outline = OnCanvas(path);
        // A clip to nothing lets nothing through, which an empty box says as well.
        var area = outline.Count == 0 ? default : InkBox.Around(outline);
        _clip = _clip is { } clip ? clip.Intersect(area) : area;
        _marks.Add($"clip {Pixels(outline)}");
    }

    public void Text(string text, float x, float y, float size, Paint paint, bool bold = false, bool centred = true)
    {
        _texts.Add(text);
        _calls.Add($"text {text} {x} {y} {size} {Describe(paint)} bold {bold} centred {centred}");
        var at = Vector2.Transform(new Vector2(x, y), _transform);
        _marks.Add($"text {text} {Pixels([at])} {Pixels(size * LinearScale)} {Describe(paint)} bold {bold} centred {centred}");
    }

    /// <summary>How much the current transform enlarges lengths, as the geometric mean of its two axes.</summary>
    private float LinearScale => MathF.Sqrt(MathF.Abs(_transform.GetDeterminant()));

    private void Paint(string kind, VectorPath path, Paint paint, float halfWidth)
    {
        if (paint.Gradient is { } gradient) _colours.UnionWith(gradient.Colors);
        else _colours.Add(paint.Color);
        var outline = OnCanvas(path);
        PointsInside += outline.Count(p => p.X >= 0 && p.X <= Width && p.Y >= 0 && p.Y <= Height);
        _marks.Add($"{kind} {Describe(paint)} {Pixels(outline)}");
        if (outline.Count == 0) return;
        var shape = InkBox.Around(outline).Grown(halfWidth * LinearScale);
        Shapes = Covered(Shapes, shape);
        Ink = Covered(Ink, shape.Grown(paint.Blur * BlurReach * LinearScale));
    }

    /// <summary>What was covered so far, grown by the part of a new box that the clip lets through.</summary>
    private InkBox? Covered(InkBox? sofar, InkBox box)
    {
        if (_clip is { } clip) box = box.Intersect(clip);
        if (box.IsEmpty) return sofar;
        return sofar is { } covered ? covered.Union(box) : box;
    }

    /// <summary>The path's sampled outline through the current transform; empty paths and points that are not finite are counted and left out.</summary>
    private List<Vector2> OnCanvas(VectorPath path)
    {
        if (path.Segments.Count == 0) EmptyPaths++;
        var points = new List<Vector2>();
        foreach (var point in Outline(path))
        {
            var p = Vector2.Transform(point, _transform);
            if (float.IsFinite(p.X) && float.IsFinite(p.Y)) points.Add(p);
            else NonFinitePoints++;
        }
        return points;
    }

    /// <summary>Points along the path in its own coordinates: segment ends, curves and ellipses at sampled points, the corners of rectangles.</summary>
    private static IEnumerable<Vector2> Outline(VectorPath path)
    {
        var current = Vector2.Zero;
        var contourStart = Vector2.Zero;
        foreach (var s in path.Segments)
        {
            switch (s.Verb)
            {
                case VectorPath.Verb.Move:
                    yield return contourStart = current = s.P0;
                    break;
                case VectorPath.Verb.Line:
                    yield return current = s.P0;
                    break;
                case VectorPath.Verb.Quad:
                    for (int i = 1; i <= CurveSamples; i++)
                    {
                        float t = i / (float)CurveSamples, u = 1 - t;
                        yield return u * u * current + 2 * u * t * s.P0 + t * t * s.P1;
                    }
                    current = s.P1;
                    break;
                case VectorPath.Verb.Cubic:
                    for (int i = 1; i <= CurveSamples; i++)
                    {
                        float t = i / (float)CurveSamples, u = 1 - t;
                        yield return u * u * u * current + 3 * u * u * t * s.P0 + 3 * u * t * t * s.P1 + t * t * t * s.P2;
                    }
                    current = s.P2;
                    break;
                case VectorPath.Verb.Close:
                    current = contourStart;
                    break;
                case VectorPath.Verb.Ellipse:
                    for (int i = 0; i < EllipseSamples; i++)
                    {
                        float angle = i * MathF.Tau / EllipseSamples;
                        yield return s.P0 + new Vector2(MathF.Cos(angle) * s.P1.X, MathF.Sin(angle) * s.P1.Y);
                    }
                    break;
                case VectorPath.Verb.RoundRect:
                    yield return s.P0;
                    yield return s.P0 + new Vector2(s.P1.X, 0);
                    yield return s.P0 + s.P1;
                    yield return s.P0 + new Vector2(0, s.P1.Y);
                    break;
            }
        }
    }

    private static string Describe(VectorPath path) =>
        string.Join(' ', path.Segments.Select(s => $"{s.Verb}{s.P0}{s.P1}{s.P2}"));

    private static string Describe(Paint paint)
    {
        string colour = paint.Gradient is { } g
            ? $"{g.Kind} gradient {g.Start} {g.End} {g.Radius} [{string.Join(", ", g.Colors)}] [{string.Join(", ", g.Stops ?? [])}]"
            : paint.Color.ToString();
        return $"{colour} blur {paint.Blur}";
    }

    private static int Pixels(float length) => (int)MathF.Round(length);

    private static string Pixels(IEnumerable<Vector2> points) =>
        string.Join(' ', points.Select(p => $"{Pixels(p.X)},{Pixels(p.Y)}"));
}
