/*
 * Builds the ad screens as trees of UI objects and returns them; timing, closing and reward
 * reports belong to the AdCard component. The interstitial and the cross-promotion go through
 * Promotion, while the rewarded video adds its own countdown. Both paths start from Card, which
 * makes the common canvas, backdrop, sheet and close button, then set their timings on the
 * component and end in Finish, which reads them. The banner strip is a plain canvas without an
 * AdCard, so it does not pause the game.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ads;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>
/// Lays out our ads' cards over everything, on canvases kept across scene loads (the game may change
/// scene while an ad is up): a dimmed screen that takes every press, the card with its picture, words
/// and "Ad" badge, the cub, and "Button - Close".
/// </summary>
public static class AdCardBuilder
{
    /// <summary>
    /// Higher than BannerSortingOrder, so a card covers the banner strip when both are up; keep
    /// that order.
    /// </summary>
    public const int CardSortingOrder = 1000;
    public const int BannerSortingOrder = 900;
    public const string InterstitialName = "Interstitial Ad";
    public const string RewardedVideoName = "Rewarded Video Ad";
    public const string BannerName = "Banner Ad";
    public const string CrossPromotionName = "Cross Promotion";
    public const float InterstitialCloseAfterSeconds = 2f;
    public const float RewardedVideoSeconds = 5f;

    private static readonly Color Dim = new(0.08f, 0.05f, 0.15f, 0.88f);
    private static readonly Color Words = Palette.Ink;
    /// <summary>Where the words sit across the card (centre x, width): beside the cub, or across the whole card.</summary>
    private static readonly Vector2 WordsBesideCub = new(-140, 600), WordsAcross = new(0, 820);
    private static readonly Vector2 PictureCentre = new(0, 300);
    /// <summary>
    /// Measured from the card's centre, y upwards: 70 in from the right edge and 60 down from the
    /// top, so the button follows the corner if the card's size changes.
    /// </summary>
    private static readonly Vector2 CloseCentre = new(AdLayout.CardWidth / 2 - 70, AdLayout.CardHeight / 2 - 60);

    public static AdCard Interstitial(World world, AdPromotion promotion) => Promotion(world, InterstitialName, promotion, InterstitialCloseAfterSeconds);

    /// <summary>The promotion the player asked for with the rooms' cross-promotion button: it can be closed at once.</summary>
    public static AdCard CrossPromotion(World world, AdPromotion promotion) => Promotion(world, CrossPromotionName, promotion, 0);

    private static AdCard Promotion(World world, string name, AdPromotion promotion, float closeAfterSeconds)
    {
        var (card, sheet) = Card(world, name, promotion.Picture, promotion.Headline, promotion.Tagline, WordsBesideCub);
        UiParts.Image(world, "Cub", sheet, AdArt.Cub, UiParts.Centre, new Vector2(300, -420), new Vector2(AdLayout.CubWidth, AdLayout.CubHeight) * 0.5f);
        UiParts.Image(world, "Play Now", sheet, AdArt.CallToAction, UiParts.Centre, new Vector2(WordsBesideCub.X, -560), new Vector2(AdLayout.CallToActionWidth, AdLayout.CallToActionHeight));
        card.closeAfterSeconds = closeAfterSeconds;
        return Finish(card);
    }

    /// <summary>
    /// Leaves closeAfterSeconds at 0, so the player may close the video at any moment; AdCard
    /// reports Completed only once the countdown has run out, so closing early earns nothing.
    /// </summary>
    public static AdCard RewardedVideo(World world)
    {
        var (card, sheet) = Card(world, RewardedVideoName, AdArt.CoinsPicture, "Free Coins!", "Watch to the end for 50 coins", WordsAcross);
        var disc = UiParts.Image(world, "Countdown", sheet, AdArt.CountdownDisc, UiParts.Centre, new Vector2(0, -560), new Vector2(AdLayout.CountdownSide, AdLayout.CountdownSide));
        // Gets no text here: AdCard writes the seconds left, rounded up, so 5 shows at the start
        // and 1 after 4.2 seconds.
        card.countdownText = UiParts.Label(world, "Seconds", disc.Transform, UiParts.Centre, new Vector2(0, 4), new Vector2(200, 160), 80, Color.White);
        card.countdownSeconds = RewardedVideoSeconds;
        // The coin amounts in this card's texts are plain words; the sum paid is
        // AdvertisementsManager.RewardCoins, so change them together.
        card.earnedCountdown = "+50";
        card.earnedTagline = "You earned 50 coins!";
        return Finish(card);
    }

    /// <summary>The banner strip along the bottom of the screen, hidden until the banner is shown.</summary>
    public static GameObject Banner(World world)
    {
        var canvas = UiParts.Canvas(world, BannerName, BannerSortingOrder);
        world.DontDestroyOnLoad(canvas);
        UiParts.Image(world, "Strip", canvas.Transform, AdArt.Banner, UiParts.BottomCentre, new Vector2(0, AdLayout.BannerHeight / 2), new Vector2(AdLayout.BannerWidth, AdLayout.BannerHeight));
        // The caller keeps the returned canvas and switches it on and off; nothing here destroys
        // it.
        canvas.SetActive(false);
        return canvas;
    }

    private static (AdCard Card, Transform Sheet) Card(World world, string name, Sprite picture, string headline, string tagline, Vector2 words)
    {
        var canvas = UiParts.Canvas(world, name, CardSortingOrder);
        world.DontDestroyOnLoad(canvas);
        var dim = world.CreateUiObject("Backdrop", canvas.Transform);
        ((RectTransform)dim.Transform).Stretch();
        dim.AddComponent<Image>().Color = Dim;
        var sheet = UiParts.Image(world, "Card", canvas.Transform, AdArt.Card, UiParts.Centre, Vector2.Zero, new Vector2(AdLayout.CardWidth, AdLayout.CardHeight), catchesPointer: true).Transform;
        UiParts.Image(world, "Picture", sheet, picture, UiParts.Centre, PictureCentre, new Vector2(AdLayout.PictureWidth, AdLayout.PictureHeight)).PreserveAspect = true;
        UiParts.Image(world, "Badge", sheet, AdArt.Badge, UiParts.Centre, PictureCentre + new Vector2(-AdLayout.PictureWidth / 2 + 70, AdLayout.PictureHeight / 2 - 30), new Vector2(AdLayout.BadgeWidth, AdLayout.BadgeHeight));
        // In words, X is the centre and Y the width: (-140, 600) spans -440 to 160, leaving the
        // right side to the cub.
        UiParts.Label(world, "Headline", sheet, UiParts.Centre, new Vector2(words.X, -200), new Vector2(words.Y, 130), 66, Words).Value = headline;
        var line = UiParts.Label(world, "Tagline", sheet, UiParts.Centre, new Vector2(words.X, -330), new Vector2(words.Y, 140), 46, Words.WithAlpha(0.8f));
        line.Value = tagline;
        // The component sits on the canvas root because Close destroys its own object, which must
        // take backdrop and sheet along. Its Awake pauses the sound and sends the game to the
        // background, so build a card only when it is to be shown.
        var card = canvas.AddComponent<AdCard>();
        card.tagline = line;
        var close = UiParts.Button(world, "Button - Close", sheet, HubArt.Close, UiParts.Centre, CloseCentre);
        close.OnClick.AddListener(card.Close);
        card.closeButton = close.GameObject;
        return (card, sheet);
    }

    private static AdCard Finish(AdCard card)
    {
        // Sets the button's first state: a 2-second wait hides it until AdCard's Update turns it
        // on, and 0 shows it at once. The back key obeys the same state.
        card.closeButton?.SetActive(card.closeAfterSeconds <= 0);
        return card;
    }
}
