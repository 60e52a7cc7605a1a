/*
 * Reads the letterboxed game area back from the device's back buffer, repacks it as RGBA bytes and
 * encodes it as a PNG file, leaving out the bars around it.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace PetHouse.Desktop.Graphics;

/// <summary>Saves the game area of the frame just drawn (before it is presented) as an opaque PNG.</summary>
internal static class ScreenshotWriter
{
    public static void Save(GraphicsDevice device, Letterbox area, string path)
    {
        var pixels = new Color[area.Width * area.Height];
        device.GetBackBufferData(new Rectangle(area.Left, area.Top, area.Width, area.Height), pixels, 0, pixels.Length);
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info);
        var bytes = new byte[pixels.Length * 4];
        // Alpha is written as 255 whatever the back buffer holds, to agree with the bitmap's
        // opaque alpha type.
        for (int i = 0; i < pixels.Length; i++)
        {
            bytes[i * 4] = pixels[i].R;
            bytes[i * 4 + 1] = pixels[i].G;
            bytes[i * 4 + 2] = pixels[i].B;
            bytes[i * 4 + 3] = 255;
        }
        // One block copy works because rows of four-byte pixels lie end to end in both buffers.
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Made absolute first, since a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var file = File.Create(full);
        data.SaveTo(file);
    }
}
