namespace PetHouse.Engine.Audio;

/// <summary>
/// The capture devices of the machine, implemented by the host (the desktop's sound library, or
/// <see cref="VirtualMicrophone"/> in tests). The engine's <see cref="Microphone"/> drives it.
/// </summary>
public interface IMicrophoneBackend
{
    /// <summary>The devices that can be recorded from; the first is the default.</summary>
    IReadOnlyList<string> DeviceNames { get; }

    MicrophoneCapabilities GetCapabilities(string deviceName);

    /// <summary>Starts capturing from a device; samples go to <paramref name="receiver"/> until <see cref="StopCapture"/>.</summary>
    /// <returns>The rate the samples will arrive at, or 0 when the device cannot be started.</returns>
    int StartCapture(string deviceName, IMicrophoneReceiver receiver);

    void StopCapture();
}
