using System.Globalization;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>Heights as the screens write them ("42m"), all made before the first climb, so that the climbing score allocates nothing.</summary>
public static class MetreLabels
{
    private const int Cached = 4096;
    private static readonly string[] Labels = Enumerable.Range(0, Cached).Select(Make).ToArray();

    public static string Of(int metres) => metres is >= 0 and < Cached ? Labels[metres] : Make(metres);

    private static string Make(int metres) => metres.ToString(CultureInfo.InvariantCulture) + "m";
}
