using PetHouse.Engine.Audio;

namespace PetHouse.Desktop.Audio;

/// <summary>
/// The microphone with its samples handed over under the mixer's lock: the sound library raises
/// them outside the game's frame, while the sound thread may be mixing the clip they go into.
/// </summary>
internal sealed class SynchronizedMicrophone(IMicrophoneBackend device, object syncRoot) : IMicrophoneBackend
{
    public IReadOnlyList<string> DeviceNames => device.DeviceNames;

    public MicrophoneCapabilities GetCapabilities(string deviceName) => device.GetCapabilities(deviceName);

    public int StartCapture(string deviceName, IMicrophoneReceiver receiver) => device.StartCapture(deviceName, new Receiver(receiver, syncRoot));

    public void StopCapture() => device.StopCapture();

    private sealed class Receiver(IMicrophoneReceiver receiver, object syncRoot) : IMicrophoneReceiver
    {
        public void Receive(ReadOnlySpan<float> samples)
        {
            lock (syncRoot) receiver.Receive(samples);
        }
    }
}
