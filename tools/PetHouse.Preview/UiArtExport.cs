using PetHouse.Engine.Rendering;

namespace PetHouse.Preview;

internal static class UiArtExport
{
    public static IEnumerable<VectorDrawing> Drawings() => [];
}
