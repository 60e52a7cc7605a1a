/*
 * Builds the objects of a run in the given world and hands them to one RunnerGame component, which
 * Build returns with its pools filled. Track tiles, obstacles and coins are made through
 * RunnerSceneParts.Sprite and gathered by Many into arrays of fixed length; Effects makes the
 * short-lived pictures and wraps each set in an EffectPool. The order matters for the crates: the
 * tops are created as children of crates that must already be in game.crates. Nothing is kept here
 * between calls, so each call creates a fresh set of objects.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Runner.Art;
using PetHouse.Game.MiniGames.Runner.Audio;

namespace PetHouse.Game.MiniGames.Runner.Builders;

/// <summary>
/// The run's world as a scene lays it out: the run object, the track's tiles, the pools of crates,
/// barrels, coins and effects, and the cub. The effects carry their sounds when asked; the menu's
/// demonstration run goes without.
/// </summary>
public static class RunnerWorld
{
    public const string GameObjectName = "Runner";
    /// <summary>
    /// CratePool sizes both the crates and their tops, so index i means the same crate in either
    /// array.
    /// </summary>
    public const int TilePool = 16, CratePool = 4, BarrelPool = 3, CoinPool = 28;

    public static RunnerGame Build(World world, RunnerDifficulty difficulty, bool withSounds)
    {
        // With sounds off this gives null for every clip, and Effects then leaves out the audio
        // components.
        string? Sound(string clip) => withSounds ? clip : null;

        var game = world.CreateObject(GameObjectName).AddComponent<RunnerGame>();
        game.difficulty = difficulty;
        var track = world.CreateObject("Track").Transform;
        var pit = RunnerSceneParts.Sprite(world, "Pit", track, RunnerArt.Pit, RunnerSortingOrders.Pit);
        pit.Transform.LocalPosition = new Vector3(0, RunnerLayout.GroundTop + 0.02f, 0);
        game.tiles = Many(TilePool, i => RunnerSceneParts.Sprite(world, "Tile " + (i + 1), track, RunnerArt.Ground, RunnerSortingOrders.Track));
        var obstacles = world.CreateObject("Obstacles").Transform;
        game.crates = Many(CratePool, i => RunnerSceneParts.Sprite(world, "Crate " + (i + 1), obstacles, RunnerArt.Crate, RunnerSortingOrders.Crates));
        game.crateTops = Many(CratePool, i =>
        {
            // As a child of its crate the top moves with it, one side higher: 0.9 above the lower
            // crate, so a pair matches the 2 * CrateSide (1.8) that Course gives a stack.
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
        // The drift is fixed here at the difficulty's starting speed; this code does not update it
        // as the run gets faster.
        game.jumpPuffs = Effects(world, effects, "Jump Puff", RunnerArt.Dust, Sound(RunnerSounds.Jump), 3, life: 0.35f, rise: 0.1f, drift: difficulty.StartSpeed);
        game.doubleJumpSparks = Effects(world, effects, "Double Jump Sparkle", RunnerArt.Bump, Sound(RunnerSounds.DoubleJump), 2, life: 0.3f, rise: -0.2f, drift: 0, size: 0.55f);
        game.landPuffs = Effects(world, effects, "Landing Puff", RunnerArt.Dust, null, 3, life: 0.3f, rise: 0.05f, drift: difficulty.StartSpeed, size: 0.8f);
        game.coinSparkles = Effects(world, effects, "Coin Sparkle", RunnerArt.Coin, Sound(RunnerSounds.Coin), 4, life: 0.35f, rise: 0.6f, drift: 0, size: 0.7f);
        game.crashBursts = Effects(world, effects, "Crash Burst", RunnerArt.Bump, Sound(RunnerSounds.Crash), 1, life: 0.6f, rise: 0.3f, drift: 0);
        // There is no picture here, only the sound, so without sounds this copy shows and plays
        // nothing.
        game.fallWhistles = Effects(world, effects, "Fall Whistle", null, Sound(RunnerSounds.Fall), 1, life: 1f, rise: 0, drift: 0);
        // The run swaps pictures in as it goes (a jump, the first barrel): readied with the world, none waits for its first show.
        foreach (var sprite in RunnerArt.All) world.DrawList.AddUpcoming(sprite.Texture);
        return game;
    }

    /// <summary>
    /// The number of copies limits how many can show at once: with 3, the fourth Show takes the
    /// first copy again, even if it is still playing.
    /// </summary>
    private static EffectPool Effects(World world, Transform parent, string name, Sprite? sprite, string? clip, int copies,
        float life, float rise, float drift, float size = 1f)
    {
        var pool = new RunnerEffect[copies];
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
            // Each copy is set inactive only once it is fully set up, and waits for
            // EffectPool.Show to call PlayAt on it.
            renderer.GameObject.SetActive(false);
            pool[i] = effect;
        }
        return new EffectPool(pool);
    }

    /// <summary>
    /// Calls make with 0 to count - 1 in order. The array is returned only when full, so make
    /// cannot reach its own earlier items through the field being assigned.
    /// </summary>
    private static T[] Many<T>(int count, Func<int, T> make)
    {
        var items = new T[count];
        for (int i = 0; i < count; i++) items[i] = make(i);
        return items;
    }
}
