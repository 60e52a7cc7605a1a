/*
 * Five wave shapes to choose between; an unset value is Sine.
 */
namespace PetHouse.Game.Sound.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
}
