using PetHouse.Game.Foundation;

namespace PetHouse.Game.Rooms;

/// <summary>The rooms and performances for sale, with the texts the purchase popups show.</summary>
public static class ShopCatalogue
{
    private const string RoomSuccess = "Room Purchased Successfully..!";
    private const string RoomRefusal = "You do not have enough coins to buy the room!";

    public static readonly ShopItem Gym = new(Scenes.GYM_ROOM, "Do you want to buy the Gym for ", RoomSuccess, RoomRefusal);
    public static readonly ShopItem Playground = new(Scenes.PLAYGROUND_ROOM, "Do you want to buy the Playground room for ", RoomSuccess, RoomRefusal);

    /// <summary>The performances as (owned-flag key, the name the texts use, the button's instrument word), in the buttons' order.</summary>
    public static IReadOnlyList<(string Key, string Title, string Button)> Performances { get; } =
        Instruments.All.Select(i => (i.Key, i.Title, i.Name)).ToList();

    /// <summary>The item sold under a key, or null when nothing is.</summary>
    public static ShopItem? Find(string key) =>
        key == Gym.Key ? Gym : key == Playground.Key ? Playground : Instruments.Find(key)?.Item;
}
