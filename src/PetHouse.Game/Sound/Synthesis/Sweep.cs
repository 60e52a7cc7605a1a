namespace PetHouse.Game.Sound.Synthesis;

/// <summary>Pitch and filter glides, exponential because that sounds even to the ear (equal musical steps per second).</summary>
public static class Sweep
{
    public static double Exponential(double from, double to, double time, double duration)
    {
        double fraction = Math.Clamp(time / duration, 0, 1);
        return from * Math.Pow(to / from, fraction);
    }
}
