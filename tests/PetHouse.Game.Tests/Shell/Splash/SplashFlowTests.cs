/*
 * Plays the splash scene through ShellGame with scripted permission answers and, in some tests, a
 * Java bridge that fails at a set call. A test starts the splash, answers the latest request with
 * Grant or Deny, and moves time on so that the controller can act. From there it follows either
 * the stay-alive wait to the title or the panel, the settings page and the return of focus that
 * asks again. The controller's alreadyAskedForPermission flag decides whether that return sends a
 * new request.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Platform;
using PetHouse.Game.Tests.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Splash;

/// <summary>The splash's permission flow: the request on launch, the panel after a refusal, the settings page and the way back.</summary>
public class SplashFlowTests
{
    private readonly ScriptedPermissions _permissions = new();

    /// <summary>
    /// The level and the services are set before the scene loads, because the splash reads the
    /// level and sends its request as it starts.
    /// </summary>
    private ShellGame Splash(int apiLevel = 33, IJavaBridge? java = null)
    {
        var game = new ShellGame(world =>
        {
            world.Settings.SetInt(ShellSettings.ApiLevelKey, apiLevel);
            var phone = PhoneServices.Of(world);
            phone.Permissions = _permissions;
            if (java is not null) phone.Java = java;
        });
        return game.Start(SplashScene.SceneName);
    }

    private static SimpleHideSplash Controller(ShellGame game) => game.World.FindObjectOfType<SimpleHideSplash>()!;
    private static Vector3 PanelScale(ShellGame game) => game.World.Find("PanelPermissions")!.Transform.LocalScale;

    [Fact]
    public void The_splash_is_the_first_scene_and_the_title_the_second()
    {
        var game = new ShellGame();
        Assert.Equal(SplashScene.SceneName, game.World.Scenes.NameOfBuildIndex(0));
        Assert.Equal(Scenes.MAIN_SCENE, game.World.Scenes.NameOfBuildIndex(1));
    }

    [Fact]
    public void Below_API_level_23_nothing_is_asked_and_the_title_follows_after_stay_alive()
    {
        var game = Splash(apiLevel: 22);

        // Stops 0.1 s before the end of the wait and then goes 0.05 s past it, which pins the
        // change of scene to the constant.
        game.Advance(SplashScene.StayAliveSeconds - 0.1f);
        Assert.Equal(SplashScene.SceneName, game.Scene);
        game.Advance(0.15f);

        Assert.Empty(_permissions.Requests);
        Assert.Equal(Scenes.MAIN_SCENE, game.Scene);
    }

    [Fact]
    public void From_API_level_23_both_permissions_are_asked_once_and_a_grant_leads_to_the_title()
    {
        var game = Splash();
        var request = Assert.Single(_permissions.Requests);
        Assert.Equal([Constants.PERMISSION_WRITE_EXTERNAL_STORAGE, Constants.PERMISSION_RECORD_AUDIO], request);

        // Five seconds without an answer must not lead on: the stay-alive wait starts at the
        // grant, as the same two-step check afterwards shows.
        game.Advance(5f);
        Assert.Equal(SplashScene.SceneName, game.Scene);
        _permissions.Grant();
        game.Advance(SplashScene.StayAliveSeconds - 0.1f);
        Assert.Equal(SplashScene.SceneName, game.Scene);
        game.Advance(0.15f);

        Assert.Equal(Scenes.MAIN_SCENE, game.Scene);
    }

    [Fact]
    public void A_refusal_grows_the_panel_in_half_a_second_and_it_stays_there()
    {
        var game = Splash();
        Assert.Equal(Vector3.Zero, PanelScale(game));

        _permissions.Deny();
        game.Advance(0.25f);
        // Halfway through, the panel must be at least half grown but not finished. The next 0.3 s
        // brings the total to 0.55 s, just past the half second.
        Assert.InRange(PanelScale(game).X, 0.5f, 0.999f);
        game.Advance(0.3f);
        Assert.Equal(Vector3.One, PanelScale(game));
        game.Advance(10f);

        Assert.Equal(Vector3.One, PanelScale(game));
        Assert.Equal(SplashScene.SceneName, game.Scene);
    }

    [Fact]
    public void Several_answers_between_two_frames_are_decided_by_the_last()
    {
        var game = Splash();
        // Both answers go to the same request with no frame between them. If the grant were acted
        // on at once, the title would follow within the three seconds.
        _permissions.Grant();
        _permissions.Deny();
        game.Advance(3f);

        Assert.Equal(Vector3.One, PanelScale(game));
        Assert.Equal(SplashScene.SceneName, game.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_app_while_asking_or_with_the_panel_up_sends_no_new_request(bool refusedFirst)
    {
        var game = Splash();
        if (refusedFirst) _permissions.Deny();
        game.Advance(1f);

        game.LeaveAndComeBack().LeaveAndComeBack();

        // The launch request stays the only one, since the flag is still set when the focus
        // returns.
        Assert.Single(_permissions.Requests);
        Assert.Equal(refusedFirst ? Vector3.One : Vector3.Zero, PanelScale(game));
        Assert.True(Controller(game).alreadyAskedForPermission);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void OK_shrinks_the_panel_and_opens_the_settings_page_after_035_s_of_real_time(float timeScale)
    {
        var game = Splash();
        _permissions.Deny();
        game.Advance(1f);
        // Set only after the panel has grown. At scale 0 game time stands still, so the page can
        // open only if the delay counts real time.
        game.World.Time.TimeScale = timeScale;

        game.Tap("SplashCanvas/PanelPermissions/Button - OK");
        game.Advance(0.2f);
        // The checks at 0.2 s and 0.4 s lie on either side of the 0.35 s delay. The flag stays set
        // until the page opens, and is then dropped so that coming back asks again.
        Assert.False(game.Exists(PhoneDialogBuilder.AppSettingsName));
        Assert.True(Controller(game).alreadyAskedForPermission);
        game.Advance(0.2f);

        Assert.True(game.Exists(PhoneDialogBuilder.AppSettingsName));
        Assert.False(Controller(game).alreadyAskedForPermission);
        Assert.Equal(0, ((DesktopJavaBridge)game.Phone.Java).OpenHandles);
        // With time stopped, the size of the panel is left unchecked.
        if (timeScale > 0) Assert.True(PanelScale(game).X < 0.1f);
    }

    [Fact]
    public void Coming_back_from_the_settings_page_asks_again_until_the_player_grants()
    {
        var game = Splash();
        _permissions.Deny();
        game.Advance(1f);

        // The round equals the number of requests so far, the launch's included. Round 2 is
        // refused, which brings the panel back for another OK; round 3 is left open so that the
        // Grant after the loop answers it.
        for (int round = 2; round <= 3; round++)
        {
            game.Tap("SplashCanvas/PanelPermissions/Button - OK").Advance(1f);
            game.Tap($"{PhoneDialogBuilder.AppSettingsName}/Backdrop/Card/Button - Close").Advance(0.1f);
            Assert.Equal(round, _permissions.Requests.Count);
            if (round == 2) _permissions.Deny();
            game.Advance(1f);
        }
        _permissions.Grant();
        game.Advance(SplashScene.StayAliveSeconds + 0.1f);

        Assert.Equal(Scenes.MAIN_SCENE, game.Scene);
    }

    /// <summary>Calls 0 and 1 read the API level; 2 takes the player class, 4 asks for the package name, 7 makes the intent, 10 starts it.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(10)]
    public void A_failure_opening_the_settings_is_logged_the_handles_are_released_and_the_next_resume_asks_again(int failingCall)
    {
        var java = new FailingJavaBridge(failingCall);
        var game = Splash(java: java);
        _permissions.Deny();
        game.Advance(1f);

        game.Tap("SplashCanvas/PanelPermissions/Button - OK").Advance(1f);

        Assert.Contains(game.Host.Log, line => line.StartsWith("[Warning]", StringComparison.Ordinal) && line.Contains("could not open the app's settings"));
        // By call 10 the player class and the intent already have handles, so a count of 0 shows
        // that they are released on the failing path as well.
        Assert.Equal(0, java.OpenHandles);
        Assert.False(Controller(game).alreadyAskedForPermission);
        Assert.True(PanelScale(game).X < 0.01f);
        // The flag was dropped despite the failure, so the return of focus sends the second
        // request and the player isn't left stuck.
        game.LeaveAndComeBack();
        Assert.Equal(2, _permissions.Requests.Count);
    }

    [Fact]
    public void A_failure_reading_the_API_level_stops_the_flow_before_it_starts()
    {
        // Call 0 is the first step of reading the API level. The game is built here without the
        // Splash helper because rethrow must be off: the host then keeps the exception in Errors
        // and the test can go on.
        var java = new FailingJavaBridge(0);
        var game = new ShellGame(world =>
        {
            var phone = PhoneServices.Of(world);
            phone.Permissions = _permissions;
            phone.Java = java;
        }, rethrow: false).Start(SplashScene.SceneName);

        game.Advance(5f).LeaveAndComeBack();

        Assert.Contains(game.Host.Errors, line => line.Contains(nameof(JavaException)));
        Assert.Empty(_permissions.Requests);
        Assert.Equal(SplashScene.SceneName, game.Scene);
    }

    [Fact]
    public void The_back_key_on_the_splash_leaves_the_game_as_it_does_from_a_phones_first_screen()
    {
        // At level 22 no request is sent and no panel appears, so the back key has nothing to
        // close and quits.
        var game = Splash(apiLevel: 22);
        game.Host.PressBack();
        game.Host.Frame();
        Assert.Equal(1, game.Host.Lifetime.QuitCount);
    }

    [Fact]
    public void With_the_permission_panel_up_the_back_key_does_what_its_OK_does()
    {
        var game = Splash();
        _permissions.Deny();
        game.Advance(1f);

        game.Host.PressBack();
        // Half a second is enough for the 0.35 s delay behind OK. No quit may be counted, since
        // the panel takes the key.
        game.Advance(0.5f);

        Assert.True(game.Exists(PhoneDialogBuilder.AppSettingsName));
        Assert.True(PanelScale(game).X < 0.1f);
        Assert.Equal(0, game.Host.Lifetime.QuitCount);

        // The same key on the settings page closes only the page: the splash behind asks again.
        game.Host.PressBack();
        game.Advance(0.1f);
        Assert.False(game.Exists(PhoneDialogBuilder.AppSettingsName));
        Assert.Equal(0, game.Host.Lifetime.QuitCount);
        Assert.Equal(2, _permissions.Requests.Count);
        Assert.Equal(SplashScene.SceneName, game.Scene);
    }

    [Fact]
    public void On_the_phones_own_dialogs_the_back_key_refuses_the_question_and_closes_the_settings_page()
    {
        var world = new ShellGame().Start(Scenes.MAIN_SCENE);
        var answers = new List<bool>();
        PhoneDialogBuilder.PermissionQuestion(world.World).AskThen(answers.Add);
        world.Host.Frame();
        world.Host.PressBack();
        world.Host.Frame();
        // Exactly one answer is expected, so the back key must refuse once and not call back again
        // as the dialog closes.
        Assert.Equal([false], answers);
        Assert.False(world.Exists(PhoneDialogBuilder.PermissionQuestionName));

        PhoneDialogBuilder.AppSettings(world.World).Show(new PermissionRecord(new MemoryTextFile()), PhoneServices.GamePermissions);
        world.Host.Frame();
        world.Host.PressBack();
        world.Host.Frame();
        Assert.False(world.Exists(PhoneDialogBuilder.AppSettingsName));
        Assert.True(world.World.Application.IsFocused);
        Assert.Equal(Scenes.MAIN_SCENE, world.Scene);
    }
}
