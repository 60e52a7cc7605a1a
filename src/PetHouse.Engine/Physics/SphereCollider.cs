namespace PetHouse.Engine.Physics;

/// <summary>A ball; its radius grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ColliderShape ComputeShape() => ColliderShape.Sphere(Transform.LocalToWorld, Center, Radius);
}
