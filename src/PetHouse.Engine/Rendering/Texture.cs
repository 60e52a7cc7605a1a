namespace PetHouse.Engine.Rendering;

/// <summary>
/// An image the backend uploads on first use: either a vector drawing or raw RGBA pixels
/// (8 bits a channel, premultiplied alpha, rows top to bottom). Headless runs only need the size.
/// </summary>
public sealed class Texture
{
    private static int _nextId;

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public VectorDrawing? Drawing { get; }
    public byte[]? Pixels { get; private set; }
    /// <summary>Bumped when pixels change so that the backend uploads them again.</summary>
    public int Version { get; private set; }

    private Texture(string name, int width, int height, VectorDrawing? drawing, byte[]? pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Drawing = drawing;
        Pixels = pixels;
    }

    public static Texture FromDrawing(VectorDrawing drawing) => new(drawing.Name, drawing.Width, drawing.Height, drawing, null);

    public static Texture FromPixels(string name, int width, int height, byte[] rgbaPremultiplied)
    {
        if (rgbaPremultiplied.Length != width * height * 4) throw new ArgumentException("Pixel data must hold width x height x 4 bytes.", nameof(rgbaPremultiplied));
        return new Texture(name, width, height, null, rgbaPremultiplied);
    }

    /// <summary>A one-colour texture, handy for fills, faders and shapes.</summary>
    public static Texture Solid(string name, Color color, int size = 4)
    {
        var pixels = new byte[size * size * 4];
        byte a = (byte)(color.A * 255), r = (byte)(color.R * color.A * 255), g = (byte)(color.G * color.A * 255), b = (byte)(color.B * color.A * 255);
        for (int i = 0; i < pixels.Length; i += 4) { pixels[i] = r; pixels[i + 1] = g; pixels[i + 2] = b; pixels[i + 3] = a; }
        return new Texture(name, size, size, null, pixels);
    }

    public void SetPixels(byte[] rgbaPremultiplied)
    {
        if (rgbaPremultiplied.Length != Width * Height * 4) throw new ArgumentException("Pixel data must hold width x height x 4 bytes.", nameof(rgbaPremultiplied));
        Pixels = rgbaPremultiplied;
        Version++;
    }
}
