using System.Numerics;
using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

public class ShooterCombatTests
{
    [Fact]
    public void A_tap_toward_a_cockroach_kills_it_and_scores_a_point()
    {
        var game = new ShooterGame().StartRound();
        game.KeepEnemies(1);
        var bug = game.Enemies.Single();
        bug.hitToDie = 1;
        game.Advance(0.3f);

        game.TapWorld(bug.sprite!.WorldPosition).Advance(0.6f);

        Assert.Equal(1, game.Score.currentScore);
    }
}
