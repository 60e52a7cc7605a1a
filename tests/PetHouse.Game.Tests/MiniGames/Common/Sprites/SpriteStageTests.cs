/*
 * Covers SpriteStage and the sprites it makes: cloning, pooling, tags, collision callbacks,
 * turning, the view test, the pointer and animations. Each test creates a SpriteStageFixture, gets
 * balls through Make and steps the host so that collisions, delayed calls and animations can
 * happen. Pooling is switched on per test, since it decides whether Destroy parks a sprite for
 * reuse or removes it from the world.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.Tests.MiniGames.Common.Sprites;

public class SpriteStageTests
{
    [Fact]
    public void A_sprite_is_named_after_its_prototype_and_starts_turned_as_the_prototype_is()
    {
        var f = new SpriteStageFixture();
        // Turning the prototype by 90 degrees counterclockwise points its up direction at negative
        // X, which the clone has to take over.
        f.Stage.Prototype(SpriteStageFixture.Ball).Rotation = 90;

        var ball = f.Stage.CreateSprite(SpriteStageFixture.Ball);

        Assert.Equal("ball(Clone)", ball.GameObject.Name);
        Assert.Equal(-1, ball.Up.X, 3);
        Assert.Equal(0, ball.Up.Y, 3);
        Assert.True(f.Stage.IsReady);
    }

    [Fact]
    public void With_pooling_a_destroyed_sprite_is_parked_and_the_next_one_reuses_it_without_its_pending_calls()
    {
        var f = new SpriteStageFixture();
        f.Stage.Pooling = true;
        var first = f.Make(new Vector2(50, 50), "Enemy");
        var counter = first.GameObject.AddComponent<CallCounter>();
        // The call is due in 0.5 seconds and the sprite is destroyed before that. The full second
        // advanced later would let it fire if parking did not cancel it.
        counter.Invoke(counter.Count, 0.5f);

        first.Destroy();
        // Destroying twice is on purpose: the sprite must be parked once only. Parked twice, it
        // would be handed out twice, which the NotSame check at the end would catch.
        first.Destroy();
        f.Host.Frame();
        // A parked sprite still exists but must not be counted under its old tag.
        Assert.Equal(0, f.Stage.CountWithTag("Enemy"));
        var second = f.Make(Vector2.Zero, "Enemy");
        f.Host.Advance(1);

        Assert.Same(first, second);
        Assert.Equal(Vector2.Zero, second.Position);
        Assert.Equal(0, counter.Calls);
        Assert.Equal(1, f.Stage.CountWithTag("Enemy"));
        Assert.NotSame(second, f.Make(Vector2.Zero));
    }

    [Fact]
    public void Without_pooling_a_destroyed_sprite_leaves_the_world()
    {
        var f = new SpriteStageFixture();
        var ball = f.Make(Vector2.Zero);

        ball.Destroy();
        // The removal is checked after a frame has passed, not straight after the call.
        f.Host.Frame();

        Assert.True(ball.GameObject.IsDestroyed);
        Assert.DoesNotContain(ball.GameObject, f.World.Objects);
    }

    [Fact]
    public void Destroying_all_with_a_tag_spares_the_others()
    {
        var f = new SpriteStageFixture();
        f.Stage.Pooling = true;
        for (int i = 0; i < 3; i++) f.Make(new Vector2(i * 30, 0), "Enemy");
        f.Make(Vector2.Zero, "Bullet");

        f.Stage.DestroyAllWithTag("Enemy");

        Assert.Equal(0, f.Stage.CountWithTag("Enemy"));
        Assert.Equal(1, f.Stage.CountWithTag("Bullet"));
    }

    /// <summary>
    /// Each ball has a radius of 10, so two touch when their centres are less than 20 apart. At 200
    /// nobody is told anything; at 15 they overlap for five frames, yet each side gets a single
    /// call.
    /// </summary>
    [Fact]
    public void Both_sides_of_a_touch_are_told_the_other_object_once()
    {
        var f = new SpriteStageFixture();
        var a = f.Make(new Vector2(0, 0));
        var b = f.Make(new Vector2(200, 0));
        var seenByA = new List<GameObject>();
        var seenByB = new List<GameObject>();
        a.RegisterCollisionCallback(seenByA.Add);
        b.RegisterCollisionCallback(seenByB.Add);
        f.Host.RunFrames(3);
        Assert.Empty(seenByA);

        b.Position = new Vector2(15, 0);
        f.Host.RunFrames(5);

        Assert.Equal([b.GameObject], seenByA);
        Assert.Equal([a.GameObject], seenByB);
    }

    [Fact]
    public void A_sprite_destroyed_in_its_own_callback_hears_of_nothing_more_in_that_step()
    {
        var f = new SpriteStageFixture();
        f.Stage.Pooling = true;
        var bullet = f.Make(Vector2.Zero);
        // Both neighbours overlap the bullet from the start, so two contacts wait in the same
        // step. The callback destroys the bullet at the first, and the second must not reach it,
        // although with pooling its object lives on.
        f.Make(new Vector2(5, 0));
        f.Make(new Vector2(-5, 0));
        int heard = 0;
        bullet.RegisterCollisionCallback(_ => { heard++; bullet.Destroy(); });

        f.Host.RunFrames(3);

        Assert.Equal(1, heard);
    }

    /// <summary>
    /// Angles are measured from straight up and grow counterclockwise: left is 90, down is 180 and
    /// right is -90.
    /// </summary>
    public static TheoryData<float, float, float> Turns => new()
    {
        { 0, 100, 0 },
        { -100, 0, 90 },
        { 0, -100, 180 },
        { 100, 0, -90 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Turning_toward_a_point_points_the_up_direction_at_it(float x, float y, float expectedDegrees)
    {
        var f = new SpriteStageFixture();
        var ball = f.Make(Vector2.Zero);

        ball.RotateTowards(new Vector2(x, y));

        Assert.Equal(expectedDegrees, SpriteObject.UpAngle(ball.Up), 2);
        Assert.Equal(Vector2.Normalize(new Vector2(x, y)).X, ball.Up.X, 3);
        Assert.Equal(Vector2.Normalize(new Vector2(x, y)).Y, ball.Up.Y, 3);
    }

    /// <summary>
    /// The view reaches 270 to each side and 480 up and down, and a ball reaches 10 from its
    /// centre. At X 275 its left edge is at 265 and still shows; at 300 it is at 290 and gone. At Y
    /// -495 the top edge is at -485, below the view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(275, 0, false)]
    [InlineData(300, 0, true)]
    [InlineData(0, -495, true)]
    public void The_view_test_counts_a_sprite_out_only_when_none_of_it_shows(float x, float y, bool outside)
    {
        var f = new SpriteStageFixture();

        Assert.Equal(outside, f.Make(new Vector2(x, y)).IsOutOfView);
    }

    [Fact]
    public void The_pointer_is_found_in_world_units()
    {
        var f = new SpriteStageFixture();
        // The middle of the screen, pixel 270 by 480, is the world origin, so 370 by 480 lies 100
        // units to its right.
        f.Host.MovePointer(new Vector2(370, 480)).Frame();

        Assert.Equal(new Vector2(100, 0), f.Stage.PointerWorldPosition);
    }

    [Fact]
    public void Animations_play_by_name_in_a_loop_or_once_resting_on_the_last_frame()
    {
        var f = new SpriteStageFixture();
        var ball = f.Make(Vector2.Zero);
        var renderer = ball.GetComponent<SpriteRenderer>()!;

        ball.PlayAnimation("spin", loop: true);
        // At ten frames a second, 0.25 seconds is in the third frame. The next 0.1 passes the
        // loop's length of 0.3 and shows the first frame again.
        f.Host.Advance(0.25f);
        Assert.Same(SpriteStageFixture.Frames[2], renderer.Sprite);
        f.Host.Advance(0.1f);
        Assert.Same(SpriteStageFixture.Frames[0], renderer.Sprite);

        ball.PlayAnimation("pop");
        f.Host.Advance(0.5f);
        // Asking for the finished animation again must not restart it: a restart would show
        // Frames[2] after the next frame, not the resting Frames[1].
        ball.PlayAnimation("pop");
        f.Host.Frame();
        Assert.Same(SpriteStageFixture.Frames[1], renderer.Sprite);
        Assert.Equal("pop", ball.GetComponent<SpriteAnimator>()!.Playing());
    }

    /// <summary>
    /// Counts how often its delayed call arrives, and stays readable after the sprite has been
    /// parked and reused.
    /// </summary>
    private sealed class CallCounter : Component
    {
        public int Calls { get; private set; }
        public void Count() => Calls++;
    }
}
