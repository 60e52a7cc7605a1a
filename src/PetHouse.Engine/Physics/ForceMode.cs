namespace PetHouse.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons for one physics step: the velocity changes by force × step / mass.</summary>
    Force,
    /// <summary>Metres per second squared for one physics step, whatever the mass.</summary>
    Acceleration,
    /// <summary>A kick in newton-seconds: the velocity changes by impulse / mass.</summary>
    Impulse,
    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}
