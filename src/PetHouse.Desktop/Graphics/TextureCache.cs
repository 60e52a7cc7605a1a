using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Rendering;
using Texture = PetHouse.Engine.Rendering.Texture;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The GPU copies of the engine's textures, uploaded on first use and again when their pixels change.
/// Vector drawings a frame is about to draw for the first time are rasterised together, on every core,
/// before it draws, and their pixels are kept (<see cref="RasterisedPixels"/>). Small pictures share
/// atlas pages, so that a scene of many props draws in few calls; pages are added as pictures come,
/// and once there are as many as allowed the least recently drawn page is emptied for the new ones,
/// which go back up from the kept pixels when they are drawn again. Large pictures, and ones drawn
/// repeating (a scrolled belt), get a texture of their own, let go when no frame has drawn them for a while.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    public const int LargestAtlasPicture = 256;
    // Sized for memory (the software GPU keeps every texture in RAM): six pages hold a scene's props
    // and the next one's, a scene's large pictures go two to four seconds after it is left, and the kept
    // pixels hold about two room backdrops, so that going back to a room uploads rather than rasterises.
    private const int MaxAtlasPages = 6;
    private const int FramesUntilUnused = 120;
    private const long KeptPixelsBudget = 16L * 1024 * 1024;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<Texture, OwnEntry> _own = new();
    private readonly Dictionary<Texture, AtlasEntry> _atlased = new();
    private readonly List<AtlasPage> _pages = new();
    private readonly List<Texture> _unused = new();
    private readonly RasterisedPixels _pixels = new(KeptPixelsBudget);
    private int _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    /// <summary>Rasterises, side by side, the drawings about to be drawn that have no pixels yet and those the list says are coming; before drawing them.</summary>
    /// <param name="skipped">The draws not drawn this frame (a kept picture shows them), or empty when all are.</param>
    public void Prepare(DrawList list, ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<bool> skipped)
    {
        for (int i = 0; i < commands.Length; i++)
        {
            if (!skipped.IsEmpty && skipped[i]) continue;
            if (commands[i].Texture is not { Drawing: not null } texture || IsOnGpu(texture)) continue;
            _pixels.QueueIfMissing(texture);
        }
        foreach (var texture in list.Upcoming)
            if (!IsOnGpu(texture)) _pixels.QueueIfMissing(texture);
        list.ClearUpcoming();
        _pixels.RasteriseQueued(_frame);
    }

    /// <param name="repeats">Drawn with a region reaching past its edges, which must wrap around.</param>
    public GpuImage Get(Texture texture, bool repeats)
    {
        if (!repeats && texture.Width <= LargestAtlasPicture && texture.Height <= LargestAtlasPicture && GetAtlased(texture) is { } image) return image;
        return new GpuImage(GetOwn(texture), 0, 0);
    }

    private bool IsOnGpu(Texture texture) =>
        (_atlased.TryGetValue(texture, out var atlased) && atlased.Version == texture.Version)
        || (_own.TryGetValue(texture, out var own) && own.Version == texture.Version);

    private GpuImage? GetAtlased(Texture texture)
    {
        if (_atlased.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                entry.Page.Upload(entry.Place, texture.Width, texture.Height, _pixels.Of(texture, _frame));
                entry.Version = texture.Version;
            }
            entry.Page.LastUsedFrame = _frame;
            return new GpuImage(entry.Page.Texture, entry.Place.X, entry.Place.Y);
        }
        if (!TryPlace(texture.Width, texture.Height, out var page, out var place)) return null;
        page.Upload(place, texture.Width, texture.Height, _pixels.Of(texture, _frame));
        page.LastUsedFrame = _frame;
        _atlased[texture] = new AtlasEntry(page, place) { Version = texture.Version };
        return new GpuImage(page.Texture, place.X, place.Y);
    }

    private bool TryPlace(int width, int height, out AtlasPage page, out Point place)
    {
        if (_pages.Count > 0 && _pages[^1].TryPlace(width, height, out place))
        {
            page = _pages[^1];
            return true;
        }
        page = _pages.Count < MaxAtlasPages ? AddPage() : EmptyLeastRecentlyUsedPage()!;
        // Every page holds pictures this frame draws: this one goes on its own texture instead.
        if (page is null || !page.TryPlace(width, height, out place))
        {
            place = default;
            return false;
        }
        return true;
    }

    private AtlasPage AddPage()
    {
        var page = new AtlasPage(_device);
        _pages.Add(page);
        return page;
    }

    /// <summary>Empties the page drawn longest ago, unless every page was drawn this frame; it becomes the last page.</summary>
    private AtlasPage? EmptyLeastRecentlyUsedPage()
    {
        int oldest = 0;
        for (int i = 1; i < _pages.Count; i++)
            if (_pages[i].LastUsedFrame < _pages[oldest].LastUsedFrame) oldest = i;
        var page = _pages[oldest];
        if (page.LastUsedFrame >= _frame) return null;
        foreach (var (texture, entry) in _atlased)
            if (entry.Page == page) _unused.Add(texture);
        foreach (var texture in _unused) _atlased.Remove(texture);
        _unused.Clear();
        page.Empty();
        _pages.RemoveAt(oldest);
        _pages.Add(page);
        return page;
    }

    private Texture2D GetOwn(Texture texture)
    {
        if (_own.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                entry.Gpu.SetData(_pixels.Of(texture, _frame));
                entry.Version = texture.Version;
            }
            entry.LastUsedFrame = _frame;
            return entry.Gpu;
        }
        var gpu = new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
        gpu.SetData(_pixels.Of(texture, _frame));
        _own[texture] = new OwnEntry(gpu) { Version = texture.Version, LastUsedFrame = _frame };
        return gpu;
    }

    /// <summary>Once a frame, after drawing.</summary>
    public void EndFrame()
    {
        _frame++;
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

    public void Dispose()
    {
        foreach (var entry in _own.Values) entry.Gpu.Dispose();
        _own.Clear();
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
        _atlased.Clear();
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
