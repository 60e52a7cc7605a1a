using System.Runtime.InteropServices;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;

namespace PetHouse.Desktop.Platform;

/// <summary>
/// The system asking the game to end (SIGTERM at log-out or shutdown, SIGINT from Ctrl+C, SIGHUP when
/// its terminal closes): the game quits the way its own quit does, saving first, on the game thread.
/// If that thread does not finish in time (stuck in a frame), the store is saved from here and the
/// process ends anyway, so that no signal ever costs the player what they did.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    public static readonly TimeSpan GracePeriod = TimeSpan.FromSeconds(3);

    private readonly List<PosixSignalRegistration> _registrations = new();
    private readonly Log _log;
    private readonly SettingsStore _settings;
    private readonly Action _requestQuit;
    private int _signalled;

    /// <param name="requestQuit">Asks the game thread to quit; called on the signal's thread.</param>
    public QuitSignals(Log log, SettingsStore settings, Action requestQuit)
    {
        _log = log;
        _settings = settings;
        _requestQuit = requestQuit;
        if (OperatingSystem.IsWindows()) return;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Exchange(ref _signalled, 1) == 1) return;
        _log.Info($"asked to end by {context.Signal}: saving and quitting");
        _requestQuit();
        var watchdog = new Thread(() =>
        {
            Thread.Sleep(GracePeriod);
            _log.Warning($"the game did not quit within {GracePeriod.TotalSeconds} s of {context.Signal}: saving and ending it");
            _settings.Save();
            Environment.Exit(0);
        }) { IsBackground = true, Name = "quit watchdog" };
        watchdog.Start();
    }
}
