using System.Runtime;

namespace PetHouse;

/// <summary>
/// Compiles the code the start-up needs on spare cores before the game reaches it. Each run notes which
/// methods it compiled while starting, in a file of the cache folder; the next run compiles those on
/// background threads while the window opens, so the splash's first frame waits for far less
/// compiling. A build whose code changed simply skips the methods that no longer match, and its own
/// run writes the file afresh.
/// </summary>
internal static class StartupProfile
{
    public const string FolderName = "startup";
    public const string FileName = "methods.jitprofile";

    /// <summary>Starts playing back the last run's profile, and recording this one's; without a folder it does nothing.</summary>
    public static void Start(string cacheFolder)
    {
        var folder = Path.Combine(cacheFolder, FolderName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without somewhere to write it, the game starts as it would without the profile.
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
