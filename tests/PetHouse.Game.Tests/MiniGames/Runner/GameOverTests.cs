/*
 * Opens the game-over scene over a prepared settings store and reads the results back from the
 * screen's texts and from that store. GameOver sets the score and wallet before the scene starts,
 * since the payment, the count and the prompt are already there when it returns. The table is
 * written later, once the name is finished by Enter or the OK button, and the menu follows shortly
 * after. Table entries live under keys that begin with their rank, from 1 for the best to 10.
 */
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Settings;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Builders;
using PetHouse.Game.Tests.Ads;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>The game-over screen: the coins paid, the count of game overs, the name typed, and the run entering the top ten.</summary>
public class GameOverTests
{
    private const string Card = RunnerGameOverScene.CanvasName + "/Card/";

    /// <summary>
    /// The extra settings run last, so they can override the score or the wallet; wallet false
    /// leaves the coin key absent, which differs from holding zero.
    /// </summary>
    private static RunnerHost GameOver(int score, Action<SettingsStore>? more = null, bool wallet = true) =>
        new(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, s =>
        {
            s.SetInt("score", score);
            if (wallet) s.SetInt(Constants.MY_COINS, 100);
            more?.Invoke(s);
        });

    private static MiniGame5_GameOver Screen(RunnerHost game) => game.World.FindObjectOfType<MiniGame5_GameOver>()!;

    /// <summary>
    /// Hundreds are counted whole: 250 pays 2, 1234 pays 12 and 99 pays nothing, each on top of the
    /// 100 coins GameOver puts in the wallet.
    /// </summary>
    [Theory]
    [InlineData(250, 2)]
    [InlineData(99, 0)]
    [InlineData(1234, 12)]
    [InlineData(0, 0)]
    public void A_coin_is_paid_for_every_hundred_points_and_the_score_is_shown(int score, int coins)
    {
        var game = GameOver(score);
        Assert.Equal(100 + coins, game.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal($"Score : {score}", Screen(game).scoreText!.Value);
        Assert.Equal($"+{coins}", Screen(game).coinsText!.Value);
    }

    /// <summary>
    /// Against a table of 300 followed by nine scores of 200, 500 takes the lead and 250 comes
    /// second. An equal 300 also ranks second, below the older one, while 100 beats nobody and gets
    /// the plain prompt.
    /// </summary>
    [Theory]
    [InlineData(500, "A new best run! Type your name:")]
    [InlineData(250, "Rank 2 in the table! Type your name:")]
    [InlineData(300, "Rank 2 in the table! Type your name:")]
    [InlineData(100, "Type your name:")]
    [InlineData(0, "Type your name:")]
    public void The_prompt_says_where_the_run_will_stand_in_the_table(int score, string prompt)
    {
        var game = GameOver(score, s =>
        {
            s.SetInt("1MiniGame5_High_Score", 300);
            for (int rank = 2; rank <= 10; rank++) s.SetInt($"{rank}MiniGame5_High_Score", 200);
        });
        Assert.Equal(prompt, Screen(game).promptText!.Value);
    }

    [Fact]
    public void Without_a_wallet_no_coins_are_written()
    {
        var game = GameOver(900, wallet: false);
        // Checks the key rather than the value, because GetInt would not tell a missing wallet
        // from one written as zero.
        Assert.False(game.Settings.HasKey(Constants.MY_COINS));
    }

    [Fact]
    public void Every_game_over_is_counted_from_one()
    {
        var first = GameOver(10);
        Assert.Equal(1, first.Settings.GetInt("MiniGame5_NumberOfDeaths"));
        var later = GameOver(10, s => s.SetInt("MiniGame5_NumberOfDeaths", 4));
        Assert.Equal(5, later.Settings.GetInt("MiniGame5_NumberOfDeaths"));
    }

    [Fact]
    public void A_typed_name_and_Enter_put_the_run_into_the_table_and_bring_back_the_menu()
    {
        var game = GameOver(640);
        Assert.True(game.World.Input.Keyboard.Visible, "the keyboard opens with the screen");
        // Typed text reaches the name field in the next frame, hence the Frame before it is read.
        game.Host.Type("Tigger").Frame();
        Assert.Equal("Tigger", Screen(game).userName!.Value);

        game.Host.PressKey(Key.Enter).Frame();
        Assert.Equal(640, game.Settings.GetInt("1MiniGame5_High_Score"));
        Assert.Equal("Tigger", game.Settings.GetString("1MiniGame5_User_Name"));
        // The menu does not open in the frame of the Enter key; the table is already written by
        // then, and the scene change is given 0.2 s.
        game.Host.Advance(0.2f);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, game.Scene);
    }

    [Fact]
    public void An_empty_name_becomes_the_default_and_the_OK_button_finishes_as_Enter_does()
    {
        var game = GameOver(300);
        game.Tap(Card + "Button - OK");
        Assert.Equal("Unknown Runner", game.Settings.GetString("1MiniGame5_User_Name"));
        game.Host.Advance(0.2f);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, game.Scene);
    }

    [Fact]
    public void A_twenty_letter_name_keeps_its_first_sixteen_letters()
    {
        var game = GameOver(300);
        // Typed one letter a frame, as a player would, so the limit must hold while the name grows
        // and not just for one long piece of text.
        foreach (char letter in "abcdefghijklmnopqrst") game.Host.Type(letter.ToString()).Frame();
        game.Host.PressKey(Key.Enter).Frame();
        Assert.Equal("abcdefghijklmnop", game.Settings.GetString("1MiniGame5_User_Name"));
    }

    [Fact]
    public void Cancelling_the_keyboard_leaves_the_screen_waiting_and_the_keyboard_button_opens_it_again()
    {
        var game = GameOver(300);
        game.Host.Type("Ro").Frame().PressKey(Key.Escape).Frame();
        // Waits well past the 0.2 s in which a finished name leads to the menu, so a cancel
        // wrongly taken as a finish would show.
        game.Host.Advance(1f);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, game.Scene);
        Assert.False(game.World.Input.Keyboard.Visible);
        Assert.False(game.Settings.HasKey("1MiniGame5_High_Score"));

        game.Tap(Card + "Button - Keyboard");
        Assert.True(game.World.Input.Keyboard.Visible);
        game.Host.Type("Rosa").Frame().PressKey(Key.Enter).Frame();
        Assert.Equal("Rosa", game.Settings.GetString("1MiniGame5_User_Name"));
    }

    /// <summary>
    /// Each row also carries its reason, which becomes the failure message.
    /// </summary>
    public static TheoryData<string, int[], int, int> Insertions => new()
    {
        // The table before (ranks 1 down), the run's score, the rank it takes (0: none).
        { "an equal score goes below the equal ones", [500, 300, 300], 300, 4 },
        { "a score that beats none of a full table changes nothing", [900, 800, 700, 600, 500, 400, 300, 250, 200, 150], 120, 0 },
        { "a better score pushes the rest down and the tenth out", [900, 800, 700, 600, 500, 400, 300, 250, 200, 150], 650, 4 },
        { "a score of nothing never enters", [], 0, 0 },
        { "the first run enters an empty table", [], 40, 1 },
    };

    [Theory]
    [MemberData(nameof(Insertions))]
    public void The_run_takes_its_place_in_the_top_ten(string why, int[] before, int score, int rank)
    {
        var game = GameOver(score, s =>
        {
            for (int i = 0; i < before.Length; i++)
            {
                s.SetInt($"{i + 1}MiniGame5_High_Score", before[i]);
                // Old names carry their old rank, so a score moved without its name is caught.
                s.SetString($"{i + 1}MiniGame5_User_Name", $"old {i + 1}");
            }
        });
        game.Host.Type("new").Frame().PressKey(Key.Enter).Frame();

        var expected = before.Select((points, i) => (points, $"old {i + 1}")).ToList();
        // Ranks count from 1 and the list from 0: 300 into 500, 300, 300 takes rank 4 and goes in
        // at index 3. A full table grows to eleven entries here, and the loop below compares just
        // the first ten.
        if (rank > 0) expected.Insert(rank - 1, (score, "new"));
        for (int r = 1; r <= 10; r++)
        {
            // Ranks beyond the expected entries must read as zero and an empty name.
            var (points, name) = r <= expected.Count ? expected[r - 1] : (0, "");
            Assert.True((points, name) == (game.Settings.GetInt($"{r}MiniGame5_High_Score"), game.Settings.GetString($"{r}MiniGame5_User_Name")), $"{why}: rank {r}");
        }
        // The entry pushed out of tenth place must be dropped, not stored under an eleventh rank.
        Assert.False(game.Settings.HasKey("11MiniGame5_High_Score"), why);
    }

    [Fact]
    public void Finishing_the_name_asks_for_the_counted_interstitial()
    {
        var ads = new AdsGame(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, before: w => w.Settings.SetInt("score", 100));
        ads.Host.Type("Ada").Frame().PressKey(Key.Enter).Frame();
        // The counter moving to 1 is the trace the request leaves in the store, so the test needs
        // no advert to appear.
        Assert.Equal(1, ads.World.Settings.GetInt("adcounterSavebankForMiniGame5"));
    }
}
