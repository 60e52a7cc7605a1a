namespace PetHouse.Engine.Animation;

/// <summary>
/// What a clip does at its end. The numbers are the ones scenes store for flip-book animations,
/// where <see cref="Default"/> means "use the animator's default".
/// </summary>
public enum WrapMode
{
    Default = 0,
    /// <summary>Stops at the end and rests on the last pose.</summary>
    Once = 1,
    Loop = 2,
    /// <summary>Plays forwards, then backwards, forever.</summary>
    PingPong = 4,
    /// <summary>Holds the last pose and keeps reporting that it plays until stopped.</summary>
    ClampForever = 8,
}
