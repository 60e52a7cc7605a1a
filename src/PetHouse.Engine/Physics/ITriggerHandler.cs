namespace PetHouse.Engine.Physics;

/// <summary>
/// A component that hears about overlaps where one of the two colliders is a trigger, on its object
/// or its rigid body's object. Implement only the hooks you need.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
