namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>Finds a program on the PATH, as a shell would, without running one.</summary>
public static class ToolLocator
{
    public static string? Find(string program)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
