/*
 * Drives a headless host's simulated pointer and keyboard and reads the outcome through the
 * world's input object. Pointer actions are followed by a frame before the checks, because down,
 * up and touch phases each describe a single frame. The keyboard tests cover key state, the tilt
 * and the on-screen keyboard, which takes Escape for itself while it is open.
 */
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Inputs;

public class InputTests
{
    [Fact]
    public void ThePointerReportsWentDownHeldAndWentUpOnTheRightFrames()
    {
        var host = Hosts.Empty();
        var input = host.World.Input;
        host.Press(new(10, 10)).Frame();
        Assert.True(input.GetMouseButtonDown(0) && input.GetMouseButton(0) && !input.GetMouseButtonUp(0));
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        host.MovePointer(new(30, 10)).Frame();
        Assert.True(!input.GetMouseButtonDown(0) && input.GetMouseButton(0));
        // The pointer went from x = 10 to x = 30, so 20 pixels read as 2 on the axis.
        Assert.Equal(2f, input.GetAxis("Mouse X"));
        host.Release().Frame();
        Assert.True(input.GetMouseButtonUp(0) && !input.GetMouseButton(0));
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        host.Frame();
        // The ended touch is listed only on the frame of the release.
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void EscapeIsTheBackKeyForOneFrame()
    {
        var host = Hosts.Empty();
        host.PressBack();
        Assert.True(host.World.Input.BackKeyDown);
        host.Frame();
        Assert.False(host.World.Input.BackKeyDown);
    }

    [Fact]
    public void TheTiltEasesTowardsTheHeldDirectionAndBack()
    {
        var host = Hosts.Empty();
        host.HoldKey(Key.Right).RunFrames(3);
        float early = host.World.Input.Acceleration.X;
        host.Advance(1f);
        // After three frames the tilt must have started but not arrived, so a jump straight to 1
        // fails as surely as no movement.
        Assert.InRange(early, 0.05f, 0.6f);
        Assert.InRange(host.World.Input.Acceleration.X, 0.99f, 1f);
        // Right is let go before A goes down, so only one direction is held while the tilt crosses
        // from 1 to -1.
        host.HoldKey(Key.Right, false).HoldKey(Key.A).Advance(1f);
        Assert.InRange(host.World.Input.Acceleration.X, -1f, -0.99f);
    }

    [Fact]
    public void TheOnScreenKeyboardTakesTypingAndEscapeCancelsItWithoutBeingTheBackKey()
    {
        var host = Hosts.Empty();
        var keyboard = host.World.Input.Keyboard.Open("Ti", characterLimit: 6);
        host.Type("ger cub!");
        // "Ti" leaves room for four of the typed characters, and the space counts as one of them;
        // Backspace then removes it.
        Assert.Equal("Tiger ", keyboard.Text);
        host.PressKey(Key.Backspace);
        Assert.Equal("Tiger", keyboard.Text);
        host.PressKey(Key.Enter);
        Assert.True(keyboard.Done);

        // Enter has finished the first entry, so the keyboard is opened again to give Escape
        // something to cancel.
        keyboard.Open("");
        host.PressBack();
        Assert.True(keyboard.WasCanceled);
        Assert.False(host.World.Input.BackKeyDown);
    }

    [Fact]
    public void A_held_key_goes_down_once_however_often_the_keyboard_repeats_it()
    {
        var host = Hosts.Empty();
        var input = host.World.Input;
        host.HoldKey(Key.Space).PressKey(Key.Space);
        Assert.True(input.GetKeyDown(Key.Space));
        for (int repeat = 0; repeat < 8; repeat++)
        {
            host.RepeatKey(Key.Space);
            Assert.False(input.GetKeyDown(Key.Space), $"repeat {repeat} went down again");
            Assert.True(input.GetKey(Key.Space));
        }
        // The key has to be released first; without that, the next press would be one more repeat
        // of a held key.
        host.HoldKey(Key.Space, false).Frame().HoldKey(Key.Space).PressKey(Key.Space);
        Assert.True(input.GetKeyDown(Key.Space), "a new press goes down again");
    }

    [Fact]
    public void Holding_backspace_on_the_on_screen_keyboard_keeps_deleting_and_a_held_escape_cancels_once_without_a_back_key()
    {
        var host = Hosts.Empty();
        var keyboard = host.World.Input.Keyboard.Open("Tiger");
        host.HoldKey(Key.Backspace).PressKey(Key.Backspace).RepeatKey(Key.Backspace).RepeatKey(Key.Backspace);
        // One press and two repeats delete three letters; text editing acts on repeats, although
        // GetKeyDown ignores them.
        Assert.Equal("Ti", keyboard.Text);
        host.HoldKey(Key.Backspace, false).HoldKey(Key.Escape).PressKey(Key.Escape);
        Assert.True(keyboard.WasCanceled);
        Assert.False(host.World.Input.BackKeyDown);
        // The typing is already cancelled, so this repeat arrives with no open keyboard to take
        // it, and still must not count as the back key.
        host.RepeatKey(Key.Escape);
        Assert.False(host.World.Input.BackKeyDown, "the held Esc that cancelled the typing went back as well");
    }
}
