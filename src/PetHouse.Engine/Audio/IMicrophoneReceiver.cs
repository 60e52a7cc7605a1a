namespace PetHouse.Engine.Audio;

/// <summary>Where a microphone backend delivers what it captured.</summary>
public interface IMicrophoneReceiver
{
    /// <summary>Mono samples from -1 to 1 at the rate the capture started with, on the game thread.</summary>
    void Receive(ReadOnlySpan<float> samples);
}
