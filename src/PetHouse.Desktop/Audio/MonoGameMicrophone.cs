using PetHouse.Engine.Audio;
using PetHouse.Engine.Diagnostics;
using XnaMicrophone = Microsoft.Xna.Framework.Audio.Microphone;
using XnaMicrophoneState = Microsoft.Xna.Framework.Audio.MicrophoneState;

namespace PetHouse.Desktop.Audio;

/// <summary>
/// The machine's capture devices through MonoGame: 16-bit mono at the device's fixed rate (44100 Hz
/// with OpenAL). The capture buffer stays at 1000 ms: MonoGame hands OpenAL its size in bytes where
/// frames are meant, so a shorter setting leaves a ring too small to survive a slow frame. Captured
/// samples are read on the game thread whenever any are queued and go straight to the engine.
/// </summary>
internal sealed class MonoGameMicrophone : IMicrophoneBackend, IDisposable
{
    private static readonly TimeSpan CaptureBuffer = TimeSpan.FromMilliseconds(1000);

    private readonly Log _log;
    private readonly List<XnaMicrophone> _devices;
    private readonly string[] _names;
    private XnaMicrophone? _capturing;
    private IMicrophoneReceiver? _receiver;
    private byte[] _pcm = [];
    private float[] _samples = [];

    private MonoGameMicrophone(Log log, List<XnaMicrophone> devices)
    {
        _log = log;
        _devices = devices;
        _names = devices.Select(d => d.Name).ToArray();
    }

    /// <summary>
    /// The capture devices, the default first; null (after one log line) when there are none. A sound
    /// server's monitor of a speaker ("Monitor of ...") hears the game itself, so it counts as no
    /// microphone unless the player asks for it with <paramref name="allowMonitors"/>.
    /// </summary>
    public static MonoGameMicrophone? Open(Log log, bool allowMonitors)
    {
        var all = XnaMicrophone.All.ToList();
        int monitors = allowMonitors ? 0 : all.RemoveAll(d => IsMonitor(d.Name));
        if (all.Count == 0)
        {
            log.Warning(monitors > 0
                ? $"sound: no microphone, only {monitors} speaker monitor(s), which would hear the game itself; the game runs without it (--microphone-monitor listens to one)"
                : "sound: no microphone; the game runs without it");
            return null;
        }
        if (XnaMicrophone.Default is { } preferred && all.Remove(preferred)) all.Insert(0, preferred);
        log.Info($"sound: microphone '{all[0].Name}'");
        return new MonoGameMicrophone(log, all);
    }

    public IReadOnlyList<string> DeviceNames => _names;

    /// <summary>PulseAudio names a sink's monitor source "Monitor of" its sink; OpenAL passes the name on.</summary>
    public static bool IsMonitor(string deviceName) => deviceName.StartsWith("Monitor of ", StringComparison.OrdinalIgnoreCase);

    public MicrophoneCapabilities GetCapabilities(string deviceName) =>
        Find(deviceName) is { } device ? new MicrophoneCapabilities(device.SampleRate, device.SampleRate) : default;

    public int StartCapture(string deviceName, IMicrophoneReceiver receiver)
    {
        StopCapture();
        if (Find(deviceName) is not { } device) return 0;
        try
        {
            device.BufferDuration = CaptureBuffer;
            int bytes = device.GetSampleSizeInBytes(CaptureBuffer);
            if (_pcm.Length < bytes)
            {
                _pcm = new byte[bytes];
                _samples = new float[bytes / sizeof(short)];
            }
            device.BufferReady += OnBufferReady;
            _capturing = device;
            _receiver = receiver;
            device.Start();
            return device.SampleRate;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Warning($"sound: the microphone '{deviceName}' could not start ({e.GetType().Name}: {e.Message})");
            StopCapture();
            return 0;
        }
    }

    public void StopCapture()
    {
        if (_capturing is null) return;
        var device = _capturing;
        _capturing = null;
        _receiver = null;
        device.BufferReady -= OnBufferReady;
        try
        {
            if (device.State == XnaMicrophoneState.Started) device.Stop();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Warning($"sound: stopping the microphone failed ({e.Message})");
        }
    }

    public void Dispose() => StopCapture();

    private XnaMicrophone? Find(string name) => _devices.Find(d => d.Name == name);

    /// <summary>Raised by the sound library on the game thread whenever captured samples are queued.</summary>
    private void OnBufferReady(object? sender, EventArgs e)
    {
        while (_capturing is { } device && _receiver is { } receiver)
        {
            int bytes = device.GetData(_pcm);
            if (bytes <= 0) return;
            int count = bytes / sizeof(short);
            PcmConversion.FromSigned16(_pcm.AsSpan(0, bytes), _samples.AsSpan(0, count));
            receiver.Receive(_samples.AsSpan(0, count));
        }
    }
}
