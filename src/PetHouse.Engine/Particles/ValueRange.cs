namespace PetHouse.Engine.Particles;

/// <summary>A value picked at random between two bounds for each particle; a single number is both bounds.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    internal float Pick(ref ParticleRandom random) => Min + (Max - Min) * random.NextFloat();
}
