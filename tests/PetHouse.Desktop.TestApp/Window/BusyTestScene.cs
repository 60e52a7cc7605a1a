using PetHouse.Desktop.Diagnostics.Busy;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>The benchmarks' busy scene in the real window, for frame timings.</summary>
public sealed class BusyTestScene : Scene
{
    public override void Build(World world) => new BusyScene().Build(world);
}
