/*
 * Checks how a transform combines its local position, rotation and scale with its parent's, and
 * how setting a world value is turned back into local ones. The tests build one or two objects in
 * an empty world and read the results without running a frame. AssertClose absorbs floating-point
 * error.
 */
using System.Numerics;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void ChildrenFollowTheirParentsPositionRotationAndScale()
    {
        var host = Hosts.Empty();
        var parent = host.World.CreateObject("Parent").Transform;
        var child = host.World.CreateObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);
        parent.Position = new Vector3(2, 3, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        // The child's (1, 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2, 0), then
        // moved by the parent's (2, 3, 0) to (2, 5, 0).
        AssertClose(new Vector3(2, 5, 0), child.Position);
        AssertClose(new Vector3(0, 0, 90), child.EulerAngles);
    }

    [Fact]
    public void SettingAWorldPositionUnderARotatedParentLandsThere()
    {
        var host = Hosts.Empty();
        var parent = host.World.CreateObject("Parent").Transform;
        parent.LocalEulerAngles = new Vector3(0, 0, 30);
        parent.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var child = host.World.CreateObject("Child", parent).Transform;
        child.Position = new Vector3(-1, 4, 2);
        AssertClose(new Vector3(-1, 4, 2), child.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceUnlessAskedNotTo()
    {
        var host = Hosts.Empty();
        var a = host.World.CreateObject("A").Transform;
        a.Position = new Vector3(5, 0, 0);
        var b = host.World.CreateObject("B").Transform;
        b.Position = new Vector3(1, 1, 0);
        b.SetParent(a);
        AssertClose(new Vector3(1, 1, 0), b.Position);
        // World (1, 1, 0) less the parent's (5, 0, 0) gives (-4, 1, 0). The detach below keeps
        // these local numbers, so they become the world position.
        AssertClose(new Vector3(-4, 1, 0), b.LocalPosition);
        b.SetParent(null, worldPositionStays: false);
        AssertClose(new Vector3(-4, 1, 0), b.Position);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
    }

    [Fact]
    public void AChildsWorldRotationTurnsVectorsAsItsMatrixDoes()
    {
        var host = Hosts.Empty();
        var parent = host.World.CreateObject("Parent").Transform;
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = host.World.CreateObject("Child", parent).Transform;
        child.LocalEulerAngles = new Vector3(90, 0, 0);
        // Order matters: the child's turn takes Y to Z, which the parent's turn about Z leaves
        // alone. Applying the parent's turn first would give -X.
        var byMatrix = Vector3.TransformNormal(Vector3.UnitY, child.LocalToWorld);
        AssertClose(byMatrix, Vector3.Transform(Vector3.UnitY, child.Rotation));
        // The local rotation must now cancel the parent's 90 degrees.
        child.Rotation = Quaternion.Identity;
        AssertClose(Vector3.UnitY, Vector3.TransformNormal(Vector3.UnitY, child.LocalToWorld));
    }

    /// <summary>
    /// Angles are in degrees and read back from 0 upwards, so 270 must not return as -90.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 45)]
    [InlineData(0, 180, 0)]
    [InlineData(20, 30, 40)]
    [InlineData(0, 270, 350)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var host = Hosts.Empty();
        var t = host.World.CreateObject("T").Transform;
        t.Rotation = Quaternion.CreateFromYawPitchRoll(y * MathF.PI / 180, x * MathF.PI / 180, z * MathF.PI / 180);
        AssertClose(new Vector3(x, y, z), t.LocalEulerAngles);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
