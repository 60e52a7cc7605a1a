namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// Two-operator phase modulation: a sine carrier whose phase is pushed by a sine modulator at a ratio of its frequency.
/// Bells, mallets and electric-piano tines come from a few of these with a decaying index.
/// </summary>
public struct FmOperator
{
    private double _carrierPhase;
    private double _modulatorPhase;

    public FmOperator(double ratio)
    {
        Ratio = ratio;
        _carrierPhase = 0;
        _modulatorPhase = 0;
    }

    public double Ratio { get; }

    public float Next(double frequency, double index)
    {
        double modulation = index * SineTable.Sin(_modulatorPhase);
        float value = SineTable.Sin(_carrierPhase + modulation / (2 * Math.PI));
        _carrierPhase += frequency / AudioFormat.SampleRate;
        _modulatorPhase += frequency * Ratio / AudioFormat.SampleRate;
        _carrierPhase -= Math.Floor(_carrierPhase);
        _modulatorPhase -= Math.Floor(_modulatorPhase);
        return value;
    }
}
