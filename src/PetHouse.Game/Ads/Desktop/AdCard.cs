using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>
/// A shown ad: its close button appears after <see cref="closeAfterSeconds"/>; with a countdown it is
/// a rewarded video that counts down, then reports <see cref="Completed"/> once. Closing it (its button,
/// or the back key once the button shows) takes the card away and reports <see cref="Closed"/>.
/// <para>
/// On a phone an ad is another app in front of the game, so while the card is up the game is in the
/// background: the scene beneath gets the pause report and hears nothing until the resume report when
/// the card goes. The card itself counts real time, as an ad goes on while the game is paused.
/// </para>
/// </summary>
public sealed class AdCard : Component
{
    public GameObject? closeButton;
    public Text? countdownText;
    public Text? tagline;
    public float closeAfterSeconds;
    /// <summary>Seconds the video plays before the reward is earned; 0 for a card that earns nothing.</summary>
    public float countdownSeconds;
    public string earnedTagline = "";
    public string earnedCountdown = "";

    private float _elapsed;
    private bool _closed;
    /// <summary>The game was in front when the card came, so the card sends it back there when it goes.</summary>
    private bool _sentToBackground;
    private bool _soundWasPaused;
    private bool _holdsTheGame;

    public event Action? Completed;
    public event Action? Closed;

    public bool IsCompleted { get; private set; }

    private AudioListener Listener => World.GetSystem<AudioMixer>().Listener;

    protected override void Start() => ShowCountdown();

    /// <summary>The game goes to the background as the card is made, so the scene beneath pauses before its next frame.</summary>
    protected override void Awake()
    {
        _holdsTheGame = true;
        _soundWasPaused = Listener.Pause;
        Listener.Pause = true;
        _sentToBackground = World.Application.IsFocused;
        if (_sentToBackground) World.SetFocus(false);
    }

    protected override void OnDestroy()
    {
        if (!_holdsTheGame) return;
        Listener.Pause = _soundWasPaused;
        if (_sentToBackground) World.SetFocus(true);
    }

    protected override void Update()
    {
        // The window coming back to the front does not bring the game out from under the card.
        if (World.Application.IsFocused)
        {
            _sentToBackground = true;
            World.SetFocus(false);
        }
        _elapsed += Time.UnscaledDeltaTime;
        if (_elapsed >= closeAfterSeconds) closeButton?.SetActive(true);
        if (Input.BackKeyDown && closeButton is { ActiveSelf: true }) Close();
        if (countdownSeconds <= 0 || IsCompleted) return;
        ShowCountdown();
        if (_elapsed < countdownSeconds) return;
        IsCompleted = true;
        if (countdownText is not null) countdownText.Value = earnedCountdown;
        if (tagline is not null) tagline.Value = earnedTagline;
        Completed?.Invoke();
    }

    /// <summary>The close button: the card goes, whether or not the video was watched to the end.</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        World.Destroy(GameObject);
        Closed?.Invoke();
    }

    private void ShowCountdown()
    {
        if (countdownText is null || countdownSeconds <= 0 || IsCompleted) return;
        int left = (int)MathF.Ceiling(countdownSeconds - _elapsed);
        countdownText.Value = Math.Max(left, 0).ToString(CultureInfo.InvariantCulture);
    }
}
