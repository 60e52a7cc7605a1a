namespace PetHouse.Bench;

/// <summary>One measurement the benchmark program runs and prints; found by reflection, so adding one is adding its class.</summary>
public interface IBenchmark
{
    string Name { get; }
    /// <summary>One line for --help: what it measures.</summary>
    string Description => "";
    /// <summary>Whether it needs a display (the real window); those run only when asked for or when a display exists.</summary>
    bool NeedsDisplay => false;
    void Run(BenchReport report);
}
