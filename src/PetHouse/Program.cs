using PetHouse.Desktop.Hosting;

namespace PetHouse;

/// <summary>The game in a desktop window: registers the scenes and hands the command line to the desktop host.</summary>
public static class Program
{
    public static int Main(string[] args) =>
        DesktopHost.Launch(args, world => world.Scenes.Register("Welcome", () => new WelcomeScene()));
}
