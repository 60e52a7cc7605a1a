/*
 * Plays the runner in its real scenes through taps, keys, focus changes and the back key,
 * advancing the host frame by frame. Input goes in through the host, and the outcome is read from
 * the RunnerRun behind the scene, from the scene's objects and from the settings store. The later
 * tests look at what is drawn: backdrop offsets that follow the game clock, and track tiles that
 * leave the course's gaps open.
 */
using System.Numerics;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Art;
using PetHouse.Game.MiniGames.Runner.Builders;
using PetHouse.Game.Tests.MiniGames.Common;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>A run in its scene, played by clicks and keys frame by frame: jumps at once, pauses, ends and hands its score on.</summary>
public class RunTests
{
    /// <summary>
    /// A point clear of the buttons, so that a tap here is a jump and presses nothing.
    /// </summary>
    private static readonly Vector2 Sky = new(270, 500);

    public static TheoryData<string> PlayScenes => new()
    {
        MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE, MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE,
        MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE, MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE,
    };

    [Theory]
    [MemberData(nameof(PlayScenes))]
    public void A_run_left_alone_ends_at_its_first_obstacle_writes_its_score_and_opens_the_game_over(string scene)
    {
        var game = new RunnerHost(scene);
        // Taken while the play scene is open; game.Game looks for that scene's objects, and the
        // run's final state is needed after the game over has replaced it.
        var run = game.Game.Run;
        Assert.Equal(RunnerDifficulty.OfScene(scene), run.Difficulty);
        // Stops at the first scene change, with 1800 frames as the limit.
        game.Host.RunUntil(() => game.Scene != scene, 60 * 30);

        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, game.Scene);
        Assert.True(run.Crashed || run.FellIn);
        Assert.True(run.Score > 0);
        // The store is how the score passes from one scene to the next: the game-over screen reads
        // this same key.
        Assert.Equal(run.Score, game.Settings.GetInt("score"));
    }

    [Theory]
    [MemberData(nameof(PlayScenes))]
    public void A_steady_player_clicking_at_the_right_moments_runs_on_and_the_score_keeps_rising(string scene)
    {
        var game = new RunnerHost(scene);
        var bot = new RunnerAutopilot();
        int lastScore = -1;
        for (int frame = 0; frame < 60 * 25; frame++)
        {
            var run = game.Game.Run;
            // The tap is queued before the frame that handles it, so the bot decides on the state
            // the player would be seeing.
            if (bot.WantsToJump(run)) game.Host.Tap(Sky);
            game.Host.Frame();
            // Sampled at frames 59, 119 and so on up to 1499, giving 25 readings that must each
            // beat the last. Starting from -1 lets the first reading be zero.
            if (frame % 60 == 59)
            {
                int shown = game.Game.scoreDisplay!.Value;
                Assert.True(shown > lastScore, $"{scene}: the score shown rose from {lastScore} to {shown} by frame {frame}");
                lastScore = shown;
            }
        }
        Assert.Equal(scene, game.Scene);
        Assert.True(game.Game.Run.Coins > 0, "coins were picked up on the way");
    }

    [Fact]
    public void A_click_jumps_within_the_same_frame_and_a_second_click_in_the_air_jumps_again()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE);
        var run = game.Game.Run;
        // One frame only: a jump that waited for the next frame would still show a height of zero
        // here.
        game.Host.Tap(Sky).Frame();
        Assert.True(run.Height > 0 && run.JumpsUsed == 1, $"height {run.Height} after the click's frame");
        var cub = game.Object("Cub").Transform.LocalPosition;
        Assert.True(cub.Y > RunnerLayout.GroundTop, "the cub is drawn off the ground");
        game.Frames(10);
        // By now the first jump's climb has changed, so a higher value after the key shows a fresh
        // push upwards. The second jump uses Space, which covers the key as well as the tap.
        float climbBefore = run.Climb;
        game.Host.PressKey(Key.Space).Frame();
        Assert.Equal(2, run.JumpsUsed);
        Assert.True(run.Climb > climbBefore);
    }

    [Fact]
    public void A_run_opened_from_the_menu_jumps_at_the_first_click()
    {
        var game = new RunnerHost(PetHouse.Game.Foundation.Scenes.MINI_GAME_5);
        // The tap that chose the button must not be left over as a jump, and the run's first tap
        // must not be lost: the count below has to be exactly 1.
        game.Tap(RunnerMenuScene.CanvasName + "/Button - Easy").Frames(2);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE, game.Scene);
        game.Host.Tap(Sky).Frame();
        Assert.Equal(1, game.Game.Run.JumpsUsed);
    }

    [Fact]
    public void Holding_the_jump_key_is_one_jump_however_long_the_keyboard_repeats_it()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE);
        var run = game.Game.Run;
        // Marks the key as held and sends its press; the jump is counted at once, before a frame
        // has run.
        game.Host.HoldKey(Key.Space).PressKey(Key.Space);
        Assert.Equal(1, run.JumpsUsed);
        // Each repeat arrives in a new frame with the key still down, as a real keyboard sends it.
        for (int repeat = 0; repeat < 5; repeat++) game.Host.Frame().RepeatKey(Key.Space);
        Assert.Equal(1, run.JumpsUsed);
        // The release needs a frame of its own to be noticed; after it, the next press counts as a
        // new jump.
        game.Host.HoldKey(Key.Space, false).Frame().HoldKey(Key.Space).PressKey(Key.Space);
        Assert.Equal(2, run.JumpsUsed);
    }

    [Fact]
    public void The_pause_button_holds_the_run_without_jumping_and_resume_goes_on()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE);
        var run = game.Game.Run;
        game.Tap("RunnerCanvas/Button - Pause");
        Assert.True(game.Game.Paused);
        // The button lies over the play area, where a tap means jump, so the pause tap must not
        // reach the run.
        Assert.Equal(0, run.JumpsUsed);
        float distance = run.Distance;
        game.Frames(30);
        // Exact equality is right here: a paused run must not take even one small step in 30
        // frames.
        Assert.Equal(distance, run.Distance);
        Assert.True(game.Object("PauseCanvas/PausePanel").ActiveInHierarchy);

        game.Tap("PauseCanvas/PausePanel/Card/Button - Resume").Frames(5);
        Assert.False(game.Game.Paused);
        Assert.True(run.Distance > distance);
        // The tap on Resume must not turn into a jump either.
        Assert.Equal(0, run.JumpsUsed);
    }

    [Fact]
    public void Losing_the_window_focus_pauses_the_run_until_the_player_resumes()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE);
        game.Host.SetFocus(false).Frame();
        Assert.True(game.Game.Paused);
        // Regaining focus alone must not resume, or the cub would be running before the player is
        // ready.
        game.Host.SetFocus(true).Frame().Frame();
        Assert.True(game.Game.Paused, "the run waits for the resume button");
        game.Tap("PauseCanvas/PausePanel/Card/Button - Resume");
        Assert.False(game.Game.Paused);
    }

    [Fact]
    public void The_back_key_pauses_and_exit_from_the_pause_leaves_for_the_menu_without_a_score()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE);
        game.Host.PressBack().Frame();
        Assert.True(game.Game.Paused);
        game.Tap("PauseCanvas/PausePanel/Card/Button - Exit").Frames(1);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, game.Scene);
        // Leaving through the pause is no game over, so nothing may be handed on as a score.
        Assert.False(game.Settings.HasKey("score"));
        // The time scale belongs to the world and outlives the scene, so one left at the pause's
        // value would hold up the menu too.
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void The_backdrop_layers_scroll_at_their_speeds_in_game_time()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE).Frames(50);
        float time = game.World.Time.GameTime;
        foreach (var scroller in game.World.FindObjectsOfType<BgScroller>())
        {
            float offset = scroller.rend!.Material.MainTextureOffset.X;
            // The offset may trail the clock by up to 0.05 s of scrolling. At a speed of 0.1 and a
            // time of 1 s it must lie between 0.095 and 0.1001.
            Assert.InRange(offset, (time - 0.05f) * scroller.speed, time * scroller.speed + 1e-4f);
        }
        var hills = game.Object("Backdrop/Hills").GetComponent<BgScroller>()!;
        var mountains = game.Object("Backdrop/Mountains").GetComponent<BgScroller>()!;
        Assert.True(hills.speed > mountains.speed, "the nearer layer scrolls faster");
        // The sky carries no scroller, so it stands still behind the moving layers.
        Assert.Null(game.Object("Backdrop/Sky").GetComponent<BgScroller>());
    }

    [Fact]
    public void A_course_left_to_chance_is_laid_from_the_frame_the_run_opened_on_so_a_replay_runs_the_same()
    {
        static CoursePiece[] Opened(RunnerHost game) => [.. game.Game.Run.Course.Pieces];

        // With seed 0 no course is fixed in advance; two hosts opened alike reach the run on the
        // same frame and so must get equal pieces.
        var first = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE, seed: 0);
        var replay = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE, seed: 0);
        Assert.Equal(Opened(first), Opened(replay));

        // The extra frames make the second run open later, and the course must then differ.
        replay.Frames(5);
        replay.World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE);
        replay.Frames(2);
        Assert.NotEqual(Opened(first), Opened(replay));
    }

    [Fact]
    public void After_a_month_open_the_backdrop_layers_still_scroll_smoothly_with_the_clock()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE).Frames(2);
        // Jumps about 2.6 million seconds ahead; the odd 0.123 keeps the clock off a whole second.
        game.Host.AdvanceClock(30 * 24 * 3600.0 + 0.123);
        for (int frame = 0; frame < 20; frame++)
        {
            game.Frames(1);
            // Read as a double because a float of this size moves in steps of 0.25 s, far coarser
            // than the 0.05 s allowed below.
            double time = game.World.Time.GameTimeAsDouble;
            foreach (var scroller in game.World.FindObjectsOfType<BgScroller>())
            {
                // The layers move in fixed steps, so they may stand a step behind the frame.
                double behind = TextureScroll.WidthsBehind(scroller.rend!.Material.MainTextureOffset.X, time * scroller.speed);
                Assert.InRange(behind, -1e-4, 0.05 * scroller.speed + 1e-4);
            }
        }
    }

    [Fact]
    public void The_track_shows_a_gap_where_the_course_has_one()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE);
        var run = game.Game.Run;
        // Waits until a gap starts less than 3 units ahead of the runner, near enough for its
        // edges to be on the track.
        game.Host.RunUntil(() => run.Course.Pieces.Exists(p => p.Kind == CoursePieceKind.Gap && p.Start - run.Distance is > 0 and < 3), 60 * 60);
        var gap = run.Course.Pieces.Find(p => p.Kind == CoursePieceKind.Gap && p.Start - run.Distance is > 0 and < 3);
        // Turns course distance into scene position: the runner is drawn at RunnerX, so a gap
        // starting at 12 with the run at 10 begins 2 units to its right.
        float left = gap.Start - run.Distance + RunnerLayout.RunnerX, right = left + gap.Width;
        Assert.Contains(game.World.FindObjectsOfType<SpriteRenderer>(), r => RunnerGame.IsShown(r) && r.Sprite == RunnerArt.GroundEndRight);
        // Tiles that are not shown are skipped, as their positions say nothing about what the
        // player sees.
        var tiles = game.World.FindObjectsOfType<SpriteRenderer>().Where(r => RunnerGame.IsShown(r) && r.GameObject.Name.StartsWith("Tile", StringComparison.Ordinal));
        foreach (var tile in tiles)
        {
            float x = tile.Transform.LocalPosition.X;
            // Positions are tile centres, hence the half widths. A tile must end before the gap or
            // begin after it, with 0.01 of slack for rounding.
            Assert.True(x + RunnerLayout.TileWidth / 2 <= left + 0.01f || x - RunnerLayout.TileWidth / 2 >= right - 0.01f, $"a tile at {x} reaches into the gap {left}..{right}");
        }
    }
}
