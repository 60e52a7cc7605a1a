/*
 * Measures vector art without rasterising it. Fill and Stroke pass each path to Paint, which
 * records its colours, has BoxOf turn it into a box in canvas pixels, cuts that box by the current
 * clip and merges it into Painted. The current transform and clip are the shared state: drawing
 * calls read them, and Save and Restore keep them in step as a pair.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Tests.Art.Character;

/// <summary>
/// A canvas that paints nothing and records the colours used and the box (canvas pixels) that
/// everything painted on it covers, through its transforms and clips, with stroke widths and blurs. Curves and ellipses
/// are measured at sampled points, close enough to tell art that runs off its canvas.
/// </summary>
internal sealed class BoundsCanvas(int width, int height) : IVectorCanvas
{
    private const int CurveSamples = 24;
    private readonly Stack<(Matrix3x2 Transform, Box? Clip)> _saved = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    /// <summary>
    /// Null means unclipped. The box is already in canvas pixels, so later transforms do not move
    /// it.
    /// </summary>
    private Box? _clip;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>What the drawing covered, or null if it painted nothing.</summary>
    public Box? Painted { get; private set; }

    /// <summary>Every colour painted with, gradients' colours included.</summary>
    public HashSet<Color> Colours { get; } = new();

    public void Save() => _saved.Push((_transform, _clip));

    /// <summary>
    /// Needs an earlier Save: popping the empty stack throws InvalidOperationException.
    /// </summary>
    public void Restore() => (_transform, _clip) = _saved.Pop();

    /// <summary>
    /// The new matrix goes on the left because Vector2.Transform treats points as rows, so the
    /// latest call acts on a point first. After Translate(10, 0) and Scale(2, 2), the point (1, 0)
    /// becomes (2, 0) and then (12, 0).
    /// </summary>
    public void Translate(float x, float y) => _transform = Matrix3x2.CreateTranslation(x, y) * _transform;
    public void Rotate(float degrees) => _transform = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * _transform;
    public void Scale(float sx, float sy) => _transform = Matrix3x2.CreateScale(sx, sy) * _transform;

    public void Fill(VectorPath path, Paint paint) => Paint(path, paint, paint.Blur * 2);
    /// <summary>
    /// Half of a stroke's width lies outside its path: width 6 with blur 1 spreads 3 + 2 = 5.
    /// </summary>
    public void Stroke(VectorPath path, Paint paint, float width) => Paint(path, paint, width / 2 + paint.Blur * 2);

    /// <summary>
    /// Clips by the path's bounding box, so a round clip also lets its corners through. Successive
    /// clips can only narrow the area until Restore brings back a wider one.
    /// </summary>
    public void Clip(VectorPath path)
    {
        var box = BoxOf(path, 0);
        _clip = _clip is { } clip ? clip.Intersect(box) : box;
    }

    public void Text(string text, float x, float y, float size, Paint paint, bool bold = false, bool centred = true) =>
        throw new NotSupportedException("The character's art draws no text.");

    private void Paint(VectorPath path, Paint paint, float spread)
    {
        // Colours are noted before clipping, so a shape that is clipped away still counts here.
        if (paint.Gradient is { } gradient) Colours.UnionWith(gradient.Colors);
        else Colours.Add(paint.Color);
        var box = BoxOf(path, spread);
        if (_clip is { } clip) box = box.Intersect(clip);
        // An empty box must stop here, since a Union with its edges could stretch Painted over an
        // area that has no paint.
        if (box.IsEmpty) return;
        Painted = Painted is { } painted ? painted.Union(box) : box;
    }

    /// <summary>
    /// Collects points in the path's own coordinates, moves them through the transform, then takes
    /// the extremes. The path must yield at least one point, because Min throws on an empty
    /// sequence.
    /// </summary>
    private Box BoxOf(VectorPath path, float spread)
    {
        var points = new List<Vector2>();
        var current = Vector2.Zero;
        foreach (var s in path.Segments)
        {
            switch (s.Verb)
            {
                // Current follows the pen, because a curve segment holds only its control and end
                // points and starts where the last one ended.
                case VectorPath.Verb.Move or VectorPath.Verb.Line: points.Add(current = s.P0); break;
                case VectorPath.Verb.Quad:
                    // Samples the curve itself, since control points can lie well outside it: from
                    // (0, 0) by (10, 20) to (20, 0), the middle sample is (10, 10), not 20 high.
                    for (int i = 1; i <= CurveSamples; i++)
                    {
                        float t = i / (float)CurveSamples, u = 1 - t;
                        points.Add(u * u * current + 2 * u * t * s.P0 + t * t * s.P1);
                    }
                    current = s.P1;
                    break;
                case VectorPath.Verb.Cubic:
                    for (int i = 1; i <= CurveSamples; i++)
                    {
                        float t = i / (float)CurveSamples, u = 1 - t;
                        points.Add(u * u * u * current + 3 * u * u * t * s.P0 + 3 * u * t * t * s.P1 + t * t * t * s.P2);
                    }
                    current = s.P2;
                    break;
                case VectorPath.Verb.Ellipse:
                    // P0 is the centre and P1 the two radii. Forty-eight steps of 7.5 degrees
                    // include all four extreme points.
                    for (int i = 0; i < 48; i++)
                    {
                        float a = i * MathF.Tau / 48;
                        points.Add(s.P0 + new Vector2(MathF.Cos(a) * s.P1.X, MathF.Sin(a) * s.P1.Y));
                    }
                    break;
                case VectorPath.Verb.RoundRect:
                    // P0 is a corner and P1 the size. All four corners are needed because under
                    // rotation any of them can be outermost; the rounding is ignored.
                    points.Add(s.P0);
                    points.Add(s.P0 + s.P1);
                    points.Add(s.P0 + new Vector2(s.P1.X, 0));
                    points.Add(s.P0 + new Vector2(0, s.P1.Y));
                    break;
            }
        }
        // The spread is in path units and needs one factor for both axes: Scale(2, 8) gives the
        // square root of 16, which is 4. Abs keeps mirrored transforms valid.
        float scale = MathF.Sqrt(MathF.Abs(_transform.GetDeterminant()));
        var moved = points.Select(p => Vector2.Transform(p, _transform)).ToArray();
        return new Box(moved.Min(p => p.X), moved.Min(p => p.Y), moved.Max(p => p.X), moved.Max(p => p.Y)).Grown(spread * scale);
    }

    public readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public bool IsEmpty => Right <= Left || Bottom <= Top;
        public Box Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);
        public Box Union(Box o) => new(MathF.Min(Left, o.Left), MathF.Min(Top, o.Top), MathF.Max(Right, o.Right), MathF.Max(Bottom, o.Bottom));
        /// <summary>
        /// Boxes that do not meet give inverted edges, which IsEmpty catches: spans 0 to 10 and 20
        /// to 30 yield Left 20 and Right 10.
        /// </summary>
        public Box Intersect(Box o) => new(MathF.Max(Left, o.Left), MathF.Max(Top, o.Top), MathF.Min(Right, o.Right), MathF.Min(Bottom, o.Bottom));
    }
}
