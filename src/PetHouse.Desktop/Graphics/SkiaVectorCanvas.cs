/*
 * Replays engine drawing calls on a SkiaSharp canvas. Fill, Stroke and Clip rebuild the engine
 * path as a Skia path for each call, and the drawing calls also turn the engine paint into a Skia
 * paint; both are disposed when the call ends. Transforms and clips accumulate on the canvas
 * itself, so the result of a call depends on those made before it, and Save and Restore must be
 * paired to undo them.
 */
using PetHouse.Engine.Rendering;
using SkiaSharp;

namespace PetHouse.Desktop.Graphics;

/// <summary>Draws the engine's vector paths onto a SkiaSharp canvas.</summary>
internal sealed class SkiaVectorCanvas : IVectorCanvas
{
    // Looking a family up costs milliseconds; every drawing would pay it at start-up.
    private static readonly Lazy<SKTypeface> Regular = new(() => SKFontManager.Default.MatchFamily("sans-serif", SKFontStyle.Normal) ?? SKTypeface.Default);
    /// <summary>
    /// Falls back to the regular face, so bold text still draws where no bold sans-serif matches.
    /// </summary>
    private static readonly Lazy<SKTypeface> BoldFace = new(() => SKFontManager.Default.MatchFamily("sans-serif", SKFontStyle.Bold) ?? Regular.Value);

    /// <summary>
    /// Borrowed: this class never disposes it, so it must outlive the wrapper.
    /// </summary>
    private readonly SKCanvas _canvas;

    public SkiaVectorCanvas(SKCanvas canvas, int width, int height)
    {
        _canvas = canvas;
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    public void Save() => _canvas.Save();
    public void Restore() => _canvas.Restore();
    public void Translate(float x, float y) => _canvas.Translate(x, y);
    public void Rotate(float degrees) => _canvas.RotateDegrees(degrees);
    public void Scale(float sx, float sy) => _canvas.Scale(sx, sy);

    public void Fill(VectorPath path, Paint paint)
    {
        using var skPath = ToSkia(path);
        using var skPaint = ToSkia(paint, SKPaintStyle.Fill, 0);
        _canvas.DrawPath(skPath, skPaint);
    }

    public void Stroke(VectorPath path, Paint paint, float width)
    {
        using var skPath = ToSkia(path);
        using var skPaint = ToSkia(paint, SKPaintStyle.Stroke, width);
        _canvas.DrawPath(skPath, skPaint);
    }

    /// <summary>
    /// Intersects with the clip already in force, so it can only shrink; only a Restore to an
    /// earlier Save widens it again.
    /// </summary>
    public void Clip(VectorPath path)
    {
        using var skPath = ToSkia(path);
        _canvas.ClipPath(skPath, SKClipOperation.Intersect, antialias: true);
    }

    public void Text(string text, float x, float y, float size, Paint paint, bool bold = false, bool centred = true)
    {
        using var font = new SKFont(bold ? BoldFace.Value : Regular.Value, size);
        using var skPaint = ToSkia(paint, SKPaintStyle.Fill, 0);
        if (centred)
        {
            // The bounds are relative to the baseline origin, so subtracting their middle centres
            // the visible glyphs on the point. With bounds from (2, -10) to (22, 0) the middle is
            // (12, -5), and text centred at (100, 50) starts at (88, 55).
            font.MeasureText(text, out var bounds);
            _canvas.DrawText(text, x - bounds.MidX, y - bounds.MidY, SKTextAlign.Left, font, skPaint);
        }
        else
        {
            // Here y is the baseline, not the top of the text.
            _canvas.DrawText(text, x, y, SKTextAlign.Left, font, skPaint);
        }
    }

    private static SKPath ToSkia(VectorPath path)
    {
        using var sk = new SKPathBuilder();
        foreach (var s in path.Segments)
        {
            switch (s.Verb)
            {
                case VectorPath.Verb.Move: sk.MoveTo(s.P0.X, s.P0.Y); break;
                case VectorPath.Verb.Line: sk.LineTo(s.P0.X, s.P0.Y); break;
                case VectorPath.Verb.Quad: sk.QuadTo(s.P0.X, s.P0.Y, s.P1.X, s.P1.Y); break;
                case VectorPath.Verb.Cubic: sk.CubicTo(s.P0.X, s.P0.Y, s.P1.X, s.P1.Y, s.P2.X, s.P2.Y); break;
                case VectorPath.Verb.Close: sk.Close(); break;
                // P0 is the centre and P1 the two radii: centre (50, 40) with radii (10, 5) spans
                // 40 to 60 across and 35 to 45 down.
                case VectorPath.Verb.Ellipse: sk.AddOval(new SKRect(s.P0.X - s.P1.X, s.P0.Y - s.P1.Y, s.P0.X + s.P1.X, s.P0.Y + s.P1.Y), SKPathDirection.Clockwise); break;
                case VectorPath.Verb.RoundRect:
                    // P0 is the corner, P1 the size and P2.X the radius of the corners.
                    sk.AddRoundRect(new SKRoundRect(new SKRect(s.P0.X, s.P0.Y, s.P0.X + s.P1.X, s.P0.Y + s.P1.Y), s.P2.X), SKPathDirection.Clockwise);
                    break;
            }
        }
        // Detach hands the finished path to the caller, who must dispose it.
        return sk.Detach();
    }

    private static SKPaint ToSkia(Paint paint, SKPaintStyle style, float strokeWidth)
    {
        var sk = new SKPaint
        {
            IsAntialias = true,
            Style = style,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = ToSkia(paint.Color),
        };
        // The shader replaces the plain colour set above, though that colour's alpha still scales
        // it.
        if (paint.Gradient is { } g)
        {
            var colors = g.Colors.Select(c => ToSkia(c)).ToArray();
            var stops = g.Stops?.ToArray();
            // Null stops spread the colours evenly. A radial gradient ignores End, and its radius
            // is kept above zero.
            sk.Shader = g.Kind == Gradient.Shape.Linear
                ? SKShader.CreateLinearGradient(new SKPoint(g.Start.X, g.Start.Y), new SKPoint(g.End.X, g.End.Y), colors, stops, SKShaderTileMode.Clamp)
                : SKShader.CreateRadialGradient(new SKPoint(g.Start.X, g.Start.Y), Math.Max(g.Radius, 0.001f), colors, stops, SKShaderTileMode.Clamp);
        }
        if (paint.Blur > 0)
            sk.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, paint.Blur);
        return sk;
    }

    /// <summary>
    /// Clamping comes first because a value over 1 would not fit a byte; the cast then truncates,
    /// so 0.5 becomes 127.
    /// </summary>
    private static SKColor ToSkia(Color c) =>
        new((byte)(Math.Clamp(c.R, 0, 1) * 255), (byte)(Math.Clamp(c.G, 0, 1) * 255), (byte)(Math.Clamp(c.B, 0, 1) * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));
}
