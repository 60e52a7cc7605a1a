using PetHouse.Engine.Core;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Voice;

/// <summary>The voice echo's own scenes.</summary>
public static class VoiceSetup
{
    /// <summary>Registers "VoiceTest"; a second call on the same world changes nothing.</summary>
    public static void RegisterScenes(World world)
    {
        if (!world.Scenes.Exists(VoiceTestScene.SceneName)) world.Scenes.Register(VoiceTestScene.SceneName, () => new VoiceTestScene());
    }
}
