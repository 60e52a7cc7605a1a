/*
 * Drives the game's window with X clicks and the Escape key, and follows what happens through the
 * object list that the game writes to a file. Open starts the game in a scene and gives its window
 * the focus; Showing waits until an object can be clicked; the tests then alternate one input with
 * one wait. That alternation matters, because an input sent before the previous change is visible
 * may reach the wrong scene or card. The settings text passed to Open decides whether ads appear
 * and where the hub leads back to.
 */
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.Tests.Shell;

/// <summary>
/// The house in the game's real window, by real clicks and keys: the coins button over an open offer,
/// the back key on the hub, the free-coins scene and the splash, and an ad card that holds the room
/// beneath it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HouseWindowTests
{
    private const string Gym = "EpicBasicButtonCanvas/RoomButtons/Button - Gym";
    private const string Coins = "EpicBasicButtonCanvas/OtherButtons/Button - Coins";
    private const string Offer = "PopupCanvas/PopupPanel/Card/Message";
    private const string AdClose = AdCardBuilder.InterstitialName + "/Card/Button - Close";
    private const string HubClose = MiniGamesHubScene.CanvasName + "/Button - Close";
    private const string PermissionPanelOk = "SplashCanvas/PanelPermissions/Button - OK";
    /// <summary>
    /// The doubled dollar sign makes single braces plain JSON, and only the doubled braces insert
    /// the key.
    /// </summary>
    private const string AdsOff = $$"""{ "{{AdSettings.DisabledKey}}": 1 }""";

    /// <summary>
    /// The wait comes before the window search, so the window exists and shows the scene by then.
    /// Focus is needed for the later key presses to reach it. The caller owns the returned app and
    /// must dispose it.
    /// </summary>
    private static (RunningTestApp App, XInput Input, string Window, string DumpPath) Open(string scene, string settings)
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-house-window-").FullName, "objects.json");
        var app = GameWindow.Start(display, dumpPath, ["--scene", scene], settings);
        GameWindow.WaitFor(app, dumpPath, $"the scene {scene}", d => d.Scene == scene);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        return (app, input, window, dumpPath);
    }

    /// <summary>
    /// A path may be listed with a null rectangle when it covers nothing in the window, so being
    /// listed is not enough. The returned list holds a rectangle for the path and can be given
    /// straight to Click.
    /// </summary>
    private static ObjectDump Showing(RunningTestApp app, string dumpPath, string path) =>
        GameWindow.WaitFor(app, dumpPath, $"'{path}' on the screen", d => d.Objects.GetValueOrDefault(path) is not null);

    [SkippableFact]
    public void With_the_gyms_offer_open_the_coins_button_still_leads_to_the_free_coins()
    {
        var (app, input, window, dumpPath) = Open(Scenes.MAIN_ROOM, AdsOff);
        using (app)
        {
            GameWindow.Click(input, window, Showing(app, dumpPath, Gym), Gym);
            var dump = Showing(app, dumpPath, Offer);
            // The click goes to a point in the window, not to the button itself, so an offer that
            // swallowed clicks over the coins button would make the next wait time out.
            GameWindow.Click(input, window, dump, Coins);
            GameWindow.WaitFor(app, dumpPath, "the free-coins scene", d => d.Scene == Scenes.FREE_COINS_SCENE);
        }
    }

    [SkippableFact]
    public void The_back_key_leaves_the_hub_and_the_free_coins_scene_as_their_buttons_do()
    {
        var (app, input, window, dumpPath) = Open(Scenes.MAIN_ROOM, AdsOff);
        using (app)
        {
            GameWindow.Click(input, window, Showing(app, dumpPath, "EpicBasicButtonCanvas/Charachter Animations/Button - MiniGames"),
                "EpicBasicButtonCanvas/Charachter Animations/Button - MiniGames");
            GameWindow.WaitFor(app, dumpPath, "the hub", d => d.Scene == Scenes.MINI_GAMES_SCENE);
            input.PressKey("Escape");
            // The coins button is clicked next and belongs to the room, so the room has to be back
            // first.
            GameWindow.WaitFor(app, dumpPath, "the main room again", d => d.Scene == Scenes.MAIN_ROOM);

            GameWindow.Click(input, window, Showing(app, dumpPath, Coins), Coins);
            GameWindow.WaitFor(app, dumpPath, "the free-coins scene", d => d.Scene == Scenes.FREE_COINS_SCENE);
            input.PressKey("Escape");
            GameWindow.WaitFor(app, dumpPath, "the main room after the free coins", d => d.Scene == Scenes.MAIN_ROOM);
        }
    }

    [SkippableFact]
    public void On_the_splash_the_back_key_refuses_the_question_answers_the_panel_as_its_OK_and_closes_the_settings_page()
    {
        // Empty settings stand for a new player, who is asked for permission. Only keys are used
        // here, so the window's id is dropped.
        var (app, input, _, dumpPath) = Open(SplashScene.SceneName, "{}");
        using (app)
        {
            Showing(app, dumpPath, PhoneDialogBuilder.PermissionQuestionName + "/Backdrop/Card/Button - Allow");
            input.PressKey("Escape");
            Showing(app, dumpPath, PermissionPanelOk);
            input.PressKey("Escape");
            // The page is recognised by any path that starts with its name, whatever lies beneath
            // it and whether or not it has a rectangle.
            GameWindow.WaitFor(app, dumpPath, "the app's settings page", d => d.Objects.Keys.Any(k => k.StartsWith(PhoneDialogBuilder.AppSettingsName, StringComparison.Ordinal)));
            input.PressKey("Escape");
            GameWindow.WaitFor(app, dumpPath, "the settings page gone and the splash asking again",
                d => !d.Objects.Keys.Any(k => k.StartsWith(PhoneDialogBuilder.AppSettingsName, StringComparison.Ordinal)) && d.Objects.GetValueOrDefault(PermissionPanelOk) is not null);
            // Three back keys on the splash must not have closed the game.
            Assert.False(app.HasExited);
        }
    }

    [SkippableFact]
    public void Under_the_interstitial_from_the_hubs_close_the_room_ignores_the_back_key_until_the_card_closes()
    {
        // An ad loads in a tenth of a second, and the stored previous level makes the hub's close
        // button lead to the bathroom.
        var settings = $$"""{ "{{AdSettings.LoadSecondsKey}}": 0.1, "{{Scenes.PREVIOUS_LOADED_LEVEL}}": "{{Scenes.BATH_ROOM}}" }""";
        var (app, input, window, dumpPath) = Open(Scenes.MINI_GAMES_SCENE, settings);
        using (app)
        {
            // Half a second against a load time of 0.1 leaves the ad ready before the hub is
            // closed.
            Thread.Sleep(500);
            GameWindow.Click(input, window, Showing(app, dumpPath, HubClose), HubClose);
            GameWindow.WaitFor(app, dumpPath, "the bathroom under the card",
                d => d.Scene == Scenes.BATH_ROOM && d.Objects.ContainsKey(AdCardBuilder.InterstitialName + "/Card"));
            // This key is sent without waiting for the card's close button. The pause gives a room
            // that wrongly took the key time to change scene, which the check on the scene would
            // then show.
            input.PressKey("Escape");
            Thread.Sleep(300);
            var dump = Showing(app, dumpPath, AdClose);
            Assert.Equal(Scenes.BATH_ROOM, dump.Scene);

            // Now the close button is showing, so the same key closes the card, and the one after
            // it reaches the room and leads to the title.
            input.PressKey("Escape");
            GameWindow.WaitFor(app, dumpPath, "the card gone", d => !d.Objects.ContainsKey(AdCardBuilder.InterstitialName + "/Card"));
            input.PressKey("Escape");
            GameWindow.WaitFor(app, dumpPath, "the title by the back key, the room in front again", d => d.Scene == Scenes.MAIN_SCENE);
        }
    }
}
