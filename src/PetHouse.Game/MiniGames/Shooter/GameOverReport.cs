using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>What the game-over panel tells beside the score: the coins the round paid, and a new best when it is one.</summary>
public sealed class GameOverReport : Component
{
    public Text? coins;
    public GameObject? newBest;

    private HealthBar? _health;
    private Score? _score;
    private int _shownCoins = -1;

    protected override void Awake()
    {
        var camera = World.FindWithTag(ShooterNames.MainCameraTag);
        _health = camera?.GetComponent<HealthBar>();
        _score = camera?.GetComponent<Score>();
    }

    protected override void OnEnable() => _shownCoins = -1;

    protected override void Update()
    {
        newBest?.SetActive(_score?.IsNewHighScore ?? false);
        int paid = _health?.CoinsPaid ?? 0;
        if (paid == _shownCoins || coins is null) return;
        _shownCoins = paid;
        coins.Value = "+" + paid.ToString(CultureInfo.InvariantCulture);
    }
}
