using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>A draggable bathroom tool; while one is dragged the touch zones and the voice echo hold back.</summary>
public sealed class ObjectMotion : Component
{
    public static bool bathroomObjectsDragged;
}
