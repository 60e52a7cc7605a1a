/*
 * Checks which object receives the press hooks when the test host taps a screen point or a named
 * object. Room builds the scene for the first three tests: a camera at z = -10 and four colliders,
 * whose recorders all write to one journal. Each test taps once and compares the whole journal, so
 * it proves the order of the hooks and also that no other recorder was called.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class PointerTargetTests
{
    /// <summary>Counts the pointer hooks its object gets.</summary>
    private sealed class Presses : Component
    {
        public List<string> Journal { get; set; } = new();
        protected internal override void OnMouseDown() => Journal.Add($"{Name}:Down");
        protected internal override void OnMouseUpAsButton() => Journal.Add($"{Name}:UpAsButton");
    }

    private static (PhysicsFixture Fixture, List<string> Journal) Room()
    {
        var fixture = new PhysicsFixture();
        fixture.MainCamera(new Vector3(0, 0, -10));
        var journal = new List<string>();
        // On the line through the screen centre the front faces lie at z = 0.5 for Glass, 2 for
        // Bubble and 4.5 for Far; Toy stands off that line.
        foreach (var collider in new Collider[]
        {
            fixture.Box("Far", new Vector3(0, 0, 5), new Vector3(3, 3, 1)),
            fixture.Box("Glass", new Vector3(0, 0, 1), new Vector3(3, 3, 1), layer: LayerMask.IgnoreRaycastLayer),
            fixture.Sphere("Bubble", new Vector3(0, 0, 3), radius: 1, trigger: true),
            fixture.Box("Toy", new Vector3(2, 2, 2)),
        })
            collider.GameObject.AddComponent<Presses>().Journal = journal;
        return (fixture, journal);
    }

    [Fact]
    public void ThePointerReachesTheNearestColliderTriggersIncludedButNotIgnoreRaycast()
    {
        var (fixture, journal) = Room();

        fixture.Host.Tap(new Vector2(270, 480));

        Assert.Equal(new[] { "Bubble:Down", "Bubble:UpAsButton" }, journal);
    }

    [Fact]
    public void ASwitchedOffColliderLetsThePointerThrough()
    {
        var (fixture, journal) = Room();
        // Glass is still nearer than Far, so this also shows that the ignored layer does not block
        // what lies behind it.
        fixture.World.Find("Bubble")!.GetComponent<SphereCollider>()!.Enabled = false;

        fixture.Host.Tap(new Vector2(270, 480));

        Assert.Equal(new[] { "Far:Down", "Far:UpAsButton" }, journal);
    }

    [Fact]
    public void ToolsCanTapAColliderByName()
    {
        var (fixture, journal) = Room();

        fixture.Host.TapObject("Toy");

        Assert.Equal(new[] { "Toy:Down", "Toy:UpAsButton" }, journal);
    }

    /// <summary>
    /// Character holds the body and the recorder but no collider of its own, so the hooks can
    /// arrive only by way of Tummy's parent body.
    /// </summary>
    [Fact]
    public void APressOnAChildColliderGoesToItsBodysObject()
    {
        var fixture = new PhysicsFixture();
        fixture.MainCamera(new Vector3(0, 0, -10));
        var journal = new List<string>();
        var character = fixture.World.CreateObject("Character");
        PhysicsFixture.WithBody(character, useGravity: false).IsKinematic = true;
        character.AddComponent<Presses>().Journal = journal;
        fixture.Box("Tummy", Vector3.Zero, parent: character.Transform);

        fixture.Host.Tap(new Vector2(270, 480));

        Assert.Equal(new[] { "Character:Down", "Character:UpAsButton" }, journal);
    }
}
