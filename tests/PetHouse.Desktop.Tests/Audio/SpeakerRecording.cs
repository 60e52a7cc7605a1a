using System.Diagnostics;

namespace PetHouse.Desktop.Tests.Audio;

/// <summary>
/// What reaches the virtual speaker while the recorder runs: raw 16-bit stereo read from parec as it
/// arrives. parec hands its audio over late, so a test waits for the seconds it wants to hear rather
/// than for wall-clock time.
/// </summary>
public sealed class SpeakerRecording : IDisposable
{
    private const int BytesPerFrame = 4;
    private readonly Process _recorder;
    private readonly MemoryStream _captured = new();
    private readonly Task _reading;

    internal SpeakerRecording(Process recorder)
    {
        _recorder = recorder;
        _reading = Task.Run(ReadAll);
    }

    /// <summary>Seconds of audio recorded so far.</summary>
    public double Seconds
    {
        get
        {
            lock (_captured) return (double)_captured.Length / BytesPerFrame / 44100;
        }
    }

    /// <summary>Stops recording and gives the left channel from -1 to 1.</summary>
    public float[] StopLeftChannel()
    {
        if (!_recorder.HasExited) _recorder.Kill();
        _recorder.WaitForExit(5000);
        _reading.Wait(TimeSpan.FromSeconds(5));
        byte[] bytes;
        lock (_captured) bytes = _captured.ToArray();
        var left = new float[bytes.Length / BytesPerFrame];
        for (int i = 0; i < left.Length; i++) left[i] = (short)(bytes[BytesPerFrame * i] | (bytes[BytesPerFrame * i + 1] << 8)) / 32768f;
        return left;
    }

    public void Dispose()
    {
        if (!_recorder.HasExited) _recorder.Kill();
        _recorder.Dispose();
    }

    private async Task ReadAll()
    {
        var buffer = new byte[16384];
        var output = _recorder.StandardOutput.BaseStream;
        int read;
        while ((read = await output.ReadAsync(buffer)) > 0)
            lock (_captured) _captured.Write(buffer, 0, read);
    }
}
