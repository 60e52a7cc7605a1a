/*
 * Tests the published builds that the shared PublishedBuilds fixture makes on first use. The Linux
 * build is run through StartShipped, in an environment stripped of .NET, and compared with the
 * developers' build run by GameAppRunner. Its menu entry and install scripts are tried through
 * small process helpers, with Snapshot comparing a data folder before and after. The Windows build
 * is only inspected as files, so those tests need no display.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;

namespace PetHouse.Desktop.Tests.Shipping;

/// <summary>
/// What a player downloads: the Linux build starts from its own executable on a machine without
/// .NET, shows its icon, and installs into the menu and out again cleanly; the Windows build holds
/// everything its executable needs.
/// </summary>
[Collection(WindowCollection.Name)]
public class ShippingTests(PublishedBuilds builds) : IClassFixture<PublishedBuilds>
{
    /// <summary>
    /// Fixed steps and an equal frame count bring both builds to the same moment, so their pictures
    /// can be compared.
    /// </summary>
    private static readonly string[] SplashRun = ["--mute", "--fixed-step", "--frames", "40"];

    [SkippableFact]
    public void The_linux_build_runs_without_dotnet_and_draws_the_same_splash_as_the_developers_build()
    {
        var display = WindowTest.RequireDisplay();
        var shipped = Path.Combine(Directory.CreateTempSubdirectory("pethouse-shipped-").FullName, "splash.png");
        var developers = Path.Combine(Path.GetDirectoryName(shipped)!, "developers.png");

        // The shipped game is over and disposed before the developers' build starts on the same
        // display.
        using (var app = StartShipped(display, [.. SplashRun, "--screenshot", shipped]))
        {
            var run = app.WaitForExit();
            Assert.True(run.ExitCode == 0, run.ToString());
        }
        var reference = GameAppRunner.Run(display, [.. SplashRun, "--screenshot", developers]);
        Assert.True(reference.ExitCode == 0, reference.ToString());

        var a = Picture.Load(shipped);
        var b = Picture.Load(developers);
        // MeanDifference reads the same coordinates in both pictures, so their sizes must match
        // first.
        Assert.Equal((b.Width, b.Height), (a.Width, a.Height));
        // Less than 4 of 255 levels a channel leaves room for small drawing differences.
        Assert.True(MeanDifference(a, b) < 4, $"the shipped splash differs from the developers' by {MeanDifference(a, b):0.0} a channel");
        // Two blank pictures would also agree with each other, so the comparison alone proves
        // nothing without this.
        Assert.True(DistinctColours(a) > 500, "the shipped splash is nearly one colour: nothing was drawn");
    }

    [SkippableFact]
    public void The_linux_builds_window_carries_the_cubs_icon()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var xprop = ToolLocator.Find("xprop");
        // A missing tool fails the test in continuous integration, where a skip could go
        // unnoticed, and only skips it elsewhere.
        if (xprop is null && WindowTest.InContinuousIntegration) throw new InvalidOperationException("xprop is not installed (apt-get install x11-utils)");
        Skip.If(xprop is null, "xprop is not installed (apt-get install x11-utils)");

        // The frame count is there to keep the window open while xprop looks at it; disposing the
        // app ends the game.
        using var app = StartShipped(display, ["--mute", "--frames", "100000"]);
        var window = input.FindWindow("PetHouse");
        var icon = Run(xprop!, display, "-id", window, "_NET_WM_ICON");
        Assert.Contains("Icon (128 x 128)", icon);
        // Desktops use the window class to match a running window to its menu entry.
        var wmClass = Run(xprop!, display, "-id", window, "WM_CLASS");
        Assert.Contains("\"PetHouse\"", wmClass);
    }

    [SkippableFact]
    public void The_desktop_entry_is_valid_and_names_the_icon_the_build_carries()
    {
        var validate = ToolLocator.Find("desktop-file-validate");
        if (validate is null && WindowTest.InContinuousIntegration) throw new InvalidOperationException("desktop-file-validate is not installed (apt-get install desktop-file-utils)");
        Skip.If(validate is null, "desktop-file-validate is not installed (apt-get install desktop-file-utils)");
        var build = builds.Folder(PublishedBuilds.Linux);
        var entry = Path.Combine(build, "pethouse.desktop");

        // The validator prints nothing for a valid entry, and Run returns both output streams, so
        // any complaint makes this text differ from empty.
        Assert.Equal("", Run(validate!, null, entry).Trim());
        Assert.Contains("Icon=pethouse", File.ReadAllLines(entry));
        // The size in the file's name must be the picture's real size, since the menu picks icons
        // by it.
        foreach (int size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
        {
            var icon = Picture.Load(Path.Combine(build, "icons", $"pethouse-{size}.png"));
            Assert.Equal((size, size), (icon.Width, icon.Height));
        }
    }

    [SkippableFact]
    public void Install_puts_the_game_in_the_menu_and_uninstall_leaves_the_data_folder_as_it_was()
    {
        var build = builds.Folder(PublishedBuilds.Linux);
        // A space in the folder: the menu entry must still find the program.
        var data = Path.Combine(Directory.CreateTempSubdirectory("pethouse-xdg-").FullName, "my data");
        // Another program's entry and an empty icon folder are there beforehand. Uninstalling must
        // spare both, including the folder that would look like a leftover.
        Directory.CreateDirectory(Path.Combine(data, "applications"));
        File.WriteAllText(Path.Combine(data, "applications", "someone-else.desktop"), "[Desktop Entry]\n");
        Directory.CreateDirectory(Path.Combine(data, "icons", "hicolor", "48x48", "apps"));
        var before = Snapshot(data);

        RunScript(Path.Combine(build, "install.sh"), data);
        var entry = File.ReadAllLines(Path.Combine(data, "applications", "org.pethouse.PetHouse.desktop"));
        // Single fails unless there is exactly one Exec line. The quotes around a path with a
        // space are trimmed, and the rest is taken as the program's path.
        var exec = entry.Single(line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..].Trim('"');
        Assert.True(File.Exists(exec), $"the menu entry starts '{exec}', which is not there");
        Assert.True(File.Exists(Path.Combine(data, "icons", "hicolor", "256x256", "apps", "pethouse.png")));

        // Installing again replaces the first install rather than adding to it.
        RunScript(Path.Combine(build, "install.sh"), data);
        // The installed copy of the script is run, not the build's, so it has to remove the very
        // folder it lies in.
        RunScript(Path.Combine(data, "pethouse", "uninstall.sh"), data);

        // Snapshots are sorted lists of paths and contents, so a leftover, a missing entry or a
        // changed file makes them differ.
        Assert.Equal(before, Snapshot(data));
    }

    [Theory]
    [InlineData("PetHouse.exe")]
    [InlineData("SDL2.dll")]
    [InlineData("openal.dll")]
    [InlineData("libSkiaSharp.dll")]
    [InlineData("coreclr.dll")]
    [InlineData("PetHouse.Game.dll")]
    public void The_windows_build_holds_its_executable_and_native_libraries(string file)
    {
        // The files are expected directly in the build's folder, unlike the Linux executable,
        // which lies in a "game" folder below it.
        Assert.True(File.Exists(Path.Combine(builds.Folder(PublishedBuilds.Windows), file)), $"the Windows build has no {file}");
    }

    [Fact]
    public void The_builds_carry_no_debug_symbols_and_no_other_platforms_native_libraries()
    {
        var linux = Directory.GetFiles(builds.Folder(PublishedBuilds.Linux), "*", SearchOption.AllDirectories);
        var windows = Directory.GetFiles(builds.Folder(PublishedBuilds.Windows), "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(linux.Concat(windows), f => f.EndsWith(".pdb", StringComparison.Ordinal));
        // Managed assemblies are .dll files on Linux too, so only names starting with "lib", such
        // as libSkiaSharp.dll, are taken for Windows native libraries.
        Assert.DoesNotContain(linux, f => f.EndsWith(".dll", StringComparison.Ordinal) && Path.GetFileName(f).StartsWith("lib", StringComparison.Ordinal));
        Assert.DoesNotContain(windows, f => f.EndsWith(".so", StringComparison.Ordinal) || f.EndsWith(".dylib", StringComparison.Ordinal));
        Assert.True(File.Exists(builds.Archive(PublishedBuilds.Linux, "tar.gz")));
        Assert.True(File.Exists(builds.Archive(PublishedBuilds.Windows, "zip")));
    }

    /// <summary>The shipped executable with nothing of .NET reachable: an empty PATH and no DOTNET_ROOT.</summary>
    private RunningTestApp StartShipped(string display, IEnumerable<string> args)
    {
        var configDirectory = Directory.CreateTempSubdirectory("pethouse-shipped-config-").FullName;
        var executable = Path.Combine(builds.Folder(PublishedBuilds.Linux), "game", "PetHouse");
        var start = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = configDirectory,
        };
        foreach (var arg in args.Concat(["--config-dir", configDirectory])) start.ArgumentList.Add(arg);
        // Clearing has to come before the assignments below. It drops whatever the test process
        // would pass on, DOTNET_ROOT and the Wayland display included.
        start.Environment.Clear();
        // An existing empty folder rather than no PATH, since an unset one may be replaced by a
        // default search path.
        start.Environment["PATH"] = Directory.CreateTempSubdirectory("pethouse-empty-path-").FullName;
        start.Environment["HOME"] = configDirectory;
        start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return new RunningTestApp(Process.Start(start)!, configDirectory);
    }

    /// <summary>
    /// XDG_DATA_HOME sends the script's changes to the test's folder instead of the user's own; a
    /// nonzero exit fails the test with what the script printed.
    /// </summary>
    private static void RunScript(string script, string dataHome)
    {
        var start = new ProcessStartInfo(script) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{Path.GetFileName(script)} failed: {output}");
    }

    /// <summary>
    /// Returns standard output followed by standard error. The exit code is not looked at, so
    /// callers judge by the text; a null display leaves the inherited one in place.
    /// </summary>
    private static string Run(string program, string? display, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (display is not null) start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>Every path under a folder with its kind and, for files, its content.</summary>
    private static List<string> Snapshot(string folder) =>
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => Directory.Exists(path) ? "dir " + Path.GetRelativePath(folder, path) : $"file {Path.GetRelativePath(folder, path)} {File.ReadAllText(path)}")
            .Order(StringComparer.Ordinal)
            .ToList();

    /// <summary>
    /// Averages the absolute difference over red, green and blue, at every second pixel both ways.
    /// A picture of 540 by 960 gives 270 × 480 = 129,600 samples and a divisor of 388,800, so a
    /// mean below 4 means a total below 1,555,200.
    /// </summary>
    private static double MeanDifference(Picture a, Picture b)
    {
        long total = 0;
        for (int y = 0; y < a.Height; y += 2)
        for (int x = 0; x < a.Width; x += 2)
        {
            var p = a.At(x, y);
            var q = b.At(x, y);
            total += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
        }
        return total / (3.0 * (a.Width / 2) * (a.Height / 2));
    }

    /// <summary>
    /// Counts unrounded colour values at every third pixel both ways, so neighbouring shades count
    /// separately. A picture of 540 by 960 gives 180 × 320 = 57,600 samples, while a plain fill
    /// would give a count of 1.
    /// </summary>
    private static int DistinctColours(Picture picture)
    {
        var colours = new HashSet<uint>();
        for (int y = 0; y < picture.Height; y += 3)
        for (int x = 0; x < picture.Width; x += 3)
            colours.Add((uint)picture.At(x, y));
        return colours.Count;
    }
}
