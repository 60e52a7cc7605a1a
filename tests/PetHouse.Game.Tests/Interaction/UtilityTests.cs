/*
 * Exercises the static Utility helpers that turn screen points, rays, lines, spheres and touches
 * into colliders or positions. Each test starts a fresh world from Fixture, whose objects lie at
 * known places: Wall at the origin, Touchable at X 2 and Disc at Y 3. ScreenOf projects such a
 * place through the main camera, so the tests can aim at an object without fixed pixel numbers.
 * Each search is paired with one that must miss because of its layer, length, direction or place.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics2D;
using PetHouse.Game.Builders;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.Interaction;

/// <summary>The touch and ray helpers, against a box on the touch layer, a box on the default layer and a 2D disc, seen by the main camera.</summary>
public class UtilityTests
{
    /// <summary>
    /// A mask holds one bit per layer, so the layer number is shifted into place and not passed as
    /// it is.
    /// </summary>
    private const int TouchMask = 1 << LayerMask.TouchLayer;

    private static HeadlessHost Fixture() => FixtureScene.Start("Utility", world =>
    {
        // The camera has to exist, since ScreenOf and the screen helpers go through the world's
        // main camera.
        ShellSceneParts.Camera(world);
        var touchable = world.CreateObject("Touchable");
        touchable.Layer = LayerMask.TouchLayer;
        touchable.Transform.Position = new Vector3(2, 0, 0);
        touchable.AddComponent<BoxCollider>();
        // Wall gets no layer of its own and so stays on the default one. With size 1 it reaches
        // from -0.5 to 0.5 on each axis.
        world.CreateObject("Wall").AddComponent<BoxCollider>().Size = new Vector3(1, 1, 1);
        var disc = world.CreateObject("Disc");
        disc.Transform.Position = new Vector3(0, 3, 0);
        disc.AddComponent<CircleCollider2D>();
    });

    private static Vector2 ScreenOf(World world, Vector3 point)
    {
        var screen = world.MainCamera!.WorldToScreenPoint(point);
        // The projected point also has a depth in Z, which is dropped because the helpers take a
        // plain pixel position.
        return new Vector2(screen.X, screen.Y);
    }

    [Fact]
    public void The_screen_helpers_find_what_is_under_a_screen_point_on_the_asked_layers_only()
    {
        var world = Fixture().World;
        var overTouchable = ScreenOf(world, new Vector3(2, 0, 0));
        var overWall = ScreenOf(world, Vector3.Zero);

        Assert.Equal("Touchable", Utility.GetHit(world, overTouchable, 100, TouchMask)?.GameObject.Name);
        Assert.Null(Utility.GetHit(world, overWall, 100, TouchMask));
        Assert.Equal("Wall", Utility.GetHit(world, overWall, 100, LayerMask.DefaultRaycastLayers)?.GameObject.Name);
        // The same point and mask hit at length 100, so this miss comes from the length alone: the
        // box is farther than 5 units along the ray.
        Assert.Null(Utility.GetHit(world, overTouchable, 5, TouchMask));
        // The point given here is in screen pixels, and the direction decides whether the ray
        // enters the scene: positive Z, the way the camera looks, finds the box, and the opposite
        // way finds nothing.
        Assert.Equal("Touchable", Utility.IsHit(world, new Vector3(overTouchable, 0), Vector3.UnitZ, 100, TouchMask)?.GameObject.Name);
        Assert.Null(Utility.IsHit(world, new Vector3(overTouchable, 0), -Vector3.UnitZ, 100, TouchMask));
        Assert.Equal("Disc", Utility.GetHit2D(world, ScreenOf(world, new Vector3(0, 3, 0)), 100, LayerMask.DefaultRaycastLayers)?.GameObject?.Name);
        // Wall is under this point and on the asked layer, but it has a 3D collider, which the 2D
        // search does not see.
        Assert.Null(Utility.GetHit2D(world, overWall, 100, LayerMask.DefaultRaycastLayers));
    }

    [Fact]
    public void The_world_helpers_cast_rays_lines_and_spheres()
    {
        var world = Fixture().World;

        Assert.Equal("Wall", Utility.IsHit(world, new Vector3(-5, 0, 0), Vector3.UnitX, 100)?.GameObject.Name);
        Assert.Null(Utility.IsHit(world, new Vector3(-5, 0, 0), -Vector3.UnitX, 100));
        // The line runs from X 5 to X -5 and so meets Touchable at 2 before Wall at 0. Masked to
        // the default layer, the same line passes Touchable and reports Wall.
        Assert.Equal("Touchable", Utility.GetLineCast(world, new Vector3(5, 0, 0), new Vector3(-5, 0, 0))?.GameObject.Name);
        Assert.Equal("Wall", Utility.GetLineCast(world, new Vector3(5, 0, 0), new Vector3(-5, 0, 0), 1 << LayerMask.DefaultLayer)?.GameObject.Name);
        // At Y 5 the line passes above both boxes and also above the disc.
        Assert.Null(Utility.GetLineCast(world, new Vector3(5, 5, 0), new Vector3(-5, 5, 0)));
        // The sphere spans X 0.4 to 1.6, just enough to reach the face of Wall at 0.5 and that of
        // Touchable. The names are sorted so that the test does not depend on the order of the
        // results.
        Assert.Equal(["Touchable", "Wall"], Utility.GetOverlapSphere(world, new Vector3(1, 0, 0), 0.6f).Select(c => c.GameObject.Name).Order());
        Assert.Equal(["Touchable"], Utility.GetOverlapSphere(world, new Vector3(1, 0, 0), 0.6f, TouchMask).Select(c => c.GameObject.Name));
    }

    [Fact]
    public void The_touch_helpers_follow_the_first_touch_through_its_phases()
    {
        var host = Fixture();
        var world = host.World;
        var point = ScreenOf(world, new Vector3(2, 1, 0));
        Assert.False(Utility.GetTouchState(world));
        // With no touch the position is zero, so a caller needs GetTouchState to tell that from a
        // touch in the corner.
        Assert.Equal(Vector3.Zero, Utility.GetPosition(world));

        host.Press(point).Frame();
        Assert.True(Utility.GetTouchState(world));
        Assert.Equal(new Vector3(point, 0), Utility.GetPosition(world));
        // GetPosition stays in pixels, while GetTouchPosition goes back into the world at the
        // given distance in front of the camera. The point was projected from X 2 and Y 1, so
        // those must return, with Z ten past the camera.
        var touched = Utility.GetTouchPosition(world, 10);
        Assert.Equal(2, touched.X, 3);
        Assert.Equal(1, touched.Y, 3);
        Assert.Equal(world.MainCamera!.Transform.Position.Z + 10, touched.Z, 3);

        // A second frame without a move shows that a resting finger still counts as a touch.
        host.Frame();
        Assert.True(Utility.GetTouchState(world));
        host.Release().Frame();
        Assert.False(Utility.GetTouchState(world));
    }
}
