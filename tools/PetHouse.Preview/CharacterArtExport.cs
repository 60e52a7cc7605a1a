using PetHouse.Engine.Rendering;

namespace PetHouse.Preview;

internal static class CharacterArtExport
{
    public static IEnumerable<VectorDrawing> Drawings() => [];
}
