namespace PetHouse.Engine.Physics;

/// <summary>
/// A component that hears about solid contacts of the colliders on its object, or of the colliders
/// of its object's rigid body. Implement only the hooks you need. The <see cref="Collision"/> is
/// reused by the engine: read it inside the hook, do not keep it.
/// </summary>
public interface ICollisionHandler
{
    /// <summary>The first physics step the two touch in.</summary>
    void OnCollisionEnter(Collision collision) { }
    /// <summary>Every later physics step they still touch in.</summary>
    void OnCollisionStay(Collision collision) { }
    /// <summary>The first physics step they no longer touch in (also when one was switched off or destroyed).</summary>
    void OnCollisionExit(Collision collision) { }
}
