/*
 * Checks the shooter's bookkeeping: hearts, first-aid kits, the score and its rewards, the coins
 * paid at the end, the top three and the reset on retry. Tests set the health counter or the score
 * directly and then call the methods a hit or a kill would lead to, so no fight has to be played
 * out. Health is counted in half hearts, up to ten. Setting the counter to 1 and calling
 * UpdateScore is the usual way to end a round here. A frame is run before reading panels, hearts
 * or texts on screen.
 */
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

public class ShooterHealthAndScoreTests
{
    /// <summary>
    /// The settings action runs before the scene is loaded, so stored values are in place when the
    /// shooter opens. Null coins leave the wallet's key unset, which differs from an empty wallet.
    /// </summary>
    private static ShooterGame Round(int? coins = 100, Action<PetHouse.Engine.Core.World>? before = null) =>
        new ShooterGame(coins, before).StartRound().KeepEnemies(0);

    public static TheoryData<int, string> HeartsByHealth => new()
    {
        { 10, "22222" }, { 9, "22221" }, { 8, "2222" }, { 7, "2221" }, { 6, "222" },
        { 5, "221" }, { 4, "22" }, { 3, "21" }, { 2, "2" }, { 1, "1" },
    };

    [Theory]
    [MemberData(nameof(HeartsByHealth))]
    public void Each_health_shows_its_full_and_half_hearts_down_the_right_edge(int counter, string hearts)
    {
        var game = Round();
        // One too many, because UpdateScore takes a half heart before it rebuilds the hearts: 10
        // becomes 9 and shows "22221".
        game.Health.counter = counter + 1;

        game.Health.UpdateScore();
        game.Host.Frame();

        Assert.Equal(hearts, game.Health.health);
        Assert.Equal(hearts.Length, game.Health.totalHealth);
        var shown = game.Health.hearts.Where(h => h.GameObject.ActiveInHierarchy).ToList();
        Assert.Equal(hearts.Length, shown.Count);
        // Whole-number division, as the hearts' places are compared with it: heart i has its top
        // edge 10 pixels plus i sides below the screen's top.
        int side = game.World.Screen.Width / 12;
        for (int i = 0; i < shown.Count; i++)
        {
            var rect = shown[i].RectTransform.ScreenRect;
            Assert.Equal(0.9f * game.World.Screen.Width, rect.X, 0.5f);
            Assert.Equal(game.World.Screen.Height - 10 - i * side, rect.YMax, 0.5f);
            Assert.Equal(side, rect.Width, 0.5f);
            Assert.Same(hearts[i] == '2' ? game.Health.full : game.Health.half, shown[i].Sprite);
        }
        Assert.False(game.Health.IsGameOver);
    }

    /// <summary>
    /// A kit adds two halves and stops at ten, so 3 becomes 5 but 9 becomes only 10.
    /// </summary>
    [Theory]
    [InlineData(9, 10)]
    [InlineData(8, 10)]
    [InlineData(10, 10)]
    [InlineData(3, 5)]
    public void A_first_aid_kit_gives_a_heart_back_up_to_five(int before, int after)
    {
        var game = Round();
        game.Health.counter = before;

        game.Health.AddHealth();

        Assert.Equal(after, game.Health.counter);
    }

    [Fact]
    public void Shooting_a_kit_collects_it_and_the_bullet_flies_on()
    {
        var game = Round();
        game.Health.counter = 5;
        var kit = game.Stage.CreateSprite(ShooterNames.HealthPack);
        kit.WorldPosition = new System.Numerics.Vector2(0, 150);
        game.Host.Frame();

        // The kit lies on the bullet's path; it gives 5 + 2 = 7, and the bullet is not used up as
        // it would be on a bug.
        game.TapWorld(new System.Numerics.Vector2(0, 150)).Advance(0.2f);

        Assert.Equal(7, game.Health.counter);
        Assert.False(kit.IsAlive);
        Assert.NotNull(game.World.FindWithTag(ShooterNames.BulletTag));
    }

    [Fact]
    public void A_kit_left_alone_goes_after_five_seconds()
    {
        var game = Round();
        var kit = game.Stage.CreateSprite(ShooterNames.HealthPack);
        kit.WorldPosition = new System.Numerics.Vector2(-150, 150);

        // The two steps end at 4.9 and 5.1 seconds, on either side of the limit.
        game.Advance(4.9f);
        Assert.True(kit.IsAlive);
        game.Advance(0.2f);
        Assert.False(kit.IsAlive);
    }

    /// <summary>
    /// Only whole dozens pay: 47 points give 3 coins, 24 give 2 and 11 give none, on top of the 100
    /// in the wallet. The spider's row takes two halves with only one left, which must end the
    /// round in the same way.
    /// </summary>
    [Theory]
    [InlineData(false, 47, 103)]
    [InlineData(true, 47, 103)]
    [InlineData(false, 11, 100)]
    [InlineData(false, 24, 102)]
    public void The_last_half_heart_lost_ends_the_round_and_pays_a_coin_for_every_twelve_points(bool spidersShot, int score, int wallet)
    {
        var game = Round();
        game.Score.currentScore = score;
        game.Health.counter = 1;

        if (spidersShot) game.Health.UpdateScore1();
        else game.Health.UpdateScore();
        game.Host.Frame();

        Assert.True(game.Health.IsGameOver);
        Assert.Equal(wallet, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal(wallet - 100, game.Health.CoinsPaid);
        Assert.True(game.Shows(ShooterGame.Canvas + "/GameOverPanel"));
        Assert.False(game.Shows(ShooterGame.Pause));
        Assert.False(game.Game.Enabled || game.Health.Enabled || game.Cub.Enabled);
        Assert.Empty(game.Enemies);
        Assert.Equal("+" + (wallet - 100), game.World.Find(ShooterGame.Canvas + "/GameOverPanel/Card/Coins")!.GetComponent<PetHouse.Engine.Ui.Text>()!.Value);
    }

    [Fact]
    public void Shots_still_flying_after_the_round_ended_change_nothing_and_pay_nothing_twice()
    {
        var game = Round();
        // 36 points pay 3 coins, once. The later calls must neither pay again nor lower the
        // counter below zero, and a kit must not revive the cub.
        game.Score.currentScore = 36;
        game.Health.counter = 1;
        game.Health.UpdateScore();

        game.Health.UpdateScore();
        game.Health.UpdateScore1();
        game.Health.AddHealth();

        Assert.Equal(103, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal(0, game.Health.counter);
    }

    [Fact]
    public void Without_a_wallet_nothing_is_paid_and_no_wallet_is_made()
    {
        var game = Round(coins: null);
        game.Score.currentScore = 120;
        game.Health.counter = 1;

        game.Health.UpdateScore();

        Assert.True(game.Health.IsGameOver);
        // The score would have earned ten coins. The key itself is checked, so even writing a
        // wallet of zero would fail.
        Assert.False(game.World.Settings.HasKey(Constants.MY_COINS));
    }

    [Fact]
    public void Score_shows_four_digits_at_least()
    {
        var game = Round();
        for (int i = 0; i < 7; i++) game.Score.UpDateScore();
        Assert.Equal("0007", game.Score.scorePoints);

        // Four digits are a minimum and not a limit: a fifth digit is shown in full.
        game.Score.currentScore = 12344;
        game.Score.UpDateScore();
        game.Host.Frame();

        Assert.Equal("12345", game.Score.scorePoints);
        Assert.Equal("12345", game.World.Find(ShooterGame.Canvas + "/Score/Value")!.GetComponent<PetHouse.Engine.Ui.Text>()!.Value);
    }

    [Fact]
    public void Every_tenth_kill_up_to_160_brings_one_more_bug_and_every_fiftieth_drops_a_kit()
    {
        var game = Round();
        // The helper left the wanted number at zero, so it is put back to the starting four before
        // the growth is counted.
        game.Game.noOfEnemiesToGenerate = GameHandler.StartingEnemies;
        var bugsAfter = new Dictionary<int, int>();
        var kitsAfter = new Dictionary<int, int>();
        int Kits() => game.World.Objects.Count(o => !o.IsDestroyed && o.ActiveInHierarchy && o.Tag == ShooterNames.HealthPackTag);

        // No frame runs inside the loop, so no kit reaches its five seconds and the count only
        // grows. The field grows by one per ten kills, 4 + 16 = 20 at 160, and then stays.
        for (int kill = 1; kill <= 200; kill++)
        {
            game.Score.UpDateScore();
            bugsAfter[kill] = game.Game.noOfEnemiesToGenerate;
            kitsAfter[kill] = Kits();
        }

        Assert.Equal(4, bugsAfter[9]);
        Assert.Equal(5, bugsAfter[10]);
        Assert.Equal(20, bugsAfter[160]);
        Assert.Equal(20, bugsAfter[200]);
        Assert.Equal((0, 1, 1, 2, 3, 4), (kitsAfter[49], kitsAfter[50], kitsAfter[99], kitsAfter[100], kitsAfter[150], kitsAfter[200]));
        var kit = game.World.FindWithTag(ShooterNames.HealthPackTag)!.Transform.Position;
        Assert.InRange(kit.X, -200, 199);
        Assert.InRange(kit.Y, -200, 199);
    }

    /// <summary>
    /// A better score pushes the lower ones down and the last one out: 45 turns 30, 20, 10 into 45,
    /// 30, 20. A score equal to second place is kept beside it and drops the 10.
    /// </summary>
    public static TheoryData<int, int[], int[]> Rankings => new()
    {
        { 0, [30, 20, 10], [30, 20, 10] },
        { 20, [30, 20, 10], [30, 20, 20] },
        { 45, [30, 20, 10], [45, 30, 20] },
        { 5, [0, 0, 0], [5, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Rankings))]
    public void A_round_takes_its_place_in_the_top_three_once(int score, int[] stored, int[] expected)
    {
        var game = Round(before: w =>
        {
            w.Settings.SetInt(Score.FirstKey, stored[0]);
            w.Settings.SetInt(Score.SecondKey, stored[1]);
            w.Settings.SetInt(Score.ThirdKey, stored[2]);
        });
        game.Score.currentScore = score;
        game.Health.counter = 1;

        game.Health.UpdateScore();
        // Asked again after the round has ended, the score must not enter twice; 45 would
        // otherwise fill the first two places.
        game.Score.SetScoreOnReset();
        game.Host.Frame();

        var store = game.World.Settings;
        Assert.Equal(expected, new[] { store.GetInt(Score.FirstKey), store.GetInt(Score.SecondKey), store.GetInt(Score.ThirdKey) });
        Assert.Equal(score > stored[0], game.Score.IsNewHighScore);
        Assert.Equal(score > stored[0], game.Shows(ShooterGame.Canvas + "/GameOverPanel/Card/New Best"));
    }

    [Fact]
    public void A_new_round_starts_with_four_hearts_a_zero_score_and_a_clear_field()
    {
        var game = Round();
        game.Score.currentScore = 13;
        game.Health.counter = 1;
        game.Health.UpdateScore();
        // Made after the round ended, this shot is a leftover that the retry has to clear.
        var shot = game.Stage.CreateSprite(ShooterNames.EnemyShot);

        game.Host.TapObject(ShooterGame.Canvas + "/GameOverPanel/Card/Button - Retry").RunFrames(2);

        Assert.Equal((8, "2222", 4), (game.Health.counter, game.Health.health, game.Health.totalHealth));
        Assert.Equal((0, "0000"), (game.Score.currentScore, game.Score.scorePoints));
        // The helper had set this to zero, so finding the starting number proves that the retry
        // restores it.
        Assert.Equal(GameHandler.StartingEnemies, game.Game.noOfEnemiesToGenerate);
        Assert.False(shot.IsAlive);
        Assert.True(game.Shows(ShooterGame.Pause));
        Assert.False(game.Shows(ShooterGame.Canvas + "/GameOverPanel"));
        Assert.False(game.Score.IsNewHighScore);
    }
}
