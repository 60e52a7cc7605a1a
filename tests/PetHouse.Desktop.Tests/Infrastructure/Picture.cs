using PetHouse.Engine.Rendering;
using SkiaSharp;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>A PNG the window saved, read back for looking at its pixels; points from the top-left, y down.</summary>
public sealed class Picture
{
    private readonly SKBitmap _bitmap;

    private Picture(SKBitmap bitmap) => _bitmap = bitmap;

    public static Picture Load(string path) => new(SKBitmap.Decode(path) ?? throw new InvalidDataException($"'{path}' is not a picture"));

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    public SKColor At(int x, int y) => _bitmap.GetPixel(x, y);

    /// <summary>Whether the pixel is the colour, within a small difference per channel (filtering, rounding).</summary>
    public bool Shows(int x, int y, Color expected, int tolerance = 12)
    {
        var c = At(x, y);
        return Math.Abs(c.Red - expected.R * 255) <= tolerance
            && Math.Abs(c.Green - expected.G * 255) <= tolerance
            && Math.Abs(c.Blue - expected.B * 255) <= tolerance;
    }

    /// <summary>Pixels in a rectangle that are nearly white: where text was drawn on a dark or coloured ground.</summary>
    public int CountNearWhite(int left, int top, int width, int height)
    {
        int count = 0;
        for (int y = top; y < top + height; y++)
        for (int x = left; x < left + width; x++)
        {
            var c = At(x, y);
            if (c.Red > 220 && c.Green > 220 && c.Blue > 220) count++;
        }
        return count;
    }

    public string Describe(int x, int y) => $"({x}, {y}) is #{At(x, y).Red:X2}{At(x, y).Green:X2}{At(x, y).Blue:X2}";
}
