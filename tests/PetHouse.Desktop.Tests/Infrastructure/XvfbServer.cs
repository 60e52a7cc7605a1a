using System.Diagnostics;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>A private Xvfb on a free display number, stopped when disposed: the shared display, or one a test takes away under a window.</summary>
public sealed class XvfbServer : IDisposable
{
    private const string XvfbProgram = "Xvfb";
    private const int FirstNumber = 90;
    private const int Numbers = 300;

    private readonly Process _process;

    private XvfbServer(string name, Process process)
    {
        Name = name;
        _process = process;
    }

    /// <summary>The DISPLAY value, such as ":90".</summary>
    public string Name { get; }

    /// <summary>A running server, or null with the reason.</summary>
    public static XvfbServer? Start(out string? unavailableReason)
    {
        unavailableReason = null;
        if (ToolLocator.Find(XvfbProgram) is not { } xvfb)
        {
            unavailableReason = "DISPLAY is not set and Xvfb is not installed (apt-get install xvfb xauth)";
            return null;
        }
        for (int number = FirstNumber; number < FirstNumber + Numbers; number++)
        {
            if (IsTaken(number)) continue;
            var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { $":{number}", "-screen", "0", "1080x1920x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var server = new XvfbServer($":{number}", process);
            if (WaitForSocket(number, process)) return server;
            server.Dispose();
        }
        unavailableReason = $"Xvfb is installed but did not start on any display number from :{FirstNumber} to :{FirstNumber + Numbers - 1}";
        return null;
    }

    /// <summary>
    /// Whether a display number belongs to a running X server. A lock file whose server is gone (killed
    /// with the run that started it) does not count: the new server clears it and takes the number.
    /// </summary>
    private static bool IsTaken(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile)) return File.Exists($"/tmp/.X11-unix/X{number}");
        try
        {
            return int.TryParse(File.ReadAllText(lockFile).Trim(), out int pid) && Directory.Exists($"/proc/{pid}");
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Xvfb is ready once its socket exists; it quits at once when the number was taken after all.</summary>
    private static bool WaitForSocket(int number, Process process)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(15))
        {
            if (process.HasExited) return false;
            if (File.Exists($"/tmp/.X11-unix/X{number}")) return true;
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>Ends the server at once, as a crashed or logged-out X session does.</summary>
    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill();
            _process.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
        _process.Dispose();
    }
}
