using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Calls a hook (a collision, a trigger, a pointer on the interface) on every active, enabled component
/// of an object that handles it, each under the engine's guard so that a failing hook is logged and the
/// step goes on. The guarded call is one delegate made once, so delivering a hook every physics step or
/// at every press allocates nothing.
/// </summary>
internal sealed class HookDelivery<THandler, TArgument> where THandler : class where TArgument : class
{
    private readonly Action _call;
    private Action<THandler, TArgument>? _hook;
    private THandler? _handler;
    private TArgument? _argument;

    public HookDelivery() => _call = () => _hook!(_handler!, _argument!);

    /// <summary>Delivers to the collider's object and, when its body sits on another object, to that one too.</summary>
    public void Deliver(GameObject colliderObject, GameObject? bodyObject, string what, Action<THandler, TArgument> hook, TArgument argument)
    {
        DeliverTo(colliderObject, what, hook, argument);
        if (bodyObject is not null && bodyObject != colliderObject) DeliverTo(bodyObject, what, hook, argument);
    }

    private void DeliverTo(GameObject target, string what, Action<THandler, TArgument> hook, TArgument argument)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not THandler handler || !component.IsActiveAndEnabled) continue;
            _hook = hook;
            _handler = handler;
            _argument = argument;
            target.World.Lifecycle.Run(component, what, _call);
        }
        _hook = null;
        _handler = null;
        _argument = null;
    }
}
