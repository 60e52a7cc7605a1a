/*
 * Joins the room drawings and the prop drawings into one sequence for the art export.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Preview;

internal static class RoomArtExport
{
    public static IEnumerable<VectorDrawing> Drawings() => RoomArt.Drawings.Concat(PropArt.Drawings);
}
