using System.Diagnostics;
using PetHouse.Engine.Platform;

namespace PetHouse.Desktop.Platform;

/// <summary>
/// Opens addresses with the desktop's opener, xdg-open. The address is one argument of the process,
/// never part of a shell command line, so nothing in it can run as a command.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    public const string Opener = "xdg-open";

    public void Open(Uri address)
    {
        using var process = Process.Start(StartInfoFor(address));
    }

    internal static ProcessStartInfo StartInfoFor(Uri address)
    {
        if (!Application.IsAllowedUrl(address.OriginalString, out var checkedAddress))
            throw new ArgumentException($"only http, https and mailto addresses are opened, not '{address.Scheme}'", nameof(address));
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(checkedAddress!.AbsoluteUri);
        return start;
    }
}
