using PetHouse.Engine.Rendering;

namespace PetHouse.Preview;

internal static class RoomArtExport
{
    public static IEnumerable<VectorDrawing> Drawings() => [];
}
