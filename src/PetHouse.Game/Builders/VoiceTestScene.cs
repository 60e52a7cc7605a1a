using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Builders;

/// <summary>
/// "VoiceTest": the single-shot echo on its own. The detector listens on the main camera's object and
/// the recorder, with its test panel, is the object "Cube".
/// </summary>
public sealed class VoiceTestScene : Scene
{
    public const string SceneName = "VoiceTest";

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, 0, -10f);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = new Color(0.16f, 0.18f, 0.24f, 1f);
        camera.AddComponent<AudioSource>();
        camera.AddComponent<SoundAvailabilityDetection>();

        var cube = world.CreateObject(SoundAvailabilityDetection.RecorderObject);
        cube.AddComponent<AudioSource>();
        cube.AddComponent<VoiceRecognition>();
    }
}
