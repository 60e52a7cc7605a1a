/*
 * Checks the object dump of the default window run, which all tests here read from one shared
 * WindowTestSceneRun. The app therefore runs once, and each test only loads the JSON file it left
 * behind. At the default size the game area fills the window, so the expected rectangles need no
 * offset or scale.
 */
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>The object list a tool clicks the real window by: every active object with the window rectangle it covers.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowObjectDumpTests
{
    /// <summary>
    /// World objects use 96 pixels a unit, so the red square is one unit wide.
    /// </summary>
    public static TheoryData<string, RectF> ExpectedRectangles => new()
    {
        { "Red Square", new RectF(78, 192, 96, 96) },
        { "Plain Quadrants", new RectF(342, 168, 144, 144) },
        { "Turned Quadrants", new RectF(54, 360, 144, 144) },
        { "Canvas/Title", new RectF(20, 40, 500, 60) },
        { "Canvas/Button", new RectF(120, 760, 300, 100) },
        { "Canvas/Button/Label", new RectF(120, 760, 300, 100) },
        { "GUI/Dialog OK", new RectF(20, 880, 200, 60) },
    };

    [SkippableFact]
    public void TheDumpNamesTheSceneAndTheGameArea()
    {
        var dump = ObjectDump.Load(WindowTestSceneRun.Default.DumpPath);

        Assert.Equal("WindowTestScene", dump.Scene);
        Assert.Equal(new RectF(0, 0, 540, 960), dump.GameArea);
        Assert.Contains("Main Camera", dump.Objects.Keys);
    }

    [SkippableTheory]
    [MemberData(nameof(ExpectedRectangles))]
    public void EachObjectHasTheRectangleItCoversInTheWindow(string path, RectF expected)
    {
        var dump = ObjectDump.Load(WindowTestSceneRun.Default.DumpPath);

        Assert.True(dump.Objects.TryGetValue(path, out var rect), $"'{path}' is missing from {string.Join(", ", dump.Objects.Keys)}");
        // A path can be listed with a null rectangle, so being present is not enough.
        Assert.NotNull(rect);
        WindowAssert.Near(expected, rect.Value);
    }
}
