using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Collects the frame's textured quads given by their four corners in window pixels and draws them in
/// as few calls as the pictures allow: each draw's quads go into the batch <see cref="BatchPlanner{TState}"/>
/// chooses, and the batches are drawn in order when flushed. Own vertices rather than SpriteBatch, so
/// that any affine transform (rotation, non-uniform scale, mirroring, shear from parents) comes out
/// exact; the text renderer feeds its glyphs through the same batch, so draw order is kept.
/// </summary>
internal sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 4096;

    private static readonly RasterizerState ClippedNoCulling = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly VertexPositionColorTexture[] _inBatchOrder = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly int[] _batchOfQuad = new int[MaxQuads];
    private readonly int[] _batchStart = new int[MaxQuads + 1];
    private readonly short[] _indices = new short[MaxQuads * 6];
    private readonly BasicEffect _effect;
    private readonly BatchPlanner<QuadState> _planner = new();
    private SamplerState _sampler = SamplerState.LinearClamp;
    private BlendState _blend = BlendState.AlphaBlend;
    private Rectangle _clip;
    private int _quads;

    /// <summary>What a batch is drawn with.</summary>
    private readonly record struct QuadState(Texture2D Texture, SamplerState Sampler, BlendState Blend, Rectangle Clip);

    public QuadBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4, i = q * 6;
            _indices[i] = (short)v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Starts a frame drawn in window pixels, from the top-left, y down.</summary>
    public void Begin(int windowWidth, int windowHeight, Rectangle clip)
    {
        var device = GraphicsDevice;
        device.Viewport = new Viewport(0, 0, windowWidth, windowHeight);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = ClippedNoCulling;
        device.ScissorRectangle = clip;
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, windowWidth, windowHeight, 0, 0, 1);
        _sampler = SamplerState.LinearClamp;
        _blend = BlendState.AlphaBlend;
        _clip = clip;
        _quads = 0;
        _planner.Clear();
        // Until told otherwise a draw may reach anything, and so is never drawn before what came before it.
        _planner.BeginDraw(new Rectangle(int.MinValue / 2, int.MinValue / 2, int.MaxValue, int.MaxValue));
    }

    /// <summary>
    /// Fills a region of the window with one colour by the device's clear, not a quad: the software GPU
    /// clears a region as a block fill but shades and blends a quad's every pixel, and a frame's backdrop
    /// colour covers the whole game area.
    /// </summary>
    public void Clear(Rectangle region, Color color)
    {
        Flush();
        var device = GraphicsDevice;
        var viewport = device.Viewport;
        // The clear keeps to the viewport through the scissor test that Begin turned on.
        device.Viewport = new Viewport(region);
        device.Clear(color);
        device.Viewport = viewport;
        device.ScissorRectangle = _clip;
    }

    /// <summary>The quads that follow make one draw, which changes no window pixel outside <paramref name="reach"/>.</summary>
    public void BeginDraw(Rectangle reach) => _planner.BeginDraw(reach);

    public void SetClip(Rectangle clip) => _clip = clip;

    /// <summary>Clamped sampling keeps sprite edges clean; scrolled regions (a moving belt) need the texture to repeat.</summary>
    public void SetRepeat(bool repeat) => _sampler = repeat ? SamplerState.LinearWrap : SamplerState.LinearClamp;

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        if (_quads == MaxQuads) Flush();
        int v = _quads * 4;
        _vertices[v] = topLeft;
        _vertices[v + 1] = topRight;
        _vertices[v + 2] = bottomLeft;
        _vertices[v + 3] = bottomRight;
        _batchOfQuad[_quads] = _planner.Place(new QuadState(texture, _sampler, _blend, _clip));
        _quads++;
    }

    /// <summary>
    /// A sprite: the unit square mapped by <paramref name="unitToGame"/> into the game area (origin bottom-left, y up), showing a texture region (origin top-left).
    /// Only the part of the region within the picture's content is covered; a region wrapping round its picture is drawn whole.
    /// </summary>
    public void DrawSprite(GpuImage image, Letterbox area, System.Numerics.Matrix3x2 unitToGame, PetHouse.Engine.Rendering.RectInt source, Color color, bool repeats)
    {
        if (source.Width <= 0 || source.Height <= 0) return;
        float left = source.X, top = source.Y, right = source.X + source.Width, bottom = source.Y + source.Height;
        if (!repeats)
        {
            var content = image.Content;
            left = Math.Max(left, content.Left / image.TexelsPerPixelX);
            right = Math.Min(right, content.Right / image.TexelsPerPixelX);
            top = Math.Max(top, content.Top / image.TexelsPerPixelY);
            bottom = Math.Min(bottom, content.Bottom / image.TexelsPerPixelY);
            if (left >= right || top >= bottom) return;
        }
        var texture = image.Texture;
        float u0 = (image.X + left * image.TexelsPerPixelX) / texture.Width, v0 = (image.Y + top * image.TexelsPerPixelY) / texture.Height;
        float u1 = (image.X + right * image.TexelsPerPixelX) / texture.Width, v1 = (image.Y + bottom * image.TexelsPerPixelY) / texture.Height;
        // Where the covered part lies in the unit square, whose top edge (y = 1) shows the region's first row.
        float x0 = (left - source.X) / source.Width, x1 = (right - source.X) / source.Width;
        float y0 = 1 - (top - source.Y) / source.Height, y1 = 1 - (bottom - source.Y) / source.Height;
        var topLeft = Corner(area, unitToGame, x0, y0, color, u0, v0);
        var topRight = Corner(area, unitToGame, x1, y0, color, u1, v0);
        var bottomLeft = Corner(area, unitToGame, x0, y1, color, u0, v1);
        var bottomRight = Corner(area, unitToGame, x1, y1, color, u1, v1);
        DrawQuad(texture, ref topLeft, ref topRight, ref bottomLeft, ref bottomRight);
    }

    /// <summary>
    /// A picture of the region's size put at the region texel for pixel, in place of what is there:
    /// nearest sampling and no blending, so that every pixel comes out exactly as it was read back.
    /// </summary>
    public void DrawCopy(Texture2D picture, Rectangle region)
    {
        var (sampler, blend) = (_sampler, _blend);
        (_sampler, _blend) = (SamplerState.PointClamp, BlendState.Opaque);
        BeginDraw(region);
        var topLeft = new VertexPositionColorTexture(new Vector3(region.Left, region.Top, 0), Color.White, Vector2.Zero);
        var topRight = new VertexPositionColorTexture(new Vector3(region.Right, region.Top, 0), Color.White, Vector2.UnitX);
        var bottomLeft = new VertexPositionColorTexture(new Vector3(region.Left, region.Bottom, 0), Color.White, Vector2.UnitY);
        var bottomRight = new VertexPositionColorTexture(new Vector3(region.Right, region.Bottom, 0), Color.White, Vector2.One);
        DrawQuad(picture, ref topLeft, ref topRight, ref bottomLeft, ref bottomRight);
        (_sampler, _blend) = (sampler, blend);
    }

    private static VertexPositionColorTexture Corner(Letterbox area, System.Numerics.Matrix3x2 unitToGame, float x, float y, Color color, float u, float v)
    {
        var window = area.GameToWindow(System.Numerics.Vector2.Transform(new System.Numerics.Vector2(x, y), unitToGame));
        return new VertexPositionColorTexture(new Vector3(window.X, window.Y, 0), color, new Vector2(u, v));
    }

    /// <summary>Draws the batches so far, in order, each in one call.</summary>
    public void Flush()
    {
        if (_quads == 0) return;
        int batches = _planner.Count;
        // The quads of each batch side by side, in the order they came.
        Array.Clear(_batchStart, 0, batches + 1);
        for (int q = 0; q < _quads; q++) _batchStart[_batchOfQuad[q] + 1]++;
        for (int b = 0; b < batches; b++) _batchStart[b + 1] += _batchStart[b];
        for (int q = 0; q < _quads; q++)
        {
            int to = _batchStart[_batchOfQuad[q]]++;
            Array.Copy(_vertices, q * 4, _inBatchOrder, to * 4, 4);
        }
        var device = GraphicsDevice;
        int start = 0;
        for (int b = 0; b < batches; b++)
        {
            int end = _batchStart[b];
            var state = _planner.StateOf(b);
            device.ScissorRectangle = state.Clip;
            device.BlendState = state.Blend;
            _effect.Texture = state.Texture;
            _effect.CurrentTechnique.Passes[0].Apply();
            device.SamplerStates[0] = state.Sampler;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _inBatchOrder, start * 4, (end - start) * 4, _indices, 0, (end - start) * 2);
            start = end;
        }
        _quads = 0;
        _planner.Clear();
    }

    public void Dispose() => _effect.Dispose();
}
