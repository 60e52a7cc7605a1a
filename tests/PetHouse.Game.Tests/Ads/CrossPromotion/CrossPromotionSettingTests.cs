/*
 * Plays scenes through CrossPromotionGame and checks the cross-promotion button by what the player
 * sees: whether it is active, which face it has, and which card a tap opens. One test hands in a
 * FakeCrossPromotion, whose records show that the library was left alone; the others pass null and
 * run on our own library, taking expectations from CrossPromotionItem.All and
 * CrossPromotionArt.ButtonImages rather than from fixed names. The button comes up and changes
 * face as time passes, so a test that taps it first calls UntilShown.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads.CrossPromotion;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Art.Ads;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Ads.CrossPromotion;

/// <summary>The setting that starts the cross-promotion, and our own library's list and promotion card behind the button.</summary>
public class CrossPromotionSettingTests
{
    private const string Card = AdCardBuilder.CrossPromotionName + "/Card";

    [Fact]
    public void With_the_setting_off_the_library_is_never_started_and_the_button_stays_hidden_in_every_room()
    {
        var library = new FakeCrossPromotion([1, 2, 3]);
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library, settingOn: false);

        foreach (var room in new[] { Scenes.MAIN_ROOM, Scenes.BATH_ROOM, Scenes.BED_ROOM, Scenes.GYM_ROOM, Scenes.PLAYGROUND_ROOM })
        {
            game.Game.Load(room).Advance(12f);
            Assert.False(game.Button!.ActiveSelf, room);
        }
        // The fake's list is there from the start, so only the setting can keep the button hidden;
        // no Init and no size query show that the list was not even asked for.
        Assert.Empty(library.Inits);
        Assert.Equal(0, library.SizeQueries);
        Assert.Null(game.Manager.adList);
    }

    [Fact]
    public void Our_library_cycles_the_rooms_and_mini_games_and_a_press_opens_the_promotion_card_that_its_close_button_takes_away()
    {
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library: null);
        game.UntilShown();
        var faces = new List<string?>();
        // One sample more than there are items, taken a cycle apart, so the last must wrap round
        // to the first face.
        for (int i = 0; i < CrossPromotionItem.All.Count + 1; i++)
        {
            faces.Add(game.Face);
            game.Game.Advance(AdvertisementsManagerCycle);
        }
        Assert.Equal([.. CrossPromotionArt.ButtonImages.Select(image => image.Name), CrossPromotionArt.ButtonImages[0].Name], faces);

        // The face is read just before the tap and leads back to its item, so the card is checked
        // against the game then on the button.
        string face = game.Face!;
        game.Game.Host.TapObject("CrossPromoButton");
        var promoted = CrossPromotionItem.All.Single(item => item.ButtonImage.Name == face).Promotion;
        Assert.Equal(promoted.Headline, game.World.Find(Card + "/Headline")!.GetComponent<Text>()!.Value);
        Assert.NotNull(game.World.Find(Card + "/Button - Close"));

        // A second tap while the card is up must not stack another card; destroyed objects are
        // left out of the count.
        game.Game.Host.TapObject("CrossPromoButton");
        Assert.Single(game.World.Objects, o => o.Name == AdCardBuilder.CrossPromotionName && !o.IsDestroyed);

        game.Game.Host.TapObject(Card + "/Button - Close");
        Assert.Null(game.World.Find(AdCardBuilder.CrossPromotionName));
        Assert.True(game.Button!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_the_promotion_card_too()
    {
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library: null);
        game.UntilShown();
        game.Game.Host.TapObject("CrossPromoButton");
        Assert.NotNull(game.World.Find(AdCardBuilder.CrossPromotionName));

        game.Game.Host.PressBack();
        Assert.Null(game.World.Find(AdCardBuilder.CrossPromotionName));
        Assert.Equal(Scenes.MAIN_ROOM, game.Game.Scene);
    }

    [Fact]
    public void With_ads_off_our_library_lists_nothing_so_the_button_stays_hidden_while_the_list_is_asked_for()
    {
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library: null, adsOff: true);
        game.Game.Advance(30f);

        Assert.False(game.Button!.ActiveSelf);
        Assert.Equal(0, game.Manager.numberOfAds);
        // Asked directly, past the hidden button, the manager still opens no card.
        game.Manager.ShowCrossPromotion();
        game.Game.Frame();
        Assert.Null(game.World.Find(AdCardBuilder.CrossPromotionName));
    }

    [Fact]
    public void Any_game_promotions_take_turns_through_the_list()
    {
        var game = new CrossPromotionGame(Scenes.MAIN_ROOM, library: null);
        var headlines = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            game.Manager.ShowCrossPromotion();
            game.Game.Frame();
            headlines.Add(game.World.Find(Card + "/Headline")!.GetComponent<Text>()!.Value);
            game.Game.Host.TapObject(Card + "/Button - Close");
        }

        // Three requests give items 0, 1 and 2, so the library moves on by one item per request
        // instead of starting over.
        Assert.Equal(CrossPromotionItem.All.Take(3).Select(item => item.Promotion.Headline), headlines);
    }

    private const float AdvertisementsManagerCycle = Game.Ads.AdvertisementsManager.CrossPromotionCycleSeconds;
}
