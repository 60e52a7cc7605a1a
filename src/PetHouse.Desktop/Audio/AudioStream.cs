using System.Diagnostics;
using PetHouse.Desktop.Platform;
using PetHouse.Engine.Audio;

namespace PetHouse.Desktop.Audio;

/// <summary>
/// The mixer's output streamed to the device from a thread of its own, in 10 ms blocks with three
/// queued: a sound the game starts is heard about 30 ms later, and a slow game frame never leaves the
/// device without audio, because the game thread takes the mixer's lock only for each change it makes,
/// so this thread renders on however long a frame takes. Where the machine is too busy to keep three
/// queued (the device ran dry), the queue grows a block at a time: a little more delay is better than a
/// sound that stutters; after a calm spell it shrinks back a block at a time, so that a busy moment (the
/// start, a scene's first frame) does not slow every tap after it.
/// The thread opens the device and a context current for it alone, so every OpenAL call is made there.
/// </summary>
internal sealed class AudioStream : IDisposable
{
    /// <summary>Frames in one block handed to the device: 10 ms.</summary>
    public const int BlockFrames = AudioMixer.OutputFrequency / 100;
    /// <summary>How often the sound library mixes our stream into the device: every 5 ms.</summary>
    private const int DeviceUpdatesPerSecond = 200;
    /// <summary>Blocks kept queued at the device at first.</summary>
    public const int QueuedBlocks = 3;
    /// <summary>Blocks the queue may grow to on a machine too busy for three.</summary>
    public const int MaxQueuedBlocks = 10;
    /// <summary>A device that takes nothing for this long is given up, so that sources do not stand still for ever.</summary>
    private static readonly TimeSpan StuckDeviceLimit = TimeSpan.FromSeconds(2);
    /// <summary>Time without a gap after which the queue gives back a block, at first.</summary>
    private static readonly TimeSpan ShortestCalmSpell = TimeSpan.FromSeconds(2);
    /// <summary>The calm the queue waits for at most before it gives back a block.</summary>
    private static readonly TimeSpan LongestCalmSpell = TimeSpan.FromSeconds(64);
    /// <summary>A gap this soon after the queue gave back a block says the block was still needed.</summary>
    private static readonly TimeSpan RegretWindow = TimeSpan.FromSeconds(10);

    private readonly OpenAl _al;
    private readonly AudioMixer _mixer;
    private readonly uint[] _buffers = new uint[MaxQueuedBlocks];
    private readonly Stack<uint> _free = new(MaxQueuedBlocks);
    private readonly float[] _mixed = new float[BlockFrames * AudioMixer.OutputChannels];
    private readonly byte[] _pcm = new byte[BlockFrames * AudioMixer.OutputChannels * sizeof(short)];
    private readonly Thread _thread;
    private readonly Stopwatch _sinceDeviceTookAudio = new();
    private readonly Stopwatch _sinceQueueChanged = new();
    private readonly Stopwatch _sinceQueueShrank = new();
    private readonly TaskCompletionSource<string?> _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _running = true;
    private volatile string? _failure;
    private int _underruns;
    private int _queuedBlocks = QueuedBlocks;
    private TimeSpan _calmSpell = ShortestCalmSpell;
    private uint _source;

    private AudioStream(OpenAl al, AudioMixer mixer)
    {
        _al = al;
        _mixer = mixer;
        _thread = new Thread(Run) { IsBackground = true, Name = "PetHouse sound", Priority = ThreadPriority.Highest };
    }

    /// <summary>
    /// Starts opening the default device and streaming, without waiting: opening a device takes a
    /// while, and the game's first frame need not wait for it. Until the device takes the mixer
    /// (<see cref="AudioMixer.RendersEachFrame"/> turned off by this thread), the mixer follows the
    /// game's clock; if it never does, <see cref="Failure"/> says why.
    /// </summary>
    public static AudioStream Start(OpenAl al, AudioMixer mixer)
    {
        var stream = new AudioStream(al, mixer);
        stream._thread.Start();
        return stream;
    }

    /// <summary>Waits until the device has opened or failed to; true when the stream plays.</summary>
    public bool WaitUntilOpen(TimeSpan timeout) => _opened.Task.Wait(timeout) && _opened.Task.Result is null;

    /// <summary>Why the stream stopped by itself, or null while it runs.</summary>
    public string? Failure => _failure;

    /// <summary>Times the device ran out of queued audio and had to be started again: each is a gap heard.</summary>
    public int Underruns => Volatile.Read(ref _underruns);

    /// <summary>Whether the system let the sound thread run at real-time priority (known once the device is open).</summary>
    public bool RunsAtRealTimePriority { get; private set; }

    /// <summary>Blocks the stream keeps queued now.</summary>
    public int QueueDepth => Volatile.Read(ref _queuedBlocks);

    public void Dispose()
    {
        _running = false;
        _thread.Join();
    }

    private void Run()
    {
        RunsAtRealTimePriority = RealTimeThread.TryRaiseCurrent();
        var device = _al.OpenDefaultDevice();
        if (device == IntPtr.Zero)
        {
            Fail("no playback device");
            return;
        }
        var context = _al.CreateThreadContext(device, AudioMixer.OutputFrequency, DeviceUpdatesPerSecond);
        if (context == IntPtr.Zero)
        {
            _al.CloseDevice(device);
            Fail("the playback device gave no context");
            return;
        }
        try
        {
            _source = _al.GenSource();
            _al.GenBuffers(_buffers);
            if (_al.GetError() is var error and not OpenAl.NoError)
            {
                Fail($"OpenAL could not make the stream's source (error 0x{error:X})");
                return;
            }
            foreach (var buffer in _buffers) _free.Push(buffer);
            lock (_mixer.SyncRoot) _mixer.RendersEachFrame = false;
            _opened.SetResult(null);
            Stream();
            _al.Stop(_source);
            _al.DeleteSource(_source);
            _al.DeleteBuffers(_buffers);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Fail(e.Message);
        }
        finally
        {
            _al.DestroyThreadContext(context);
            _al.CloseDevice(device);
        }
    }

    private void Fail(string why)
    {
        _failure = why;
        _opened.TrySetResult(why);
    }

    private void Stream()
    {
        bool started = false;
        _sinceDeviceTookAudio.Start();
        _sinceQueueChanged.Start();
        while (_running)
        {
            for (int processed = _al.GetSource(_source, OpenAl.BuffersProcessed); processed > 0; processed--)
            {
                _free.Push(_al.Unqueue(_source));
                _sinceDeviceTookAudio.Restart();
            }
            while (MaxQueuedBlocks - _free.Count < _queuedBlocks) Submit(_free.Pop());
            if (_al.GetSource(_source, OpenAl.SourceState) != OpenAl.Playing)
            {
                // A source stops by itself only when every queued block has played: a gap.
                if (started) RanDry();
                _al.Play(_source);
                started = true;
            }
            else if (_queuedBlocks > QueuedBlocks && _sinceQueueChanged.Elapsed > _calmSpell)
            {
                // The extra block plays out instead of being queued again.
                Volatile.Write(ref _queuedBlocks, _queuedBlocks - 1);
                _sinceQueueChanged.Restart();
                _sinceQueueShrank.Restart();
            }
            if (_sinceDeviceTookAudio.Elapsed > StuckDeviceLimit)
            {
                Fail("the device stopped taking audio");
                return;
            }
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// A gap: the queue takes another block. Where the gap came soon after the queue gave one back, the
    /// machine is still busy, so the queue waits twice as long before it gives one back again: a queue
    /// that shrank and ran dry by turns would stutter every few seconds.
    /// </summary>
    private void RanDry()
    {
        Interlocked.Increment(ref _underruns);
        if (_queuedBlocks < MaxQueuedBlocks) Volatile.Write(ref _queuedBlocks, _queuedBlocks + 1);
        if (_sinceQueueShrank.IsRunning && _sinceQueueShrank.Elapsed < RegretWindow)
            _calmSpell = TimeSpan.FromTicks(Math.Min(_calmSpell.Ticks * 2, LongestCalmSpell.Ticks));
        _sinceQueueChanged.Restart();
    }

    private void Submit(uint buffer)
    {
        _mixer.Render(_mixed);
        PcmConversion.ToSigned16(_mixed, _pcm);
        _al.BufferData(buffer, _pcm, AudioMixer.OutputFrequency);
        _al.Queue(_source, buffer);
    }
}
