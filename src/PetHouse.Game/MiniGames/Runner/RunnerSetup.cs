using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Runner.Audio;
using PetHouse.Game.MiniGames.Runner.Builders;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>Registers this mini game's scenes and templates with a world, and starts its cross-scene state afresh for a new game.</summary>
public static class RunnerSetup
{
    public static void Register(World world)
    {
        var scenes = world.Scenes;
        scenes.Register(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, () => new RunnerMenuScene());
        foreach (var difficulty in RunnerDifficulty.All)
            scenes.Register(difficulty.SceneName, () => new RunnerPlayScene(difficulty));
        scenes.Register(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, () => new RunnerGameOverScene());
        scenes.Register(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE, () => new RunnerLeaderboardScene());
        _ = RunnerSounds.Bank.WarmUpAsync();
    }

    public static void ResetStatics() => MiniGame5_BackgroundMusic.ResetStatics();
}
