namespace PetHouse.Game.Sound.Synthesis;

/// <summary>The one sample rate every synthesised clip uses, and conversions between seconds and sample frames.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int frames) => (double)frames / SampleRate;
}
