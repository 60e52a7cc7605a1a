namespace PetHouse.Engine.Settings;

/// <summary>The player's home folder, only ever as an absolute path: the game never writes relative to the folder it was started from.</summary>
public static class HomeFolder
{
    /// <summary>$HOME when it is absolute, else the account's home folder; null when neither is known.</summary>
    public static string? Find(Func<string, string?> environment)
    {
        var home = environment("HOME");
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home)) return home;
        var account = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.IsPathRooted(account) ? account : null;
    }

    /// <summary>An XDG folder: the variable when it is absolute, else <paramref name="underHome"/> in the home folder; null without either.</summary>
    public static string? Xdg(Func<string, string?> environment, string variable, string underHome)
    {
        var xdg = environment(variable);
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return Find(environment) is { } home ? Path.Combine(home, underHome) : null;
    }
}
