/*
 * Walks a new player's route through the game's window and checks what the game left on disk, then
 * checks the title's picture by a few sample pixels. Both tests first ask a headless copy of the
 * game for its scene order and are skipped if the splash and the title do not come first. The walk
 * uses GameWindow, which keeps the game running and reads its object list between inputs; the
 * picture uses GameAppRunner, which runs a fixed number of frames to the end.
 */
using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Desktop.Tests.Shell;

/// <summary>
/// The shell in the game's real window: a new player's way from the splash through the permission
/// question and the title into the main room and back out by the exit confirmation, all by real
/// clicks and keys; and the title's picture.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShellWindowTests
{
    private const string Allow = PhoneDialogBuilder.PermissionQuestionName + "/Backdrop/Card/Button - Allow";
    private const string Play = "TitleCanvas/Button - Play";
    private const string ExitOk = "TitleCanvas/ExitPanel/Card/Button - OK";

    /// <summary>The walk needs the app to start on the splash, which it does once the game registers the shell's scenes first.</summary>
    private static void RequireShellInTheGame()
    {
        // Built from the game's own setup without a window, so the real scene order is read before
        // any display is asked for.
        var scenes = new HeadlessHost(GameSetup.Configure).World.Scenes;
        Skip.IfNot(scenes.NameOfBuildIndex(0) == SplashScene.SceneName && scenes.NameOfBuildIndex(1) == Scenes.MAIN_SCENE,
            "the game does not start on the splash yet: GameSetup must call ShellSetup.Register before it registers the rooms");
    }

    [SkippableFact]
    public void A_new_player_goes_from_the_splash_to_the_main_room_and_leaves_from_the_title()
    {
        RequireShellInTheGame();
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-shell-walk-").FullName, "objects.json");

        // The walk is the shell's; the interstitial on play is the advertising tests' to click away.
        using var app = GameWindow.Start(display, dumpPath, ["--scene", SplashScene.SceneName], $$"""{ "{{AdSettings.DisabledKey}}": 1 }""");
        var dump = GameWindow.WaitFor(app, dumpPath, "the permission question", d => d.Objects.GetValueOrDefault(Allow) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        // The answer given here is what the permission record is checked for at the end.
        GameWindow.Click(input, window, dump, Allow);

        // The scene's name alone is not enough: Play must also have a rectangle, or the click
        // would have no point to aim at.
        dump = GameWindow.WaitFor(app, dumpPath, "the title", d => d.Scene == Scenes.MAIN_SCENE && d.Objects.GetValueOrDefault(Play) is not null);
        GameWindow.Click(input, window, dump, Play);
        GameWindow.WaitFor(app, dumpPath, "the main room", d => d.Scene == Scenes.MAIN_ROOM);

        input.PressKey("Escape");
        // Without this wait the second Escape could still reach the room instead of opening the
        // title's exit question.
        GameWindow.WaitFor(app, dumpPath, "the title again", d => d.Scene == Scenes.MAIN_SCENE && d.Objects.GetValueOrDefault(Play) is not null);
        input.PressKey("Escape");
        dump = GameWindow.WaitFor(app, dumpPath, "the exit confirmation", d => d.Objects.GetValueOrDefault(ExitOk) is not null);
        GameWindow.Click(input, window, dump, ExitOk);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        // Read only after the process has ended, so the files are in their final state.
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        // The starting file held nothing but the ad switch, so the coins and the sound setting
        // were written by the game during this run.
        Assert.Equal(100, settings.RootElement.GetProperty(Constants.MY_COINS).GetInt32());
        Assert.Equal(1, settings.RootElement.GetProperty("Sound").GetInt32());
        Assert.Contains("\"android.permission.RECORD_AUDIO\": true", File.ReadAllText(Path.Combine(run.ConfigDirectory, PermissionRecord.FileName)));
    }

    [SkippableFact]
    public void The_title_shows_the_cub_over_the_hills_the_green_play_button_and_the_corner_buttons()
    {
        RequireShellInTheGame();
        var display = WindowTest.RequireDisplay();
        var path = Path.Combine(Directory.CreateTempSubdirectory("pethouse-title-shot-").FullName, "title.png");

        // Sixty fixed steps bring the title to the same moment in each run, whatever the machine's
        // speed, which lets fixed pixels be tested.
        var run = GameAppRunner.Run(display, ["--scene", Scenes.MAIN_SCENE, "--mute", "--fixed-step", "--frames", "60", "--screenshot", path]);
        Assert.True(run.ExitCode == 0 && File.Exists(path), run.ToString());
        var picture = Picture.Load(path);

        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // The points below are positions in the 540 by 960 picture, so moving the title's layout
        // means moving them too. Channels are compared with a margin rather than with exact
        // colours: red 110, green 180, blue 90 passes as green, since 180 is above both 170 and
        // 150.
        var play = picture.At(215, 790);
        Assert.True(play.Green > play.Red + 60 && play.Green > play.Blue + 60, $"the play button is green, got {play}");
        var fur = picture.At(270, 600);
        Assert.True(fur.Red > fur.Green && fur.Green > fur.Blue + 40, $"the cub's fur is orange, got {fur}");
        var sky = picture.At(270, 20);
        Assert.True(sky.Blue > sky.Red + 40, $"the sky is blue, got {sky}");
    }
}
