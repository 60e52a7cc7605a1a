using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>A star hanging tilted from the ceiling that turns slowly about the vertical.</summary>
public sealed class RotateStars : Component
{
    public const float Tilt = 100f;
    public const float DegreesPerSecond = 70f;

    protected override void Update()
    {
        float turn = Transform.EulerAngles.Y + DegreesPerSecond * Time.DeltaTime;
        Transform.LocalEulerAngles = new Vector3(Tilt, turn, 0);
    }
}
