using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Art;
using PetHouse.Game.Tests.MiniGames.Runner;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Character;

/// <summary>
/// Pictures shown first only later (the cub's first blink, the runner's first jump or barrel) are
/// announced to the draw list as their scene starts, so that the window readies them before then.
/// </summary>
public class UpcomingPicturesTests
{
    [Theory]
    [InlineData(Scenes.MAIN_ROOM)]
    [InlineData(Scenes.BATH_ROOM)]
    [InlineData(Scenes.BED_ROOM)]
    [InlineData(Scenes.PLAYGROUND_ROOM)]
    [InlineData(Scenes.GYM_ROOM)]
    public void TheCubsBlinkIsAnnouncedAsTheRoomStarts(string room)
    {
        var game = new RoomGame(room);

        var upcoming = game.World.DrawList.Upcoming.ToArray();
        Assert.Contains(CharacterArt.FaceSprite(EyesVariant.Sleepy).Texture, upcoming);
        Assert.Contains(CharacterArt.FaceSprite(EyesVariant.Closed).Texture, upcoming);
    }

    [Theory]
    [InlineData(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE)]
    [InlineData(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE)]
    public void EveryPictureOfTheRunIsAnnouncedWithItsWorld(string scene)
    {
        var game = new RunnerHost(scene);

        Assert.Empty(RunnerArt.All.Select(sprite => sprite.Texture).Except(game.World.DrawList.Upcoming.ToArray()));
    }
}
