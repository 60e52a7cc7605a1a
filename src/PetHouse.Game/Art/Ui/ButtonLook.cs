namespace PetHouse.Game.Art.Ui;

/// <summary>The states a round face is drawn in.</summary>
internal enum ButtonLook
{
    Normal,
    /// <summary>Held down: darker and sunk a little into its rim.</summary>
    Pressed,
    /// <summary>The button of the room the player is in: a golden rim and glow.</summary>
    Selected,
    /// <summary>The toggle is running; pressing stops it, so a stop badge sits on the face.</summary>
    Stop,
    /// <summary>Greyed out with the icon as a pale shape: the empty gauge that a filled face covers.</summary>
    Empty,
}
