namespace PetHouse.Game.MiniGames.Runner;

/// <summary>Which of the run's pictures covers which, back to front.</summary>
public static class RunnerSortingOrders
{
    public const int Sky = -100, Clouds = -90, Mountains = -80, Hills = -70, Bushes = -60;
    public const int Pit = 1, Fallen = 2;
    public const int Crates = 4, Barrels = 5, Coins = 6;
    public const int Runner = 11;
    public const int Track = 10;
    public const int Effects = 13;
}
