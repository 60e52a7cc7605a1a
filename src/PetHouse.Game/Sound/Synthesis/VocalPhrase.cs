using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// An utterance built from sung segments and rests: each segment glides its vowel and its pitch from one value to another.
/// Adjacent segments run legato through one voice, so the mouth and the pitch move without a break.
/// </summary>
public sealed class VocalPhrase
{
    private const double Onset = 0.018;
    private const double Offset = 0.045;
    private const double LevelGlide = 0.02;
    /// <summary>White noise through the 3 Hz drift filter has a spread of about 1/120: this scales it to one semitone.</summary>
    private const double DriftScale = 120;
    /// <summary>Long enough that a voice turning breathy (or clear) between segments never steps audibly.</summary>
    private const double BreathGlide = 0.05;
    /// <summary>
    /// Between legato segments the mouth and the pitch move from where the last segment left them: a formant or a
    /// pitch that jumped in one sample would ring the filters and click.
    /// </summary>
    private const double JoinGlide = 0.03;

    private readonly List<Segment> _segments = [];
    private readonly uint _seed;
    private readonly double _formantScale;

    public VocalPhrase(uint seed, double formantScale = 1.35)
    {
        _seed = seed;
        _formantScale = formantScale;
    }

    public Vibrato Vibrato { get; init; }
    /// <summary>Slow random drift of the pitch (its typical size, in semitones) that keeps a cartoon voice from sounding like a machine.</summary>
    public double Wobble { get; init; } = 0.15;

    public double Duration => _segments.Sum(segment => segment.Seconds);

    public VocalPhrase Sing(double seconds, Vowel from, Vowel to, double pitchFrom, double pitchTo, float loudness = 1, float breath = 0.08f)
    {
        _segments.Add(new Segment(seconds, from, to, pitchFrom, pitchTo, loudness, breath));
        return this;
    }

    public VocalPhrase Rest(double seconds)
    {
        _segments.Add(new Segment(seconds, Vowel.Ah, Vowel.Ah, 0, 0, 0, 0));
        return this;
    }

    public float[] Render()
    {
        var output = new float[AudioFormat.Frames(Duration)];
        RenderInto(output);
        return output;
    }

    /// <summary>Writes the phrase from the start of <paramref name="destination"/>; anything past its end is cut off.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RenderInto(Span<float> destination)
    {
        var voice = new FormantVoice(_seed, _formantScale);
        var drift = new Noise(_seed ^ 0x5bd1e995u);
        var driftFilter = new OnePoleFilter(3);
        int frame = 0;
        double phraseTime = 0;
        float previousLoudness = 0;
        float previousBreath = 0;
        var previousVowel = Vowel.Ah;
        double previousPitch = 0;
        for (int s = 0; s < _segments.Count && frame < destination.Length; s++)
        {
            var segment = _segments[s];
            int frames = AudioFormat.Frames(segment.Seconds);
            bool rest = segment.Loudness <= 0;
            bool fromSilence = previousLoudness <= 0;
            bool toSilence = s + 1 >= _segments.Count || _segments[s + 1].Loudness <= 0;
            double glidingPitch = segment.PitchFrom;
            double glideStep = rest ? 1 : Math.Pow(segment.PitchTo / segment.PitchFrom, 1.0 / Math.Max(1, frames));
            for (int i = 0; i < frames && frame < destination.Length; i++, frame++)
            {
                double t = AudioFormat.Seconds(i);
                if (rest)
                {
                    destination[frame] = 0;
                    continue;
                }
                double progress = frames <= 1 ? 1 : (double)i / (frames - 1);
                double eased = progress * progress * (3 - 2 * progress);
                var vowel = Vowel.Lerp(segment.From, segment.To, eased);
                bool joining = !fromSilence && t < JoinGlide;
                if (joining) vowel = Vowel.Lerp(previousVowel, vowel, t / JoinGlide);
                double wobble = driftFilter.LowPass(drift.White()) * Wobble * DriftScale;
                double melodicPitch = joining ? previousPitch * Math.Pow(glidingPitch / previousPitch, t / JoinGlide) : glidingPitch;
                double pitch = melodicPitch * Vibrato.Factor(phraseTime + t) * Vibrato.SemitoneFactor(wobble);
                glidingPitch *= glideStep;
                double level = segment.Loudness;
                if (fromSilence) level *= Math.Min(1, t / Onset);
                else if (t < LevelGlide) level = previousLoudness + (segment.Loudness - previousLoudness) * (t / LevelGlide);
                if (toSilence) level *= Math.Clamp((segment.Seconds - t) / Offset, 0, 1);
                float breath = fromSilence || t >= BreathGlide
                    ? segment.Breath
                    : previousBreath + (segment.Breath - previousBreath) * (float)(t / BreathGlide);
                destination[frame] = voice.Next(pitch, vowel, breath) * (float)level;
            }
            phraseTime += segment.Seconds;
            previousLoudness = segment.Loudness;
            if (!rest)
            {
                previousBreath = segment.Breath;
                previousVowel = segment.To;
                previousPitch = segment.PitchTo;
            }
        }
    }

    private readonly record struct Segment(double Seconds, Vowel From, Vowel To, double PitchFrom, double PitchTo, float Loudness, float Breath);
}
