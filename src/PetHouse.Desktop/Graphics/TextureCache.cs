using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Texture = PetHouse.Engine.Rendering.Texture;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The GPU copies of the engine's textures, uploaded on first use (vector drawings rasterised first)
/// and again when their pixels change. Small pictures share atlas pages, so that a scene of many props
/// draws in few calls; large ones, and ones drawn repeating (a scrolled belt), get a texture of their
/// own, let go when no frame has drawn them for a while. A full atlas starts over between frames.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    public const int LargestAtlasPicture = 256;
    private const int MaxAtlasPages = 4;
    private const int FramesUntilUnused = 600;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<Texture, OwnEntry> _own = new();
    private readonly Dictionary<Texture, AtlasEntry> _atlased = new();
    private readonly List<AtlasPage> _pages = new();
    private readonly List<Texture> _unused = new();
    private bool _atlasFull;
    private int _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    /// <param name="repeats">Drawn with a region reaching past its edges, which must wrap around.</param>
    public GpuImage Get(Texture texture, bool repeats)
    {
        if (!repeats && texture.Width <= LargestAtlasPicture && texture.Height <= LargestAtlasPicture && GetAtlased(texture) is { } image) return image;
        return new GpuImage(GetOwn(texture), 0, 0);
    }

    private GpuImage? GetAtlased(Texture texture)
    {
        if (_atlased.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                entry.Page.Upload(entry.Place, texture.Width, texture.Height, PixelsOf(texture));
                entry.Version = texture.Version;
            }
            return new GpuImage(entry.Page.Texture, entry.Place.X, entry.Place.Y);
        }
        if (!TryPlace(texture.Width, texture.Height, out var page, out var place)) return null;
        page.Upload(place, texture.Width, texture.Height, PixelsOf(texture));
        _atlased[texture] = new AtlasEntry(page, place) { Version = texture.Version };
        return new GpuImage(page.Texture, place.X, place.Y);
    }

    private bool TryPlace(int width, int height, out AtlasPage page, out Point place)
    {
        page = _pages.Count > 0 ? _pages[^1] : AddPage()!;
        if (page is not null && page.TryPlace(width, height, out place)) return true;
        if (AddPage() is { } fresh && fresh.TryPlace(width, height, out place))
        {
            page = fresh;
            return true;
        }
        // Pictures already drawn this frame still point into the pages: start over once the frame is done.
        _atlasFull = true;
        place = default;
        return false;
    }

    private AtlasPage? AddPage()
    {
        if (_pages.Count >= MaxAtlasPages) return null;
        var page = new AtlasPage(_device);
        _pages.Add(page);
        return page;
    }

    private Texture2D GetOwn(Texture texture)
    {
        if (_own.TryGetValue(texture, out var entry))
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
        _own[texture] = new OwnEntry(gpu) { Version = texture.Version, LastUsedFrame = _frame };
        return gpu;
    }

    /// <summary>Once a frame, after drawing.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_atlasFull) ClearAtlas();
        if (_frame % FramesUntilUnused != 0) return;
        foreach (var (texture, entry) in _own)
            if (_frame - entry.LastUsedFrame > FramesUntilUnused) _unused.Add(texture);
        foreach (var texture in _unused)
        {
            _own[texture].Gpu.Dispose();
            _own.Remove(texture);
        }
        _unused.Clear();
    }

    private void ClearAtlas()
    {
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
        _atlased.Clear();
        _atlasFull = false;
    }

    private static byte[] PixelsOf(Texture texture) =>
        texture.Pixels ?? (texture.Drawing is { } drawing ? VectorRasterizer.Rasterize(drawing) : new byte[texture.Width * texture.Height * 4]);

    public void Dispose()
    {
        foreach (var entry in _own.Values) entry.Gpu.Dispose();
        _own.Clear();
        ClearAtlas();
    }

    private sealed class OwnEntry(Texture2D gpu)
    {
        public Texture2D Gpu { get; } = gpu;
        public int Version { get; set; }
        public int LastUsedFrame { get; set; }
    }

    private sealed class AtlasEntry(AtlasPage page, Point place)
    {
        public AtlasPage Page { get; } = page;
        public Point Place { get; } = place;
        public int Version { get; set; }
    }
}
