using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Physics2D;

/// <summary>A circle; its radius grows with the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override ColliderShape ComputeShape()
    {
        var (center, axisX, axisY) = Placement();
        return ColliderShape.FlatCircle(center, Radius * MathF.Max(axisX.Length(), axisY.Length()));
    }
}
