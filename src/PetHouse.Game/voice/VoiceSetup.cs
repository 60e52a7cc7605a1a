/*
 * Registers VoiceTestScene under its name, with a factory that makes a new instance per call.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Voice;

/// <summary>The voice echo's own scenes.</summary>
public static class VoiceSetup
{
    public static void RegisterScenes(World world) => world.Scenes.Register(VoiceTestScene.SceneName, () => new VoiceTestScene());
}
