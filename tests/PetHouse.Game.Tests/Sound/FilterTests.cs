/*
 * Measures the gain of the one-pole and state variable filters by feeding them a sine and
 * comparing levels. A fresh oscillator and filter run for one second, sample by sample because
 * both carry state from call to call. The RMS of the settled half, divided by that of a full sine,
 * gives the gain.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class FilterTests
{
    public enum Response
    {
        OnePoleLow,
        OnePoleHigh,
        VariableLow,
        VariableBand,
        VariableHigh,
    }

    /// <summary>Gain of each filter, cut off at 1 kHz, for a sine at the given frequency, within limits.</summary>
    public static TheoryData<Response, double, double, double> Gains => new()
    {
        { Response.OnePoleLow, 100, 0.95, 1.01 },
        { Response.OnePoleLow, 10000, 0, 0.15 },
        { Response.OnePoleHigh, 100, 0, 0.15 },
        { Response.OnePoleHigh, 10000, 0.9, 1.01 },
        { Response.VariableLow, 100, 0.97, 1.03 },
        { Response.VariableLow, 8000, 0, 0.03 },
        { Response.VariableBand, 1000, 0.95, 1.05 },
        { Response.VariableBand, 250, 0, 0.1 },
        { Response.VariableBand, 4000, 0, 0.1 },
        { Response.VariableHigh, 8000, 0.97, 1.03 },
        { Response.VariableHigh, 100, 0, 0.03 },
    };

    /// <summary>
    /// A one-pole slope is gentle: a decade past its cutoff it still lets about a tenth through,
    /// hence the limit of 0.15. The state variable filter falls faster and gets 0.03.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gains))]
    public void Each_filter_passes_and_stops_what_its_kind_says(Response response, double frequency, double lowest, double highest)
    {
        // All three are built for every case, but only the one the response names is fed.
        var oneLow = new OnePoleFilter(1000);
        var oneHigh = new OnePoleFilter(1000);
        var variable = new StateVariableFilter(1000, 5);
        var input = new Oscillator(Waveform.Sine);
        var output = new float[SignalAnalysis.SampleRate];
        for (int i = 0; i < output.Length; i++)
        {
            float x = input.Next(frequency);
            output[i] = response switch
            {
                Response.OnePoleLow => oneLow.LowPass(x),
                Response.OnePoleHigh => oneHigh.HighPass(x),
                Response.VariableLow => variable.LowPass(x),
                Response.VariableBand => variable.BandPass(x),
                _ => variable.HighPass(x),
            };
        }

        // The first half is dropped because the filter is still settling there. Math.Sqrt(0.5) is
        // the RMS of a sine of amplitude 1, so a gain of 1 means unchanged.
        double gain = SignalAnalysis.Rms(output.AsSpan(output.Length / 2)) / Math.Sqrt(0.5);
        Assert.InRange(gain, lowest, highest);
    }

    [Fact]
    public void A_resonant_low_pass_peaks_at_its_cutoff()
    {
        var filter = new StateVariableFilter(1000, 8);
        var input = new Oscillator(Waveform.Sine);
        var output = new float[SignalAnalysis.SampleRate];
        for (int i = 0; i < output.Length; i++) output[i] = filter.LowPass(input.Next(1000));

        // With a resonance of 8 the gain at the cutoff is about 8, where the same filter well
        // below it would pass the sine at about 1.
        Assert.InRange(SignalAnalysis.Rms(output.AsSpan(output.Length / 2)) / Math.Sqrt(0.5), 7, 9);
    }
}
