using Microsoft.Xna.Framework;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The part of a picture a quad needs to cover: its texels with any alpha, and one more texel all round,
/// so that a bilinear sample outside reads nothing but see-through texels, which change no pixel under
/// premultiplied blending. Drawing only that part draws the same pixels and spares the software GPU the
/// shading of a picture's empty margins: a character stands in a frame that is mostly air.
/// </summary>
internal static class ContentBounds
{
    /// <summary>The texels to draw of premultiplied RGBA rows; empty when the picture is all see-through.</summary>
    public static Rectangle Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        // Only a picture's margins are read on rows that show something: from each end to the first texel shown.
        int top = -1, bottom = -1, left = width, right = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width * 4, width * 4);
            int first = FirstShown(row, width);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, LastShown(row, first, width));
        }
        if (top < 0) return Rectangle.Empty;
        int x0 = Math.Max(0, left - 1), y0 = Math.Max(0, top - 1);
        int x1 = Math.Min(width, right + 2), y1 = Math.Min(height, bottom + 2);
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The first texel of a row with alpha, or -1.</summary>
    private static int FirstShown(ReadOnlySpan<byte> row, int width)
    {
        for (int x = 0; x < width; x++)
            if (row[x * 4 + 3] != 0) return x;
        return -1;
    }

    /// <summary>The last texel of a row with alpha at or after <paramref name="from"/>, which has it.</summary>
    private static int LastShown(ReadOnlySpan<byte> row, int from, int to)
    {
        for (int x = to - 1; x >= from; x--)
            if (row[x * 4 + 3] != 0) return x;
        return from - 1;
    }
}
