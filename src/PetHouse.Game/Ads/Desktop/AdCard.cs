using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>
/// A shown ad: its close button appears after <see cref="closeAfterSeconds"/>; with a countdown it is
/// a rewarded video that counts down, then reports <see cref="Completed"/> once. Closing it takes the
/// card away and reports <see cref="Closed"/>. It counts real time: ads go on while the game is paused.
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

    public event Action? Completed;
    public event Action? Closed;

    public bool IsCompleted { get; private set; }

    protected override void Start() => ShowCountdown();

    protected override void Update()
    {
        _elapsed += Time.UnscaledDeltaTime;
        if (_elapsed >= closeAfterSeconds) closeButton?.SetActive(true);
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
