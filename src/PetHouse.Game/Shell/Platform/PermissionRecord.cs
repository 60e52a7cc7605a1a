using System.Text.Json;

namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// The player's answers to the permission questions, kept in permissions.json beside the settings
/// (permission name to true for allowed, false for refused), so that a later request is answered
/// at once. A damaged file counts as no answer: the player is simply asked again.
/// </summary>
public sealed class PermissionRecord(ITextFile file)
{
    public const string FileName = "permissions.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>True when every permission was allowed, false when any was refused, null while one has no answer yet.</summary>
    public bool? AnswerFor(IReadOnlyList<string> permissions)
    {
        var answers = Load();
        bool allAllowed = true;
        foreach (var permission in permissions)
        {
            if (!answers.TryGetValue(permission, out bool allowed)) return null;
            allAllowed &= allowed;
        }
        return allAllowed;
    }

    public void Remember(IEnumerable<string> permissions, bool allowed)
    {
        var answers = Load();
        foreach (var permission in permissions) answers[permission] = allowed;
        file.Write(JsonSerializer.Serialize(answers, Indented));
    }

    /// <summary>Forgets every answer: the next request asks the player again.</summary>
    public void Forget() => file.Delete();

    private Dictionary<string, bool> Load()
    {
        var text = file.Read();
        if (string.IsNullOrWhiteSpace(text)) return new(StringComparer.Ordinal);
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, bool>>(text) is { } answers
                ? new Dictionary<string, bool>(answers, StringComparer.Ordinal)
                : new(StringComparer.Ordinal);
        }
        catch (JsonException)
        {
            return new(StringComparer.Ordinal);
        }
    }
}
