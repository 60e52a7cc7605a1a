using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Engine.Tests.Support;

/// <summary>A scene whose layout is a lambda, so that each test lays out just what it shows.</summary>
public sealed class DelegateScene(Action<World> build) : Scene
{
    public override void Build(World world) => build(world);
}
