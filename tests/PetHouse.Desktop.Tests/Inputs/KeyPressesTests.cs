/*
 * Pins down that KeyPresses counts one press per hold: WentDown is true for a key's first key-down
 * and false for repeats, until WentUp or a poll with held false releases it.
 */
using PetHouse.Desktop.Inputs;
using PetHouse.Engine.Inputs;

namespace PetHouse.Desktop.Tests.Inputs;

public class KeyPressesTests
{
    [Fact]
    public void The_windows_repeats_of_a_held_key_are_not_presses_until_the_key_comes_up()
    {
        var presses = new KeyPresses();
        Assert.True(presses.WentDown(Key.Space));
        Assert.False(presses.WentDown(Key.Space));
        Assert.False(presses.WentDown(Key.Space));
        Assert.True(presses.WentDown(Key.Up), "another key is its own press");
        presses.WentUp(Key.Space);
        Assert.True(presses.WentDown(Key.Space));
    }

    [Fact]
    public void A_key_the_poll_finds_up_presses_anew_even_when_its_key_up_was_missed()
    {
        var presses = new KeyPresses();
        presses.WentDown(Key.Enter);
        // Finding the key held changes nothing, so the next key-down is still a repeat.
        presses.Polled(Key.Enter, held: true);
        Assert.False(presses.WentDown(Key.Enter));
        presses.Polled(Key.Enter, held: false);
        Assert.True(presses.WentDown(Key.Enter));
    }
}
