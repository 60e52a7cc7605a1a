using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// How finely a vector drawing is rasterised: the share of its design size in pixels, from a quarter to
/// the whole. The art is designed for a large phone screen (a backdrop is 1080 x 1920) and the window
/// shows it at half that by default; rasterised at the size it is shown, a picture keeps a quarter of
/// the pixels in memory and on the GPU, and looks better for it (drawing a texture at half its size
/// without mipmaps skips every other texel). The detail follows the largest size a picture is drawn
/// at, in steps, so that a picture growing (a popup that scales in, a bigger window) is rasterised
/// again only a few times, each time at least twice as finely, and never past its design size. A
/// picture swelling a little past its pixels (a breath, a bounce) is drawn from them as they are: an
/// eighth more is softer than the eye notices, and rasterising it at twice the detail would hold four
/// times the pixels for a moment's swell.
/// </summary>
internal static class PictureDetail
{
    public const float Full = 1f;
    public const float Least = 0.25f;
    private const int StepsPerWhole = 8;
    private const float Slack = 1.125f;

    /// <summary>Window pixels per texel of the largest axis of a sprite's region as the draw maps it.</summary>
    public static float Needed(in DrawCommand command)
    {
        var m = command.Transform;
        float across = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12) / Math.Max(command.Source.Width, 1);
        float up = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22) / Math.Max(command.Source.Height, 1);
        return Math.Max(across, up);
    }

    /// <summary>The detail to rasterise at when a picture rasterised at <paramref name="current"/> (0 for not yet) is to be drawn at <paramref name="needed"/>.</summary>
    public static float Level(float needed, float current)
    {
        if (current * Slack >= needed && current > 0) return current;
        float stepped = MathF.Ceiling(needed * StepsPerWhole - 1e-3f) / StepsPerWhole;
        return Math.Clamp(Math.Max(stepped, 2 * current), Least, Full);
    }

    /// <summary>The pixel size of a picture of the given design size rasterised at a detail.</summary>
    public static (int Width, int Height) Size(int width, int height, float detail) =>
        detail >= Full ? (width, height) : (Math.Max(1, (int)MathF.Ceiling(width * detail)), Math.Max(1, (int)MathF.Ceiling(height * detail)));
}
