namespace PetHouse.Engine.Physics2D;

/// <summary>
/// A component that hears about solid 2D contacts of the colliders on its object or of its object's
/// rigid body. The <see cref="Collision2D"/> is reused by the engine: read it inside the hook.
/// </summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collision2D collision) { }
    /// <summary>The first physics step they no longer touch in (also when one was switched off or destroyed).</summary>
    void OnCollisionExit2D(Collision2D collision) { }
}
