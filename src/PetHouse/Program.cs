using PetHouse.Desktop.Hosting;
using PetHouse.Game;
using PetHouse.Game.Foundation;

namespace PetHouse;

/// <summary>The game in a desktop window: the game's scenes and templates, handed with the command line to the desktop host.</summary>
public static class Program
{
    public static int Main(string[] args) => DesktopHost.Launch(args, GameSetup.Configure, Scenes.MAIN_ROOM);
}
