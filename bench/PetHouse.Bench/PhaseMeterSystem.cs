using PetHouse.Engine.Core;

namespace PetHouse.Bench;

/// <summary>One of the two systems that open and close a <see cref="PhaseMeter"/> around an engine phase; its order places it before or after the phase.</summary>
public abstract class PhaseMeterSystem : EngineSystem
{
    public PhaseMeter? Meter { get; set; }
}
