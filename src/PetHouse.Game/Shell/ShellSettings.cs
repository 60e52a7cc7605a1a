using PetHouse.Engine.Settings;

namespace PetHouse.Game.Shell;

/// <summary>
/// The build's settings for the phone's services and the addresses the shell opens. Each has a
/// default of our own; a key of the same name in the settings store overrides it, so that tests and
/// players can point the game elsewhere (the game itself never writes these keys).
/// </summary>
public sealed record ShellSettings
{
    public const string ApiLevelKey = "Shell.ApiLevel";
    public const string PackageNameKey = "Shell.PackageName";
    public const string PrivacyPolicyKey = "Shell.PrivacyPolicyUrl";
    public const string LicenceKey = "Shell.LicenceUrl";
    public const string StorePrefixKey = "Shell.StorePrefix";
    public const string AmazonPrefixKey = "Shell.AmazonPrefix";
    public const string FeedbackEmailKey = "Shell.FeedbackEmail";

    /// <summary>The Android API level the Java bridge reports: permissions are asked from 23 on.</summary>
    public int ApiLevel { get; init; } = 33;
    public string PackageName { get; init; } = "org.pethouse.game";
    public string PrivacyPolicyUrl { get; init; } = "https://pethouse.example/privacy-policy.html";
    public string LicenceUrl { get; init; } = "https://creativecommons.org/licenses/by/3.0/";
    /// <summary>The app store's web address; its app and developer pages follow under "/store/apps/...".</summary>
    public string StorePrefix { get; init; } = "https://store.pethouse.example";
    /// <summary>The Amazon store's web address; its app link follows under "/gp/mas/dl/android?p=".</summary>
    public string AmazonPrefix { get; init; } = "https://amazon.pethouse.example";
    public string FeedbackEmail { get; init; } = "feedback@pethouse.example";

    public string StoreAppPage => StorePrefix + "/store/apps/details?id=";
    public string StoreDeveloperPage => StorePrefix + "/store/apps/developer?id=";
    public string AmazonAppLink => AmazonPrefix + "/gp/mas/dl/android?p=";

    public static ShellSettings Read(SettingsStore store)
    {
        var defaults = new ShellSettings();
        string Text(string key, string fallback) => store.HasKey(key) ? store.GetString(key, fallback) : fallback;
        return new ShellSettings
        {
            ApiLevel = store.HasKey(ApiLevelKey) ? store.GetInt(ApiLevelKey, defaults.ApiLevel) : defaults.ApiLevel,
            PackageName = Text(PackageNameKey, defaults.PackageName),
            PrivacyPolicyUrl = Text(PrivacyPolicyKey, defaults.PrivacyPolicyUrl),
            LicenceUrl = Text(LicenceKey, defaults.LicenceUrl),
            StorePrefix = Text(StorePrefixKey, defaults.StorePrefix),
            AmazonPrefix = Text(AmazonPrefixKey, defaults.AmazonPrefix),
            FeedbackEmail = Text(FeedbackEmailKey, defaults.FeedbackEmail),
        };
    }
}
