namespace PetHouse.Engine.Settings;

/// <summary>Where the game keeps what it can make again (synthesised sounds): the XDG cache folder.</summary>
public static class CacheDirectory
{
    /// <summary>The folder, or null when no absolute one can be found: then nothing is cached.</summary>
    public static string? Resolve(Func<string, string?> environment) =>
        HomeFolder.Xdg(environment, "XDG_CACHE_HOME", ".cache") is { } baseFolder ? Path.Combine(baseFolder, "pethouse") : null;
}
