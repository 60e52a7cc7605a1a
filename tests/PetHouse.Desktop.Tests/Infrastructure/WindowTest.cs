namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>
/// What a window test needs before it can run: a display. Without one the test is reported as skipped
/// with the reason, except in CI (CI=true), where a missing tool is a failure: there they must run.
/// </summary>
public static class WindowTest
{
    public static bool InContinuousIntegration => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>The display to open windows on; skips (or in CI fails) the calling test when there is none.</summary>
    public static string RequireDisplay()
    {
        var display = VirtualDisplay.Shared;
        if (display.Name is not null) return display.Name;
        if (InContinuousIntegration) throw new InvalidOperationException($"window tests must run in CI, but: {display.UnavailableReason}");
        Skip.If(true, display.UnavailableReason);
        throw new InvalidOperationException("unreachable: Skip.If throws");
    }
}
