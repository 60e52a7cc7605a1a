using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Desktop.Audio;

/// <summary>
/// The sound device and the microphone for the desktop window. The engine's mixer does all the
/// mixing; this only pumps its output to a 44100 Hz stereo 16-bit stream and lets the device pull:
/// four blocks of 50 ms stay queued, so a frame of up to about 150 ms leaves no gap. The stream is
/// opened at launch and kept running with silence, because a freshly opened device plays its first
/// sound up to a second late. Without a device (no sound server, no card) the game runs silent and
/// the mixer follows the game's clock instead; a missing microphone leaves the engine's without devices.
/// </summary>
public sealed class DesktopSound : IDisposable
{
    /// <summary>Frames in one block handed to the device: 50 ms.</summary>
    internal const int BlockFrames = AudioMixer.OutputFrequency / 20;
    /// <summary>Blocks kept queued at the device.</summary>
    internal const int QueuedBlocks = 4;
    /// <summary>A device that takes nothing for this long is given up, so that sources do not stand still for ever.</summary>
    private static readonly TimeSpan StuckDeviceLimit = TimeSpan.FromSeconds(2);

    private readonly AudioMixer _mixer;
    private readonly Log _log;
    private readonly float[] _mixed = new float[BlockFrames * AudioMixer.OutputChannels];
    private readonly byte[] _pcm = new byte[BlockFrames * AudioMixer.OutputChannels * sizeof(short)];
    private readonly Stopwatch _sinceDeviceTookAudio = new();
    private DynamicSoundEffectInstance? _output;
    private MonoGameMicrophone? _microphone;

    private DesktopSound(World world)
    {
        _mixer = world.GetSystem<AudioMixer>();
        _log = world.Log;
    }

    /// <summary>Whether the mixer's output goes to a sound device.</summary>
    public bool IsPlayingToDevice => _output is not null;

    /// <summary>Opens the device at launch and keeps it running; never throws: without a device the game runs silent.</summary>
    /// <param name="muted">Keep the sound device and the microphone closed (both open the sound library's device).</param>
    public static DesktopSound Open(World world, bool muted)
    {
        var sound = new DesktopSound(world);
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
        if (_output is null && _microphone is null) return;
        try
        {
            // The game calls this too; calling it here keeps the pump going where no game loop runs.
            FrameworkDispatcher.Update();
            TopUpOutput();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Warning($"sound: the device failed ({e.Message}); the game goes on silent");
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
            _output = new DynamicSoundEffectInstance(AudioMixer.OutputFrequency, AudioChannels.Stereo);
            _mixer.RendersEachFrame = false;
            for (int i = 0; i < QueuedBlocks; i++) SubmitBlock();
            _output.Play();
            _sinceDeviceTookAudio.Restart();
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
            var device = MonoGameMicrophone.Open(_log);
            if (device is null) return;
            _microphone = device;
            _mixer.Microphone.Backend = device;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Warning($"sound: no microphone ({e.GetType().Name}: {e.Message}); the game runs without it");
        }
    }

    private void TopUpOutput()
    {
        if (_output is null) return;
        if (_output.PendingBufferCount >= QueuedBlocks)
        {
            if (_sinceDeviceTookAudio.Elapsed <= StuckDeviceLimit) return;
            _log.Warning("sound: the device stopped taking audio; the game goes on silent");
            CloseOutput();
            return;
        }
        while (_output.PendingBufferCount < QueuedBlocks) SubmitBlock();
        _sinceDeviceTookAudio.Restart();
    }

    private void SubmitBlock()
    {
        _mixer.Render(_mixed);
        PcmConversion.ToSigned16(_mixed, _pcm);
        _output!.SubmitBuffer(_pcm, 0, _pcm.Length);
    }

    /// <summary>Closes the stream and hands the mixer back to the game's clock.</summary>
    private void CloseOutput()
    {
        _mixer.RendersEachFrame = true;
        if (_output is null) return;
        var output = _output;
        _output = null;
        try
        {
            output.Stop();
            output.Dispose();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Warning($"sound: closing the device failed ({e.Message})");
        }
    }
}
