/*
 * Plays the shooter's fights on the headless game: how bugs are made, how taps aim and fire, how
 * many hits a bug takes and what enemy shots cost. Most tests start from a round emptied of bugs,
 * then place a bug or a shot by hand or call MakeEnemy with scripted draws, so that chance and the
 * game's own refilling stay out of the result. Time moves only when a test taps, runs a frame or
 * advances the host, and the outcome is read from the world's objects, the health counter and the
 * score.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Shooter;
using PetHouse.Game.MiniGames.Shooter.Art;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

public class ShooterCombatTests
{
    /// <summary>A round that keeps no bugs of its own, so that the test alone makes them.</summary>
    private static ShooterGame HeldRound()
    {
        // Starting the round has already filled the field, so the bugs are cleared and the wanted
        // number is set to none before a test makes its own.
        var game = new ShooterGame().StartRound().KeepEnemies(0);
        // MakeEnemy counts in this field, and the bugs just cleared may have moved it; from zero,
        // the tenth bug a test makes is the spider.
        game.Game.isSpiderTime = 0;
        game.Game.flag = true;
        return game;
    }

    /// <summary>
    /// Sprites are made ahead of the round and wait in the world's list, so inactive and destroyed
    /// objects must be left out or the count would include bugs that are not on the field.
    /// </summary>
    private static int Alive(ShooterGame game, string prototype) =>
        game.World.Objects.Count(o => !o.IsDestroyed && o.ActiveInHierarchy && o.Name == prototype + "(Clone)");

    [Fact]
    public void Every_tenth_bug_of_a_round_is_a_spider_whatever_the_draws()
    {
        var game = HeldRound();
        // With no scripted draws, each draw is 0.9, which makes a beetle; a spider can then come
        // only from the count.
        game.Game.dice = new ScriptedDice { Fallback = 0.9 };
        var spidersAfter = new List<int>();

        for (int made = 1; made <= 20; made++)
        {
            game.Game.MakeEnemy();
            spidersAfter.Add(Alive(game, ShooterNames.Spider));
        }

        // The list counts from zero: index 8 is the state after the ninth bug and index 9 after
        // the tenth. Twenty bugs with two spiders leave eighteen beetles.
        Assert.Equal(0, spidersAfter[8]);
        Assert.Equal(1, spidersAfter[9]);
        Assert.Equal(1, spidersAfter[18]);
        Assert.Equal(2, spidersAfter[19]);
        Assert.Equal(18, Alive(game, ShooterNames.Beetle));
    }

    [Fact]
    public void Two_bugs_coming_in_beside_the_view_come_from_opposite_sides_left_first()
    {
        var game = HeldRound();
        // Kind, then the side draw over a half and the height draw, then the height and the x within their ranges.
        game.Game.dice = new ScriptedDice(0.2, 0.9, 0.9, 0.5, 0.5, 0.2, 0.9, 0.1, 0.5, 0.5);

        game.Game.MakeEnemy();
        game.Game.MakeEnemy();

        var made = game.Enemies.OrderBy(e => e.Sequence()).Select(e => e.sprite ?? e.GetComponent<Game.MiniGames.Common.Sprites.SpriteObject>()!).ToList();
        Assert.Equal(new Vector2(-600, 425), made[0].Position);
        Assert.Equal(new Vector2(600, -425), made[1].Position);
        Assert.All(made, bug => Assert.Equal("Cockroach(Clone)", bug.GameObject.Name));
        // From (-600, 425) the direction to the centre is about (0.82, -0.58), so an X above 0.7
        // means the bug is turned inward.
        Assert.True(made[0].Up.X > 0.7f, "the first bug faces the cub to its right");
    }

    [Fact]
    public void A_draw_of_exactly_one_makes_no_bug_but_counts_toward_the_spider()
    {
        var game = HeldRound();
        // Random.NextDouble stays below one, so only a scripted draw can reach this edge.
        game.Game.dice = new ScriptedDice(1.0);

        game.Game.MakeEnemy();

        Assert.Empty(game.Enemies);
        Assert.Equal(1, game.Game.isSpiderTime);
    }

    /// <summary>
    /// Angles run counterclockwise from straight up, and 90 degrees span 12 of the 48 pictures, or
    /// 7.5 degrees each, starting at picture 25. So 45 gives 25 + 6 = 31, and 180 gives 49, which
    /// wraps to 1. Angles are not brought into one range: right is 270, but up and right is -45.
    /// </summary>
    public static TheoryData<float, float, float, int> Taps => new()
    {
        { 0, 300, 0, 25 },
        { -300, 0, 90, 37 },
        { 0, -300, 180, 1 },
        { 300, 0, 270, 13 },
        { 300, 300, -45, 19 },
        { -300, 300, 45, 31 },
        { -300, -300, 135, 43 },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_turns_the_cub_to_its_angle_and_picture_and_the_bullet_flies_there(float x, float y, float angle, int picture)
    {
        var game = new ShooterGame().StartRound().KeepEnemies(0);

        game.TapWorld(new Vector2(x, y));

        Assert.Equal(angle, game.Cub.Angle, 1);
        Assert.Equal(picture, CharacterController.PictureNumber(game.Cub.Angle));
        Assert.Same(ShooterArt.Cub(picture), game.Cub.GetComponent<SpriteRenderer>()!.Sprite);
        var bullet = game.World.FindWithTag(ShooterNames.BulletTag)!.GetComponent<Bullet>()!;
        var along = Vector2.Normalize(new Vector2(x, y));
        // For unit vectors a dot product above 0.999 allows less than three degrees between the
        // bullet's heading and the tap.
        Assert.True(Vector2.Dot(bullet.sprite!.Up, along) > 0.999f, $"the bullet flies along {bullet.sprite.Up}, not {along}");
        Assert.True(Vector2.Dot(bullet.sprite.WorldPosition, along) > 0, "it has left the cub toward the tap");
    }

    [Fact]
    public void A_tap_on_the_pause_button_pauses_without_firing()
    {
        var game = new ShooterGame().StartRound().KeepEnemies(0);

        game.Host.TapObject(ShooterGame.Pause);

        Assert.Null(game.World.FindWithTag(ShooterNames.BulletTag));
        Assert.True(game.Shows(ShooterGame.Resume));
    }

    [Theory]
    [InlineData(ShooterNames.Cockroach, 1)]
    [InlineData(ShooterNames.Beetle, 2)]
    [InlineData(ShooterNames.Spider, 3)]
    public void A_bug_dies_after_its_number_of_hits_each_bullet_used_up_and_later_hits_change_nothing(string kind, int hits)
    {
        var game = HeldRound();
        var bug = game.Stage.CreateSprite(kind);
        // The position is set before the turn, since the direction to the centre depends on where
        // the bug stands.
        bug.Position = new Vector2(0, 600);
        bug.RotateTowards(Vector2.Zero);
        game.Host.Frame();
        var enemy = bug.GetComponent<Enemy>()!;
        Assert.Equal(hits, enemy.hitToDie);

        for (int shot = 1; shot <= hits; shot++)
        {
            Assert.False(enemy.kill, $"alive before hit {shot}");
            // The tap only gives a direction; the bug waits further out on the same line. The 0.7
            // seconds let the bullet arrive before the next shot, and finding none left shows that
            // the hit used it up.
            game.TapWorld(new Vector2(0, 400)).Advance(0.7f);
            Assert.Null(game.World.FindWithTag(ShooterNames.BulletTag));
        }
        Assert.True(enemy.kill);
        Assert.Equal(1, game.Score.currentScore);
        Assert.Equal(ShooterNames.Die, bug.GetComponent<PetHouse.Engine.Animation.SpriteAnimator>()!.Playing());

        // The point is counted at the killing hit, while the dying animation still plays; the
        // score is read again once the bug is gone to show that its removal adds nothing.
        game.Advance(0.5f);
        Assert.False(bug.IsAlive);
        Assert.Equal(1, game.Score.currentScore);
    }

    [Fact]
    public void A_bug_that_arrives_waits_half_a_second_then_spits_about_once_a_second()
    {
        var game = HeldRound();
        var bug = game.Stage.CreateSprite(ShooterNames.Cockroach);
        // One unit inside the stopping distance, so the bug counts as arrived at once and the half
        // second runs from the start.
        bug.Position = new Vector2(0, Enemy.StopDistance - 1);
        bug.RotateTowards(Vector2.Zero);
        int Shots() => game.World.Objects.Count(o => !o.IsDestroyed && o.ActiveInHierarchy && o.Tag == ShooterNames.EnemyShotTag);

        game.Advance(0.4f);
        Assert.Equal(0, Shots());
        game.Advance(0.2f);
        Assert.Equal(1, Shots());
        game.Advance(1.0f);
        // At 1.6 seconds the first shot has landed, taking the counter from 8 to 7, and the second
        // is on its way; a second later the same holds for the next pair, with 6 left.
        Assert.Equal((1, 7), (Shots(), game.Health.counter));
        game.Advance(1.0f);
        Assert.Equal((1, 6), (Shots(), game.Health.counter));
        Assert.Equal(ShooterNames.Stop, bug.GetComponent<PetHouse.Engine.Animation.SpriteAnimator>()!.Playing());
    }

    [Fact]
    public void A_shot_that_reaches_the_cub_costs_half_a_heart_and_a_spiders_a_whole_one()
    {
        var game = HeldRound();
        Spit(game, ShooterNames.EnemyShot, new Vector2(0, 150), spider: false);
        game.Advance(1);
        Assert.Equal(7, game.Health.counter);

        Spit(game, ShooterNames.SpiderShot, new Vector2(150, 0), spider: true);
        game.Advance(1);
        Assert.Equal(5, game.Health.counter);
        // Each digit is one heart, 2 for full and 1 for half, so 5 reads as 2 + 2 + 1.
        Assert.Equal("221", game.Health.health);
    }

    [Fact]
    public void A_shot_shot_down_on_its_way_costs_nothing_and_the_bullet_flies_on()
    {
        var game = HeldRound();
        Spit(game, ShooterNames.EnemyShot, new Vector2(0, 200), spider: false);

        // Tap and shot lie on one line from the cub, so they must meet. Unlike a hit on a bug,
        // this one leaves the bullet alive.
        game.TapWorld(new Vector2(0, 400)).Advance(0.25f);
        Assert.Null(game.World.FindWithTag(ShooterNames.EnemyShotTag));
        Assert.NotNull(game.World.FindWithTag(ShooterNames.BulletTag));
        game.Advance(1);

        Assert.Equal(HealthBar.StartingCounter, game.Health.counter);
    }

    [Fact]
    public void A_slow_frame_does_not_carry_a_shot_past_the_cub()
    {
        var game = HeldRound();
        Spit(game, ShooterNames.EnemyShot, new Vector2(0, 60), spider: false);

        // Two steps of 0.3 seconds stand for a stuttering game; a shot that only compared its
        // position after each step could jump over the cub and leave the counter untouched.
        game.Host.Frame(0.3f);
        game.Host.Frame(0.3f);

        Assert.Equal(HealthBar.StartingCounter - 1, game.Health.counter);
    }

    /// <summary>
    /// Puts a shot on the field aimed at the cub in the centre. The heavier cost is set through
    /// SetSpider, separately from the prototype, so a spider's shot needs both arguments.
    /// </summary>
    private static void Spit(ShooterGame game, string prototype, Vector2 from, bool spider)
    {
        var shot = game.Stage.CreateSprite(prototype);
        shot.WorldPosition = from;
        if (spider) shot.GetComponent<EnemyWeapon>()!.SetSpider();
        shot.RotateTowards(Vector2.Zero);
    }
}
