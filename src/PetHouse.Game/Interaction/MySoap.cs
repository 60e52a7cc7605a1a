using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Interaction;

/// <summary>
/// A set of foam patches on one part of the cub. In the bathroom it hands them to <see cref="CharacterSoap"/>
/// hidden, each marked with its collider; in any other room the foam has no use and goes.
/// </summary>
public sealed class MySoap : Component
{
    public SpriteRenderer[] mySoap = [];

    protected override void Start()
    {
        if (World.Scenes.ActiveSceneName != Scenes.BATH_ROOM)
        {
            World.Destroy(GameObject);
            return;
        }
        mySoap = GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).ToArray();
        foreach (var patch in mySoap)
        {
            CharacterSoap._instance?.mySoap.Add(patch);
            patch.GameObject.AddComponent<Paste>().myCollider = patch.GetComponent<BoxCollider>();
            if (patch.Enabled) CharacterSoap.SetFoamShown(patch, false);
        }
    }
}
