/*
 * Keeps the string keys of the runner's saved sound, music, score, death-count and leaderboard
 * values together, so readers and writers share one spelling.
 */
namespace PetHouse.Game.MiniGames.Runner;

/// <summary>The runner's keys in the settings store.</summary>
public static class RunnerSettings
{
    public const string MutedSound = "Muted_Sound";
    public const string MutedMusic = "Muted_Music";
    public const string Score = "score";
    public const string NumberOfDeaths = "MiniGame5_NumberOfDeaths";
    public const string HighScoreSuffix = "MiniGame5_High_Score";
    public const string UserNameSuffix = "MiniGame5_User_Name";
}
