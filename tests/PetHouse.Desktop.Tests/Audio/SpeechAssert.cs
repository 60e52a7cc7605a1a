namespace PetHouse.Desktop.Tests.Audio;

/// <summary>Checks that a recording holds the spoken phrase: well above silence, and as long as it was spoken.</summary>
public static class SpeechAssert
{
    public static void Arrived(Speech speech, float[] recorded)
    {
        double seconds = SignalAnalysis.SoundingSeconds(recorded, 44100, Speech.SoundingThreshold);
        Assert.InRange(seconds, speech.SoundingSeconds * 0.9, speech.SoundingSeconds * 1.1);
        int window = 4410, loudest = 0;
        double loudestRms = 0;
        for (int start = 0; start + window <= recorded.Length; start += window)
        {
            double rms = SignalAnalysis.Rms(recorded.AsSpan(start, window));
            if (rms > loudestRms) (loudestRms, loudest) = (rms, start);
        }
        Assert.True(loudestRms > 0.03, $"the loudest 100 ms of the recording (at {loudest}) has an RMS of only {loudestRms:0.0000}");
    }
}
