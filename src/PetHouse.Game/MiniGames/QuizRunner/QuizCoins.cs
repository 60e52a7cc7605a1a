namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>What a quiz score pays: the score divided by 1.6 in single precision, rounded to the nearest whole coin, exact halves to the even one.</summary>
public static class QuizCoins
{
    public const float ScorePerCoin = 1.6f;

    public static int For(int score) => (int)MathF.Round(score / ScorePerCoin, MidpointRounding.ToEven);
}
