using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.GymPlayground;

/// <summary>Pictures of a running game window taken from the display (ImageMagick's import), for what moves between two moments.</summary>
public sealed class WindowCapture
{
    private const string Program = "import";

    private readonly string _display;
    private readonly string _import;
    private readonly string _folder = Directory.CreateTempSubdirectory("pethouse-window-capture-").FullName;
    private int _count;

    private WindowCapture(string display, string import)
    {
        _display = display;
        _import = import;
    }

    /// <summary>Skips (or in CI fails) the calling test when import is not installed.</summary>
    public static WindowCapture Require(string display)
    {
        var import = ToolLocator.Find(Program);
        if (import is not null) return new WindowCapture(display, import);
        const string reason = "ImageMagick's import is not installed (apt-get install imagemagick)";
        if (WindowTest.InContinuousIntegration) throw new InvalidOperationException($"window tests must run in CI, but: {reason}");
        Skip.If(true, reason);
        throw new InvalidOperationException("unreachable: Skip.If throws");
    }

    public Picture Take(string window)
    {
        var path = Path.Combine(_folder, $"shot-{_count++}.png");
        var start = new ProcessStartInfo(_import) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "-window", window, path }) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = _display;
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"import failed: {errors}");
        return Picture.Load(path);
    }

    /// <summary>How many pixels of the rectangle differ between two pictures by more than a little.</summary>
    public static int ChangedPixels(Picture a, Picture b, Engine.Rendering.RectF rect)
    {
        int changed = 0;
        for (int y = (int)rect.Y; y < (int)rect.YMax; y++)
        for (int x = (int)rect.X; x < (int)rect.XMax; x++)
        {
            var p = a.At(x, y);
            var q = b.At(x, y);
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24) changed++;
        }
        return changed;
    }
}
