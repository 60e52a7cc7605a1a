using PetHouse.Engine.Settings;
using PetHouse.Game.MiniGames.Common.Leaderboard;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>The quiz runner's keys in the settings store.</summary>
public static class QuizKeys
{
    /// <summary>The best score (0 when absent).</summary>
    public const string BestScore = "Score";
    /// <summary>1 turns every sound of the quiz runner off, its music included; absent or 0 is on.</summary>
    public const string IsSoundMuted = "IsSoundMuted";
    public const string HighScoreSuffix = "MiniGame3_High_Score";
    public const string UserNameSuffix = "MiniGame3_User_Name";

    public static bool SoundMuted(SettingsStore store) => store.GetInt(IsSoundMuted) == 1;

    /// <summary>The quiz's top ten: a new score equal to a stored one goes above it.</summary>
    public static TopTenTable TopTen(SettingsStore store) => new(store, HighScoreSuffix, UserNameSuffix, TiePlacement.AboveEqual);
}
