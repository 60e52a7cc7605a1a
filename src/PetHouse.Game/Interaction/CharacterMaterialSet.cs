using PetHouse.Engine.Core;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Interaction;

/// <summary>
/// Dresses the room's cub in the chosen skin before its first frame: the yellow set, the White Tiger's,
/// or, for an unknown choice, what the model has. It reads its textures in the first-frame step, so
/// that a set added to a live cub has its textures given before it dresses it.
/// </summary>
public sealed class CharacterMaterialSet : Component
{
    public PuppetTexture? yellowBody, whiteBody, yellowHead, whiteHead, yellowHair, whiteHair, yellowTail, whiteTail;

    protected override void Start()
    {
        var store = World.Settings;
        int choice = store.GetInt(Constants.TEXTURE_MATERIAL);
        if (!store.HasKey(Constants.TEXTURE_MATERIAL) || choice == 0) Dress(yellowTail, yellowHair, yellowBody, yellowHead);
        else if (choice == 1) Dress(whiteTail, whiteHair, whiteBody, whiteHead);
    }

    private void Dress(PuppetTexture? tail, PuppetTexture? hair, PuppetTexture? body, PuppetTexture? head)
    {
        CharacterMaterials.SetMainTexture(GameObject, CharacterMaterials.Tail, tail);
        CharacterMaterials.SetMainTexture(GameObject, CharacterMaterials.Hair, hair);
        CharacterMaterials.SetMainTexture(GameObject, CharacterMaterials.Body, body);
        CharacterMaterials.SetMainTexture(GameObject, CharacterMaterials.Head, head);
    }
}
