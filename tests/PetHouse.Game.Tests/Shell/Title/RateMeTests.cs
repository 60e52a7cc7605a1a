/*
 * Opens the rating panel on the title scene, taps its stars and buttons by path, and reads the
 * addresses that reach the host's URL opener. Open, Star and Rate chain in the order a player
 * would press: open, choose, send. Each test case has its own game, so the stars and the opened
 * addresses start fresh.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;
using PetHouse.Game.Tests.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Title;

/// <summary>The rating panel: the stars, the rate button's two faces, the store and mail addresses and their escaping.</summary>
public class RateMeTests
{
    private const string Panel = "TitleCanvas/RateMePanel/Card/";
    /// <summary>
    /// The whole expected address, already escaped, so a blank written as a plus sign would fail
    /// the comparison.
    /// </summary>
    private const string Mail = "mailto:feedback@pethouse.example?subject=PetHouse%20feedback&body="
        + "Please%20share%20your%20valuable%20feedback%20and%20suggestions%20so%20that%20we%20can%20improve%20the%20game.";

    private readonly ShellGame _game = new ShellGame().Start(Scenes.MAIN_SCENE);

    /// <summary>
    /// Looked up again at each use through the title scene's instance, so it works only once that
    /// scene has started. It also finds the panel while it is hidden.
    /// </summary>
    private RateMe Rating => MainScene._instance!.rateMePanel!.GetComponent<RateMe>()!;
    /// <summary>
    /// OriginalString keeps the address as it was given; ToString on a Uri would turn some escapes,
    /// such as %20, back into characters.
    /// </summary>
    private IReadOnlyList<string> Opened => _game.Host.UrlOpener.Opened.Select(u => u.OriginalString).ToList();

    private RateMeTests Open(RateMe.SelectStore store = RateMe.SelectStore.Google_Play)
    {
        _game.Tap("TitleCanvas/Button - Rating");
        // The store is chosen after the panel opens, so it has to be in place before Rate or More
        // games is pressed.
        Rating.Store = store;
        return this;
    }

    private RateMeTests Star(int number)
    {
        _game.Tap($"{Panel}Stars/{number}");
        return this;
    }

    private void Rate() => _game.Tap(Panel + "Button - Rate");

    [Fact]
    public void The_panel_opens_on_five_stars_with_the_rate_face()
    {
        Open();

        Assert.Equal(5, Rating.StarValue);
        Assert.Equal(5, Rating.starImages.Length);
        Assert.All(Rating.starImages, star => Assert.Same(ShellArt.RedStar, star.Sprite));
        Assert.Same(ShellArt.Rate, Rating.rateButton!.GetComponent<Image>()!.Sprite);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_star_lights_the_stars_up_to_it_and_picks_the_rate_buttons_face(int number)
    {
        Open().Star(number);

        // With 3 chosen, images 0 to 2 are red and 3 and 4 white. The button changes face between
        // 3 and 4, the same border at which a rating goes to the store instead of the mail.
        for (int i = 0; i < 5; i++) Assert.Same(i < number ? ShellArt.RedStar : ShellArt.WhiteStar, Rating.starImages[i].Sprite);
        Assert.Same(number < 4 ? ShellArt.Contact : ShellArt.Rate, Rating.rateButton!.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// A null address means that nothing is opened. The App_Store rows show that the score is
    /// judged first: 2 stars still go to the mail, while 5 open no page.
    /// </summary>
    public static TheoryData<RateMe.SelectStore, int, string?> Ratings => new()
    {
        { RateMe.SelectStore.Google_Play, 3, Mail },
        { RateMe.SelectStore.Google_Play, 1, Mail },
        { RateMe.SelectStore.App_Store, 2, Mail },
        { RateMe.SelectStore.Google_Play, 4, "https://store.pethouse.example/store/apps/details?id=" + TitleScene.BundleIdentifier },
        { RateMe.SelectStore.Google_Play, 5, "https://store.pethouse.example/store/apps/details?id=" + TitleScene.BundleIdentifier },
        { RateMe.SelectStore.Amazon_Store, 4, "https://amazon.pethouse.example/gp/mas/dl/android?p=" + TitleScene.BundleIdentifier },
        { RateMe.SelectStore.App_Store, 5, null },
    };

    [Theory]
    [MemberData(nameof(Ratings))]
    public void Rating_sends_a_low_score_to_our_mail_and_a_high_one_to_the_store(RateMe.SelectStore store, int stars, string? address)
    {
        Open(store).Star(stars).Rate();

        Assert.Equal(address is null ? [] : [address], Opened);
    }

    public static TheoryData<RateMe.SelectStore, string?> MoreGames => new()
    {
        { RateMe.SelectStore.Google_Play, "https://store.pethouse.example/store/apps/developer?id=PetHouse+Friends" },
        { RateMe.SelectStore.Amazon_Store, "https://amazon.pethouse.example/gp/mas/dl/android?p=" + TitleScene.BundleIdentifier + "&showAll=1" },
        { RateMe.SelectStore.App_Store, null },
    };

    [Theory]
    [MemberData(nameof(MoreGames))]
    public void More_games_opens_the_developer_page_and_gives_the_same_address_when_pressed_again(RateMe.SelectStore store, string? address)
    {
        Open(store);
        // Two presses must give two equal entries; an address built up in a kept string would come
        // out longer the second time.
        _game.Tap(Panel + "Button - More games").Tap(Panel + "Button - More games");

        Assert.Equal(address is null ? [] : [address, address], Opened);
    }

    [Fact]
    public void The_mail_and_store_addresses_are_settings_of_the_build()
    {
        // Changed after the title has started, so the panel must read them no earlier than its
        // opening. The prefix replaces just the front of the store address; the path and the id
        // stay.
        _game.World.Settings.SetString(ShellSettings.FeedbackEmailKey, "cubs@example.org");
        _game.World.Settings.SetString(ShellSettings.StorePrefixKey, "https://shop.example.org");
        Open().Star(2).Rate();
        // No second Open is needed, because the panel stays up after a rating.
        Star(5).Rate();

        Assert.StartsWith("mailto:cubs@example.org?subject=", Opened[0], StringComparison.Ordinal);
        Assert.Equal("https://shop.example.org/store/apps/details?id=" + TitleScene.BundleIdentifier, Opened[1]);
    }

    /// <summary>
    /// Form escaping writes a blank as a plus sign, so a real plus must become %2B to stay
    /// distinct. Letters beyond ASCII go out as their UTF-8 bytes: ü gives C3 BC and ß gives C3 9F.
    /// </summary>
    [Theory]
    [InlineData("PetHouse feedback", "PetHouse%20feedback")]
    [InlineData("a+b c", "a%2Bb%20c")]
    [InlineData("100% fun & games?", "100%25%20fun%20%26%20games%3F")]
    [InlineData("Grüße", "Gr%C3%BC%C3%9Fe")]
    [InlineData("", "")]
    public void Escaping_is_form_escaping_with_blanks_as_percent_20(string text, string escaped) =>
        Assert.Equal(escaped, RateMe.MyEscapeURL(text));

    [Fact]
    public void Not_now_and_the_back_key_close_the_panel_and_it_reopens_on_the_last_choice()
    {
        // Two differs from the five stars of a first opening, so finding it again shows that the
        // choice was kept and not reset.
        Open().Star(2);
        _game.Tap(Panel + "Button - Not now");
        Assert.False(Rating.GameObject.ActiveSelf);

        Open();
        Assert.Equal(2, Rating.StarValue);
        _game.Host.PressBack();
        Assert.False(Rating.GameObject.ActiveSelf);
    }
}
