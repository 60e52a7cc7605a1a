/*
 * Checks the playground's trampoline from the jump press to the cub standing on the grass again. A
 * press rolls the trampoline in and throws the cub up; each landing throws it again until the
 * count of falls is reached, or until another press or action ends it early. The bouncing runs on
 * the physics body, so most tests step the host or wait for a condition and then read
 * AnimationHandler and the body. Whatever ends it, the cub must be back at
 * characterPosInPlayground.
 */
using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Tests.GymPlayground;

public sealed class TrampolineTests
{
    private const string Jump = "Button - Jump";

    /// <summary>Presses jump and counts the tops of the bounces until the cub stands again (or time runs out).</summary>
    private static (int Falls, float Seconds) BounceToTheEnd(ExerciseRoom playground)
    {
        playground.Press(Jump);
        int falls = 0;
        int lastCount = 0;
        float seconds = 0;
        // The limit is thirty seconds of game time, so bouncing that never ends fails an assertion
        // instead of hanging the test.
        while (seconds < 30f)
        {
            playground.Game.Host.Frame();
            seconds += playground.Game.Host.FrameTime;
            // Only a rise against the frame before counts. If the counter goes 4, 5, 0, the step
            // to 5 adds one fall and the reset at the end adds none.
            if (playground.Handler.countOfJump > lastCount) falls++;
            lastCount = playground.Handler.countOfJump;
            if (!playground.Handler.trampolineActive) break;
        }
        return (falls, seconds);
    }

    [Theory]
    [InlineData(2.4f)]
    [InlineData(1.2f)]
    [InlineData(6f)]
    public void The_cub_bounces_five_times_whatever_the_bounce_height_and_then_stands_on_the_grass(float mass)
    {
        var playground = ExerciseRoom.Playground();
        // The mass changes how high and how long the cub flies. The same number of falls for all
        // three values shows that the end depends on the count and not on time.
        playground.Handler.bouncingMass = mass;
        // Read before the press, so that the final position is compared with where the cub stood
        // at first.
        var rest = playground.Handler.characterPosInPlayground;
        var (falls, seconds) = BounceToTheEnd(playground);

        Assert.Equal(AnimationHandler.FallsPerBounce, falls);
        Assert.True(seconds < 30f, "the bouncing never ended");
        Assert.False(playground.Handler.trampolineActive);
        Assert.Equal(0, playground.Handler.countOfJump);
        Assert.Equal(rest, playground.Character.Transform.Position);
        Assert.Equal(Vector3.One, playground.Character.Transform.LocalScale);
        Assert.True(playground.Plays("Idle"));
        // At rest the cub is out of the physics again: the body is frozen on all axes and its
        // collider is off, so it cannot drift or fall from the grass.
        Assert.Equal(RigidbodyConstraints.FreezeAll, playground.Body.Constraints);
        Assert.False(playground.Character.GetComponent<Game.Interaction.MyColliders>()!.body!.Enabled);
        Assert.Equal(AnimationHandler.TrampolineParkedX, playground.Handler.trampoline!.Transform.Position.X);
        Assert.True(playground.Handler.football!.ActiveSelf);
        Assert.Same(UiArt.TrampolineNormal, playground.Face(playground.Handler.jumpButton).OverrideSprite);
    }

    [Fact]
    public void The_trampoline_rolls_in_the_fart_dance_and_football_go_and_the_cub_leaps_to_the_jump_sound()
    {
        var playground = ExerciseRoom.Playground();
        playground.Press(Jump);
        var handler = playground.Handler;
        Assert.True(handler.trampolineActive);
        Assert.Equal(AnimationHandler.TrampolineInViewX, handler.trampoline!.Transform.Position.X);
        Assert.False(handler.football!.ActiveSelf);
        Assert.False(handler.danceButton!.ActiveSelf);
        Assert.False(handler.fartButton!.ActiveSelf);
        Assert.Same(UiArt.TrampolinePressed, playground.Face(handler.jumpButton).OverrideSprite);

        // A tenth of a second later the leap has begun: the cub is above its place and still
        // rising.
        playground.Advance(0.1f);
        Assert.True(playground.Plays(AnimationHandler.JumpClip));
        Assert.Equal(SoundNames.Jump, playground.ActionClipName);
        Assert.True(playground.Body.Velocity.Y > 0);
        Assert.True(playground.Character.Transform.Position.Y > handler.characterPosInPlayground.Y);
    }

    [Fact]
    public void Every_landing_on_the_mat_dips_it_and_throws_the_cub_up_again()
    {
        var playground = ExerciseRoom.Playground();
        playground.Press(Jump);
        var host = playground.Game.Host;
        // Waits for the first counted fall and then for an upward speed, which is the moment the
        // mat has thrown the cub back up.
        host.RunUntil(() => playground.Handler.countOfJump == 1);
        host.RunUntil(() => playground.Body.Velocity.Y > 0);
        Assert.True(playground.Handler.isJumping);
        Assert.False(playground.Handler.IsInvoking(nameof(AnimationHandler.RevertToIdle)), "every landing cancels the return to idle: the bouncing ends by the falls");
        Assert.True(playground.Handler.trampoline!.GetComponent<Engine.Animation.ClipPlayer>()!.IsPlaying(AnimationHandler.TrampolineClip));
        // Half a unit above the grass tells a throw from the mat apart from one that starts at
        // ground level.
        Assert.True(playground.Character.Transform.Position.Y > playground.Handler.characterPosInPlayground.Y + 0.5f, "the cub lands on the mat, above the grass");
    }

    [Fact]
    public void Pressing_jump_while_bouncing_or_any_action_ends_the_bouncing_at_once()
    {
        var playground = ExerciseRoom.Playground();
        // The second press comes in the middle of a bounce. No time passes before the checks, so
        // the cub must be put back within the press itself.
        playground.Press(Jump).Advance(0.6f).Press(Jump);
        Assert.False(playground.Handler.trampolineActive);
        Assert.Equal(playground.Handler.characterPosInPlayground, playground.Character.Transform.Position);

        playground.Press(Jump).Advance(0.6f);
        // Another action must end the bouncing as well and still play its own clip, not the idle
        // one.
        playground.Handler.PlayAnim("Tickle", 2f, 1f);
        Assert.False(playground.Handler.trampolineActive);
        Assert.True(playground.Plays("Tickle"));
        Assert.Equal(AnimationHandler.TrampolineParkedX, playground.Handler.trampoline!.Transform.Position.X);
        // A further second shows that no speed left over from the bounce moves the cub afterwards.
        playground.Advance(1f);
        Assert.Equal(playground.Handler.characterPosInPlayground, playground.Character.Transform.Position);
    }

    [Fact]
    public void With_a_popup_or_the_coins_panel_open_the_jump_press_does_nothing()
    {
        var playground = ExerciseRoom.Playground();
        var coins = playground.World.CreateObject("Coins");
        coins.AddComponent<CoinsPanel>();
        // Called directly, so the refusal comes from the handler and not from a panel covering the
        // button.
        playground.Handler.Trampoline();
        Assert.False(playground.Handler.trampolineActive);
        // The coins panel is switched off before the popup appears, so each of the two is shown to
        // block the jump alone.
        coins.SetActive(false);
        playground.World.CreateObject("Popup").AddComponent<PopupPanel>();
        playground.Handler.Trampoline();
        Assert.False(playground.Handler.trampolineActive);
    }
}
