namespace PetHouse.Engine.Audio;

/// <summary>The frequencies a microphone can record at; both 0 when the device reports no range.</summary>
public readonly record struct MicrophoneCapabilities(int MinFrequency, int MaxFrequency);
