namespace PetHouse.Engine.Audio;

/// <summary>
/// A microphone that hears what it is given: tests and headless tools push samples into it, and they
/// reach the recording at once, as if the device had just delivered them.
/// </summary>
public sealed class VirtualMicrophone : IMicrophoneBackend
{
    private readonly string[] _names;
    private IMicrophoneReceiver? _receiver;

    /// <param name="frequency">The rate the device delivers at.</param>
    /// <param name="capabilities">What the device reports; its own rate, fixed, when not given.</param>
    public VirtualMicrophone(string name = "Virtual microphone", int frequency = 44100, MicrophoneCapabilities? capabilities = null)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        _names = [name];
        Frequency = frequency;
        Capabilities = capabilities ?? new MicrophoneCapabilities(frequency, frequency);
    }

    public int Frequency { get; }
    public MicrophoneCapabilities Capabilities { get; }
    public bool IsCapturing => _receiver is not null;
    /// <summary>How many captures were started, to check that a replaced recording does not reopen the device.</summary>
    public int CaptureStarts { get; private set; }

    public IReadOnlyList<string> DeviceNames => _names;

    public MicrophoneCapabilities GetCapabilities(string deviceName) => deviceName == _names[0] ? Capabilities : default;

    public int StartCapture(string deviceName, IMicrophoneReceiver receiver)
    {
        if (deviceName != _names[0]) return 0;
        _receiver = receiver;
        CaptureStarts++;
        return Frequency;
    }

    public void StopCapture() => _receiver = null;

    /// <summary>Delivers samples as the device would; nothing happens while no capture runs.</summary>
    public void Push(ReadOnlySpan<float> samples) => _receiver?.Receive(samples);
}
