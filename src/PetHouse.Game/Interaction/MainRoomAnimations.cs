using PetHouse.Engine.Particles;

namespace PetHouse.Game.Interaction;

/// <summary>A tappable toy of the main room.</summary>
public sealed class MainRoomAnimations : TappableProp
{
    public ParticleSystem? ParticleVFX;

    protected override ParticleSystem? Sparkles => ParticleVFX;
}
