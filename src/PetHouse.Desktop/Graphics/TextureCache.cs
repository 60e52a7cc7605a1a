using Microsoft.Xna.Framework.Graphics;
using Texture = PetHouse.Engine.Rendering.Texture;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The GPU copies of the engine's textures: uploaded on first use (vector drawings rasterised first),
/// uploaded again when their pixels change, and let go when no frame has drawn them for a while
/// (the textures of scenes left behind).
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int FramesUntilUnused = 600;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<Texture, Entry> _entries = new();
    private readonly List<Texture> _unused = new();
    private int _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    public int Count => _entries.Count;

    public Texture2D Get(Texture texture)
    {
        if (_entries.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                entry.Gpu.SetData(PixelsOf(texture));
                entry.Version = texture.Version;
            }
            entry.LastUsedFrame = _frame;
            return entry.Gpu;
        }
        var gpu = new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
        gpu.SetData(PixelsOf(texture));
        _entries[texture] = new Entry(gpu) { Version = texture.Version, LastUsedFrame = _frame };
        return gpu;
    }

    /// <summary>Once a frame, after drawing.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % FramesUntilUnused != 0) return;
        foreach (var (texture, entry) in _entries)
            if (_frame - entry.LastUsedFrame > FramesUntilUnused) _unused.Add(texture);
        foreach (var texture in _unused)
        {
            _entries[texture].Gpu.Dispose();
            _entries.Remove(texture);
        }
        _unused.Clear();
    }

    private static byte[] PixelsOf(Texture texture) =>
        texture.Pixels ?? (texture.Drawing is { } drawing ? VectorRasterizer.Rasterize(drawing) : new byte[texture.Width * texture.Height * 4]);

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Gpu.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(Texture2D gpu)
    {
        public Texture2D Gpu { get; } = gpu;
        public int Version { get; set; }
        public int LastUsedFrame { get; set; }
    }
}
