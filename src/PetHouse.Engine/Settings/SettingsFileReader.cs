using System.Globalization;
using System.Text.Json;

namespace PetHouse.Engine.Settings;

/// <summary>
/// Reads what can be read of a settings file. A byte-order mark, comments and trailing commas are
/// accepted; a value of the wrong kind (null, true, an object, text that is not valid UTF-8) drops
/// its key alone; an integer that does not fit is clamped and stays an integer; a float beyond the
/// float range is clamped. Each of these is noted. A file that stops short keeps what came before
/// the damage; one that is not a JSON object at all gives nothing.
/// </summary>
internal static class SettingsFileReader
{
    private static readonly JsonReaderOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <param name="notes">What was dropped or changed, one line each, naming the key.</param>
    /// <param name="damage">Why the file as a whole is damaged (it should be set aside); null when it is sound.</param>
    public static Dictionary<string, object> Read(ReadOnlySpan<byte> bytes, List<string> notes, out string? damage)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        damage = null;
        if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        var reader = new Utf8JsonReader(bytes, Options);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                damage = "the settings file is not a JSON object";
                return values;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string? key = ReadKey(ref reader);
                reader.Read();
                if (key is null)
                {
                    notes.Add("dropped a setting whose name is not valid text");
                    reader.Skip();
                    continue;
                }
                if (ReadValue(ref reader, key, notes) is { } value) values[key] = value;
            }
            if (reader.TokenType != JsonTokenType.EndObject) damage = "the settings file does not end where its object does";
            else if (reader.Read()) damage = "the settings file goes on after its object";
        }
        catch (JsonException e)
        {
            damage = e.Message;
        }
        return values;
    }

    private static string? ReadKey(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ReadValue(ref Utf8JsonReader reader, string key, List<string> notes)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                try
                {
                    return reader.GetString()!;
                }
                catch (InvalidOperationException)
                {
                    notes.Add($"dropped setting '{key}': its text is not valid UTF-8");
                    return null;
                }
            case JsonTokenType.Number:
                return ReadNumber(ref reader, key, notes);
            default:
                notes.Add($"dropped setting '{key}': a value must be a number or a string, not {Describe(reader.TokenType)}");
                reader.Skip();
                return null;
        }
    }

    private static object ReadNumber(ref Utf8JsonReader reader, string key, List<string> notes)
    {
        // The reader reads one whole span, so a number is never split across segments.
        var text = System.Text.Encoding.ASCII.GetString(reader.ValueSpan);
        bool isFloat = text.AsSpan().IndexOfAny('.', 'e', 'E') >= 0;
        if (!isFloat)
        {
            if (reader.TryGetInt32(out int whole)) return whole;
            int clamped = text.StartsWith('-') ? int.MinValue : int.MaxValue;
            notes.Add($"setting '{key}' = {text} does not fit a whole number; kept as {clamped.ToString(CultureInfo.InvariantCulture)}");
            return clamped;
        }
        double value = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (Math.Abs(value) <= float.MaxValue) return (float)value;
        float limit = value < 0 ? float.MinValue : float.MaxValue;
        notes.Add($"setting '{key}' = {text} is beyond a float's range; kept as {limit.ToString("R", CultureInfo.InvariantCulture)}");
        return limit;
    }

    private static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.Null => "null",
        JsonTokenType.True or JsonTokenType.False => "true or false",
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "a list",
        _ => token.ToString(),
    };
}
