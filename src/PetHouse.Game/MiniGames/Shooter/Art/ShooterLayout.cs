using System.Numerics;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>Sizes of the shooter's interface pieces in the 1080 x 1920 reference pixels.</summary>
public static class ShooterLayout
{
    public static readonly Vector2 FirstCard = new(940, 1180);
    public static readonly Vector2 StartCard = new(940, 1140);
    public static readonly Vector2 PauseCard = new(860, 820);
    public static readonly Vector2 GameOverCard = new(940, 1240);
    public static readonly Vector2 Pill = new(340, 140);
    public static readonly Vector2 ScoreBadge = new(300, 110);
}
