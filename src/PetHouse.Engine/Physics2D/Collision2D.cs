using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics2D;

/// <summary>What a 2D collision hook is told about the other side; reused by the engine, so read it inside the hook.</summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _contacts = new ContactPoint2D[1];

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; private set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody { get; private set; }
    /// <summary>The other side's velocity minus this side's, as they met.</summary>
    public Vector2 RelativeVelocity { get; private set; }
    /// <summary>One contact point per touching pair, in the middle of the overlap.</summary>
    public ReadOnlySpan<ContactPoint2D> Contacts => _contacts;
    public int ContactCount => _contacts.Length;

    public ContactPoint2D GetContact(int index) => _contacts[index];

    internal void Set(Collider2D other, Rigidbody2D? otherBody, Vector2 relativeVelocity, in ContactPoint2D contact)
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
