using System.Numerics;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Physics2D;

/// <summary>Two 2D colliders touching, with what each side's hooks are told.</summary>
internal sealed class ContactPair2D : TrackedPair
{
    public Collider2D A = null!;
    public Collider2D B = null!;
    /// <summary>From A towards B, in the plane.</summary>
    public Vector3 Normal;
    public readonly Collision2D SeenByA = new();
    public readonly Collision2D SeenByB = new();

    internal override void Forget()
    {
        A = null!;
        B = null!;
        SeenByA.Forget();
        SeenByB.Forget();
    }
}
