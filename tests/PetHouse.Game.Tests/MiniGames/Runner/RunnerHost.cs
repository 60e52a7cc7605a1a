using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Settings;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.MiniGames.Runner;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>The whole game, headless, without advertisements, started in one of the runner's scenes with the settings a test gives.</summary>
public sealed class RunnerHost
{
    /// <param name="settingsFile">Backs the store with a file, for tests of what is saved; in memory when null.</param>
    public RunnerHost(string scene, Action<SettingsStore>? settings = null, int seed = 7, string? settingsFile = null)
    {
        SettingsFile = settingsFile;
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(AdSettings.DisabledKey, 1);
            settings?.Invoke(world.Settings);
        }, settingsFile);
        Host.LoadScene(scene);
        if (World.FindObjectOfType<RunnerGame>() is { } game) game.seed = seed;
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public string? SettingsFile { get; }

    /// <summary>The store as the file holds it now, read afresh: what has been saved.</summary>
    public SettingsStore Saved() => new(new Engine.Diagnostics.Log((_, _) => { }), SettingsFile ?? throw new InvalidOperationException("no settings file"));

    public static string NewSettingsFile() => Path.Combine(Directory.CreateTempSubdirectory("pethouse-runner-").FullName, "settings.json");
    public World World => Host.World;
    public SettingsStore Settings => World.Settings;
    public string Scene => World.Scenes.ActiveSceneName;
    public RunnerGame Game => World.FindObjectOfType<RunnerGame>() ?? throw new InvalidOperationException($"no run in '{Scene}'");

    public GameObject Object(string path) => World.Find(path) ?? throw new InvalidOperationException($"no '{path}' in '{Scene}'");

    public RunnerHost Tap(string path)
    {
        Host.TapObject(path).Frame();
        return this;
    }

    public RunnerHost Frames(int count)
    {
        Host.RunFrames(count);
        return this;
    }
}
