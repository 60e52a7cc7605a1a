/*
 * Opens the runner's menu in a fresh host for each case, presses one control and checks what
 * follows. Navigation is judged by the active scene after the press. The sound and music switches
 * are judged in three places that must agree: the picture on the button, the live settings and the
 * settings as saved.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Art;
using PetHouse.Game.MiniGames.Runner.Builders;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>The runner's menu: where each button leads, and the sound and music switches with their pictures.</summary>
public class MenuTests
{
    /// <summary>
    /// Buttons are found by their path, so renaming one in the menu's builder breaks these tests.
    /// </summary>
    private const string Canvas = RunnerMenuScene.CanvasName + "/";

    public static TheoryData<string, string> Destinations => new()
    {
        { "Button - Easy", MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE },
        { "Button - Normal", MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE },
        { "Button - Hard", MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE },
        { "Button - Expert", MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE },
        { "Button - Leaderboard", MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE },
        { "Button - Exit", Scenes.MINI_GAMES_SCENE },
    };

    [Theory]
    [MemberData(nameof(Destinations))]
    public void Each_button_opens_its_scene(string button, string scene)
    {
        var game = new RunnerHost(Scenes.MINI_GAME_5);
        // The scene is read a frame after the tap, because a requested load is not expected to be
        // complete at once.
        game.Tap(Canvas + button).Frames(1);
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void The_back_key_returns_to_the_mini_games()
    {
        var game = new RunnerHost(Scenes.MINI_GAME_5);
        game.Host.PressBack().Frame().Frame();
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
    }

    /// <summary>
    /// Each switch is started both ways, since one that could only mute would pass from the unmuted
    /// side alone.
    /// </summary>
    public static TheoryData<string, string, bool> Switches => new()
    {
        { "Button - Sound", "Muted_Sound", false },
        { "Button - Sound", "Muted_Sound", true },
        { "Button - Music", "Muted_Music", false },
        { "Button - Music", "Muted_Music", true },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_shows_its_state_from_the_store_and_each_press_flips_and_saves_it(string button, string key, bool mutedAtStart)
    {
        // An unmuted start leaves the key absent, so a missing key must count as on. The settings
        // file is there for the Saved check below.
        var game = new RunnerHost(Scenes.MINI_GAME_5, s => { if (mutedAtStart) s.SetInt(key, 1); }, settingsFile: RunnerHost.NewSettingsFile());
        var image = game.Object(Canvas + button).GetComponent<Image>()!;
        bool sound = key == "Muted_Sound";
        var on = sound ? ShellArt.SoundOn : RunnerUiArt.MusicOn;
        var off = sound ? ShellArt.SoundOff : RunnerUiArt.MusicOff;
        // The state shows as an override sprite; Same compares references, so it must be the very
        // shared picture and not a lookalike.
        Assert.Same(mutedAtStart ? off : on, image.OverrideSprite);

        game.Tap(Canvas + button);
        Assert.Same(mutedAtStart ? on : off, image.OverrideSprite);
        Assert.Equal(mutedAtStart ? 0 : 1, game.Settings.GetInt(key));
        // The saved copy must already hold the flip right after the press, with no later save or
        // scene change to help it.
        Assert.Equal(mutedAtStart ? 0 : 1, game.Saved().GetInt(key));

        // A second press must lead back to the starting state, which proves a toggle rather than a
        // one-way set.
        game.Tap(Canvas + button);
        Assert.Same(mutedAtStart ? off : on, image.OverrideSprite);
        Assert.Equal(mutedAtStart ? 1 : 0, game.Settings.GetInt(key));
    }
}
