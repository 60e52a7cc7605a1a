using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// One GPU texture holding many small pictures, so that sprites of different pictures draw in one call.
/// Pictures are packed in shelves, each with a one-pixel border repeating its edge pixels, so that
/// filtering at a picture's edge sees the picture itself, as with a texture of its own. A page is
/// emptied whole (shelves cannot give back one picture's room), when its pictures are the least
/// recently drawn and room is needed.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Size = 1024;
    private const int Border = 1;

    // One scratch buffer for every page: pictures go up one at a time, on the render thread.
    private static byte[] _bordered = [];

    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    public AtlasPage(GraphicsDevice device) => Texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);

    public Texture2D Texture { get; }

    /// <summary>The last frame that drew a picture of this page.</summary>
    public int LastUsedFrame { get; set; }

    /// <summary>Forgets every picture placed; the next ones overwrite them.</summary>
    public void Empty()
    {
        _shelfX = 0;
        _shelfY = 0;
        _shelfHeight = 0;
    }

    /// <summary>Finds room for a picture; the point returned is its top-left pixel, inside the border.</summary>
    public bool TryPlace(int width, int height, out Point place)
    {
        int w = width + 2 * Border, h = height + 2 * Border;
        if (_shelfX + w > Size)
        {
            _shelfX = 0;
            _shelfY += _shelfHeight;
            _shelfHeight = 0;
        }
        if (_shelfY + h > Size || w > Size)
        {
            place = default;
            return false;
        }
        place = new Point(_shelfX + Border, _shelfY + Border);
        _shelfX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return true;
    }

    /// <summary>Writes a picture (RGBA rows from the top) at its place, with its border.</summary>
    public void Upload(Point place, int width, int height, byte[] pixels)
    {
        int w = width + 2 * Border, h = height + 2 * Border;
        var bordered = _bordered.Length >= w * h * 4 ? _bordered : _bordered = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int sourceRow = Math.Clamp(y - Border, 0, height - 1);
            for (int x = 0; x < w; x++)
            {
                int sourceColumn = Math.Clamp(x - Border, 0, width - 1);
                Buffer.BlockCopy(pixels, (sourceRow * width + sourceColumn) * 4, bordered, (y * w + x) * 4, 4);
            }
        }
        Texture.SetData(0, new Rectangle(place.X - Border, place.Y - Border, w, h), bordered, 0, w * h * 4);
    }

    public void Dispose() => Texture.Dispose();
}
