/*
 * Checks which contact hooks a physics step fires, in what order and with what data, and how
 * bodies move after a blow. Tests place shapes through the physics fixture, attach journals that
 * write each hook as a line of text, and advance one step a frame. The listeners of a test share
 * one list, so the order of its lines is the order of the hooks across objects. Some tests also
 * act inside an enter hook, by changing the body's velocity, collecting contacts or throwing.
 */
using System.Numerics;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class ContactHookTests
{
    /// <summary>A body gliding along x at 25 units a second (0.5 a step) through a unit box at x = 3.</summary>
    private static (PhysicsFixture Fixture, Rigidbody Body, BoxCollider Box, List<string> Journal) Glide(bool trigger)
    {
        var fixture = new PhysicsFixture();
        var journal = new List<string>();
        var box = fixture.Box("Box", new Vector3(3, 0, 0), trigger: trigger);
        PhysicsFixture.Listen(box.GameObject, journal);
        // The box's near face is at x = 2.5. Starting at 0.9, the ball is clear of it for two
        // steps and overlaps on the third, when its front reaches 2.4 + 0.25 = 2.65. The tests
        // rely on this count.
        var ball = fixture.Sphere("Ball", new Vector3(0.9f, 0, 0), radius: 0.25f);
        var body = PhysicsFixture.WithBody(ball.GameObject, useGravity: false);
        // Kinematic, so a solid box cannot push the ball off its path and both kinds of contact
        // see the same positions.
        body.IsKinematic = true;
        PhysicsFixture.Listen(ball.GameObject, journal);
        return (fixture, body, box, journal);
    }

    /// <summary>Moves the kinematic ball by its transform, 0.5 a step, as kinematic bodies are moved.</summary>
    private static void Push(PhysicsFixture fixture, Rigidbody body, int steps)
    {
        // Moving and stepping alternate so that each position gets its own contact check; one long
        // move could jump over the box.
        for (int i = 0; i < steps; i++)
        {
            body.Transform.Position += new Vector3(0.5f, 0, 0);
            fixture.Steps(1);
        }
    }

    [Theory]
    [InlineData(true, "Trigger")]
    [InlineData(false, "Collision")]
    public void EnterStayAndExitFireOnceEachInOrderOnBothSides(bool trigger, string kind)
    {
        var (fixture, body, _, journal) = Glide(trigger);

        // The ball overlaps the box from x = 2.4 to 3.6 of its centre: at 2.4, 2.9 and 3.4.
        Push(fixture, body, 7);

        // Enter comes on the third step, Stay on the fourth and fifth, Exit on the sixth; the
        // seventh adds nothing.
        Assert.Equal(new[]
        {
            $"Box:{kind}Enter:Ball", $"Ball:{kind}Enter:Box",
            $"Box:{kind}Stay:Ball", $"Ball:{kind}Stay:Box",
            $"Box:{kind}Stay:Ball", $"Ball:{kind}Stay:Box",
            $"Box:{kind}Exit:Ball", $"Ball:{kind}Exit:Box",
        }, journal);
    }

    [Fact]
    public void SwitchingAColliderOffEndsItsContactsWithAnExit()
    {
        var (fixture, body, box, journal) = Glide(trigger: true);
        // The third step is the first to overlap, so clearing the journal afterwards drops just
        // the two Enter lines.
        Push(fixture, body, 3);
        journal.Clear();

        box.Enabled = false;
        fixture.Steps(1);

        Assert.Equal(new[] { "Box:TriggerExit:Ball", "Ball:TriggerExit:Box" }, journal);
        // The ball is now at 2.9, still inside the box, so the unchanged count shows that a
        // disabled collider makes no new contact.
        Push(fixture, body, 1);
        Assert.Equal(2, journal.Count);
    }

    [Fact]
    public void TwoStaticCollidersNeverTouch()
    {
        var fixture = new PhysicsFixture();
        var journal = new List<string>();
        PhysicsFixture.Listen(fixture.Box("Wall", Vector3.Zero).GameObject, journal);
        // The shelf overlaps the wall and is a trigger, so only the lack of a rigid body on both
        // sides keeps the journal empty.
        fixture.Box("Shelf", new Vector3(0.5f, 0, 0), trigger: true);

        fixture.Steps(3);

        Assert.Empty(journal);
    }

    [Fact]
    public void HooksOfAChildColliderAlsoReachItsBodysObject()
    {
        var fixture = new PhysicsFixture();
        var journal = new List<string>();
        var character = fixture.World.CreateObject("Character");
        var body = PhysicsFixture.WithBody(character, useGravity: false);
        body.Constraints = RigidbodyConstraints.FreezeAll;
        PhysicsFixture.Listen(character, journal);
        // The head has a collider but no body or listener of its own; both sit on its parent,
        // which is where the hook has to arrive.
        fixture.Box("Head", new Vector3(0, 1, 0), parent: character.Transform);
        var egg = fixture.Sphere("Egg", new Vector3(0, 2.2f, 0), radius: 0.25f);
        PhysicsFixture.WithBody(egg.GameObject);

        // The egg falls 0.45 from its underside at 1.95 to the head's top at 1.5, about 0.3 s or
        // 15 steps, well within the limit.
        fixture.Host.RunUntil(() => journal.Count > 0, maxFrames: 50);

        Assert.Equal("Character:CollisionEnter:Egg", journal[0]);
    }

    [Fact]
    public void ABodyLandingOnASolidBoxStopsOnTopAndStaysInContact()
    {
        var fixture = new PhysicsFixture();
        var journal = new List<string>();
        var floor = fixture.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        PhysicsFixture.Listen(floor.GameObject, journal);
        var crate = fixture.Box("Crate", new Vector3(0.3f, 3, 0));
        var body = PhysicsFixture.WithBody(crate.GameObject);

        fixture.Steps(100);

        // The floor's top is at y = 0, so a unit crate rests with its centre at half its height.
        Assert.Equal(0.5f, body.Position.Y, 2);
        Assert.Equal(0.3f, body.Position.X, 4);
        // One step of gravity adds 9.81 * 0.02 = 0.196 of speed, so the bound leaves room for that
        // much in a resting body.
        Assert.True(MathF.Abs(body.Velocity.Y) < 0.25f, $"still moving at {body.Velocity.Y}");
        Assert.Equal("Floor:CollisionEnter:Crate", journal[0]);
        // A single Enter and no Exit mean that the contact does not flicker while the crate rests.
        Assert.Single(journal, e => e.Contains("Enter"));
        Assert.DoesNotContain(journal, e => e.Contains("Exit"));
        Assert.Equal("Floor:CollisionStay:Crate", journal[^1]);
    }

    [Fact]
    public void ABouncyFloorSendsABodyBackAsFastAsItCame()
    {
        var fixture = new PhysicsFixture();
        var floor = fixture.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        floor.Bounciness = 1;
        var ball = fixture.Sphere("Ball", new Vector3(0, 0.75f, 0));
        var body = PhysicsFixture.WithBody(ball.GameObject, useGravity: false);
        body.Velocity = new Vector3(0, -5, 0);

        // The ball starts 0.25 above the floor and moves 0.1 a step, so it meets the floor on the
        // third step. Only the floor's bounciness is set, and that is enough to return the full
        // speed.
        fixture.Steps(5);

        Assert.Equal(5, body.Velocity.Y, 3);
    }

    /// <summary>
    /// Without bounce both bodies end at their common speed: masses 3 and 1 at speeds 1 and -1 give
    /// (3 - 1) / 4 = 0.5. With bounciness 1, equal masses swap speeds. Only the left ball's
    /// bounciness is set.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 2f, -2f, 0f, 0f)]
    [InlineData(1f, 1f, 1f, 2f, -2f, -2f, 2f)]
    [InlineData(3f, 1f, 0f, 1f, -1f, 0.5f, 0.5f)]
    [InlineData(1f, 1f, 0f, 2f, 0f, 1f, 1f)]
    public void TwoDynamicBodiesShareTheBlowByTheirMasses(float massA, float massB, float bounciness, float beforeA, float beforeB, float afterA, float afterB)
    {
        var fixture = new PhysicsFixture();
        var left = fixture.Sphere("Left", new Vector3(-0.55f, 0, 0));
        var right = fixture.Sphere("Right", new Vector3(0.55f, 0, 0));
        left.Bounciness = bounciness;
        var bodyA = PhysicsFixture.WithBody(left.GameObject, massA, useGravity: false);
        var bodyB = PhysicsFixture.WithBody(right.GameObject, massB, useGravity: false);
        bodyA.Velocity = new Vector3(beforeA, 0, 0);
        bodyB.Velocity = new Vector3(beforeB, 0, 0);

        fixture.Steps(10);

        Assert.Equal(afterA, bodyA.Velocity.X, 3);
        Assert.Equal(afterB, bodyB.Velocity.X, 3);
        // Two radii of 0.5 make 1 the distance at which the balls just touch.
        Assert.True(bodyB.Position.X - bodyA.Position.X >= 1 - 1e-3f, "the balls do not sink into each other");
    }

    [Fact]
    public void AnEnterHookSeesTheSpeedOfImpactAndCanThrowTheBodyBack()
    {
        var fixture = new PhysicsFixture();
        var journal = new List<string>();
        var trampoline = fixture.Box("Trampoline", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        var character = fixture.Box("Character", new Vector3(0, 2, 0));
        var body = PhysicsFixture.WithBody(character.GameObject, mass: 2);
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        float impactSpeed = 0;
        // The hook must see the falling speed before the contact has cancelled it; the throw
        // replaces that speed with 1 and leaves the force to be applied by a step.
        PhysicsFixture.Listen(trampoline.GameObject, journal).OnEnter = collision =>
        {
            var falling = collision.Rigidbody!;
            impactSpeed = falling.Velocity.Y;
            if (falling.Velocity.Y >= 0) return;
            falling.Velocity = new Vector3(0, 1, 0);
            falling.AddForce(new Vector3(0, 700, 0));
        };

        fixture.Host.RunUntil(() => journal.Count > 0, maxFrames: 100);
        fixture.Steps(1);

        Assert.True(impactSpeed < -1, $"impact at {impactSpeed}");
        // The extra step adds the force over the mass and one step of gravity to the speed set in
        // the hook: 1 + 7 - 0.196 = 7.804.
        Assert.Equal(1 + 700 * PhysicsFixture.Step / 2 - 9.81f * PhysicsFixture.Step, body.Velocity.Y, 3);
    }

    [Fact]
    public void ContactPointsSitBetweenTheShapesWithNormalsPushingEachSideOut()
    {
        var fixture = new PhysicsFixture();
        var floor = fixture.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        // The sponge's underside is at y = -0.05, below the floor's top at 0. That depth is the
        // negative separation, and the contact point lies halfway, at -0.025.
        var sponge = fixture.Box("Sponge", new Vector3(2, 0.45f, 0));
        var body = PhysicsFixture.WithBody(sponge.GameObject, useGravity: false);
        // A kinematic body is not pushed out of the overlap, so the contact keeps the placed
        // depth.
        body.IsKinematic = true;
        var contacts = new List<ContactPoint>();
        PhysicsFixture.Listen(sponge.GameObject, new List<string>()).OnEnter = collision => contacts.AddRange(collision.Contacts.ToArray());

        fixture.Steps(1);

        var contact = Assert.Single(contacts);
        Assert.Equal(sponge, contact.ThisCollider);
        Assert.Equal(floor, contact.OtherCollider);
        Assert.Equal(Vector3.UnitY, contact.Normal);
        Assert.Equal(2, contact.Point.X, 3);
        Assert.Equal(-0.025f, contact.Point.Y, 3);
        Assert.Equal(-0.05f, contact.Separation, 3);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheStepGoesOn()
    {
        // With rethrow off, the exception from the hook is counted and kept by the world, where
        // the test can read it.
        var fixture = new PhysicsFixture(rethrow: false);
        var journal = new List<string>();
        var floor = fixture.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        PhysicsFixture.Listen(floor.GameObject, journal).OnEnter = _ => throw new InvalidOperationException("broken hook");
        var crate = fixture.Box("Crate", new Vector3(0, 0.45f, 0));
        PhysicsFixture.WithBody(crate.GameObject);
        PhysicsFixture.Listen(crate.GameObject, journal);

        fixture.Steps(2);

        // The floor's Enter throws once, as the second step brings a Stay. The crate's own Enter
        // and Stay show that neither the other listener nor the next step was cut off.
        Assert.Equal(1, fixture.World.FailureCount);
        Assert.Contains("broken hook", fixture.World.LastFailure);
        Assert.Contains("Crate:CollisionEnter:Floor", journal);
        Assert.Contains("Crate:CollisionStay:Floor", journal);
    }
}
