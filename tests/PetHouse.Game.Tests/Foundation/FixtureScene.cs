using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Tests.Foundation;

/// <summary>A scene laid out by the test itself, in a game set up as the real one.</summary>
public sealed class FixtureScene(Action<World> build) : Scene
{
    public override void Build(World world) => build(world);

    /// <summary>The game with one more scene, started in it.</summary>
    public static HeadlessHost Start(string name, Action<World> build, int? coins = null)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Scenes.Register(name, () => new FixtureScene(build));
            if (coins is { } c) world.Settings.SetInt(Game.Foundation.Constants.MY_COINS, c);
        });
        return host.LoadScene(name).Frame();
    }
}
