using System.Globalization;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>Numbers in plain decimal, made once, so that the screens show them without making text every frame.</summary>
public static class QuizNumbers
{
    private const int Lowest = -100, Highest = 1000;
    private static readonly string[] Texts = Enumerable.Range(Lowest, Highest - Lowest + 1).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static string Text(int number) =>
        number is >= Lowest and <= Highest ? Texts[number - Lowest] : number.ToString(CultureInfo.InvariantCulture);
}
