/*
 * Gives the runner's scenes constant names; the play scenes also sit in an array that IsPlayScene
 * searches, so a new one must be added there to count.
 */
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>The runner's scene names.</summary>
public static class MiniGame5_Scenes
{
    public const string MINI_GAME_5_EASY_SCENE = "MiniGame5_EasyScene";
    public const string MINI_GAME_5_NORMAL_SCENE = "MiniGame5_NormalScene";
    public const string MINI_GAME_5_HARD_SCENE = "MiniGame5_HardScene";
    public const string MINI_GAME_5_EXPERT_SCENE = "MiniGame5_ExpertScene";
    public const string MINI_GAME_5_GAMEOVER_SCENE = "MiniGame5_GameOver";
    public const string MINI_GAME_5_LEADERBOARD_SCENE = "MiniGame5_Leaderboard";
    /// <summary>
    /// Follows the constant in Scenes, so the name is changed there.
    /// </summary>
    public const string MINI_GAME_5_MAINMENU_SCENE = Scenes.MINI_GAME_5;

    /// <summary>The four play scenes, easiest first.</summary>
    public static readonly string[] PlayScenes = [MINI_GAME_5_EASY_SCENE, MINI_GAME_5_NORMAL_SCENE, MINI_GAME_5_HARD_SCENE, MINI_GAME_5_EXPERT_SCENE];

    /// <summary>
    /// IndexOf gives -1 for a name not listed, so "MiniGame5_GameOver" or null yields false; case
    /// must match.
    /// </summary>
    public static bool IsPlayScene(string name) => Array.IndexOf(PlayScenes, name) >= 0;
}
