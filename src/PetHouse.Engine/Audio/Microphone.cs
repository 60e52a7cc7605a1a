using PetHouse.Engine.Diagnostics;

namespace PetHouse.Engine.Audio;

/// <summary>
/// The game's microphone: records a capture device into a clip that fills as samples arrive. One
/// recording at a time: starting another replaces the running one. A device name of null or "" means
/// the default device (the first the backend lists). Without a device, <see cref="Start"/> still
/// returns a clip; it stays silent and <see cref="IsRecording"/> is false, so a game waiting for the
/// first sample must not wait forever.
/// </summary>
public sealed class Microphone : IMicrophoneReceiver
{
    private readonly Log _log;
    private readonly object _mixerLock;
    private IMicrophoneBackend? _backend;
    private MicrophoneRecording? _recording;
    /// <summary>The last run, once it let go of its clip: the next recording begins in it.</summary>
    private MicrophoneRecording? _spare;
    private string? _capturingDevice;
    private int _captureFrequency;
    private bool _reportedMissing;

    /// <param name="mixerLock">The mixer's lock: the sound device's thread may be playing the clip a recording writes.</param>
    internal Microphone(Log log, object mixerLock)
    {
        _log = log;
        _mixerLock = mixerLock;
    }

    /// <summary>The host's capture devices; none until the host sets them. Setting it ends a running recording.</summary>
    public IMicrophoneBackend? Backend
    {
        get => _backend;
        set
        {
            DetachRecording();
            StopCapture();
            _backend = value;
            _reportedMissing = false;
        }
    }

    public IReadOnlyList<string> Devices => _backend?.DeviceNames ?? [];

    public string? DefaultDevice => Devices.Count > 0 ? Devices[0] : null;

    /// <summary>The device's frequency range; 0 and 0 when it reports none or does not exist.</summary>
    public MicrophoneCapabilities GetDeviceCaps(string? device) =>
        Resolve(device) is { } name ? _backend!.GetCapabilities(name) : default;

    /// <summary>Starts recording into a new mono clip of <paramref name="lengthSeconds"/> at <paramref name="frequency"/>.</summary>
    /// <param name="loop">Go on at the clip's start when its end is reached; otherwise the recording stops there.</param>
    public AudioClip Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        if (lengthSeconds <= 0) throw new ArgumentOutOfRangeException(nameof(lengthSeconds), "A recording lasts at least a second.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        return Record(new AudioClip("Microphone", lengthSeconds * frequency, 1, frequency), device, loop);
    }

    /// <summary>
    /// Starts recording into a mono clip the caller keeps for the purpose, silenced first, so that it
    /// is as a new clip from <see cref="Start"/> would be: a listener that records again and again
    /// alternates between two of its own instead of making a large clip every time.
    /// </summary>
    public AudioClip StartInto(AudioClip clip, string? device, bool loop)
    {
        if (clip.Channels != 1) throw new ArgumentException("A recording is mono.", nameof(clip));
        if (clip.IsBeingRecorded) throw new ArgumentException("That clip is being recorded into already.", nameof(clip));
        lock (_mixerLock) Array.Clear(clip.Data);
        return Record(clip, device, loop);
    }

    private AudioClip Record(AudioClip clip, string? device, bool loop)
    {
        DetachRecording();

        var name = Resolve(device);
        if (name is null)
        {
            StopCapture();
            if (!_reportedMissing) _log.Warning($"microphone: no device '{device}' to record from; the recording stays silent");
            _reportedMissing = true;
            return clip;
        }
        if (_capturingDevice != name)
        {
            StopCapture();
            _captureFrequency = _backend!.StartCapture(name, this);
            if (_captureFrequency <= 0)
            {
                _log.Warning($"microphone: '{name}' could not be started; the recording stays silent");
                return clip;
            }
            _capturingDevice = name;
        }
        lock (_mixerLock)
        {
            _recording = _spare?.Begin(clip, loop, _captureFrequency) ?? new MicrophoneRecording(clip, loop, _captureFrequency);
            _spare = null;
        }
        return clip;
    }

    /// <summary>Stops the recording; its clip keeps what was recorded.</summary>
    public void End(string? device)
    {
        if (!Matches(device)) return;
        DetachRecording();
        StopCapture();
    }

    public bool IsRecording(string? device) => _recording is not null && Matches(device);

    /// <summary>The sample frame the recording writes next; 0 when it is not recording.</summary>
    public int GetPosition(string? device) => IsRecording(device) ? _recording!.Head : 0;

    void IMicrophoneReceiver.Receive(ReadOnlySpan<float> samples)
    {
        lock (_mixerLock)
        {
            if (_recording is null) return;
            _recording.Write(samples);
            if (!_recording.Finished) return;
            _spare = _recording;
            _recording = null;
        }
        StopCapture();
    }

    private void DetachRecording()
    {
        lock (_mixerLock)
        {
            if (_recording is null) return;
            _recording.Detach();
            _spare = _recording;
            _recording = null;
        }
    }

    private string? Resolve(string? device)
    {
        var devices = Devices;
        if (string.IsNullOrEmpty(device)) return devices.Count > 0 ? devices[0] : null;
        foreach (var name in devices)
            if (name == device) return name;
        return null;
    }

    private bool Matches(string? device) => _capturingDevice is not null && Resolve(device) == _capturingDevice;

    private void StopCapture()
    {
        if (_capturingDevice is null) return;
        _capturingDevice = null;
        _backend?.StopCapture();
    }
}
