using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>The cub's main clips by role, for whoever needs them at hand.</summary>
public sealed class MyAnimations : Component
{
    public AnimationClip? idleAnim, tickleAnim, hitStartAnim, slapAnimLeft, slapAnimRight, hitCompleteAnim, fartAnim;
}
