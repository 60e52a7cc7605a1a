/*
 * Checks the screenshot of the default window run by probing single pixels and by counting
 * near-white ones. The tests share one WindowTestSceneRun, so the app runs once and each test
 * loads the same picture file. Colours come from the scene's own constants, while the places are
 * worked out by hand from its layout. Turned and mirrored squares are told apart by which quadrant
 * colour shows in which corner.
 */
using PetHouse.Desktop.TestApp.Window;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>The real window's picture of the test scene: sprites where the camera puts them, turned and mirrored the right way, text and a button.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowPictureTests
{
    /// <summary>
    /// Short name for the scene's background, expected wherever a probe falls just outside an
    /// object.
    /// </summary>
    private static readonly Color Dark = WindowTestScene.Background;

    /// <summary>Window pixels (the default window is all game area): 96 pixels a world unit, the world's origin at (270, 480).</summary>
    public static TheoryData<string, int, int, Color> ColouredPlaces => new()
    {
        { "red square, centre", 126, 240, Color.Red },
        { "red square, just inside its left edge", 81, 240, Color.Red },
        { "just left of the red square", 74, 240, Dark },
        { "just above the red square", 126, 188, Dark },
        { "plain square, top left", 378, 204, QuadrantTexture.TopLeft },
        { "plain square, top right", 450, 204, QuadrantTexture.TopRight },
        { "plain square, bottom left", 378, 276, QuadrantTexture.BottomLeft },
        { "plain square, bottom right", 450, 276, QuadrantTexture.BottomRight },
        { "mirrored square, top left", 378, 396, QuadrantTexture.TopRight },
        { "mirrored square, top right", 450, 396, QuadrantTexture.TopLeft },
        { "mirrored square, bottom left", 378, 468, QuadrantTexture.BottomRight },
        { "mirrored square, bottom right", 450, 468, QuadrantTexture.BottomLeft },
        { "square turned a quarter anticlockwise, top left", 90, 396, QuadrantTexture.TopRight },
        { "square turned a quarter anticlockwise, top right", 162, 396, QuadrantTexture.BottomRight },
        { "square turned a quarter anticlockwise, bottom left", 90, 468, QuadrantTexture.TopLeft },
        { "square turned a quarter anticlockwise, bottom right", 162, 468, QuadrantTexture.BottomLeft },
        { "background between the squares", 270, 330, Dark },
        { "button, near its left edge", 126, 780, WindowTestScene.ButtonBlue },
        { "button, near its bottom right corner", 414, 854, WindowTestScene.ButtonBlue },
        { "just below the button", 270, 866, Dark },
    };

    [SkippableFact]
    public void TheRunEndsWellWithAPictureOfTheGameAreaAndSavedSettings()
    {
        var run = WindowTestSceneRun.Default;

        // The exit code comes first: its message carries the whole run, which tells more than a
        // picture file that fails to load.
        Assert.True(run.Result.ExitCode == 0, run.Result.ToString());
        var picture = Picture.Load(run.ScreenshotPath);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(File.Exists(Path.Combine(run.Result.ConfigDirectory, "settings.json")), "closing the window saves the settings");
    }

    [SkippableTheory]
    [MemberData(nameof(ColouredPlaces))]
    public void ThePictureShowsTheExpectedColour(string place, int x, int y, Color expected)
    {
        var picture = Picture.Load(WindowTestSceneRun.Default.ScreenshotPath);

        // The place name and the pixel's description go into the message, because the row's bare
        // coordinates would not say which object failed.
        Assert.True(picture.Shows(x, y, expected), $"{place}: {picture.Describe(x, y)}, expected {expected}");
    }

    [SkippableTheory]
    [InlineData("title", 20, 40, 500, 60)]
    [InlineData("button label", 120, 760, 300, 100)]
    public void TextIsDrawnAsWhiteGlyphsInsideItsBox(string what, int left, int top, int width, int height)
    {
        var picture = Picture.Load(WindowTestSceneRun.Default.ScreenshotPath);

        // Glyph shapes depend on the installed font, so the pixels are counted and not compared
        // one by one. Both boxes cover 30000 pixels, so 400 to 15000 may be white: fewer means
        // missing text, more means a filled box.
        int white = picture.CountNearWhite(left, top, width, height);
        // The strip spans the full 540 pixel width and starts 4 pixels under the box, at y 104 for
        // the title, to catch text that has slipped down.
        int whiteAround = picture.CountNearWhite(0, top + height + 4, 540, 20);
        Assert.True(white >= 400 && white <= width * height / 2, $"{what}: {white} white pixels in its box");
        Assert.True(whiteAround == 0, $"{what}: {whiteAround} white pixels below its box");
    }
}
