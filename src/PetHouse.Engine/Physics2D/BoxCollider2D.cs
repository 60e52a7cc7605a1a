/*
 * Builds a rectangle's world shape afresh from its transform on every call, caching nothing.
 */
using System.Numerics;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Physics2D;

/// <summary>A rectangle, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override ColliderShape ComputeShape()
    {
        var (center, axisX, axisY) = Placement();
        // The axes still carry the object's scale, so Size is passed unscaled.
        return ColliderShape.FlatBox(center, axisX, axisY, Size);
    }
}
