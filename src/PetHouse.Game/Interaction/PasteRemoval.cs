using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;

namespace PetHouse.Game.Interaction;

/// <summary>A drain: whatever falls into it is gone.</summary>
public sealed class PasteRemoval : Component, ITriggerHandler2D
{
    public bool isTowel;

    public void OnTriggerEnter2D(Collider2D other) => World.Destroy(other.GameObject);
}
