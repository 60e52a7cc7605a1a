namespace PetHouse.Engine.Settings;

/// <summary>Where the settings file lives: the command line's folder, else PETHOUSE_CONFIG_DIR, else the XDG config folder.</summary>
public static class ConfigDirectory
{
    public const string EnvironmentVariable = "PETHOUSE_CONFIG_DIR";
    public const string SettingsFileName = "settings.json";

    public static string Resolve(string? commandLineFolder, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(commandLineFolder)) return Path.GetFullPath(commandLineFolder);
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
        var xdg = environment("XDG_CONFIG_HOME");
        var baseFolder = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(baseFolder, "pethouse");
    }
}
