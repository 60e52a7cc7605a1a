using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;

namespace PetHouse.Engine.Platform;

/// <summary>
/// The app as the game sees it: opening addresses and quitting. Addresses are checked here, once,
/// so that no caller can hand the desktop's opener anything but a web page or a mail draft.
/// </summary>
public sealed class Application
{
    private static readonly string[] AllowedSchemes = ["http", "https", "mailto"];

    private readonly Log _log;
    private readonly SettingsStore _settings;

    internal Application(Log log, SettingsStore settings, IUrlOpener urlOpener, IAppLifetime lifetime)
    {
        _log = log;
        _settings = settings;
        UrlOpener = urlOpener;
        Lifetime = lifetime;
    }

    public IUrlOpener UrlOpener { get; set; }
    public IAppLifetime Lifetime { get; set; }
    public bool IsFocused { get; internal set; } = true;
    public bool QuitRequested { get; private set; }

    public static bool IsAllowedUrl(string address, out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && Array.IndexOf(AllowedSchemes, uri.Scheme) >= 0;

    public void OpenUrl(string address)
    {
        if (!IsAllowedUrl(address, out var uri))
        {
            _log.Warning($"not opening '{address}': only http, https and mailto addresses are opened");
            return;
        }
        try
        {
            UrlOpener.Open(uri!);
        }
        catch (Exception e)
        {
            _log.Error($"could not open '{address}': {e.Message}");
        }
    }

    /// <summary>Saves the settings store, then ends the app.</summary>
    public void Quit()
    {
        QuitRequested = true;
        _settings.Save();
        Lifetime.Quit();
    }
}
