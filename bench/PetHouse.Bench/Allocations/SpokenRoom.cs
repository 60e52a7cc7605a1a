namespace PetHouse.Bench.Allocations;

/// <summary>
/// What the microphone hears in a room where someone speaks now and then: a phrase of a few syllables
/// at a voice's pitch, then a pause long enough for the cub to echo it, over and over. Made once from
/// a seed before anything is measured, and read a frame's worth at a time without copying.
/// </summary>
public sealed class SpokenRoom
{
    private const int Rate = 44100;
    private const int Phrases = 6;
    private const double SyllableSeconds = 0.2, BreathSeconds = 0.05, PauseSeconds = 4.5;

    private readonly float[] _heard;
    private int _at;

    public SpokenRoom(int seed)
    {
        var random = new Random(seed);
        var heard = new List<float>();
        for (int phrase = 0; phrase < Phrases; phrase++)
        {
            double fundamental = 150 + random.Next(120);
            int syllables = 2 + random.Next(4);
            AddPhrase(heard, fundamental, syllables);
            heard.AddRange(new float[(int)(PauseSeconds * Rate)]);
        }
        _heard = [.. heard];
    }

    /// <summary>How many phrases one pass holds: the echoes to expect over one pass.</summary>
    public static int PhrasesPerPass => Phrases;
    public double PassSeconds => _heard.Length / (double)Rate;

    /// <summary>The next <paramref name="samples"/> samples, wrapping round to the first phrase at the end.</summary>
    public ReadOnlySpan<float> Next(int samples)
    {
        if (_at + samples > _heard.Length) _at = 0;
        var span = _heard.AsSpan(_at, samples);
        _at += samples;
        return span;
    }

    /// <summary>Syllables that swell and fade like speech, each followed by a breath, of a held vowel with its first harmonics.</summary>
    private static void AddPhrase(List<float> heard, double fundamental, int syllables)
    {
        int syllable = (int)(SyllableSeconds * Rate), period = syllable + (int)(BreathSeconds * Rate);
        for (int i = 0; i < syllables * period; i++)
        {
            int at = i % period;
            double envelope = at < syllable ? Math.Sin(Math.PI * at / syllable) : 0;
            double phase = 2 * Math.PI * fundamental * i / Rate;
            double voiced = 0.24 * Math.Sin(phase) + 0.08 * Math.Sin(2 * phase) + 0.04 * Math.Sin(3 * phase);
            heard.Add((float)(voiced * envelope));
        }
    }
}
