using System.Globalization;
using PetHouse.Engine.Settings;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Common.Leaderboard;

/// <summary>
/// A mini game's local top ten, kept in the settings store: rank 1 (the best) to 10, each a score
/// under the rank in decimal followed by the score suffix ("1MiniGame3_High_Score") and a name under
/// the rank followed by the name suffix. An absent score counts as 0 and an absent name as empty.
/// </summary>
public sealed class TopTenTable
{
    public const int Size = 10;
    /// <summary>What <see cref="Insert"/> gives when the score did not make the table.</summary>
    public const int NotEntered = 0;

    private static readonly string[] RankTexts = Enumerable.Range(1, Size).Select(r => r.ToString(CultureInfo.InvariantCulture)).ToArray();

    private readonly SettingsStore _store;
    private readonly string[] _scoreKeys;
    private readonly string[] _nameKeys;

    public TopTenTable(SettingsStore store, string scoreKeySuffix, string nameKeySuffix, TiePlacement ties)
    {
        _store = store;
        Ties = ties;
        _scoreKeys = RankTexts.Select(rank => rank + scoreKeySuffix).ToArray();
        _nameKeys = RankTexts.Select(rank => rank + nameKeySuffix).ToArray();
    }

    public TiePlacement Ties { get; }

    public string ScoreKey(int rank) => _scoreKeys[IndexOf(rank)];
    public string NameKey(int rank) => _nameKeys[IndexOf(rank)];

    public int Score(int rank) => _store.GetInt(ScoreKey(rank));
    public string Name(int rank) => _store.GetString(NameKey(rank));

    /// <summary>The rank a score would take now, or <see cref="NotEntered"/>.</summary>
    public int RankFor(int score)
    {
        for (int rank = 1; rank <= Size; rank++)
        {
            int stored = Score(rank);
            if (Ties == TiePlacement.AboveEqual ? score >= stored : score > stored) return rank;
        }
        return NotEntered;
    }

    /// <summary>
    /// Enters a score with its name: the entries from its rank down move one rank lower (the tenth drops
    /// out) and the store is saved. Gives the rank taken, or <see cref="NotEntered"/> with nothing written.
    /// </summary>
    public int Insert(int score, string name)
    {
        int rank = RankFor(score);
        if (rank == NotEntered) return NotEntered;
        for (int k = Size; k > rank; k--)
        {
            _store.SetInt(ScoreKey(k), Score(k - 1));
            _store.SetString(NameKey(k), Name(k - 1));
        }
        _store.SetInt(ScoreKey(rank), score);
        _store.SetString(NameKey(rank), name);
        _store.Save();
        return rank;
    }

    /// <summary>Writes each rank's score in decimal and its name into the rows, rank 1 first.</summary>
    public void ShowIn(IReadOnlyList<Text> scores, IReadOnlyList<Text> names)
    {
        for (int rank = 1; rank <= Size; rank++)
        {
            if (rank <= scores.Count) scores[rank - 1].Value = Score(rank).ToString(CultureInfo.InvariantCulture);
            if (rank <= names.Count) names[rank - 1].Value = Name(rank);
        }
    }

    private static int IndexOf(int rank)
    {
        if (rank is < 1 or > Size) throw new ArgumentOutOfRangeException(nameof(rank), rank, "Ranks run from 1 to 10.");
        return rank - 1;
    }
}
