namespace PetHouse.Engine.Particles;

/// <summary>Whether live particles follow their emitter (local) or stay where they were emitted (world).</summary>
public enum SimulationSpace
{
    Local,
    World,
}
