/*
 * Runs the test app in a window of each given size, then checks the object dump and the screenshot
 * against the same layout. The dump speaks in window pixels, so its rectangles start after the
 * bars, while the screenshot holds the game area alone and is probed without the left and top
 * offsets. One scale factor ties both to the 540x960 layout.
 */
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>A window not of the game's shape shows the game area at 9:16 in its middle, with bars around it.</summary>
[Collection(WindowCollection.Name)]
public sealed class LetterboxWindowTests
{
    /// <summary>
    /// At 800x960 the height limits the scale to 1, which leaves (800 - 540) / 2 = 130 on the left.
    /// </summary>
    [SkippableTheory]
    [InlineData("800x960", 130, 0, 1f)]
    [InlineData("540x1200", 0, 120, 1f)]
    [InlineData("1080x1920", 0, 0, 2f)]
    public void TheGameAreaIsCentredAndScaledAndObjectsFollowIt(string windowSize, int left, int top, float scale)
    {
        var run = new WindowTestSceneRun(WindowTest.RequireDisplay(), windowSize);
        Assert.True(run.Result.ExitCode == 0, run.Result.ToString());

        var dump = ObjectDump.Load(run.DumpPath);
        Assert.Equal(new RectF(left, top, 540 * scale, 960 * scale), dump.GameArea);
        WindowAssert.Near(new RectF(left + 120 * scale, top + 760 * scale, 300 * scale, 100 * scale), dump.Objects["Canvas/Button"]!.Value);
        WindowAssert.Near(new RectF(left + 78 * scale, top + 192 * scale, 96 * scale, 96 * scale), dump.Objects["Red Square"]!.Value);

        var picture = Picture.Load(run.ScreenshotPath);
        Assert.Equal(((int)(540 * scale), (int)(960 * scale)), (picture.Width, picture.Height));
        Assert.True(picture.Shows((int)(126 * scale), (int)(240 * scale), Color.Red), picture.Describe((int)(126 * scale), (int)(240 * scale)));
    }
}
