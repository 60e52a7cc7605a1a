using FontStashSharp;
using PetHouse.Engine.Rendering;
using NVector2 = System.Numerics.Vector2;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Where a text draw's lines go in the window: its box (the unit square through the draw's transform)
/// turned into window pixels, the lines laid out to the box's width and aligned in it. Drawing the
/// text and telling how far it reaches both start from here, so that they can never disagree.
/// </summary>
internal readonly struct TextPlacement
{
    private readonly NVector2 _topLeft;
    private readonly NVector2 _across;
    private readonly NVector2 _down;
    private readonly float _boxWidth;
    private readonly float _top;
    private readonly TextAlignment _alignment;

    private TextPlacement(SpriteFontBase font, TextLayout.Line[] lines, NVector2 topLeft, NVector2 across, NVector2 down, float boxWidth, float top, TextAlignment alignment)
    {
        Font = font;
        Lines = lines;
        _topLeft = topLeft;
        _across = across;
        _down = down;
        _boxWidth = boxWidth;
        _top = top;
        _alignment = alignment;
        Rotation = MathF.Atan2(across.Y, across.X);
    }

    public SpriteFontBase Font { get; }

    public TextLayout.Line[] Lines { get; }

    /// <summary>The angle of the lines in the window, clockwise from the x axis, in radians.</summary>
    public float Rotation { get; }

    /// <summary>Upright lines start on whole pixels, so that glyphs stay crisp.</summary>
    private bool Upright => MathF.Abs(Rotation) < 1e-4f;

    /// <summary>Whether the draw shows any text at all.</summary>
    public static bool Shows(in DrawCommand command) =>
        !string.IsNullOrEmpty(command.Text) && command.Color.A > 0 && command.FontSize > 0;

    public static TextPlacement Of(in DrawCommand command, Letterbox area, FontLibrary fonts, TextLayout layout)
    {
        var t = command.Transform;
        var bottomLeft = NVector2.Transform(NVector2.Zero, t);
        var bottomRight = NVector2.Transform(NVector2.UnitX, t);
        var topLeftGame = NVector2.Transform(NVector2.UnitY, t);
        float boxWidth = NVector2.Distance(bottomLeft, bottomRight), boxHeight = NVector2.Distance(bottomLeft, topLeftGame);
        var topLeft = area.GameToWindow(topLeftGame);
        var across = boxWidth > 0 ? (area.GameToWindow(topLeftGame + bottomRight - bottomLeft) - topLeft) / boxWidth : NVector2.UnitX;
        var down = boxHeight > 0 ? (area.GameToWindow(bottomLeft) - topLeft) / boxHeight : NVector2.UnitY;

        var font = fonts.Get(command.FontSize, command.Bold);
        var lines = layout.Lines(command.Text!, font, boxWidth, command.Wrap);
        float top = VerticalOffset(command.Alignment, boxHeight, lines.Length * font.LineHeight);
        return new TextPlacement(font, lines, topLeft, across, down, boxWidth, top, command.Alignment);
    }

    /// <summary>The window point where line <paramref name="index"/> starts: the top-left of its first glyph's cell.</summary>
    public NVector2 LineStart(int index)
    {
        var position = At(HorizontalOffset(_alignment, _boxWidth, Lines[index].Width), _top + index * Font.LineHeight);
        return Upright ? new NVector2(MathF.Round(position.X), MathF.Round(position.Y)) : position;
    }

    /// <summary>A point given along the lines and down from the box's top-left corner, in the window.</summary>
    public NVector2 At(float along, float below) => _topLeft + _across * along + _down * below;

    /// <summary>How far left of the box's left edge the leftmost line starts, and how far right the rightmost ends.</summary>
    public (float Left, float Right) LineExtent()
    {
        float left = float.MaxValue, right = float.MinValue;
        foreach (var line in Lines)
        {
            float start = HorizontalOffset(_alignment, _boxWidth, line.Width);
            left = MathF.Min(left, start);
            right = MathF.Max(right, start + line.Width);
        }
        return (left, right);
    }

    /// <summary>Down from the box's top to the first line's top, and to the last line's bottom.</summary>
    public (float Top, float Bottom) LineSpan() => (_top, _top + Lines.Length * Font.LineHeight);

    private static float HorizontalOffset(TextAlignment alignment, float box, float line) => alignment switch
    {
        TextAlignment.UpperCenter or TextAlignment.MiddleCenter or TextAlignment.LowerCenter => (box - line) / 2,
        TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => box - line,
        _ => 0,
    };

    private static float VerticalOffset(TextAlignment alignment, float box, float text) => alignment switch
    {
        TextAlignment.MiddleLeft or TextAlignment.MiddleCenter or TextAlignment.MiddleRight => (box - text) / 2,
        TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => box - text,
        _ => 0,
    };
}
