namespace PetHouse.Engine.Audio;

/// <summary>How a clip keeps its samples in memory.</summary>
public enum SampleStorage
{
    /// <summary>32-bit floats, exactly as written: for clips the game writes into (the microphone's) or reads back to analyse.</summary>
    Float,
    /// <summary>16-bit integers, half the memory: for finished sounds that are only played. Samples are rounded to 1/32767 and clamped to -1..1.</summary>
    Pcm16,
}
