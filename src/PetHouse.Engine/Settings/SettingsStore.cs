using System.Globalization;
using System.Text;
using System.Text.Json;
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Engine.Settings;

/// <summary>
/// The game's only persistent state: integers, floats and strings by key, kept apart by type. Writes
/// change memory; <see cref="Save"/> writes one flat JSON object atomically (temporary file, flush,
/// rename). A file that cannot be read is renamed aside and the game starts with an empty store.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Log _log;
    private bool _dirty;

    /// <summary>A store kept in memory only, for tests and tools.</summary>
    public SettingsStore(Log log) => _log = log;

    /// <summary>A store backed by a file, read now if it exists.</summary>
    public SettingsStore(Log log, string filePath) : this(log)
    {
        FilePath = filePath;
        Load();
    }

    public string? FilePath { get; }
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _dirty |= _values.Count > 0;
        _values.Clear();
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _dirty = true;
    }

    public void Save()
    {
        if (FilePath is null) return;
        if (!_dirty && File.Exists(FilePath)) return;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(FilePath))!;
            Directory.CreateDirectory(folder);
            var temporary = Path.Combine(folder, $".{Path.GetFileName(FilePath)}.{Environment.ProcessId}.tmp");
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Serialize());
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not save settings to '{FilePath}': {e.Message}");
        }
    }

    internal byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                switch (value)
                {
                    case int i: writer.WriteNumberValue(i); break;
                    // A float always carries a decimal point or exponent, so that reading it back keeps it a float.
                    case float f: writer.WriteRawValue(FormatFloat(f)); break;
                    case string s: writer.WriteStringValue(s); break;
                }
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static string FormatFloat(float f)
    {
        if (!float.IsFinite(f)) f = 0f;
        var text = f.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    private void Load()
    {
        if (FilePath is null || !File.Exists(FilePath)) return;
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the settings file is not a JSON object");
            var read = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
                read[property.Name] = ReadValue(property.Value);
            foreach (var (key, value) in read) _values[key] = value;
        }
        catch (Exception e) when (e is JsonException or IOException or FormatException or DecoderFallbackException or OverflowException)
        {
            SetAside(e.Message);
        }
    }

    private static object ReadValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return element.GetString()!;
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                bool isFloat = raw.Contains('.') || raw.Contains('e') || raw.Contains('E');
                if (!isFloat && element.TryGetInt32(out var i)) return i;
                return float.Parse(raw, NumberStyles.Float, CultureInfo.InvariantCulture);
            default:
                throw new FormatException($"a settings value must be a number or a string, not {element.ValueKind}");
        }
    }

    private void SetAside(string reason)
    {
        var aside = $"{FilePath}.broken-{DateTime.UtcNow:yyyyMMddHHmmss}";
        try
        {
            File.Move(FilePath!, aside, overwrite: true);
            _log.Error($"settings file '{FilePath}' could not be read ({reason}); moved to '{aside}', starting with empty settings");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"settings file '{FilePath}' could not be read ({reason}) nor moved aside ({e.Message}); starting with empty settings");
        }
        _values.Clear();
        _dirty = true;
    }
}
