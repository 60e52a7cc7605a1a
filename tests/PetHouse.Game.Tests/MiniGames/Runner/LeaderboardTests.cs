/*
 * Fills the settings store, opens the leaderboard scene and compares its text fields with what was
 * stored, then checks that both ways back lead to the menu.
 */
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Builders;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>The table screen: each rank's score and name as stored, and the ways back.</summary>
public class LeaderboardTests
{
    [Fact]
    public void Each_rank_shows_its_stored_score_and_name_and_an_empty_rank_shows_nothing_but_0()
    {
        // Only the first and last ranks are stored, which tests both ends of the table and leaves
        // the ranks between them empty.
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE, s =>
        {
            s.SetInt("1MiniGame5_High_Score", 900);
            s.SetString("1MiniGame5_User_Name", "Ada");
            s.SetInt("10MiniGame5_High_Score", 12);
            s.SetString("10MiniGame5_User_Name", "Last");
        });
        var board = game.World.FindObjectOfType<MiniGame5_Leaderboard>()!;
        Assert.Equal(("900", "Ada"), (board.score[0].Value, board.userName[0].Value));
        // The arrays count from 0, so index 4 is rank 5, which was not stored and shows the
        // defaults.
        Assert.Equal(("0", ""), (board.score[4].Value, board.userName[4].Value));
        Assert.Equal(("12", "Last"), (board.score[9].Value, board.userName[9].Value));
    }

    [Fact]
    public void The_back_button_and_the_back_key_return_to_the_menu()
    {
        var game = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE);
        game.Tap(RunnerLeaderboardScene.CanvasName + "/Button - Back").Frames(1);
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, game.Scene);

        // A second host starts on the table again, since the first has already gone to the menu.
        var other = new RunnerHost(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE);
        other.Host.PressBack().Frame().Frame();
        Assert.Equal(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, other.Scene);
    }
}
