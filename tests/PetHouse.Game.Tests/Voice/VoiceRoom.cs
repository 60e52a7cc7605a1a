using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Builders;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Tests.Voice;

/// <summary>A room of the game with the voice echo on the character, and a microphone the test talks into.</summary>
internal sealed class VoiceRoom
{
    public const int SamplesPerFrame = TalkingHost.SamplesPerFrame;

    public VoiceRoom(string room = Scenes.MAIN_ROOM) : this(room, new VirtualMicrophone(), delivers: true)
    {
    }

    public VoiceRoom(string room, VirtualMicrophone? backend, bool delivers)
    {
        Talk = new TalkingHost(world =>
        {
            SoundAvailabilityDetection.ResetStatics();
            world.Resources.RegisterTemplate(CharacterTemplate.Name, w =>
            {
                var character = CharacterTemplate.Build(w);
                VoiceEchoSetup.Attach(character);
                return character;
            });
            world.Settings.SetInt("Sound", 1);
        }, backend, delivers);
        Talk.Host.LoadScene(room);
        Frame();
    }

    public TalkingHost Talk { get; }
    public World World => Talk.World;
    public VoiceRecognitionRepeating Echo => Character.GetComponent<VoiceRecognitionRepeating>()!;
    public GameObject Character => RoomUIManager.instance!.myCharacter!;
    public AnimationHandler Handler => AnimationHandler._instance!;
    public ClipPlayer Clips => Character.GetComponent<ClipPlayer>()!;
    public AudioSource Listening => Echo.listeningSource!;
    public AudioSource Voice => Echo.VoiceSource!;
    /// <summary>How often the cycle has heard the first loud frame of a talk.</summary>
    public int TalksHeard => Talk.LogCount("got sound");

    public VoiceRoom Frame(ReadOnlySpan<float> heard = default)
    {
        Talk.Frame(heard);
        return this;
    }

    public VoiceRoom Quiet(int frames)
    {
        Talk.Quiet(frames);
        return this;
    }

    public VoiceRoom QuietSeconds(float seconds) => Quiet((int)MathF.Round(seconds * 60));

    public VoiceRoom Say(float[] sound)
    {
        Talk.Say(sound);
        return this;
    }

    public int QuietUntil(Func<bool> condition, int maxFrames = 3600) => Talk.QuietUntil(condition, maxFrames);

    /// <summary>A room that has settled into listening: past the start at 0.3 s and the one of the launch's resume report.</summary>
    public static VoiceRoom Settled()
    {
        var room = new VoiceRoom();
        room.QuietUntil(() => room.Listening.IsPlaying && room.Echo.checkingWhenToStop);
        return room.Quiet(60);
    }

    /// <summary>Starts a fresh listening cycle now, between frames, so that a test knows where its checks fall.</summary>
    public VoiceRoom RestartListening()
    {
        Echo.StopIt();
        Echo.SubsequentRecord();
        return this;
    }

    /// <summary>A held vowel lasting <paramref name="frames"/> frames.</summary>
    public static float[] Loud(int frames, double fundamental = 200) => SpeechLikeSound.Vowel(fundamental, frames * SamplesPerFrame);
}
