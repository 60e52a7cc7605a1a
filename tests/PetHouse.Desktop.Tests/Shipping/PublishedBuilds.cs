/*
 * Runs publish.sh once for both platforms, into a temporary folder, and hands out paths inside the
 * result. The first call to Folder or Archive starts the script and blocks until it is done; later
 * calls reuse its output, and Dispose deletes it.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Shipping;

/// <summary>
/// The players' builds, made once for the tests that look at them by the repository's own publish
/// script, exactly as a release is made.
/// </summary>
public sealed class PublishedBuilds : IDisposable
{
    public const string Linux = "linux-x64";
    public const string Windows = "win-x64";

    /// <summary>
    /// One limit for the whole script, which builds both platforms in a single run.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(10);

    private readonly Lazy<string> _output;

    /// <summary>
    /// A Lazy made this way also remembers an exception, so after a failed publish later callers
    /// get the same error without running the script again.
    /// </summary>
    public PublishedBuilds() => _output = new Lazy<string>(Publish);

    /// <summary>The folder of one platform's build, published on first use.</summary>
    public string Folder(string rid) => Path.Combine(_output.Value, "PetHouse-" + rid);

    /// <summary>
    /// The extension comes without its leading dot: "tar.gz" gives PetHouse-linux-x64.tar.gz,
    /// beside the folder of the same build.
    /// </summary>
    public string Archive(string rid, string extension) => Path.Combine(_output.Value, $"PetHouse-{rid}.{extension}");

    public static string RepositoryRoot
    {
        get
        {
            // Climbs from the tests' output folder to the nearest parent that holds publish.sh.
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "publish.sh"))) return folder.FullName;
            throw new InvalidOperationException($"no publish.sh above {AppContext.BaseDirectory}");
        }
    }

    private static string Publish()
    {
        var output = Directory.CreateTempSubdirectory("pethouse-publish-").FullName;
        var start = new ProcessStartInfo(Path.Combine(RepositoryRoot, "publish.sh"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = RepositoryRoot,
        };
        foreach (var arg in new[] { "--output", output, Linux, Windows }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Both pipes are drained while the script runs: a full pipe would block it, and reading to
        // the end here would put off the time limit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeLimit))
        {
            // The script's child processes must go too, or a build could carry on after the test
            // has failed.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"publish.sh did not finish within {TimeLimit.TotalMinutes} minutes");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"publish.sh failed ({process.ExitCode}):\n{stdout.Result}\n{stderr.Result}");
        return output;
    }

    public void Dispose()
    {
        // Asking for Value when no test did would start a publish just to delete it.
        if (_output.IsValueCreated) Directory.Delete(_output.Value, recursive: true);
    }
}
