using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Character.Clips;

namespace PetHouse.Game.Voice;

/// <summary>
/// Gives the character its voice echo: the echo component with the cub's idle and talking clips, a
/// muted listening source under "VoiceListening" (silent in the speakers, its output samples still
/// measured) and the voice source "CharacterAudioSource" that the echo is heard from.
/// </summary>
public static class VoiceEchoSetup
{
    public const string VoiceSourceName = "CharacterAudioSource";
    public const string ListeningSourceName = "VoiceListening";

    /// <summary>Adds the echo once: a character that has one keeps it.</summary>
    public static VoiceRecognitionRepeating Attach(GameObject character)
    {
        if (character.GetComponent<VoiceRecognitionRepeating>() is { } existing) return existing;
        var world = character.World;
        var listening = world.CreateObject(ListeningSourceName, character.Transform).AddComponent<AudioSource>();
        listening.Mute = true;
        world.CreateObject(VoiceSourceName, character.Transform).AddComponent<AudioSource>();

        var echo = character.AddComponent<VoiceRecognitionRepeating>();
        echo.listeningSource = listening;
        echo.idleAnim = CharacterClips.IdleName;
        echo.myTalkAnimations = [.. CharacterClips.TalkNames];
        return echo;
    }
}
