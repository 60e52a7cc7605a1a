/*
 * Adds a CharacterMaterialSet to the given character and fills it with a yellow and a white
 * texture for each of tail, hair, body and head, then hands the set back to the caller.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Shell;

/// <summary>Gives the room's cub its skin: the yellow and White Tiger textures of the four skinned materials.</summary>
public static class SkinSetup
{
    public static CharacterMaterialSet Attach(GameObject character)
    {
        var set = character.AddComponent<CharacterMaterialSet>();
        // The first argument selects the skin, 0 in the yellow fields and 1 in the white ones;
        // swapping them would show the wrong coat.
        set.yellowTail = new PuppetTexture(0, SkinTexture.Tail);
        set.whiteTail = new PuppetTexture(1, SkinTexture.Tail);
        set.yellowHair = new PuppetTexture(0, SkinTexture.Hair);
        set.whiteHair = new PuppetTexture(1, SkinTexture.Hair);
        set.yellowBody = new PuppetTexture(0, SkinTexture.Body);
        set.whiteBody = new PuppetTexture(1, SkinTexture.Body);
        set.yellowHead = new PuppetTexture(0, SkinTexture.Head);
        set.whiteHead = new PuppetTexture(1, SkinTexture.Head);
        return set;
    }
}
