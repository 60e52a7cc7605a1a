using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// What a collision hook is told about the other side of a contact. The engine keeps one per side
/// of each touching pair and refills it every step, so read it inside the hook and do not keep it.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] _contacts = new ContactPoint[1];

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    /// <summary>The other collider's rigid body, when it has one.</summary>
    public Rigidbody? Rigidbody { get; private set; }
    /// <summary>The other side's velocity minus this side's, as they met in this step.</summary>
    public Vector3 RelativeVelocity { get; private set; }
    /// <summary>Where they touch; a touching pair has one contact point, in the middle of the overlap.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => _contacts;
    public int ContactCount => _contacts.Length;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal void Set(Collider other, Rigidbody? otherBody, Vector3 relativeVelocity, in ContactPoint contact)
    {
        Collider = other;
        Rigidbody = otherBody;
        RelativeVelocity = relativeVelocity;
        _contacts[0] = contact;
    }

    internal void Forget()
    {
        Collider = null!;
        Rigidbody = null;
        _contacts[0] = default;
    }
}
