using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.Helpers;

/// <summary>Lifts its object's picture over the room's props, once before its first frame.</summary>
public sealed class Sorting : Component
{
    public const int SortingOrder = 4;

    protected override void Start()
    {
        if (GetComponent<Renderer>() is { } renderer) renderer.SortingOrder = SortingOrder;
    }
}
