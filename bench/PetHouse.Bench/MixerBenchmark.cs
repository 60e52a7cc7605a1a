using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;

namespace PetHouse.Bench;

/// <summary>
/// The engine's software mixer on one core: many sources playing looping clips at once (a third at
/// pitch 1, a third raised to 1.6, a third lowered to 0.8, every fourth also firing one-shots),
/// rendered in the sound device's 50 ms blocks. It reports what a second of audio costs per source,
/// how many such sources the mixer renders in real time, and what a rendered block allocates (target: nothing).
/// </summary>
public sealed class MixerBenchmark : IBenchmark
{
    private const int Sources = 96;
    private const int BlockFrames = AudioMixer.OutputFrequency / 20;
    private const int WarmUpBlocks = 100;
    private const int MeasuredBlocks = 1000;

    public string Name => "mixer";
    public string Description => "the software mixer rendering 96 looping sources: time a block and sources in real time on one core";

    public void Run(BenchReport report)
    {
        var host = new HeadlessHost(rethrow: false);
        var mixer = host.World.GetSystem<AudioMixer>();
        mixer.RendersEachFrame = false;
        var loop = Clip("loop", 2 * AudioMixer.OutputFrequency, 220);
        var shot = Clip("shot", AudioMixer.OutputFrequency / 10, 880);
        var sources = new AudioSource[Sources];
        for (int i = 0; i < Sources; i++)
        {
            var source = host.World.CreateObject($"Source {i}").AddComponent<AudioSource>();
            source.Clip = loop;
            source.Loop = true;
            source.Volume = 0.01f;
            source.Pitch = (i % 3) switch { 0 => 1f, 1 => 1.6f, _ => 0.8f };
            source.TimeSamples = i * 997 % loop.Samples;
            source.Play();
            sources[i] = source;
        }
        var block = new float[BlockFrames * AudioMixer.OutputChannels];
        for (int b = 0; b < WarmUpBlocks; b++) RenderBlock(mixer, sources, shot, block, b);

        var blocks = PhaseMeter.Measure(MeasuredBlocks, () =>
        {
            for (int b = 0; b < MeasuredBlocks; b++) RenderBlock(mixer, sources, shot, block, b);
        });

        double audioSeconds = (double)MeasuredBlocks * BlockFrames / AudioMixer.OutputFrequency;
        double costPerSourceSecond = blocks.Seconds / (Sources * audioSeconds);
        report.Note(Name, $"{Sources} looping sources (pitch 1, 1.6 and 0.8; every fourth with one-shots), {MeasuredBlocks} blocks of {BlockFrames} frames");
        report.Figure(Name, "block render time", blocks.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, "cost of one source for one second of audio", costPerSourceSecond * 1e6, "µs");
        report.Figure(Name, "sources rendered in real time on one core", Math.Floor(1 / costPerSourceSecond), "sources");
        report.Figure(Name, "bytes allocated per rendered block", blocks.BytesPerRun, "B");
    }

    private static void RenderBlock(AudioMixer mixer, AudioSource[] sources, AudioClip shot, float[] block, int index)
    {
        if (index % 4 == 0)
            for (int i = 0; i < sources.Length; i += 4) sources[i].PlayOneShot(shot, 0.5f);
        mixer.Render(block);
    }

    private static AudioClip Clip(string name, int length, double frequency)
    {
        var samples = new float[length];
        for (int i = 0; i < length; i++) samples[i] = 0.5f * (float)Math.Sin(2 * Math.PI * frequency * i / AudioMixer.OutputFrequency);
        return AudioClip.FromSamples(name, samples);
    }
}
