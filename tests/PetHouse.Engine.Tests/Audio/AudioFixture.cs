using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>A headless world at 60 frames a second with its mixer, and clips whose every sample is known.</summary>
public sealed class AudioFixture
{
    public AudioFixture() => Host = Hosts.Empty();

    public HeadlessHost Host { get; }
    public AudioMixer Mixer => Host.World.GetSystem<AudioMixer>();

    public AudioSource Source(AudioClip? clip = null, string name = "Source")
    {
        var source = Host.World.CreateObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>Sample i of a mono clip holds (i + 1) / length: every position reads a different, checkable value.</summary>
    public static AudioClip Ramp(int length, int frequency = 44100)
    {
        var samples = new float[length];
        for (int i = 0; i < length; i++) samples[i] = (i + 1f) / length;
        return AudioClip.FromSamples("ramp", samples, 1, frequency);
    }

    public static AudioClip Constant(int length, float value)
    {
        var samples = new float[length];
        Array.Fill(samples, value);
        return AudioClip.FromSamples("constant", samples);
    }

    public static float[] Tone(double frequency, int length, float amplitude = 0.5f, int rate = 44100)
    {
        var samples = new float[length];
        for (int i = 0; i < length; i++) samples[i] = amplitude * (float)Math.Sin(2 * Math.PI * frequency * i / rate);
        return samples;
    }

    public static float[] Latest(AudioSource source, int count, int channel = 0)
    {
        var samples = new float[count];
        source.GetOutputData(samples, channel);
        return samples;
    }
}
