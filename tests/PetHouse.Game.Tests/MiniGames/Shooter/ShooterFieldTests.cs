using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

/// <summary>The sprites of the fullest field are made before the round, so that playing it builds no object.</summary>
public sealed class ShooterFieldTests
{
    [Fact]
    public void A_round_at_its_fullest_field_takes_every_bug_and_shot_from_the_sprites_made_ahead()
    {
        var game = new ShooterGame().StartRound();
        // As after the hundred and sixtieth kill, when the field stops growing.
        game.Score.currentScore = Score.HardnessUpTo;
        game.Game.noOfEnemiesToGenerate = GameHandler.LargestField;
        game.Host.RunFrames(GameHandler.LargestField + 1);
        var before = game.World.Objects.ToHashSet();
        int kills = game.Score.currentScore;

        // A bug a second, killed in turn, while the field refills and the stopped bugs spit at the cub (whose hearts are topped up).
        for (int frame = 0; frame < 40 * 60; frame++)
        {
            if (frame % 60 == 0 && game.Enemies.FirstOrDefault(enemy => !enemy.kill) is { } bug)
                while (!bug.kill) bug.EnemyHitByBullet();
            while (game.Health.counter < 4) game.Health.AddHealth();
            game.Host.Frame();
        }

        Assert.Equal(GameHandler.LargestField, game.Enemies.Count);
        Assert.True(game.Score.currentScore - kills >= 35, $"{game.Score.currentScore - kills} bugs killed");
        Assert.Empty(game.World.Objects.Where(o => !before.Contains(o)).Select(o => o.Name));
    }
}
