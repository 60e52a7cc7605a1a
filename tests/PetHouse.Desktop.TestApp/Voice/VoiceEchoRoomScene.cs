using PetHouse.Desktop.TestApp.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Voice;

namespace PetHouse.Desktop.TestApp.Voice;

/// <summary>
/// The game's main room with the voice echo on the character, for the end-to-end echo tests: it makes
/// this world into the game, opens "MainRoom" and keeps a probe across the load that reports what the
/// echo did ("voice.txt" in the sound test folder) and says when the character listens in a settled game.
/// </summary>
public sealed class VoiceEchoRoomScene : Scene
{
    public override void Build(World world)
    {
        GameSetup.Configure(world);
        world.Resources.RegisterTemplate(CharacterTemplate.Name, w =>
        {
            var character = CharacterTemplate.Build(w);
            VoiceEchoSetup.Attach(character);
            return character;
        });

        var harness = world.CreateObject("VoiceEchoHarness");
        world.DontDestroyOnLoad(harness);
        var probe = harness.AddComponent<VoiceEchoProbe>();
        var control = harness.AddComponent<SoundTestControl>();
        control.IsReady = () => probe.IsSettled;
        control.WriteReport = probe.Write;
        world.Scenes.LoadScene(Scenes.MAIN_ROOM);
    }
}
