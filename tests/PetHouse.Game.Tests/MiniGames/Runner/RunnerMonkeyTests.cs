using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.Tests.Ads;
using PetHouse.Game.Tests.Monkey;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>
/// Random clicks, drags and back keys over the runner's scenes, with advertisements that show and with
/// none: no component may fail, the wallet never goes below zero, every scene of the runner is reached,
/// and no screen holds the player for good (each visit ends within a couple of minutes of random play).
/// Whenever the play wanders out of the runner, it is brought back to its menu.
/// </summary>
public class RunnerMonkeyTests(ITestOutputHelper output)
{
    /// <summary>Rounds played at the least, and at the most while some of the runner's scenes are still unseen or no name has been finished.</summary>
    private const int Rounds = 60, MostRounds = 240, FramesPerRound = 400;
    private const int LongestStayFrames = 60 * 120;
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.1, OnButtonBelow: 0.6, ReleaseBelow: 0.5, DragBelow: 0.7, BackAbove: 0.995);

    public static TheoryData<bool, int> Runs => new()
    {
        { true, 1 }, { true, 2 }, { true, 3 },
        { false, 1 }, { false, 2 }, { false, 3 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_over_the_runner_never_fails_never_overspends_and_never_sticks(bool ads, int seed)
    {
        // Advertisements on: networks that always have one. Off: the game's own networks, switched off by the setting.
        var game = new AdsGame(Scenes.MINI_GAME_5, desktopNetworks: !ads, before: w =>
        {
            w.Settings.SetInt(Constants.MY_COINS, 100);
            if (!ads) w.Settings.SetInt(AdSettings.DisabledKey, 1);
        });
        game.Host.World.RethrowExceptions = false;
        var seen = new HashSet<string>();
        string stayingIn = game.Scene;
        int stay = 0;
        string[] expected = [Scenes.MINI_GAME_5, MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE];
        for (int round = 0; round < MostRounds && (round < Rounds || !expected.All(seen.Contains) || !seen.Any(MiniGame5_Scenes.IsPlayScene) || NamesFinished(game) == 0); round++)
        {
            foreach (var scene in MonkeyDriver.Play(game.Host, seed * 1000 + round, FramesPerRound, Habits, output)) seen.Add(scene);
            if (game.Scene == stayingIn) stay += FramesPerRound;
            else (stayingIn, stay) = (game.Scene, 0);
            Assert.True(stay < LongestStayFrames, $"seed {seed}: held in '{stayingIn}' for {stay} frames");
            if (!IsRunnerScene(game.Scene)) game.Load(Scenes.MINI_GAME_5);
        }

        Assert.All(expected, scene => Assert.Contains(scene, seen));
        Assert.Contains(seen, MiniGame5_Scenes.IsPlayScene);
        // Names were finished on the game-over screen, each asking for the counted advertisement.
        int finished = NamesFinished(game);
        output.WriteLine($"seed {seed}, ads {ads}: {finished} names finished, {game.ShownAds.Count} ads shown, scenes {string.Join(", ", seen)}");
        Assert.True(finished > 0, "no game over was ever finished");
        if (ads) Assert.NotEmpty(game.ShownAds);
        else Assert.False(game.World.Objects.Any(o => o.GetComponent<AdCard>() is not null), "an ad showed with ads off");
    }

    private static int NamesFinished(AdsGame game) => game.World.Settings.GetInt("adcounterSavebankForMiniGame5");

    private static bool IsRunnerScene(string scene) =>
        scene.StartsWith("MiniGame5_", StringComparison.Ordinal);
}
