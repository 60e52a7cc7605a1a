/*
 * Tests the SpriteFlash component on a ball from SpriteStageFixture: Flash sets the tint at once,
 * and the colour then returns to white in game time. The second test makes sure that a pooled ball
 * does not carry a half-finished flash into its next use.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.Tests.MiniGames.Common.Sprites;

public class SpriteFlashTests
{
    [Fact]
    public void A_flash_tints_at_once_fades_back_over_its_time_and_holds_while_time_stands_still()
    {
        var f = new SpriteStageFixture();
        var ball = f.Make(Vector2.Zero);
        var flash = ball.GameObject.AddComponent<SpriteFlash>();
        flash.Tint = new Color(1, 0, 0);
        flash.Seconds = 0.2f;
        var renderer = ball.GetComponent<SpriteRenderer>()!;
        f.Host.Frame();

        flash.Flash();
        Assert.Equal(new Color(1, 0, 0), renderer.Color);
        f.Host.Advance(0.1f);
        // Green is watched because it goes from 0 in the red tint to 1 in white. Half of the 0.2
        // seconds should give about 0.5, and the range allows for frame steps.
        Assert.InRange(renderer.Color.G, 0.4f, 0.6f);
        f.World.Time.TimeScale = 0;
        // A whole second at time scale zero would be enough to end the flash five times over, so
        // an unchanged colour proves that it follows game time.
        f.Host.Advance(1);
        Assert.InRange(renderer.Color.G, 0.4f, 0.6f);
        f.World.Time.TimeScale = 1;
        // About 0.1 seconds of the fade remain, so 0.15 is enough to finish it.
        f.Host.Advance(0.15f);
        Assert.Equal(Color.White, renderer.Color);
    }

    [Fact]
    public void A_sprite_taken_from_the_pool_mid_flash_starts_unmarked()
    {
        var f = new SpriteStageFixture();
        f.Stage.Pooling = true;
        var ball = f.Make(Vector2.Zero);
        var flash = ball.GameObject.AddComponent<SpriteFlash>();
        f.Host.Frame();
        flash.Flash();

        // Destroyed straight after Flash, the ball is parked while fully red.
        ball.Destroy();
        var again = f.Make(Vector2.Zero);

        Assert.Same(ball, again);
        Assert.Equal(Color.White, again.GetComponent<SpriteRenderer>()!.Color);
    }
}
