using PetHouse.Engine.Audio;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Rooms;

/// <summary>
/// One performance of the house, as every part of it needs it: the owned-flag key and the price, the
/// name its button, its prop and its texts use, the cub's clip and speed, the music and whether it
/// loops, the props the room lays out (and the tag of its separate sticks), where the cub stands, and
/// the named operations of the animation handler and the touch detector that play, show and hide it.
/// </summary>
/// <param name="Index">Its place in <see cref="Instruments.All"/>.</param>
/// <param name="Name">The instrument's word: "Button - Animation " + Name, the prop's name, the button's face.</param>
/// <param name="Title">What the shop's texts call it.</param>
/// <param name="LoopsWhilePrepared">The looping the action source takes while the performance is prepared, before the music (if any) sets its own; null leaves it.</param>
/// <param name="Props">The room objects the touch detector finds by name; the first tells whether the instrument shows.</param>
public sealed record Instrument(
    int Index,
    string Key,
    string Name,
    string Title,
    string Clip,
    float Speed,
    int Price,
    Func<InGameSoundManager, AudioClip?> Sound,
    bool Loops,
    bool? LoopsWhilePrepared,
    IReadOnlyList<string> Props,
    string? StickTag,
    PropCheck HideWhen,
    InstrumentStance? Stance,
    Func<AnimationHandler, Action> Play,
    Func<DetectActions, Action>? Spawn,
    Func<DetectActions, Action>? Hide)
{
    public string ButtonName => "Button - Animation " + Name;

    /// <summary>The item the shop sells for it, with its offer and result texts.</summary>
    public ShopItem Item { get; } = new(Key, $"Do you want to buy the {Title} for ", $"{Title} Purchased Successfully..!", $"You do not have enough coins to buy the {Title}!");
}
