namespace PetHouse.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine's log. Lines go to a sink the host chooses (standard error on the desktop, a list in
/// tests); the game writes fixed diagnostic texts here and nothing reads them back. Every entry is
/// one line: control characters in it (a newline in a setting's value, say) are written as escapes,
/// so that no value can forge a line of its own.
/// </summary>
public sealed class Log
{
    private Action<LogLevel, string> _sink;

    public Log(Action<LogLevel, string>? sink = null) => _sink = sink ?? WriteToStandardError;

    public void SetSink(Action<LogLevel, string> sink) => _sink = sink;

    public void Info(string message) => _sink(LogLevel.Info, Escape(message));
    public void Warning(string message) => _sink(LogLevel.Warning, Escape(message));
    public void Error(string message) => _sink(LogLevel.Error, Escape(message));

    /// <summary>The text with every control character written as \n, \r, \t or \uXXXX.</summary>
    public static string Escape(string text)
    {
        int first = 0;
        while (first < text.Length && !char.IsControl(text[first])) first++;
        if (first == text.Length) return text;
        var escaped = new System.Text.StringBuilder(text.Length + 16).Append(text, 0, first);
        foreach (char c in text.AsSpan(first))
        {
            switch (c)
            {
                case '\n': escaped.Append("\\n"); break;
                case '\r': escaped.Append("\\r"); break;
                case '\t': escaped.Append("\\t"); break;
                default:
                    if (char.IsControl(c)) escaped.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
                    else escaped.Append(c);
                    break;
            }
        }
        return escaped.ToString();
    }

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
}
