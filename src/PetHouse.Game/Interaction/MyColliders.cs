using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Interaction;

/// <summary>Which of the character's touch zones answer in this room: only the head in the bedroom, never the whole body.</summary>
public sealed class MyColliders : Component
{
    public Collider? body, head, leftCheek, rightCheek, tummy, feet, secondFeet;

    protected override void Start()
    {
        if (body is not null) body.Enabled = false;
        if (World.Scenes.ActiveSceneName != Scenes.BED_ROOM) return;
        foreach (var zone in new[] { tummy, rightCheek, leftCheek, feet, secondFeet })
            if (zone is not null) zone.Enabled = false;
    }
}
