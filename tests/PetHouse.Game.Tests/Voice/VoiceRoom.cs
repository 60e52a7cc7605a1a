using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Tests.Voice;

/// <summary>
/// A room of the game on the headless host with the voice echo on the character and a microphone
/// the test talks into: every frame hears one frame's worth of samples (735 at 60 frames a second),
/// silence unless the test says something. The mixer is pulled after each frame as a sound device
/// would pull it, so that what the speakers would play can be checked.
/// </summary>
internal sealed class VoiceRoom
{
    public const int SamplesPerFrame = AudioMixer.OutputFrequency / 60;
    private static readonly float[] Silence = new float[SamplesPerFrame];

    private readonly float[] _mixed = new float[SamplesPerFrame * AudioMixer.OutputChannels];
    private readonly List<float> _speaker = new();

    public VoiceRoom(string room = Scenes.MAIN_ROOM) : this(room, new VirtualMicrophone(), delivers: true)
    {
    }

    /// <param name="backend">The machine's microphones; null for a machine without one.</param>
    /// <param name="delivers">False for a microphone that starts but never hears a sample.</param>
    public VoiceRoom(string room, VirtualMicrophone? backend, bool delivers)
    {
        Microphone = delivers ? backend : null;
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            SoundAvailabilityDetection.ResetStatics();
            world.Resources.RegisterTemplate(CharacterTemplate.Name, w =>
            {
                var character = CharacterTemplate.Build(w);
                VoiceEchoSetup.Attach(character);
                return character;
            });
            world.Settings.SetInt("Sound", 1);
            var mixer = world.GetSystem<AudioMixer>();
            mixer.Microphone.Backend = backend;
            mixer.RendersEachFrame = false;
        });
        Host.LoadScene(room);
        Frame();
    }

    public HeadlessHost Host { get; }
    public VirtualMicrophone? Microphone { get; }
    public VoiceRecognitionRepeating Echo => Character.GetComponent<VoiceRecognitionRepeating>()!;
    public Engine.Core.GameObject Character => RoomUIManager.instance!.myCharacter!;
    public ClipPlayer Clips => Character.GetComponent<ClipPlayer>()!;
    public AudioSource Listening => Echo.listeningSource!;
    public AudioSource Voice => Echo.VoiceSource!;
    /// <summary>The left channel of everything the speakers would have played since the room opened.</summary>
    public IReadOnlyList<float> Speaker => _speaker;
    public int FrameCount { get; private set; }

    /// <summary>Runs one frame in which the microphone delivers <paramref name="heard"/> (silence when null).</summary>
    public VoiceRoom Frame(ReadOnlySpan<float> heard = default)
    {
        Microphone?.Push(heard.IsEmpty ? Silence : heard);
        Host.Frame();
        var mixer = Host.World.GetSystem<AudioMixer>();
        mixer.Render(_mixed);
        for (int i = 0; i < SamplesPerFrame; i++) _speaker.Add(_mixed[2 * i]);
        FrameCount++;
        return this;
    }

    public VoiceRoom Quiet(int frames)
    {
        for (int i = 0; i < frames; i++) Frame();
        return this;
    }

    public VoiceRoom QuietSeconds(float seconds) => Quiet((int)MathF.Round(seconds * 60));

    /// <summary>Says <paramref name="sound"/>, one frame's worth per frame; a last part shorter than a frame is padded with silence.</summary>
    public VoiceRoom Say(float[] sound)
    {
        var frame = new float[SamplesPerFrame];
        for (int at = 0; at < sound.Length; at += SamplesPerFrame)
        {
            Array.Clear(frame);
            sound.AsSpan(at, Math.Min(SamplesPerFrame, sound.Length - at)).CopyTo(frame);
            Frame(frame);
        }
        return this;
    }

    /// <summary>Runs frames until the condition holds, with silence at the microphone; fails after <paramref name="maxFrames"/>.</summary>
    public int QuietUntil(Func<bool> condition, int maxFrames = 3600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Frame();
        }
        throw new TimeoutException($"not met within {maxFrames} frames");
    }

    /// <summary>Starts a fresh listening cycle now, between frames, so that a test knows where its checks fall.</summary>
    public VoiceRoom RestartListening()
    {
        Echo.StopIt();
        Echo.SubsequentRecord();
        return this;
    }

    public static float[] Loud(int frames, double fundamental = 200) => SpeechLikeSound.Vowel(fundamental, frames * SamplesPerFrame);
}
