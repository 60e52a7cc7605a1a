using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Audio;

/// <summary>A spoken phrase from espeak-ng as a WAV file, with how loud and how long it sounds.</summary>
public sealed class Speech
{
    public const string Phrase = "hello there little friend, how are you today";
    /// <summary>A 10 ms stretch louder than this (RMS) counts as sounding.</summary>
    public const double SoundingThreshold = 0.01;

    private Speech(string path, double seconds)
    {
        Path = path;
        SoundingSeconds = seconds;
    }

    public string Path { get; }
    public double SoundingSeconds { get; }

    /// <summary>Speaks the phrase into a file; skips the calling test when espeak-ng is missing, except in CI.</summary>
    public static Speech Make()
    {
        if (ToolLocator.Find("espeak-ng") is null)
        {
            if (WindowTest.InContinuousIntegration) throw new InvalidOperationException("sound tests must run in CI, but espeak-ng is not installed");
            Skip.If(true, "espeak-ng is not installed (apt-get install espeak-ng)");
        }
        var path = System.IO.Path.Combine(Directory.CreateTempSubdirectory("pethouse-speech-").FullName, "speech.wav");
        var start = new ProcessStartInfo("espeak-ng") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "-w", path, Phrase }) start.ArgumentList.Add(arg);
        using (var process = Process.Start(start)!)
        {
            if (!process.WaitForExit(TimeSpan.FromSeconds(30)) || process.ExitCode != 0)
                throw new InvalidOperationException($"espeak-ng failed: {process.StandardError.ReadToEnd()}");
        }
        var (samples, rate) = SignalAnalysis.ReadWav(path);
        return new Speech(path, SignalAnalysis.SoundingSeconds(samples, rate, SoundingThreshold));
    }
}
