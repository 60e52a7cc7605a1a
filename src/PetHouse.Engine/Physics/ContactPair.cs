using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>Two 3D colliders touching, with what each side's hooks are told.</summary>
internal sealed class ContactPair : TrackedPair
{
    public Collider A = null!;
    public Collider B = null!;
    /// <summary>From A towards B.</summary>
    public Vector3 Normal;
    public readonly Collision SeenByA = new();
    public readonly Collision SeenByB = new();

    internal override void Forget()
    {
        A = null!;
        B = null!;
        SeenByA.Forget();
        SeenByB.Forget();
    }
}
