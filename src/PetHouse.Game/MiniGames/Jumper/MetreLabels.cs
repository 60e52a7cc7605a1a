using System.Globalization;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>Heights as the screens write them ("42m"), each made once, so the climbing score allocates nothing after its first climb.</summary>
public static class MetreLabels
{
    private const int Cached = 4096;
    private static readonly string?[] Labels = new string?[Cached];

    public static string Of(int metres)
    {
        if (metres < 0 || metres >= Cached) return Make(metres);
        return Labels[metres] ??= Make(metres);
    }

    private static string Make(int metres) => metres.ToString(CultureInfo.InvariantCulture) + "m";
}
