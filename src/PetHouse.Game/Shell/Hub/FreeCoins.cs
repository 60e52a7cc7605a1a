using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Ads;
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

    public void OnButton_FreeCoinsAd1() => AdvertisementsManager.instance?.ShowRewardedVideo();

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
