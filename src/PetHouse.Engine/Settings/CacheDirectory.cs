namespace PetHouse.Engine.Settings;

/// <summary>Where the game keeps what it can make again (synthesised sounds): the XDG cache folder.</summary>
public static class CacheDirectory
{
    public static string Resolve(Func<string, string?> environment)
    {
        var xdg = environment("XDG_CACHE_HOME");
        var baseFolder = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(baseFolder, "pethouse");
    }
}
