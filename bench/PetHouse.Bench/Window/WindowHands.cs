using System.Diagnostics;
using System.Globalization;

namespace PetHouse.Bench.Window;

/// <summary>
/// The player's mouse and keyboard on a real window, through xdotool reading commands as they come:
/// presses, clicks, drags and keys at window pixels.
/// </summary>
public sealed class WindowHands : IDisposable
{
    private readonly Process _xdotool;
    private readonly string _window;

    private WindowHands(Process xdotool, string window)
    {
        _xdotool = xdotool;
        _window = window;
    }

    /// <summary>Hands on the visible window of that title, once it shows (within 30 s).</summary>
    public static WindowHands On(string windowTitle)
    {
        var window = WindowId(windowTitle);
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardInput = true };
        start.ArgumentList.Add("-");
        return new WindowHands(Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start (apt-get install xdotool)"), window);
    }

    /// <summary>A press held a little, as a finger's tap: a program that reads the mouse once a frame would miss a shorter one.</summary>
    public void Click(double x, double y)
    {
        Press(x, y);
        Thread.Sleep(50);
        Release();
    }

    public void Press(double x, double y) => Send($"mousemove --window {_window} {Pixel(x)} {Pixel(y)} mousedown 1");

    public void Release() => Send("mouseup 1");

    /// <summary>A press, a move in a few steps a frame apart, and a release.</summary>
    public void Drag(double fromX, double fromY, double toX, double toY)
    {
        const int Steps = 6;
        Press(fromX, fromY);
        for (int step = 1; step <= Steps; step++)
        {
            Thread.Sleep(20);
            double t = (double)step / Steps;
            Send($"mousemove --window {_window} {Pixel(fromX + (toX - fromX) * t)} {Pixel(fromY + (toY - fromY) * t)}");
        }
        Release();
    }

    /// <summary>A key by its X name: "Escape" is the phone's back key to the game.</summary>
    public void Key(string name) => Send($"key --window {_window} {name}");

    public void Dispose()
    {
        try
        {
            _xdotool.StandardInput.Close();
        }
        catch (IOException)
        {
            // xdotool has already ended: the window it worked on is gone.
        }
        if (!_xdotool.WaitForExit(TimeSpan.FromSeconds(5))) _xdotool.Kill();
        _xdotool.Dispose();
    }

    private void Send(string command)
    {
        _xdotool.StandardInput.WriteLine(command);
        _xdotool.StandardInput.Flush();
    }

    private static string Pixel(double value) => Math.Round(value).ToString(CultureInfo.InvariantCulture);

    private static string WindowId(string title)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in new[] { "search", "--sync", "--onlyvisible", "--name", $"^{title}$" }) start.ArgumentList.Add(arg);
        using var search = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start (apt-get install xdotool)");
        var found = search.StandardOutput.ReadLineAsync();
        if (!found.Wait(TimeSpan.FromSeconds(30)))
        {
            search.Kill();
            throw new TimeoutException($"no window called '{title}' showed");
        }
        if (!search.HasExited) search.Kill();
        return (found.Result ?? "").Trim();
    }
}
