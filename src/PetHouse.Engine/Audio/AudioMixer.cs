using PetHouse.Engine.Core;

namespace PetHouse.Engine.Audio;

/// <summary>
/// The engine's software mixer: renders every enabled source into stereo frames at 44100 Hz,
/// advancing each by exactly its pitch times the frames rendered. Who asks for frames is chosen by
/// <see cref="RendersEachFrame"/>: in tests and without a sound device the mixer renders, at the end of
/// every frame, exactly the frames that the frame's real time covers (keeping the fraction, so 60
/// frames of 1/60 s render 44100 frames) and drops them; with a device, the host pulls blocks through
/// <see cref="Render"/> as the device needs them. Either way the sources keep step with the clock.
/// A device pulls from a thread of its own, so every change to the mixer, its sources and the
/// microphone's recording is made under <see cref="SyncRoot"/>, one call at a time: a slow frame of the
/// game never holds the device back, only a source's own call does, for as long as one block takes.
/// </summary>
public sealed class AudioMixer : EngineSystem
{
    public const int OutputFrequency = 44100;
    public const int OutputChannels = 2;
    /// <summary>Frames mixed in one pass; longer requests are mixed in several.</summary>
    internal const int PassFrames = 1024;

    private readonly List<AudioSource> _sources = new();
    private readonly float[] _scratch = new float[PassFrames * OutputChannels];
    private readonly float[] _discarded = new float[PassFrames * OutputChannels];
    private double _framesOwed;

    public AudioListener Listener { get; } = new();
    public Microphone Microphone { get; private set; } = null!;

    /// <summary>
    /// Held around each render and each change to the mixer, a source or the microphone's recording,
    /// because a device may be pulling from another thread. Hold it for no longer than one change.
    /// </summary>
    public object SyncRoot { get; } = new();

    /// <summary>True (the default): the mixer renders one frame's worth at the end of each frame. False: a device pulls through <see cref="Render"/>.</summary>
    public bool RendersEachFrame { get; set; } = true;

    /// <summary>Stereo frames rendered since the mixer was made.</summary>
    public long FramesRendered { get; private set; }

    /// <summary>Sources enabled in the world now.</summary>
    public int SourceCount => _sources.Count;

    internal SpectrumAnalyzer Spectrum { get; } = new();

    protected internal override void Initialize() => Microphone = new Microphone(World.Log, SyncRoot);

    internal void Add(AudioSource source)
    {
        lock (SyncRoot)
            if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Remove(AudioSource source)
    {
        lock (SyncRoot) _sources.Remove(source);
    }

    /// <summary>Mixes the next frames into <paramref name="stereo"/> (interleaved left and right, overwritten).</summary>
    public void Render(Span<float> stereo)
    {
        if (stereo.Length % OutputChannels != 0) throw new ArgumentException("Stereo output holds whole frames.", nameof(stereo));
        lock (SyncRoot) RenderLocked(stereo);
    }

    private void RenderLocked(Span<float> stereo)
    {
        stereo.Clear();
        if (Listener.Pause) return;
        float master = Listener.Volume;
        while (!stereo.IsEmpty)
        {
            int frames = Math.Min(PassFrames, stereo.Length / OutputChannels);
            var pass = stereo[..(frames * OutputChannels)];
            foreach (var source in _sources) source.Render(pass, _scratch, frames, master);
            FramesRendered += frames;
            stereo = stereo[pass.Length..];
        }
    }

    protected internal override void EndFrame(float unscaledDeltaTime)
    {
        lock (SyncRoot) RenderFrameOwed(unscaledDeltaTime);
    }

    private void RenderFrameOwed(float unscaledDeltaTime)
    {
        if (!RendersEachFrame) return;
        _framesOwed += unscaledDeltaTime * (double)OutputFrequency;
        // A thousandth of a frame of slack keeps 1/60 s in float from rounding 735 frames down to 734.
        int frames = (int)Math.Floor(_framesOwed + 1e-3);
        _framesOwed -= frames;
        while (frames > 0)
        {
            int pass = Math.Min(frames, PassFrames);
            Render(_discarded.AsSpan(0, pass * OutputChannels));
            frames -= pass;
        }
    }
}
