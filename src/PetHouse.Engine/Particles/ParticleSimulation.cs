using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Particles;

/// <summary>Moves every enabled particle system on once a frame, after the tweens and the clip players have placed their emitters.</summary>
public sealed class ParticleSimulation : EngineSystem
{
    private readonly UpdateList<ParticleSystem> _systems = new("particles");

    public override int Order => 100;

    protected internal override void Initialize() => AnimationSystems.MakeAll(World);

    internal void Add(ParticleSystem system) => _systems.Add(system);
    internal void Remove(ParticleSystem system) => _systems.Remove(system);

    protected internal override void Animate(float deltaTime, float unscaledDeltaTime) => _systems.StepAll(World, deltaTime);
}
