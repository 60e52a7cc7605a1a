using Microsoft.Xna.Framework;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Desktop.Audio;

/// <summary>
/// The sound device and the microphone for the desktop window. The engine's mixer does all the
/// mixing; an <see cref="AudioStream"/> pumps its output to a 44100 Hz stereo 16-bit stream from a
/// thread of its own. The stream is opened at launch and kept running with silence, because a freshly
/// opened device plays its first sound up to a second late. Without a device (no sound server, no
/// card) the game runs silent and the mixer follows the game's clock instead; a missing microphone
/// leaves the engine's without devices.
/// </summary>
public sealed class DesktopSound : IDisposable
{
    private readonly AudioMixer _mixer;
    private readonly Log _log;
    private readonly bool _allowMonitorMicrophone;
    private AudioStream? _stream;
    private MonoGameMicrophone? _microphone;
    private int _closedStreamUnderruns;
    private int _closedStreamQueueDepth;
    private int _reportedUnderruns;
    private bool _reportedOpen;

    private DesktopSound(World world, bool allowMonitorMicrophone)
    {
        _mixer = world.GetSystem<AudioMixer>();
        _log = world.Log;
        _allowMonitorMicrophone = allowMonitorMicrophone;
    }

    /// <summary>Whether the mixer's output goes to a sound device (the device opens in the background after <see cref="Open"/>).</summary>
    public bool IsPlayingToDevice => _stream is { Failure: null } && !_mixer.RendersEachFrame;

    /// <summary>Waits for the device to open in the background; true when it plays.</summary>
    public bool WaitForDevice(TimeSpan timeout) => _stream?.WaitUntilOpen(timeout) ?? false;

    /// <summary>Times the device ran dry since launch: each is a gap the player heard.</summary>
    public int Underruns => _closedStreamUnderruns + (_stream?.Underruns ?? 0);

    /// <summary>10 ms blocks queued at the device now (or when it closed): three, more on a machine too busy for three.</summary>
    public int QueueDepth => _stream?.QueueDepth ?? _closedStreamQueueDepth;

    /// <summary>Opens the device at launch and keeps it running; never throws: without a device the game runs silent.</summary>
    /// <param name="muted">Keep the sound device and the microphone closed (both open the sound library's device).</param>
    /// <param name="allowMonitorMicrophone">Listen to a speaker's monitor when there is no microphone (the player asked for it).</param>
    public static DesktopSound Open(World world, bool muted, bool allowMonitorMicrophone = false)
    {
        var sound = new DesktopSound(world, allowMonitorMicrophone);
        if (muted)
        {
            sound._log.Info("sound: muted; the sound device and the microphone stay closed");
            return sound;
        }
        // The sound library lists its capture devices when it opens the playback device: output comes first.
        sound.OpenOutput();
        sound.OpenMicrophone();
        return sound;
    }

    /// <summary>Once per tick of the game loop, on the game thread.</summary>
    public void Update()
    {
        if (_stream is null && _microphone is null) return;
        // The game calls this too; calling it here keeps the microphone's samples coming where no game loop runs.
        FrameworkDispatcher.Update();
        if (_stream is { } opened && !_reportedOpen && opened.WaitUntilOpen(TimeSpan.Zero))
        {
            _reportedOpen = true;
            _log.Info(opened.RunsAtRealTimePriority
                ? "sound: the device plays; the sound thread runs at real-time priority"
                : "sound: the device plays; the system keeps the sound thread at ordinary priority");
        }
        if (_stream is { } stream && stream.Underruns != _reportedUnderruns)
        {
            _reportedUnderruns = stream.Underruns;
            _log.Info($"sound: the device ran dry ({_reportedUnderruns} times so far); {stream.QueueDepth} blocks of 10 ms are queued now");
        }
        if (_stream?.Failure is { } failure)
        {
            _log.Warning(_mixer.RendersEachFrame ? $"sound: no sound device ({failure}); the game runs silent" : $"sound: {failure}; the game goes on silent");
            CloseOutput();
        }
    }

    public void Dispose()
    {
        CloseOutput();
        if (_microphone is null) return;
        _mixer.Microphone.Backend = null;
        _microphone.Dispose();
        _microphone = null;
    }

    private void OpenOutput()
    {
        try
        {
            var al = OpenAl.Load() ?? throw new DllNotFoundException("the OpenAL library MonoGame uses was not found");
            _stream = AudioStream.Start(al, _mixer);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Warning($"sound: no sound device ({e.GetType().Name}: {e.Message}); the game runs silent");
            CloseOutput();
        }
    }

    private void OpenMicrophone()
    {
        try
        {
            var device = MonoGameMicrophone.Open(_log, _allowMonitorMicrophone);
            if (device is null) return;
            _microphone = device;
            _mixer.Microphone.Backend = device;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Warning($"sound: no microphone ({e.GetType().Name}: {e.Message}); the game runs without it");
        }
    }

    /// <summary>Closes the stream and hands the mixer back to the game's clock.</summary>
    private void CloseOutput()
    {
        if (_stream is { } stream)
        {
            _stream = null;
            stream.Dispose();
            _closedStreamUnderruns += stream.Underruns;
            _closedStreamQueueDepth = stream.QueueDepth;
        }
        lock (_mixer.SyncRoot) _mixer.RendersEachFrame = true;
    }
}
