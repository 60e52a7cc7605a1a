/*
 * Measures the turntable's spin on the skin screen by comparing its rotation before and after a
 * single frame. TurnOfOneFrame does this for all the tests; they first advance ten seconds where
 * they need the spin to have settled.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Shell.Platform;

namespace PetHouse.Game.Tests.Interaction.Skins;

/// <summary>The turntable's spin: its resting speed, a drag's speed, and the ease back after the drag.</summary>
public class TurntableTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with a fresh game and
    /// a turntable at rest.
    /// </summary>
    private readonly ShellGame _game = new ShellGame().Start(Scenes.TEXTURE_SCENE);

    private CharacterHolderScript Holder => _game.World.FindObjectOfType<CharacterHolderScript>()!;

    /// <summary>Degrees the turntable turned about the camera's up axis in one frame, signed.</summary>
    private float TurnOfOneFrame(Vector2? pointerTo = null)
    {
        var before = Holder.turntable!.Rotation;
        if (pointerTo is { } to) _game.Host.MovePointer(to);
        _game.Host.Frame();
        // Undoing the old rotation and then applying the new leaves just this frame's turn. Its Y
        // and W are the sine and cosine of half the angle, hence the doubling: sin 1° and cos 1°
        // give 2 degrees.
        var step = Quaternion.Concatenate(Quaternion.Inverse(before), Holder.turntable.Rotation);
        return 2 * MathF.Atan2(step.Y, step.W) * 180 / MathF.PI;
    }

    [Fact]
    public void Left_alone_it_settles_to_two_degrees_a_frame()
    {
        Assert.InRange(TurnOfOneFrame(), 0f, 0.1f);
        _game.Advance(10f);
        Assert.InRange(TurnOfOneFrame(), 1.99f, 2.01f);
    }

    [Fact]
    public void A_drag_spins_it_against_the_pointer_and_it_keeps_the_drag_speed_then_eases_back()
    {
        _game.Advance(10f);
        var from = new Vector2(100, 300);
        _game.Host.Press(from).Frame();
        for (int i = 1; i < 30; i++) _game.Host.MovePointer(from + new Vector2(i * 6, 0)).Frame();
        // The thirtieth step of 6 pixels, measured while the pointer still moves.
        float whileDragging = TurnOfOneFrame(from + new Vector2(30 * 6, 0));
        _game.Host.Release().Frame();
        float justAfter = TurnOfOneFrame();
        _game.Advance(10f);

        Assert.True(whileDragging < 0, $"dragging right turns the other way, got {whileDragging}");
        // Both turns are negative, so the bound allows at most a tenth more speed: after -10, the
        // next turn must lie between -11 and 0.
        Assert.True(justAfter < 0 && justAfter > whileDragging * 1.1f, $"after the drag the speed stays near the drag's, got {justAfter} after {whileDragging}");
        Assert.InRange(TurnOfOneFrame(), 1.99f, 2.01f);
        Assert.False(Holder.isDragging);
    }

    [Fact]
    public void The_resting_spin_is_the_scenes_target_speed_and_the_last_turn_is_kept_as_the_rotate_speed()
    {
        _game.Advance(10f);
        Assert.Equal(2f, Holder.rotateSpeed, 2);
        Assert.Equal(5f, Holder.rotateAcceleration);

        // Raises the resting turn to 4 degrees a frame, twice the opening 2, which shows the spin
        // easing towards this field.
        Holder.targetSpeedX = new Vector3(1f, 0, 0);
        _game.Advance(10f);

        float turn = TurnOfOneFrame();
        Assert.InRange(turn, 3.99f, 4.01f);
        Assert.Equal(turn, Holder.rotateSpeed, 2);
    }
}
