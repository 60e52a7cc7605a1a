using PetHouse.Engine.Rendering;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Bedroom;

/// <summary>The bedroom on the headless host, with the light switch, the energy bar, the bonus coin and the TV at hand.</summary>
public sealed class BedroomGame
{
    public const string LightSwitch = "RoomSpecificCanvas/Button - LightToggleButton";
    public const string CollectButton = "EnergyCanvas/BonusCoin/Button - Collect Coins";
    public const string Tv = "TV";

    public BedroomGame(int coins = 100) => Game = new RoomGame(Scenes.BED_ROOM, coins);

    public RoomGame Game { get; }
    public SleepEnergy Energy => SleepEnergy.instance!;
    public bool LightOn => Game.Room.roomLight!.GetComponent<Light>()!.Intensity > 0;
    public bool CoinShown => Energy.bonusCoin!.ActiveSelf;
    public bool BarShown => Energy.energyHolder!.ActiveSelf;
    public int Coins => Game.World.Settings.GetInt(Constants.MY_COINS);
    public TvAlphabets TvSet => Game.World.Find(Tv)!.GetComponent<TvAlphabets>()!;
    public string TvText => TvSet.myMesh!.Text;

    public BedroomGame SwitchLight()
    {
        Game.TapPath(LightSwitch);
        return this;
    }

    public BedroomGame Advance(float seconds)
    {
        Game.Advance(seconds);
        return this;
    }

    public BedroomGame TapTv()
    {
        Game.TapPath(Tv);
        return this;
    }

    public BedroomGame Collect()
    {
        Game.TapPath(CollectButton);
        return this;
    }

    /// <summary>Light off and asleep until the bar is full and the coin has popped up and settled.</summary>
    public BedroomGame SleepUntilTheCoinSettles()
    {
        SwitchLight();
        for (int frame = 0; frame < 60 * 30 && !CoinShown; frame++) Game.Host.Frame();
        Assert.True(CoinShown, "the coin never came up");
        return Advance(1f);
    }
}
