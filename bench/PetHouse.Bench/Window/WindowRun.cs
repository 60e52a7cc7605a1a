using System.Diagnostics;
using System.Globalization;

namespace PetHouse.Bench.Window;

/// <summary>
/// One run of a windowed program (the game, the bare yardstick, or this bench's busy scene), started
/// afresh as a player starts it, and the "timing: name = value unit" lines it printed.
/// </summary>
public sealed record WindowRun(IReadOnlyDictionary<string, double> Figures, string Output)
{
    /// <summary>The game itself, copied beside the bench by its project reference.</summary>
    public static string GameApp => Beside("PetHouse.dll");

    /// <summary>The bare MonoGame program the game is measured against.</summary>
    public static string BareApp => Beside("PetHouse.Bench.Bare.dll");

    /// <summary>A font file for the bare program's line of text: the sans-serif fontconfig names, as the game draws.</summary>
    public static string Font()
    {
        var start = new ProcessStartInfo("fc-match") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in new[] { "-f", "%{file}", "sans" }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var path = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return File.Exists(path) ? path : throw new InvalidOperationException("fc-match names no sans-serif font (apt-get install fontconfig fonts-dejavu-core)");
    }

    public double this[string name] => Figures.TryGetValue(name, out var value) ? value : double.NaN;

    /// <summary>Runs <c>dotnet APP ARGS</c> to its end; throws with what it printed when it fails.</summary>
    /// <param name="longest">How long it may run before it is killed as stuck (5 minutes unless given).</param>
    public static WindowRun Start(string app, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, Action<Process>? whileRunning = null, TimeSpan? longest = null)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(app);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        whileRunning?.Invoke(process);
        var limit = longest ?? TimeSpan.FromMinutes(5);
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"'{Path.GetFileName(app)} {string.Join(' ', args)}' ran for more than {limit.TotalMinutes:0} minutes");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{Path.GetFileName(app)} {string.Join(' ', start.ArgumentList.Skip(1))}' failed ({process.ExitCode}): {errors.Result}{output.Result}");
        return new WindowRun(Parse(output.Result), output.Result);
    }

    /// <summary>Ends a program the way a desktop's logout does (SIGTERM): the game and the bare program save, print and exit.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-TERM", process.Id.ToString(CultureInfo.InvariantCulture) }, UseShellExecute = false })!;
        kill.WaitForExit();
    }

    /// <summary>A settings folder of its own for one run, holding the given settings file.</summary>
    public static string ConfigFolder(string settingsJson)
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-bench-").FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"), settingsJson);
        return folder;
    }

    /// <summary>The median of one figure over several runs; NaN when no run printed it.</summary>
    public static double Median(IEnumerable<WindowRun> runs, string name)
    {
        var values = runs.Select(run => run[name]).Where(v => !double.IsNaN(v)).Order().ToArray();
        return values.Length == 0 ? double.NaN : values[values.Length / 2];
    }

    private static Dictionary<string, double> Parse(string output)
    {
        var figures = new Dictionary<string, double>();
        foreach (var line in output.Split('\n'))
        {
            if (!line.StartsWith("timing: ", StringComparison.Ordinal)) continue;
            var parts = line["timing: ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 3 && double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) figures[parts[0]] = value;
        }
        return figures;
    }

    private static string Beside(string file) => Path.Combine(AppContext.BaseDirectory, file);
}
