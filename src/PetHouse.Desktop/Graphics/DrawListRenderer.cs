/*
 * Turns a frame's draw commands into quads for one shared batch, reusing a stored picture of
 * steady draws when it can. Draw first measures the window rectangle each command may change, and
 * from those the steady-backdrop plan tells which commands the picture holds. It then either puts
 * the picture down or clears the area and draws, and finishes with the remaining commands. Sprites
 * and text pass through the same batch, which only collects quads until it is flushed.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Rendering;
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
    private readonly DrawReach _reach;
    private readonly SteadyBackdrop _steady = new();
    private readonly BackdropPicture _backdrop = new();
    /// <summary>
    /// Grown and refilled by Reaches, then read by DrawCommands under the same command index;
    /// entries past the current command count are left from earlier frames.
    /// </summary>
    private Rectangle[] _reaches = [];

    public DrawListRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        _batch = new QuadBatch(device);
        _textures = new TextureCache(device);
        _fonts = fonts;
        _reach = new DrawReach(fonts, _layout);
    }

    public void Draw(DrawList list, Letterbox area, int windowWidth, int windowHeight)
    {
        var commands = list.Commands;
        var plan = _steady.Next(commands, Reaches(commands, area), new SteadyBackdrop.Scene(list.ClearColor, area, windowWidth, windowHeight));
        var kept = _steady.Kept;
        // Three cases: with nothing kept, the area is cleared and the other draws follow; with a
        // redraw, the kept draws are made and copied into the picture first; otherwise the picture
        // stands in for both the clear and the kept draws.
        bool fromPicture = plan.Kept > 0 && !plan.Redraw;
        _textures.Prepare(list, commands, fromPicture ? kept : default);
        var gameArea = DrawReach.GameArea(area);
        _batch.GraphicsDevice.Clear(XnaColor.Black);
        _batch.Begin(windowWidth, windowHeight, gameArea);
        if (fromPicture)
        {
            _batch.DrawCopy(_backdrop.Texture!, gameArea);
        }
        else
        {
            _batch.Clear(gameArea, Opaque(list.ClearColor));
            if (plan.Kept > 0)
            {
                DrawCommands(commands, kept, drawKept: true, area, gameArea);
                // The batch only holds quads until flushed, so without this the copy taken from
                // the window would lack the kept draws. The other draws must wait until after it,
                // or they would end up in the picture.
                _batch.Flush();
                _backdrop.TakeFromWindow(_batch.GraphicsDevice, gameArea);
            }
        }
        DrawCommands(commands, kept, drawKept: false, area, gameArea);
        _batch.Flush();
        _textures.EndFrame();
    }

    private ReadOnlySpan<Rectangle> Reaches(ReadOnlySpan<DrawCommand> commands, Letterbox area)
    {
        // At least doubles when it grows, so a slowly lengthening list seldom allocates: from 100
        // entries, 101 commands give 200, while 500 give 500.
        if (_reaches.Length < commands.Length) _reaches = new Rectangle[Math.Max(commands.Length, _reaches.Length * 2)];
        for (int i = 0; i < commands.Length; i++) _reaches[i] = _reach.Of(commands[i], area);
        return _reaches.AsSpan(0, commands.Length);
    }

    /// <summary>The draws the picture holds, or the others, in their order.</summary>
    private void DrawCommands(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<bool> kept, bool drawKept, Letterbox area, Rectangle gameArea)
    {
        for (int i = 0; i < commands.Length; i++)
        {
            if (kept[i] != drawKept) continue;
            ref readonly var command = ref commands[i];
            // The batch may move this draw's quads ahead of others on the strength of this
            // rectangle, so it must be set before any quad is added.
            _batch.BeginDraw(_reaches[i]);
            _batch.SetClip(DrawReach.Clip(command.Clip, area, gameArea));
            if (command.Kind == DrawKind.Sprite) DrawSprite(command, area);
            else DrawText(command, area);
        }
    }

    private void DrawSprite(in DrawCommand command, Letterbox area)
    {
        if (command.Texture is null || command.Color.A <= 0) return;
        var texture = command.Texture;
        var source = command.Source;
        // A region reaching past the texture needs wrapped sampling: in a texture 64 wide, X 48
        // with width 32 ends at 80 and repeats, while X 32 ends at exactly 64 and does not.
        bool repeats = source.X < 0 || source.Y < 0 || source.X + source.Width > texture.Width || source.Y + source.Height > texture.Height;
        _batch.SetRepeat(repeats);
        _batch.DrawSprite(_textures.Get(texture, repeats), area, command.Transform, source, Premultiplied(command.Color), repeats);
    }

    private void DrawText(in DrawCommand command, Letterbox area)
    {
        if (!TextPlacement.Shows(command)) return;
        var text = TextPlacement.Of(command, area, _fonts, _layout);
        var color = Premultiplied(command.Color);
        for (int i = 0; i < text.Lines.Length; i++)
        {
            var position = text.LineStart(i);
            text.Font.DrawText(_batch, text.Lines[i].Text, new Vector2(position.X, position.Y), color, text.Rotation);
        }
    }

    /// <summary>The colour the clear colour leaves over the window's black: the game area is never see-through.</summary>
    private static XnaColor Opaque(EngineColor c)
    {
        var premultiplied = Premultiplied(c);
        // Premultiplied channels are already what blending over black would give, so only alpha
        // changes: red 1 at alpha 0.5 becomes 0.5, fully opaque.
        premultiplied.A = 255;
        return premultiplied;
    }

    private static XnaColor Premultiplied(EngineColor c)
    {
        // AlphaBlend expects colour already multiplied by alpha; clamping first keeps each channel
        // within 0 to 1 and no greater than alpha.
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
