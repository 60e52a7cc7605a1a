using System.Numerics;
using PetHouse.Desktop.Graphics;

namespace PetHouse.Desktop.Tests.Graphics;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 9, 16, 0, 0, 540, 960)]      // exactly the game's shape
    [InlineData(800, 960, 9, 16, 130, 0, 540, 960)]    // too wide: bars left and right
    [InlineData(540, 1200, 9, 16, 0, 120, 540, 960)]   // too tall: bars above and below
    [InlineData(1920, 1080, 9, 16, 656, 0, 608, 1080)] // a landscape monitor showing a portrait game
    [InlineData(961, 540, 16, 9, 0, 0, 960, 540)]      // one odd pixel: the area keeps its shape, the bar is floored
    [InlineData(1000, 1000, 16, 9, 0, 218, 1000, 563)] // a square window turned landscape; halves round up
    [InlineData(3, 3, 9, 16, 0, 0, 2, 3)]              // tiny windows still give a drawable area
    [InlineData(0, 0, 9, 16, 0, 0, 1, 1)]              // a minimised window
    public void FitsTheLargestCentredAreaOfTheAspect(int windowWidth, int windowHeight, int aspectWidth, int aspectHeight, int left, int top, int width, int height)
    {
        Assert.Equal(new Letterbox(left, top, width, height), Letterbox.Fit(windowWidth, windowHeight, aspectWidth, aspectHeight));
    }

    [Theory]
    [InlineData(0, 0, 130, 960)]      // the game's bottom-left is the window's lower-left corner of the area
    [InlineData(540, 960, 670, 0)]    // its top-right is the area's top-right
    [InlineData(270, 480, 400, 480)]  // the centre
    public void GamePointsFromTheBottomLeftMapToWindowPointsFromTheTopLeft(float gameX, float gameY, float windowX, float windowY)
    {
        var area = Letterbox.Fit(800, 960, 9, 16);

        Assert.Equal(new Vector2(windowX, windowY), area.GameToWindow(new Vector2(gameX, gameY)));
        Assert.Equal(new Vector2(gameX, gameY), area.WindowToGame(new Vector2(windowX, windowY)));
    }

    [Fact]
    public void AnAspectWithoutSizeIsRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Letterbox.Fit(540, 960, 0, 16));
    }
}
