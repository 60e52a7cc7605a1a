/*
 * Checks how a 3D body moves under gravity, forces, drag, constraints and scaled time. Each test
 * creates a body without a collider, so no contact disturbs the result, then advances the fixture
 * and compares velocity or position with a value worked out by hand. Expectations are written in
 * terms of the fixture's Step, so they hold for whatever step length it uses. Setters and AddForce
 * come before Steps, because their effect on the motion shows only once the world advances.
 */
using System.Numerics;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class RigidbodyMotionTests
{
    private const float Step = PhysicsFixture.Step;

    /// <summary>
    /// The step counts tell the integration orders apart: after 7 steps the fall is 28·g·dt²,
    /// whereas moving before updating the velocity would give 21·g·dt².
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(50)]
    public void AFallingBodyFollowsTheSemiImplicitEulerClosedForm(int steps)
    {
        var fixture = new PhysicsFixture();
        var body = fixture.Body("Egg", new Vector3(1, 20, 3));

        fixture.Steps(steps);

        // v_n = g·n·dt and y_n = y_0 + g·dt²·n(n+1)/2 when the velocity is updated before the position.
        float g = -9.81f;
        Assert.Equal(g * steps * Step, body.Velocity.Y, 3);
        Assert.Equal(20 + g * Step * Step * steps * (steps + 1) / 2, body.Position.Y, 3);
        Assert.Equal(1, body.Position.X, 5);
        Assert.Equal(3, body.Position.Z, 5);
    }

    /// <summary>
    /// Each step adds the gravity in force at that moment, so the speed gained in the first step is
    /// kept and only the second step uses the new value.
    /// </summary>
    [Fact]
    public void TheWorldsGravityCanBeChangedWhileBodiesFall()
    {
        var fixture = new PhysicsFixture();
        var body = fixture.Body("Character", Vector3.Zero);
        fixture.Steps(1);
        fixture.Physics.Gravity = new Vector3(0, -10, 0);
        fixture.Steps(1);

        Assert.Equal((-9.81f - 10f) * Step, body.Velocity.Y, 4);
    }

    /// <summary>
    /// Force is scaled by the step and divided by mass, Acceleration only scaled, Impulse only
    /// divided, and VelocityChange neither. With mass 2.5 the push of 700 therefore gives 280 *
    /// Step, 700 * Step, 280 and 700.
    /// </summary>
    public static TheoryData<ForceMode, float, float> ForceModes => new()
    {
        // mode, mass, expected velocity change from a push of 700 along y
        { ForceMode.Force, 1, 700 * Step },
        { ForceMode.Force, 2.5f, 700 * Step / 2.5f },
        { ForceMode.Acceleration, 2.5f, 700 * Step },
        { ForceMode.Impulse, 2.5f, 700 / 2.5f },
        { ForceMode.VelocityChange, 2.5f, 700 },
    };

    [Theory]
    [MemberData(nameof(ForceModes))]
    public void AForceActsForOneStepOnly(ForceMode mode, float mass, float expectedChange)
    {
        var fixture = new PhysicsFixture();
        var body = fixture.Body("Character", Vector3.Zero, mass, useGravity: false);
        body.Velocity = new Vector3(0, 1, 0);

        body.AddForce(new Vector3(0, 700, 0), mode);
        // The push is held until the next step, so the velocity must still be exactly what was
        // set.
        Assert.Equal(1, body.Velocity.Y);
        fixture.Steps(1);
        Assert.Equal(1 + expectedChange, body.Velocity.Y, 3);
        // Without gravity or drag the speed stays constant, so any change here would mean the push
        // had been applied again.
        fixture.Steps(3);
        Assert.Equal(1 + expectedChange, body.Velocity.Y, 3);
    }

    [Fact]
    public void DragSlowsABodyByOneOverOnePlusDragTimesTheStep()
    {
        var fixture = new PhysicsFixture();
        var body = fixture.Body("Sponge", Vector3.Zero, useGravity: false);
        body.Drag = 5;
        body.Velocity = new Vector3(4, 0, 0);

        fixture.Steps(3);

        // Every step divides the speed by (1 + drag * dt), which makes three steps a division by
        // the cube of that factor.
        Assert.Equal(4 / MathF.Pow(1 + 5 * Step, 3), body.Velocity.X, 4);
    }

    /// <summary>
    /// A frozen position axis must not affect the others: FreezePositionY alone still lets the body
    /// turn and move along x and z.
    /// </summary>
    public static TheoryData<RigidbodyConstraints, bool, bool, bool, bool> Constraints => new()
    {
        // constraints, moves along x, along y, along z, turns
        { RigidbodyConstraints.None, true, true, true, true },
        { RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation, false, true, false, false },
        { RigidbodyConstraints.FreezePositionY, true, false, true, true },
        { RigidbodyConstraints.FreezeRotation, true, true, true, false },
        { RigidbodyConstraints.FreezeAll, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Constraints))]
    public void ConstraintsHoldAgainstVelocityGravityAndForces(RigidbodyConstraints constraints, bool movesX, bool movesY, bool movesZ, bool turns)
    {
        var fixture = new PhysicsFixture();
        var body = fixture.Body("Character", new Vector3(1, 2, 3));
        body.Constraints = constraints;
        // Velocity, spin, gravity and a force all act at once, so a constraint that blocked only
        // one of these sources would be caught.
        body.Velocity = new Vector3(1, 1, 1);
        body.AngularVelocity = new Vector3(0.5f, 1, 2);
        body.AddForce(new Vector3(300, 700, 300));

        fixture.Steps(10);

        Assert.Equal(movesX, MathF.Abs(body.Position.X - 1) > 1e-3f);
        Assert.Equal(movesY, MathF.Abs(body.Position.Y - 2) > 1e-3f);
        Assert.Equal(movesZ, MathF.Abs(body.Position.Z - 3) > 1e-3f);
        // The dot product with the identity is the cosine of half the turn, so below 0.9999 means
        // a turn of more than about 1.6 degrees. The absolute value is needed because q and -q are
        // the same rotation.
        Assert.Equal(turns, MathF.Abs(Quaternion.Dot(body.Transform.Rotation, Quaternion.Identity)) < 0.9999f);
        // Holding the position is not enough: the starting speed of 1 on a frozen axis must be
        // cleared too.
        if (!movesX) Assert.Equal(0, body.Velocity.X);
        if (!movesY) Assert.Equal(0, body.Velocity.Y);
    }

    [Fact]
    public void AKinematicBodyIgnoresGravityAndForcesAndIsMovedByItsTransform()
    {
        var fixture = new PhysicsFixture();
        var body = fixture.Body("Sponge", new Vector3(0, 2, 0));
        body.IsKinematic = true;
        body.AddForce(new Vector3(0, 700, 0), ForceMode.Impulse);

        fixture.Steps(5);
        Assert.Equal(new Vector3(0, 2, 0), body.Position);

        body.Transform.Position = new Vector3(3, 3, 0);
        // Once the body is dynamic again, with gravity off, it must stay where the transform put
        // it. That shows the impulse given while it was kinematic was dropped and not stored up.
        body.IsKinematic = false;
        body.UseGravity = false;
        fixture.Steps(5);
        Assert.Equal(new Vector3(3, 3, 0), body.Position);
    }

    /// <summary>
    /// Steps passes unscaled time, so ten of them at scale 0.5 give five physics steps and at scale
    /// 2 give twenty. At a speed of 1 the distance covered counts the steps that really ran.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(1f, 10)]
    [InlineData(2f, 20)]
    public void PhysicsStepsFollowScaledTime(float timeScale, int expectedSteps)
    {
        var fixture = new PhysicsFixture();
        var body = fixture.Body("Egg", Vector3.Zero, useGravity: false);
        body.Velocity = new Vector3(1, 0, 0);
        fixture.World.Time.TimeScale = timeScale;

        fixture.Steps(10);

        Assert.Equal(expectedSteps * Step, body.Position.X, 4);
    }
}
