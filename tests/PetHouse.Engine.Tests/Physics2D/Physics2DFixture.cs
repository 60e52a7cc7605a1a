/*
 * Builds 2D scenes for the tests on top of the 3D PhysicsFixture, which owns the world and the
 * stepping. Box, Circle and Body all go through Place to create an object at depth z = 0 and then
 * add their component to it. Box and Circle add no body and Body adds no collider; a test that
 * needs both passes the collider's object to WithBody.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Tests.Physics;

namespace PetHouse.Engine.Tests.Physics2D;

/// <summary>The physics test host, with builders of 2D bodies and colliders.</summary>
public sealed class Physics2DFixture
{
    public PhysicsFixture Scene { get; } = new();
    public World World => Scene.World;
    public PhysicsWorld2D Physics => World.GetSystem<PhysicsWorld2D>();

    public Physics2DFixture Steps(int count)
    {
        Scene.Steps(count);
        return this;
    }

    /// <summary>
    /// The size is nullable because Vector2.One is no compile-time constant and cannot be a default
    /// value; null gives a one by one box.
    /// </summary>
    public BoxCollider2D Box(string name, Vector2 position, Vector2? size = null, int layer = 0, bool trigger = false, Transform? parent = null)
    {
        var obj = Place(name, position, layer, parent);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size ?? Vector2.One;
        box.IsTrigger = trigger;
        return box;
    }

    public CircleCollider2D Circle(string name, Vector2 position, float radius = 0.5f, int layer = 0, bool trigger = false)
    {
        var circle = Place(name, position, layer, null).AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return circle;
    }

    /// <summary>
    /// With no collider this body can touch nothing, which suits tests of pure motion.
    /// </summary>
    public Rigidbody2D Body(string name, Vector2 position, float mass = 1, float gravityScale = 1) =>
        WithBody(Place(name, position, 0, null), mass, gravityScale);

    public static Rigidbody2D WithBody(GameObject obj, float mass = 1, float gravityScale = 1)
    {
        var body = obj.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        body.GravityScale = gravityScale;
        return body;
    }

    private GameObject Place(string name, Vector2 position, int layer, Transform? parent)
    {
        var obj = World.CreateObject(name, parent);
        obj.Layer = layer;
        // A test that needs another depth sets the transform's position again after the builder
        // returns.
        obj.Transform.Position = new Vector3(position, 0);
        return obj;
    }
}
