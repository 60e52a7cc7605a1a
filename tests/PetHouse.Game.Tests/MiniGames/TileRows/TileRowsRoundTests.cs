/*
 * Plays rounds of the tile rows game on a headless host and checks the rules that hang on time and
 * score. Long rounds are not tapped out: a test writes the score straight into the score component
 * and runs a frame, and the countdown or the game-over screen works from that number. Time passes
 * only when a test advances the host, so the limits can be probed just before and just after.
 * Losing and returning home loads the same scene afresh, so what must survive is read from the
 * settings.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.TileRows;
using PetHouse.Game.Art.Shell;

namespace PetHouse.Game.Tests.MiniGames.TileRows;

/// <summary>A round of the game: the countdown and its refills, the score and best score, the game-over screen, the coins and the sound switch.</summary>
public class TileRowsRoundTests
{
    /// <summary>
    /// The first period is ten seconds: after 5 s the bar stands at 0.5, and 5.1 s more brings the
    /// total to 10.1 s, just past the end.
    /// </summary>
    [Fact]
    public void The_countdown_starts_with_the_game_and_running_out_ends_it_and_takes_the_time_bar_away()
    {
        var game = new TileRowsGame();
        Assert.Null(game.Countdown);
        Assert.Null(game.World.Find(TileRowsScene.HudCanvasName + "/" + TileRowsScene.TimeBarName));

        game.Start();
        // The bar is held from here on, so that the end of the round can be seen to destroy this
        // very object.
        var bar = game.World.Find(TileRowsScene.HudCanvasName + "/" + TileRowsScene.TimeBarName)!.GetComponent<Slider>()!;
        Assert.NotNull(game.Countdown);
        game.Host.Advance(5f);
        Assert.Equal(0.5f, bar.Value, 1);
        Assert.False(game.IsOver);

        game.Host.Advance(5.1f);

        Assert.True(game.IsOver);
        Assert.True(bar.GameObject.IsDestroyed);
        Assert.Null(game.Countdown);
        Assert.Null(poolScript.instance);
        Assert.Equal(0, game.World.FailureCount);
    }

    [Fact]
    public void Reaching_thirty_points_with_two_seconds_left_fills_the_bar_with_half_a_second_less_and_the_next_refill_comes_at_sixty()
    {
        var game = new TileRowsGame().Start();
        // Eight of the ten seconds go by, so the jump from 2 to 9.5 below can only come from a
        // refill.
        game.Host.Advance(8f);
        var countdown = game.Countdown!;
        Assert.Equal(2f, countdown.timer, 1);

        // Setting the score does nothing by itself; the countdown notices it on the next frame. At
        // 30 the period drops from 10 to 9.5, the timer is filled to it and the next threshold
        // moves from 30 to 60.
        game.Score.score = 30;
        game.Host.Frame();
        Assert.Equal(9.5f, countdown.timerPerStep);
        Assert.Equal(9.5f, countdown.timer, 1);
        Assert.Equal(60f, countdown.Step);

        // One point short of the threshold, a whole second of frames leaves the period at 9.5. At
        // exactly 60 it drops to 9, so reaching the threshold is enough.
        game.Score.score = 59;
        game.Host.Advance(1f);
        Assert.Equal(9.5f, countdown.timerPerStep);
        game.Score.score = 60;
        game.Host.Frame();
        Assert.Equal(9f, countdown.timerPerStep);
        Assert.Equal(90f, countdown.Step);
    }

    [Fact]
    public void After_ten_refills_the_period_stays_at_five_seconds()
    {
        var game = new TileRowsGame().Start();
        var countdown = game.Countdown!;
        var periods = new List<float>();
        // Each pass lands exactly on the next threshold and runs one frame, which gives one refill
        // per pass. The period after refill n is 10 - 0.5 × n seconds until n = 10 gives 5; passes
        // 11 to 13 show that it goes no lower.
        for (int step = 1; step <= 13; step++)
        {
            game.Score.score = step * 30;
            game.Host.Frame();
            periods.Add(countdown.timerPerStep);
        }

        Assert.Equal([9.5f, 9f, 8.5f, 8f, 7.5f, 7f, 6.5f, 6f, 5.5f, 5f, 5f, 5f, 5f], periods);
        // The floor is a real time limit too: 4.9 s leaves the round running and 5.1 s ends it.
        game.Host.Advance(4.9f);
        Assert.False(game.IsOver);
        game.Host.Advance(0.2f);
        Assert.True(game.IsOver);
    }

    [Fact]
    public void The_score_and_a_new_best_show_at_once_and_the_best_is_kept_across_a_reload_and_a_new_start_of_the_game()
    {
        // A fresh temporary folder for each run keeps the settings of an earlier run from
        // supplying the best score.
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-tilerows-").FullName, "settings.json");
        var game = new TileRowsGame(settingsFile: file, before: w => w.Settings.SetInt(TileRowsKeys.HIGH_SCORE, 3));
        Assert.Equal("Score: 0\nHigh-Score: 3", game.ScoreText);
        Assert.Equal("HIGH SCORE: 3", StartPanelBest(game));

        game.Start();
        for (int i = 0; i < 5; i++) game.TapLit();
        Assert.Equal("Score: 5\nHigh-Score: 5", game.ScoreText);
        // During play the new best is only on the label, which reads 5 while the settings still
        // hold 3. It has reached the settings once the player is back on the start panel.
        Assert.Equal(3, game.World.Settings.GetInt(TileRowsKeys.HIGH_SCORE));

        game.LoseAndWait().ReturnHome();
        Assert.Equal(5, game.World.Settings.GetInt(TileRowsKeys.HIGH_SCORE));
        Assert.Equal("HIGH SCORE: 5", StartPanelBest(game));

        // A lower score later leaves the best as it was.
        game.Start().TapLit().LoseAndWait().ReturnHome();
        Assert.Equal("HIGH SCORE: 5", StartPanelBest(game));
        // The second game gets nothing but the file path, so the best of 5 has to be written to
        // disk before that game is built.
        game.World.Settings.Save();

        var again = new TileRowsGame(settingsFile: file);
        Assert.Equal("HIGH SCORE: 5", StartPanelBest(again));
        Assert.Equal("Score: 0\nHigh-Score: 5", again.ScoreText);
    }

    /// <summary>
    /// The columns are the score, whether a wallet exists, the coins afterwards from a wallet of
    /// 100, and the line on the card. Coins are the score divided by 12 and rounded down: 35 gives
    /// 2, 11 gives 0 and 12 gives 1, which also covers the singular "coin". Without a wallet no key
    /// may be created, hence the null, and the card leaves coins out.
    /// </summary>
    public static TheoryData<int, bool, int?, string> Payouts => new()
    {
        { 35, true, 102, "Score 35: you earned 2 coins" },
        { 11, true, 100, "Score 11: no coins this time, 12 points make a coin" },
        { 12, true, 101, "Score 12: you earned 1 coin" },
        { 0, true, 100, "Score 0: no coins this time, 12 points make a coin" },
        { 35, false, null, "Score 35" },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void Tapping_the_game_over_screen_pays_a_coin_for_every_twelve_points_into_an_existing_wallet_and_starts_again(int score, bool wallet, int? coinsAfter, string card)
    {
        var game = new TileRowsGame(coins: wallet ? 100 : null).Start();
        game.Score.score = score;
        game.LoseAndWait();
        Assert.Equal(card, game.GameOverScreenScript.scoreLine!.Value);
        // The scene has the same name before and after the return, so a different generator object
        // is what proves that it was loaded again.
        var lost = game.Generator;

        game.ReturnHome();

        // Asks for the key first, because a missing wallet must be told apart from one that holds
        // a number.
        Assert.Equal(coinsAfter, game.World.Settings.HasKey(Constants.MY_COINS) ? game.Coins : null);
        Assert.Equal(Scenes.MINI_GAME_2, game.Scene);
        Assert.NotSame(lost, game.Generator);
        Assert.NotNull(game.World.Find(TileRowsGame.StartButton));
        Assert.Equal(0, game.Score.score);
    }

    [Fact]
    public void The_game_over_screen_ignores_taps_for_three_seconds_then_asks_for_one_and_counts_each_game_over()
    {
        var game = new TileRowsGame(coins: 100).Start();
        game.Score.score = 40;
        game.TapWrong();
        var screen = game.GameOverScreenScript;
        Assert.Equal("GAME OVER", screen.gt1!.Value);
        Assert.Equal("Score 40: you earned 3 coins", screen.scoreLine!.Value);
        // The game over is counted as soon as the round is lost, before the player has tapped the
        // screen away.
        Assert.Equal(1, game.World.Settings.GetInt(TileRowsKeys.DEATH_COUNTER));

        // A tap 2.7 s after the loss is ignored and pays nothing, although the card already names
        // the 3 coins. Another 0.4 s passes the three-second mark, the text changes to the retry
        // message, and the next return pays 40 / 12 = 3 coins.
        game.Host.Advance(2.7f);
        game.TapAt(270, 480);
        Assert.True(game.IsOver);
        Assert.Equal(100, game.Coins);
        Assert.Equal("GAME OVER", screen.gt1.Value);

        game.Host.Advance(0.4f);
        Assert.Equal(screen.retryMSG, screen.gt1.Value);
        Assert.Equal(screen.retryMSG, screen.gt2!.Value);
        game.ReturnHome();
        Assert.Equal(103, game.Coins);

        game.Start().LoseAndWait();
        Assert.Equal(2, game.World.Settings.GetInt(TileRowsKeys.DEATH_COUNTER));
    }

    [Fact]
    public void The_sound_switch_turns_the_tick_and_the_miss_off_and_on_and_leaves_the_house_sound_alone()
    {
        // "Sound" is the house's own key and is separate from the game's switch. The game's key is
        // not written here, so the 1 read below is what the game starts with when nothing was
        // stored.
        var game = new TileRowsGame(before: w => w.Settings.SetInt("Sound", 1));
        var face = game.World.Find(TileRowsGame.SoundButton)!.GetComponent<Image>()!;
        Assert.Equal(1, game.World.Settings.GetInt(TileRowsKeys.SOUND));
        Assert.Same(ShellArt.SoundOn, face.ActiveSprite);

        game.Host.TapObject(TileRowsGame.SoundButton);
        Assert.Equal(0, game.World.Settings.GetInt(TileRowsKeys.SOUND));
        Assert.Same(ShellArt.SoundOff, face.ActiveSprite);
        game.Start().TapLit();
        Assert.False(game.Generator.sound!.IsPlaying);
        game.TapWrong();
        Assert.False(game.Generator.missSound!.IsPlaying);
        Assert.Equal(1, game.World.Settings.GetInt("Sound"));

        // Begins from the opposite state, stored as off, so that the same button is seen to turn
        // the sound on.
        var loud = new TileRowsGame(before: w => w.Settings.SetInt(TileRowsKeys.SOUND, 0));
        Assert.Same(ShellArt.SoundOff, loud.World.Find(TileRowsGame.SoundButton)!.GetComponent<Image>()!.ActiveSprite);
        loud.Host.TapObject(TileRowsGame.SoundButton);
        loud.Start().TapLit();
        Assert.True(loud.Generator.sound!.IsPlaying);
        loud.TapWrong();
        Assert.True(loud.Generator.missSound!.IsPlaying);
    }

    /// <summary>
    /// Works only while the start panel is up; at other times the lookup gives null and the test
    /// stops with a null reference.
    /// </summary>
    private static string StartPanelBest(TileRowsGame game) =>
        game.World.Find(TileRowsGame.StartPanel + "/Card/High Score")!.GetComponent<Text>()!.Value;
}
