namespace PetHouse.Game.Art.Character;

/// <summary>
/// The four textures a skin swaps. Every skinned part of the puppet belongs to one of them: the
/// ears are cut from the head's texture and the arms and legs from the body's, so that a skin
/// never leaves a limb in the other skin's fur.
/// </summary>
public enum SkinTexture
{
    Tail,
    Hair,
    Body,
    Head,
}
