/*
 * Checks the enter and exit messages of 2D triggers: when they come, which object receives them
 * and which collider they name. Each test attaches listeners that share a journal, runs a number
 * of steps and compares the journal in full, so a repeated or extra message fails as surely as a
 * missing one.
 */
using System.Numerics;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Tests.Physics;

namespace PetHouse.Engine.Tests.Physics2D;

public class Triggers2DTests
{
    [Fact]
    public void AFallingBodyEntersAndLeavesATriggerOnceWithTheOtherColliderAndPassesThrough()
    {
        var fixture = new Physics2DFixture();
        var journal = new List<string>();
        var platform = fixture.Box("platform 3", new Vector2(0, 0), new Vector2(2, 0.3f), trigger: true);
        // A gravity scale of 0 keeps the platform in place although it has a body; the last
        // assertion depends on this.
        Physics2DFixture.WithBody(platform.GameObject, gravityScale: 0);
        PhysicsFixture.Listen(platform.GameObject, journal);
        var player = fixture.Circle("Player", new Vector2(0.5f, 2), radius: 0.3f);
        var body = Physics2DFixture.WithBody(player.GameObject);
        PhysicsFixture.Listen(player.GameObject, journal);

        // The ball's lower edge starts at 1.7 and the platform's top is at 0.15, so it has to fall
        // 1.55 before it enters, and the steps must also be enough for it to leave underneath.
        fixture.Steps(60);

        Assert.Equal(new[]
        {
            "platform 3:TriggerEnter2D:Player", "Player:TriggerEnter2D:platform 3",
            "platform 3:TriggerExit2D:Player", "Player:TriggerExit2D:platform 3",
        }, journal);
        Assert.True(body.Position.Y < -1, "a trigger stops nothing");
        Assert.Equal(0, platform.Transform.Position.Y);
    }

    [Fact]
    public void AChildColliderReportsToItsBodysObject()
    {
        var fixture = new Physics2DFixture();
        var journal = new List<string>();
        var player = fixture.World.CreateObject("Player");
        Physics2DFixture.WithBody(player, gravityScale: 0);
        PhysicsFixture.Listen(player, journal);
        fixture.Circle("Bubble", Vector2.Zero, radius: 1).Transform.SetParent(player.Transform);
        var enemy = fixture.Box("Enemy", new Vector2(0.5f, 0), trigger: true);
        PhysicsFixture.Listen(enemy.GameObject, journal);

        // The circle and the enemy overlap from the start, so a single step is enough for the
        // enter message.
        fixture.Steps(1);

        // The two sides differ: the message goes to the object with the body, Player, but the
        // enemy is told of the collider that touched it, Bubble.
        Assert.Equal(new[] { "Player:TriggerEnter2D:Enemy", "Enemy:TriggerEnter2D:Bubble" }, journal);
    }

    [Fact]
    public void ASwitchedOffColliderMeetsNothing()
    {
        var fixture = new Physics2DFixture();
        var journal = new List<string>();
        var enemy = fixture.Box("Enemy", Vector2.Zero, trigger: true);
        PhysicsFixture.Listen(enemy.GameObject, journal);
        var player = fixture.Box("Player", new Vector2(0, 2));
        Physics2DFixture.WithBody(player.GameObject);
        // Only the collider is off. The body still falls from y = 2 through the enemy's place, so
        // an empty journal is not due to the two staying apart.
        player.Enabled = false;

        fixture.Steps(60);

        Assert.Empty(journal);
    }
}
