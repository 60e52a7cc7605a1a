using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A plucked string: a burst of noise circulating in a tuned delay line, softened a little on every pass
/// (Karplus-Strong). An all-pass stage tunes the loop to fractions of a sample so high notes stay in tune.
/// </summary>
public sealed class KarplusStrong
{
    private readonly float[] _line;
    private readonly float _allPassCoefficient;
    private readonly float _loopGain;
    private readonly float _damping;
    private int _position;
    private float _previous;
    private float _allPassInput;
    private float _allPassOutput;

    /// <param name="brightness">0 (a thumb on nylon) to 1 (a pick on steel): how much treble the pluck and the string keep.</param>
    /// <param name="sustainSeconds">How long the note takes to fall by 60 dB.</param>
    public KarplusStrong(double frequency, double brightness, double sustainSeconds, uint seed)
    {
        _damping = (float)(0.5 - 0.45 * Math.Clamp(brightness, 0, 1) * 0.5);
        double period = AudioFormat.SampleRate / frequency - _damping;
        int length = (int)Math.Floor(period);
        double fraction = period - length;
        if (fraction < 0.1)
        {
            length--;
            fraction += 1;
        }
        length = Math.Max(length, 2);
        _allPassCoefficient = (float)((1 - fraction) / (1 + fraction));
        _loopGain = (float)Math.Pow(0.001, 1 / (frequency * sustainSeconds));
        _line = new float[length];

        var noise = new Noise(seed);
        var pluckFilter = new OnePoleFilter(800 + 9000 * brightness);
        float mean = 0;
        for (int i = 0; i < length; i++)
        {
            _line[i] = pluckFilter.LowPass(noise.White());
            mean += _line[i];
        }
        mean /= length;
        for (int i = 0; i < length; i++) _line[i] -= mean;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float current = _line[_position];
        float averaged = (1 - _damping) * current + _damping * _previous;
        _previous = current;
        float tuned = _allPassCoefficient * averaged + _allPassInput - _allPassCoefficient * _allPassOutput;
        _allPassInput = averaged;
        _allPassOutput = tuned;
        _line[_position] = tuned * _loopGain;
        _position++;
        if (_position == _line.Length) _position = 0;
        return current;
    }
}
