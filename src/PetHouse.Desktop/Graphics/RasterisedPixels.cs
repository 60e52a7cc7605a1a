using System.Collections.Concurrent;
using Texture = PetHouse.Engine.Rendering.Texture;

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
    private readonly List<Texture> _toRasterise = new();
    private readonly ConcurrentBag<(Texture Texture, byte[] Pixels)> _rasterised = new();
    private readonly List<Texture> _evicted = new();
    private long _bytes;

    public RasterisedPixels(long budgetBytes) => _budgetBytes = budgetBytes;

    public long Bytes => _bytes;

    /// <summary>The picture's current pixels: its own for a pixel texture, the kept raster of a drawing, or a fresh one.</summary>
    public byte[] Of(Texture texture, int frame)
    {
        if (texture.Pixels is { } pixels) return pixels;
        if (texture.Drawing is not { } drawing) return new byte[texture.Width * texture.Height * 4];
        if (_entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            entry.LastUsedFrame = frame;
            return entry.Pixels;
        }
        var fresh = VectorRasterizer.Rasterize(drawing);
        Keep(texture, fresh, frame);
        return fresh;
    }

    /// <summary>Queues a drawing for <see cref="RasteriseQueued"/> unless its pixels are kept already.</summary>
    public void QueueIfMissing(Texture texture)
    {
        if (texture.Drawing is null || (_entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version)) return;
        if (!_toRasterise.Contains(texture)) _toRasterise.Add(texture);
    }

    /// <summary>Rasterises every queued drawing at once, spread over the cores.</summary>
    public void RasteriseQueued(int frame)
    {
        if (_toRasterise.Count == 0) return;
        if (_toRasterise.Count == 1) _rasterised.Add((_toRasterise[0], VectorRasterizer.Rasterize(_toRasterise[0].Drawing!)));
        else Parallel.ForEach(_toRasterise, texture => _rasterised.Add((texture, VectorRasterizer.Rasterize(texture.Drawing!))));
        _toRasterise.Clear();
        while (_rasterised.TryTake(out var done)) Keep(done.Texture, done.Pixels, frame);
    }

    private void Keep(Texture texture, byte[] pixels, int frame)
    {
        if (_entries.Remove(texture, out var old)) _bytes -= old.Pixels.Length;
        _entries[texture] = new Entry(pixels, texture.Version) { LastUsedFrame = frame };
        _bytes += pixels.Length;
        if (_bytes > _budgetBytes) EvictLeastRecentlyUsed(frame);
    }

    /// <summary>Lets the oldest go until the store is back to three quarters of its budget; this frame's stay.</summary>
    private void EvictLeastRecentlyUsed(int frame)
    {
        foreach (var (texture, entry) in _entries.OrderBy(e => e.Value.LastUsedFrame))
        {
            if (_bytes <= _budgetBytes * 3 / 4 || entry.LastUsedFrame >= frame) break;
            _evicted.Add(texture);
            _bytes -= entry.Pixels.Length;
        }
        foreach (var texture in _evicted) _entries.Remove(texture);
        _evicted.Clear();
    }

    private sealed class Entry(byte[] pixels, int version)
    {
        public byte[] Pixels { get; } = pixels;
        public int Version { get; } = version;
        public int LastUsedFrame { get; set; }
    }
}
