using PetHouse.Desktop.Platform;

namespace PetHouse.Desktop.Audio;

/// <summary>
/// Points the sound library (OpenAL Soft, which MonoGame ships) at the game's low-latency settings
/// before anything opens a device: the library reads its settings once, when it is first used. A
/// player who names a settings file of their own in ALSOFT_CONF keeps it.
/// </summary>
public static class SoundLibrarySettings
{
    public const string Variable = "ALSOFT_CONF";
    public const string FileName = "openal-low-latency.conf";

    /// <summary>The settings file that ships beside the game.</summary>
    public static string ShippedFile => Path.Combine(AppContext.BaseDirectory, FileName);

    public static void Apply()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)) || !File.Exists(ShippedFile)) return;
        NativeEnvironment.Set(Variable, ShippedFile);
    }
}
