/*
 * Drives the title scene through the fake host and checks the outcome in the settings, the panels,
 * the opened addresses and the quit count. A test starts the scene with Title, taps buttons by
 * their path or presses back, lets time pass with Advance or Frame where an effect comes later,
 * and then asserts. The shared properties look up the running MainScene through its static
 * instance on every read, so they mean something only after Title has returned. Values a test
 * stores through the before action are in place when the scene starts, which is how first-run and
 * returning-player cases differ.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;
using PetHouse.Game.Tests.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Title;

/// <summary>The title scene: first-run values, the sound toggle, play, the character and privacy buttons, and the back key's rules for its panels.</summary>
public class TitleTests
{
    /// <summary>
    /// The before action receives the world ahead of the scene's start, so what it stores counts as
    /// left over from an earlier launch. A settings file is passed only by the tests that read the
    /// saved text back.
    /// </summary>
    private static ShellGame Title(Action<World>? before = null, string? settingsFile = null) =>
        new ShellGame(before, settingsFile).Start(Scenes.MAIN_SCENE);

    private static MainScene Controller => MainScene._instance!;
    private static AudioSource Music => Controller.GetComponent<AudioSource>()!;
    /// <summary>
    /// The face is read as the image's override sprite, so it follows what the toggle last set and
    /// not the sprite the button was built with.
    /// </summary>
    private static Engine.Rendering.Sprite? ToggleFace => Controller.toggleSoundButton!.GetComponent<Image>()!.OverrideSprite;
    private static bool RatingOpen => Controller.rateMePanel!.ActiveSelf;
    private static bool ExitOpen => Controller.exitPanel!.ActiveSelf;

    [Fact]
    public void The_first_launch_writes_100_coins_and_sound_on_and_plays_the_music()
    {
        var game = Title();

        Assert.Equal(100, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal(1, game.World.Settings.GetInt(MainScene.SoundKey));
        Assert.True(Music.IsPlaying);
        Assert.Same(ShellArt.SoundOn, ToggleFace);
        Assert.False(Controller.isTogglePressed);
    }

    /// <summary>
    /// Only exactly 1 counts as on: 5 and -1 are neither kept nor read as true, but are rewritten
    /// to 0 during the start.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    public void Sound_stored_as_anything_but_1_stays_silent_and_is_written_0(int stored, int written)
    {
        var game = Title(world => world.Settings.SetInt(MainScene.SoundKey, stored));

        Assert.Equal(written, game.World.Settings.GetInt(MainScene.SoundKey));
        Assert.False(Music.IsPlaying);
        Assert.Same(ShellArt.SoundOff, ToggleFace);
    }

    [Fact]
    public void Coins_already_there_are_kept()
    {
        var game = Title(world => world.Settings.SetInt(Constants.MY_COINS, 7));
        Assert.Equal(7, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void The_sound_button_flips_the_music_the_face_and_the_setting()
    {
        var game = Title();

        game.Tap("TitleCanvas/Button - Sound");
        Assert.False(Music.IsPlaying);
        Assert.Same(ShellArt.SoundOff, ToggleFace);
        Assert.Equal(0, game.World.Settings.GetInt(MainScene.SoundKey));

        game.Tap("TitleCanvas/Button - Sound");
        Assert.True(Music.IsPlaying);
        Assert.Same(ShellArt.SoundOn, ToggleFace);
        Assert.Equal(1, game.World.Settings.GetInt(MainScene.SoundKey));
    }

    /// <summary>
    /// Without a handler the tap must still lead to the room, so the load cannot depend on an ad
    /// being shown.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_asks_for_the_interstitial_and_loads_the_main_room_a_quarter_second_later_either_way(bool withAds)
    {
        int shown = 0;
        // The handler is static and outlives a test, so each case assigns it, the one without ads
        // setting null to clear what the other left.
        var game = Title(_ => PlayInterstitial.ShowPlayInterstitial = withAds ? _ => shown++ : null);

        game.Tap("TitleCanvas/Button - Play");
        Assert.Equal(withAds ? 1 : 0, shown);
        // The two advances bracket the quarter second: at 0.2 s the title is still the scene, and
        // at 0.3 s the room has replaced it.
        game.Advance(0.2f);
        Assert.Equal(Scenes.MAIN_SCENE, game.Scene);
        game.Advance(0.1f);

        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
    }

    [Fact]
    public void The_character_button_remembers_the_title_saves_and_opens_the_skin_screen()
    {
        // A fresh directory for each run means that no settings from an earlier run can be loaded
        // or mistaken for this one's.
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-title-").FullName, "settings.json");
        var game = Title(settingsFile: file);

        game.Tap("TitleCanvas/Button - Character").Advance(0.05f);

        Assert.Equal(Scenes.TEXTURE_SCENE, game.Scene);
        // The value in memory would be right without a save, so the key is also looked for in the
        // file's text.
        Assert.Contains("\"previousLoadedLevel\"", File.ReadAllText(file));
        Assert.Equal(Scenes.MAIN_SCENE, game.World.Settings.GetString(Scenes.PREVIOUS_LOADED_LEVEL));
    }

    [Theory]
    [InlineData(null, "https://pethouse.example/privacy-policy.html")]
    [InlineData("https://example.org/our-policy", "https://example.org/our-policy")]
    public void The_privacy_button_opens_the_policy_address_of_the_build(string? setting, string opened)
    {
        // With null the key is left unwritten, which exercises the fallback address; writing an
        // empty text would be a different case.
        var game = Title(world => { if (setting is not null) world.Settings.SetString(ShellSettings.PrivacyPolicyKey, setting); });

        game.Tap("TitleCanvas/Button - Privacy Policy");

        // Assert.Single returns the only entry, so a second opening fails here too. OriginalString
        // compares the address as it was given, before any normalising by Uri.
        Assert.Equal(opened, Assert.Single(game.Host.UrlOpener.Opened).OriginalString);
    }

    [Fact]
    public void Back_with_nothing_open_opens_the_exit_panel_and_back_again_closes_it()
    {
        var game = Title();

        game.Host.PressBack();
        Assert.True(ExitOpen);
        game.Host.PressBack();
        Assert.False(ExitOpen);
    }

    [Fact]
    public void Back_while_the_rating_panel_is_open_closes_only_the_rating_panel()
    {
        var game = Title();
        game.Tap("TitleCanvas/Button - Rating");
        Assert.True(RatingOpen);

        game.Host.PressBack();

        Assert.False(RatingOpen);
        Assert.False(ExitOpen);
    }

    [Fact]
    public void Back_while_the_information_popup_is_open_closes_only_the_popup()
    {
        var game = Title();
        game.Tap("TitleCanvas/Button - Information");
        Assert.True(InfoPanel.isInfoPanelActive);

        game.Host.PressBack();
        // The popup has to be gone from the world, not merely inactive like the panels, so one
        // more frame runs before the test looks for it.
        game.Host.Frame();

        Assert.False(game.Exists(MainScene.InfoPopupTemplate));
        Assert.False(InfoPanel.isInfoPanelActive);
        Assert.False(ExitOpen);
    }

    /// <summary>
    /// The first panel is opened by its button, then both show methods are called directly. With
    /// Rating first, showRatePanel finds its panel already open and showExitPanel must be refused,
    /// leaving RatingOpen true and ExitOpen false.
    /// </summary>
    [Theory]
    [InlineData("TitleCanvas/Button - Rating", "TitleCanvas/Button - Exit")]
    [InlineData("TitleCanvas/Button - Exit", "TitleCanvas/Button - Rating")]
    public void The_rating_and_exit_panels_never_open_together(string first, string second)
    {
        var game = Title();
        game.Tap(first);
        Controller.showRatePanel();
        Controller.showExitPanel();

        // Two unequal flags mean exactly one panel is open; the next check makes sure it is the
        // one opened first.
        Assert.NotEqual(RatingOpen, ExitOpen);
        Assert.Equal(first.EndsWith("Rating", StringComparison.Ordinal), RatingOpen);
        Assert.True(game.World.Find(second) is not null);
    }

    [Fact]
    public void Confirming_the_exit_writes_sound_on_even_when_it_was_off_and_quits_after_saving()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-title-").FullName, "settings.json");
        var game = Title(settingsFile: file);
        // A first launch stores 1, so the sound is switched off beforehand. Otherwise the 1
        // expected at the end would prove nothing about the exit.
        game.Tap("TitleCanvas/Button - Sound").Tap("TitleCanvas/Button - Exit");

        game.Tap("TitleCanvas/ExitPanel/Card/Button - OK");

        Assert.Equal(1, game.Host.Lifetime.QuitCount);
        Assert.Equal(1, game.World.Settings.GetInt(MainScene.SoundKey));
        Assert.Contains("\"Sound\"", File.ReadAllText(file));
    }

    [Fact]
    public void Cancel_closes_the_exit_panel_and_the_game_goes_on()
    {
        var game = Title();
        game.Tap("TitleCanvas/Button - Exit").Tap("TitleCanvas/ExitPanel/Card/Button - Cancel");

        Assert.False(ExitOpen);
        Assert.Equal(0, game.Host.Lifetime.QuitCount);
    }

    [Theory]
    [InlineData(null, "0")]
    [InlineData(1234, "1234")]
    public void The_information_popup_shows_the_wallet(int? coins, string shown)
    {
        var game = Title();
        // The first launch has already written 100 coins, so the missing-wallet case must delete
        // the key after the start. Both branches change the wallet before the popup opens, so it
        // has to read the value on opening.
        if (coins is { } c) game.World.Settings.SetInt(Constants.MY_COINS, c);
        else game.World.Settings.DeleteKey(Constants.MY_COINS);

        game.Tap("TitleCanvas/Button - Information");

        Assert.Equal(shown, game.World.Find($"{MainScene.InfoPopupTemplate}/InfoPanel/Money/Novci")!.GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData("Button - Author 1", "https://pethouse.example/team/art")]
    [InlineData("Button - Author 4", "https://pethouse.example/team/code")]
    [InlineData("Button - CC", "https://creativecommons.org/licenses/by/3.0/")]
    public void The_information_popup_opens_the_credits_and_the_licence_and_closes(string button, string address)
    {
        var game = Title();
        game.Tap("TitleCanvas/Button - Information");

        game.Tap($"{MainScene.InfoPopupTemplate}/InfoPanel/Card/{button}");
        Assert.Equal(address, Assert.Single(game.Host.UrlOpener.Opened).OriginalString);
        // The short advance after the tap gives the closing time to take the popup out of the
        // world.
        game.Tap($"{MainScene.InfoPopupTemplate}/InfoPanel/Card/Button - Close").Advance(0.05f);

        Assert.False(game.Exists(MainScene.InfoPopupTemplate));
    }
}
