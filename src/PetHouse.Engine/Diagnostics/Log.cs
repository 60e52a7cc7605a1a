namespace PetHouse.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine's log. Lines go to a sink the host chooses (standard error on the desktop, a list in
/// tests); the game writes fixed diagnostic texts here and nothing reads them back.
/// </summary>
public sealed class Log
{
    private Action<LogLevel, string> _sink;

    public Log(Action<LogLevel, string>? sink = null) => _sink = sink ?? WriteToStandardError;

    public void SetSink(Action<LogLevel, string> sink) => _sink = sink;

    public void Info(string message) => _sink(LogLevel.Info, message);
    public void Warning(string message) => _sink(LogLevel.Warning, message);
    public void Error(string message) => _sink(LogLevel.Error, message);

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
}
