using PetHouse.Engine.Core;

namespace PetHouse.Desktop.TestApp;

/// <summary>Hands the command line and the scenes to the desktop host.</summary>
internal static class TestAppLauncher
{
    public static int Run(string[] args, Action<World> configure)
    {
        Console.Error.WriteLine($"desktop host not wired yet ({args.Length} args, {configure.Method.Name})");
        return 3;
    }
}
