namespace PetHouse.Engine.Animation;

/// <summary>The number a float track writes on its target object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    /// <summary>Local Euler angle about z, in degrees: the tilt of a 2D part.</summary>
    RotationZ,
    /// <summary>Local Euler angle about y, in degrees: turning a part around.</summary>
    RotationY,
    ScaleX,
    ScaleY,
    /// <summary>The alpha of the object's sprite renderer, else its interface graphic, else its canvas group.</summary>
    Alpha,
}
