using PetHouse.Engine.Core;

namespace PetHouse.Game.Art.Shell;

/// <summary>
/// The cub's material order, in which the skins' textures are put on: 0 tail, 3 hair, 4 body and 5
/// head; 1 and 2 are the face's (eyes and mouth), which every skin shares.
/// </summary>
public static class CharacterMaterials
{
    public const int Tail = 0;
    public const int Hair = 3;
    public const int Body = 4;
    public const int Head = 5;

    /// <summary>Puts the texture on the puppet's material; the texture itself names the parts it covers.</summary>
    public static void SetMainTexture(GameObject puppet, int material, PuppetTexture? texture)
    {
        if (texture is null) return;
        if (!Covers(material, texture)) throw new ArgumentException($"material {material} does not take the {texture.Slot} texture", nameof(material));
        texture.PutOn(puppet);
    }

    private static bool Covers(int material, PuppetTexture texture) => (material, texture.Slot) switch
    {
        (Tail, Character.SkinTexture.Tail) or (Hair, Character.SkinTexture.Hair) or (Body, Character.SkinTexture.Body) or (Head, Character.SkinTexture.Head) => true,
        _ => false,
    };
}
