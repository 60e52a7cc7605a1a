using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Platform;
using PetHouse.Engine.Ui;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// Bugs killed in this round, shown as four digits: every tenth kill up to 160 brings one more bug onto
/// the field, every fiftieth drops a first-aid kit near the cub. At the end of a round the three best
/// scores are kept under "first", "second" and "third".
/// </summary>
public sealed class Score : Component
{
    public const string FirstKey = "first", SecondKey = "second", ThirdKey = "third";
    public const int HardnessEvery = 10, HardnessUpTo = 160, HealthPackEvery = 50;
    /// <summary>How far from the cub, either way on each axis, a kit may land.</summary>
    public const int HealthPackSpread = 200;

    /// <summary>The four digits of every score a round is likely to reach, made once, so that a kill makes no new text.</summary>
    private static readonly NumberLabels Digits = new(2000, score => score.ToString("D4", CultureInfo.InvariantCulture));

    public string healthpack = ShooterNames.HealthPack;
    /// <summary>The score on the playing field, and the one on the game-over panel updated with it.</summary>
    public GameObject? ScoreObject, ScoreObject2;
    /// <summary>Where the kits land; seeded like the bugs' draws, by the frame the scene opened on.</summary>
    public Random dice = new();

    public int first, second, third;
    public int currentScore;
    public string scorePoints = "0000";
    public bool showScore;
    public bool dataBaseCallDone;
    public bool isNewHighScore;

    private Text? _scoreText, _scoreText2;
    private GameHandler? _game;

    public bool IsNewHighScore
    {
        get => isNewHighScore;
        set => isNewHighScore = value;
    }

    protected override void Awake()
    {
        dice = new Random(World.Time.FrameCount + 1);
        World.Screen.SleepTimeout = Screen.NeverSleep;
        var store = World.Settings;
        first = store.GetInt(FirstKey);
        second = store.GetInt(SecondKey);
        third = store.GetInt(ThirdKey);
        showScore = false;
        _scoreText = ScoreObject?.GetComponentInChildren<Text>(includeInactive: true);
        _scoreText2 = ScoreObject2?.GetComponentInChildren<Text>(includeInactive: true);
        _game = GetComponent<GameHandler>();
    }

    public void reset()
    {
        currentScore = 0;
        scorePoints = "0000";
        showScore = true;
        dataBaseCallDone = false;
    }

    public void ShowHideScore(bool flag) => showScore = flag;

    protected override void Update()
    {
        if (!showScore)
        {
            ScoreObject?.SetActive(false);
            return;
        }
        ScoreObject?.SetActive(true);
        if (_scoreText is not null) _scoreText.Value = scorePoints;
        if (_scoreText2 is not null) _scoreText2.Value = scorePoints;
    }

    /// <summary>A bug was killed.</summary>
    public void UpDateScore()
    {
        currentScore++;
        if (currentScore <= HardnessUpTo && currentScore % HardnessEvery == 0) _game?.IncreaseHardness();
        if (currentScore % HealthPackEvery == 0) MakeHealthPack();
        scorePoints = Digits.Of(currentScore);
    }

    private void MakeHealthPack()
    {
        if (SpriteStage.Of(World) is not { } stage) return;
        var pack = stage.CreateSprite(healthpack);
        pack.WorldPosition = new Vector2(Spread(), Spread());
    }

    private int Spread() => -HealthPackSpread + Math.Min(2 * HealthPackSpread - 1, (int)(dice.NextDouble() * 2 * HealthPackSpread));

    /// <summary>Once a round: the score takes its place among the three best, and the lowest of the four drops out.</summary>
    public void SetScoreOnReset()
    {
        if (dataBaseCallDone) return;
        dataBaseCallDone = true;
        if (currentScore > first) isNewHighScore = true;
        int[] ranked = [currentScore, first, second, third];
        Array.Sort(ranked);
        first = ranked[3];
        second = ranked[2];
        third = ranked[1];
        var store = World.Settings;
        store.SetInt(FirstKey, first);
        store.SetInt(SecondKey, second);
        store.SetInt(ThirdKey, third);
        store.Save();
    }
}
