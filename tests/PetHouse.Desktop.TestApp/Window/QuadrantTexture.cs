using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>A square in four flat colours, one a quarter: which corner lands where shows how the square was turned or mirrored.</summary>
public static class QuadrantTexture
{
    public const int Size = 16;

    public static readonly Color TopLeft = Color.FromRgb(0xFFFF00);
    public static readonly Color TopRight = Color.FromRgb(0x00FF00);
    public static readonly Color BottomLeft = Color.FromRgb(0xFF00FF);
    public static readonly Color BottomRight = Color.FromRgb(0x00FFFF);

    public static Texture Create()
    {
        var pixels = new byte[Size * Size * 4];
        for (int row = 0; row < Size; row++)
        for (int column = 0; column < Size; column++)
        {
            // Rows run from the top of the picture down.
            var c = row < Size / 2 ? column < Size / 2 ? TopLeft : TopRight : column < Size / 2 ? BottomLeft : BottomRight;
            int i = (row * Size + column) * 4;
            pixels[i] = (byte)(c.R * 255);
            pixels[i + 1] = (byte)(c.G * 255);
            pixels[i + 2] = (byte)(c.B * 255);
            pixels[i + 3] = 255;
        }
        return Texture.FromPixels("quadrants", Size, Size, pixels);
    }
}
