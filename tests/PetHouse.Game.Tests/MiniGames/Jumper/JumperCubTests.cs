/*
 * Drives the cub mostly in a live jumper scene on a headless host; only the wrap and facing rules
 * are called as plain static functions. A scene test builds its own JumperGame, taps Play, clears
 * what is near the cub, moves the cub, and then adds the one platform, item or enemy it is about.
 * That order matters, because ClearAround measures from the cub's height at that moment and PutCub
 * resets its velocity. Where the cub has to stay put, its body is made kinematic. Frames are then
 * run and the outcome is read from the components.
 */
using System.Numerics;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Physics2D;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

/// <summary>The cub: steering and facing, the wrap round the view, bounces, what it picks up and wears, enemies, and the camera over it.</summary>
public class JumperCubTests
{
    private const float Gravity = 9.81f * JumperDesign.CubGravityScale;

    /// <summary>
    /// The wrap starts one unit beyond a border, not at it. With borders at ±2.36 the limits are
    /// ±3.36, so -3.4 lands exactly on 2.36, while -3.3 is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(-3.4f, 2.36f)]
    [InlineData(-3.3f, -3.3f)]
    [InlineData(3.4f, -2.36f)]
    [InlineData(3.3f, 3.3f)]
    [InlineData(0f, 0f)]
    public void Past_a_border_by_more_than_a_unit_the_cub_comes_in_at_the_other(float x, float expected) =>
        Assert.Equal(expected, Player.Wrap(x, -2.36f, 2.36f));

    [Fact]
    public void Holding_an_arrow_takes_the_cub_out_at_one_side_and_back_in_at_the_other()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.2f);
        var cub = game.Cub;
        // The border is not a fixed number here, so it is only held to a range. The checks below
        // work from the value read from the cub.
        Assert.True(cub.rightBorder > 2 && cub.rightBorder < 2.81f, $"right border {cub.rightBorder}");
        Assert.Equal(-cub.rightBorder, cub.leftBorder, 3);

        var xs = new List<float>();
        game.Host.HoldKey(Key.D);
        for (int i = 0; i < 90; i++)
        {
            game.Host.Frame();
            xs.Add(game.CubPosition.X);
        }
        // The key pushes right from the middle, so the first negative x is the frame of the wrap.
        // FindIndex gives -1 if there is none, and the check for more than 0 also keeps xs[wrap -
        // 1] inside the list.
        int wrap = xs.FindIndex(x => x < 0);

        Assert.True(wrap > 0, "the cub came back in on the left");
        // The last position before the wrap must lie within 0.2 short of the limit. This shows
        // that the cub went the full unit past the border and did not turn back early; a frame
        // step longer than 0.2 could break the check.
        Assert.InRange(xs[wrap - 1], cub.rightBorder + 1 - 0.2f, cub.rightBorder + 1);
        Assert.Equal(cub.leftBorder, xs[wrap], 3);
    }

    /// <summary>
    /// A tilt has to be strictly more than 0.07 either way to turn the cub: 0.0701 turns a
    /// left-facing cub to 1, while exactly 0.07 leaves it at -1. Inside that band the earlier
    /// facing is handed back.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1, 1)]
    [InlineData(0.0701f, -1, 1)]
    [InlineData(0.07f, -1, -1)]
    [InlineData(-0.07f, 1, 1)]
    [InlineData(0f, 1, 1)]
    [InlineData(-0.0701f, 1, -1)]
    public void The_cub_faces_the_way_it_is_tilted_and_a_slight_tilt_keeps_its_facing(float tilt, float before, float after) =>
        Assert.Equal(after, Player.Facing(tilt, before));

    [Fact]
    public void Steering_turns_the_cub_and_letting_go_keeps_it_facing_that_way()
    {
        var game = new JumperGame().StartPlaying();
        float right = game.Cub.Transform.LocalScale.X;
        // The second without a key lets the steering die down, so the check sees the facing that
        // was kept and not the one being steered. Facing is the sign of the x scale, and its size
        // must stay the same.
        game.Hold(Key.A, 0.3f).Seconds(1);
        Assert.Equal(-right, game.Cub.Transform.LocalScale.X);
        game.Hold(Key.Right, 0.3f).Seconds(1);
        Assert.Equal(right, game.Cub.Transform.LocalScale.X);
    }

    /// <summary>The cub dropped onto a platform of a kind, in boots or not: its fastest climb after the bounce.</summary>
    private static (float Speed, JumperGame Game, Tile Tile) BounceOn(int kind, bool boots)
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.1f);
        // Clearing comes first because it is measured from where the cub is now. PlaceTile then
        // needs some platform still active more than 4 units from the cub's new height, since it
        // moves an existing one and does not create any.
        game.ClearAround(below: 30, above: 30).PutCub(new Vector2(0, 20));
        var tile = game.PlaceTile(kind, new Vector2(0, 18.4f));
        if (boots)
        {
            // The flag and the call go together: the test sets isSpringBoot itself before
            // switchOnSpringBoots, as the boots tests further down do.
            game.Cub.isSpringBoot = true;
            game.Cub.switchOnSpringBoots();
        }
        // Starting from 0 means that falling, which has negative speed, never counts. A result of
        // exactly 0 therefore says that the cub was not thrown up at all, which the cracked
        // platform's test relies on.
        float fastest = 0;
        for (int i = 0; i < 60; i++)
        {
            game.Host.Frame();
            fastest = MathF.Max(fastest, game.Cub.VerticalSpeed);
        }
        return (fastest, game, tile);
    }

    /// <summary>
    /// Platform and boots factors multiply: a spring platform in boots gives 1.5 * 1.7 = 2.55 times
    /// the plain bounce. One-time and moving platforms bounce like normal ones.
    /// </summary>
    public static TheoryData<int, bool, float> Bounces => new()
    {
        { Tile.Normal, false, 1f },
        { Tile.Spring, false, 1.5f },
        { Tile.Normal, true, 1.7f },
        { Tile.Spring, true, 1.5f * 1.7f },
        { Tile.OneTime, false, 1f },
        { Tile.MovingHorizontal, false, 1f },
    };

    [Theory]
    [MemberData(nameof(Bounces))]
    public void A_bounce_throws_the_cub_up_at_twelve_times_the_platforms_and_the_boots_factors(int kind, bool boots, float factor)
    {
        var (speed, _, _) = BounceOn(kind, boots);

        // The first physics step after the bounce already takes one step of gravity off.
        Assert.Equal(factor * Player.JumpImpulse - Gravity * 0.02f, speed, 2);
    }

    [Fact]
    public void A_cracked_platform_never_bounces_the_cub_and_falls_away()
    {
        var (speed, game, tile) = BounceOn(Tile.Broken, boots: false);

        Assert.Equal(0, speed);
        // A gravity scale of 1 on the platform's own body is what makes it drop. The heights below
        // confirm it really moved, by more than one unit from 18.4.
        Assert.Equal(1, tile.GetComponent<Rigidbody2D>()!.GravityScale);
        Assert.True(tile.Transform.Position.Y < 18.4f - 1, "it fell");
        Assert.True(game.CubPosition.Y < 18, "and so did the cub");
    }

    /// <summary>
    /// Only the fall is checked here; the strength of the single bounce is covered by the OneTime
    /// row in Bounces.
    /// </summary>
    [Fact]
    public void A_one_time_platform_bounces_once_and_then_falls()
    {
        var (_, _, tile) = BounceOn(Tile.OneTime, boots: false);

        Assert.Equal(1, tile.GetComponent<Rigidbody2D>()!.GravityScale);
        Assert.True(tile.Transform.Position.Y < 18.4f - 1);
    }

    [Fact]
    public void With_nothing_under_it_the_cub_falls_onto_the_floor_and_the_game_ends()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.1f);
        game.ClearAround(below: 100, above: 100).PutCub(new Vector2(0, 30));
        game.Seconds(1.5f);

        // The end comes in two steps, so there are two waits: first the fall sets isGameOver and
        // hides the cub, then the end panel gets up to two more seconds to appear.
        Assert.True(game.Within(6, () => game.Manager.isGameOver), $"the cub is at {game.CubPosition.Y}");
        Assert.False(game.Cub.GameObject.ActiveSelf);
        Assert.True(game.Within(2, () => game.Showing(game.Gui.EndScreenPanel)));
    }

    [Fact]
    public void A_cub_rising_through_a_platform_is_not_bounced()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.1f);
        game.ClearAround(below: 30, above: 30).PutCub(new Vector2(0, 20));
        game.PlaceTile(Tile.Spring, new Vector2(0, 21.5f));
        // The velocity has to be set after PutCub, which zeroes it. The spring platform sits 1.5
        // units above the cub, in its way up.
        game.Cub.Body!.Velocity = new Vector2(0, 9);
        float fastest = 0;
        for (int i = 0; i < 20; i++)
        {
            game.Host.Frame();
            fastest = MathF.Max(fastest, game.Cub.VerticalSpeed);
        }

        // With gravity alone the speed can only drop from 9, so any higher reading would mean that
        // the spring had fired.
        Assert.True(fastest <= 9, $"rose at {fastest}");
    }

    /// <summary>
    /// With boots lasting S seconds, the pairs go on at 0 and S/2, and the last checks run at S +
    /// 0.1. The second pair alone would last until 1.5 S, so finding the boots off shows that the
    /// first timer ended them. The collider offset changes with the boots and must return too.
    /// </summary>
    [Fact]
    public void A_second_pair_of_boots_starts_its_own_timer_but_the_first_still_takes_them_off()
    {
        var game = new JumperGame().StartPlaying();
        var cub = game.Cub;
        cub.isSpringBoot = true;
        cub.switchOnSpringBoots();
        game.Seconds(JumperDesign.SpringBootsSeconds / 2);
        cub.isSpringBoot = true;
        cub.switchOnSpringBoots();
        Assert.Equal(Player.BootsColliderOffset, cub.Collider!.Offset);

        game.Seconds(JumperDesign.SpringBootsSeconds / 2 + 0.1f);

        Assert.False(cub.isSpringBoot);
        Assert.False(cub.springBoots!.ActiveSelf);
        Assert.Equal(Player.ColliderOffset, cub.Collider.Offset);
    }

    [Fact]
    public void An_enemy_bursts_the_bubble_and_for_two_seconds_after_enemies_do_nothing()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.1f);
        game.ClearAround(below: 30, above: 30).PutCub(new Vector2(0, 20));
        // A kinematic body keeps the cub hanging at one height, so the enemy comes to it and the
        // position stored in onTheCub stays right for the rest of the test.
        game.Cub.Body!.IsKinematic = true;
        game.Cub.switchOnShield();
        var enemy = game.Manager.getInactiveEnemy()!;
        enemy.Transform.Position = new Vector3(1.6f, 19.7f, 0);
        enemy.SetActive(true);
        var patrol = enemy.GetComponent<MiniGame4Enemy>()!;

        Assert.True(game.Within(3, () => !game.Cub.IsShielded), "the enemy reached the bubble");
        Assert.True(game.Cub.isIndestructable);
        float burst = game.World.Time.GameTime;
        var onTheCub = new Vector3(game.CubPosition.X, game.CubPosition.Y - 0.5f, 0);
        // Each time it flies off and into the cub again is a new touch.
        while (game.World.Time.GameTime - burst < 1.9f)
        {
            patrol.Transform.Position = game.Host.World.Time.FrameCount % 2 == 0 ? onTheCub : onTheCub + new Vector3(5, 0, 0);
            game.Host.Frame();
            Assert.False(game.Manager.isGameOver, $"safe while blinking, {game.World.Time.GameTime - burst:0.00}s after the burst");
        }
        // The enemy is kept away while the protection runs out: 1.9 + 0.15 seconds puts the next
        // check just past two seconds. The touch at the end is then a new one.
        patrol.Transform.Position = onTheCub + new Vector3(5, 0, 0);
        game.Seconds(0.15f);

        Assert.False(game.Cub.isIndestructable);
        // Blinking switches the sprite on and off, so the test makes sure it does not end on a
        // hidden frame.
        Assert.True(game.Cub.GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()!.Enabled, "seen again");
        patrol.Transform.Position = onTheCub;
        game.Host.Frame();
        Assert.True(game.Manager.isGameOver, "caught after the blinking");
    }

    /// <summary>
    /// One touch must do several things in the same frame: end the game, switch off the collider so
    /// nothing stops the fall, change the gravity scale, and stop the camera from following the cub
    /// down.
    /// </summary>
    [Fact]
    public void An_enemy_touching_the_cub_ends_the_game_and_the_cub_drops_through_everything()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(2);
        var enemy = game.Manager.getInactiveEnemy()!;
        enemy.Transform.Position = game.CubPosition + new Vector3(0, -0.5f, 0);
        enemy.SetActive(true);
        game.Host.Frame();

        Assert.True(game.Manager.isGameOver);
        Assert.False(game.Cub.Collider!.Enabled);
        Assert.Equal(MiniGame4Enemy.KnockedOutGravityScale, game.Cub.Body!.GravityScale);
        Assert.False(game.World.MainCamera!.GetComponent<PlayerCamera>()!.Enabled);
    }

    [Fact]
    public void A_flight_carries_the_cub_straight_up_untouchable_and_its_item_shows_again_when_reused()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.1f);
        game.ClearAround(below: 30, above: 30).PutCub(new Vector2(0, 20));
        // Set by hand to hold the cub on the item. The later check that IsKinematic is false
        // therefore shows that the end of the flight clears it.
        game.Cub.Body!.IsKinematic = true;
        var item = game.Manager.getInactiveItem()!;
        item.Tag = "1";
        item.Transform.Position = game.CubPosition;
        item.SetActive(true);
        game.Host.Frame();
        var powerup = item.GetComponent<Powerup>()!;

        Assert.True(powerup.jump);
        Assert.False(game.Cub.Collider!.Enabled);
        Assert.True(game.Manager.flightObjects[1]!.ActiveSelf);
        // Only the item's sprite is hidden during the flight. The item object itself becomes
        // inactive once the flight is over.
        Assert.False(item.GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()!.Enabled);
        float start = game.CubPosition.Y;
        game.Seconds(1);
        // Zero decimals compares both heights rounded to whole units, which leaves room for the
        // frame steps in one second of flight.
        Assert.Equal(start + Powerup.FlightSpeed, game.CubPosition.Y, 0);

        game.Seconds(JumperTemplates.FlightSeconds[1]);
        Assert.False(powerup.jump);
        Assert.True(game.Cub.Collider.Enabled);
        Assert.False(game.Cub.Body.IsKinematic);
        Assert.False(game.Manager.flightObjects[1]!.ActiveSelf);
        Assert.False(item.ActiveSelf, "left behind under the floor");

        // With this item alone in the pool and the probability at 1, generateItem has to hand out
        // the very item whose sprite was hidden. Without the reset it would come back invisible.
        game.Manager.itemPool.Clear();
        game.Manager.itemPool.Enqueue(item);
        game.Manager.Advanced.itemAppearProbability = 1;
        game.Manager.generateItem();
        Assert.True(item.GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()!.Enabled);
    }

    /// <summary>
    /// Unlike a flight, these pickups need the item no longer once touched, so one frame is enough
    /// for it to be inactive and queued again. The item's tag holds the kind as text.
    /// </summary>
    [Theory]
    [InlineData(Powerup.SpringBoots)]
    [InlineData(Powerup.BubbleShield)]
    public void Boots_and_the_bubble_go_back_to_the_pool_at_once_and_the_cub_wears_them(int kind)
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(1);
        var item = game.Manager.getInactiveItem()!;
        item.Tag = kind.ToString(System.Globalization.CultureInfo.InvariantCulture);
        item.Transform.Position = game.CubPosition + new Vector3(0, -0.5f, 0);
        item.SetActive(true);
        game.Host.Frame();

        Assert.False(item.ActiveSelf);
        Assert.Contains(item, game.Manager.itemPool);
        Assert.True((kind == Powerup.SpringBoots ? game.Cub.springBoots : game.Cub.shieldBubble)!.ActiveSelf);
        Assert.Equal(kind == Powerup.SpringBoots, game.Cub.isSpringBoot);
    }

    [Fact]
    public void The_camera_follows_the_cub_up_and_down_but_never_below_the_start()
    {
        var game = new JumperGame().StartPlaying();
        game.Seconds(0.1f);
        game.ClearAround(below: 100, above: 100);
        var cub = game.Cub;
        // With no gravity and no collider the cub stays at any height it is put at, even -40,
        // without landing on anything or ending the game.
        cub.Body!.IsKinematic = true;
        cub.Collider!.Enabled = false;
        var camera = game.World.MainCamera!.Transform;

        game.PutCub(new Vector2(0, 30)).Seconds(4);
        Assert.Equal(30, camera.Position.Y, 1);
        Assert.Equal(0, camera.Position.X);

        var heights = new List<float>();
        game.PutCub(new Vector2(0, -40));
        for (int i = 0; i < 300; i++)
        {
            game.Host.Frame();
            heights.Add(camera.Position.Y);
        }

        // Every frame's height is checked, not just the last, so a camera that dipped under the
        // limit and came back would fail. The final value shows that it settles on the limit.
        Assert.True(heights.Min() >= PlayerCamera.LowestHeight - 0.001f, $"lowest {heights.Min()}");
        Assert.Equal(PlayerCamera.LowestHeight, heights[^1], 2);
    }
}
