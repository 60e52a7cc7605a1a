using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Physics2D;

/// <summary>
/// A solid or trigger area in the x-y plane (the object's depth does not matter to contacts), on the
/// object's layer. It belongs to the nearest enabled <see cref="Rigidbody2D"/> on its object or an
/// ancestor; without one it is static. Switching it off takes it out of the 2D world.
/// </summary>
public abstract class Collider2D : Component, IHasScreenBounds
{
    public bool IsTrigger { get; set; }
    /// <summary>The middle of the area in the object's own space.</summary>
    public Vector2 Offset { get; set; }
    /// <summary>0 stops a body that lands on it; 1 sends it back as fast as it came. The larger of the two sides counts.</summary>
    public float Bounciness { get; set; }

    public Rigidbody2D? AttachedRigidbody => AttachedBody.Find<Rigidbody2D>(Transform);

    /// <summary>The body that carried this collider, taken at the start of each physics step.</summary>
    internal Rigidbody2D? StepBody;

    internal abstract ColliderShape ComputeShape();

    /// <summary>The object's x and y axes in the world, with its scale.</summary>
    private protected (Vector2 Center, Vector2 AxisX, Vector2 AxisY) Placement()
    {
        var toWorld = Transform.LocalToWorld;
        var center = Vector3.Transform(new Vector3(Offset, 0), toWorld);
        return (new Vector2(center.X, center.Y), new Vector2(toWorld.M11, toWorld.M12), new Vector2(toWorld.M21, toWorld.M22));
    }

    /// <summary>Whether a world point lies inside the area.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        var shape = ComputeShape();
        return shape.IsValid && shape.Contains(new Vector3(point, 0));
    }

    public RectF ScreenBounds(Camera camera) => ComputeShape().ScreenBounds(camera, Transform.Position.Z);

    protected internal override void OnEnable() => World.GetSystem<PhysicsWorld2D>().Add(this);
    protected internal override void OnDisable() => World.GetSystem<PhysicsWorld2D>().Remove(this);
}
