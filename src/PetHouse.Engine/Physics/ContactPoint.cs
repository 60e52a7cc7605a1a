using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>Where two colliders touch: a world point, and the direction that pushes this collider out of the other.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation, Collider ThisCollider, Collider OtherCollider);
