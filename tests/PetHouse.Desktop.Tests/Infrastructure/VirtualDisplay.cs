
namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>
/// The X display the window tests open their windows on: the one in DISPLAY when there is one, else a
/// private Xvfb started on a free display number for this test run and stopped when it ends.
/// </summary>
public sealed class VirtualDisplay
{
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
        var server = XvfbServer.Start(out var reason);
        if (server is null) return new VirtualDisplay(null, reason);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Dispose();
        return new VirtualDisplay(server.Name, null);
    }
}
