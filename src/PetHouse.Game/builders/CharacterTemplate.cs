using PetHouse.Engine.Core;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Builders;

/// <summary>The "Character" template: the tiger cub puppet with its clips, touch zones and touch detector.</summary>
public static class CharacterTemplate
{
    public const string Name = "Character";

    public static GameObject Build(World world)
    {
        var character = world.CreateObject(Name);
        character.AddComponent<DetectActions>();
        return character;
    }
}
