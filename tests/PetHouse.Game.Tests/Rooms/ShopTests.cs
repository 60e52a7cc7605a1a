/*
 * Checks the purchase flow from offer to payment, ownership and popup. A room button sets
 * roomClicked and raises the offer, OK spends the coins and stores the item's key, and a result
 * popup replaces the offer. Performances skip the button: the tests set roomClicked themselves and
 * call BuyRoom, so the field has to be set before the call. PopupMessage demands exactly one open
 * popup, so reading it also proves that the offer has gone.
 */
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>Buying the gym and the playground through their buttons, and every performance through the popup's purchase.</summary>
public class ShopTests
{
    public static TheoryData<string, string, string> BuyableRooms => new()
    {
        { "Button - Gym", Scenes.GYM_ROOM, "Do you want to buy the Gym for 1000 coins?" },
        { "Button - Playground", Scenes.PLAYGROUND_ROOM, "Do you want to buy the Playground room for 1000 coins?" },
    };

    [Theory]
    [MemberData(nameof(BuyableRooms))]
    public void A_locked_room_is_offered_with_its_exact_text_instead_of_opening(string button, string room, string offer)
    {
        var game = new RoomGame(Scenes.MAIN_ROOM, coins: 5000);

        // The wait of 1.5 seconds is longer than the fade to an owned room, which ends before 1.05
        // seconds, so a room wrongly opening would show up in the scene check below.
        game.Press($"RoomButtons/{button}").Advance(1.5f);

        Assert.Equal(offer, game.PopupMessage);
        Assert.Equal(room, game.Room.roomClicked);
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
        Assert.True(PopupPanel.isPopupPanelActive);
    }

    /// <summary>
    /// Null writes no balance, 0 writes an explicit zero, and 999 is one coin short of the price of
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(999)]
    public void Without_enough_coins_the_room_is_refused_and_nothing_changes(int? coins)
    {
        var game = new RoomGame(Scenes.MAIN_ROOM, coins);

        game.Buy("Button - Gym");

        Assert.Equal("You do not have enough coins to buy the room!", game.PopupMessage);
        // A refusal must not write the balance at all: with null the key has to stay absent, while
        // 0 and 999 must leave it present. The next line then reads a missing balance as 0.
        Assert.Equal(coins is null, !game.World.Settings.HasKey(Constants.MY_COINS));
        Assert.Equal(coins ?? 0, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.False(game.World.Settings.HasKey(Scenes.GYM_ROOM));
        Assert.True(game.Room.gymLock!.ActiveSelf);
    }

    /// <summary>
    /// 1000 is the exact price and leaves 0, so the comparison with the price must accept equality;
    /// 1500 leaves 500.
    /// </summary>
    [Theory]
    [InlineData(1000, "0")]
    [InlineData(1500, "500")]
    public void Enough_coins_buy_the_playground_its_lock_goes_at_once_and_its_button_then_fades_to_it(int coins, string left)
    {
        var game = new RoomGame(Scenes.MAIN_ROOM, coins);

        game.Buy("Button - Playground");

        Assert.Equal("Room Purchased Successfully..!", game.PopupMessage);
        Assert.Equal(left, game.Wallet);
        Assert.Equal(1, game.World.Settings.GetInt(Scenes.PLAYGROUND_ROOM));
        Assert.False(game.Room.playGroundLock!.ActiveSelf);
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);

        // OK closes the result popup first, then the button is pressed as an owned room. The main
        // room is still active after 0.9 seconds and the playground is active after 1.05, which
        // brackets the length of the fade.
        game.PressOk().Press("RoomButtons/Button - Playground").Advance(0.9f);
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
        game.Advance(0.15f);
        Assert.Equal(Scenes.PLAYGROUND_ROOM, game.Scene);
    }

    [Fact]
    public void The_result_popup_keeps_the_popup_flag_up_after_the_offer_closes_and_it_falls_when_the_last_one_does()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM, 2000);

        // Two popups overlap here: the offer closes while the result opens. The closing offer must
        // not pull down the shared static flag, which has to stay up until the result is closed as
        // well.
        game.Buy("Button - Gym").Host.Frame();

        Assert.Single(game.PopupMessages);
        Assert.True(PopupPanel.isPopupPanelActive);
        game.PressOk();
        Assert.Empty(game.PopupMessages);
        Assert.False(PopupPanel.isPopupPanelActive);
    }

    [Fact]
    public void Cancel_closes_the_offer_and_keeps_the_item_named_until_the_next_offer()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM, 2000);

        game.Press("RoomButtons/Button - Gym").PressCancel();

        Assert.Empty(game.PopupMessages);
        // Cancel leaves roomClicked as it was, so the field alone does not tell that an offer is
        // open. The next offer overwrites it.
        Assert.Equal(Scenes.GYM_ROOM, game.Room.roomClicked);
        Assert.Equal(2000, game.World.Settings.GetInt(Constants.MY_COINS));
        game.Press("RoomButtons/Button - Playground");
        Assert.Equal(Scenes.PLAYGROUND_ROOM, game.Room.roomClicked);
    }

    [Fact]
    public void An_owned_room_is_not_offered_again()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM, 2000);
        // One purchase takes the 2000 coins to 1000. The balance staying at 1000 after the second
        // press shows that the room was not charged twice.
        game.Buy("Button - Gym").PressOk();

        game.Press("RoomButtons/Button - Gym");

        Assert.Empty(game.PopupMessages);
        Assert.Equal(1000, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void A_purchase_of_something_the_shop_does_not_sell_does_nothing()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM, 5000);
        // Sofa is not a key the shop knows. BuyRoom must then return without a popup and without
        // touching the coins, rather than throw.
        game.Room.roomClicked = "Sofa";

        game.Room.BuyRoom();
        game.Host.Frame();

        Assert.Empty(game.PopupMessages);
        Assert.Equal(5000, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    /// <summary>
    /// Key, price and the title used in both messages. The title is not always the performance's
    /// plain name: the singing item reads Singing. Its price of 200 differs from the 300 of the
    /// others.
    /// </summary>
    public static TheoryData<string, int, string> Performances => new()
    {
        { Constants.ANIMATION_DRUMS, 300, "Drums" },
        { Constants.ANIMATION_SYNTHESIZER, 300, "Synthesizer" },
        { Constants.ANIMATION_VIOLIN, 300, "Violin" },
        { Constants.ANIMATION_GUITAR, 300, "Guitar" },
        { Constants.ANIMATION_TRUMPET, 300, "Trumpet" },
        { Constants.ANIMATION_WHISTLE, 300, "Whistle" },
        { Constants.ANIMATION_HARP, 300, "Harp" },
        { Constants.ANIMATION_SAXOPHONE, 300, "Saxophone" },
        { Constants.ANIMATION_PIANO, 300, "Piano" },
        { Constants.ANIMATION_XYLOPHONE, 300, "Xylophone" },
        { Constants.ANIMATION_MIXER, 300, "Mixer" },
        { Constants.ANIMATION_BALAPHONE, 300, "Balaphone" },
        { Constants.ANIMATION_SING, 200, "Singing" },
        { Constants.ANIMATION_FLUTE, 300, "Flute" },
    };

    [Theory]
    [MemberData(nameof(Performances))]
    public void A_performance_costs_its_price_exactly_one_coin_less_is_refused(string key, int price, string title)
    {
        // For drums this starts with 299 coins and is refused, and the second game starts with 300
        // and ends at 0. A separate game for each half keeps the first one's popup and settings
        // out of the second.
        var refused = new RoomGame(Scenes.MAIN_ROOM, price - 1);
        refused.Room.roomClicked = key;
        refused.Room.BuyRoom();
        Assert.Equal($"You do not have enough coins to buy the {title}!", refused.PopupMessage);
        Assert.False(refused.World.Settings.HasKey(key));

        var bought = new RoomGame(Scenes.MAIN_ROOM, price);
        bought.Room.roomClicked = key;
        bought.Room.BuyRoom();
        Assert.Equal($"{title} Purchased Successfully..!", bought.PopupMessage);
        Assert.Equal("0", bought.Wallet);
        Assert.True(bought.World.Settings.HasKey(key));
    }

    [Fact]
    public void A_purchase_reaches_the_disk_within_a_second_though_the_shop_itself_never_saves()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-shop-").FullName, "settings.json");
        var game = new RoomGame(Scenes.MAIN_ROOM, 1000, file);

        // The purchase itself does not save, so game time has to run for the settings to be
        // written; one second must be enough.
        game.Buy("Button - Gym").Advance(1f);

        // A second store reads the file afresh, so the values come from disk and not from the
        // game's memory. The default of -1 tells a saved balance of 0 from a missing one.
        var saved = new Engine.Settings.SettingsStore(new Engine.Diagnostics.Log((_, _) => { }), file);
        Assert.Equal(0, saved.GetInt(Constants.MY_COINS, -1));
        Assert.True(saved.HasKey(Scenes.GYM_ROOM), string.Join(", ", saved.Keys));
    }
}
