/*
 * Builds a playable run for the difficulty passed to the constructor, so one class serves every
 * level. Build lays down the camera, backdrop and audio, then has RunnerWorld create the game, and
 * Hud comes last because it fills the game's display fields and binds its buttons to the game's
 * methods. The interface is split over two canvases with separate sorting orders, one for the
 * running display and one for the pause card.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Runner.Art;
using PetHouse.Game.MiniGames.Runner.Audio;

namespace PetHouse.Game.MiniGames.Runner.Builders;

/// <summary>
/// One of the four play scenes: the layered backdrop, the run's world, the music and the start
/// jingle, and on top the score, the coins picked up, the pause button, the first hint and the pause card.
/// </summary>
public sealed class RunnerPlayScene(RunnerDifficulty difficulty) : Scene
{
    public const string Hint = "Tap or press Space to jump.\nTap again in the air to jump higher!";

    public override void Build(World world)
    {
        RunnerSceneParts.Camera(world);
        RunnerSceneParts.Backdrop(world);
        RunnerSceneParts.Music(world);
        RunnerSceneParts.Jingle(world, "StartJingle", RunnerSounds.StartJingle);

        var game = RunnerWorld.Build(world, difficulty, withSounds: true);
        Hud(world, game);
    }

    private static void Hud(World world, RunnerGame game)
    {
        // Positions on this canvas are offsets from an anchor with y pointing up, so the negative
        // values move down from the top corners.
        var canvas = UiParts.Canvas(world, "RunnerCanvas", RunnerSceneParts.CanvasSortingOrder).Transform;
        UiParts.Image(world, "Score Panel", canvas, RunnerUiArt.ScorePillFace, UiParts.TopLeft, new Vector2(250, -100), RunnerUiArt.ScorePill);
        // Label sets the house ink colour, so white has to be assigned afterwards.
        RunnerHud.Label(world, "Score Label", canvas, "SCORE", UiParts.TopLeft, new Vector2(250, -36), new Vector2(300, 40), 30).Color = Color.White;
        // Number centres the whole row of seven figures on this point, which keeps it in the
        // middle of the panel, also at x 250.
        game.scoreDisplay = RunnerHud.Number(world, "Score", canvas, UiParts.TopLeft, new Vector2(250, -104), 7, 0.8f);
        UiParts.Image(world, "Coins Panel", canvas, RunnerUiArt.ScorePillFace, UiParts.TopLeft, new Vector2(620, -100), new Vector2(280, RunnerUiArt.ScorePill.Y));
        UiParts.Image(world, "Coin Icon", canvas, RunnerUiArt.CoinIcon, UiParts.TopLeft, new Vector2(530, -100), new Vector2(84, 84));
        // Three figures, centred 30 pixels right of the panel's middle to leave room for the coin,
        // which takes up x 488 to 572.
        game.coinDisplay = RunnerHud.Number(world, "Coins", canvas, UiParts.TopLeft, new Vector2(650, -104), 3, 0.8f);
        UiParts.Button(world, "Button - Pause", canvas, RunnerUiArt.Pause, UiParts.TopRight, new Vector2(-110, -110)).OnClick.AddListener(game.OnButton_Pause);

        var hint = RunnerHud.Label(world, "Hint", canvas, Hint, UiParts.Centre, new Vector2(0, 420), new Vector2(900, 200), 50);
        // The game gets the hint's whole object, not just its Text.
        game.hint = hint.GameObject;

        var panelCanvas = UiParts.Canvas(world, "PauseCanvas", RunnerSceneParts.PanelSortingOrder).Transform;
        // The title and buttons hang from the card, while the game is handed the panel, so
        // switching that one object affects the whole pause display.
        var (panel, card) = ShellSceneParts.ModalPanel(world, "PausePanel", panelCanvas, RunnerUiArt.PauseCardFace, RunnerUiArt.PauseCard);
        RunnerHud.Label(world, "Title", card, "Paused", UiParts.Centre, new Vector2(0, 150), new Vector2(600, 120), 80);
        ShellSceneParts.Button(world, "Button - Resume", card, RunnerUiArt.Resume, UiParts.Centre, new Vector2(-170, -90), game.OnButton_Resume);
        ShellSceneParts.Button(world, "Button - Exit", card, RunnerUiArt.Quit, UiParts.Centre, new Vector2(170, -90), game.OnButton_Exit);
        game.pausePanel = panel;
    }
}
