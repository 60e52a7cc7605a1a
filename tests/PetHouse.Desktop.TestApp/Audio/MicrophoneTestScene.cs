using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Desktop.TestApp.Audio;

/// <summary>
/// Records the default microphone into a 20-second clip that a muted source plays, as the voice echo
/// listens. At the end it writes what arrived: the clip up to the write position as raw 32-bit floats
/// ("microphone.raw"), and "microphone.txt" with the device, the position and the loudest mean of 256
/// output samples that the listening source put out.
/// </summary>
public sealed class MicrophoneTestScene : Scene
{
    public const int RecordingSeconds = 20;

    public override void Build(World world)
    {
        var listener = world.CreateObject("Listener");
        var source = listener.AddComponent<AudioSource>();
        source.Mute = true;
        var probe = listener.AddComponent<MicrophoneProbe>();
        var control = listener.AddComponent<SoundTestControl>();
        control.IsReady = () => probe.SamplesArrived;
        control.WriteReport = probe.Write;
    }

    /// <summary>Starts the recording, plays it on the muted source and keeps the loudest output it measured.</summary>
    private sealed class MicrophoneProbe : Component
    {
        private readonly float[] _latest = new float[256];
        private AudioSource _source = null!;
        private Microphone _microphone = null!;
        private AudioClip? _clip;
        private float _loudest;

        public bool SamplesArrived { get; private set; }

        protected override void Start()
        {
            _source = GameObject.GetComponent<AudioSource>()!;
            _microphone = World.GetSystem<AudioMixer>().Microphone;
            _clip = _microphone.Start(null, loop: false, RecordingSeconds, AudioMixer.OutputFrequency);
            _source.Clip = _clip;
        }

        protected override void Update()
        {
            if (!SamplesArrived && _microphone.GetPosition(null) > 0)
            {
                SamplesArrived = true;
                _source.Play();
            }
            _source.GetOutputData(_latest, 0);
            float sum = 0;
            foreach (float s in _latest) sum += Math.Abs(s);
            _loudest = Math.Max(_loudest, sum / _latest.Length);
        }

        public void Write(string folder)
        {
            int position = _microphone.GetPosition(null);
            var samples = new float[position];
            _clip?.GetData(samples, 0);
            File.WriteAllBytes(Path.Combine(folder, "microphone.raw"), System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
            File.WriteAllLines(Path.Combine(folder, "microphone.txt"),
            [
                $"device={_microphone.DefaultDevice}",
                $"position={position}",
                $"loudest={_loudest.ToString(CultureInfo.InvariantCulture)}",
            ]);
        }
    }
}
