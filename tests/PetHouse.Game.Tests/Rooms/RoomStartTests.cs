/*
 * Opens rooms on a RoomGame and compares the first state of the manager's objects with the
 * settings they come from. Without a coins argument no balance is written, which stands for a
 * fresh install; other tests write coins or a room key first. Reopen loads the active scene again,
 * so that a key written after the start is taken into account when the room is next set up.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>What a room shows when it opens: the character, the wallet, the locks and its own button marked.</summary>
public class RoomStartTests
{
    /// <summary>
    /// Shared by two theories. The performance test needs the room alone and discards the button
    /// name, which is why its second parameter is an underscore.
    /// </summary>
    public static TheoryData<string, string> RoomsAndButtons => new()
    {
        { Scenes.MAIN_ROOM, "Button - Main" },
        { Scenes.BATH_ROOM, "Button - Bathroom" },
        { Scenes.BED_ROOM, "Button - Bedroom" },
        { Scenes.PLAYGROUND_ROOM, "Button - Playground" },
        { Scenes.GYM_ROOM, "Button - Gym" },
    };

    /// <summary>
    /// The selected sprite for each button. Tests compare by identity with the UiArt sprites, so a
    /// button is marked when its Image holds this very sprite.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Highlights = new()
    {
        ["Button - Main"] = UiArt.MainRoomSelected,
        ["Button - Bathroom"] = UiArt.BathroomSelected,
        ["Button - Bedroom"] = UiArt.BedroomSelected,
        ["Button - Playground"] = UiArt.PlaygroundSelected,
        ["Button - Gym"] = UiArt.GymSelected,
    };

    [Theory]
    [MemberData(nameof(RoomsAndButtons))]
    public void A_fresh_install_opens_every_room_with_the_character_an_empty_wallet_both_locks_and_only_its_own_button_marked(string room, string ownButton)
    {
        var game = new RoomGame(room);

        Assert.Equal(room, game.Scene);
        Assert.NotNull(game.Room.myCharacter);
        Assert.Same(game.Room.myCharacter, AnimationHandler._instance!.myCharacter);
        Assert.Equal("0", game.Wallet);
        Assert.True(game.Room.gymLock!.ActiveSelf);
        Assert.True(game.Room.playGroundLock!.ActiveSelf);
        // The search goes through the world's object list with Single, so the button must exist
        // exactly once even though it is inactive.
        Assert.False(game.World.Objects.Single(o => o.Name == "CrossPromoButton").ActiveSelf);
        foreach (var (button, highlight) in Highlights)
        {
            var face = game.World.Find($"EpicBasicButtonCanvas/RoomButtons/{button}")!.GetComponent<Image>()!.Sprite;
            // One equality covers both directions: the room's own button must have its highlight,
            // and the other four must not have theirs.
            Assert.Equal(button == ownButton, face == highlight);
        }
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(100, "100")]
    [InlineData(123456, "123456")]
    public void The_wallet_shows_the_coins_in_decimal(int coins, string shown) =>
        Assert.Equal(shown, new RoomGame(Scenes.MAIN_ROOM, coins).Wallet);

    [Theory]
    [InlineData(Scenes.GYM_ROOM, false, true)]
    [InlineData(Scenes.PLAYGROUND_ROOM, true, false)]
    public void An_owned_room_opens_without_its_lock_whatever_the_flag_holds(string owned, bool gymLockShown, bool playgroundLockShown)
    {
        var game = new RoomGame(Scenes.MAIN_ROOM);
        // The key is stored with the value 0 on purpose. Ownership rests on the key being present,
        // not on its value, so a stored 0 still removes the lock.
        game.World.Settings.SetInt(owned, 0);
        game = Reopen(game);

        Assert.Equal(gymLockShown, game.Room.gymLock!.ActiveSelf);
        Assert.Equal(playgroundLockShown, game.Room.playGroundLock!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(RoomsAndButtons))]
    public void Every_performance_button_is_there_with_its_lock_and_shows_only_where_the_room_offers_it(string room, string _)
    {
        var game = new RoomGame(room);
        var group = game.World.Find("EpicBasicButtonCanvas/Charachter Animations")!.Transform;

        // Buttons a room does not offer are still built, with their lock, and merely inactive. The
        // catalogue's word forms the button name, so changing a word there means changing the name
        // in the scene too.
        foreach (var (key, _, word) in Game.Rooms.ShopCatalogue.Performances)
        {
            var button = group.Find($"Button - Animation {word}");
            Assert.NotNull(button);
            Assert.NotNull(button.Find("Lock Indicator"));
            Assert.Equal(game.Room.Offers(key), button.GameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(Scenes.MAIN_ROOM, true)]
    [InlineData(Scenes.BATH_ROOM, true)]
    [InlineData(Scenes.BED_ROOM, false)]
    public void The_dance_and_fart_buttons_show_everywhere_but_in_the_bedroom(string room, bool shown)
    {
        var game = new RoomGame(room);
        Assert.Equal(shown, game.Room.btnAnimationOne!.ActiveSelf);
        Assert.Equal(shown, game.Room.btnAnimationTwo!.ActiveSelf);
    }

    /// <summary>
    /// Returns the same RoomGame, yet its Room property looks up RoomUIManager.instance on each
    /// read, so the checks after a reopen use the manager current at that time and not one kept
    /// from before.
    /// </summary>
    private static RoomGame Reopen(RoomGame game)
    {
        game.World.Scenes.LoadScene(game.Scene);
        game.Host.Frame().Frame();
        return game;
    }
}
