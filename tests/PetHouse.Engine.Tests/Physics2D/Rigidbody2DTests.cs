/*
 * Checks 2D bodies in motion: falling, pushes, body types and contact with other colliders. The
 * motion tests use bodies without colliders and compare them with closed formulas based on the
 * fixture's Step. The contact tests join a box to a body and attach a listener that writes
 * collision messages to a journal. Only the object given to Listen writes there, so each journal
 * shows one side of a contact.
 */
using System.Numerics;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Tests.Physics;

namespace PetHouse.Engine.Tests.Physics2D;

public class Rigidbody2DTests
{
    private const float Step = PhysicsFixture.Step;

    /// <summary>
    /// Scale 0 must leave the body at rest. For the others the velocity is updated before the
    /// position, so n steps add up to n(n + 1) / 2 times g·dt²: 55 for 10 steps and 325 for 25.
    /// </summary>
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(1f, 10)]
    [InlineData(3f, 25)]
    public void ABodyFallsByItsGravityScaleInClosedForm(float gravityScale, int steps)
    {
        var fixture = new Physics2DFixture();
        var body = fixture.Body("Player", new Vector2(2, 10), gravityScale: gravityScale);

        fixture.Steps(steps);

        float g = -9.81f * gravityScale;
        Assert.Equal(g * steps * Step, body.Velocity.Y, 3);
        Assert.Equal(10 + g * Step * Step * steps * (steps + 1) / 2, body.Position.Y, 3);
        Assert.Equal(2, body.Position.X);
    }

    /// <summary>
    /// Force is scaled by the step and divided by mass; Impulse is only divided, so 450 on mass 3
    /// gives 150.
    /// </summary>
    public static TheoryData<ForceMode2D, float, float> Pushes => new()
    {
        // mode, mass, expected velocity change from a push of 450 along y
        { ForceMode2D.Force, 1, 450 * Step },
        { ForceMode2D.Force, 3, 450 * Step / 3 },
        { ForceMode2D.Impulse, 3, 150 },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void APushChangesTheVelocityInTheNextStepOnly(ForceMode2D mode, float mass, float expectedChange)
    {
        var fixture = new Physics2DFixture();
        var body = fixture.Body("Player", Vector2.Zero, mass, gravityScale: 0);

        body.AddForce(new Vector2(0, 450), mode);
        // The second step would double the change if the push were not used up in the first.
        fixture.Steps(2);

        Assert.Equal(expectedChange, body.Velocity.Y, 3);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Static)]
    public void OnlyDynamicBodiesAreMovedByThePhysicsWorld(RigidbodyType2D type)
    {
        var fixture = new Physics2DFixture();
        var body = fixture.Body("Player", new Vector2(0, 5));
        body.BodyType = type;
        body.AddForce(new Vector2(0, 450), ForceMode2D.Impulse);

        fixture.Steps(10);
        Assert.Equal(new Vector2(0, 5), body.Position);

        // This makes either type dynamic. The body must then sink in the very next step, which
        // also shows that the upward impulse from before was not kept, as it would outweigh
        // gravity.
        body.IsKinematic = false;
        fixture.Steps(1);
        Assert.True(body.Position.Y < 5);
    }

    [Fact]
    public void ABodyLandsOnTheGroundAndStaysOnIt()
    {
        var fixture = new Physics2DFixture();
        var journal = new List<string>();
        var ground = fixture.Box("Ground", new Vector2(0, -1), new Vector2(20, 2));
        var player = fixture.Box("Player", new Vector2(1, 3));
        var body = Physics2DFixture.WithBody(player.GameObject);
        PhysicsFixture.Listen(player.GameObject, journal);

        fixture.Steps(150);

        // The ground's top is at y = 0 and the box is one unit high, so its centre comes to rest
        // at 0.5.
        Assert.Equal(0.5f, body.Position.Y, 2);
        Assert.Equal(1, body.Position.X, 4);
        // Lying on the ground for many steps must not repeat the message.
        Assert.Equal(new[] { "Player:CollisionEnter2D:Ground" }, journal);

        // Switching off the collider ends the contact, so the exit message arrives and the body
        // falls through.
        ground.Enabled = false;
        fixture.Steps(30);
        Assert.Equal("Player:CollisionExit2D:Ground", journal[^1]);
        Assert.True(body.Position.Y < 0);
    }

    [Fact]
    public void AnObstacleMovedByItsTransformRunsIntoTheBodyWithACollision()
    {
        var fixture = new Physics2DFixture();
        var journal = new List<string>();
        fixture.Box("Ground", new Vector2(0, -1), new Vector2(40, 2));
        var player = fixture.Box("Player", new Vector2(0, 0.5f));
        Physics2DFixture.WithBody(player.GameObject);
        var obstacle = fixture.Box("obs-down", new Vector2(4, 0.5f));
        PhysicsFixture.Listen(obstacle.GameObject, journal);

        // The obstacle has no body, so the test moves it by hand before each step. The gap is 3
        // units, from 3.5 to 0.5; the loop ends at the first message, and the limit of 60 rounds
        // makes a missed contact fail the comparison.
        for (int i = 0; i < 60 && journal.Count == 0; i++)
        {
            obstacle.Transform.Position += new Vector3(-5 * Step, 0, 0);
            fixture.Steps(1);
        }

        Assert.Equal(new[] { "obs-down:CollisionEnter2D:Player" }, journal);
    }
}
