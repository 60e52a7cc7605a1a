using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>A box, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Edge lengths in the object's own space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override ColliderShape ComputeShape() => ColliderShape.Box(Transform.LocalToWorld, Center, Size);
}
