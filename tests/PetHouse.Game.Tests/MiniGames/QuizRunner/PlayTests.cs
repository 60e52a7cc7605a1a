/*
 * Plays the quiz run itself, with questions against a timer and obstacles to jump or slide past.
 * The state of a run lives in static fields of GameScene and PlayerControl, so a test sets or
 * reads those directly, and opening the scene through QuizGame comes first. QuestionsOnly holds
 * the obstacles back, which leaves a wrong answer and the timer as endings. Other tests let the
 * obstacles run and wait on conditions such as playerDead or a speed of 0, with a limit on the
 * wait.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Physics2D;
using PetHouse.Game.MiniGames.QuizRunner;
using PetHouse.Game.Tests.MiniGames.Common;

namespace PetHouse.Game.Tests.MiniGames.QuizRunner;

/// <summary>The run itself: the timer, the three endings and their reasons, jump and slide with a waiting request, and the obstacles' pause.</summary>
public class PlayTests
{
    private static string GameScene3 => MiniGame3Scenes.MINI_GAME_3_GAME_SCENE;

    /// <summary>The play scene with the obstacles held back, so that only the questions can end the game.</summary>
    private static QuizGame QuestionsOnly()
    {
        // The switch is static and is thrown after the scene has opened, so that the opening
        // cannot set it back.
        var game = new QuizGame(GameScene3);
        GameScene.canMoveObs = false;
        return game;
    }

    private static string Timer(QuizGame game) => game.Game.timeNumber!.Value;

    [Fact]
    public void The_timer_shows_ten_counts_to_zero_and_the_time_is_up_a_second_later_then_the_game_over_opens()
    {
        var game = QuestionsOnly();
        Assert.Equal("10", Timer(game));
        // The extra hundredth carries the clock just past the tick; the nine seconds that follow
        // bring the label to 0, with the last second still to run.
        game.Advance(1.01f);
        Assert.Equal("9", Timer(game));
        game.Advance(9f);
        Assert.Equal("0", Timer(game));
        Assert.False(GameScene.playerDead);

        // Each second is waited from the frame the last one ended in, so the ticks may lag a frame each.
        float waited = 0;
        // The limit of 1.5 seconds keeps the loop from hanging if the cub does not die; the range
        // check below then fails.
        while (!GameScene.playerDead && waited < 1.5f)
        {
            game.Frame();
            waited += game.Host.FrameTime;
        }
        Assert.InRange(waited, 0.9f, 1.25f);
        Assert.Equal("Time Up!", GameScene.overTextValue);
        Assert.Equal("10", Timer(game));
        // The game-over scene opens between 0.6 and 0.8 seconds after the end, so the play scene
        // must still be there at the first check.
        game.Advance(0.6f);
        Assert.Equal(GameScene3, game.Scene);
        game.Advance(0.2f);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, game.Scene);
    }

    [Fact]
    public void A_right_answer_with_zero_showing_scores_and_restarts_the_timer_at_ten()
    {
        var game = QuestionsOnly();
        // At 10.05 seconds the label shows 0 but the time runs out about a second later, so an
        // answer still counts here.
        game.Advance(10.05f);
        Assert.Equal("0", Timer(game));
        Assert.Equal(GameScene.HurryColour, game.Game.timeNumber!.Color);
        var before = game.Game.Question;

        game.Answer(right: true);

        Assert.False(GameScene.playerDead);
        Assert.Equal(1, GameScene.currentScoreNum);
        Assert.Equal("1", game.Game.scoreNumber!.Value);
        Assert.Equal("10", Timer(game));
        Assert.Equal(GameScene.TimerColour, game.Game.timeNumber!.Color);
        game.Advance(1.01f);
        Assert.Equal("9", Timer(game));
        Assert.NotEqual(before, game.Game.Question);
        // A new question alone is not enough: the label must have been refreshed with the new
        // question's answer too.
        Assert.Equal(QuizNumbers.Text(game.Game.Question.Answer1), game.Game.ans1!.Value);
    }

    [Fact]
    public void A_wrong_answer_ends_the_game_as_incorrect_and_later_answers_do_nothing()
    {
        var game = QuestionsOnly();
        game.Answer(right: true).Answer(right: true).Answer(right: false);
        Assert.True(GameScene.playerDead);
        Assert.Equal("Incorrect!", GameScene.overTextValue);
        game.Answer(right: true);
        // The score stays at the two right answers given before the wrong one.
        Assert.Equal(2, GameScene.currentScoreNum);
        game.Advance(0.8f);
        Assert.Equal(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, game.Scene);
    }

    [Fact]
    public void Standing_still_the_cub_is_hit_by_the_first_obstacle_and_the_game_is_over()
    {
        var game = new QuizGame(GameScene3);
        // The reason tells the endings apart: a hit gives "Game Over!", where the timer or a wrong
        // answer would have given another text.
        game.Host.RunUntil(() => GameScene.playerDead, 600);
        Assert.Equal("Game Over!", GameScene.overTextValue);
        Assert.False(GameScene.canMoveObs);
        // The animator is read one frame later, to let it take up the new state.
        game.Frame();
        Assert.Equal("Dead", game.World.Find("Player")!.GetComponent<Engine.Animation.Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Up_in_the_air_does_nothing_and_up_during_a_slide_jumps_when_the_slide_ends()
    {
        var game = QuestionsOnly();
        var cub = game.World.Find("Player")!;
        var body = cub.GetComponent<Rigidbody2D>()!;
        float ground = cub.Transform.Position.Y;

        game.Tap("QuizCanvas/Button - Up");
        game.Advance(0.1f);
        Assert.True(cub.Transform.Position.Y > ground + 0.3f, "the cub jumped");
        Assert.False(PlayerControl.grounded);
        game.Tap("QuizCanvas/Button - Up");
        // A request made in the air is dropped, unlike the one made during a slide further down,
        // which is kept.
        Assert.False(PlayerControl.jump);
        // Waits for the landing to be complete, with no vertical speed left, so that the slide can
        // start from the ground.
        game.Host.RunUntil(() => PlayerControl.grounded && body.Velocity.Y == 0, 200);

        // The request is carried out in the next physics step.
        game.Tap("QuizCanvas/Button - Down").Advance(0.03f);
        var player = cub.GetComponent<PlayerControl>()!;
        Assert.True(player.sliding, $"grounded {PlayerControl.grounded} slide {PlayerControl.slide} y {cub.Transform.Position.Y} v {body.Velocity}");
        // Sliding switches off the collider of the high obstacle, which is what lets the cub pass
        // under the barrier; it is back on once the slide ends.
        Assert.False(GameScene.obsUpCollider!.Enabled);
        game.Tap("QuizCanvas/Button - Up");
        Assert.True(PlayerControl.jump);
        // By now 1.2 seconds have passed since Down and the cub is still on the ground. At 1.5
        // seconds the slide is over, and a tenth later the kept jump must show.
        game.Advance(1.17f);
        Assert.Equal(ground, cub.Transform.Position.Y, 2);
        game.Advance(0.3f);
        Assert.False(player.sliding);
        Assert.True(GameScene.obsUpCollider.Enabled);
        game.Advance(0.1f);
        Assert.True(cub.Transform.Position.Y > ground + 0.3f, $"the waiting jump was carried out: {cub.Transform.Position.Y} over {ground}, jump {PlayerControl.jump}");
    }

    [Fact]
    public void The_questions_and_the_obstacles_turns_come_from_the_frame_the_game_opened_on_so_a_replay_puts_the_same()
    {
        // Asks for new questions directly instead of waiting for answers, and records two numbers
        // a pass: the obstacle whose turn it is and a fresh draw. Next(1, 3) gives 1 or 2, since
        // the upper bound is excluded.
        static (QuizQuestion[] Questions, int[] Turns) Play(QuizGame game)
        {
            var questions = new List<QuizQuestion>();
            var turns = new List<int>();
            var obstacle = game.World.FindObjectOfType<Obstacle>()!;
            for (int i = 0; i < 6; i++)
            {
                questions.Add(game.Game.Question);
                turns.Add(GameScene.currentObstalce2Move);
                game.Game.setQuestionAnswers();
                turns.Add(obstacle.random.Next(1, 3));
            }
            return ([.. questions], [.. turns]);
        }

        // Both games open on the same frame number, so their draws start from the same seed and
        // must agree from first to last.
        var first = Play(QuestionsOnly());
        var replay = Play(QuestionsOnly());
        Assert.Equal(first.Questions, replay.Questions);
        Assert.Equal(first.Turns, replay.Turns);
    }

    [Fact]
    public void After_a_month_open_the_sky_and_the_track_still_scroll_smoothly_with_the_clock()
    {
        var game = QuestionsOnly();
        game.Host.AdvanceClock(30 * 24 * 3600.0 + 0.123);
        for (int frame = 0; frame < 20; frame++)
        {
            game.Frame();
            // The expected scroll is worked out in double. After 2,592,000 seconds a float clock
            // would move in jumps of 0.25 seconds, far outside the tolerance of 1e-4.
            double time = game.World.Time.GameTimeAsDouble;
            foreach (var scroller in game.World.FindObjectsOfType<Scroller>())
            {
                float offset = scroller.GetComponent<Renderer>()!.Material.MainTextureOffset.X;
                Assert.InRange(TextureScroll.WidthsBehind(offset, time * scroller.speed), -1e-4, 1e-4);
            }
        }
    }

    [Fact]
    public void After_an_obstacle_leaves_the_screen_nothing_moves_for_half_a_second()
    {
        var game = new QuizGame(GameScene3);
        // The cub steps off the track so that the obstacle passes it.
        game.World.Find("Player")!.SetActive(false);
        // Turn 1 belongs to the low obstacle and the other turn to the high one.
        var moving = game.World.Find(GameScene.currentObstalce2Move == 1 ? Obstacle.LowName : Obstacle.HighName)!;
        // The speed drops to 0 when the obstacle has left, and by then it is already back at the
        // right edge for its next turn.
        game.Host.RunUntil(() => PlayerControl.speed == 0, 600);
        Assert.Equal(Obstacle.RightEdge, moving.Transform.Position.X);

        var low = game.World.Find(Obstacle.LowName)!;
        var high = game.World.Find(Obstacle.HighName)!;
        // Both obstacles stand still at 0.45 seconds and the speed is back at 0.55, which encloses
        // the half second.
        game.Advance(0.45f);
        Assert.Equal(Obstacle.RightEdge, low.Transform.Position.X);
        Assert.Equal(Obstacle.RightEdge, high.Transform.Position.X);
        game.Advance(0.1f);
        Assert.Equal(Obstacle.RunSpeed, PlayerControl.speed);
        game.Frame();
        // The next turn may fall to either obstacle, so it is enough that one of them has moved.
        Assert.True(low.Transform.Position.X < Obstacle.RightEdge || high.Transform.Position.X < Obstacle.RightEdge);
    }

    [Fact]
    public void A_jump_clears_the_crate_and_a_slide_passes_under_the_barrier()
    {
        var game = new QuizGame(GameScene3);
        for (int obstacle = 0; obstacle < 4; obstacle++)
        {
            int kind = GameScene.currentObstalce2Move;
            var moving = game.World.Find(kind == 1 ? Obstacle.LowName : Obstacle.HighName)!;
            // The two moves start at different distances: the jump when the crate is 2.0 from the
            // runner, the slide when the barrier is 3.5 away, so the cub is already down when it
            // arrives.
            game.Host.RunUntil(() => moving.Transform.Position.X < QuizGameLayoutRunnerX + (kind == 1 ? 2.0f : 3.5f), 600);
            game.Tap(kind == 1 ? "QuizCanvas/Button - Up" : "QuizCanvas/Button - Down");
            // Stops at whichever comes first, the obstacle leaving or the cub being hit, so that a
            // failure names the obstacle that caused it.
            game.Host.RunUntil(() => PlayerControl.speed == 0 || GameScene.playerDead, 600);
            Assert.False(GameScene.playerDead, $"obstacle {obstacle} ({(kind == 1 ? "crate" : "barrier")}) hit the cub");
            // A right answer puts the timer back to ten, or the time could run out before the four
            // obstacles have passed.
            game.Answer(right: true);
            // Waits out the pause, so that the next pass reads the turn of the obstacle now
            // moving.
            game.Host.RunUntil(() => PlayerControl.speed != 0, 100);
        }
    }

    private const float QuizGameLayoutRunnerX = Game.MiniGames.QuizRunner.Layouts.QuizGameLayout.RunnerX;
}
