using System.Diagnostics;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>A window's picture as the screen shows it now (ImageMagick's import of the window).</summary>
public static class WindowPicture
{
    /// <param name="path">Where the picture is kept, to be looked at after the test; a fresh temporary file when null.</param>
    public static Picture Capture(string display, string window, string? path = null)
    {
        var import = ToolLocator.Find("import") ?? throw new InvalidOperationException("ImageMagick's import is not installed (apt-get install imagemagick)");
        path ??= Path.Combine(Directory.CreateTempSubdirectory("pethouse-window-picture-").FullName, "window.png");
        var start = new ProcessStartInfo(import) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "-window", window, path }) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)) || process.ExitCode != 0)
            throw new InvalidOperationException($"import could not take the window's picture: {process.StandardError.ReadToEnd()}");
        return Picture.Load(path);
    }
}
