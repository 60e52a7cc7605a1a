using System.Numerics;
using PetHouse.Game.MiniGames.TileRows;

namespace PetHouse.Game.Tests.MiniGames.TileRows;

/// <summary>A round played at ten hits a second rewrites the score label at every hit, and makes no garbage doing so.</summary>
public sealed class TileRowsGarbageTests
{
    private const int FramesPerTap = 6;

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void Ten_hits_a_second_allocate_nothing_below_or_past_the_best(int best) =>
        Assert.Equal(0, GarbageCount.Fewest(() => TwentySecondsOfHits(best)));

    private static long TwentySecondsOfHits(int best)
    {
        var game = new TileRowsGame(before: world => world.Settings.SetInt(TileRowsKeys.HIGH_SCORE, best)).Start();
        int frame = 0;
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++, frame++)
            {
                if (frame % FramesPerTap == 0) game.Host.Press(new Vector2(game.XOfColumn(game.RowInPlay.active - 1), 300));
                else if (frame % FramesPerTap == 1) game.Host.Release();
                game.Host.Frame();
            }
        }
        // Ten seconds first: the first period's end, and every sound of a round played once.
        Play(600);
        int scoreBefore = game.Score.score;

        long allocated = GarbageCount.Of(() => Play(1200));

        Assert.Equal(scoreBefore + 1200 / FramesPerTap, game.Score.score);
        Assert.Equal($"Score: {game.Score.score}\nHigh-Score: {Math.Max(best, game.Score.score)}", game.ScoreText);
        return allocated;
    }
}
