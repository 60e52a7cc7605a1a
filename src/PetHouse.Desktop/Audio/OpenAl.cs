using System.Runtime.InteropServices;

namespace PetHouse.Desktop.Audio;

/// <summary>
/// The few OpenAL calls a streaming source needs, bound to the OpenAL library MonoGame ships.
/// MonoGame's own stream only moves its queue forward on the game thread, and MonoGame takes every
/// source its context allows; ours is fed from a thread of its own, on a device and context of its
/// own made current for that thread alone.
/// </summary>
internal sealed unsafe class OpenAl
{
    public const int FormatStereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int BuffersQueued = 0x1015;
    public const int NoError = 0;

    private static readonly string[] LibraryNames = ["libopenal.so", "libopenal.so.1", "openal.dll", "soft_oal.dll", "libopenal.dylib", "libopenal.1.dylib"];

    private readonly delegate* unmanaged<int, uint*, void> _genSources;
    private readonly delegate* unmanaged<int, uint*, void> _deleteSources;
    private readonly delegate* unmanaged<int, uint*, void> _genBuffers;
    private readonly delegate* unmanaged<int, uint*, void> _deleteBuffers;
    private readonly delegate* unmanaged<uint, int, void*, int, int, void> _bufferData;
    private readonly delegate* unmanaged<uint, int, uint*, void> _queueBuffers;
    private readonly delegate* unmanaged<uint, int, uint*, void> _unqueueBuffers;
    private readonly delegate* unmanaged<uint, int, int*, void> _getSourcei;
    private readonly delegate* unmanaged<uint, void> _play;
    private readonly delegate* unmanaged<uint, void> _stop;
    private readonly delegate* unmanaged<int> _getError;
    private readonly delegate* unmanaged<byte*, IntPtr> _openDevice;
    private readonly delegate* unmanaged<IntPtr, byte> _closeDevice;
    private readonly delegate* unmanaged<IntPtr, int*, IntPtr> _createContext;
    private readonly delegate* unmanaged<IntPtr, void> _destroyContext;
    private readonly delegate* unmanaged<IntPtr, byte> _setThreadContext;

    private OpenAl(IntPtr library)
    {
        _genSources = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alGenSources");
        _deleteSources = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alDeleteSources");
        _genBuffers = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alGenBuffers");
        _deleteBuffers = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alDeleteBuffers");
        _bufferData = (delegate* unmanaged<uint, int, void*, int, int, void>)NativeLibrary.GetExport(library, "alBufferData");
        _queueBuffers = (delegate* unmanaged<uint, int, uint*, void>)NativeLibrary.GetExport(library, "alSourceQueueBuffers");
        _unqueueBuffers = (delegate* unmanaged<uint, int, uint*, void>)NativeLibrary.GetExport(library, "alSourceUnqueueBuffers");
        _getSourcei = (delegate* unmanaged<uint, int, int*, void>)NativeLibrary.GetExport(library, "alGetSourcei");
        _play = (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(library, "alSourcePlay");
        _stop = (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(library, "alSourceStop");
        _getError = (delegate* unmanaged<int>)NativeLibrary.GetExport(library, "alGetError");
        _openDevice = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(library, "alcOpenDevice");
        _closeDevice = (delegate* unmanaged<IntPtr, byte>)NativeLibrary.GetExport(library, "alcCloseDevice");
        _createContext = (delegate* unmanaged<IntPtr, int*, IntPtr>)NativeLibrary.GetExport(library, "alcCreateContext");
        _destroyContext = (delegate* unmanaged<IntPtr, void>)NativeLibrary.GetExport(library, "alcDestroyContext");
        _setThreadContext = (delegate* unmanaged<IntPtr, byte>)NativeLibrary.GetExport(library, "alcSetThreadContext");
    }

    /// <summary>The library MonoGame ships, or null where it cannot be found or lacks thread contexts.</summary>
    public static OpenAl? Load()
    {
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Audio.SoundEffect).Assembly, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out var library)) continue;
            if (NativeLibrary.TryGetExport(library, "alcSetThreadContext", out _)) return new OpenAl(library);
        }
        return null;
    }

    /// <summary>The default playback device, opened afresh; zero when there is none.</summary>
    public IntPtr OpenDefaultDevice() => _openDevice(null);

    public void CloseDevice(IntPtr device) => _closeDevice(device);

    /// <summary>
    /// A context at the mixer's rate, current for the calling thread only; zero when it cannot be made.
    /// It mixes <paramref name="updatesPerSecond"/> times a second: the sound library's own buffer is a
    /// few of its updates long, so its default of about 23 ms an update would add some 70 ms to every sound.
    /// </summary>
    public IntPtr CreateThreadContext(IntPtr device, int frequency, int updatesPerSecond)
    {
        const int alcFrequency = 0x1007;
        const int alcRefresh = 0x1008;
        int* attributes = stackalloc int[] { alcFrequency, frequency, alcRefresh, updatesPerSecond, 0 };
        var context = _createContext(device, attributes);
        if (context != IntPtr.Zero && _setThreadContext(context) == 0)
        {
            _destroyContext(context);
            return IntPtr.Zero;
        }
        return context;
    }

    public void DestroyThreadContext(IntPtr context)
    {
        _setThreadContext(IntPtr.Zero);
        _destroyContext(context);
    }

    public uint GenSource()
    {
        uint source;
        _genSources(1, &source);
        return source;
    }

    public void DeleteSource(uint source) => _deleteSources(1, &source);

    public void GenBuffers(Span<uint> buffers)
    {
        fixed (uint* p = buffers) _genBuffers(buffers.Length, p);
    }

    public void DeleteBuffers(Span<uint> buffers)
    {
        fixed (uint* p = buffers) _deleteBuffers(buffers.Length, p);
    }

    public void BufferData(uint buffer, ReadOnlySpan<byte> pcm, int frequency)
    {
        fixed (byte* p = pcm) _bufferData(buffer, FormatStereo16, p, pcm.Length, frequency);
    }

    public void Queue(uint source, uint buffer) => _queueBuffers(source, 1, &buffer);

    public uint Unqueue(uint source)
    {
        uint buffer;
        _unqueueBuffers(source, 1, &buffer);
        return buffer;
    }

    public int GetSource(uint source, int parameter)
    {
        int value;
        _getSourcei(source, parameter, &value);
        return value;
    }

    public void Play(uint source) => _play(source);

    public void Stop(uint source) => _stop(source);

    public int GetError() => _getError();
}
