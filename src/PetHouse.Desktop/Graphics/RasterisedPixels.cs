using System.Collections.Concurrent;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The pixels of vector drawings once rasterised, kept so that a picture evicted from the GPU's atlas
/// goes back up from memory instead of being drawn again on the render thread. Pictures a frame is
/// about to draw for the first time are rasterised side by side on every core before it draws.
/// Least recently used pixels go first once the store holds more than its budget.
/// </summary>
internal sealed class RasterisedPixels
{
    private readonly long _budgetBytes;
    private readonly Dictionary<Texture, Entry> _entries = new();
    private readonly Dictionary<Texture, float> _toRasterise = new();
    private readonly ConcurrentBag<(Texture Texture, Raster Raster)> _rasterised = new();
    private readonly List<Texture> _evicted = new();
    private long _bytes;

    public RasterisedPixels(long budgetBytes) => _budgetBytes = budgetBytes;

    public long Bytes => _bytes;

    /// <summary>A drawing's current pixels: the kept raster if it is at least as fine as <paramref name="detail"/>, or a fresh one at that detail.</summary>
    public Raster Of(Texture texture, VectorDrawing drawing, float detail, int frame)
    {
        if (KeptDetail(texture) >= detail)
        {
            var entry = _entries[texture];
            entry.LastUsedFrame = frame;
            return entry.Raster;
        }
        var fresh = Rasterise(texture, drawing, detail);
        Keep(texture, fresh, frame);
        return fresh;
    }

    /// <summary>How finely the drawing's current pixels are kept; 0 when they are not.</summary>
    public float KeptDetail(Texture texture) =>
        _entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version ? entry.Raster.Detail : 0;

    /// <summary>Queues a drawing for <see cref="RasteriseQueued"/> unless its pixels are kept already at least this finely.</summary>
    public void QueueIfMissing(Texture texture, float detail)
    {
        if (texture.Drawing is null || KeptDetail(texture) >= detail) return;
        if (!_toRasterise.TryGetValue(texture, out var queued) || queued < detail) _toRasterise[texture] = detail;
    }

    /// <summary>Rasterises every queued drawing at once, spread over the cores.</summary>
    public void RasteriseQueued(int frame)
    {
        if (_toRasterise.Count == 0) return;
        if (_toRasterise.Count == 1)
        {
            foreach (var (texture, detail) in _toRasterise) _rasterised.Add((texture, Rasterise(texture, texture.Drawing!, detail)));
        }
        else
        {
            Parallel.ForEach(_toRasterise, queued => _rasterised.Add((queued.Key, Rasterise(queued.Key, queued.Key.Drawing!, queued.Value))));
        }
        _toRasterise.Clear();
        while (_rasterised.TryTake(out var done)) Keep(done.Texture, done.Raster, frame);
    }

    private static Raster Rasterise(Texture texture, VectorDrawing drawing, float detail)
    {
        var (width, height) = PictureDetail.Size(texture.Width, texture.Height, detail);
        return Raster.Of(VectorRasterizer.Rasterize(drawing, width, height), width, height, detail);
    }

    private void Keep(Texture texture, Raster raster, int frame)
    {
        if (_entries.Remove(texture, out var old)) _bytes -= old.Raster.Pixels.Length;
        _entries[texture] = new Entry(raster, texture.Version) { LastUsedFrame = frame };
        _bytes += raster.Pixels.Length;
        if (_bytes > _budgetBytes) EvictLeastRecentlyUsed(frame);
    }

    /// <summary>Lets the oldest go until the store is back to three quarters of its budget; this frame's stay.</summary>
    private void EvictLeastRecentlyUsed(int frame)
    {
        foreach (var (texture, entry) in _entries.OrderBy(e => e.Value.LastUsedFrame))
        {
            if (_bytes <= _budgetBytes * 3 / 4 || entry.LastUsedFrame >= frame) break;
            _evicted.Add(texture);
            _bytes -= entry.Raster.Pixels.Length;
        }
        foreach (var texture in _evicted) _entries.Remove(texture);
        _evicted.Clear();
    }

    private sealed class Entry(Raster raster, int version)
    {
        public Raster Raster { get; } = raster;
        public int Version { get; } = version;
        public int LastUsedFrame { get; set; }
    }
}
