using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Infrastructure;

public static class WindowAssert
{
    /// <summary>Rectangles equal to a pixel: layouts round to whole pixels in places.</summary>
    public static void Near(RectF expected, RectF actual, float tolerance = 1f)
    {
        bool near = Math.Abs(expected.X - actual.X) <= tolerance && Math.Abs(expected.Y - actual.Y) <= tolerance
            && Math.Abs(expected.Width - actual.Width) <= tolerance && Math.Abs(expected.Height - actual.Height) <= tolerance;
        Assert.True(near, $"expected {expected}, got {actual}");
    }
}
