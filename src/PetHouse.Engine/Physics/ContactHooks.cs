using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Runs one contact hook of a touching pair on both its sides, side A first, for the 3D and the 2D
/// world alike: a solid pair gets the collision hook with what each side is told, a pair with a trigger
/// gets the trigger hook with the other collider.
/// </summary>
internal sealed class ContactHooks<TCollisionHandler, TCollision, TTriggerHandler, TCollider>
    where TCollisionHandler : class where TCollision : class where TTriggerHandler : class where TCollider : Component
{
    /// <summary>One side of a pair: its collider, the body carrying it, and what its collision hooks are told.</summary>
    public readonly record struct Side(TCollider Collider, Component? Body, TCollision SeenBy);

    private readonly HookDelivery<TCollisionHandler, TCollision> _collisionHooks = new();
    private readonly HookDelivery<TTriggerHandler, TCollider> _triggerHooks = new();

    public void Deliver(bool isTrigger, in Side a, in Side b,
        string collisionWhat, Action<TCollisionHandler, TCollision> collisionHook, string triggerWhat, Action<TTriggerHandler, TCollider> triggerHook)
    {
        if (isTrigger)
        {
            _triggerHooks.Deliver(a.Collider.GameObject, a.Body?.GameObject, triggerWhat, triggerHook, b.Collider);
            _triggerHooks.Deliver(b.Collider.GameObject, b.Body?.GameObject, triggerWhat, triggerHook, a.Collider);
        }
        else
        {
            _collisionHooks.Deliver(a.Collider.GameObject, a.Body?.GameObject, collisionWhat, collisionHook, a.SeenBy);
            _collisionHooks.Deliver(b.Collider.GameObject, b.Body?.GameObject, collisionWhat, collisionHook, b.SeenBy);
        }
    }
}
