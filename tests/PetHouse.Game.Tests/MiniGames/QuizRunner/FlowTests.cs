/*
 * Follows the quiz from screen to screen through QuizGame, which opens a scene, taps buttons by
 * their path in the scene and passes time by frames or seconds. Results are read from the current
 * scene name, the stored settings, the screen and the music player. BackgroundMusic.instance is
 * static and outlives scene loads, so the tests compare the same object before and after. Settings
 * that a scene reads on opening are written in the before callback, ahead of the scene's start.
 */
using System.Numerics;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Tweens;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.QuizRunner;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;

namespace PetHouse.Game.Tests.MiniGames.QuizRunner;

/// <summary>The quiz's screens and the ways between them, the landscape turn, the sound switch, the music during play only, and the entrances.</summary>
public class FlowTests
{
    private const string Menu = "MiniGame3_MenuScene";

    /// <summary>
    /// The rows hold the starting scene, the button's path and the scene expected after the tap.
    /// Play leads to the loading scene, which goes on to the game by itself after a short wait.
    /// </summary>
    public static TheoryData<string, string, string> Ways => new()
    {
        { Menu, "QuizCanvas/Button - Play", MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE },
        { Menu, "QuizCanvas/Button - How To Play", MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE },
        { Menu, "QuizCanvas/Button - Leaderboard", MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE },
        { Menu, "QuizCanvas/Button - Exit", Scenes.MINI_GAMES_SCENE },
        { MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE, "QuizCanvas/Button - Back", Menu },
        { MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE, "Button - Play", MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE },
        { MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE, "QuizCanvas/Button - Back", Menu },
        { MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, "QuizCanvas/Button - Home", Menu },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_button_leads_where_it_says(string from, string button, string to)
    {
        var game = new QuizGame(from);
        // Buttons can slide in from outside the screen, so the entrance gets time to finish before
        // the tap.
        game.Advance(1.1f);
        game.Tap(button);
        Assert.Equal(to, game.Scene);
    }

    [Fact]
    public void From_the_hub_the_menu_turns_the_screen_the_loading_leads_to_play_and_the_way_back_is_portrait()
    {
        var game = new QuizGame(Scenes.MINI_GAMES_SCENE);
        game.Tap("MiniGamesCanvas/Button - Quiz Runner");
        Assert.Equal(Menu, game.Scene);
        Assert.Equal(ScreenOrientation.Landscape, game.World.Screen.Orientation);
        Assert.Equal(Engine.Platform.Screen.NeverSleep, game.World.Screen.SleepTimeout);

        // The loading scene is still there after 0.6 seconds and gone after 0.8, which places its
        // wait between the two.
        game.Load(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE).Advance(0.6f);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE, game.Scene);
        game.Advance(0.2f);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, game.Scene);

        // The way back takes two steps: Home leads from play to the menu, and the back key leads
        // from the menu to the hub, where the screen must be upright again.
        game.Tap("QuizCanvas/Button - Home").Frame();
        game.Host.PressBack();
        game.Frame();
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
        Assert.Equal(ScreenOrientation.Portrait, game.World.Screen.Orientation);
    }

    [Fact]
    public void The_sound_button_flips_and_stores_the_mute_and_the_menu_shows_the_off_picture()
    {
        // The mute is stored before the menu opens, so the off picture must come from the handler
        // reading the setting and not from a tap.
        var game = new QuizGame(Menu, before: w => w.Settings.SetInt(QuizKeys.IsSoundMuted, 1));
        var handler = game.World.FindObjectOfType<MiniGame3_ButtonHandler>()!;
        Assert.Same(QuizArt.SoundOff, handler.soundButton!.OverrideSprite);
        game.Tap("QuizCanvas/Button - Sound");
        Assert.Equal(0, game.World.Settings.GetInt(QuizKeys.IsSoundMuted));
        Assert.Same(QuizArt.SoundOn, handler.soundButton.OverrideSprite);
        game.Tap("QuizCanvas/Button - Sound");
        Assert.Equal(1, game.World.Settings.GetInt(QuizKeys.IsSoundMuted));
    }

    [Fact]
    public void The_music_plays_during_play_only_restarts_with_each_game_and_stays_one()
    {
        var game = new QuizGame(Menu);
        // The player already exists in the menu, though silent; the same object must be found
        // after the loads that follow.
        var music = BackgroundMusic.instance!;
        Assert.False(music.Source!.IsPlaying);
        game.Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        Assert.Same(music, BackgroundMusic.instance);
        Assert.True(music.Source.IsPlaying);
        Assert.Single(game.World.FindObjectsOfType<BackgroundMusic>());
        // A second of play moves the position well away from the start, so that the restart
        // checked below can be told from music that merely went on.
        game.Advance(1f);
        Assert.True(music.Source.TimeSamples > 0);

        game.Load(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        Assert.False(music.Source.IsPlaying);
        game.Load(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        Assert.True(music.Source.IsPlaying);
        // At 44100 samples a second this is a tenth of a second, while music resumed from the
        // earlier run would stand near a full second.
        Assert.True(music.Source.TimeSamples < 44100 / 10);
        game.Load(Scenes.MINI_GAMES_SCENE);
        Assert.False(music.Source.IsPlaying);
    }

    [Fact]
    public void Muted_the_play_scene_is_silent_music_and_all()
    {
        var game = new QuizGame(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, before: w => w.Settings.SetInt(QuizKeys.IsSoundMuted, 1));
        // With the obstacles held, the cub cannot be hit during the test. The jump and the right
        // answer then come first, so that an effect started by either would be among the sources
        // checked.
        GameScene.canMoveObs = false;
        game.Tap("QuizCanvas/Button - Up").Answer(right: true).Advance(0.2f);
        Assert.False(BackgroundMusic.instance!.Source!.IsPlaying);
        Assert.DoesNotContain(game.World.FindObjectsOfType<Engine.Audio.AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void A_panel_sliding_in_from_the_left_overshoots_on_the_in_out_back_curve_and_does_so_again_when_shown_again()
    {
        var game = new QuizGame(Menu);
        var button = game.World.Find("QuizCanvas/Button - How To Play")!;
        var tween = button.GetComponent<tweens>()!;
        // The tween keeps the resting place as three separate numbers, and this is where the
        // button must end.
        var home = new Vector3(tween.startPos[0], tween.startPos[1], tween.startPos[2]);
        for (int showing = 0; showing < 2; showing++)
        {
            Assert.True(button.Transform.LocalPosition.X < home.X - 1000, $"showing {showing} starts off to the left");
            float furthest = float.MinValue;
            for (int frame = 0; frame < 70; frame++)
            {
                game.Frame();
                furthest = MathF.Max(furthest, button.Transform.LocalPosition.X);
            }
            // The furthest point is tracked over the frames because the overshoot is gone by the
            // time the button has settled.
            Assert.True(furthest > home.X + 1, "it overshoots before it settles");
            Assert.Equal(home.X, button.Transform.LocalPosition.X, 1);
            // Hiding must put the button back exactly at its resting place. Showing it again
            // restarts the entrance, which the next pass checks from its off-screen start.
            button.SetActive(false);
            Assert.Equal(home, button.Transform.LocalPosition);
            button.SetActive(true);
        }
        // The in-out curve is symmetric about its middle, so half the time gives half the way
        // despite the overshoot at the ends.
        Assert.Equal(0.5f, Easing.Evaluate(Ease.InOutBack, 0.5f), 3);
    }
}
