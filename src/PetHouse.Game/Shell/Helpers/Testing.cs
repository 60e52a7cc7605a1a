using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Shell.Helpers;

/// <summary>
/// The developer's shortcuts, only in a game started with the developer option: a full wallet on
/// arrival, a hundred coins more at a press, and the skin screen from any room.
/// </summary>
public sealed class Testing : Component
{
    public const int StartingCoins = 10000, Bonus = 100;

    protected override void Start() => World.Settings.SetInt(Constants.MY_COINS, StartingCoins);

    public void Add100()
    {
        World.Settings.SetInt(Constants.MY_COINS, World.Settings.GetInt(Constants.MY_COINS) + Bonus);
        RoomUIManager.instance?.RefreshCoins();
    }

    public void OnButton_BearMaterial()
    {
        World.Settings.SetString(Scenes.PREVIOUS_LOADED_LEVEL, World.Scenes.ActiveSceneName);
        World.Settings.Save();
        World.Scenes.LoadScene(Scenes.TEXTURE_SCENE);
    }
}
