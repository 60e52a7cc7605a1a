/*
 * Follows the microphone permission from the splash scene's question to the title scene, across
 * launches that share a folder. Launch starts a new ShellGame on a settings file, and the answer
 * is expected in a permissions file beside it, so a second Launch with the same path acts as the
 * next start of the game. The question and the settings page take the focus away from the game,
 * and its return is what lets the splash scene go on. Dispose restores the static reset option and
 * removes the folder.
 */
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Platform;

/// <summary>The desktop's permission helper with its own question and settings page, and the answer kept in permissions.json beside the settings.</summary>
public sealed class DialogPermissionsTests : IDisposable
{
    private const string Question = PhoneDialogBuilder.PermissionQuestionName + "/Backdrop/Card/";
    private const string SettingsPage = PhoneDialogBuilder.AppSettingsName + "/Backdrop/Card/";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own folder
    /// and no answer carries over from another test.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pethouse-permissions-").FullName;

    private string SettingsFile => Path.Combine(_folder, "settings.json");
    private string PermissionsFile => Path.Combine(_folder, PermissionRecord.FileName);

    public void Dispose()
    {
        // The option is static and would outlive the test that sets it, making later launches
        // forget their answers.
        ShellOptions.ResetPermissions = false;
        Directory.Delete(_folder, recursive: true);
    }

    private ShellGame Launch(string? settingsFile) => new ShellGame(settingsFile: settingsFile).Start(SplashScene.SceneName);

    [Fact]
    public void The_first_launch_asks_allow_is_remembered_beside_the_settings_and_the_next_launch_goes_straight_on()
    {
        var first = Launch(SettingsFile);
        Assert.True(first.Exists(PhoneDialogBuilder.PermissionQuestionName));
        // The splash scene stays for StayAliveSeconds even after the answer, so the test waits a
        // tenth of a second longer.
        first.Tap(Question + "Button - Allow").Advance(SplashScene.StayAliveSeconds + 0.1f);
        Assert.Equal(Scenes.MAIN_SCENE, first.Scene);
        Assert.False(first.Exists(PhoneDialogBuilder.PermissionQuestionName));
        Assert.Contains("\"android.permission.RECORD_AUDIO\": true", File.ReadAllText(PermissionsFile));

        var second = Launch(SettingsFile);
        Assert.False(second.Exists(PhoneDialogBuilder.PermissionQuestionName));
        second.Advance(SplashScene.StayAliveSeconds + 0.1f);
        Assert.Equal(Scenes.MAIN_SCENE, second.Scene);
    }

    [Fact]
    public void The_question_sends_the_game_to_the_background_so_its_answer_brings_no_second_request()
    {
        var game = Launch(SettingsFile);
        game.Advance(1f);
        // Losing the focus matters because the answer then arrives as a return to the game, and
        // that return must not raise the question again.
        Assert.False(game.World.Application.IsFocused);

        game.Tap(Question + "Button - Don't allow").Advance(1f);

        Assert.True(game.World.Application.IsFocused);
        Assert.False(game.Exists(PhoneDialogBuilder.PermissionQuestionName));
        // After a refusal the game's own permission panel stands at full scale in place of a
        // second question.
        Assert.Equal(System.Numerics.Vector3.One, game.World.Find("PanelPermissions")!.Transform.LocalScale);
    }

    /// <summary>
    /// With false, no settings path is passed, so the answer lives for that launch and no
    /// permissions file may appear; the flow is otherwise the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Refused_then_allowed_on_the_settings_page_the_game_goes_on_when_the_page_closes(bool withFile)
    {
        var game = Launch(withFile ? SettingsFile : null);
        game.Tap(Question + "Button - Don't allow").Advance(1f);
        game.Tap("SplashCanvas/PanelPermissions/Button - OK").Advance(1f);
        var state = game.World.Find(SettingsPage + "State")!.GetComponent<Engine.Ui.Text>()!;
        Assert.Equal(AppSettingsPage.RefusedText, state.Value);

        game.Tap(SettingsPage + "Button - Allow");
        Assert.Equal(AppSettingsPage.AllowedText, state.Value);
        // Allowing on the page is not enough: three seconds later the splash scene must still be
        // waiting, since the game goes on when the page closes.
        game.Advance(3f);
        Assert.Equal(SplashScene.SceneName, game.Scene);
        game.Tap(SettingsPage + "Button - Close").Advance(SplashScene.StayAliveSeconds + 0.2f);

        Assert.Equal(Scenes.MAIN_SCENE, game.Scene);
        Assert.False(game.Exists(PhoneDialogBuilder.AppSettingsName));
        Assert.Equal(withFile, File.Exists(PermissionsFile));
    }

    [Fact]
    public void The_reset_option_forgets_the_remembered_answer()
    {
        var first = Launch(SettingsFile);
        first.Tap(Question + "Button - Allow");

        // Set between the launches, so the first one stores its answer normally and the second one
        // has something to forget. The file must be gone while the question is open again.
        ShellOptions.ResetPermissions = true;
        var second = Launch(SettingsFile);

        Assert.True(second.Exists(PhoneDialogBuilder.PermissionQuestionName));
        Assert.False(File.Exists(PermissionsFile));
    }
}
