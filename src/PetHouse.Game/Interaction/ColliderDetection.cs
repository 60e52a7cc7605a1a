using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Game.Character;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The cub's answer to an egg on the head: one bonk, and eggs for the next two seconds are ignored.
/// The cub's touch zones are triggers and its solid body is off outside the trampoline, so an egg
/// is heard entering either.
/// </summary>
public sealed class ColliderDetection : Component, ICollisionHandler, ITriggerHandler
{
    public const string EggName = "Egg";
    public const float HitSeconds = 1f, DeafSeconds = 2f;

    public bool hitted;

    public void OnCollisionEnter(Collision collision) => Struck(collision.GameObject);

    public void OnTriggerEnter(Collider other) => Struck(other.GameObject);

    private void Struck(GameObject other)
    {
        if (other.Name != EggName || hitted) return;
        if (AnimationHandler._instance is { } handler)
        {
            handler.RevertToIdle();
            handler.PlayAnim(Character.Clips.RoutineClips.HitName, HitSeconds, 1f);
        }
        hitted = true;
        Invoke(k, DeafSeconds);
    }

    public void k() => hitted = false;
}
