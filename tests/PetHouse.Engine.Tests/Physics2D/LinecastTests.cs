/*
 * Checks the 2D line cast against a small runner scene: which layers it sees, where it stops and
 * what it reports about the hit. Runner builds that scene, with the ground's top edge at y = 0,
 * and the tests cast straight away without stepping. Runner must be called before a mask is looked
 * up by name, since reading GroundLayer is what registers the name "Ground".
 */
using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics2D;

namespace PetHouse.Engine.Tests.Physics2D;

public class LinecastTests
{
    private static readonly int GroundLayer = RegisterGround();

    private static int RegisterGround()
    {
        LayerMask.SetLayerName(9, "Ground");
        return 9;
    }

    /// <summary>The runner: a player on the default layer standing on the ground, a decoration below the ground on its own layer.</summary>
    private static Physics2DFixture Runner(bool groundEnabled = true)
    {
        var fixture = new Physics2DFixture();
        // The player covers y from 0 to 1, so casts from (0, 0.5) start inside it and only the
        // mask keeps it out of the result.
        fixture.Box("Player", new Vector2(0, 0.5f));
        fixture.Box("Ground", new Vector2(0, -1), new Vector2(20, 2), layer: GroundLayer).Enabled = groundEnabled;
        fixture.Circle("Pebble", new Vector2(0, -0.2f), radius: 0.1f, layer: 10);
        return fixture;
    }

    /// <summary>
    /// A line from 0.5 to 0.1 ends above the surface and misses, while one from -0.5 to -0.8 lies
    /// wholly inside the ground and still counts as a hit.
    /// </summary>
    public static TheoryData<float, float, bool, string?> Casts => new()
    {
        // from y, to y, ground on, expected hit on the ground mask
        { 0.5f, -0.1f, true, "Ground" },
        { 0.5f, 0.1f, true, null },
        { -0.5f, -0.8f, true, "Ground" },
        { 0.5f, -0.1f, false, null },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void ALineCastFindsOnlyCollidersOnItsLayerMask(float fromY, float toY, bool groundEnabled, string? expected)
    {
        var fixture = Runner(groundEnabled);

        var hit = fixture.Physics.Linecast(new Vector2(0, fromY), new Vector2(0, toY), LayerMask.GetMask("Ground"));

        Assert.Equal(expected is not null, (bool)hit);
        Assert.Equal(expected, hit.GameObject?.Name);
    }

    [Fact]
    public void TheHitIsWhereTheLineFirstMeetsTheCollider()
    {
        var fixture = Runner();

        var fromAbove = fixture.Physics.Linecast(new Vector2(0, 0.5f), new Vector2(0, -0.5f), LayerMask.GetMask("Ground"));
        var fromInside = fixture.Physics.Linecast(new Vector2(0, -0.5f), new Vector2(0, -0.8f), LayerMask.GetMask("Ground"));
        // This slanted line reaches the player's right side, x = 0.5, at a height of about 0.21,
        // well before it would cross the ground at y = 0.
        var anyLayer = fixture.Physics.Linecast(new Vector2(3, 0.5f), new Vector2(-3, -0.2f), LayerMask.Everything);

        Assert.Equal(new Vector2(0, 0), fromAbove.Point);
        Assert.Equal(Vector2.UnitY, fromAbove.Normal);
        // The line is one unit long and meets the surface halfway.
        Assert.Equal(0.5f, fromAbove.Fraction, 4);
        Assert.Equal(0, fromInside.Distance);
        Assert.Equal("Player", anyLayer.GameObject!.Name);
    }
}
