/*
 * Builds the runner's menu over a live demonstration: a real RunnerWorld on the easy difficulty,
 * steered by an autopilot instead of a player. The canvas on top carries the buttons, which are
 * bound to methods of one MiniGame5_ButtonHandler. That handler must therefore exist before them,
 * and it is given the two toggle buttons' objects once they are made.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Runner.Art;

namespace PetHouse.Game.MiniGames.Runner.Builders;

/// <summary>
/// "MiniGame5_mainMenu": the run's world with the cub running an easy course by itself, the title ribbon, the
/// four difficulty pills, the sound, music and table buttons, and the exit in the top-right corner.
/// </summary>
public sealed class RunnerMenuScene : Scene
{
    public const string CanvasName = "MenuCanvas";
    /// <summary>
    /// Heights from the canvas centre, 170 apart, one for each difficulty button. RoundRow
    /// continues the column 190 below the last.
    /// </summary>
    public static readonly float[] DifficultyRows = [500, 330, 160, -10];
    public const float RoundRow = -200;
    public const int DemonstrationSeed = 5;

    public override void Build(World world)
    {
        RunnerSceneParts.Camera(world);
        RunnerSceneParts.Backdrop(world);
        RunnerSceneParts.Music(world);
        // Built without sounds so that the demonstration's effects don't play over the menu; the
        // music is added separately above.
        var demonstration = RunnerWorld.Build(world, RunnerDifficulty.Easy, withSounds: false);
        // A constant seed, so each visit to the menu hands the demonstration the same one.
        demonstration.seed = DemonstrationSeed;
        demonstration.autopilot = new RunnerAutopilot();

        var canvas = UiParts.Canvas(world, CanvasName, RunnerSceneParts.CanvasSortingOrder).Transform;
        UiParts.Image(world, "Title", canvas, RunnerUiArt.Title, UiParts.Centre, new Vector2(0, 730), RunnerUiArt.Title.Size * 100);

        var menu = world.CreateObject("MiniGame5_ButtonHandler");
        var handler = menu.AddComponent<MiniGame5_ButtonHandler>();
        handler.spriteSound_On = ShellArt.SoundOn;
        handler.spriteSound_Off = ShellArt.SoundOff;
        handler.spriteMusic_On = RunnerUiArt.MusicOn;
        handler.spriteMusic_Off = RunnerUiArt.MusicOff;

        Action[] starts = [handler.OnButton_Easy, handler.OnButton_Normal, handler.OnButton_Hard, handler.OnButton_Expert];
        // One index reads four lists: starts, RunnerDifficulty.All, the button pictures and
        // DifficultyRows. They must share the order easy, normal, hard, expert, or a button would
        // show one difficulty and start another.
        for (int i = 0; i < starts.Length; i++)
            ShellSceneParts.Button(world, "Button - " + RunnerDifficulty.All[i].Name, canvas, RunnerUiArt.Difficulties[i], UiParts.Centre, new Vector2(0, DifficultyRows[i]), starts[i]);

        // Both toggles are created with their "on" picture, whatever the current setting. Their
        // objects go to the handler, which also holds the on and off pictures.
        handler.Button_Sound = ShellSceneParts.Button(world, "Button - Sound", canvas, ShellArt.SoundOn, UiParts.Centre, new Vector2(-230, RoundRow), handler.OnButton_Sound).GameObject;
        handler.Button_Music = ShellSceneParts.Button(world, "Button - Music", canvas, RunnerUiArt.MusicOn, UiParts.Centre, new Vector2(0, RoundRow), handler.OnButton_Music).GameObject;
        ShellSceneParts.Button(world, "Button - Leaderboard", canvas, RunnerUiArt.Leaderboard, UiParts.Centre, new Vector2(230, RoundRow), handler.OnButton_Leaderboard);
        ShellSceneParts.Button(world, "Button - Exit", canvas, ShellArt.Exit, UiParts.TopRight, new Vector2(-110, -110), handler.OnButton_Exit);
    }
}
