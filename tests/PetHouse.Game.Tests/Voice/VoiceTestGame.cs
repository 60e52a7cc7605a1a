/*
 * Hosts the voice test scene for tests, with TalkingHost driving the world. The constructor
 * registers the scenes, loads the test scene and runs one frame before any test code, and the
 * properties then look their objects up in that world at each access. Tests press the panel's
 * buttons through Click and read what was drawn last through Texts. Tone makes samples sized in
 * whole frames of the host.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Builders;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Tests.Voice;

/// <summary>The "VoiceTest" scene with a microphone the test talks into.</summary>
internal sealed class VoiceTestGame
{
    public VoiceTestGame(bool withMicrophone = true)
    {
        Talk = new TalkingHost(world =>
        {
            // Static state outlives a world, so it is cleared before the scenes are registered, or
            // one test's result would reach the next.
            SoundAvailabilityDetection.ResetStatics();
            VoiceSetup.RegisterScenes(world);
        }, withMicrophone ? new VirtualMicrophone() : null, delivers: withMicrophone);
        Talk.Host.LoadScene(VoiceTestScene.SceneName);
        Talk.Frame();
    }

    public TalkingHost Talk { get; }
    public SoundAvailabilityDetection Detector => Talk.World.MainCamera!.GameObject.GetComponent<SoundAvailabilityDetection>()!;
    public VoiceRecognition Recorder => Talk.World.Find(SoundAvailabilityDetection.RecorderObject)!.GetComponent<VoiceRecognition>()!;
    public Microphone Microphone => Talk.World.GetSystem<AudioMixer>().Microphone;

    /// <summary>Presses and releases a button of the immediate-mode panel, given by its rectangle from the top-left.</summary>
    public void Click(RectF topLeft)
    {
        // The rectangle counts down from the top and the press counts up from the bottom: on a
        // 600-high screen, Y 10 and height 40 give 570.
        var centre = new Vector2(topLeft.X + topLeft.Width / 2, Talk.World.Screen.Height - (topLeft.Y + topLeft.Height / 2));
        Talk.Host.Press(centre);
        // A frame runs between press and release, so the panel sees the button held before it is
        // let go.
        Talk.Frame();
        Talk.Host.Release();
        Talk.Frame();
    }

    public IEnumerable<string> Texts()
    {
        var list = Talk.World.DrawList;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Kind == DrawKind.Text && list[i].Text is { } text) yield return text;
    }

    public static float[] Tone(double frequency, int frames)
    {
        var tone = new float[frames * TalkingHost.SamplesPerFrame];
        for (int i = 0; i < tone.Length; i++) tone[i] = 0.3f * (float)Math.Sin(2 * Math.PI * frequency * i / AudioMixer.OutputFrequency);
        return tone;
    }
}
