namespace PetHouse.Desktop.Graphics;

/// <summary>A picture's pixels (premultiplied RGBA rows from the top) at the size they were rasterised, and the detail that size is of its design size.</summary>
internal readonly record struct Raster(byte[] Pixels, int Width, int Height, float Detail);
