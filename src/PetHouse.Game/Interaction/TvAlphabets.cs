using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>The bedroom TV's letter counter; while it counts the voice echo stays quiet.</summary>
public sealed class TvAlphabets : Component
{
    public static bool tvOn;
}
