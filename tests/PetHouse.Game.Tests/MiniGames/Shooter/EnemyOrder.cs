using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

internal static class EnemyOrder
{
    /// <summary>The order bugs were made in, by their objects' places in the world's list.</summary>
    public static int Sequence(this Enemy enemy) => enemy.World.Objects.ToList().IndexOf(enemy.GameObject);
}
