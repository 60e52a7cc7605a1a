using PetHouse.Game.Foundation;

namespace PetHouse.Game.Rooms;

/// <summary>The rooms and performances for sale, with the texts the purchase popups show.</summary>
public static class ShopCatalogue
{
    private const string RoomSuccess = "Room Purchased Successfully..!";
    private const string RoomRefusal = "You do not have enough coins to buy the room!";

    public static readonly ShopItem Gym = new(Scenes.GYM_ROOM, "Do you want to buy the Gym for ", RoomSuccess, RoomRefusal);
    public static readonly ShopItem Playground = new(Scenes.PLAYGROUND_ROOM, "Do you want to buy the Playground room for ", RoomSuccess, RoomRefusal);

    /// <summary>The performances: (owned-flag key, the name the texts use, the button's instrument word).</summary>
    public static readonly IReadOnlyList<(string Key, string Title, string Button)> Performances =
    [
        (Constants.ANIMATION_DRUMS, "Drums", "Drums"),
        (Constants.ANIMATION_SYNTHESIZER, "Synthesizer", "Synthesizer"),
        (Constants.ANIMATION_VIOLIN, "Violin", "Violin"),
        (Constants.ANIMATION_GUITAR, "Guitar", "Guitar"),
        (Constants.ANIMATION_TRUMPET, "Trumpet", "Trumpet"),
        (Constants.ANIMATION_WHISTLE, "Whistle", "Whistle"),
        (Constants.ANIMATION_HARP, "Harp", "Harp"),
        (Constants.ANIMATION_SAXOPHONE, "Saxophone", "Saxophone"),
        (Constants.ANIMATION_PIANO, "Piano", "Piano"),
        (Constants.ANIMATION_XYLOPHONE, "Xylophone", "Xylophone"),
        (Constants.ANIMATION_MIXER, "Mixer", "Mixer"),
        (Constants.ANIMATION_BALAPHONE, "Balaphone", "Balaphone"),
        (Constants.ANIMATION_SING, "Singing", "Sing"),
        (Constants.ANIMATION_FLUTE, "Flute", "Flute"),
    ];

    public static ShopItem Performance(string key)
    {
        var (_, title, _) = Performances.First(p => p.Key == key);
        return new ShopItem(key, $"Do you want to buy the {title} for ", $"{title} Purchased Successfully..!", $"You do not have enough coins to buy the {title}!");
    }

    /// <summary>The item sold under a key, or null when nothing is.</summary>
    public static ShopItem? Find(string key) =>
        key == Gym.Key ? Gym : key == Playground.Key ? Playground : Performances.Any(p => p.Key == key) ? Performance(key) : null;
}
