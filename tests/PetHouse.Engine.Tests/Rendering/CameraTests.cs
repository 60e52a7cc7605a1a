/*
 * Checks the camera's conversions between world, screen and viewport, and the rays it casts
 * through screen points. MakeCamera loads a one-object scene in a headless host of a chosen screen
 * size and returns its camera. The expected values rest on a view 10 units high whatever the
 * screen's shape, with screen points counted from the bottom left and their z holding the depth in
 * front of the camera.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(Vector3 position, int width = 540, int height = 960)
    {
        // The scene's builder fills this in, so it is set only once LoadScene has run; the empty
        // start value lets the lambda capture it.
        Camera camera = null!;
        var host = new Engine.Hosting.HeadlessHost(w => w.Scenes.Register("S", () => new DelegateScene(world =>
        {
            var obj = world.CreateObject("Main Camera");
            obj.Tag = "MainCamera";
            obj.Transform.Position = position;
            camera = obj.AddComponent<Camera>();
        })), screenWidth: width, screenHeight: height);
        host.LoadScene("S");
        return camera;
    }

    /// <summary>
    /// In the last row one unit right and up gives 270 + 96 = 366 and 480 + 96 = 576, and the extra
    /// depth of 3 changes only z, as there is no perspective. In the third, -2.8125 * 96 = -270
    /// lands exactly on the left edge.
    /// </summary>
    public static TheoryData<Vector3, Vector3> WorldToScreen => new()
    {
        // The camera at (0, 0, -10) shows 10 units of height on 960 pixels: 96 pixels a unit.
        { new Vector3(0, 0, 0), new Vector3(270, 480, 10) },
        { new Vector3(0, 5, 0), new Vector3(270, 960, 10) },
        { new Vector3(-2.8125f, -5, 0), new Vector3(0, 0, 10) },
        { new Vector3(1, 1, 3), new Vector3(366, 576, 13) },
    };

    [Theory]
    [MemberData(nameof(WorldToScreen))]
    public void WorldPointsMapToScreenPixelsFromTheBottomLeft(Vector3 world, Vector3 screen)
    {
        var camera = MakeCamera(new Vector3(0, 0, -10));
        AssertClose(screen, camera.WorldToScreenPoint(world));
        // The way back needs the depth in the screen point's z, or the world z could not be
        // recovered.
        AssertClose(world, camera.ScreenToWorldPoint(screen));
    }

    [Fact]
    public void AMovedCameraShiftsTheViewAndViewportPointsAreFractions()
    {
        var camera = MakeCamera(new Vector3(3, -2, -10));
        AssertClose(new Vector3(270, 480, 10), camera.WorldToScreenPoint(new Vector3(3, -2, 0)));
        AssertClose(new Vector3(0.5f, 0.5f, 10), camera.WorldToViewportPoint(new Vector3(3, -2, 0)));
        // A viewport height of 1 is the top edge, 5 units above the camera's y of -2, hence 3.
        AssertClose(new Vector3(3, 3, 0), camera.ViewportToWorldPoint(new Vector3(0.5f, 1, 10)));
    }

    /// <summary>
    /// The origin moves with the pixel while the direction stays the same, so the ray starts at (1,
    /// 1) in the camera's own plane, z = -10.
    /// </summary>
    [Fact]
    public void ARayThroughAScreenPointStartsUnderItAndLooksIntoTheScene()
    {
        var camera = MakeCamera(new Vector3(0, 0, -10));
        var ray = camera.ScreenPointToRay(new Vector2(366, 576));
        AssertClose(new Vector3(1, 1, -10), ray.Origin);
        AssertClose(Vector3.UnitZ, ray.Direction);
    }

    [Fact]
    public void LandscapeScreensShowTheSameHeight()
    {
        var camera = MakeCamera(Vector3.Zero with { Z = -10 }, 960, 540);
        // 540 pixels for 10 units gives 54 a unit; the right edge then lies 960 / 54 / 2, about
        // 8.89 units, from the centre.
        Assert.Equal(54f, camera.PixelsPerUnit);
        AssertClose(new Vector3(960, 540, 10), camera.WorldToScreenPoint(new Vector3(960f / 54 / 2, 5, 0)));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // The limit applies to the length of the whole difference, not to each component, and a
        // NaN fails as well because its comparison is false.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
