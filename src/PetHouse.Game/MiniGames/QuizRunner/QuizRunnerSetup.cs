/*
 * Ties each of the mini game's six scene names to a factory that builds its layout, and separately
 * clears the static state of six of its classes. Register only hands over the factories, and
 * ResetStatics touches no world, so a caller that needs both must call both.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.QuizRunner.Layouts;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>Registers this mini game's scenes and templates with a world, and starts its cross-scene state afresh for a new game.</summary>
public static class QuizRunnerSetup
{
    public static void Register(World world)
    {
        var scenes = world.Scenes;
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, () => new QuizMenuLayout());
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE, () => new QuizLoadingLayout());
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, () => new QuizGameLayout());
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, () => new QuizGameOverLayout());
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE, () => new QuizHowToLayout());
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE, () => new QuizLeaderboardLayout());
    }

    /// <summary>
    /// Static fields outlive a scene, so a class here that gains some needs its own reset called
    /// from this method.
    /// </summary>
    public static void ResetStatics()
    {
        GameScene.ResetStatics();
        PlayerControl.ResetStatics();
        GameOverScene.ResetStatics();
        MenuScene.ResetStatics();
        HowToScene.ResetStatics();
        BackgroundMusic.ResetStatics();
    }
}
