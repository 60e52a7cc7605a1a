using System.Diagnostics;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>
/// The X display the window tests open their windows on: the one in DISPLAY when there is one, else a
/// private Xvfb started on a free display number for this test run and stopped when it ends.
/// </summary>
public sealed class VirtualDisplay
{
    private const string XvfbProgram = "Xvfb";
    private static readonly Lazy<VirtualDisplay> SharedDisplay = new(Open);

    private VirtualDisplay(string? name, string? unavailableReason)
    {
        Name = name;
        UnavailableReason = unavailableReason;
    }

    public static VirtualDisplay Shared => SharedDisplay.Value;

    /// <summary>The DISPLAY value to give the window, or null when no display could be had.</summary>
    public string? Name { get; }
    public string? UnavailableReason { get; }

    private static VirtualDisplay Open()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) return new VirtualDisplay(existing, null);
        if (ToolLocator.Find(XvfbProgram) is not { } xvfb)
            return new VirtualDisplay(null, "DISPLAY is not set and Xvfb is not installed (apt-get install xvfb xauth)");
        for (int number = 90; number < 190; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { $":{number}", "-screen", "0", "1080x1920x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            if (WaitForSocket(number, process))
            {
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(process);
                return new VirtualDisplay($":{number}", null);
            }
            Stop(process);
        }
        return new VirtualDisplay(null, "Xvfb is installed but did not start on any display number from :90 to :189");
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

    private static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
        process.Dispose();
    }
}
