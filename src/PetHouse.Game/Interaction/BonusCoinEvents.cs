using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Interaction;

/// <summary>
/// What the bedroom's bonus coin does at the frames its clips mark: the collect button opens once the coin
/// has settled and closes while it flies, the coins are paid once as it leaves, and the light comes back on
/// when it has reached the wallet.
/// </summary>
public sealed class BonusCoinEvents : Component
{
    public const int BonusCoins = 5;
    public const string AddBonusCoinsTrigger = "AddBonusCoins";

    public void BonusCoin()
    {
        SleepEnergy.instance?.bonusText?.SetActive(true);
        GetComponent<Animator>()?.SetTrigger(AddBonusCoinsTrigger);
        Wallet.Earn(World.Settings, BonusCoins);
        World.Settings.Save();
        RoomUIManager.instance?.RefreshCoins();
    }

    public void BonusCoinEnded()
    {
        GameObject.SetActive(false);
        RoomUIManager.instance?.LightOnOff();
    }

    public void ActivateBonusCollectButton() => SetCollectable(true);

    public void DeactivateBonusCollectButton() => SetCollectable(false);

    private static void SetCollectable(bool collectable)
    {
        if (SleepEnergy.instance?.button_CollectCoins is { } button) button.Interactable = collectable;
    }
}
