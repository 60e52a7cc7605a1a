using System.Diagnostics;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>Real mouse and key events on the X display (through xdotool), as a player's hands would give them.</summary>
public sealed class XInput
{
    private const string Program = "xdotool";

    private readonly string _display;
    private readonly string _xdotool;

    private XInput(string display, string xdotool)
    {
        _display = display;
        _xdotool = xdotool;
    }

    /// <summary>Skips (or in CI fails) the calling test when xdotool is not installed.</summary>
    public static XInput Require(string display)
    {
        var xdotool = ToolLocator.Find(Program);
        if (xdotool is not null) return new XInput(display, xdotool);
        const string reason = "xdotool is not installed (apt-get install xdotool)";
        if (WindowTest.InContinuousIntegration) throw new InvalidOperationException($"window tests must run in CI, but: {reason}");
        Skip.If(true, reason);
        throw new InvalidOperationException("unreachable: Skip.If throws");
    }

    /// <summary>The X window id of the game's window, waiting for it to be mapped.</summary>
    public string FindWindow(string title) => Run("search", "--sync", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0].Trim();

    /// <summary>Gives the window the keyboard focus, whatever had it before (a window of an earlier run, the root).</summary>
    public void Focus(string window) => Run("windowfocus", window, "sleep", "0.5");

    /// <summary>Resizes the window as a player dragging its corner would.</summary>
    public void Resize(string window, int width, int height) => Run("windowsize", "--sync", window, width.ToString(), height.ToString());

    /// <summary>
    /// A left click at a point of the window, in its pixels from the top-left corner. The move is not
    /// waited for (xdotool's wait never ends when the pointer is already there): the press follows it on
    /// the same connection, so the server puts it where the move went, a moment later, as a hand would.
    /// </summary>
    public void Click(string window, float x, float y) =>
        Run("mousemove", "--window", window, Pixel(x), Pixel(y), "sleep", ArrivalPause, "click", "1");

    /// <summary>How long the pointer rests where it arrived before its button goes down: a frame or two of the game.</summary>
    private const string ArrivalPause = "0.05";

    public void PressKey(string key) => Run("key", key);

    /// <summary>
    /// A left-button drag from one point of the window to another in <paramref name="steps"/> moves, a
    /// frame or so apart, as a finger swiping: the game sees the button held while the pointer travels.
    /// </summary>
    public void Drag(string window, float fromX, float fromY, float toX, float toY, int steps = 12)
    {
        var args = new List<string> { "mousemove", "--window", window, Pixel(fromX), Pixel(fromY), "sleep", ArrivalPause, "mousedown", "1", "sleep", "0.05" };
        for (int i = 1; i <= steps; i++)
            args.AddRange(["mousemove", "--window", window, Pixel(fromX + (toX - fromX) * i / steps), Pixel(fromY + (toY - fromY) * i / steps), "sleep", "0.02"]);
        args.AddRange(["mouseup", "1"]);
        Run([.. args]);
    }

    private static string Pixel(float value) => ((int)MathF.Round(value)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Destroys the window from outside, as a crashing window manager or another program may.</summary>
    public void DestroyWindow(string window) => Run("windowclose", window);

    /// <summary>Types text as key presses, one character after another.</summary>
    public void Type(string text) => Run("type", "--delay", "30", text);

    /// <summary>Holds a key down for a while (xdotool's own pause), then lets go.</summary>
    public void HoldKey(string key, double seconds) =>
        Run("keydown", key, "sleep", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "keyup", key);

    /// <summary>
    /// Gives the keyboard focus to the display's root window and back to the game's. The window library
    /// waits a moment before believing a focus change, so each side is held for half a second.
    /// </summary>
    public void FocusElsewhereAndBack(string window)
    {
        var root = Run("search", "--maxdepth", "0", "--name", "").Split('\n')[0].Trim();
        Run("windowfocus", root, "sleep", "0.5", "windowfocus", window, "sleep", "0.5");
    }

    private string Run(params string[] args)
    {
        var start = new ProcessStartInfo(_xdotool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = _display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', args)} did not finish");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result;
    }
}
