using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Rooms;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Monkey;

/// <summary>
/// A long run of random presses, drags, releases and back keys over the rooms, following whatever
/// scenes they open: no component may fail, the wallet may never go below zero, and the run leaves
/// its room for another room and for the mini-games hub, so that broken navigation shows. A failure
/// names its seed and frame; set PETHOUSE_MONKEY_SEED to replay one.
/// </summary>
public class MonkeyTest(ITestOutputHelper output)
{
    private const int Frames = 20_000;
    private const int StartingCoins = 2300;
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.08, OnButtonBelow: 0.5, ReleaseBelow: 0.3, DragBelow: 0.7, BackAbove: 0.996);

    private static readonly string[] Rooms = [Scenes.MAIN_ROOM, Scenes.BATH_ROOM, Scenes.BED_ROOM, Scenes.GYM_ROOM, Scenes.PLAYGROUND_ROOM];

    public static TheoryData<string, int> Runs => new()
    {
        { Scenes.MAIN_ROOM, 7 },
        { Scenes.BED_ROOM, 2 },
        { Scenes.BATH_ROOM, 3 },
        { Scenes.GYM_ROOM, 5 },
        { Scenes.PLAYGROUND_ROOM, 11 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_over_the_rooms_never_fails_a_component_nor_overspends(string firstRoom, int defaultSeed)
    {
        var game = new RoomGame(firstRoom, StartingCoins, rethrow: false);
        var scenesSeen = MonkeyDriver.Play(game.Host, defaultSeed, Frames, Habits, output);
        Assert.Contains(Scenes.MINI_GAMES_SCENE, scenesSeen);
        Assert.True(Rooms.Any(room => room != firstRoom && scenesSeen.Contains(room)), $"the run never left {firstRoom} for another room: {string.Join(", ", scenesSeen)}");
    }
}
