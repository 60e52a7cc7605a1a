namespace PetHouse.Engine.Animation;

/// <summary>How a track moves between two keyframes.</summary>
public enum Interpolation
{
    Linear,
    /// <summary>Eases out of each key and into the next (a smoothstep per segment): poses settle on their keys.</summary>
    Smooth,
    /// <summary>Holds each key's value until the next key: sprites and active flags always step.</summary>
    Step,
}
