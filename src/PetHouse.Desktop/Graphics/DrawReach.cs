using Microsoft.Xna.Framework;
using PetHouse.Engine.Rendering;
using NVector2 = System.Numerics.Vector2;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The window pixels a draw may change: the whole pixels around its quad, or around its laid-out
/// lines with room for every glyph's ink, cut to its clip. Never smaller than what the draw touches,
/// so that two draws whose reaches do not meet can be drawn in either order with the same pixels.
/// </summary>
internal sealed class DrawReach(FontLibrary fonts, TextLayout layout)
{
    /// <summary>Room around the lines' cells, in lines, for ink that strays out of its cell (accents over capitals, a tail below).</summary>
    private const float InkRoom = 0.5f;

    public Rectangle Of(in DrawCommand command, Letterbox area)
    {
        var gameArea = GameArea(area);
        var clip = Clip(command.Clip, area, gameArea);
        if (command.Kind == DrawKind.Sprite) return OfSprite(command, area, clip);
        if (!TextPlacement.Shows(command)) return Rectangle.Empty;
        var text = TextPlacement.Of(command, area, fonts, layout);
        float room = InkRoom * text.Font.LineHeight;
        var (left, right) = text.LineExtent();
        var (top, bottom) = text.LineSpan();
        return Around(clip, text.At(left - room, top - room), text.At(right + room, top - room), text.At(left - room, bottom + room), text.At(right + room, bottom + room));
    }

    public static Rectangle OfSprite(in DrawCommand command, Letterbox area, Rectangle clip)
    {
        if (command.Texture is null || command.Color.A <= 0) return Rectangle.Empty;
        var t = command.Transform;
        return Around(clip,
            area.GameToWindow(NVector2.Transform(NVector2.Zero, t)), area.GameToWindow(NVector2.Transform(NVector2.UnitX, t)),
            area.GameToWindow(NVector2.Transform(NVector2.UnitY, t)), area.GameToWindow(NVector2.Transform(NVector2.One, t)));
    }

    public static Rectangle GameArea(Letterbox area) => new(area.Left, area.Top, area.Width, area.Height);

    /// <summary>The scissor rectangle of a draw's clip: the game area when it has none.</summary>
    public static Rectangle Clip(RectF clip, Letterbox area, Rectangle gameArea)
    {
        if (clip.IsEmpty) return gameArea;
        var topLeft = area.GameToWindow(new NVector2(clip.X, clip.YMax));
        int x = (int)MathF.Floor(topLeft.X), y = (int)MathF.Floor(topLeft.Y);
        var rectangle = new Rectangle(x, y, (int)MathF.Ceiling(topLeft.X + clip.Width) - x, (int)MathF.Ceiling(topLeft.Y + clip.Height) - y);
        return Rectangle.Intersect(rectangle, gameArea);
    }

    /// <summary>The whole pixels around four corners, a pixel wider on each side for the rasteriser's rounding, inside the clip.</summary>
    private static Rectangle Around(Rectangle clip, NVector2 a, NVector2 b, NVector2 c, NVector2 d)
    {
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        if (!float.IsFinite(minX + maxX + minY + maxY)) return clip;
        // Far outside the window, clamped before converting, so that huge quads cannot overflow.
        const float Far = 1 << 24;
        int left = (int)MathF.Floor(Math.Clamp(minX, -Far, Far)) - 1, top = (int)MathF.Floor(Math.Clamp(minY, -Far, Far)) - 1;
        int right = (int)MathF.Ceiling(Math.Clamp(maxX, -Far, Far)) + 1, bottom = (int)MathF.Ceiling(Math.Clamp(maxY, -Far, Far)) + 1;
        var reach = Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), clip);
        return reach.Width > 0 && reach.Height > 0 ? reach : Rectangle.Empty;
    }
}
