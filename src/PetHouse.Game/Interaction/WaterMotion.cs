using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>A strip of water that sinks slowly until it lies at its lowest.</summary>
public sealed class WaterMotion : Component
{
    /// <summary>World units a second it sinks, and the world y it settles at.</summary>
    public float sinkSpeed = 0.03f, lowestY = -0.25f;

    protected override void Update()
    {
        var position = Transform.Position;
        position.Y -= sinkSpeed * Time.DeltaTime;
        if (position.Y < lowestY) position.Y = lowestY;
        Transform.Position = position;
    }
}
