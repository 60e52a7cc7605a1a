/*
 * Checks the jumper's world through JumperGame, which opens the scene and gives access to its
 * manager, its cub and the objects in play. Tests of the opening layout read the game as built,
 * while those of running play call StartPlaying first and then pass frames or seconds. The manager
 * places platforms through createTile, and that call is also where the enemy chance may go up with
 * the clock. Platforms, items and enemies come from fixed sets of forty, so several tests count
 * what is active against what waits in a pool. Where the layout matters, a seed makes it
 * repeatable.
 */
using System.Numerics;
using PetHouse.Engine.Inputs;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

/// <summary>How the world is built and kept: the pools, the platform kinds drawn by weight, recycling, and enemies growing likelier.</summary>
public class JumperWorldTests
{
    /// <summary>
    /// Builds a bare manager without a scene, which is enough because the draw depends on the
    /// weights alone. The six weights are read by position: normal, broken, one-time, spring,
    /// horizontal, vertical. Passing fewer than six throws.
    /// </summary>
    private static MiniGame4GameManager WithWeights(params float[] weights)
    {
        var settings = new GameSettings();
        settings.normalTiles.probabilityWeight = weights[0];
        settings.brokenTiles.probabilityWeight = weights[1];
        settings.oneTimeOnlyTiles.probabilityWeight = weights[2];
        settings.springTiles.probabilityWeight = weights[3];
        settings.movingTilesHorizontal.probabilityWeight = weights[4];
        settings.movingTilesVertical.probabilityWeight = weights[5];
        return new MiniGame4GameManager { Advanced = settings };
    }

    /// <summary>
    /// The rows hold weights, draw and expected kind. With weights 2 and 2 the running sums are 2
    /// and 4, so a draw of 2 is reached by the first sum and gives Normal, while 3 needs the second
    /// and gives Broken. Six ones add up to 6, so a draw of 7 is reached by no sum and gives -1.
    /// Negative weights keep the sums below 0, so even a draw of 0 gives -1.
    /// </summary>
    public static TheoryData<float[], int, int> Draws => new()
    {
        { [5, 0, 0, 0, 0, 0], 0, Tile.Normal },
        { [5, 0, 0, 0, 0, 0], 5, Tile.Normal },
        { [2, 2, 0, 0, 0, 0], 2, Tile.Normal },
        { [2, 2, 0, 0, 0, 0], 3, Tile.Broken },
        { [1, 1, 1, 1, 1, 1], 4, Tile.Spring },
        { [1, 1, 1, 1, 1, 1], 6, Tile.MovingVertical },
        { [0, 0, 0, 0, 0, 3], 1, Tile.MovingVertical },
        { [1, 1, 1, 1, 1, 1], 7, -1 },
        { [-1, -1, 0, 0, 0, 0], 0, -1 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_goes_to_the_first_kind_whose_running_sum_of_weights_reaches_it(float[] weights, int draw, int kind) =>
        Assert.Equal(kind, WithWeights(weights).getTileBasedOnRandomNumber(draw));

    [Fact]
    public void The_scene_opens_with_forty_of_each_made_and_forty_platforms_placed_above_the_hill()
    {
        var game = new JumperGame();
        var manager = game.Manager;

        // The names are compared as sets, so the order of creation does not matter, and pooled
        // objects count as well as active ones.
        Assert.Equal(Named("Tile"), NamesOf<Tile>(game));
        Assert.Equal(Named("Item"), NamesOf<Powerup>(game));
        Assert.Equal(Named("Enemy"), NamesOf<MiniGame4Enemy>(game));
        Assert.Equal(40, game.Active<Tile>().Count());
        Assert.Empty(manager.tilePool);
        // How many items and enemies the opening layout uses depends on chance, so what is fixed
        // is the sum of those in play and those waiting.
        Assert.Equal(40, game.Active<Powerup>().Count() + manager.itemPool.Count);
        Assert.Equal(40, game.Active<MiniGame4Enemy>().Count() + manager.enemyPool.Count);
        Assert.True(manager.isGamePaused);
        Assert.All(game.Active<Tile>(), t => Assert.InRange(t.Transform.Position.X, -manager.ScreenDistance, manager.ScreenDistance));
        Assert.Equal(0.5f, game.Active<Tile>().Min(t => t.Transform.Position.Y), 3);
        Assert.Equal((4, 3), (manager.totalItems, manager.totalEnemies));
    }

    private static HashSet<string> Named(string prefix) => Enumerable.Range(0, 40).Select(i => prefix + i).ToHashSet();

    /// <summary>
    /// Walks the world's whole object list rather than the active objects, so that members waiting
    /// in a pool are found too; destroyed ones are left out.
    /// </summary>
    private static HashSet<string> NamesOf<T>(JumperGame game) where T : PetHouse.Engine.Core.Component =>
        game.World.Objects.Where(o => !o.IsDestroyed && o.GetComponent<T>() is not null).Select(o => o.Name).ToHashSet();

    [Fact]
    public void After_a_month_open_the_enemies_still_grow_more_likely_every_step_to_the_fraction_of_a_second()
    {
        var game = new JumperGame();
        var manager = game.Manager;
        const float step = MiniGame4GameManager.DifficultyStepSeconds;
        // Thirty days are 2,592,000 seconds, where neighbouring float values lie 0.25 apart. The
        // margins of 0.05 below would vanish if the elapsed time were kept in a float.
        game.Host.AdvanceClock(30 * 24 * 3600.0 + 0.123);
        // This call takes in the long wait, so the probability is read after it and the rounds
        // start from a known moment.
        manager.increaseDifficulty(step);
        float probability = manager.Advanced.enemyProbability;
        for (int raise = 1; raise <= 8; raise++)
        {
            // A round stops 0.05 short of the step, where nothing may change, then goes 0.1
            // further to land 0.05 past it, where one raise is due.
            game.Host.AdvanceClock(step - 0.05);
            manager.increaseDifficulty(step);
            Assert.Equal(probability, manager.Advanced.enemyProbability);
            game.Host.AdvanceClock(0.1);
            manager.increaseDifficulty(step);
            // The assignment inside the assertion carries the expected value into the next round.
            Assert.Equal(probability += MiniGame4GameManager.EnemyProbabilityStep, manager.Advanced.enemyProbability);
        }
    }

    [Fact]
    public void No_enemy_waits_in_the_first_screen_and_a_half()
    {
        // The layout follows from the seed, so twenty seeds give the rule twenty different
        // openings to break.
        for (int seed = 1; seed <= 20; seed++)
        {
            var game = new JumperGame(seed: seed);
            game.Manager.Advanced.enemyProbability = 1;
            game.Manager.createTile();
            Assert.All(game.Active<MiniGame4Enemy>(), e => Assert.True(e.Transform.Position.Y >= JumperDesign.EnemyFreeHeight, $"seed {seed}: an enemy at {e.Transform.Position.Y}"));
        }
    }

    [Fact]
    public void The_sky_darkens_from_day_through_sunset_to_dusk_as_the_view_climbs()
    {
        var sky = new SkyByHeight();
        // Brightness is the sum of the three channels, so white is 3. The heights come in equal
        // pairs at both ends, 0 with 20 and 300 with 900, to show that the sky holds its colour
        // before the change starts and after it ends.
        var brightness = new[] { 0f, 20f, 80f, 150f, 220f, 300f, 900f }.Select(h => sky.At(h)).Select(c => c.R + c.G + c.B).ToArray();

        Assert.Equal(3f, brightness[0]);
        Assert.Equal(brightness[0], brightness[1]);
        // Pairs each height with the next one up; equal brightness passes, since the sky may hold
        // still between two heights.
        Assert.True(brightness.Zip(brightness.Skip(1)).All(p => p.Second <= p.First), string.Join(", ", brightness));
        Assert.Equal(brightness[^2], brightness[^1]);
        Assert.True(brightness[^1] < 2f);
    }

    [Fact]
    public void Each_placed_platform_carries_its_kind_in_its_tag_and_shows_its_picture()
    {
        var game = new JumperGame(seed: 5);
        foreach (var tile in game.Active<Tile>())
        {
            // The tag is text and the kind a number, so the number is written in the invariant
            // culture to match on a machine with any regional settings.
            Assert.Equal(tile.Tag, tile.tileType.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Same(JumperArt.Platforms[tile.tileType], tile.GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()!.Sprite);
        }
    }

    [Fact]
    public void Climbing_keeps_forty_platforms_in_play_and_makes_no_new_objects()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.5f);
        int objects = game.World.Objects.Count;
        var cub = game.Cub;
        // A kinematic body without a collider is moved by its position alone, so gravity,
        // platforms and enemies cannot disturb the climb. Six hundred frames of 0.1 lift it by 60,
        // which leaves room above the 55 required below.
        cub.Body!.IsKinematic = true;
        game.Cub.GetComponent<PetHouse.Engine.Physics2D.BoxCollider2D>()!.Enabled = false;
        for (int i = 0; i < 600; i++)
        {
            cub.Transform.Position += new Vector3(0, 0.1f, 0);
            game.Host.Frame();
        }

        Assert.True(game.CubPosition.Y > 55);
        Assert.Equal(40, game.Active<Tile>().Count());
        float floor = game.Manager.floor!.Transform.Position.Y;
        // A platform may lie up to 1.05 under the floor before it counts as one that should have
        // been recycled.
        Assert.All(game.Active<Tile>(), t => Assert.True(t.Transform.Position.Y >= floor - 1.05f, $"{t.Name} at {t.Transform.Position.Y} under the floor at {floor}"));
        // An unchanged count shows that the climb reused the pooled objects instead of creating or
        // destroying some.
        Assert.Equal(objects, game.World.Objects.Count);
    }

    [Fact]
    public void After_more_than_twenty_five_seconds_the_next_platform_placed_raises_the_enemy_chance_by_exactly_a_two_hundredth()
    {
        var game = new JumperGame().StartPlaying();
        var manager = game.Manager;
        float start = manager.Advanced.enemyProbability;

        game.Seconds(10);
        manager.createTile();
        Assert.Equal(start, manager.Advanced.enemyProbability);

        // Brings the wait to 26 seconds, just past the limit. The second createTile straight
        // afterwards changes nothing, because the raise starts a new wait.
        game.Seconds(16);
        manager.createTile();
        Assert.Equal(start + 0.005f, manager.Advanced.enemyProbability, 6);
        manager.createTile();
        Assert.Equal(start + 0.005f, manager.Advanced.enemyProbability, 6);

        game.Seconds(25.5f);
        manager.createTile();
        Assert.Equal(start + 0.010f, manager.Advanced.enemyProbability, 6);
    }

    [Fact]
    public void The_raised_enemy_chance_is_forgotten_when_the_scene_loads_again()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(26);
        game.Manager.createTile();
        // Back brings up the pause panel, whose Exit button is then tapped. The expected chance
        // comes from a fresh Settings, so a raise written into shared settings would show up here.
        game.Host.PressBack().Frame();
        game.Host.TapObject(JumperGame.Canvas + "/PauseScreenPanel/Card/Button - Exit").Frame();

        Assert.Equal(JumperDesign.Settings().enemyProbability, game.Manager.Advanced.enemyProbability);
    }

    [Theory]
    [InlineData(Tile.MovingHorizontal)]
    [InlineData(Tile.MovingVertical)]
    public void A_moving_platform_swings_its_distance_either_way_of_where_it_was_placed(int kind)
    {
        var game = new JumperGame().StartPlaying();
        var tile = game.PlaceTile(kind, new Vector2(0, 30));
        var seen = new List<float>();
        for (int i = 0; i < 600; i++)
        {
            game.Host.Frame();
            var p = tile.Transform.Position;
            // The platform is placed at x 0 and y 30, so x is already the offset from its place
            // while y needs the 30 taken off.
            seen.Add(kind == Tile.MovingHorizontal ? p.X : p.Y - 30);
        }
        var moving = kind == Tile.MovingHorizontal ? JumperDesign.Settings().movingTilesHorizontal.distance : JumperDesign.Settings().movingTilesVertical.distance;

        // The swing must come within 0.01 of its full distance on both sides and may overrun it by
        // 0.05 at most.
        Assert.InRange(seen.Min(), -moving - 0.05f, -moving + 0.01f);
        Assert.InRange(seen.Max(), moving - 0.01f, moving + 0.05f);
    }

    [Fact]
    public void A_platform_that_fell_is_still_when_it_is_placed_again()
    {
        var game = new JumperGame().StartPlaying();
        var tile = game.PlaceTile(Tile.OneTime, new Vector2(0, 3));
        var body = tile.GetComponent<PetHouse.Engine.Physics2D.Rigidbody2D>()!;
        // Gravity is switched on by hand, which sets the platform falling without the cub having
        // to land on it.
        body.GravityScale = 1;
        // The wait ends when the platform is pooled or is above 20. Starting from 3 and falling,
        // it can get that high only by being placed again.
        Assert.True(game.Within(5, () => !tile.GameObject.ActiveSelf || tile.Transform.Position.Y > 20), "the fallen platform is recycled to the top");
        game.Host.Frame();

        Assert.Equal(0, body.GravityScale);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void The_cub_bounces_on_the_hill_until_it_is_steered()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(5);

        Assert.False(game.Manager.isGameOver);
        // The score follows the height of the bounces, so this range shows that the cub did bounce
        // but found no platform to climb by.
        Assert.InRange(game.Manager.score, 3, 7);
        Assert.Equal(0, game.CubPosition.X, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_player_who_steers_for_the_platforms_climbs_eighty_metres_in_a_minute(int seed)
    {
        var game = new JumperGame(seed: seed);
        // The autopilot does not dodge: with the enemies away, only the platforms' layout can stop its climb.
        game.Manager.Advanced.enemyProbability = 0;
        // A chance of zero affects later placements only, so the enemies of the opening layout are
        // handed back to the pool here. ToList fixes the set first, because handing one back
        // changes which enemies are active during the loop.
        foreach (var enemy in game.Active<MiniGame4Enemy>().ToList()) game.Manager.addInactiveEnemy(enemy.GameObject);
        game.StartPlaying();
        int score = new Autopilot(game).Play(60);

        Assert.True(score >= 80, $"seed {seed}: reached {score}m, fallen: {game.Manager.isGameOver}");
    }
}
