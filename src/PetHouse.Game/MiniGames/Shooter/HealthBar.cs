using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// The cub's health in half hearts, shown as a column of hearts down the right edge: 8 at the start,
/// at most 10. An ordinary shot costs one half, a spider's two, a first-aid kit gives two back. When
/// it runs out the round is over: the top three are updated, the coins paid and the game-over panel shown.
/// </summary>
public sealed class HealthBar : Component
{
    public const int StartingCounter = 8, MaximumCounter = 10;
    public const int CoinDivisor = 12;
    private const float TopMargin = 10f;

    /// <summary>Hearts drawn for each health from 0 to 10 half hearts: "2" a full heart, "1" a half.</summary>
    private static readonly string[] HeartsOf = ["", "1", "2", "21", "22", "221", "222", "2221", "2222", "22221", "22222"];

    public Sprite? full, half;
    public GameObject? GameOverScreen, PauseBtn;
    /// <summary>The heart pictures, as many as the most hearts there can be, on the interface.</summary>
    public Image[] hearts = [];

    public int counter;
    public string health = "";
    public int totalHealth;
    public int size;
    public RectF totalArea;
    public RectF healthSize;

    /// <summary>What the round that ended last paid into the wallet.</summary>
    public int CoinsPaid { get; private set; }
    public bool IsGameOver { get; private set; }

    private Score? _score;
    private GameHandler? _game;
    private CharacterController? _character;
    private Canvas? _canvas;
    private bool _heartsChanged = true;
    private Vector2 _laidOutFor;

    protected override void Awake()
    {
        _score = GetComponent<Score>();
        _game = GetComponent<GameHandler>();
        _character = World.FindWithTag(ShooterNames.PlayerTag)?.GetComponent<CharacterController>();
        _canvas = hearts.Length > 0 ? hearts[0].GetComponentInParent<Canvas>() : null;
        reset();
    }

    public void reset()
    {
        totalHealth = 4;
        health = HeartsOf[StartingCounter];
        counter = StartingCounter;
        size = World.Screen.Width / 12;
        healthSize = new RectF(0, 0, size, size);
        totalArea = new RectF(0.9f * World.Screen.Width, 0, World.Screen.Width, World.Screen.Height);
        IsGameOver = false;
        CoinsPaid = 0;
        _heartsChanged = true;
    }

    /// <summary>An ordinary bug's shot reached the cub.</summary>
    public void UpdateScore() => Change(counter - 1);

    /// <summary>A spider's shot reached the cub.</summary>
    public void UpdateScore1() => Change(counter - 2);

    public void AddHealth()
    {
        if (IsGameOver) return;
        World.Find(ShooterNames.SoundManager)?.GetComponent<SoundManagerScene>()?.PlayHealthGain();
        Change(Math.Min(counter + 2, MaximumCounter));
    }

    /// <summary>Shots still on their way when the round has ended change nothing.</summary>
    private void Change(int value)
    {
        if (IsGameOver) return;
        counter = value;
        _heartsChanged = true;
        if (counter is >= 1 and <= MaximumCounter)
        {
            health = HeartsOf[counter];
            totalHealth = health.Length;
            if (counter == 1) _character?.SetPlayer();
            return;
        }
        totalHealth = 0;
        _score?.SetScoreOnReset();
        GameOver();
        // The bar runs out at zero or, from a spider's shot at half a heart, below: either way the round earned its coins.
        if (counter <= 0) PayCoins();
    }

    private void PayCoins()
    {
        var store = World.Settings;
        if (!store.HasKey(Constants.MY_COINS) || _score is null) return;
        CoinsPaid = _score.currentScore / CoinDivisor;
        Wallet.Earn(store, CoinsPaid);
        store.Save();
    }

    public void GameOver()
    {
        IsGameOver = true;
        PauseBtn?.SetActive(false);
        GameOverScreen?.SetActive(true);
        _score?.ShowHideScore(false);
        if (_game is not null) _game.Enabled = false;
        Enabled = false;
        if (_character is not null) _character.Enabled = false;
        if (SpriteStage.Of(World) is { } stage)
        {
            stage.DestroyAllWithTag(ShooterNames.EnemyTag);
            stage.DestroyAllWithTag(ShooterNames.EnemyShotTag);
        }
    }

    protected override void OnEnable() => _heartsChanged = true;

    protected override void OnDisable()
    {
        foreach (var heart in hearts) heart.GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var screen = new Vector2(World.Screen.Width, World.Screen.Height);
        if (!_heartsChanged && screen == _laidOutFor) return;
        _heartsChanged = false;
        _laidOutFor = screen;
        DrawHearts();
    }

    /// <summary>The hearts stand in a column at the right edge, the first ten pixels from the top, a heart's side apart.</summary>
    private void DrawHearts()
    {
        size = World.Screen.Width / 12;
        totalArea = new RectF(0.9f * World.Screen.Width, 0, World.Screen.Width, World.Screen.Height);
        float scale = _canvas?.ScaleFactor ?? 1f;
        healthSize = new RectF(0, TopMargin, size, size);
        for (int i = 0; i < hearts.Length; i++)
        {
            var heart = hearts[i];
            bool shown = i < totalHealth && i < health.Length;
            heart.GameObject.SetActive(shown);
            if (!shown) continue;
            heart.Sprite = health[i] == '2' ? full : half;
            heart.RectTransform.Place(Vector2.UnitY, new Vector2(totalArea.X + healthSize.X, -healthSize.Y) / scale, new Vector2(size) / scale, Vector2.UnitY);
            healthSize = healthSize with { Y = healthSize.Y + size };
        }
    }
}
