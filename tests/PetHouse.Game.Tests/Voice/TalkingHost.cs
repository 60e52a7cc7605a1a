using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;

namespace PetHouse.Game.Tests.Voice;

/// <summary>
/// The game on the headless host with a microphone the test talks into: every frame hears one frame's
/// worth of samples (735 at 60 frames a second), silence unless the test says something. The mixer is
/// pulled after each frame as a sound device would pull it, so that what the speakers would play can
/// be checked.
/// </summary>
internal sealed class TalkingHost
{
    public const int SamplesPerFrame = AudioMixer.OutputFrequency / 60;
    private static readonly float[] Silence = new float[SamplesPerFrame];

    private readonly float[] _mixed = new float[SamplesPerFrame * AudioMixer.OutputChannels];
    private readonly float[] _frame = new float[SamplesPerFrame];
    private readonly List<float> _speaker = new();

    /// <param name="backend">The machine's microphones; null for a machine without one.</param>
    /// <param name="delivers">False for a microphone that starts but never hears a sample.</param>
    public TalkingHost(Action<World> configure, VirtualMicrophone? backend, bool delivers)
    {
        Microphone = delivers ? backend : null;
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            configure(world);
            var mixer = world.GetSystem<AudioMixer>();
            mixer.Microphone.Backend = backend;
            mixer.RendersEachFrame = false;
        });
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public VirtualMicrophone? Microphone { get; }
    /// <summary>The left channel of everything the speakers would have played so far.</summary>
    public IReadOnlyList<float> Speaker => _speaker;

    public int LogCount(string line) => Host.Log.Count(l => l == $"[Info] {line}");

    /// <summary>Runs one frame in which the microphone delivers <paramref name="heard"/> (silence when empty).</summary>
    public void Frame(ReadOnlySpan<float> heard = default)
    {
        Microphone?.Push(heard.IsEmpty ? Silence : heard);
        Host.Frame();
        World.GetSystem<AudioMixer>().Render(_mixed);
        for (int i = 0; i < SamplesPerFrame; i++) _speaker.Add(_mixed[2 * i]);
    }

    public void Quiet(int frames)
    {
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>Says <paramref name="sound"/>, one frame's worth per frame; a last part shorter than a frame is padded with silence.</summary>
    public void Say(float[] sound)
    {
        for (int at = 0; at < sound.Length; at += SamplesPerFrame)
        {
            Array.Clear(_frame);
            sound.AsSpan(at, Math.Min(SamplesPerFrame, sound.Length - at)).CopyTo(_frame);
            Frame(_frame);
        }
    }

    /// <summary>Runs quiet frames until the condition holds and says how many it took; fails after <paramref name="maxFrames"/>.</summary>
    public int QuietUntil(Func<bool> condition, int maxFrames = 3600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Frame();
        }
        throw new TimeoutException($"not met within {maxFrames} frames");
    }
}
