using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Builders;

/// <summary>Gives a room's sound catalogue the synthesised clips of the same names.</summary>
public static class RoomSounds
{
    public static InGameSoundManager Catalogue(GameObject on)
    {
        var sounds = on.AddComponent<InGameSoundManager>();
        // Clips are read when a routine first plays one, so the room opens without waiting for the synthesiser.
        sounds.ClipSource = SoundBank.Shared.Get;
        return sounds;
    }
}
