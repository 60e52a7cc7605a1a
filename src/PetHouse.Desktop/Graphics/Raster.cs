using Microsoft.Xna.Framework;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// A picture's pixels (premultiplied RGBA rows from the top) at the size they were rasterised, the detail
/// that size is of its design size, and the texels a quad needs to cover (<see cref="ContentBounds"/>).
/// </summary>
internal readonly record struct Raster(byte[] Pixels, int Width, int Height, float Detail, Rectangle Content)
{
    /// <summary>Found once, where the pixels are made: a picture uploaded again from kept pixels is not read again.</summary>
    public static Raster Of(byte[] pixels, int width, int height, float detail) =>
        new(pixels, width, height, detail, ContentBounds.Of(pixels, width, height));
}
