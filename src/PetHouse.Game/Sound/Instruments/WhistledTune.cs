/*
 * Collects notes through chained Note calls, then Render plays them in order into a new buffer.
 * Phase, pitch and level carry over from one note to the next, which makes the line continuous,
 * while vibrato and articulation restart with each note's own time. A short fade follows the last
 * note.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A tune whistled through the lips: one continuous, almost pure tone that slides from note to note
/// (a whistler cannot jump cleanly), dips a little at each new note, and breathes around its pitch.
/// </summary>
public sealed class WhistledTune
{
    private const double GlideSeconds = 0.03;
    private static readonly Vibrato Warble = new(6.2, 0.35, 0.15, 0.2);

    private readonly List<(double Midi, double Seconds)> _notes = [];

    /// <summary>Adds a note; a negative MIDI number is a breath between phrases.</summary>
    public WhistledTune Note(double midi, double seconds)
    {
        _notes.Add((midi, seconds));
        return this;
    }

    public double Duration => _notes.Sum(note => note.Seconds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Render(uint seed)
    {
        var output = new float[AudioFormat.Frames(Duration + 0.1)];
        var noise = new Noise(seed);
        var breath = new StateVariableFilter(2000, 8);
        var hiss = new OnePoleFilter(6000);
        double phase = 0;
        // Starts on the first sounding pitch, so the tune does not open with a slide. A tune with
        // no notes, or only breaths, makes First throw.
        double logPitch = Math.Log(Midi.Frequency(_notes.First(note => note.Midi >= 0).Midi));
        // Per-sample share of the remaining distance: about 63% of a step is covered after
        // GlideSeconds. Gliding on the logarithm makes equal intervals slide alike in any
        // register.
        double glide = 1 - Math.Exp(-1 / (GlideSeconds * AudioFormat.SampleRate));
        double level = 0;
        double levelSpeed = 1 - Math.Exp(-1 / (0.012 * AudioFormat.SampleRate));
        int frame = 0;
        foreach (var (midi, seconds) in _notes)
        {
            int frames = AudioFormat.Frames(seconds);
            bool rest = midi < 0;
            // A breath holds the pitch where it is, so the next note slides from there.
            double targetLog = rest ? logPitch : Math.Log(Midi.Frequency(midi));
            for (int i = 0; i < frames && frame < output.Length; i++, frame++)
            {
                double t = AudioFormat.Seconds(i);
                logPitch += (targetLog - logPitch) * glide;
                // Rises from 0.6 at the start to 1 at 40 ms (0.8 at 20 ms), then drops to 0.7 for
                // the last 30 ms. The smoothing below rounds off these jumps.
                double articulation = rest ? 0 : t < 0.04 ? 0.6 + 10 * t : seconds - t < 0.03 ? 0.7 : 1;
                level += (articulation - level) * levelSpeed;
                double frequency = Math.Exp(logPitch) * Warble.Factor(t);
                if ((i & 31) == 0) breath.SetCutoff(frequency, 8);
                float white = noise.White();
                float tone = SineTable.Sin(phase) + 0.03f * SineTable.Sin(2 * phase);
                phase += frequency / AudioFormat.SampleRate;
                // Dropping whole turns keeps the phase small without a click, since the doubled
                // phase also shifts by whole turns.
                phase -= Math.Floor(phase);
                float air = breath.BandPass(white) * 0.25f + hiss.HighPass(white) * 0.02f;
                output[frame] = (tone + air) * (float)level;
            }
        }
        // Lets the level die away over the extra 0.1 seconds, so the buffer does not end on a
        // sudden cut.
        for (int i = frame; i < output.Length; i++)
        {
            level *= 1 - levelSpeed;
            output[i] = SineTable.Sin(phase) * (float)level;
            phase += Math.Exp(logPitch) / AudioFormat.SampleRate;
        }
        return output;
    }
}
