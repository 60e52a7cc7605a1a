using System.Numerics;

namespace PetHouse.Engine.Physics2D;

/// <summary>Where two 2D colliders touch, and the direction that pushes this collider out of the other.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, float Separation, Collider2D ThisCollider, Collider2D OtherCollider);
