using PetHouse.Engine.Core;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Common.Leaderboard;

/// <summary>
/// A name field typed through the on-screen keyboard: once the keyboard is open the field shows
/// <see cref="prefix"/> followed by the keyboard's text, for as long as the field holds at most
/// <see cref="followWhileAtMost"/> characters (one more keystroke can take it past that, and there
/// it stays). A field left as it started gets <see cref="defaultName"/>.
/// </summary>
public sealed class NameEntry : Component
{
    public Text? nameText;
    /// <summary>Shown only while the keyboard takes typing, to say that it does.</summary>
    public GameObject? typingHint;
    public string prefix = "";
    public int followWhileAtMost = 15;
    public string defaultName = "";

    private int _initialLength;
    private int _seenVersion;
    private bool _following = true;

    public bool KeyboardOpened { get; private set; }
    /// <summary>The player finished typing with Enter (not cancelled) since the keyboard was last opened.</summary>
    public bool KeyboardDone => KeyboardOpened && Input.Keyboard.Done;
    public bool KeyboardShowing => KeyboardOpened && Input.Keyboard.Visible;
    /// <summary>
    /// The name as typed so far, the keyboard's latest typing included: a game over that reads it in
    /// the frame Enter is pressed may run before this field's own step, and the last letter typed in
    /// that frame must not be lost.
    /// </summary>
    public string EnteredName
    {
        get
        {
            FollowKeyboard();
            return nameText?.Value ?? "";
        }
    }

    protected override void Awake()
    {
        _initialLength = nameText?.Value.Length ?? 0;
        typingHint?.SetActive(false);
    }

    /// <summary>Opens the keyboard with empty text; the field follows it from the next frame.</summary>
    public void OpenKeyboard()
    {
        Input.Keyboard.Open("");
        KeyboardOpened = true;
        _seenVersion = Input.Keyboard.Version - 1;
    }

    /// <summary>The field no longer follows the keyboard, as once its name has been entered.</summary>
    public void StopFollowing()
    {
        _following = false;
        CloseKeyboard();
    }

    /// <summary>Gives the field its default name if it still holds as many characters as it started with, and returns the name.</summary>
    public string NameOrDefault()
    {
        if (nameText is not null && nameText.Value.Length == _initialLength) nameText.Value = defaultName;
        return EnteredName;
    }

    protected override void Update()
    {
        typingHint?.SetActive(KeyboardShowing);
        FollowKeyboard();
    }

    private void FollowKeyboard()
    {
        if (!KeyboardOpened || !_following || nameText is null) return;
        var keyboard = Input.Keyboard;
        if (keyboard.Version == _seenVersion) return;
        _seenVersion = keyboard.Version;
        if (nameText.Value.Length <= followWhileAtMost) nameText.Value = prefix + keyboard.Text;
    }

    // The keyboard belongs to the whole game: left open, it would swallow the next scene's keys.
    protected override void OnDestroy() => CloseKeyboard();

    private void CloseKeyboard()
    {
        if (KeyboardOpened && Input.Keyboard.Visible) Input.Keyboard.Close();
    }
}
