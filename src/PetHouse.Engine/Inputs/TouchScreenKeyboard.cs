using System.Text;

namespace PetHouse.Engine.Inputs;

/// <summary>
/// The phone's on-screen keyboard, typed into with the physical keyboard: Enter is done, Esc cancels
/// (and is then not reported as the back key), Backspace deletes.
/// </summary>
public sealed class TouchScreenKeyboard
{
    public enum KeyboardStatus { Hidden, Visible, Done, Canceled }

    private readonly StringBuilder _text = new();

    public KeyboardStatus Status { get; private set; }
    public bool Visible => Status == KeyboardStatus.Visible;
    public bool Done => Status == KeyboardStatus.Done;
    public bool WasCanceled => Status == KeyboardStatus.Canceled;
    public int CharacterLimit { get; set; }
    /// <summary>Counts the changes of the text, so that a field can follow it without reading it every frame.</summary>
    public int Version { get; private set; }

    public string Text
    {
        get => _text.ToString();
        set { _text.Clear(); _text.Append(value); Version++; }
    }

    public TouchScreenKeyboard Open(string text, int characterLimit = 0)
    {
        Text = text;
        CharacterLimit = characterLimit;
        Status = KeyboardStatus.Visible;
        return this;
    }

    public void Close() => Status = KeyboardStatus.Hidden;

    /// <summary>Applies one frame of typing; true when Esc was used to cancel.</summary>
    internal bool Feed(List<char> typed, bool[] keysDown)
    {
        int before = Version;
        foreach (var ch in typed)
            if (!char.IsControl(ch) && (CharacterLimit <= 0 || _text.Length < CharacterLimit)) { _text.Append(ch); Version = before + 1; }
        if (keysDown[(int)Key.Backspace] && _text.Length > 0) { _text.Length--; Version = before + 1; }
        if (keysDown[(int)Key.Enter]) Status = KeyboardStatus.Done;
        if (keysDown[(int)Key.Escape])
        {
            Status = KeyboardStatus.Canceled;
            return true;
        }
        return false;
    }
}
