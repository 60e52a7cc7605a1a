using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Rendering;
using NVector2 = System.Numerics.Vector2;
using EngineColor = PetHouse.Engine.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Draws a frame's draw list into the letterboxed game area. Commands are in game-area pixels with
/// the origin bottom-left and y up; the window is y down from its top-left corner, so every point
/// is flipped and offset by the letterbox on its way to the screen.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    private readonly QuadBatch _batch;
    private readonly TextureCache _textures;
    private readonly FontLibrary _fonts;
    private readonly TextLayout _layout = new();
    private readonly SteadyBackdrop _steady = new();
    private readonly BackdropPicture _backdrop = new();

    public DrawListRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        _batch = new QuadBatch(device);
        _textures = new TextureCache(device);
        _fonts = fonts;
    }

    public void Draw(DrawList list, Letterbox area, int windowWidth, int windowHeight)
    {
        var commands = list.Commands;
        var plan = _steady.Next(commands, new SteadyBackdrop.Scene(list.ClearColor, area, windowWidth, windowHeight));
        bool fromPicture = plan.Kept > 0 && !plan.Redraw;
        _textures.Prepare(list, fromPicture ? commands[plan.Kept..] : commands);
        _batch.GraphicsDevice.Clear(XnaColor.Black);
        var gameArea = new Rectangle(area.Left, area.Top, area.Width, area.Height);
        _batch.Begin(windowWidth, windowHeight, gameArea);
        if (fromPicture)
        {
            _batch.DrawCopy(_backdrop.Texture!, gameArea);
        }
        else
        {
            DrawClearColor(list.ClearColor, area);
            DrawCommands(commands[..plan.Kept], area, gameArea);
            _batch.Flush();
            if (plan.Redraw) _backdrop.TakeFromWindow(_batch.GraphicsDevice, gameArea);
        }
        DrawCommands(commands[plan.Kept..], area, gameArea);
        _batch.Flush();
        _textures.EndFrame();
    }

    private void DrawClearColor(EngineColor clearColor, Letterbox area) =>
        _batch.DrawSprite(_textures.Get(Engine.Ui.UiTextures.White, repeats: false), area, System.Numerics.Matrix3x2.CreateScale(area.Width, area.Height), new RectInt(1, 1, 2, 2), Premultiplied(clearColor));

    private void DrawCommands(ReadOnlySpan<DrawCommand> commands, Letterbox area, Rectangle gameArea)
    {
        foreach (ref readonly var command in commands)
        {
            _batch.SetClip(ClipRectangle(command.Clip, area, gameArea));
            if (command.Kind == DrawKind.Sprite) DrawSprite(command, area);
            else DrawText(command, area);
        }
    }

    private void DrawSprite(in DrawCommand command, Letterbox area)
    {
        if (command.Texture is null || command.Color.A <= 0) return;
        var texture = command.Texture;
        var source = command.Source;
        bool repeats = source.X < 0 || source.Y < 0 || source.X + source.Width > texture.Width || source.Y + source.Height > texture.Height;
        _batch.SetRepeat(repeats);
        _batch.DrawSprite(_textures.Get(texture, repeats), area, command.Transform, source, Premultiplied(command.Color));
    }

    private void DrawText(in DrawCommand command, Letterbox area)
    {
        if (string.IsNullOrEmpty(command.Text) || command.Color.A <= 0 || command.FontSize <= 0) return;
        var t = command.Transform;
        var bottomLeft = System.Numerics.Vector2.Transform(NVector2.Zero, t);
        var bottomRight = System.Numerics.Vector2.Transform(NVector2.UnitX, t);
        var topLeftGame = System.Numerics.Vector2.Transform(NVector2.UnitY, t);
        float boxWidth = NVector2.Distance(bottomLeft, bottomRight), boxHeight = NVector2.Distance(bottomLeft, topLeftGame);
        var topLeft = area.GameToWindow(topLeftGame);
        var across = boxWidth > 0 ? (area.GameToWindow(topLeftGame + bottomRight - bottomLeft) - topLeft) / boxWidth : NVector2.UnitX;
        var down = boxHeight > 0 ? (area.GameToWindow(bottomLeft) - topLeft) / boxHeight : NVector2.UnitY;
        float rotation = MathF.Atan2(across.Y, across.X);
        bool upright = MathF.Abs(rotation) < 1e-4f;

        var font = _fonts.Get(command.FontSize, command.Bold);
        var lines = _layout.Lines(command.Text, font, boxWidth, command.Wrap);
        float lineHeight = font.LineHeight;
        float top = VerticalOffset(command.Alignment, boxHeight, lines.Length * lineHeight);
        var color = Premultiplied(command.Color);
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            float left = HorizontalOffset(command.Alignment, boxWidth, line.Width);
            var position = topLeft + across * left + down * (top + i * lineHeight);
            if (upright) position = new NVector2(MathF.Round(position.X), MathF.Round(position.Y));
            font.DrawText(_batch, line.Text, new Vector2(position.X, position.Y), color, rotation);
        }
    }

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

    private static Rectangle ClipRectangle(RectF clip, Letterbox area, Rectangle gameArea)
    {
        if (clip.IsEmpty) return gameArea;
        var topLeft = area.GameToWindow(new NVector2(clip.X, clip.YMax));
        int x = (int)MathF.Floor(topLeft.X), y = (int)MathF.Floor(topLeft.Y);
        var rectangle = new Rectangle(x, y, (int)MathF.Ceiling(topLeft.X + clip.Width) - x, (int)MathF.Ceiling(topLeft.Y + clip.Height) - y);
        return Rectangle.Intersect(rectangle, gameArea);
    }

    private static XnaColor Premultiplied(EngineColor c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new XnaColor(Math.Clamp(c.R, 0, 1) * a, Math.Clamp(c.G, 0, 1) * a, Math.Clamp(c.B, 0, 1) * a, a);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _textures.Dispose();
        _backdrop.Dispose();
    }
}
