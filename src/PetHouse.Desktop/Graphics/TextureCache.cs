using System.Runtime.InteropServices;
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
    // pixels hold about four room backdrops at the default window's detail (one at their design size),
    // so that going back to a room uploads rather than rasterises.
    private const int MaxAtlasPages = 6;
    private const int FramesUntilUnused = 120;
    private const long KeptPixelsBudget = 8L * 1024 * 1024;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<Texture, OwnEntry> _own = new();
    private readonly Dictionary<Texture, AtlasEntry> _atlased = new();
    private readonly List<AtlasPage> _pages = new();
    private readonly List<Texture> _unused = new();
    private readonly RasterisedPixels _pixels = new(KeptPixelsBudget);
    // The detail each drawing this frame draws is rasterised at, and the drawings in the order first met.
    private readonly Dictionary<Texture, float> _detail = new();
    private readonly List<Texture> _drawn = new();
    // The finest detail of the last frame that drew a drawing: what pictures announced as coming are readied at.
    private float _finest = PictureDetail.Full;
    private int _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    /// <summary>
    /// Chooses the detail of every drawing about to be drawn from the sizes it is drawn at, and rasterises,
    /// side by side, those with no pixels that fine yet and those the list says are coming; before drawing them.
    /// </summary>
    /// <param name="skipped">The draws not drawn this frame (a kept picture shows them), or empty when all are.</param>
    public void Prepare(DrawList list, ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<bool> skipped)
    {
        _detail.Clear();
        _drawn.Clear();
        for (int i = 0; i < commands.Length; i++)
        {
            if (!skipped.IsEmpty && skipped[i]) continue;
            if (commands[i].Texture is not { Drawing: not null } texture) continue;
            ref float most = ref CollectionsMarshal.GetValueRefOrAddDefault(_detail, texture, out bool seen);
            if (!seen) _drawn.Add(texture);
            most = Math.Max(most, PictureDetail.Needed(commands[i]));
        }
        float finest = 0;
        foreach (var texture in _drawn)
        {
            ref float detail = ref CollectionsMarshal.GetValueRefOrNullRef(_detail, texture);
            float onGpu = GpuDetail(texture);
            detail = PictureDetail.Level(detail, Math.Max(onGpu, _pixels.KeptDetail(texture)));
            if (onGpu < detail) _pixels.QueueIfMissing(texture, detail);
            finest = Math.Max(finest, detail);
        }
        if (finest > 0) _finest = finest;
        foreach (var texture in list.Upcoming)
            if (!_detail.ContainsKey(texture) && GpuDetail(texture) < _finest) _pixels.QueueIfMissing(texture, _finest);
        list.ClearUpcoming();
        _pixels.RasteriseQueued(_frame);
    }

    /// <param name="repeats">Drawn with a region reaching past its edges, which must wrap around.</param>
    public GpuImage Get(Texture texture, bool repeats)
    {
        float detail = DetailOf(texture);
        var (width, height) = PictureDetail.Size(texture.Width, texture.Height, detail);
        if (!repeats && width <= LargestAtlasPicture && height <= LargestAtlasPicture && GetAtlased(texture, detail) is { } image) return image;
        return GetOwn(texture, detail);
    }

    /// <summary>What a picture is drawn from this frame: a pixel texture as it is, a drawing as <see cref="Prepare"/> chose.</summary>
    private float DetailOf(Texture texture)
    {
        if (texture.Drawing is null) return PictureDetail.Full;
        return _detail.TryGetValue(texture, out float detail) ? detail : Math.Max(Math.Max(GpuDetail(texture), _pixels.KeptDetail(texture)), PictureDetail.Least);
    }

    /// <summary>How finely the GPU holds the picture's current pixels; 0 when it does not.</summary>
    private float GpuDetail(Texture texture)
    {
        float detail = 0;
        if (_atlased.TryGetValue(texture, out var atlased) && atlased.Version == texture.Version) detail = atlased.Detail;
        if (_own.TryGetValue(texture, out var own) && own.Version == texture.Version) detail = Math.Max(detail, own.Detail);
        return detail;
    }

    private Raster PixelsOf(Texture texture, float detail) =>
        texture.Drawing is { } drawing
            ? _pixels.Of(texture, drawing, detail, _frame)
            : Raster.Of(texture.Pixels ?? new byte[texture.Width * texture.Height * 4], texture.Width, texture.Height, PictureDetail.Full);

    private GpuImage? GetAtlased(Texture texture, float detail)
    {
        if (_atlased.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version || entry.Detail < detail)
            {
                var raster = PixelsOf(texture, detail);
                if ((raster.Width, raster.Height) != (entry.Width, entry.Height))
                {
                    // Finer pixels need more room: the old place is left to go with its page.
                    _atlased.Remove(texture);
                    return PlaceOnAtlas(texture, raster);
                }
                entry.Page.Upload(entry.Place, raster.Width, raster.Height, raster.Pixels);
                entry.Content = raster.Content;
                entry.Detail = raster.Detail;
                entry.Version = texture.Version;
            }
            entry.Page.LastUsedFrame = _frame;
            return entry.Image;
        }
        return PlaceOnAtlas(texture, PixelsOf(texture, detail));
    }

    private GpuImage? PlaceOnAtlas(Texture texture, Raster raster)
    {
        if (!TryPlace(raster.Width, raster.Height, out var page, out var place)) return null;
        page.Upload(place, raster.Width, raster.Height, raster.Pixels);
        page.LastUsedFrame = _frame;
        var entry = new AtlasEntry(page, place, texture, raster.Width, raster.Height)
        {
            Content = raster.Content, Detail = raster.Detail, Version = texture.Version,
        };
        _atlased[texture] = entry;
        return entry.Image;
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

    private GpuImage GetOwn(Texture texture, float detail)
    {
        if (_own.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version || entry.Detail < detail)
            {
                var raster = PixelsOf(texture, detail);
                if ((raster.Width, raster.Height) != (entry.Gpu.Width, entry.Gpu.Height))
                {
                    entry.Gpu.Dispose();
                    entry.Gpu = new Texture2D(_device, raster.Width, raster.Height, false, SurfaceFormat.Color);
                }
                entry.Gpu.SetData(raster.Pixels);
                entry.Content = raster.Content;
                entry.Detail = raster.Detail;
                entry.Version = texture.Version;
            }
            entry.LastUsedFrame = _frame;
            return entry.Image(texture);
        }
        var fresh = PixelsOf(texture, detail);
        var gpu = new Texture2D(_device, fresh.Width, fresh.Height, false, SurfaceFormat.Color);
        gpu.SetData(fresh.Pixels);
        var created = new OwnEntry(gpu)
        {
            Content = fresh.Content, Detail = fresh.Detail, Version = texture.Version, LastUsedFrame = _frame,
        };
        _own[texture] = created;
        return created.Image(texture);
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
        public Texture2D Gpu { get; set; } = gpu;
        public Rectangle Content { get; set; }
        public float Detail { get; set; }
        public int Version { get; set; }
        public int LastUsedFrame { get; set; }

        public GpuImage Image(Texture texture) =>
            new(Gpu, 0, 0, (float)Gpu.Width / texture.Width, (float)Gpu.Height / texture.Height, Content);
    }

    private sealed class AtlasEntry(AtlasPage page, Point place, Texture texture, int width, int height)
    {
        public AtlasPage Page { get; } = page;
        public Point Place { get; } = place;
        public int Width { get; } = width;
        public int Height { get; } = height;
        public Rectangle Content { get; set; }
        public float Detail { get; set; }
        public int Version { get; set; }

        public GpuImage Image => new(Page.Texture, Place.X, Place.Y, (float)Width / texture.Width, (float)Height / texture.Height, Content);
    }
}
