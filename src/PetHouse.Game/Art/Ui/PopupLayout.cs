using System.Numerics;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// Where things go on <see cref="UiArt.PopupCard"/>, in reference pixels from the card's top-left
/// corner, y down: the message area inside the card's sheet and the centres of its buttons.
/// </summary>
public static class PopupLayout
{
    public const float CardWidth = 840f;
    public const float CardHeight = 560f;
    public const float ButtonWidth = 300f;
    public const float ButtonHeight = 130f;

    /// <summary>Left, top, width and height of the area that holds the message line.</summary>
    public static readonly Vector4 MessageArea = new(80, 90, 680, 250);
    public const float MessageTextSize = 44f;

    public static readonly Vector2 OkCentreOfPair = new(260, 430);
    public static readonly Vector2 CancelCentreOfPair = new(580, 430);
    /// <summary>The lone OK of the result notices.</summary>
    public static readonly Vector2 OkCentreAlone = new(420, 430);
}
