using System.Globalization;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>Heights as the screens write them ("42m"), all made before the first climb, so that the climbing score allocates nothing.</summary>
public static class MetreLabels
{
    private static readonly NumberLabels Labels = new(4096, metres => metres.ToString(CultureInfo.InvariantCulture) + "m");

    public static string Of(int metres) => Labels.Of(metres);
}
