/*
 * Checks how a climb's height turns into a score, a stored best and coins. The two rounding rules
 * are tested directly on static functions, and the rest goes through EndedAt, which plays a game
 * to a chosen height, ends it and waits for the end screen. Wallet and best score are put into the
 * settings before the scene loads, and are read back from there afterwards.
 */
using System.Numerics;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

/// <summary>The height score, the best height and the coins a game pays into the wallet when it ends.</summary>
public class JumperScoreTests
{
    /// <summary>
    /// The cut drops the fraction and does not round down: -0.5 becomes 0 and scores 2, and -1.5
    /// becomes -1 and scores 1. Rounding down would give 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 9)]
    [InlineData(-0.5f, 2)]
    [InlineData(-1.5f, 1)]
    [InlineData(0f, 2)]
    [InlineData(40.99f, 42)]
    public void The_score_is_the_height_cut_towards_zero_plus_two(float height, int score) =>
        Assert.Equal(score, MiniGame4GameManager.ScoreForHeight(height));

    [Theory]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    [InlineData(23, 1)]
    [InlineData(24, 2)]
    public void A_game_pays_its_score_divided_by_twelve_with_the_remainder_dropped(int score, int coins) =>
        Assert.Equal(coins, MiniGame4GameManager.CoinsFor(score));

    /// <summary>A game played to a height, then ended as a fall or an enemy ends it.</summary>
    private static JumperGame EndedAt(float height, int? coins = 100, int? best = null)
    {
        var game = new JumperGame(coins, before: w =>
        {
            if (best is { } b) w.Settings.SetInt(MiniGame4GameManager.BestScoreKey, b);
        }).StartPlaying();
        game.ClearAround(below: 100, above: 100).PutCub(new Vector2(0, height));
        // The kinematic body holds the cub at the exact height, and the one frame after it lets
        // the manager take its score from there before endGame freezes it.
        game.Cub.Body!.IsKinematic = true;
        game.Host.Frame();
        game.Manager.endGame();
        // The end screen only comes up after a delay, so its texts can be read only once that time
        // has passed.
        game.Seconds(MiniGame4GameManager.EndScreenDelaySeconds + 0.1f);
        return game;
    }

    public static TheoryData<string, int?, float, int, string> Ends => new()
    {
        // why, best before, height, best after, best shown
        { "a first game sets the best", null, 40.5f, 42, "42m" },
        { "a better game raises it", 30, 40.5f, 42, "42m" },
        { "a worse game keeps it", 80, 40.5f, 80, "80m" },
        { "an equal game leaves it", 42, 40.5f, 42, "42m" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_end_screen_shows_the_height_and_the_best_and_the_wallet_gets_the_coins(string why, int? bestBefore, float height, int bestAfter, string bestShown)
    {
        var game = EndedAt(height, coins: 100, best: bestBefore);

        Assert.True(game.Manager.isGameOver, why);
        Assert.Equal(bestAfter, game.World.Settings.GetInt(MiniGame4GameManager.BestScoreKey));
        // Each row climbs to 40.5, which scores 42 and pays 42 / 12 = 3 coins, whatever the best
        // was before.
        Assert.Equal(100 + 42 / 12, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.True(game.Showing(game.Gui.EndScreenPanel), why);
        Assert.Equal("42m", game.Manager.EndgameCurrentScoreValue!.Value);
        Assert.Equal(bestShown, game.Manager.EndgameHighScoreValue!.Value);
        Assert.Equal("+3 coins", game.Gui.coinsEarnedValue!.Value);
        Assert.Equal(0f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Without_a_wallet_no_coins_are_paid_but_the_best_height_is_kept()
    {
        // A height of 22.2 scores 24, which would pay 2 coins. Without the wallet key nothing is
        // paid, and the key must not be created either.
        var game = EndedAt(22.2f, coins: null);

        Assert.False(game.World.Settings.HasKey(Constants.MY_COINS));
        Assert.Equal(24, game.World.Settings.GetInt(MiniGame4GameManager.BestScoreKey));
        Assert.Equal("+0 coins", game.Gui.coinsEarnedValue!.Value);
    }

    [Fact]
    public void A_game_ends_once_however_many_things_end_it()
    {
        var game = EndedAt(30f);
        game.Manager.endGame();
        game.Manager.endGame();

        // The height of 30 scores 32 and pays 2 coins, so three calls to endGame must leave 102
        // and not 106.
        Assert.Equal(100 + 32 / 12, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void The_score_freezes_at_the_end_and_the_music_slows_to_half_speed()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(1);
        game.Manager.endGame();
        int frozen = game.Manager.score;
        var pitches = new List<float>();
        for (int i = 0; i < 90; i++)
        {
            game.Host.Frame();
            pitches.Add(game.Manager.MusicManager!.Pitch);
        }

        Assert.Equal(frozen, game.Manager.score);
        // Equal neighbours are allowed, because the pitch stays level once it is down. It is near
        // 0.75 after 30 frames and must still be near 0.5 after 90, so it stops there.
        Assert.True(pitches.Zip(pitches.Skip(1)).All(p => p.Second <= p.First), "the pitch only ever falls");
        Assert.InRange(pitches[29], 0.74f, 0.76f);
        Assert.InRange(pitches[^1], 0.49f, 0.51f);
    }
}
