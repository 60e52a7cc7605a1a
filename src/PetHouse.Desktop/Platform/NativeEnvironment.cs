using System.Runtime.InteropServices;

namespace PetHouse.Desktop.Platform;

/// <summary>
/// Sets variables in the process's native environment. .NET keeps its own copy on Unix, so a variable
/// meant for a native library (SDL reads its video driver there) must be set through the C library.
/// </summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsLinux() && SetEnv(name, value, 1) != 0)
            throw new InvalidOperationException($"could not set {name} for the native libraries");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
