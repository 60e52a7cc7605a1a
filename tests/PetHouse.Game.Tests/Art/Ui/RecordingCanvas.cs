/*
 * Runs a vector drawing without pixels and leaves numbers and strings behind for tests to compare.
 * Record makes a fresh canvas of the drawing's size and lets the drawing call it; the transform
 * calls change one current matrix, which Save and Restore keep on a stack. Fill and Stroke both go
 * through Ink, which maps the points from Outline by that matrix, widens the bounds and adds a
 * line to the operation list. Signature joins that list, so the order of drawing calls matters to
 * it.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Tests.Art.Ui;

/// <summary>
/// A canvas that draws nothing but keeps the current transform, counts what is drawn, remembers the
/// texts and the outer bounds of all ink, so that art can be checked without a rasteriser.
/// </summary>
internal sealed class RecordingCanvas(int width, int height) : IVectorCanvas
{
    /// <summary>Points taken around an ellipse: enough to bound it within 2 % however the canvas is turned.</summary>
    private const int EllipseSamples = 16;

    /// <summary>
    /// Save pushes a copy, since Matrix3x2 is a value type; later transform calls cannot alter a
    /// saved entry.
    /// </summary>
    private readonly Stack<Matrix3x2> _saved = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private readonly List<string> _operations = new();

    public int Width => width;
    public int Height => height;
    public int Fills { get; private set; }
    public int Strokes { get; private set; }
    public List<string> Texts { get; } = new();
    public int OpenSaves => _saved.Count;
    public int UnmatchedRestores { get; private set; }
    /// <summary>
    /// The bounds start inverted so that the first inked point replaces them. With no ink, MinX
    /// stays above MaxX.
    /// </summary>
    public float MinX { get; private set; } = float.MaxValue;
    public float MinY { get; private set; } = float.MaxValue;
    public float MaxX { get; private set; } = float.MinValue;
    public float MaxY { get; private set; } = float.MinValue;

    /// <summary>Everything drawn, in order, with positions rounded: equal for two drawings only when they draw the same.</summary>
    public string Signature => string.Join(";", _operations);

    public static RecordingCanvas Record(VectorDrawing drawing)
    {
        var canvas = new RecordingCanvas(drawing.Width, drawing.Height);
        drawing.Draw(canvas);
        return canvas;
    }

    public void Save() => _saved.Push(_transform);

    public void Restore()
    {
        // A Restore with nothing saved is counted instead of throwing and leaves the transform as
        // it is, so a test can report the imbalance.
        if (_saved.Count == 0) UnmatchedRestores++;
        else _transform = _saved.Pop();
    }

    /// <summary>
    /// The new step is multiplied on the left, so a point meets the latest call first. After
    /// Translate(10, 0) and Scale(2, 2), the point (3, 0) becomes (6, 0) and then (16, 0).
    /// </summary>
    public void Translate(float x, float y) => _transform = Matrix3x2.CreateTranslation(x, y) * _transform;
    public void Rotate(float degrees) => _transform = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * _transform;
    public void Scale(float sx, float sy) => _transform = Matrix3x2.CreateScale(sx, sy) * _transform;

    public void Fill(VectorPath path, Paint paint)
    {
        Fills++;
        Ink("fill", path, paint, 0);
    }

    public void Stroke(VectorPath path, Paint paint, float width)
    {
        Strokes++;
        Ink("stroke", path, paint, width);
    }

    /// <summary>
    /// A clip is only noted in the signature: it neither trims later ink nor moves the bounds.
    /// </summary>
    public void Clip(VectorPath path) => _operations.Add("clip");

    public void Text(string text, float x, float y, float size, Paint paint, bool bold = false, bool centred = true)
    {
        Texts.Add(text);
        // Only the anchor point is mapped and recorded. Text leaves the ink bounds alone, as no
        // glyph sizes are known here.
        var at = Vector2.Transform(new Vector2(x, y), _transform);
        _operations.Add($"text {text} {at.X:F0},{at.Y:F0}");
    }

    private void Ink(string kind, VectorPath path, Paint paint, float strokeWidth)
    {
        // The root of the determinant is the mean scale: Scale(2, 2) gives 4 and so 2, and a
        // stroke 3 wide then spreads 3 to each side. An uneven Scale(4, 1) also gives 2, in both
        // directions.
        float scale = MathF.Sqrt(MathF.Abs(_transform.GetDeterminant()));
        float spread = strokeWidth / 2 * scale;
        foreach (var point in Outline(path))
        {
            var p = Vector2.Transform(point, _transform);
            MinX = Math.Min(MinX, p.X - spread);
            MinY = Math.Min(MinY, p.Y - spread);
            MaxX = Math.Max(MaxX, p.X + spread);
            MaxY = Math.Max(MaxY, p.Y + spread);
        }
        // The four numbers are the running bounds of the drawing so far, not of this shape alone.
        _operations.Add($"{kind} {path.Segments.Count} {paint.Color} {MinX:F0},{MinY:F0},{MaxX:F0},{MaxY:F0}");
    }

    /// <summary>Points that bound the path: the segment ends and control points, and points around ellipses and the corners of rounded rectangles.</summary>
    private static IEnumerable<Vector2> Outline(VectorPath path)
    {
        foreach (var s in path.Segments)
        {
            // A curve lies within the hull of its end and control points, so these bounds can be
            // wider than the curve but not narrower. A verb without a case adds no point.
            switch (s.Verb)
            {
                case VectorPath.Verb.Move or VectorPath.Verb.Line:
                    yield return s.P0;
                    break;
                case VectorPath.Verb.Quad:
                    yield return s.P0;
                    yield return s.P1;
                    break;
                case VectorPath.Verb.Cubic:
                    yield return s.P0;
                    yield return s.P1;
                    yield return s.P2;
                    break;
                case VectorPath.Verb.Ellipse:
                    for (int i = 0; i < EllipseSamples; i++)
                    {
                        float angle = i * MathF.Tau / EllipseSamples;
                        // P0 is the centre and P1 holds the two radii. At i = 4 the angle is a
                        // quarter turn, giving P0 + (0, P1.Y).
                        yield return s.P0 + new Vector2(s.P1.X * MathF.Cos(angle), s.P1.Y * MathF.Sin(angle));
                    }
                    break;
                case VectorPath.Verb.RoundRect:
                    // P0 is one corner and P1 the size. All four corners are needed because a
                    // rotated canvas can make any of them the outermost.
                    yield return s.P0;
                    yield return s.P0 + s.P1;
                    yield return s.P0 + new Vector2(s.P1.X, 0);
                    yield return s.P0 + new Vector2(0, s.P1.Y);
                    break;
            }
        }
    }
}
