/*
 * Runs the jumper untouched for 180 frames, requires the cub to rise above 4, then steers it right
 * and requires that the world recorded no failures.
 */
using PetHouse.Engine.Inputs;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

public class JumperSmokeTests
{
    [Fact]
    public void Play_bounces()
    {
        var game = new JumperGame().StartPlaying();
        var heights = new List<float>();
        for (int i = 0; i < 180; i++) { game.Host.Frame(); heights.Add(game.CubPosition.Y); }
        Assert.True(heights.Max() > 4, string.Join(",", heights.Select(h => h.ToString("0.00"))));
        game.Hold(Key.Right, 3);
        Assert.Equal(0, game.World.FailureCount);
    }
}
