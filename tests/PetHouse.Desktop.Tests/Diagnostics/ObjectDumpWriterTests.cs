/*
 * Runs a small scene without a window, describes its world as JSON through a letterbox with a left
 * bar of 130 and a top bar of 20, and checks that both scene objects and immediate-mode buttons
 * come out shifted by those bars.
 */
using System.Text.Json;
using PetHouse.Desktop.Diagnostics;
using PetHouse.Desktop.Graphics;
using PetHouse.Desktop.TestApp.Window;
using PetHouse.Engine.Hosting;

namespace PetHouse.Desktop.Tests.Diagnostics;

public sealed class ObjectDumpWriterTests
{
    [Fact]
    public void ObjectsAndImmediateModeButtonsAreGivenInWindowPixelsPastTheBars()
    {
        var host = new HeadlessHost(world => world.Scenes.Register(nameof(WindowTestScene), () => new WindowTestScene()));
        // A frame has to run first, because immediate-mode buttons come into being only while a
        // frame is drawn.
        host.LoadScene(nameof(WindowTestScene)).Frame();

        var json = ObjectDumpWriter.Describe(host.World, new Letterbox(130, 20, 540, 960));

        // ToDictionary throws on a repeated key, so this also requires every path in the dump to
        // be unique.
        var objects = JsonDocument.Parse(json).RootElement.GetProperty("objects").EnumerateArray()
            .ToDictionary(o => o.GetProperty("path").GetString()!, o => o);
        // The button's 120 becomes 250 in the window.
        Assert.Equal(130 + 120, objects["Canvas/Button"].GetProperty("rect").GetProperty("x").GetSingle());
        Assert.Equal(20 + 760, objects["Canvas/Button"].GetProperty("rect").GetProperty("y").GetSingle());
        var dialog = objects["GUI/" + DialogButtons.Label];
        Assert.Equal(DialogButtons.Label, dialog.GetProperty("name").GetString());
        Assert.Equal(130 + DialogButtons.Place.X, dialog.GetProperty("rect").GetProperty("x").GetSingle());
        Assert.Equal(20 + DialogButtons.Place.Y, dialog.GetProperty("rect").GetProperty("y").GetSingle());
        // The game area is 540 by 960 here, at which sizes carry over unscaled.
        Assert.Equal(DialogButtons.Place.Width, dialog.GetProperty("rect").GetProperty("width").GetSingle());
    }
}
