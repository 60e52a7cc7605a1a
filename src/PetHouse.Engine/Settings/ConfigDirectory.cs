namespace PetHouse.Engine.Settings;

/// <summary>Where the settings file lives: the command line's folder, else PETHOUSE_CONFIG_DIR, else the XDG config folder.</summary>
public static class ConfigDirectory
{
    public const string EnvironmentVariable = "PETHOUSE_CONFIG_DIR";
    public const string SettingsFileName = "settings.json";

    /// <summary>The folder, or null when none was given and no absolute home is known: then the settings live in memory.</summary>
    public static string? Resolve(string? commandLineFolder, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(commandLineFolder)) return Path.GetFullPath(commandLineFolder);
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
        return HomeFolder.Xdg(environment, "XDG_CONFIG_HOME", ".config") is { } baseFolder ? Path.Combine(baseFolder, "pethouse") : null;
    }
}
