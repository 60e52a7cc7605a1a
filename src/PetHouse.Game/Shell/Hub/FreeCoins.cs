using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Ads;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Shell.Hub;

/// <summary>
/// The free-coins scene: the rewarded video, the way to the hub (which comes back here), and the way
/// back to the room that opened it, loaded in the background since the scene opened.
/// </summary>
public sealed class FreeCoins : Component
{
    public SceneLoadOperation? asinc;

    /// <summary>The room the back button goes to.</summary>
    public string ReturnScene { get; private set; } = Scenes.MAIN_ROOM;

    protected override void Start()
    {
        ReturnScene = RoomUIManager.previousLoadedLevel ?? Scenes.MAIN_ROOM;
        asinc = World.Scenes.LoadSceneAsync(ReturnScene);
        asinc.AllowSceneActivation = false;
    }

    public const string NoVideosText = "Videos are switched off in this game, so there is none to watch.";
    public const string NoVideoYetText = "No video is ready yet. Please try again in a moment.";

    /// <summary>The back key leaves as the back button does; over a notice it closes only the notice.</summary>
    protected override void Update()
    {
        if (BackKey.WentDown(World) && !PopupPanel.isPopupPanelActive) OnButton_Back();
    }

    /// <summary>Plays a rewarded video, or says plainly why there is none, so that the press never goes unanswered.</summary>
    public void OnButton_FreeCoinsAd1()
    {
        var ads = AdvertisementsManager.instance;
        if (ads is not null && ads.IsRewardedVideoReady)
        {
            ads.ShowRewardedVideo();
            return;
        }
        if (PopupPanel.isPopupPanelActive) return;
        PurchasePopup.Show(World, AdSettings.AdsOff(World.Settings) || ads is null ? NoVideosText : NoVideoYetText, false);
    }

    public void OnButton_FreeCoinsMiniGames()
    {
        World.Settings.SetString(Scenes.PREVIOUS_LOADED_LEVEL, World.Scenes.ActiveSceneName);
        World.Settings.Save();
        World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);
    }

    public void OnButton_Back()
    {
        if (asinc is not null) asinc.AllowSceneActivation = true;
    }

    public void RefreshCoinsCount()
    {
        if (CoinsPanel.instance is { IsDestroyed: false } panel) panel.refreshNovci();
    }
}
