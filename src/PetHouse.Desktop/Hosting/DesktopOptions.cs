/*
 * Turns the window's command-line arguments into an immutable set of options that the host and the
 * game loop read. Parse walks the arguments once from left to right, splits each into a name and
 * an optional inline value, and replaces the record with a changed copy for each option, so a
 * repeated option keeps its last value. A bad argument ends parsing with a
 * DesktopOptionsException, which the host prints before returning its bad-command-line code. The
 * host takes out the game's own switches first, since a name not listed here is refused.
 */
using System.Globalization;

namespace PetHouse.Desktop.Hosting;

/// <summary>The desktop game's command line.</summary>
public sealed record DesktopOptions
{
    /// <summary>
    /// The help text spells out these sizes and the 60 screenshot frames as plain text, so a
    /// changed default has to be changed there too.
    /// </summary>
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;
    public const int DefaultScreenshotFrames = 60;

    /// <summary>
    /// The host prints this as it stands, or with the game's own switches appended. The exit codes
    /// listed at its end repeat the constants in DesktopHost and must stay in step with them.
    /// </summary>
    public const string HelpText =
        """
        Usage: PetHouse [options]

          --scene NAME          start in the scene NAME instead of the first one
          --config-dir DIR      keep the settings in DIR (default: $PETHOUSE_CONFIG_DIR,
                                else $XDG_CONFIG_HOME/pethouse, else ~/.config/pethouse)
          --mute                play no sound
          --microphone-monitor  with no microphone, listen to a speaker's monitor instead
                                (it hears the game itself; also PETHOUSE_MICROPHONE_MONITOR=1)
          --fixed-step          advance every frame by exactly 1/60 s, for repeatable pictures
          --frames N            run N frames, then exit
          --screenshot FILE     after the last frame (see --frames; 60 if not given), save the
                                game area as a PNG to FILE and exit
          --dump-objects FILE   keep FILE up to date with the active scene's objects and the
                                window rectangles they cover (JSON; at every scene load and
                                twice a second)
          --window-size WxH     open the window at W x H pixels (default 540x960)
          --timings             print the time to the first frame and the mean frame time at exit
                                (draws without waiting for the display's refresh)
          --trace-allocations   as --timings, and also name the types the game allocates in the
                                frames whose bytes are counted (sampled about every 100 KB:
                                run a few thousand frames)
          --hold-frames         hold a frame back by 20 to 100 ms every half second to two
                                seconds, to check that the sound plays on through slow frames
          --help                show this text

        Keys: left mouse button = touch, Esc = back, arrow keys or A/D = tilt, F11 = full screen.
        Exit codes: 0 done, 1 the game failed, 2 bad command line, 3 no display, 4 no font.
        """;

    /// <summary>
    /// Parsing goes on after --help, so a bad argument elsewhere on the line still gives an error
    /// instead of the help.
    /// </summary>
    public bool ShowHelp { get; init; }
    /// <summary>
    /// When null, the host falls back to the scene its caller named, then to the first registered
    /// one.
    /// </summary>
    public string? SceneName { get; init; }
    public string? ConfigDirectory { get; init; }
    public bool Muted { get; init; }
    public const string MicrophoneMonitorVariable = "PETHOUSE_MICROPHONE_MONITOR";
    /// <summary>Whether a speaker's monitor may stand in for the microphone: --microphone-monitor, or <see cref="MicrophoneMonitorVariable"/> = 1 in the environment (applied by the host).</summary>
    public bool MicrophoneMonitor { get; init; }
    /// <summary>
    /// Limits a tick to one logic step of fixed length, even when more are due.
    /// </summary>
    public bool FixedStep { get; init; }
    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    /// <summary>
    /// The picture is saved only when the drawn frame count reaches Frames, so Parse makes sure
    /// Frames is set along with it.
    /// </summary>
    public string? ScreenshotPath { get; init; }
    public string? DumpObjectsPath { get; init; }
    public int WindowWidth { get; init; } = DefaultWindowWidth;
    public int WindowHeight { get; init; } = DefaultWindowHeight;
    /// <summary>
    /// Also turns vertical sync off and runs one step on each tick, as long as the tick's real time
    /// unless FixedStep is set.
    /// </summary>
    public bool PrintTimings { get; init; }
    /// <summary>Whether the timings name the types allocated, too; it implies <see cref="PrintTimings"/>.</summary>
    public bool TraceAllocations { get; init; }
    public bool HoldFrames { get; init; }

    /// <exception cref="DesktopOptionsException">An unknown option, a missing or malformed value.</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Called only by options that take a value. It moves the loop's own index past a
            // separate value, so that value is not read as an option next. A following argument
            // that starts with "--" is not taken; such a value has to be written inline, as in
            // --scene=--name.
            string Value()
            {
                if (inlineValue is not null) return inlineValue;
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new DesktopOptionsException($"{name} needs a value");
                return args[++i];
            }
            options = name switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--scene" => options with { SceneName = Value() },
                "--config-dir" => options with { ConfigDirectory = Value() },
                "--mute" => options with { Muted = true },
                "--microphone-monitor" => options with { MicrophoneMonitor = true },
                "--fixed-step" => options with { FixedStep = true },
                "--frames" => options with { Frames = PositiveInt(name, Value()) },
                "--screenshot" => options with { ScreenshotPath = Value() },
                "--dump-objects" => options with { DumpObjectsPath = Value() },
                "--window-size" => WithWindowSize(options, Value()),
                "--timings" => options with { PrintTimings = true },
                "--trace-allocations" => options with { PrintTimings = true, TraceAllocations = true },
                "--hold-frames" => options with { HoldFrames = true },
                _ => throw new DesktopOptionsException($"unknown option '{args[i]}' (see --help)"),
            };
            // Switches never call Value, so an inline value such as --mute=1 would be silently
            // dropped without this check.
            if (inlineValue is not null && name is "--help" or "-h" or "--mute" or "--microphone-monitor" or "--fixed-step" or "--timings" or "--trace-allocations" or "--hold-frames")
                throw new DesktopOptionsException($"{name} takes no value");
        }
        // Done after the loop so that --frames counts whether it comes before or after
        // --screenshot.
        if (options.ScreenshotPath is not null && options.Frames is null) options = options with { Frames = DefaultScreenshotFrames };
        return options;
    }

    private static (string Name, string? Value) Split(string arg)
    {
        // Only the first equals sign divides, so --scene=a=b gives the value "a=b". An index above
        // 2 requires a name after the dashes: "--=x" stays whole and is refused as unknown.
        int equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+5", "-5" and " 5" fail, as does a number too
    /// large for an int.
    /// </summary>
    private static int PositiveInt(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n
            : throw new DesktopOptionsException($"{name} needs a whole number above 0, not '{text}'");

    private static DesktopOptions WithWindowSize(DesktopOptions options, string text)
    {
        // "800X600" splits into 800 and 600; "800x" leaves an empty second part, which fails to
        // parse, and "1x2x3" gives three parts.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w) && w > 0
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && h > 0)
            return options with { WindowWidth = w, WindowHeight = h };
        throw new DesktopOptionsException($"--window-size needs WIDTHxHEIGHT in pixels, such as 540x960, not '{text}'");
    }
}
