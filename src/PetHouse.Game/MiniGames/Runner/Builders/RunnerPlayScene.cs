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
/// One of the four play scenes: the layered backdrop, the track, the pools of crates, barrels,
/// coins and effects, the cub, and on top the score, the coins picked up, the pause button, the
/// first hint and the pause card.
/// </summary>
public sealed class RunnerPlayScene(RunnerDifficulty difficulty) : Scene
{
    public const string GameObjectName = "Runner";
    public const string Hint = "Tap or press Space to jump.\nTap again in the air to jump higher!";
    public const int TilePool = 16, CratePool = 4, BarrelPool = 3, CoinPool = 28;

    public override void Build(World world)
    {
        RunnerSceneParts.Camera(world);
        RunnerSceneParts.Backdrop(world);
        RunnerSceneParts.Music(world);
        RunnerSceneParts.Jingle(world, "StartJingle", RunnerSounds.StartJingle);

        var game = world.CreateObject(GameObjectName).AddComponent<RunnerGame>();
        game.difficulty = difficulty;
        var track = world.CreateObject("Track").Transform;
        game.tiles = Many(TilePool, i => RunnerSceneParts.Sprite(world, "Tile " + (i + 1), track, RunnerArt.Ground, RunnerSortingOrders.Track));
        var obstacles = world.CreateObject("Obstacles").Transform;
        game.crates = Many(CratePool, i => RunnerSceneParts.Sprite(world, "Crate " + (i + 1), obstacles, RunnerArt.Crate, RunnerSortingOrders.Crates));
        game.crateTops = Many(CratePool, i =>
        {
            var top = RunnerSceneParts.Sprite(world, "Top", game.crates[i].Transform, RunnerArt.Crate, RunnerSortingOrders.Crates);
            top.Transform.LocalPosition = new Vector3(0, Course.CrateSide, 0);
            return top;
        });
        game.barrels = Many(BarrelPool, i => RunnerSceneParts.Sprite(world, "Barrel " + (i + 1), obstacles, RunnerArt.Barrel, RunnerSortingOrders.Barrels));
        var coins = world.CreateObject("Coins").Transform;
        game.coins = Many(CoinPool, i => RunnerSceneParts.Sprite(world, "Coin " + (i + 1), coins, RunnerArt.Coin, RunnerSortingOrders.Coins));
        game.runner = RunnerSceneParts.Sprite(world, "Cub", null, RunnerArt.Run[0], RunnerSortingOrders.Runner);
        game.runner.Transform.LocalPosition = new Vector3(RunnerLayout.RunnerX, RunnerLayout.GroundTop, 0);

        var effects = world.CreateObject("Effects").Transform;
        game.jumpPuffs = Effects(world, effects, "Jump Puff", RunnerArt.Dust, RunnerSounds.Jump, 3, life: 0.35f, rise: 0.1f, drift: difficulty.StartSpeed);
        game.doubleJumpSparks = Effects(world, effects, "Double Jump Sparkle", RunnerArt.Bump, RunnerSounds.DoubleJump, 2, life: 0.3f, rise: -0.2f, drift: 0, size: 0.55f);
        game.landPuffs = Effects(world, effects, "Landing Puff", RunnerArt.Dust, null, 3, life: 0.3f, rise: 0.05f, drift: difficulty.StartSpeed, size: 0.8f);
        game.coinSparkles = Effects(world, effects, "Coin Sparkle", RunnerArt.Coin, RunnerSounds.Coin, 4, life: 0.35f, rise: 0.6f, drift: 0, size: 0.7f);
        game.crashBursts = Effects(world, effects, "Crash Burst", RunnerArt.Bump, RunnerSounds.Crash, 1, life: 0.6f, rise: 0.3f, drift: 0);
        game.fallWhistles = Effects(world, effects, "Fall Whistle", null, RunnerSounds.Fall, 1, life: 1f, rise: 0, drift: 0);

        Hud(world, game);
    }

    private static void Hud(World world, RunnerGame game)
    {
        var canvas = UiParts.Canvas(world, "RunnerCanvas", RunnerSceneParts.CanvasSortingOrder).Transform;
        UiParts.Image(world, "Score Panel", canvas, RunnerUiArt.ScorePillFace, UiParts.TopLeft, new Vector2(250, -100), RunnerUiArt.ScorePill);
        RunnerHud.Label(world, "Score Label", canvas, "SCORE", UiParts.TopLeft, new Vector2(250, -36), new Vector2(300, 40), 30).Color = Color.White;
        game.scoreDisplay = RunnerHud.Number(world, "Score", canvas, UiParts.TopLeft, new Vector2(250, -104), 7, 0.8f);
        UiParts.Image(world, "Coins Panel", canvas, RunnerUiArt.ScorePillFace, UiParts.TopLeft, new Vector2(620, -100), new Vector2(280, RunnerUiArt.ScorePill.Y));
        UiParts.Image(world, "Coin Icon", canvas, RunnerUiArt.CoinIcon, UiParts.TopLeft, new Vector2(530, -100), new Vector2(84, 84));
        game.coinDisplay = RunnerHud.Number(world, "Coins", canvas, UiParts.TopLeft, new Vector2(650, -104), 3, 0.8f);
        UiParts.Button(world, "Button - Pause", canvas, RunnerUiArt.Pause, UiParts.TopRight, new Vector2(-110, -110)).OnClick.AddListener(game.OnButton_Pause);

        var hint = RunnerHud.Label(world, "Hint", canvas, Hint, UiParts.Centre, new Vector2(0, 420), new Vector2(900, 200), 50);
        game.hint = hint.GameObject;

        var panelCanvas = UiParts.Canvas(world, "PauseCanvas", RunnerSceneParts.PanelSortingOrder).Transform;
        var (panel, card) = ShellSceneParts.ModalPanel(world, "PausePanel", panelCanvas, RunnerUiArt.PauseCardFace, RunnerUiArt.PauseCard);
        RunnerHud.Label(world, "Title", card, "Paused", UiParts.Centre, new Vector2(0, 150), new Vector2(600, 120), 80);
        ShellSceneParts.Button(world, "Button - Resume", card, RunnerUiArt.Resume, UiParts.Centre, new Vector2(-170, -90), game.OnButton_Resume);
        ShellSceneParts.Button(world, "Button - Exit", card, RunnerUiArt.Quit, UiParts.Centre, new Vector2(170, -90), game.OnButton_Exit);
        game.pausePanel = panel;
    }

    private static EffectPool Effects(World world, Transform parent, string name, Sprite? sprite, string? clip, int copies,
        float life, float rise, float drift, float size = 1f)
    {
        var pool = new GameObject[copies];
        for (int i = 0; i < copies; i++)
        {
            var renderer = RunnerSceneParts.Sprite(world, name + " " + (i + 1), parent, sprite, RunnerSortingOrders.Effects);
            renderer.Transform.LocalScale = new Vector3(size, size, 1);
            var effect = renderer.GameObject.AddComponent<RunnerEffect>();
            effect.life = life;
            effect.rise = rise;
            effect.drift = drift;
            if (clip is not null)
            {
                renderer.GameObject.AddComponent<AudioSource>().Clip = RunnerSounds.Get(clip);
                renderer.GameObject.AddComponent<PrefabSound>();
            }
            renderer.GameObject.SetActive(false);
            pool[i] = renderer.GameObject;
        }
        return new EffectPool(pool);
    }

    private static T[] Many<T>(int count, Func<int, T> make)
    {
        var items = new T[count];
        for (int i = 0; i < count; i++) items[i] = make(i);
        return items;
    }
}
