using System.Globalization;
using System.Text.Json;
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Engine.Settings;

/// <summary>
/// The game's only persistent state: integers, floats and strings by key, kept apart by type. A
/// change reaches the disk on its own within <see cref="SaveDelaySeconds"/> of game frames (one write
/// for a burst of changes), and at once through <see cref="Save"/>, which the world calls at every
/// scene load, focus loss and quit. The file is one flat JSON object, replaced atomically (see
/// <see cref="AtomicFile"/>). What can be read of a damaged file is kept; a file that is no JSON
/// object at all is renamed aside. Where nothing can be stored (a folder that cannot be made, a file
/// that can be neither read nor set aside) the store lives in memory and says why in
/// <see cref="NotKeptReason"/>.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>Longest a change waits in memory while frames run.</summary>
    public const float SaveDelaySeconds = 0.5f;
    /// <summary>After a failed write, the next try waits this long, so that a full disk does not fill the log.</summary>
    public const float RetryDelaySeconds = 5f;
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(2);

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Log _log;
    // The quit signal's thread may save while the game thread changes a value.
    private readonly Lock _gate = new();
    private bool _dirty;
    private float _unsavedSeconds;
    private bool _failing;

    /// <summary>A store kept in memory only, for tests and tools.</summary>
    public SettingsStore(Log log) => _log = log;

    /// <summary>A store backed by a file, read now if it exists; in memory (see <see cref="NotKeptReason"/>) where the file cannot be used.</summary>
    public SettingsStore(Log log, string filePath) : this(log)
    {
        var full = Path.GetFullPath(filePath);
        if (PrepareFolder(full) is { } problem)
        {
            KeepInMemory(full, problem);
            return;
        }
        FilePath = full;
        Load();
    }

    /// <summary>A store that should have had a file but has nowhere to keep one: in memory, saying why.</summary>
    public static SettingsStore NotKept(Log log, string reason)
    {
        var store = new SettingsStore(log);
        store.KeepInMemory(null, reason);
        return store;
    }

    /// <summary>The file the store is kept in; null when it lives in memory.</summary>
    public string? FilePath { get; private set; }
    /// <summary>Why a store meant for a file lives in memory, so that progress will not be kept; null otherwise.</summary>
    public string? NotKeptReason { get; private set; }
    public IReadOnlyCollection<string> Keys => _values.Keys;
    /// <summary>How often the file has been written since the game started.</summary>
    public int WriteCount { get; private set; }
    /// <summary>Whether a change is waiting to be written.</summary>
    public bool HasUnsavedChanges => _dirty;

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        lock (_gate)
            if (_values.Remove(key)) MarkDirty();
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            MarkDirty();
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            // Writing the value a key already holds changes nothing on disk.
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            MarkDirty();
        }
    }

    private void MarkDirty()
    {
        if (!_dirty) _unsavedSeconds = 0;
        _dirty = true;
    }

    /// <summary>Counts real seconds of game frames; writes the changes once they have waited <see cref="SaveDelaySeconds"/>.</summary>
    public void AdvanceSaveClock(float realSeconds)
    {
        if (!_dirty || FilePath is null) return;
        _unsavedSeconds += realSeconds;
        if (_unsavedSeconds >= SaveDelaySeconds) Save();
    }

    /// <summary>Writes the changes now; a store in memory, or one with nothing new, does nothing.</summary>
    public void Save()
    {
        lock (_gate)
        {
            if (FilePath is null || (!_dirty && File.Exists(FilePath))) return;
            try
            {
                AtomicFile.Write(FilePath, Serialize());
                WriteCount++;
                _dirty = false;
                if (_failing) _log.Info($"settings saved to '{FilePath}' again");
                _failing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!_failing) _log.Error($"could not save settings to '{FilePath}': {e.Message}; trying again every {RetryDelaySeconds.ToString(CultureInfo.InvariantCulture)} s");
                _failing = true;
                _unsavedSeconds = SaveDelaySeconds - RetryDelaySeconds;
            }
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

    /// <summary>Makes the file's folder and clears what killed writers left there; why it cannot be used, or null.</summary>
    private static string? PrepareFolder(string filePath)
    {
        if (Directory.Exists(filePath)) return $"'{filePath}' is a folder";
        var folder = Path.GetDirectoryName(AtomicFile.FinalTarget(filePath))!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"the folder '{folder}' cannot be made ({e.Message})";
        }
        AtomicFile.RemoveStaleTemporaries(folder);
        return null;
    }

    private void KeepInMemory(string? filePath, string problem)
    {
        NotKeptReason = problem;
        var where = filePath is null ? "" : $" in '{filePath}'";
        _log.Error($"settings cannot be kept{where}: {problem}; this game's progress lives in memory and will be lost when it closes");
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        byte[] bytes;
        try
        {
            // A file that never answers (a pipe, a stalled network disk) must not hold the game at its start.
            var path = FilePath!;
            var reading = Task.Run(() => File.ReadAllBytes(path));
            if (!reading.Wait(ReadTimeout)) throw new IOException($"no answer within {ReadTimeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
            bytes = reading.Result;
        }
        catch (Exception e) when (Unwrap(e) is IOException or UnauthorizedAccessException)
        {
            SetAside($"it cannot be read ({Unwrap(e).Message})", keepWhatWasRead: false);
            return;
        }
        var notes = new List<string>();
        var read = SettingsFileReader.Read(bytes, notes, out var damage);
        foreach (var note in notes) _log.Warning($"settings file '{FilePath}': {note}");
        foreach (var (key, value) in read) _values[key] = value;
        if (damage is not null) SetAside(damage, keepWhatWasRead: true);
        // What was dropped or clamped is written back as it now stands at the first save.
        else if (notes.Count > 0) MarkDirty();
    }

    private static Exception Unwrap(Exception e) => e is AggregateException { InnerException: { } inner } ? inner : e;

    /// <summary>Renames a damaged file aside, so that nothing in it is lost for good; a file that can be neither read nor moved is left alone and the store lives in memory.</summary>
    private void SetAside(string reason, bool keepWhatWasRead)
    {
        var aside = $"{FilePath}.broken-{DateTime.UtcNow:yyyyMMddHHmmss}";
        string kept = keepWhatWasRead && _values.Count > 0 ? $"keeping the {_values.Count} settings read before the damage" : "starting with empty settings";
        try
        {
            File.Move(FilePath!, aside, overwrite: true);
            _log.Error($"settings file '{FilePath}' could not be read whole ({reason}); moved to '{aside}', {kept}");
            MarkDirty();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var file = FilePath!;
            FilePath = null;
            KeepInMemory(file, $"the file is damaged ({reason}) and cannot be moved aside ({e.Message})");
        }
    }
}
