using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Tweens;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads.Services;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Ads;

/// <summary>
/// The one object that talks to the two ad networks, AdMob and ironSource, for the whole run. It keeps
/// five AdMob interstitial slots, AdMob's rewarded video and its banner loaded; each game event shows
/// from its own slot and falls back to ironSource's interstitial; the mini games' events are counted in
/// the settings store and show only on some counts. While an interstitial opens it raises a loading
/// overlay, faded away after the ad closes and after every scene load. The banner shows only in the
/// mini-games hub and the free-coins scene. The networks' callbacks may come from outside the frame:
/// they only set flags that the next frame acts on.
/// </summary>
public sealed partial class AdvertisementsManager : Component
{
    public const int RewardCoins = 50;
    public const float CloseFadeDelay = 0.3f;
    public const float CloseImageFadeSeconds = 1.5f, CloseTextFadeSeconds = 1.2f;
    public const float SceneImageFadeSeconds = 1.5f, SceneTextFadeSeconds = 1.2f;
    public const float FadeOutImageSeconds = 1.55f, FadeOutTextSeconds = 1.0f;

    public static AdvertisementsManager? instance { get; private set; }

    public Image? imageFade;
    public Text? textLoading;
    public string AdMobAppID = "";
    public string AdMobBannerID = "";
    public string AdMobInterstitialID_1 = "", AdMobInterstitialID_2 = "", AdMobInterstitialID_3 = "", AdMobInterstitialID_4 = "", AdMobInterstitialID_5 = "";
    public string AdMobRewardedVideoID_1 = "";
    public string IronSourceAppKey = "";

    /// <summary>Set by the room manager when it opens the hub; nothing reads it.</summary>
    public bool isAdsTime;
    public bool isIronSourceInterstitialClosed;
    public bool isAdMobInterstitialClosed;
    public bool shouldRewardUser;
    public bool AdMobRewardBasedEventHandlersSet;

    public IAdMobInterstitial? adMob_Interstitial_1, adMob_Interstitial_2, adMob_Interstitial_3, adMob_Interstitial_4, adMob_Interstitial_5;
    public IAdMobBanner? adMob_Banner;
    public IAdMobRewardedVideo? adMob_RewardedVideo_1;

    private const string prefsAdCounter1 = "adcounterSavebankForMiniGame1";
    private const string prefsAdCounter2 = "adcounterSavebankForMiniGame2";
    private const string prefsAdCounter3 = "adcounterSavebankForMiniGame3";
    private const string prefsAdCounter4 = "adcounterSavebankForMiniGame4";
    private const string prefsAdCounter5 = "adcounterSavebankForMiniGame5";

    /// <summary>The settings keys of the five mini games' counters, mini game 1 first.</summary>
    public static IReadOnlyList<string> AdCounterKeys { get; } = [prefsAdCounter1, prefsAdCounter2, prefsAdCounter3, prefsAdCounter4, prefsAdCounter5];

    private IAdMob _adMob = null!;
    private IIronSource _ironSource = null!;

    internal static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        instance = this;
        World.DontDestroyOnLoad(GameObject);
        var networks = World.GetSystem<AdNetworks>();
        _adMob = networks.AdMob;
        _ironSource = networks.IronSource;

        _adMob.Initialize(AdMobAppID);
        RequestAdmobInterstitial_1();
        RequestAdmobInterstitial_2();
        RequestAdmobInterstitial_3();
        RequestAdmobInterstitial_4();
        RequestAdmobInterstitial_5();
        RequestAdMobReward_1();
        RequestAdMobBanner();

        _ironSource.Init(IronSourceAppKey);
        RequestIronSourceInterstitial_1();
        RequestIronSourceReward_1();

        FadeOverlay(0, 0, 0, 0, unscaled: true);
        StartCrossPromotionWhenAsked();
    }

    protected override void OnEnable() => World.Scenes.SceneLoaded += OnLevelFinishedLoading;

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnLevelFinishedLoading;

    protected override void Update()
    {
        if (shouldRewardUser)
        {
            shouldRewardUser = false;
            Reward();
        }
        if (isAdMobInterstitialClosed)
        {
            isAdMobInterstitialClosed = false;
            StartCoroutine(DelayedFadeOut);
        }
        if (isIronSourceInterstitialClosed)
        {
            isIronSourceInterstitialClosed = false;
            StartCoroutine(DelayedFadeOut);
        }
    }

    // ---- The game's events ----

    public void ShowPlayInterstitial()
    {
        if (!ShowAdmobInterstitial_1()) ShowIronSourceInterstitial_1();
    }

    public void ShowMiniGamesExitInterstitial()
    {
        if (!ShowAdmobInterstitial_2()) ShowIronSourceInterstitial_1();
    }

    /// <summary>Every call tries an ad: slot 3 first on every third call, ironSource otherwise.</summary>
    public void ShowMiniGame1Interstitial()
    {
        int c = Count(prefsAdCounter1);
        if ((c + 1) % 3 == 0) SlotThenIronSource(ShowAdmobInterstitial_3);
        else ShowIronSourceInterstitial_1();
    }

    /// <summary>A cycle of six calls with ads on the 2nd and 4th (ironSource) and the 6th (slot 4 first).</summary>
    public void ShowMiniGame2Interstitial() => CountedCycle(prefsAdCounter2, [1, 3], 5, ShowAdmobInterstitial_4);

    /// <summary>A cycle of six calls with ads on the 2nd and 4th (ironSource) and the 6th (slot 5 first).</summary>
    public void ShowMiniGame3Interstitial() => CountedCycle(prefsAdCounter3, [1, 3], 5, ShowAdmobInterstitial_5);

    /// <summary>A cycle of six calls with ads on the 3rd (ironSource) and the 6th (slot 1 first).</summary>
    public void ShowMiniGame4Interstitial() => CountedCycle(prefsAdCounter4, [2], 5, ShowAdmobInterstitial_1);

    /// <summary>A cycle of eight calls with ads on the 3rd and 6th (ironSource) and the 8th (slot 2 first).</summary>
    public void ShowMiniGame5Interstitial() => CountedCycle(prefsAdCounter5, [2, 5], 7, ShowAdmobInterstitial_2);

    /// <summary>
    /// Counts the call, then acts on the count before it: ironSource on the listed counts; on the last
    /// count of the cycle the counter starts again and the slot is tried first. A counter stored past
    /// the cycle's end never matches again and keeps growing.
    /// </summary>
    private void CountedCycle(string key, int[] ironSourceCounts, int lastCount, Func<bool> slot)
    {
        int c = Count(key);
        if (Array.IndexOf(ironSourceCounts, c) >= 0) ShowIronSourceInterstitial_1();
        else if (c == lastCount)
        {
            World.Settings.SetInt(key, 0);
            SlotThenIronSource(slot);
        }
    }

    /// <summary>Reads the counter (0 when absent) and writes it one higher, without saving; returns the value read.</summary>
    private int Count(string key)
    {
        int c = World.Settings.GetInt(key);
        World.Settings.SetInt(key, c + 1);
        return c;
    }

    private void SlotThenIronSource(Func<bool> slot)
    {
        if (!slot()) ShowIronSourceInterstitial_1();
    }

    // ---- The loading overlay ----

    /// <summary>Fades the overlay away and lets the touches through it again.</summary>
    public void FadeOut()
    {
        FadeOverlay(0, FadeOutImageSeconds, 0, FadeOutTextSeconds, unscaled: true);
        if (imageFade is not null) imageFade.RaycastTarget = false;
    }

    private IEnumerator DelayedFadeOut()
    {
        yield return new WaitForSeconds(CloseFadeDelay);
        FadeOverlay(0, CloseImageFadeSeconds, 0, CloseTextFadeSeconds, unscaled: true);
    }

    /// <summary>Puts the overlay up at once, over the game and under the ad, taking every touch.</summary>
    private void RaiseOverlay()
    {
        FadeOverlay(1, 0, 1, 0, unscaled: true);
        if (imageFade is not null) imageFade.RaycastTarget = true;
    }

    private void FadeOverlay(float imageAlpha, float imageSeconds, float textAlpha, float textSeconds, bool unscaled)
    {
        if (imageFade is not null)
        {
            imageFade.GameObject.CancelTweens();
            var tween = imageFade.TweenAlpha(imageAlpha, imageSeconds).SetUnscaled(unscaled);
            if (imageAlpha <= 0) tween.OnComplete(() => imageFade.RaycastTarget = false);
        }
        if (textLoading is not null)
        {
            textLoading.GameObject.CancelTweens();
            textLoading.TweenAlpha(textAlpha, textSeconds).SetUnscaled(unscaled);
        }
    }

    internal void OnLevelFinishedLoading(Scene scene)
    {
        FadeOverlay(0, SceneImageFadeSeconds, 0, SceneTextFadeSeconds, unscaled: false);
        if (scene.Name is Scenes.MINI_GAMES_SCENE or Scenes.FREE_COINS_SCENE) ShowAdMobBanner();
        else HideAdMobBanner();
    }

    // ---- AdMob interstitial slots ----

    private void RequestAdmobInterstitial_1() => adMob_Interstitial_1 = RequestSlot(AdMobInterstitialID_1, AdMob_Insterstitial_1_OnAdClosed);
    private void RequestAdmobInterstitial_2() => adMob_Interstitial_2 = RequestSlot(AdMobInterstitialID_2, AdMob_Insterstitial_2_OnAdClosed);
    private void RequestAdmobInterstitial_3() => adMob_Interstitial_3 = RequestSlot(AdMobInterstitialID_3, AdMob_Insterstitial_3_OnAdClosed);
    private void RequestAdmobInterstitial_4() => adMob_Interstitial_4 = RequestSlot(AdMobInterstitialID_4, AdMob_Insterstitial_4_OnAdClosed);
    private void RequestAdmobInterstitial_5() => adMob_Interstitial_5 = RequestSlot(AdMobInterstitialID_5, AdMob_Insterstitial_5_OnAdClosed);

    private bool ShowAdmobInterstitial_1() => ShowSlot(adMob_Interstitial_1);
    private bool ShowAdmobInterstitial_2() => ShowSlot(adMob_Interstitial_2);
    private bool ShowAdmobInterstitial_3() => ShowSlot(adMob_Interstitial_3);
    private bool ShowAdmobInterstitial_4() => ShowSlot(adMob_Interstitial_4);
    private bool ShowAdmobInterstitial_5() => ShowSlot(adMob_Interstitial_5);

    private void DestroyAdmobInterstitial_1() => adMob_Interstitial_1?.Destroy();
    private void DestroyAdmobInterstitial_2() => adMob_Interstitial_2?.Destroy();
    private void DestroyAdmobInterstitial_3() => adMob_Interstitial_3?.Destroy();
    private void DestroyAdmobInterstitial_4() => adMob_Interstitial_4?.Destroy();
    private void DestroyAdmobInterstitial_5() => adMob_Interstitial_5?.Destroy();

    private void AdMob_Insterstitial_1_OnAdClosed() => SlotClosed(DestroyAdmobInterstitial_1, RequestAdmobInterstitial_1);
    private void AdMob_Insterstitial_2_OnAdClosed() => SlotClosed(DestroyAdmobInterstitial_2, RequestAdmobInterstitial_2);
    private void AdMob_Insterstitial_3_OnAdClosed() => SlotClosed(DestroyAdmobInterstitial_3, RequestAdmobInterstitial_3);
    private void AdMob_Insterstitial_4_OnAdClosed() => SlotClosed(DestroyAdmobInterstitial_4, RequestAdmobInterstitial_4);
    private void AdMob_Insterstitial_5_OnAdClosed() => SlotClosed(DestroyAdmobInterstitial_5, RequestAdmobInterstitial_5);

    /// <summary>A fresh ad object for the slot, loading; the slot's previous object is left as it is.</summary>
    private IAdMobInterstitial RequestSlot(string adUnitId, Action closed)
    {
        var interstitial = _adMob.CreateInterstitial(adUnitId);
        interstitial.LoadAd(AdRequest.Build());
        interstitial.OnAdClosed += closed;
        return interstitial;
    }

    private bool ShowSlot(IAdMobInterstitial? slot)
    {
        if (slot is null || !slot.IsLoaded()) return false;
        RaiseOverlay();
        slot.Show();
        return true;
    }

    private void SlotClosed(Action destroy, Action request)
    {
        isAdMobInterstitialClosed = true;
        destroy();
        request();
    }

    /// <summary>Destroys the five slots and the banner; bindable, and no flow of the game calls it.</summary>
    public void DestroyInterstitials()
    {
        DestroyAdmobInterstitial_1();
        DestroyAdmobInterstitial_2();
        DestroyAdmobInterstitial_3();
        DestroyAdmobInterstitial_4();
        DestroyAdmobInterstitial_5();
        adMob_Banner?.Destroy();
    }

    // ---- AdMob banner ----

    private void RequestAdMobBanner()
    {
        adMob_Banner = _adMob.CreateBanner(AdMobBannerID);
        adMob_Banner.LoadAd(AdRequest.Build());
        adMob_Banner.Hide();
        adMob_Banner.OnAdLoaded += AdMob_Banner_OnAdLoaded;
        adMob_Banner.OnAdFailedToLoad += AdMob_Banner_OnAdFailedToLoad;
    }

    public void ShowAdMobBanner() => adMob_Banner?.Show();

    public void HideAdMobBanner() => adMob_Banner?.Hide();

    private void AdMob_Banner_OnAdLoaded() => HideAdMobBanner();

    /// <summary>A banner that found no ad stays away; nothing else to do.</summary>
    private void AdMob_Banner_OnAdFailedToLoad() { }

    // ---- ironSource interstitial ----

    private void RequestIronSourceInterstitial_1()
    {
        _ironSource.LoadInterstitial();
        _ironSource.InterstitialAdClosedEvent += InterstitialAdClosedEvent;
    }

    private bool ShowIronSourceInterstitial_1()
    {
        if (!_ironSource.IsInterstitialReady()) return false;
        RaiseOverlay();
        _ironSource.ShowInterstitial();
        return true;
    }

    private void InterstitialAdClosedEvent()
    {
        isIronSourceInterstitialClosed = true;
        RequestIronSourceInterstitial_1();
    }

    // ---- Rewarded video ----

    /// <summary>Whether either network has a rewarded video to show now.</summary>
    public bool IsRewardedVideoReady => _ironSource.IsRewardedVideoAvailable() || adMob_RewardedVideo_1?.IsLoaded() == true;

    /// <summary>ironSource's video if it has one, else AdMob's; the overlay clears shortly after either way.</summary>
    public void ShowRewardedVideo()
    {
        if (!ShowIronSourceRewardedVideo_1()) ShowAdmobRewardedVideo_1();
        StartCoroutine(DelayedFadeOut);
    }

    /// <summary>Adds the reward to the wallet, saves, and shows the new total on a live coins panel.</summary>
    public void Reward()
    {
        Wallet.Earn(World.Settings, RewardCoins);
        World.Settings.Save();
        RefreshCoinsCount();
    }

    public void RefreshCoinsCount()
    {
        if (CoinsPanel.instance is { IsDestroyed: false } panel) panel.refreshNovci();
    }

    private void RequestAdMobReward_1()
    {
        adMob_RewardedVideo_1 = _adMob.RewardedVideo;
        RequestAdmobReward_1();
    }

    private void RequestAdmobReward_1()
    {
        adMob_RewardedVideo_1?.LoadAd(AdRequest.Build(), AdMobRewardedVideoID_1);
        if (AdMobRewardBasedEventHandlersSet || adMob_RewardedVideo_1 is null) return;
        adMob_RewardedVideo_1.OnAdRewarded += AdMob_RewardedVideo_1_OnAdRewarded;
        adMob_RewardedVideo_1.OnAdClosed += AdMob_RewardedVideo_1_OnAdClosed;
        AdMobRewardBasedEventHandlersSet = true;
    }

    private void AdMob_RewardedVideo_1_OnAdRewarded() => shouldRewardUser = true;

    private void AdMob_RewardedVideo_1_OnAdClosed() => RequestAdmobReward_1();

    private bool ShowAdmobRewardedVideo_1()
    {
        if (adMob_RewardedVideo_1 is null || !adMob_RewardedVideo_1.IsLoaded()) return false;
        adMob_RewardedVideo_1.Show();
        return true;
    }

    private void RequestIronSourceReward_1()
    {
        _ironSource.RewardedVideoAdRewardedEvent += RewardedVideoAdRewardedEvent;
        _ironSource.RewardedVideoAdClosedEvent += RewardedVideoAdClosedEvent;
    }

    private void RewardedVideoAdRewardedEvent(string placement) => shouldRewardUser = true;

    private void RewardedVideoAdClosedEvent() => RequestIronSourceReward_1();

    private bool ShowIronSourceRewardedVideo_1()
    {
        if (!_ironSource.IsRewardedVideoAvailable()) return false;
        _ironSource.ShowRewardedVideo();
        return true;
    }
}
