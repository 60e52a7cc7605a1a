using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Desktop.TestApp.Audio;

/// <summary>A 440 Hz tone at half amplitude, looping on an audio source: the mixer's path to the speaker.</summary>
public sealed class ToneTestScene : Scene
{
    public const double ToneFrequency = 440;
    public const float ToneAmplitude = 0.5f;

    public override void Build(World world)
    {
        var player = world.CreateObject("Tone");
        var source = player.AddComponent<AudioSource>();
        source.Clip = Tone();
        source.Loop = true;
        source.PlayOnAwake = true;
        player.AddComponent<SoundTestControl>().IsReady = () => source.IsPlaying;
    }

    /// <summary>One second holding exactly 440 periods, so that the loop has no seam.</summary>
    private static AudioClip Tone()
    {
        var samples = new float[AudioMixer.OutputFrequency];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = ToneAmplitude * (float)Math.Sin(2 * Math.PI * ToneFrequency * i / AudioMixer.OutputFrequency);
        return AudioClip.FromSamples("tone", samples);
    }
}
