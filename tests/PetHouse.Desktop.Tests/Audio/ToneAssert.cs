using PetHouse.Desktop.TestApp.Audio;

namespace PetHouse.Desktop.Tests.Audio;

/// <summary>Checks that a second of the speaker holds the test scene's tone at its amplitude, and not much else.</summary>
public static class ToneAssert
{
    public static void Heard(ReadOnlySpan<float> second)
    {
        Assert.InRange(SignalAnalysis.Amplitude(second, ToneTestScene.ToneFrequency, 44100), ToneTestScene.ToneAmplitude * 0.8, ToneTestScene.ToneAmplitude * 1.2);
        Assert.InRange(SignalAnalysis.Amplitude(second, ToneTestScene.ToneFrequency * 1.5, 44100), 0, 0.01);
    }
}
