using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell.Transitions;

namespace PetHouse.Game.Shell.Hub;

/// <summary>
/// The mini-games hub: starts each mini game's first scene, opens other games' store pages, and on
/// close shows an interstitial and goes back to the scene that opened it, which it has been loading
/// in the background since it opened.
/// </summary>
public sealed class MiniGames : Component
{
    /// <summary>Which store the links to other games go to.</summary>
    public enum SelectStore
    {
        Google_Play = 0,
        Amazon_Store = 1,
        App_Store = 2,
    }

    public SelectStore Store = SelectStore.Google_Play;

    public SceneLoadOperation? asinc;

    /// <summary>The scene the close button goes back to.</summary>
    public string ReturnScene { get; private set; } = Scenes.MAIN_ROOM;

    protected override void Start()
    {
        World.Screen.Orientation = ScreenOrientation.Portrait;
        var store = World.Settings;
        ReturnScene = store.HasKey(Scenes.PREVIOUS_LOADED_LEVEL) ? store.GetString(Scenes.PREVIOUS_LOADED_LEVEL) : Scenes.MAIN_ROOM;
        asinc = World.Scenes.LoadSceneAsync(ReturnScene);
        asinc.AllowSceneActivation = false;
    }

    /// <summary>The back key leaves as the close button does.</summary>
    protected override void Update()
    {
        if (BackKey.WentDown(World)) OnButton_Close();
    }

    public void OnButton_MiniGame1() => StartMiniGame(Scenes.MINI_GAME_1);
    public void OnButton_MiniGame2() => StartMiniGame(Scenes.MINI_GAME_2);
    public void OnButton_MiniGame3() => StartMiniGame(Scenes.MINI_GAME_3);
    public void OnButton_MiniGame4() => StartMiniGame(Scenes.MINI_GAME_4);
    public void OnButton_MiniGame5() => StartMiniGame(Scenes.MINI_GAME_5);

    /// <summary>The mini game opens under tiles the hub hands it, which shrink away over its first moments.</summary>
    private void StartMiniGame(string scene)
    {
        if (World.Scenes.Exists(scene)) SceneTransitions.SmallShapes(World).IntoNextScene();
        World.Scenes.LoadScene(scene);
    }

    /// <summary>Opens another game's page in the chosen store, by its package identifier; the App Store has no link.</summary>
    public void On_Button_OpenApp(string gameID)
    {
        var settings = ShellSettings.Read(World.Settings);
        switch (Store)
        {
            case SelectStore.Google_Play: World.Application.OpenUrl(settings.StoreAppPage + gameID); break;
            case SelectStore.Amazon_Store: World.Application.OpenUrl(settings.AmazonAppLink + gameID); break;
        }
    }

    public void OnButton_Close()
    {
        AdvertisementsManager.instance?.ShowMiniGamesExitInterstitial();
        if (asinc is not null) asinc.AllowSceneActivation = true;
    }
}
