using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Art.Shell;

/// <summary>
/// One of a skin's four textures as the puppet wears it: the sprites of every part cut from that
/// texture (the body's texture dresses the arms and legs too, the head's the ears). Putting it on a
/// puppet swaps those parts' sprites and leaves the rest alone.
/// </summary>
public sealed record PuppetTexture(int Skin, SkinTexture Slot)
{
    public IEnumerable<string> PartNames => CharacterRig.Parts.Where(p => p.Texture == Slot).Select(p => p.Name);

    /// <summary>Dresses the parts of the puppet under <paramref name="puppet"/> that this texture covers.</summary>
    public void PutOn(GameObject puppet)
    {
        var parts = PartNames.ToHashSet(StringComparer.Ordinal);
        foreach (var renderer in puppet.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (parts.Contains(renderer.GameObject.Name)) renderer.Sprite = CharacterArt.PartSprite(Skin, renderer.GameObject.Name);
    }

    /// <summary>The texture of every skin for one slot, in skin order.</summary>
    public static PuppetTexture[] ForEverySkin(SkinTexture slot) =>
        Enumerable.Range(0, CharacterArt.SkinCount).Select(skin => new PuppetTexture(skin, slot)).ToArray();
}
