using PetHouse.Engine.Rendering;
using SkiaSharp;

namespace PetHouse.Desktop.Graphics;

/// <summary>Turns the game's vector drawings into premultiplied RGBA pixels, the layout the GPU upload takes as it is.</summary>
public static class VectorRasterizer
{
    /// <param name="straightAlpha">Colours not multiplied by their alpha, as window managers take icons.</param>
    public static byte[] Rasterize(VectorDrawing drawing, bool straightAlpha = false) =>
        Draw(drawing, drawing.Width, drawing.Height, straightAlpha ? SKAlphaType.Unpremul : SKAlphaType.Premul);

    /// <summary>The drawing scaled to fill <paramref name="width"/> x <paramref name="height"/> pixels; it still draws in its design size's coordinates.</summary>
    public static byte[] Rasterize(VectorDrawing drawing, int width, int height) => Draw(drawing, width, height, SKAlphaType.Premul);

    /// <summary>Writes a drawing to a PNG file, for looking at art outside the game.</summary>
    public static void SavePng(VectorDrawing drawing, string path)
    {
        var info = Info(drawing.Width, drawing.Height, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, Draw(drawing, drawing.Width, drawing.Height, SKAlphaType.Premul));
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Skia draws straight into the managed array that is returned: a picture is never held twice, once in
    /// Skia's native memory and once copied out, and the rasterising threads leave no native heap behind.
    /// </summary>
    private static unsafe byte[] Draw(VectorDrawing drawing, int width, int height, SKAlphaType alpha)
    {
        var info = Info(width, height, alpha);
        var pixels = GC.AllocateUninitializedArray<byte>(info.BytesSize);
        fixed (byte* start = pixels)
        {
            using var surface = SKSurface.Create(info, (IntPtr)start, info.RowBytes)
                ?? throw new InvalidOperationException($"Skia could not draw a {width} x {height} picture of {drawing.Name}");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            if (width != drawing.Width || height != drawing.Height) canvas.Scale((float)width / drawing.Width, (float)height / drawing.Height);
            drawing.Draw(new SkiaVectorCanvas(canvas, drawing.Width, drawing.Height));
            canvas.Flush();
        }
        return pixels;
    }

    private static SKImageInfo Info(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);
}
