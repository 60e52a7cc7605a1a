using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Game.Interaction;

/// <summary>Marks a foam patch and remembers its box collider, which is on exactly while the patch is hidden.</summary>
public sealed class Paste : Component
{
    public BoxCollider? myCollider;
}
