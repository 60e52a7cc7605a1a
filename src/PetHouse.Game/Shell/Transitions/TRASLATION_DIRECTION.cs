namespace PetHouse.Game.Shell.Transitions;

/// <summary>The side of the view the slide's cover starts on. Unset means left.</summary>
public enum TRASLATION_DIRECTION
{
    LEFT = 1,
    RIGHT = 2,
    UP = 3,
    DOWN = 4,
}
