using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Character;

/// <summary>A picture of a running game's window taken from outside (ImageMagick's import), while it goes on playing.</summary>
public sealed class WindowCapture
{
    private const string Program = "import";

    private readonly string _display;
    private readonly string _import;

    private WindowCapture(string display, string import)
    {
        _display = display;
        _import = import;
    }

    /// <summary>Skips (or in CI fails) the calling test when ImageMagick is not installed.</summary>
    public static WindowCapture Require(string display)
    {
        var import = File.Exists("/usr/bin/import") ? "/usr/bin/import" : ToolLocator.Find(Program);
        if (import is not null) return new WindowCapture(display, import);
        const string reason = "ImageMagick's import is not installed (apt-get install imagemagick)";
        if (WindowTest.InContinuousIntegration) throw new InvalidOperationException($"window tests must run in CI, but: {reason}");
        Skip.If(true, reason);
        throw new InvalidOperationException("unreachable: Skip.If throws");
    }

    /// <summary>Saves the window's picture as a PNG and loads it.</summary>
    public Picture Take(string window, string path)
    {
        var start = new ProcessStartInfo(_import) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-window", window, path }) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = _display;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new TimeoutException("import did not finish");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"import failed: {errors.Result}");
        return Picture.Load(path);
    }
}
