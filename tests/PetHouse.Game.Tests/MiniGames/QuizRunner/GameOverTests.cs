/*
 * Checks the game-over screen and the top ten without playing a run. After writes a result into
 * GameScene's static fields and loads the game-over scene, which pays the coins, updates the best
 * score and shows the reason. The name is typed on that screen, and the table is read once the
 * player has left it by a button or the back key. Ranks in the table are counted from 1.
 */
using PetHouse.Engine.Inputs;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.QuizRunner;
using PetHouse.Game.MiniGames.QuizRunner.Layouts;

namespace PetHouse.Game.Tests.MiniGames.QuizRunner;

/// <summary>After a run: the coins by score, the best score, the reason, the typed or default name and its place in the top ten.</summary>
public class GameOverTests
{
    private const string Card = "QuizCanvas/Card";

    /// <summary>
    /// Opens the hub first, so that the wallet and the before settings are in place, then fills the
    /// static result and loads the game-over scene. The result must be set before Load because the
    /// scene reads it on opening. A null coins means that there is no wallet.
    /// </summary>
    private static QuizGame After(int score, string reason = GameScene.IncorrectReason, int? coins = 100, Action<Engine.Core.World>? before = null)
    {
        var game = new QuizGame(Scenes.MINI_GAMES_SCENE, coins, before);
        GameScene.currentScoreNum = score;
        GameScene.overTextValue = reason;
        return game.Load(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
    }

    /// <summary>
    /// A score of 3 gives 1.875 and pays 2. The exact halves show the rounding: 4 gives 2.5 and
    /// pays 2, 12 gives 7.5 and pays 8, 20 gives 12.5 and pays 12, 28 gives 17.5 and pays 18.
    /// </summary>
    public static TheoryData<int, int> CoinsByScore => new() { { 0, 0 }, { 1, 1 }, { 2, 1 }, { 3, 2 }, { 4, 2 }, { 8, 5 }, { 12, 8 }, { 20, 12 }, { 28, 18 } };

    [Theory]
    [MemberData(nameof(CoinsByScore))]
    public void A_game_pays_its_score_over_one_point_six_rounded_half_to_even(int score, int coins)
    {
        Assert.Equal(coins, QuizCoins.For(score));
        var game = After(score);
        Assert.Equal(100 + coins, game.Coins);
        Assert.Equal("+" + coins, game.World.FindObjectOfType<GameOverScene>()!.coinsNumber!.Value);
    }

    [Fact]
    public void No_wallet_no_coins_and_the_screen_shows_score_best_and_reason()
    {
        var game = After(7, GameScene.TimeUpReason, coins: null, before: w => w.Settings.SetInt(QuizKeys.BestScore, 9));
        // The missing wallet must stay missing, not be created with the coins of this run.
        Assert.False(game.World.Settings.HasKey(Constants.MY_COINS));
        var over = game.World.FindObjectOfType<GameOverScene>()!;
        // The score of 7 is below the stored 9, so the best stays as it was; the 12 further down
        // becomes the new best.
        Assert.Equal(("7", "9", "Time Up!"), (over.scoreNumber!.Value, over.bestNumber!.Value, over.overText!.Value));

        var better = After(12);
        Assert.Equal(12, better.World.Settings.GetInt(QuizKeys.BestScore));
        Assert.Equal("12", better.World.FindObjectOfType<GameOverScene>()!.bestNumber!.Value);
    }

    [Fact]
    public void An_untyped_name_enters_as_unknown_cowboy_and_play_leads_to_a_new_game()
    {
        var game = After(0);
        game.Tap($"{Card}/Button - Play");
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE, game.Scene);
        var table = QuizKeys.TopTen(game.World.Settings);
        // Even a score of 0 takes a place in the table, and the default name has two spaces
        // between its words.
        Assert.Equal((0, "Unknown  Cowboy"), (table.Score(1), table.Name(1)));
        Assert.True(game.World.Settings.HasKey("1MiniGame3_High_Score"));
    }

    [Fact]
    public void A_typed_name_follows_the_cowboy_prefix_and_goes_above_an_equal_score()
    {
        var game = After(5, before: w =>
        {
            // The older entry has the same score of 5, so the order of the two names shows how a
            // tie is settled: the newcomer goes first.
            var table = QuizKeys.TopTen(w.Settings);
            table.Insert(5, "Cowboy  Old");
        });
        game.Tap($"{Card}/{QuizGameOverLayout.NameButton}");
        game.Host.Type("Ann");
        game.Tap($"{Card}/Button - Home");

        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, game.Scene);
        var table = QuizKeys.TopTen(game.World.Settings);
        Assert.Equal(["Cowboy  Ann", "Cowboy  Old"], [table.Name(1), table.Name(2)]);
        Assert.False(game.World.Input.Keyboard.Visible);
    }

    [Fact]
    public void Opening_the_keyboard_and_typing_nothing_keeps_cowboy_and_esc_closes_it_before_the_back_key_leaves()
    {
        var game = After(3);
        game.Tap($"{Card}/{QuizGameOverLayout.NameButton}");
        // The open keyboard takes the first Escape, so the scene must not change; the back key
        // that follows finds it closed and leaves.
        game.Host.PressKey(Key.Escape);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, game.Scene);
        game.Host.PressBack();
        game.Frame();
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, game.Scene);
        // Opening the keyboard is enough to replace the default name with the bare prefix, even
        // when nothing is typed.
        Assert.Equal("Cowboy  ", QuizKeys.TopTen(game.World.Settings).Name(1));
    }

    [Fact]
    public void The_leaderboard_lists_the_ten_ranks_and_backs_out_to_the_menu()
    {
        var game = new QuizGame(MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE, before: w =>
        {
            var table = QuizKeys.TopTen(w.Settings);
            // The lower score goes in first, so the order on the board comes from the scores and
            // not from the order of entry.
            table.Insert(4, "Cowboy  Bo");
            table.Insert(9, "Cowboy  Al");
        });
        var board = game.World.FindObjectOfType<MiniGame3_Leaderboard>()!;
        Assert.Equal(["9", "4", "0"], board.score.Take(3).Select(t => t.Value));
        Assert.Equal(["Cowboy  Al", "Cowboy  Bo", ""], board.userName.Take(3).Select(t => t.Value));
        // Row 10 exists although two names were entered; ranks without an entry show a score of 0
        // and an empty name.
        Assert.NotNull(game.World.Find("QuizCanvas/Leaderboard/Row 10/Name"));
        game.Host.PressBack();
        game.Frame();
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, game.Scene);
    }
}
