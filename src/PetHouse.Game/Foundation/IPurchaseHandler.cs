namespace PetHouse.Game.Foundation;

/// <summary>What a popup's OK buys through: the room manager in the rooms, the skin screen on its own scene.</summary>
public interface IPurchaseHandler
{
    void BuyRoom();
}
