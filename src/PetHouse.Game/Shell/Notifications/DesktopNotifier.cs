using System.Diagnostics;
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Game.Shell.Notifications;

/// <summary>
/// The desktop's own notifications through notify-send, where it is installed and a session bus is
/// there to carry them; nothing otherwise. The title and the text go to the program as arguments of
/// their own, never through a shell, so whatever they hold is only ever shown.
/// </summary>
public sealed class DesktopNotifier(Log log, Func<string, string?> environment) : ILocalNotifier
{
    public const string Program = "notify-send";

    public void Notify(string title, string text)
    {
        if (FindProgram() is not { } program || string.IsNullOrEmpty(environment("DBUS_SESSION_BUS_ADDRESS"))) return;
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in new[] { "--app-name", title, "--", title, text }) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"no desktop notification: {e.Message}");
        }
    }

    private string? FindProgram()
    {
        foreach (var folder in (environment("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, Program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
