/*
 * Builds a headless world for physics tests in which running a frame and running a physics step
 * are the same thing. The constructor loads an empty scene, after which tests add boxes, spheres
 * and bodies directly to the world and advance it with a step count. Colliders come without a
 * body, so they stay static until a body is added to their object.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Physics;

/// <summary>A headless host whose every frame is exactly one physics step, and small builders of physics objects.</summary>
public sealed class PhysicsFixture
{
    /// <summary>
    /// In seconds, so 50 steps make one second. The host's frame time is set to the same value; if
    /// the two differed, a frame count would no longer be a step count.
    /// </summary>
    public const float Step = 0.02f;

    public PhysicsFixture(bool rethrow = true)
    {
        Host = new HeadlessHost(w => w.Scenes.Register("Test", () => new DelegateScene(_ => { })), rethrow: rethrow) { FrameTime = Step };
        Host.LoadScene("Test");
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public PhysicsWorld Physics => World.GetSystem<PhysicsWorld>();

    /// <summary>Runs physics steps, one a frame.</summary>
    public PhysicsFixture Steps(int count)
    {
        Host.RunFrames(count);
        return this;
    }

    public Camera MainCamera(Vector3 position)
    {
        var obj = World.CreateObject("Main Camera");
        obj.Tag = "MainCamera";
        obj.Transform.Position = position;
        return obj.AddComponent<Camera>();
    }

    /// <summary>
    /// The size is nullable because a vector of ones cannot be a default argument; leaving it out
    /// gives a unit cube.
    /// </summary>
    public BoxCollider Box(string name, Vector3 position, Vector3? size = null, int layer = 0, bool trigger = false, Transform? parent = null)
    {
        var obj = World.CreateObject(name, parent);
        obj.Layer = layer;
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        box.IsTrigger = trigger;
        return box;
    }

    public SphereCollider Sphere(string name, Vector3 position, float radius = 0.5f, int layer = 0, bool trigger = false)
    {
        var obj = World.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = position;
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    /// <summary>A rigid body on its own, without a collider.</summary>
    public Rigidbody Body(string name, Vector3 position, float mass = 1, bool useGravity = true)
    {
        var obj = World.CreateObject(name);
        obj.Transform.Position = position;
        return WithBody(obj, mass, useGravity);
    }

    /// <summary>
    /// Adds the body to an existing object, so a collider made earlier on that object, or on a
    /// child of it, starts to belong to a moving body.
    /// </summary>
    public static Rigidbody WithBody(GameObject obj, float mass = 1, bool useGravity = true)
    {
        var body = obj.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = useGravity;
        return body;
    }

    public static ContactJournal Listen(GameObject obj, List<string> journal)
    {
        var listener = obj.AddComponent<ContactJournal>();
        // Replaces the listener's own list with the caller's, which lets several objects write to
        // one journal; the listener is returned so a test can set its enter callback.
        listener.Journal = journal;
        return listener;
    }
}
