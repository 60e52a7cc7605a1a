/*
 * Plays the shooter scene on a headless host and checks what a player sees and hears on the way
 * through it: which panel shows, whether time, bugs and music run, and which scene is active. Each
 * test builds its own game, brings it to a state with taps or StartRound, acts once or twice, and
 * then reads objects by path or tag and components by their fields. Where a test needs a game over
 * without waiting for the bugs, it sets the health counter to 1 and calls UpdateScore. Pausing
 * shows up as a time scale of 0, which the tests expect back at 1 after a resume or an exit.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Inputs;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Shooter;
using PetHouse.Game.MiniGames.Shooter.Art;
using PetHouse.Game.Tests.Ads;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

public class ShooterScreensTests
{
    /// <summary>
    /// Panels are looked up by their path under the canvas, and the tests append "/Card/Button -
    /// ..." to these paths to reach a button, so renaming an object in the scene has to be matched
    /// here.
    /// </summary>
    private const string GameOverPanel = ShooterGame.Canvas + "/GameOverPanel";
    private const string StartPanel = ShooterGame.Canvas + "/StartPanel";
    private const string FirstPanel = ShooterGame.Canvas + "/FirstPanel";
    private const string PausePanel = ShooterGame.Canvas + "/PausePanel";

    [Fact]
    public void The_scene_opens_on_the_first_panel_and_continuing_shows_the_start_panel_with_nothing_playing()
    {
        var game = new ShooterGame();
        Assert.True(game.Shows(FirstPanel));
        Assert.False(game.Shows(StartPanel));

        game.Host.TapObject(ShooterGame.Continue).RunFrames(10);

        Assert.False(game.Shows(FirstPanel));
        Assert.True(game.Shows(StartPanel));
        // Ten frames later there is still no bug and the game component is off, which shows that
        // Continue by itself does not begin a round.
        Assert.Empty(game.Enemies);
        Assert.False(game.Game.Enabled);
        Assert.True(game.World.Find(ShooterNames.Music)!.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Start_hides_the_panels_and_the_backdrop_shows_the_pause_button_and_fills_the_field()
    {
        var game = new ShooterGame().StartRound();
        game.Advance(0.2f);

        // The two lookups are joined with "or" inside a False check, so both the panel and the
        // backdrop must be hidden for it to pass.
        Assert.False(game.Shows(StartPanel) || game.Shows(ShooterGame.Canvas + "/Background"));
        Assert.True(game.Shows(ShooterGame.Pause));
        Assert.True(game.Shows(ShooterGame.Canvas + "/Score"));
        // The count is exact after 0.2 seconds of play, so an extra bug spawned, or one lost, that
        // early in the round would fail here.
        Assert.Equal(GameHandler.StartingEnemies, game.Enemies.Count);
        Assert.True(game.Game.initialized);
    }

    [Fact]
    public void A_cub_left_to_the_bugs_loses_its_hearts_and_the_round_ends_within_half_a_minute()
    {
        var game = new ShooterGame().StartRound();

        // The limit is counted in frames: 30 * 60 = 1800, which is half a minute at 60 frames a
        // second. Nothing is tapped, so the bugs alone must take the hearts.
        game.Host.RunUntil(() => game.Health.IsGameOver, 30 * 60);

        Assert.True(game.Shows(GameOverPanel));
        Assert.Equal(0, game.Health.CoinsPaid);
    }

    /// <summary>
    /// Each row names the state to reach, the scene expected after the back key, and the path that
    /// must then be showing. An empty path skips that last check, as the start panel's row leaves
    /// for the hub, where the shooter's panels are gone.
    /// </summary>
    public static TheoryData<string, string, string> BackKeys => new()
    {
        { "start panel", Scenes.MINI_GAMES_SCENE, "" },
        { "play", Scenes.MINI_GAME_1, PausePanel },
        { "pause panel", Scenes.MINI_GAME_1, ShooterGame.Pause },
        { "game over", Scenes.MINI_GAME_1, GameOverPanel },
        { "first panel", Scenes.MINI_GAME_1, FirstPanel },
    };

    [Theory]
    [MemberData(nameof(BackKeys))]
    public void The_back_key_leaves_from_the_start_panel_pauses_play_resumes_a_pause_and_waits_on_game_over(string where, string scene, string shownAfter)
    {
        var game = new ShooterGame();
        // "first panel" has no case because the scene already opens there. A new row whose name
        // matches no case would also run from the first panel without any complaint.
        switch (where)
        {
            case "start panel": game.Host.TapObject(ShooterGame.Continue); break;
            case "play": game.StartRound(); break;
            case "pause panel": game.StartRound().Host.TapObject(ShooterGame.Pause); break;
            case "game over":
                // With the counter at 1, a single UpdateScore ends the round at once, so this row
                // does not depend on how the bugs move.
                game.StartRound().Health.counter = 1;
                game.Health.UpdateScore();
                break;
        }

        game.Host.PressBack().RunFrames(2);

        Assert.Equal(scene, game.World.Scenes.ActiveSceneName);
        if (shownAfter.Length > 0) Assert.True(game.Shows(shownAfter), $"{shownAfter} shows after the back key on the {where}");
        // Time stands still after the back key in the "play" row alone. The "pause panel" row
        // starts at 0 and must return to 1, and the game-over screen is expected to leave time
        // running.
        Assert.Equal(where == "play" ? 0f : 1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Pause_stops_the_bugs_the_aim_and_the_shooting_and_resume_lets_them_go_on()
    {
        var game = new ShooterGame().StartRound();
        game.Advance(0.3f);
        var bug = game.Enemies[0].sprite!;

        game.Host.TapObject(ShooterGame.Pause);
        // The position is read after the pause tap, because the bug may still move in the frames
        // before the pause takes hold. The same sprite is compared again after the resume, to show
        // that it was held and not replaced.
        var at = bug.WorldPosition;
        game.Advance(1);
        // This tap lands on the field while the game is paused. The next checks look for what it
        // must not cause: a bullet in the world or a turn of the cub.
        game.TapWorld(new System.Numerics.Vector2(300, 0));

        Assert.Equal(at, bug.WorldPosition);
        Assert.Null(game.World.FindWithTag(ShooterNames.BulletTag));
        Assert.Equal(0, game.Cub.Angle);

        game.Host.TapObject(ShooterGame.Resume);
        game.Advance(0.3f);
        Assert.NotEqual(at, bug.WorldPosition);
        Assert.True(game.Shows(ShooterGame.Pause));
        Assert.False(game.Shows(PausePanel));
    }

    [Fact]
    public void A_round_left_for_another_window_waits_on_the_pause_panel_and_a_menu_does_not_start_one()
    {
        var game = new ShooterGame();
        // First half: losing focus on a menu must leave the start panel up. Focus is given back
        // before Start is tapped, so that the second loss of focus is a new event that happens
        // during play.
        game.Host.TapObject(ShooterGame.Continue).SetFocus(false).Frame();
        Assert.True(game.Shows(StartPanel));
        game.Host.SetFocus(true).Frame();

        game.Host.TapObject(ShooterGame.Start).RunFrames(2).SetFocus(false).Frame();

        Assert.True(game.Shows(PausePanel));
        Assert.Equal(0f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Exit_from_the_start_or_pause_panel_goes_back_to_the_hub_at_full_speed()
    {
        var fromStart = new ShooterGame();
        fromStart.Host.TapObject(ShooterGame.Continue).TapObject(StartPanel + "/Card/Button - Exit");
        Assert.Equal(Scenes.MINI_GAMES_SCENE, fromStart.World.Scenes.ActiveSceneName);

        var fromPause = new ShooterGame().StartRound();
        fromPause.Host.TapObject(ShooterGame.Pause).TapObject(PausePanel + "/Card/Button - Exit");
        Assert.Equal(Scenes.MINI_GAMES_SCENE, fromPause.World.Scenes.ActiveSceneName);
        // The pause panel is reached with the time scale at 0, and the scale belongs to the world
        // rather than to the scene, so without a reset the hub would open frozen.
        Assert.Equal(1f, fromPause.World.Time.TimeScale);
    }

    [Fact]
    public void Menu_after_a_game_over_opens_the_scene_again_on_its_first_panel()
    {
        var game = new ShooterGame().StartRound();
        game.Health.counter = 1;
        game.Health.UpdateScore();

        game.Host.TapObject(GameOverPanel + "/Card/Button - Menu").Frame();

        Assert.Equal(Scenes.MINI_GAME_1, game.World.Scenes.ActiveSceneName);
        // The active scene has the same name before and after the tap, so the check above cannot
        // prove a reload. The first panel showing again does.
        Assert.True(game.Shows(FirstPanel));
    }

    [Theory]
    [InlineData("Button - Retry")]
    [InlineData("Button - Menu")]
    public void Retry_and_menu_ask_for_the_counted_interstitial(string button)
    {
        // The ad counter is read from this world's settings, so the test runs on AdsGame. That has
        // no StartRound here, hence the two taps to begin and the health bar fetched from the
        // camera by tag.
        var ads = new AdsGame(Scenes.MINI_GAME_1);
        var game = ads.Host;
        game.TapObject(ShooterGame.Continue).TapObject(ShooterGame.Start);
        var camera = ads.World.FindWithTag(ShooterNames.MainCameraTag)!;
        camera.GetComponent<HealthBar>()!.counter = 1;
        camera.GetComponent<HealthBar>()!.UpdateScore();

        game.TapObject(GameOverPanel + "/Card/" + button);

        // The counter must stand at exactly 1: the button asks once, and a second request for the
        // same tap would fail the test.
        Assert.Equal(1, ads.World.Settings.GetInt(AdvertisementsManager.AdCounterKeys[0]));
    }

    [Fact]
    public void Switching_the_music_off_and_on_plays_it_again_from_its_start_and_turns_both_buttons()
    {
        var game = new ShooterGame();
        game.Host.TapObject(ShooterGame.Continue);
        // Two seconds of play take the music past 1.5 seconds, so that a restart from the top can
        // be told apart from a resume at the old place.
        game.Advance(2);
        var music = game.World.Find(ShooterNames.Music)!.GetComponent<AudioSource>()!;
        Assert.True(music.PlaybackTime > 1.5f);
        const string mainButton = StartPanel + "/Card/Button - Music";

        game.Host.TapObject(mainButton);
        Assert.False(music.IsPlaying);
        Assert.Same(ShooterArt.MusicOff, game.Buttons.musicButtonMainPanel!.GetComponent<PetHouse.Engine.Ui.Image>()!.Sprite);
        // The tap was on the start panel's button, yet the pause panel's image must change too,
        // since both show one setting.
        Assert.Same(ShooterArt.MusicOff, game.Buttons.musicButtonPausePanel!.GetComponent<PetHouse.Engine.Ui.Image>()!.Sprite);

        game.Host.TapObject(mainButton);
        Assert.True(music.IsPlaying);
        Assert.True(music.PlaybackTime < 0.1f, $"the music starts again from the top, not at {music.PlaybackTime}");
        Assert.Same(ShooterArt.MusicOn, game.Buttons.musicButtonPausePanel!.GetComponent<PetHouse.Engine.Ui.Image>()!.Sprite);
    }

    [Fact]
    public void With_sound_off_no_effect_plays_not_even_a_new_shots_own_sound()
    {
        var game = new ShooterGame().StartRound().KeepEnemies(0);
        game.Host.TapObject(ShooterGame.Pause).TapObject(PausePanel + "/Card/Button - Sound").TapObject(ShooterGame.Resume);
        // Sound was switched off on the pause panel, and the button checked here is the one on the
        // main panel, so this also covers keeping the two in step.
        Assert.Same(ShooterArt.SoundOff, game.Sounds.soundButtonMainPanel!.GetComponent<PetHouse.Engine.Ui.Image>()!.Sprite);
        game.Advance(1.5f);

        game.TapWorld(new System.Numerics.Vector2(0, 300));
        // The web is made by hand, since no spider is kept to fling one. It carries its own audio
        // source and its own sound flag, so silencing the shared source would not be enough; the
        // frame run afterwards lets its scripts act.
        var web = game.Stage.CreateSprite(ShooterNames.SpiderShot);
        web.WorldPosition = new System.Numerics.Vector2(300, 300);
        game.Host.Frame();

        Assert.False(game.Sounds.audioSource!.IsPlaying);
        Assert.False(web.GetComponent<AudioSource>()!.IsPlaying);
        Assert.False(web.GetComponent<SoundManagerWeapon>()!.sound);
    }

    [Fact]
    public void With_sound_on_a_shot_and_a_spiders_web_are_heard()
    {
        var game = new ShooterGame().StartRound().KeepEnemies(0);

        game.TapWorld(new System.Numerics.Vector2(0, 300));
        // The bullet is checked before the sound, so a shot that was never fired is not mistaken
        // for a silent one.
        Assert.NotNull(game.World.FindWithTag(ShooterNames.BulletTag));
        Assert.True(game.Sounds.audioSource!.IsPlaying, "the zap is heard");
        var web = game.Stage.CreateSprite(ShooterNames.SpiderShot);
        web.WorldPosition = new System.Numerics.Vector2(300, 300);
        game.Host.Frame();

        Assert.True(web.GetComponent<AudioSource>()!.IsPlaying, "the web is heard as it is flung");
    }

    [Fact]
    public void The_floor_covers_the_whole_view_and_the_cub_stands_in_its_middle()
    {
        var game = new ShooterGame();
        var floor = game.World.Find("Backdrop/Floor")!;
        var rect = PetHouse.Engine.Diagnostics.ObjectBounds.ScreenRect(floor);

        Assert.Equal(0, rect.X, 0.01f);
        Assert.Equal(0, rect.Y, 0.01f);
        Assert.Equal(540, rect.Width, 0.01f);
        Assert.Equal(960, rect.Height, 0.01f);
        var cub = PetHouse.Engine.Diagnostics.ObjectBounds.ScreenRect(game.World.FindWithTag(ShooterNames.PlayerTag)!);
        // The middle of the 540 by 960 view is (270, 480). Unlike the floor's edges, this is
        // compared without a tolerance.
        Assert.Equal(new System.Numerics.Vector2(270, 480), cub.Center);
    }

    [Fact]
    public void The_menus_pause_holds_the_music_and_time_without_changing_the_panels_and_its_game_over_goes_back_to_the_start_panel()
    {
        var game = new ShooterGame().StartRound();
        var menu = game.World.Find(ShooterGame.Canvas)!.GetComponent<MainMenu>()!;
        var music = game.World.Find(ShooterNames.Music)!.GetComponent<AudioSource>()!;

        // The menu's methods are called directly. Unlike the pause button on the screen,
        // OnPauseClick stops time, music, game and cub but must leave the pause button showing and
        // the pause panel hidden.
        menu.OnPauseClick();
        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.False(music.IsPlaying);
        Assert.False(game.Game.Enabled || game.Cub.Enabled);
        Assert.True(game.Shows(ShooterGame.Pause));
        Assert.False(game.Shows(PausePanel));

        menu.OnPlayAgainClick();
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.True(music.IsPlaying);
        Assert.True(game.Game.Enabled && game.Cub.Enabled);

        // Called in the middle of a running round, this must also clear the bugs and switch off
        // health and score, so that nothing goes on behind the start panel.
        menu.MainMenuOnGameOver();
        Assert.True(game.Shows(StartPanel));
        Assert.False(game.Health.Enabled || game.Score.Enabled);
        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void Leaving_the_scene_after_the_menu_silenced_everything_gives_the_house_its_sound_back()
    {
        var game = new ShooterGame();
        // Passing true silences: the listener is paused afterwards.
        game.World.Find(ShooterGame.Canvas)!.GetComponent<MainMenu>()!.SetSound(true);
        // The listener comes from the world's audio mixer, not from an object in the scene, so its
        // pause would outlast the shooter unless leaving the scene undoes it.
        var listener = game.World.GetSystem<AudioMixer>().Listener;
        Assert.True(listener.Pause);

        game.World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);
        game.Host.Frame();

        Assert.False(listener.Pause);
        Assert.Equal(1f, listener.Volume);
    }
}
