namespace PetHouse.Game.Sound.Synthesis;

/// <summary>Notes by MIDI number: 60 is middle C, 69 is A at 440 Hz.</summary>
public static class Midi
{
    public static double Frequency(double note) => 440 * Math.Pow(2, (note - 69) / 12);
}
