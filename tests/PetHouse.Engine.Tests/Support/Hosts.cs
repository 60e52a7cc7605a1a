using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;

namespace PetHouse.Engine.Tests.Support;

public static class Hosts
{
    /// <summary>A headless host with one scene "Test" laid out by <paramref name="build"/>, already loaded.</summary>
    public static HeadlessHost WithScene(Action<World> build)
    {
        var host = new HeadlessHost(w => w.Scenes.Register("Test", () => new DelegateScene(build)));
        return host.LoadScene("Test");
    }

    public static HeadlessHost Empty() => WithScene(_ => { });
}
