using PetHouse.Engine.Rendering;
using SkiaSharp;

namespace PetHouse.Desktop.Graphics;

/// <summary>Turns the game's vector drawings into premultiplied RGBA pixels, the layout the GPU upload takes as it is.</summary>
public static class VectorRasterizer
{
    /// <param name="straightAlpha">Colours not multiplied by their alpha, as window managers take icons.</param>
    public static byte[] Rasterize(VectorDrawing drawing, bool straightAlpha = false)
    {
        using var bitmap = Draw(drawing, drawing.Width, drawing.Height, straightAlpha ? SKAlphaType.Unpremul : SKAlphaType.Premul);
        return bitmap.Bytes;
    }

    /// <summary>The drawing scaled to fill <paramref name="width"/> x <paramref name="height"/> pixels; it still draws in its design size's coordinates.</summary>
    public static byte[] Rasterize(VectorDrawing drawing, int width, int height)
    {
        using var bitmap = Draw(drawing, width, height, SKAlphaType.Premul);
        return bitmap.Bytes;
    }

    /// <summary>Writes a drawing to a PNG file, for looking at art outside the game.</summary>
    public static void SavePng(VectorDrawing drawing, string path)
    {
        using var bitmap = Draw(drawing, drawing.Width, drawing.Height, SKAlphaType.Premul);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static SKBitmap Draw(VectorDrawing drawing, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (width != drawing.Width || height != drawing.Height) canvas.Scale((float)width / drawing.Width, (float)height / drawing.Height);
        drawing.Draw(new SkiaVectorCanvas(canvas, drawing.Width, drawing.Height));
        return bitmap;
    }
}
