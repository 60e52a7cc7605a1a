/*
 * Checks how the 2D world chooses among overlapping colliders, first for a pointer tap and then
 * for a ray from the camera. The tap goes by drawing order, then depth, then creation, whereas the
 * ray goes by depth alone and respects a maximum distance. For taps, each tile writes its name to
 * a shared journal when pressed, so a single entry proves that only the topmost one was reached.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Physics2D;

public class PointerTarget2DTests
{
    private sealed class Presses : Component
    {
        public List<string> Journal { get; set; } = new();
        protected internal override void OnMouseDown() => Journal.Add(Name);
    }

    /// <summary>How a tile is drawn, if at all: its renderer's sorting layer and order, and its depth.</summary>
    public sealed record Tile(string Name, int? SortingLayer, int SortingOrder, float Z);

    /// <summary>
    /// Each row sets one rule against the weaker ones: FrontLayer wins by layer despite its lower
    /// order and greater depth, and Drawn beats Bare although Bare is nearer. Without renderers the
    /// smaller z wins, and at equal depth the tile created later.
    /// </summary>
    public static TheoryData<Tile[], string> Stacks => new()
    {
        { new[] { new Tile("Low", 0, 1, 0), new Tile("High", 0, 5, 0) }, "High" },
        { new[] { new Tile("FrontLayer", 2, 0, 5), new Tile("BackLayer", 1, 9, -5) }, "FrontLayer" },
        { new[] { new Tile("Near", null, 0, -1), new Tile("Far", null, 0, 1) }, "Near" },
        { new[] { new Tile("First", null, 0, 0), new Tile("Second", null, 0, 0) }, "Second" },
        { new[] { new Tile("Drawn", 0, 1, 0), new Tile("Bare", null, 0, -3) }, "Drawn" },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void ThePointerReachesTheTopmostColliderByDrawingOrderThenDepthThenCreation(Tile[] tiles, string expected)
    {
        var fixture = new Physics2DFixture();
        var camera = fixture.World.CreateObject("Main Camera");
        // The tap needs a camera to turn the screen point into a place in the scene.
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
        var journal = new List<string>();
        foreach (var tile in tiles)
        {
            var box = fixture.Box(tile.Name, Vector2.Zero, new Vector2(2, 2));
            // Box places its object at z = 0, so the tile's depth has to be set afterwards.
            box.Transform.Position = new Vector3(0, 0, tile.Z);
            box.GameObject.AddComponent<Presses>().Journal = journal;
            if (tile.SortingLayer is not { } layer) continue;
            var renderer = box.GameObject.AddComponent<SpriteRenderer>();
            renderer.SortingLayer = layer;
            renderer.SortingOrder = tile.SortingOrder;
        }

        fixture.Scene.Host.Tap(new Vector2(270, 480));

        Assert.Equal(new[] { expected }, journal);
        Assert.Null(fixture.Physics.HitTest(new Vector2(10, 10)));
    }

    [Fact]
    public void ACameraRayMeetsTheNearest2DColliderAtItsDepthWithinTheDistance()
    {
        var fixture = new Physics2DFixture();
        fixture.Box("Back", Vector2.Zero, new Vector2(2, 2)).Transform.Position = new Vector3(0, 0, 5);
        // Front covers x from 0 to 2 and Back from -1 to 1, so a ray at x = 0.2 passes through
        // both and one at x = -0.5 only through Back.
        fixture.Box("Front", new Vector2(1, 0), new Vector2(2, 2)).Transform.Position = new Vector3(1, 0, 1);
        var ray = new Ray(new Vector3(0.2f, 0.3f, -10), Vector3.UnitZ);

        var hit = fixture.Physics.GetRayIntersection(ray, 500);

        Assert.Equal("Front", hit.GameObject!.Name);
        // From z = -10 to Front at z = 1 is 11 units, which is also why the limit of 10.5 below
        // finds nothing.
        Assert.Equal(11, hit.Distance, 4);
        Assert.Equal(new Vector2(0.2f, 0.3f), hit.Point);
        Assert.Equal("Back", fixture.Physics.GetRayIntersection(ray with { Origin = new Vector3(-0.5f, 0, -10) }, 500).GameObject!.Name);
        Assert.False(fixture.Physics.GetRayIntersection(ray, 10.5f));
    }
}
