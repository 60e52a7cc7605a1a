using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Builders;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Character;

/// <summary>
/// The least of a room that the character needs: the room camera, the animation handler with its
/// action audio source, the sound catalogue and the cub from its template, handed to the handler as
/// the room manager hands it. Registered under a room's name, it behaves as that room.
/// </summary>
internal sealed class CharacterRoomScene : Scene
{
    /// <summary>Long enough to be still playing whenever a test looks at it.</summary>
    private const int SoundSamples = 44100 * 30;

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        camera.AddComponent<AudioSource>();

        var sounds = world.CreateObject("InGameSoundManager").AddComponent<InGameSoundManager>();
        sounds.punch = Sound("punch");
        sounds.headhit = Sound("headhit");
        sounds.tickling = Sound("tickling");
        sounds.feetJump = Sound("feetJump");
        sounds.slap = Sound("slap");
        sounds.snoring = Sound("snoring");
        sounds.fart = Sound("fart");
        sounds.dance = Sound("dance");

        var handlerObject = world.CreateObject("AnimationHandler");
        handlerObject.AddComponent<AudioSource>();
        var handler = handlerObject.AddComponent<AnimationHandler>();

        var character = world.Instantiate(CharacterTemplate.Name);
        handler.myCharacter = character;
        handler.myCharacterDetectActions = character.GetComponent<DetectActions>();
    }

    private static AudioClip Sound(string name) => new(name, SoundSamples, 1, 44100);

    public static void Register(World world, string sceneName)
    {
        world.Resources.RegisterTemplate(CharacterTemplate.Name, w => CharacterTemplate.Build(w, listens: false));
        world.Resources.RegisterTemplate(ParticleTemplates.Headstars, ParticleTemplates.BuildHeadstars);
        world.Resources.RegisterTemplate(ParticleTemplates.FartParticles, ParticleTemplates.BuildFartParticles);
        world.Scenes.Register(sceneName, () => new CharacterRoomScene());
    }
}
