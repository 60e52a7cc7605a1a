/*
 * Builds the screen shown after a run by placing still scenery in the world and a card of labels
 * and buttons on a canvas over it. The MiniGame5_GameOver component is created before most of the
 * card, because the labels are stored in its fields and the buttons are bound to its methods. A
 * NameEntry on the same object shares the name label with it, and the two are linked at the end of
 * Build.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Common.Leaderboard;
using PetHouse.Game.MiniGames.Runner.Art;
using PetHouse.Game.MiniGames.Runner.Audio;

namespace PetHouse.Game.MiniGames.Runner.Builders;

/// <summary>
/// "MiniGame5_GameOver": the ribbon, and on a card the score, the coins earned, the name field with
/// the keyboard button beside it, the OK button and, while the keyboard takes typing, how to finish; the cub sits
/// dazed on the track below.
/// </summary>
public sealed class RunnerGameOverScene : Scene
{
    public const string CanvasName = "GameOverCanvas";
    public const string TypingHint = "Press Enter when you are done";

    public override void Build(World world)
    {
        RunnerSceneParts.Camera(world);
        RunnerSceneParts.Backdrop(world, scrolling: false);
        RunnerSceneParts.Track(world);
        var cub = RunnerSceneParts.Sprite(world, "Cub", null, RunnerArt.Crash, RunnerSortingOrders.Runner);
        // The height comes from the layout constant, so the cub stays on the track if the ground
        // is moved.
        cub.Transform.LocalPosition = new Vector3(1.6f, RunnerLayout.GroundTop, 0);
        RunnerSceneParts.Jingle(world, "GameOverJingle", RunnerSounds.GameOverJingle);

        var canvas = UiParts.Canvas(world, CanvasName, RunnerSceneParts.CanvasSortingOrder).Transform;
        UiParts.Image(world, "Title", canvas, RunnerUiArt.GameOverTitle, UiParts.Centre, new Vector2(0, 760), RunnerUiArt.GameOverTitle.Size * 100);
        // The card's Transform is the parent of what follows, so those positions count from the
        // card and move with it.
        var card = UiParts.Image(world, "Card", canvas, RunnerUiArt.GameOverCardFace, UiParts.Centre, new Vector2(0, 230), RunnerUiArt.GameOverCard).Transform;

        var gameOver = world.CreateObject("MiniGame5_GameOver").AddComponent<MiniGame5_GameOver>();
        // The labels begin empty, since Build knows neither the score nor the coins.
        gameOver.scoreText = RunnerHud.Label(world, "Score", card, "", UiParts.Centre, new Vector2(0, 250), new Vector2(800, 120), 84);
        UiParts.Image(world, "Coin Icon", card, RunnerUiArt.CoinIcon, UiParts.Centre, new Vector2(-80, 125), new Vector2(96, 96));
        gameOver.coinsText = RunnerHud.Label(world, "Coins Earned", card, "", UiParts.Centre, new Vector2(70, 125), new Vector2(200, 100), 70);
        // The icon ends 32 pixels left of the card's middle and this label begins 30 left of it,
        // so aligning left keeps the number beside the coin however many figures it has.
        gameOver.coinsText.Alignment = Engine.Rendering.TextAlignment.MiddleLeft;
        gameOver.coinsText.Color = Palette.GoldDark;
        gameOver.promptText = RunnerHud.Label(world, "Prompt", card, "", UiParts.Centre, new Vector2(0, 10), new Vector2(820, 80), 44);

        UiParts.Image(world, "Name Field", card, LeaderboardArt.NameField(RunnerUiArt.NameField), UiParts.Centre, new Vector2(-100, -110), RunnerUiArt.NameField);
        var name = RunnerHud.Label(world, "User Name", card, "", UiParts.Centre, new Vector2(-130, -110), new Vector2(480, 100), 52);
        // Keeps a long name on one line within the field.
        name.Wrap = false;
        gameOver.userName = name;
        ShellSceneParts.Button(world, "Button - Keyboard", card, RunnerUiArt.Keyboard, UiParts.Centre, new Vector2(310, -110), gameOver.OpenKeyboard);
        var hint = RunnerHud.Label(world, "Typing Hint", card, TypingHint, UiParts.Centre, new Vector2(0, -210), new Vector2(800, 70), 40);
        ShellSceneParts.Button(world, "Button - OK", card, UiArt.OkButton, UiParts.Centre, new Vector2(0, -310), gameOver.OnButton_Done);
        hint.Color = Palette.ButtonPurple.Scaled(0.7f);

        var entry = gameOver.GameObject.AddComponent<NameEntry>();
        // The same Text object as gameOver.userName, so both components work on one label and a
        // change by either shows in the other.
        entry.nameText = name;
        entry.typingHint = hint.GameObject;
        // The limit and the default name are taken from MiniGame5_GameOver, so the two components
        // cannot drift apart.
        entry.followWhileAtMost = MiniGame5_GameOver.NameFollowsWhileAtMost;
        entry.defaultName = MiniGame5_GameOver.DefaultName;
        gameOver.nameEntry = entry;
    }
}
