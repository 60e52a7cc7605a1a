/*
 * Moves between the jumper's panels as a player does, then checks which panel shows, whether time
 * runs and whether sound is heard. At opens a new game on a named screen, and ShowingPanel turns
 * the visible panel back into its name. JumperGame looks up the manager, and through it the GUI
 * and the cub, on each access, so a reference kept from before a scene load belongs to the old
 * scene. The sound flag, the restart flag and the entry counter are reached through static
 * members, which a scene load does not clear by itself.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

/// <summary>The jumper's screens: their buttons, the back key's order, the frozen and running time, and the sound switch.</summary>
public class JumperScreenTests
{
    private const string Instructions = JumperGame.Canvas + "/MainScreenPanel/Button - Instructions";
    private const string HighScore = JumperGame.Canvas + "/MainScreenPanel/Button - High Score";
    /// <summary>
    /// The two exits lead to different places: this one leaves for the hub, while the pause
    /// screen's exit returns to the jumper's own main screen.
    /// </summary>
    private const string Exit = JumperGame.Canvas + "/MainScreenPanel/Button - Exit";
    private const string PauseExit = JumperGame.Canvas + "/PauseScreenPanel/Card/Button - Exit";

    /// <summary>
    /// The theory rows name screens as text, and this ties each name to its panel. An unknown name
    /// throws, so a misspelt row cannot pass unnoticed.
    /// </summary>
    private static GameObject? Panel(JumperGame game, string name) => name switch
    {
        "main" => game.Gui.MainScreenPanel,
        "instructions" => game.Gui.InstructionsPanel,
        "high score" => game.Gui.HighScorePanel,
        "in game" => game.Gui.IngameScreenPanel,
        "pause" => game.Gui.PauseScreenPanel,
        "end" => game.Gui.EndScreenPanel,
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Single throws unless exactly one of the six panels is active, so each call also checks that
    /// no two screens overlap and that one is there.
    /// </summary>
    private static string ShowingPanel(JumperGame game) =>
        new[] { "main", "instructions", "high score", "in game", "pause", "end" }.Single(name => game.Showing(Panel(game, name)));

    /// <summary>Gets to a screen the way a player does.</summary>
    private static JumperGame At(string screen)
    {
        var game = new JumperGame();
        // There is no case for "main", since a new game already opens on it. A mistyped name would
        // stay there too and fail the check after the switch.
        switch (screen)
        {
            case "instructions": game.Host.TapObject(Instructions); break;
            case "high score": game.Host.TapObject(HighScore); break;
            case "in game": game.StartPlaying().Seconds(1); break;
            case "pause": game.StartPlaying().Seconds(1).Host.TapObject(JumperGame.Pause); break;
            case "end":
                game.StartPlaying().Seconds(1).Manager.endGame();
                // Two seconds take the game past the delay before the end panel appears.
                game.Seconds(2);
                break;
        }
        Assert.Equal(screen, ShowingPanel(game));
        return game;
    }

    /// <summary>
    /// Time stands still on each jumper screen reached here except the climb itself, so only
    /// "pause", which goes back into play, and the hub expect a scale of 1. An empty screen name
    /// means that no jumper panel is expected.
    /// </summary>
    public static TheoryData<string, string, string, float> BackKey => new()
    {
        // from, scene after, screen after, time scale after
        { "main", Scenes.MINI_GAMES_SCENE, "", 1 },
        { "instructions", Scenes.MINI_GAME_4, "main", 0 },
        { "high score", Scenes.MINI_GAME_4, "main", 0 },
        { "in game", Scenes.MINI_GAME_4, "pause", 0 },
        { "pause", Scenes.MINI_GAME_4, "in game", 1 },
        { "end", Scenes.MINI_GAME_4, "main", 0 },
    };

    [Theory]
    [MemberData(nameof(BackKey))]
    public void The_back_key_steps_back_one_screen_and_from_the_main_screen_leaves_for_the_hub(string from, string scene, string screen, float timeScale)
    {
        var game = At(from);
        game.Host.PressBack().Frame();

        Assert.Equal(scene, game.Scene);
        // The check is skipped for the hub, because looking up the GUI throws when the scene has
        // no jumper manager.
        if (screen != "") Assert.Equal(screen, ShowingPanel(game));
        Assert.Equal(timeScale, game.World.Time.TimeScale);
    }

    [Fact]
    public void After_the_end_the_back_key_comes_back_to_a_fresh_main_screen_that_waits_frozen()
    {
        var game = At("end");
        var before = game.Manager;
        game.Host.PressBack().Frame();

        // A different manager object proves that the scene was loaded again and not merely
        // switched to another panel. The new game then waits at time scale 0 with its cub hidden
        // until Play is tapped.
        Assert.NotSame(before, game.Manager);
        Assert.False(game.Manager.isGameOver);
        Assert.False(game.Cub.GameObject.ActiveSelf);
        Assert.Equal(0, game.World.Time.TimeScale);
        game.StartPlaying().Seconds(1);
        Assert.Equal(1, game.World.Time.TimeScale);
        Assert.True(game.Cub.GameObject.ActiveSelf);
    }

    [Fact]
    public void Restart_goes_straight_into_a_new_climb()
    {
        var game = At("end");
        game.Host.TapObject(JumperGame.Restart);
        game.Host.Frame();

        Assert.Equal("in game", ShowingPanel(game));
        Assert.False(game.Manager.isGamePaused);
        Assert.True(game.Cub.GameObject.ActiveSelf);
        // The restart flag must be down again once it has been used, or a later load could skip
        // the main screen as well.
        Assert.False(GUIManager.isRestart);
        // The counter has to live through the scene load with its count, and the reloaded scene
        // must not leave a second one beside it.
        Assert.Equal(1, EntryCounterScript.instanceRef!.myAwesomeCounter);
        Assert.Single(game.World.FindObjectsOfType<EntryCounterScript>());
    }

    /// <summary>
    /// The list holds running totals of ads shown, so [0, 0, 1] means nothing after the first two
    /// restarts and one ad after the third.
    /// </summary>
    [Fact]
    public void Every_restart_counts_towards_the_jumpers_interstitial_and_the_third_shows_one()
    {
        var game = new PetHouse.Game.Tests.Ads.AdsGame(Scenes.MINI_GAME_4, before: w => w.Settings.SetInt(Constants.MY_COINS, 100));
        var shownAfter = new List<int>();
        for (int restart = 0; restart < 3; restart++)
        {
            game.Host.TapObject(JumperGame.Play);
            game.Advance(0.5f);
            game.World.FindObjectOfType<MiniGame4GameManager>()!.endGame();
            game.Advance(2);
            game.Host.TapObject(JumperGame.Restart);
            game.Host.Frame();
            shownAfter.Add(game.ShownAds.Count);
            Assert.True(game.World.FindObjectOfType<GUIManager>()!.IngameScreenPanel!.ActiveSelf, "straight into play");
            // A restart lands in play, but the next round begins by tapping Play. Back opens the
            // pause screen and its exit leads to the main screen, where that button is.
            game.Host.PressBack().Frame();
            game.Host.TapObject(JumperGame.Canvas + "/PauseScreenPanel/Card/Button - Exit");
            game.Host.Frame();
        }

        Assert.Equal([0, 0, 1], shownAfter);
    }

    [Fact]
    public void Pausing_freezes_the_climb_and_resuming_goes_on_from_where_it_was()
    {
        var game = At("pause");
        var where = game.CubPosition;
        game.Seconds(2);
        // The position must be exactly the same after two seconds, so even a slight drift during
        // the pause fails the test.
        Assert.Equal(where, game.CubPosition);
        Assert.True(game.Manager.isGamePaused);

        game.Host.TapObject(JumperGame.Resume);
        game.Seconds(0.5f);
        Assert.NotEqual(where, game.CubPosition);
        Assert.False(game.Manager.isGamePaused);
    }

    [Fact]
    public void Losing_the_window_mid_climb_pauses_the_game_and_coming_back_leaves_it_paused()
    {
        var game = At("in game");
        game.Host.SetFocus(false).Frame();
        Assert.Equal("pause", ShowingPanel(game));
        // Getting the focus back must not resume the climb; the player has to do that from the
        // pause screen.
        game.Host.SetFocus(true).Frame();
        Assert.Equal("pause", ShowingPanel(game));
        Assert.Equal(0, game.World.Time.TimeScale);
    }

    [Fact]
    public void The_pause_screens_exit_goes_back_to_the_jumpers_main_screen()
    {
        var game = At("pause");
        game.Host.TapObject(PauseExit);
        game.Host.Frame();

        Assert.Equal(Scenes.MINI_GAME_4, game.Scene);
        Assert.Equal("main", ShowingPanel(game));
        // This way to the main screen is expected to leave the time scale at 1, while the back key
        // rows that end on "main" expect 0.
        Assert.Equal(1, game.World.Time.TimeScale);
    }

    /// <summary>
    /// The same best is written in two ways: 57 reads "Best: 57m" on the main screen and "57" on
    /// the high score screen. With nothing stored, the first is empty and the second shows "0".
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData(57, "57")]
    public void The_high_score_screen_shows_the_best_height_as_a_bare_number(int? best, string shown)
    {
        var game = new JumperGame(before: w =>
        {
            if (best is { } b) w.Settings.SetInt(MiniGame4GameManager.BestScoreKey, b);
        });
        Assert.Equal(best is null ? "" : $"Best: {best}m", game.Gui.mainBestValue!.Value);
        game.Host.TapObject(HighScore);

        Assert.Equal(shown, game.Gui.highScoreValue!.Value);
    }

    /// <summary>
    /// A paused listener is what silence means in these tests, so its Pause should be the opposite
    /// of isSoundOn.
    /// </summary>
    private static AudioListener Listener(JumperGame game) => game.World.GetSystem<AudioMixer>().Listener;

    /// <summary>
    /// The stored 0 is overruled on the first entry and rewritten as 1. After the player mutes the
    /// game, going Home loads the jumper again, and this time the choice must hold in the flag, the
    /// listener and the button alike.
    /// </summary>
    [Fact]
    public void The_first_entry_of_a_run_has_sound_whatever_was_stored_and_later_entries_follow_the_setting()
    {
        var game = new JumperGame(before: w => w.Settings.SetInt(GUIManager.SoundKey, 0));
        Assert.True(GUIManager.isSoundOn);
        Assert.False(Listener(game).Pause);
        Assert.Equal(1, game.World.Settings.GetInt(GUIManager.SoundKey));

        game.Host.TapObject(JumperGame.Sound);
        Assert.False(GUIManager.isSoundOn);
        Assert.True(Listener(game).Pause);
        Assert.Equal(0, game.World.Settings.GetInt(GUIManager.SoundKey));

        game.StartPlaying().Seconds(1).Manager.endGame();
        game.Seconds(2).Host.TapObject(JumperGame.Home);
        game.Host.Frame();
        Assert.False(GUIManager.isSoundOn);
        Assert.True(Listener(game).Pause);
        Assert.False(game.Gui.toggleSoundBtn!.IsOn);

        game.Host.TapObject(JumperGame.Sound);
        Assert.True(GUIManager.isSoundOn);
        Assert.False(Listener(game).Pause);
        Assert.True(game.Gui.toggleSoundBtn.IsOn);
    }

    [Fact]
    public void Leaving_for_the_hub_always_switches_the_sound_back_on()
    {
        var game = new JumperGame();
        game.Host.TapObject(JumperGame.Sound);
        Assert.True(Listener(game).Pause);

        game.Host.TapObject(Exit);

        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
        Assert.True(GUIManager.isSoundOn);
        Assert.False(Listener(game).Pause);
        // The stored setting is switched back along with the flag and the listener, so a mute
        // chosen in the jumper does not stay behind in the settings.
        Assert.Equal(1, game.World.Settings.GetInt(GUIManager.SoundKey));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("end")]
    public void Taken_away_from_a_frozen_muted_screen_the_next_scene_runs_and_is_heard(string screen)
    {
        var game = At(screen);
        game.Gui.turnOffSound();
        Assert.Equal(0, game.World.Time.TimeScale);

        // The load is called directly, without the back key or an exit button, so undoing the
        // freeze and the mute cannot depend on those paths.
        game.World.Scenes.LoadScene(Scenes.MAIN_ROOM);
        game.Host.Frame();

        Assert.Equal(1, game.World.Time.TimeScale);
        Assert.False(Listener(game).Pause);
    }

    [Fact]
    public void The_hubs_jumper_button_opens_the_jumper()
    {
        var game = new JumperGame();
        game.Host.World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);
        game.Host.Frame();
        game.Host.TapObject(PetHouse.Game.Builders.MiniGamesHubScene.CanvasName + "/Button - Jumper");
        game.Host.Frame();

        Assert.Equal(Scenes.MINI_GAME_4, game.Scene);
        Assert.Equal("main", ShowingPanel(game));
    }

    [Fact]
    public void The_spare_screen_controller_plays_from_its_start_panel_and_restarts_the_scene()
    {
        var game = new JumperGame();
        var start = game.World.CreateObject("StartPanel");
        start.SetActive(false);
        var over = game.World.CreateObject("GameOverPanel");
        over.SetActive(false);
        var control = game.World.CreateObject("GUIControl").AddComponent<GUIControl>();
        control.Game = game.Manager;
        control.StartPanel = start;
        control.GameOverPanel = over;
        // Both panels start inactive and are assigned before this frame, because it is during this
        // frame that the controller opens its start panel.
        game.Host.Frame();
        Assert.True(start.ActiveSelf);

        control.showGameOverScreen();
        Assert.True(over.ActiveSelf);
        control.Action("playBtn");
        Assert.False(start.ActiveSelf);
        Assert.False(game.Manager.isGamePaused);
        Assert.Contains(game.Host.Log, line => line.Contains("No Action defined for playBtn", StringComparison.Ordinal));

        var manager = game.Manager;
        control.Action("restartBtn");
        // The reload shows after one frame, and the manager kept from before the press is what
        // tells the new scene from the old one.
        game.Host.Frame();
        Assert.NotSame(manager, game.Manager);
    }
}
