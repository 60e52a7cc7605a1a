using System.Diagnostics;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>The test app while it runs; disposing it ends a run that did not finish.</summary>
public sealed class RunningTestApp : IDisposable
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    internal RunningTestApp(Process process, string configDirectory)
    {
        _process = process;
        ConfigDirectory = configDirectory;
        _output = process.StandardOutput.ReadToEndAsync();
        _errors = process.StandardError.ReadToEndAsync();
    }

    public string ConfigDirectory { get; }
    public bool HasExited => _process.HasExited;
    public int ProcessId => _process.Id;

    /// <summary>Sends the app a signal by number (9 kills, 15 asks it to end), as the system or a terminal would.</summary>
    public void Signal(int signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!;
        kill.WaitForExit();
    }

    public TestAppRun WaitForExit()
    {
        if (!_process.WaitForExit(TimeLimit))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            throw new TimeoutException($"the test app did not finish within {TimeLimit.TotalSeconds} s: {_errors.Result}");
        }
        return new TestAppRun(_process.ExitCode, _output.Result, _errors.Result, ConfigDirectory);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
