namespace PetHouse.Game.Art.Character;

/// <summary>Which side of the screen a paired part is on.</summary>
internal enum Side
{
    Left,
    Right,
}
