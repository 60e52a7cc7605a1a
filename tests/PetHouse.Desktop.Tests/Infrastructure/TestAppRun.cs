namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>How a run of the test app ended, and what it printed.</summary>
public sealed record TestAppRun(int ExitCode, string Output, string Errors, string ConfigDirectory)
{
    public override string ToString() => $"exit code {ExitCode}\nstdout:\n{Output}\nstderr:\n{Errors}";
}
