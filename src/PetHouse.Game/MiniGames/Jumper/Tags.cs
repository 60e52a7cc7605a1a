using System.Globalization;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>A pooled object carries its kind in its tag as a decimal string; these are made once, so placing one allocates nothing.</summary>
public static class Tags
{
    private static readonly string[] Small = Enumerable.Range(0, 16).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static string Of(int kind) => kind >= 0 && kind < Small.Length ? Small[kind] : kind.ToString(CultureInfo.InvariantCulture);

    /// <summary>The kind in a tag, with a leading word such as "EnemyType" taken out; false when no number is left.</summary>
    public static bool TryRead(string tag, string word, out int kind) =>
        int.TryParse(tag.Replace(word, "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out kind);
}
