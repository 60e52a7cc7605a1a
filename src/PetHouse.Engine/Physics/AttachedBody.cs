using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>How a 3D or 2D collider finds the rigid body that carries it.</summary>
internal static class AttachedBody
{
    /// <summary>The nearest enabled body on the object or its ancestors; null for a static collider.</summary>
    public static TBody? Find<TBody>(Transform start) where TBody : Component
    {
        for (var t = start; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<TBody>() is { IsActiveAndEnabled: true } body) return body;
        return null;
    }
}
