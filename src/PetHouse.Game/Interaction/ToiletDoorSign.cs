using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character;

namespace PetHouse.Game.Interaction;

/// <summary>The door's little sign: green while the toilet is free, red while the cub is in.</summary>
public sealed class ToiletDoorSign : Component
{
    public Sprite? free, taken;

    private SpriteRenderer? _face;

    protected override void Start() => _face = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (_face is null) return;
        var shown = AnimationHandler._instance is { isInLoo: true } ? taken : free;
        if (shown is not null && _face.Sprite != shown) _face.Sprite = shown;
    }
}
