using System.Numerics;

namespace PetHouse.Engine.Ui;

/// <summary>Where the pointer is and was, for the interface's handlers (game-area pixels, origin bottom-left).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public bool Dragging { get; internal set; }
}
