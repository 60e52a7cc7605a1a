using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Tests.Art.Rooms;

/// <summary>Every room and prop drawing by name, so that a theory can take one case per drawing.</summary>
internal static class ArtCatalog
{
    public static IReadOnlyList<VectorDrawing> All { get; } = RoomArt.Drawings.Concat(PropArt.Drawings).ToList();

    public static VectorDrawing Named(string name) => All.Single(d => d.Name == name);

    public static TheoryData<string> Names() => new(All.Select(drawing => drawing.Name));
}
