using PetHouse.Desktop.Hosting;
using PetHouse.Engine.Core;

namespace PetHouse.Desktop.TestApp;

/// <summary>Hands the command line and the scenes to the desktop host.</summary>
internal static class TestAppLauncher
{
    public static int Run(string[] args, Action<World> configure) => DesktopHost.Launch(args, configure);
}
