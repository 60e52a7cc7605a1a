using Microsoft.Xna.Framework;
using PetHouse.Desktop.Graphics;

namespace PetHouse.Desktop.Tests.Graphics;

/// <summary>
/// A quad covers a picture's shown texels and one more all round, and nothing outside that part can
/// change a pixel: every bilinear sample taken outside it reads only see-through texels.
/// </summary>
public sealed class ContentBoundsTests
{
    public static TheoryData<string, int, int, (int X, int Y)[], Rectangle> Pictures => new()
    {
        { "all see-through", 4, 4, [], Rectangle.Empty },
        { "one texel inside", 5, 4, [(2, 1)], new Rectangle(1, 0, 3, 3) },
        { "shown to every edge", 3, 3, [(0, 0), (2, 2)], new Rectangle(0, 0, 3, 3) },
        { "two apart, each widening it", 6, 6, [(1, 1), (3, 4)], new Rectangle(0, 0, 5, 6) },
        { "a later row reaching further left", 8, 5, [(5, 1), (2, 3)], new Rectangle(1, 0, 6, 5) },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_bounds_hold_the_shown_texels_and_a_texel_round_them(string _, int width, int height, (int X, int Y)[] shown, Rectangle expected) =>
        Assert.Equal(expected, ContentBounds.Of(Picture(width, height, shown), width, height));

    [Fact]
    public void A_bilinear_sample_outside_the_bounds_reads_only_see_through_texels()
    {
        const int Width = 12;
        var pixels = Picture(Width, 1, [(4, 0), (6, 0)]);
        var bounds = ContentBounds.Of(pixels, Width, 1);
        for (float u = 0; u <= Width; u += 0.125f)
        {
            if (u >= bounds.Left && u < bounds.Right) continue;
            // Texel i spans [i, i + 1); a sample at u blends the two texels whose centres are either side of it.
            int first = (int)MathF.Floor(u - 0.5f);
            foreach (int texel in new[] { first, first + 1 })
                Assert.True(texel < 0 || texel >= Width || pixels[texel * 4 + 3] == 0, $"a sample at {u} reads texel {texel}, which shows");
        }
    }

    private static byte[] Picture(int width, int height, (int X, int Y)[] shown)
    {
        var pixels = new byte[width * height * 4];
        foreach (var (x, y) in shown) pixels.AsSpan((y * width + x) * 4, 4).Fill(255);
        return pixels;
    }
}
