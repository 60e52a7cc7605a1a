using PetHouse.Engine.Particles;

namespace PetHouse.Game.Interaction;

/// <summary>A tappable toy of the playground; the last one to start is the one whose sparkles an ending clip stops.</summary>
public sealed class PlaygroundAnimations : TappableProp
{
    public static PlaygroundAnimations? instance { get; private set; }

    public ParticleSystem? particleVFX;

    protected override ParticleSystem? Sparkles => particleVFX;

    internal static void ResetStatics() => instance = null;

    protected override void Start()
    {
        base.Start();
        instance = this;
    }

    public void StopParticleVFX() => particleVFX?.Stop();
}
