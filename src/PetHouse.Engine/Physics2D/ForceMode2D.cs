namespace PetHouse.Engine.Physics2D;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> reads its vector.</summary>
public enum ForceMode2D
{
    /// <summary>Newtons for one physics step: the velocity changes by force × step / mass.</summary>
    Force,
    /// <summary>A kick in newton-seconds: the velocity changes by impulse / mass.</summary>
    Impulse,
}
