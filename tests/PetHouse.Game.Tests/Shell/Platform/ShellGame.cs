using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Platform;

/// <summary>
/// The game on the headless host with the shell's scenes first in the build, as the app starts it, and
/// the presses a player makes on the shell's screens. Settings given before start are in the store
/// before any scene or service reads them.
/// </summary>
public sealed class ShellGame
{
    public ShellGame(Action<World>? before = null, string? settingsFile = null, bool rethrow = true)
    {
        Host = new HeadlessHost(world =>
        {
            ShellSetup.Register(world);
            GameSetup.Configure(world);
            before?.Invoke(world);
        }, settingsFile, rethrow);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public PhoneServices Phone => PhoneServices.Of(World);
    public string Scene => World.Scenes.ActiveSceneName;

    public ShellGame Start(string scene)
    {
        Host.LoadScene(scene).Frame();
        return this;
    }

    public ShellGame Tap(string path)
    {
        Host.TapObject(path);
        return this;
    }

    public ShellGame Advance(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }

    /// <summary>The window goes to the background and comes back, as the phone's app switcher does.</summary>
    public ShellGame LeaveAndComeBack()
    {
        Host.SetFocus(false).Frame();
        Host.SetFocus(true).Frame();
        return this;
    }

    public bool Exists(string path) => World.Find(path) is { IsDestroyed: false };
}
