using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A small room (Schroeder's design as Freeverb tunes it): damped feedback combs in parallel, then all-passes to smear
/// the echoes. Instruments played dry sound as if they were in a box; a touch of room makes them sit in the house.
/// Each delay line runs through a whole block at a time, which keeps its loop tight.
/// </summary>
public sealed class Reverb
{
    private const float InputGain = 0.015f;
    private const float AllPassFeedback = 0.5f;
    /// <summary>Longer than the largest room's echoes take to fall by 60 dB.</summary>
    private const double WarmUpSeconds = 4;
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1557];
    private static readonly int[] AllPassLengths = [556, 441, 341];

    private readonly DelayLine[] _combs;
    private readonly DelayLine[] _allPasses;
    private readonly float _feedback;
    private readonly float _damping;

    /// <param name="size">0 a closet to 1 a hall: how long the echoes ring.</param>
    /// <param name="damping">0 bright walls to 1 soft furnishings: how fast the treble of the echoes dies.</param>
    public Reverb(double size = 0.5, double damping = 0.4)
    {
        _feedback = (float)(0.7 + 0.28 * Math.Clamp(size, 0, 1));
        _damping = (float)Math.Clamp(damping, 0, 1);
        _combs = CombLengths.Select(length => new DelayLine(length)).ToArray();
        _allPasses = AllPassLengths.Select(length => new DelayLine(length)).ToArray();
    }

    /// <summary>Writes the room's echoes of <paramref name="input"/> (the wet signal only) into <paramref name="wet"/>, carrying on from the last block.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> wet)
    {
        wet.Clear();
        foreach (var comb in _combs) comb.Comb(input, wet, _feedback, _damping);
        foreach (var allPass in _allPasses) allPass.AllPass(wet);
    }

    /// <summary>
    /// Adds the room to a loop in place. The end of the loop is played into the room first to fill it, then the whole
    /// loop while listening, so the echoes of its end ring on over its start exactly as they will when it repeats
    /// (anything older than the warm-up has died away by more than 60 dB). Returns the same array.
    /// </summary>
    public static float[] AddToLoop(float[] loop, float wet, double size = 0.5, double damping = 0.4)
    {
        var room = new Reverb(size, damping);
        var echoes = new float[loop.Length];
        int warmUp = Math.Min(loop.Length, AudioFormat.Frames(WarmUpSeconds));
        room.Process(loop.AsSpan(loop.Length - warmUp), echoes.AsSpan(0, warmUp));
        room.Process(loop, echoes);
        for (int i = 0; i < loop.Length; i++) loop[i] += echoes[i] * wet;
        return loop;
    }

    /// <summary>A sound played once into the room, lengthened by <paramref name="tailSeconds"/> for the echoes to die away.</summary>
    public static float[] AddToOneShot(float[] sound, float wet, double tailSeconds, double size = 0.5, double damping = 0.4)
    {
        var output = new float[sound.Length + AudioFormat.Frames(tailSeconds)];
        sound.CopyTo(output, 0);
        var echoes = new float[output.Length];
        new Reverb(size, damping).Process(output, echoes);
        for (int i = 0; i < output.Length; i++) output[i] += echoes[i] * wet;
        return output;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _line = new float[length];
        private int _position;
        private float _store;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Comb(ReadOnlySpan<float> input, Span<float> output, float feedback, float damping)
        {
            var line = _line;
            int position = _position;
            float store = _store;
            for (int i = 0; i < input.Length; i++)
            {
                float echo = line[position];
                store = echo * (1 - damping) + store * damping;
                line[position] = input[i] * InputGain + store * feedback;
                if (++position == line.Length) position = 0;
                output[i] += echo;
            }
            _position = position;
            _store = store;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AllPass(Span<float> signal)
        {
            var line = _line;
            int position = _position;
            for (int i = 0; i < signal.Length; i++)
            {
                float delayed = line[position];
                line[position] = signal[i] + delayed * AllPassFeedback;
                signal[i] = delayed - signal[i];
                if (++position == line.Length) position = 0;
            }
            _position = position;
        }
    }
}
