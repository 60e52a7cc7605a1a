/*
 * Pins down the 3D queries of the physics world: ray casts, line casts and sphere overlaps.
 * StackedZones supplies most scenes, with zones at z = 0, 2 and 4 and a sphere off to the side at
 * x = 3, and each test queries it directly without stepping the simulation. The masks are bit
 * sets, so a layer number has to be shifted (1 << layer) before it is passed. Expected values
 * follow from zones one unit wide, whose faces lie 0.5 from their centres.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Physics;

public class RaycastTests
{
    private const int Touch = LayerMask.TouchLayer;

    /// <summary>Three zones one behind the other along the ray: "Near" on the default layer, "Middle" (switched off when asked) and "Far" on the touch layer.</summary>
    private static PhysicsFixture StackedZones(bool middleEnabled)
    {
        var fixture = new PhysicsFixture();
        fixture.Box("Near", new Vector3(0, 0, 0), layer: LayerMask.DefaultLayer);
        fixture.Box("Middle", new Vector3(0, 0, 2), layer: Touch).Enabled = middleEnabled;
        fixture.Box("Far", new Vector3(0, 0, 4), layer: Touch);
        fixture.Sphere("Aside", new Vector3(3, 0, 0), layer: Touch);
        return fixture;
    }

    /// <summary>
    /// With only the touch bit set, Near is passed over although it is closest, and switching
    /// Middle off moves the hit on to Far. No zone is on the UI layer, so that mask must give no
    /// hit at all.
    /// </summary>
    public static TheoryData<bool, int, string?> Cases => new()
    {
        // middle zone on, mask, expected hit
        { true, LayerMask.Everything, "Near" },
        { true, 1 << Touch, "Middle" },
        { false, 1 << Touch, "Far" },
        { false, 1 << LayerMask.DefaultLayer, "Near" },
        { true, 1 << LayerMask.UiLayer, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARayHitsTheNearestEnabledColliderOnItsMask(bool middleEnabled, int mask, string? expected)
    {
        var fixture = StackedZones(middleEnabled);

        bool hit = fixture.Physics.Raycast(new Ray(new Vector3(0, 0, -10), Vector3.UnitZ), out var found, 100, mask);

        Assert.Equal(expected is not null, hit);
        // On a miss there is no collider to ask for a name, so the result is read only when a hit
        // is expected.
        if (expected is not null) Assert.Equal(expected, found.GameObject.Name);
    }

    [Fact]
    public void AHitReportsPointNormalDistanceAndStopsAtTheMaximumDistance()
    {
        var fixture = StackedZones(middleEnabled: true);
        // The direction has length 2 on purpose: distances must come out in world units, not in
        // multiples of the direction vector.
        var ray = new Ray(new Vector3(3, 0.3f, -10), new Vector3(0, 0, 2));

        Assert.True(fixture.Physics.Raycast(ray, out var hit, 100, 1 << Touch));
        Assert.Equal("Aside", hit.Collider.Name);
        // The ray passes 0.3 above the centre of a sphere of radius 0.5, so it enters sqrt(0.25 -
        // 0.09) = 0.4 before the centre plane: distance 9.6, point z = -0.4, and normal y = 0.3 /
        // 0.5 = 0.6.
        float expectedDistance = 10 - MathF.Sqrt(0.25f - 0.09f);
        Assert.Equal(expectedDistance, hit.Distance, 4);
        Assert.Equal(-10 + expectedDistance, hit.Point.Z, 4);
        Assert.Equal(0.3f, hit.Point.Y, 5);
        Assert.Equal(0.6f, hit.Normal.Y, 4);
        // A limit of 9.59 ends just short of the surface at 9.6.
        Assert.False(fixture.Physics.Raycast(ray, out _, expectedDistance - 0.01f, 1 << Touch));
    }

    [Fact]
    public void RaysFollowTurnedAndScaledBoxes()
    {
        var fixture = new PhysicsFixture();
        var plank = fixture.Box("Plank", Vector3.Zero, layer: Touch);
        // Turned by 90 degrees about z, the 4 by 0.2 plank stands upright and covers y from -2 to
        // 2 but x only from -0.1 to 0.1. A cast that ignored the rotation would swap the two
        // results below.
        plank.Transform.LocalScale = new Vector3(4, 0.2f, 1);
        plank.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

        Assert.True(fixture.Physics.Raycast(new Ray(new Vector3(0, 1.8f, -5), Vector3.UnitZ), out _, 100, 1 << Touch));
        Assert.False(fixture.Physics.Raycast(new Ray(new Vector3(1.8f, 0, -5), Vector3.UnitZ), out _, 100, 1 << Touch));
    }

    [Fact]
    public void ARayThroughAScreenPointFromTheCameraFindsTheZoneUnderIt()
    {
        var fixture = StackedZones(middleEnabled: true);
        var camera = fixture.MainCamera(new Vector3(0, 0, -10));
        // Going from world to screen and back to a ray ties the two camera conversions to the
        // physics query.
        var overAside = camera.WorldToScreenPoint(new Vector3(3, 0, 0));

        Assert.True(fixture.Physics.Raycast(camera.ScreenPointToRay(new Vector2(overAside.X, overAside.Y)), out var hit, 100, 1 << Touch));
        Assert.Equal("Aside", hit.GameObject.Name);
        Assert.False(fixture.Physics.Raycast(camera.ScreenPointToRay(new Vector2(10, 10)), out _, 100, 1 << Touch));
    }

    [Fact]
    public void ALineCastStopsAtItsEndPoint()
    {
        var fixture = StackedZones(middleEnabled: true);

        // Middle's front face is at 1.5 and Far's at 3.5, so a line ending at z = 3 can meet only
        // Middle, and one ending at 1.4 stops 0.1 too early.
        Assert.True(fixture.Physics.Linecast(new Vector3(0, 0, -10), new Vector3(0, 0, 3), out var hit, 1 << Touch));
        Assert.Equal("Middle", hit.Collider.Name);
        Assert.Equal(1.5f, hit.Point.Z, 4);
        Assert.False(fixture.Physics.Linecast(new Vector3(0, 0, -10), new Vector3(0, 0, 1.4f), out _, 1 << Touch));
    }

    [Fact]
    public void ABallFindsTheCollidersItTouchesOnItsMask()
    {
        var fixture = StackedZones(middleEnabled: false);
        var found = new List<Collider>();

        // The ball covers x from 0.4 to 2.8, so it reaches both Near, which ends at 0.5, and
        // Aside, which starts at 2.5; the mask then leaves Aside alone.
        int count = fixture.Physics.OverlapSphere(new Vector3(1.6f, 0, 0), 1.2f, found, 1 << Touch);

        Assert.Equal(1, count);
        Assert.Equal("Aside", found[0].Name);
        Assert.Equal(new[] { "Near", "Aside" }, Names(fixture, new Vector3(1.6f, 0, 0), 1.2f, LayerMask.Everything));
        // The ball's centre lies inside Middle, which is switched off and must stay out, while the
        // faces of Near and Far are both 1.5 away, within the radius of 1.6.
        Assert.Equal(new[] { "Near", "Far" }, Names(fixture, new Vector3(0, 0, 2), 1.6f, LayerMask.Everything));
    }

    private static string[] Names(PhysicsFixture fixture, Vector3 center, float radius, int mask)
    {
        var found = new List<Collider>();
        fixture.Physics.OverlapSphere(center, radius, found, mask);
        return found.Select(c => c.Name).ToArray();
    }
}
