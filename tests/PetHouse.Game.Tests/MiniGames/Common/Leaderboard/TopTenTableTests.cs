/*
 * Verifies the ranking table that keeps ten scores and names as separate keys in a SettingsStore.
 * TableWith fills a store directly through the table's own keys, and Scores and Names read all ten
 * ranks back for comparison. Insert is then judged by the rank it returns and by how both columns
 * move. The tie placement given to the constructor decides whether an equal score goes above or
 * below those already there.
 */
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;
using PetHouse.Engine.Ui;
using PetHouse.Game.MiniGames.Common.Leaderboard;

namespace PetHouse.Game.Tests.MiniGames.Common.Leaderboard;

/// <summary>The top ten in the settings store: where a score goes, what moves down, what never enters, and the keys it lives under.</summary>
public class TopTenTableTests
{
    private const string ScoreSuffix = "Test_High_Score", NameSuffix = "Test_User_Name";

    /// <summary>
    /// Ranks start at 1 while the array starts at 0, hence i + 1. The rows are written straight to
    /// the store and not with Insert, so the starting table does not depend on the code under test.
    /// The names "old1", "old2" and so on follow the starting ranks, which lets a test see where
    /// each row went.
    /// </summary>
    private static (TopTenTable Table, SettingsStore Store) TableWith(TiePlacement ties, params int[] scores)
    {
        var store = new SettingsStore(new Log((_, _) => { }));
        var table = new TopTenTable(store, ScoreSuffix, NameSuffix, ties);
        for (int i = 0; i < scores.Length; i++)
        {
            store.SetInt(table.ScoreKey(i + 1), scores[i]);
            store.SetString(table.NameKey(i + 1), "old" + (i + 1));
        }
        return (table, store);
    }

    private static int[] Scores(TopTenTable table) => Enumerable.Range(1, TopTenTable.Size).Select(table.Score).ToArray();
    private static string[] Names(TopTenTable table) => Enumerable.Range(1, TopTenTable.Size).Select(table.Name).ToArray();

    /// <summary>
    /// Each row gives the tie rule, the stored scores, the new score, the expected rank and the
    /// expected scores. With 500, 300, 300 stored, a new 300 ranks 4 going below its equals and 2
    /// going above, yet the score column looks the same, so the rank and the names have to tell
    /// them apart. The same holds for 150 against a tenth place of 150: it enters at 10 or not at
    /// all, and the scores do not change.
    /// </summary>
    public static TheoryData<TiePlacement, int[], int, int, int[]> Insertions => new()
    {
        // An empty table counts as ten zeros: a tie going above takes the top even with 0, one going below never enters.
        { TiePlacement.AboveEqual, [], 0, 1, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { TiePlacement.BelowEqual, [], 0, TopTenTable.NotEntered, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { TiePlacement.AboveEqual, [5], 5, 1, [5, 5, 0, 0, 0, 0, 0, 0, 0, 0] },
        { TiePlacement.BelowEqual, [500, 300, 300], 300, 4, [500, 300, 300, 300, 0, 0, 0, 0, 0, 0] },
        { TiePlacement.AboveEqual, [500, 300, 300], 300, 2, [500, 300, 300, 300, 0, 0, 0, 0, 0, 0] },
        { TiePlacement.AboveEqual, [9, 8, 7, 6, 5, 5, 5, 5, 4, 4], 3, TopTenTable.NotEntered, [9, 8, 7, 6, 5, 5, 5, 5, 4, 4] },
        { TiePlacement.BelowEqual, [900, 800, 700, 600, 500, 400, 300, 200, 160, 150], 120, TopTenTable.NotEntered, [900, 800, 700, 600, 500, 400, 300, 200, 160, 150] },
        { TiePlacement.BelowEqual, [900, 800, 700, 600, 500, 400, 300, 200, 160, 150], 150, TopTenTable.NotEntered, [900, 800, 700, 600, 500, 400, 300, 200, 160, 150] },
        { TiePlacement.AboveEqual, [900, 800, 700, 600, 500, 400, 300, 200, 160, 150], 150, 10, [900, 800, 700, 600, 500, 400, 300, 200, 160, 150] },
        // A new best pushes everyone down one and the tenth falls out.
        { TiePlacement.BelowEqual, [10, 9, 8, 7, 6, 5, 4, 3, 2, 1], 11, 1, [11, 10, 9, 8, 7, 6, 5, 4, 3, 2] },
        { TiePlacement.AboveEqual, [10, 9, 8, 7, 6, 5, 4, 3, 2, 1], 6, 5, [10, 9, 8, 7, 6, 6, 5, 4, 3, 2] },
    };

    [Theory]
    [MemberData(nameof(Insertions))]
    public void A_score_takes_its_rank_and_pushes_the_rest_down(TiePlacement ties, int[] stored, int score, int expectedRank, int[] expectedScores)
    {
        var (table, _) = TableWith(ties, stored);
        // The names are copied before the insertion, because they show which rows moved even where
        // equal scores hide it.
        var namesBefore = Names(table);

        int rank = table.Insert(score, "new");

        Assert.Equal(expectedRank, rank);
        Assert.Equal(expectedScores, Scores(table));
        if (rank == TopTenTable.NotEntered)
        {
            // A score that does not enter must leave the names alone too, not just the scores.
            Assert.Equal(namesBefore, Names(table));
            return;
        }
        Assert.Equal("new", table.Name(rank));
        // The names travel with their scores.
        Assert.Equal(namesBefore[..(rank - 1)], Names(table)[..(rank - 1)]);
        // Rows from the new rank down move by one and the tenth is dropped. For rank 4, the old
        // names of ranks 4 to 9 must now be at ranks 5 to 10. For rank 10 both ranges are empty.
        Assert.Equal(namesBefore[(rank - 1)..^1], Names(table)[rank..]);
    }

    /// <summary>
    /// Both games score 5 against an otherwise empty table, so the tie rule alone decides their
    /// order.
    /// </summary>
    [Fact]
    public void Two_equal_games_in_a_row_keep_the_newer_above_or_below_as_the_table_says()
    {
        var (above, _) = TableWith(TiePlacement.AboveEqual);
        above.Insert(5, "first");
        above.Insert(5, "second");
        Assert.Equal(["second", "first"], Names(above)[..2]);

        var (below, _) = TableWith(TiePlacement.BelowEqual);
        below.Insert(5, "first");
        below.Insert(5, "second");
        Assert.Equal(["first", "second"], Names(below)[..2]);
    }

    [Fact]
    public void Ranks_live_under_the_rank_in_decimal_followed_by_the_suffix_and_are_saved()
    {
        // A fresh name in the temp folder keeps runs from reading each other's table.
        var file = Path.Combine(Path.GetTempPath(), $"topten-{Guid.NewGuid():N}.json");
        try
        {
            var store = new SettingsStore(new Log((_, _) => { }), file);
            var table = new TopTenTable(store, "MiniGame5_High_Score", "MiniGame5_User_Name", TiePlacement.BelowEqual);
            Assert.Equal("1MiniGame5_High_Score", table.ScoreKey(1));
            Assert.Equal("10MiniGame5_User_Name", table.NameKey(10));
            // Ranks run from 1 to 10, so asking for an eleventh key throws and does not make up a
            // key outside the table.
            Assert.Throws<ArgumentOutOfRangeException>(() => table.ScoreKey(11));

            table.Insert(42, "Ann");

            // A second store on the same file can know the score only from disk. No save is called
            // in between, so Insert has to write the table out itself.
            var reread = new SettingsStore(new Log((_, _) => { }), file);
            Assert.Equal(42, reread.GetInt("1MiniGame5_High_Score"));
            Assert.Equal("Ann", reread.GetString("1MiniGame5_User_Name"));
            Assert.Equal(0, reread.GetInt("2MiniGame5_High_Score"));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void The_rows_show_each_rank_with_absent_scores_as_zero_and_absent_names_empty()
    {
        // Rank 2 has a negative score and, once its key is deleted, no name. Its score must still
        // be shown as -3 and not turned to zero, while ranks 3 to 10 have neither key.
        var (table, store) = TableWith(TiePlacement.AboveEqual, 12, -3);
        store.DeleteKey(table.NameKey(2));
        // The rows start out as "x", so a row that ShowIn skipped would be noticed, including
        // those that must become empty.
        var scores = Enumerable.Range(0, TopTenTable.Size).Select(_ => new Text { Value = "x" }).ToArray();
        var names = Enumerable.Range(0, TopTenTable.Size).Select(_ => new Text { Value = "x" }).ToArray();

        table.ShowIn(scores, names);

        Assert.Equal(["12", "-3", "0", "0", "0", "0", "0", "0", "0", "0"], scores.Select(t => t.Value));
        Assert.Equal(["old1", "", "", "", "", "", "", "", "", ""], names.Select(t => t.Value));
    }
}
