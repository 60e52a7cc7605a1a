using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Game.Character;

namespace PetHouse.Game.Interaction;

/// <summary>The playground trampoline's mat: whatever lands on it falling is thrown up again.</summary>
public sealed class Trampoline : Component, ICollisionHandler
{
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Rigidbody is not { } body || body.Velocity.Y >= 0) return;
        AnimationHandler.Throw(body);
        if (AnimationHandler._instance is not { } handler) return;
        handler.playJumpAnim();
        handler.isJumping = true;
        handler.PlayJumpSound();
    }
}
