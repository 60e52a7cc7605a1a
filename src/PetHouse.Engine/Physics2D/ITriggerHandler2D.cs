namespace PetHouse.Engine.Physics2D;

/// <summary>A component that hears about 2D overlaps where one side is a trigger, on its object or its rigid body's object.</summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter2D(Collider2D other) { }
    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit2D(Collider2D other) { }
}
