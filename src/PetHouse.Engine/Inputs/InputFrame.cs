using System.Numerics;

namespace PetHouse.Engine.Inputs;

/// <summary>What the host saw of the devices since the last frame; the world turns it into edges and axes.</summary>
public sealed class InputFrame
{
    private readonly bool[] _held = new bool[(int)Key.Count];

    /// <summary>Pointer position in game-area pixels, origin bottom-left, y up.</summary>
    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; set; }
    /// <summary>Keys pressed and released between two frames still count as a press.</summary>
    public List<Key> KeysPressedSinceLastFrame { get; } = new();
    /// <summary>
    /// The keyboard's repeats of keys held down: not presses (a held key goes down once), but the
    /// on-screen keyboard types them, so that holding Backspace keeps deleting.
    /// </summary>
    public List<Key> KeysRepeatedSinceLastFrame { get; } = new();
    /// <summary>Characters typed since the last frame (letters, digits, punctuation; no control characters).</summary>
    public List<char> TypedText { get; } = new();

    public bool IsHeld(Key key) => _held[(int)key];

    public void SetHeld(Key key, bool held) => _held[(int)key] = held;

    public void ClearEvents()
    {
        KeysPressedSinceLastFrame.Clear();
        KeysRepeatedSinceLastFrame.Clear();
        TypedText.Clear();
    }
}
