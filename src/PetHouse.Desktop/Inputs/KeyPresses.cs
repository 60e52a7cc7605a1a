using PetHouse.Engine.Inputs;

namespace PetHouse.Desktop.Inputs;

/// <summary>
/// Tells a key's press from the window's repeats of it: the window reports a held key going down
/// again and again, but a press is the first of those until the key comes up.
/// </summary>
internal sealed class KeyPresses
{
    private readonly bool[] _down = new bool[(int)Key.Count];

    /// <summary>A key-down event from the window; true when it is a new press, false when it repeats a held key.</summary>
    public bool WentDown(Key key)
    {
        bool press = !_down[(int)key];
        _down[(int)key] = true;
        return press;
    }

    public void WentUp(Key key) => _down[(int)key] = false;

    /// <summary>The polled keyboard: a key not held is up, even if its key-up event went elsewhere (the window lost the focus meanwhile).</summary>
    public void Polled(Key key, bool held)
    {
        if (!held) _down[(int)key] = false;
    }
}
