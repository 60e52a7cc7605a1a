using System.Numerics;
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Graphics;

/// <summary>
/// A drawing is rasterised no coarser than it is shown, from a quarter of its design size to the whole,
/// and a picture that grows past an eighth more than its pixels is rasterised again only a few times:
/// each time at least twice as finely.
/// The rasteriser fills the smaller size with the whole drawing, in the drawing's own coordinates.
/// </summary>
public sealed class PictureDetailTests
{
    public static TheoryData<string, Matrix3x2, RectInt, float> Draws => new()
    {
        { "a backdrop filling the default window", Matrix3x2.CreateScale(540, 960), new RectInt(0, 0, 1080, 1920), 0.5f },
        { "mirrored", Matrix3x2.CreateScale(-540, 960), new RectInt(0, 0, 1080, 1920), 0.5f },
        { "the larger of two axes", Matrix3x2.CreateScale(100, 300), new RectInt(0, 0, 200, 200), 1.5f },
        { "turned a quarter", Matrix3x2.CreateScale(100, 50) * Matrix3x2.CreateRotation(MathF.PI / 2), new RectInt(0, 0, 400, 400), 0.25f },
        { "a region of a sheet", Matrix3x2.CreateScale(64, 64), new RectInt(128, 0, 128, 128), 0.5f },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_detail_needed_is_window_pixels_per_texel_of_the_finer_axis(string _, Matrix3x2 transform, RectInt source, float expected)
    {
        var command = new DrawCommand { Kind = DrawKind.Sprite, Transform = transform, Source = source };
        Assert.Equal(expected, PictureDetail.Needed(command), 3);
    }

    [Theory]
    [InlineData(0.5f, 0f, 0.5f)] // shown at half: rasterised at half
    [InlineData(0.48f, 0f, 0.5f)] // rounded up to the next eighth, never coarser than shown
    [InlineData(0.01f, 0f, 0.25f)] // a picture scaling in from nothing starts at a quarter
    [InlineData(3f, 0f, 1f)] // never finer than designed
    [InlineData(0.3f, 0.5f, 0.5f)] // shown smaller than rasterised: kept as it is
    [InlineData(0.55f, 0.5f, 0.5f)] // swelling by less than an eighth: kept as it is
    [InlineData(0.6f, 0.5f, 1f)] // growing: at least twice as fine as before
    [InlineData(0.9f, 0.25f, 1f)]
    [InlineData(0.3f, 0.25f, 0.5f)]
    [InlineData(1f, 1f, 1f)]
    public void The_level_steps_up_at_least_twice_as_fine_and_never_down(float needed, float current, float expected) =>
        Assert.Equal(expected, PictureDetail.Level(needed, current));

    [Fact]
    public void A_picture_growing_from_nothing_to_its_design_size_is_rasterised_at_most_three_times()
    {
        float detail = 0;
        int rasterised = 0;
        for (float needed = 0.01f; needed <= 1f; needed += 0.01f)
        {
            float level = PictureDetail.Level(needed, detail);
            if (level != detail) rasterised++;
            Assert.True(level * 1.125f >= needed, $"shown at {needed} from pixels at {level}");
            detail = level;
        }
        Assert.Equal(3, rasterised);
    }

    [Theory]
    [InlineData(1080, 1920, 0.5f, 540, 960)]
    [InlineData(1125, 2000, 0.5f, 563, 1000)] // rounded up: never fewer pixels than the detail asks
    [InlineData(3, 3, 0.25f, 1, 1)]
    [InlineData(1125, 2000, 1f, 1125, 2000)]
    public void The_raster_size_is_the_design_size_at_the_detail(int width, int height, float detail, int expectedWidth, int expectedHeight) =>
        Assert.Equal((expectedWidth, expectedHeight), PictureDetail.Size(width, height, detail));

    [Fact]
    public void A_drawing_rasterised_smaller_fills_its_pixels_with_the_whole_drawing()
    {
        // A red left half and a blue bottom-right quarter, drawn in the design size's coordinates.
        var drawing = new VectorDrawing("halves", 200, 100, canvas =>
        {
            canvas.Fill(VectorPath.RoundRect(0, 0, 100, 100, 0), new Paint(new Color(1, 0, 0, 1)));
            canvas.Fill(VectorPath.RoundRect(100, 50, 100, 50, 0), new Paint(new Color(0, 0, 1, 1)));
        });
        var pixels = VectorRasterizer.Rasterize(drawing, 50, 25);

        Assert.Equal(50 * 25 * 4, pixels.Length);
        Assert.Equal((255, 0, 0, 255), At(pixels, 50, 10, 12));
        Assert.Equal((0, 0, 255, 255), At(pixels, 50, 40, 20));
        Assert.Equal((0, 0, 0, 0), At(pixels, 50, 40, 5));
    }

    private static (int R, int G, int B, int A) At(byte[] pixels, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
