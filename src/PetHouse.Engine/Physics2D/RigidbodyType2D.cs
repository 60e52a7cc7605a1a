namespace PetHouse.Engine.Physics2D;

public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by its transform; pushes dynamic bodies and raises triggers and collisions.</summary>
    Kinematic,
    /// <summary>Never moves.</summary>
    Static,
}
