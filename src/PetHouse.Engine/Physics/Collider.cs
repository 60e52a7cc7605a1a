using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A solid or trigger volume on an object, on the object's layer. It belongs to the nearest enabled
/// <see cref="Rigidbody"/> on its object or an ancestor; without one it is static. Switching the
/// component off takes it out of the physics world (its contacts end with exit hooks).
/// </summary>
public abstract class Collider : Component, IHasScreenBounds
{
    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }
    /// <summary>The middle of the volume in the object's own space.</summary>
    public Vector3 Center { get; set; }
    /// <summary>0 stops a body that lands on it; 1 sends it back as fast as it came. The larger of the two sides counts.</summary>
    public float Bounciness { get; set; }

    /// <summary>The rigid body that carries this collider: the nearest enabled one on the object or its ancestors.</summary>
    public Rigidbody? AttachedRigidbody => AttachedBody.Find<Rigidbody>(Transform);

    /// <summary>The body that carried this collider, taken at the start of each physics step.</summary>
    internal Rigidbody? StepBody;

    internal abstract ColliderShape ComputeShape();

    /// <summary>The first point where a ray from outside meets this collider, whatever its layer.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var shape = ComputeShape();
        var unit = new Ray(ray.Origin, Vector3.Normalize(ray.Direction));
        if (!shape.IsValid || !shape.Raycast(unit, out float distance, out var normal) || distance > maxDistance) return false;
        hit = new RaycastHit(this, unit.GetPoint(distance), normal, distance);
        return true;
    }

    /// <summary>The screen rectangle around the collider's corners.</summary>
    public RectF ScreenBounds(Camera camera) => ComputeShape().ScreenBounds(camera);

    protected internal override void OnEnable() => World.GetSystem<PhysicsWorld>().Add(this);
    protected internal override void OnDisable() => World.GetSystem<PhysicsWorld>().Remove(this);
}
