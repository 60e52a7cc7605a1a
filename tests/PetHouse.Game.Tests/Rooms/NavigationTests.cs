/*
 * Checks how the player leaves a room: by the room buttons, which fade and then load, and by the
 * back, mini-games and coins buttons, which ask for other scenes. Each test opens a RoomGame,
 * presses or taps, and reads the scene name, the log or the saved settings. Open popups come from
 * pressing the gym button while the gym is not owned, or from showPopup. The room remembered for
 * the way back is kept in the static RoomUIManager.previousLoadedLevel.
 */
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>Moving between the rooms with a fade, leaving for the title, coins and mini-games scenes, and what a popup blocks.</summary>
public class NavigationTests
{
    /// <summary>
    /// The last row goes from the main room to itself, which still has to fade and build a new
    /// room.
    /// </summary>
    public static TheoryData<string, string, string> Switches => new()
    {
        { Scenes.MAIN_ROOM, "Button - Bathroom", Scenes.BATH_ROOM },
        { Scenes.BATH_ROOM, "Button - Bedroom", Scenes.BED_ROOM },
        { Scenes.BED_ROOM, "Button - Main", Scenes.MAIN_ROOM },
        { Scenes.MAIN_ROOM, "Button - Main", Scenes.MAIN_ROOM },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_room_button_fades_to_black_and_loads_its_room_after_a_second(string from, string button, string to)
    {
        var game = new RoomGame(from);
        game.Advance(2f);
        var firstRoom = game.Room;

        game.Press($"RoomButtons/{button}");
        Assert.False(AnimationHandler._instance!.suspendActions);
        // Time since the press: at 0.5 seconds the cover is more than half opaque, at 0.9 the old
        // room is still there, and at 1.05 the new one is loaded.
        game.Advance(0.5f);
        var cover = game.World.Find("ScreenFader")!.GetComponent<Game.Shell.ScreenFader>()!;
        Assert.True(cover.CoverVisible);
        Assert.True(cover.CoverColor.A > 0.5f);
        game.Advance(0.4f);
        Assert.Same(firstRoom, game.Room);

        game.Advance(0.15f);
        Assert.Equal(to, game.Scene);
        // The scene name cannot show a reload of the same room, so the room object itself must be
        // a different one.
        Assert.NotSame(firstRoom, game.Room);
    }

    [Fact]
    public void An_owned_gym_opens_like_the_free_rooms()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM);
        // A 1 stored under the gym's scene name marks it as owned, so the press loads it and makes
        // no offer.
        game.World.Settings.SetInt(Scenes.GYM_ROOM, 1);

        game.Press("RoomButtons/Button - Gym").Advance(1.05f);

        Assert.Equal(Scenes.GYM_ROOM, game.Scene);
    }

    [Theory]
    [InlineData("RoomButtons/Button - Bathroom")]
    [InlineData("RoomButtons/Button - Playground")]
    [InlineData("BackButton/Button - Back")]
    [InlineData("Charachter Animations/Button - MiniGames")]
    public void While_a_popup_is_open_the_buttons_behind_it_do_nothing(string button)
    {
        var game = new RoomGame(Scenes.MAIN_ROOM);
        game.Press("RoomButtons/Button - Gym");
        var offerCanvas = game.World.Find("PopupCanvas")!;

        // The tap tries the way through the screen, and the direct calls below try the methods
        // themselves, so both have to hold while the popup is open.
        game.Host.Tap(game.Host.CentreOf($"EpicBasicButtonCanvas/{button}"));
        game.Room.loadBathRoom();
        game.Room.Back();
        // Longer than the one second fade, so a load started by mistake would have happened by
        // now.
        game.Advance(1.5f);

        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
        Assert.Equal(Scenes.GYM_ROOM, game.Room.roomClicked);
        Assert.Same(offerCanvas, game.World.Find("PopupCanvas"));
        // The log is searched as well, since a request for another scene would leave a line there
        // even if the current scene stayed the same.
        Assert.DoesNotContain(game.Host.Log, line => line.Contains("MainScene") || line.Contains("MiniGamesScene"));
    }

    [Fact]
    public void The_back_key_with_a_popup_open_closes_only_the_popup()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM);
        game.Press("RoomButtons/Button - Gym");

        // The back key would otherwise leave for the title scene; with a popup open it is used up
        // by closing that popup.
        game.Host.PressBack();
        game.Host.Frame();

        Assert.Empty(game.PopupMessages);
        Assert.False(PopupPanel.isPopupPanelActive);
        Assert.DoesNotContain(game.Host.Log, line => line.Contains("MainScene"));
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_and_the_back_button_ask_for_the_title_scene_at_once(bool key)
    {
        var game = new RoomGame(Scenes.BATH_ROOM);

        if (key) game.Host.PressBack();
        else game.Press("BackButton/Button - Back");

        // No time is advanced before this check, so the request must come without the fade of the
        // room buttons.
        Assert.Equal(Scenes.MAIN_SCENE, game.Scene);
    }

    [Theory]
    [InlineData(Scenes.BATH_ROOM)]
    [InlineData(Scenes.GYM_ROOM)]
    public void The_mini_games_button_remembers_the_room_and_saves_it(string room)
    {
        // A fresh temporary folder keeps the settings file apart from those of other runs.
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-rooms-").FullName, "settings.json");
        var game = new RoomGame(room, settingsFile: file);

        game.Press("Charachter Animations/Button - MiniGames");

        Assert.Equal(room, RoomUIManager.previousLoadedLevel);
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
        // A second store reads the file from disk, which proves the value was written out and is
        // not just held in the game's memory.
        Assert.Equal(room, new SettingsStore(new Log((_, _) => { }), file).GetString(Scenes.PREVIOUS_LOADED_LEVEL));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coins_button_remembers_the_room_without_saving_even_with_a_popup_open(bool offer)
    {
        var game = new RoomGame(Scenes.BED_ROOM);
        // An offer and a plain notice are both tried, since the coins button must work over
        // either.
        game.Room.showPopup(offer ? "an offer" : "a notice", offer);
        game.Host.Frame();
        // The button shows through the popup's dim, where it is.
        var lit = game.World.Find("PopupCanvas/PopupPanel/Lit - Button - Coins")!;
        var coins = game.World.Find("EpicBasicButtonCanvas/OtherButtons/Button - Coins")!;
        // The lit copy on the popup must lie over the real button, with centres at most one unit
        // apart on each axis.
        Assert.Equal(ObjectBounds.ScreenRect(coins).Center.X, ObjectBounds.ScreenRect(lit).Center.X, 1f);
        Assert.Equal(ObjectBounds.ScreenRect(coins).Center.Y, ObjectBounds.ScreenRect(lit).Center.Y, 1f);

        game.Press("OtherButtons/Button - Coins");
        game.Host.Frame();

        Assert.Equal(Scenes.BED_ROOM, RoomUIManager.previousLoadedLevel);
        // Unlike the mini-games button, this one keeps the room only in the static member, so no
        // key may appear in the settings.
        Assert.False(game.World.Settings.HasKey(Scenes.PREVIOUS_LOADED_LEVEL));
        Assert.Equal(Scenes.FREE_COINS_SCENE, game.Scene);
    }
}
