using System.Reflection;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Desktop.TestApp;

/// <summary>
/// The real desktop window running the window tests' own scenes: every <see cref="Scene"/> of this
/// assembly is registered under its class name, so a test scene is added by adding its class.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var scenes = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(Scene).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .ToArray();
        void Configure(World world)
        {
            foreach (var type in scenes) world.Scenes.Register(type.Name, () => (Scene)Activator.CreateInstance(type)!);
        }
        return TestAppLauncher.Run(args, Configure);
    }
}
