/*
 * Assembles the manager's object inside one Construct callback: a canvas root, a full-size overlay
 * image beneath it, and the loading label as the overlay's child. The manager component goes on
 * the root and receives references to the image and label along with the ad ids. Build returns
 * that component, not the object holding it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;

namespace PetHouse.Game.Builders;

/// <summary>
/// The advertising manager's object: the manager with the build's ad unit ids, on a canvas of its own
/// that holds the loading overlay ("ImageFade" with "TextLoading"), over the game and under the ads.
/// </summary>
public static class AdvertisementsManagerBuilder
{
    public const string Name = "AdvertisementsManager";
    public const int OverlaySortingOrder = 950;
    public const string LoadingWording = "Loading...";

    public const string AdMobAppId = "pethouse-admob-app";
    public const string AdMobBannerId = "pethouse-admob-banner";
    public const string AdMobRewardedVideoId = "pethouse-admob-rewarded-1";
    public const string IronSourceAppKey = "pethouse-ironsource-app";
    /// <summary>
    /// Build reads indices 0 to 4, so a shorter array would throw there and entries past the fifth
    /// would go unused. The readonly modifier fixes the reference, not the elements.
    /// </summary>
    public static readonly string[] AdMobInterstitialIds =
        ["pethouse-admob-interstitial-1", "pethouse-admob-interstitial-2", "pethouse-admob-interstitial-3", "pethouse-admob-interstitial-4", "pethouse-admob-interstitial-5"];

    private static readonly Color OverlayColour = new(0.08f, 0.05f, 0.15f, 1f);

    /// <summary>Makes the manager; its start-up runs when the object is complete.</summary>
    public static AdvertisementsManager Build(World world) => world.Construct(() =>
    {
        var root = UiParts.Canvas(world, Name, OverlaySortingOrder);
        var overlay = world.CreateUiObject("ImageFade", root.Transform);
        ((RectTransform)overlay.Transform).Stretch();
        var image = overlay.AddComponent<Image>();
        image.Color = OverlayColour;
        // Keeps the full-screen image from being a target for presses itself.
        image.RaycastTarget = false;
        var text = UiParts.Label(world, "TextLoading", overlay.Transform, UiParts.Centre, Vector2.Zero, new Vector2(900, 200), 90, Color.White);
        text.Value = LoadingWording;

        var manager = root.AddComponent<AdvertisementsManager>();
        // References and ids are assigned before the callback returns, so they are in place by the
        // time the manager's start-up runs.
        manager.imageFade = image;
        manager.textLoading = text;
        manager.AdMobAppID = AdMobAppId;
        manager.AdMobBannerID = AdMobBannerId;
        manager.AdMobInterstitialID_1 = AdMobInterstitialIds[0];
        manager.AdMobInterstitialID_2 = AdMobInterstitialIds[1];
        manager.AdMobInterstitialID_3 = AdMobInterstitialIds[2];
        manager.AdMobInterstitialID_4 = AdMobInterstitialIds[3];
        manager.AdMobInterstitialID_5 = AdMobInterstitialIds[4];
        manager.AdMobRewardedVideoID_1 = AdMobRewardedVideoId;
        manager.IronSourceAppKey = IronSourceAppKey;
        return manager;
    });
}
