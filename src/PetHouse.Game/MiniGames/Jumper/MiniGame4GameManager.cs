using System.Collections;
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's one game manager: it owns the pools of platforms, items and enemies, places new ones
/// above the cub as old ones drop out of sight, makes enemies likelier as the minutes pass, keeps the
/// height score, ends the game and pays its coins, and sends the back key to the right screen.
/// </summary>
public sealed class MiniGame4GameManager : Component
{
    public const string BestScoreKey = "bestScore";
    public const int CoinDivisor = 12;
    /// <summary>Seconds of game time between two raises of the enemy chance, and what each raise adds.</summary>
    public const float DifficultyStepSeconds = 25f, EnemyProbabilityStep = 0.005f;
    public const float EndScreenDelaySeconds = 1.3f;
    public const float LowestMusicPitch = 0.5f;

    public Player? player;
    /// <summary>Half the width of the band things are placed in, about the middle of the view.</summary>
    public float ScreenDistance;
    /// <summary>The death line under the view; whatever drops more than a unit below it is recycled.</summary>
    public GameObject? floor;
    public GameSettings Advanced = new();
    public GUIManager? myGUI;
    /// <summary>Template names of the pooled objects.</summary>
    public string defaultTile = "", defaultItem = "", defaultEnemy = "";
    public float springBootsTime;
    /// <summary>No enemy is placed below this height, so that nothing can catch the cub before it has had a screen to learn the game.</summary>
    public float enemyFreeHeight;
    /// <summary>What the cub shows during each item kind's flight: scene objects on the cub, handed to every pooled item.</summary>
    public List<GameObject?> flightObjects = new();
    public AudioSource? MusicManager;
    public SoundManager? SFXManager;
    public Text? IngameScoreValue, EndgameHighScoreValue, EndgameCurrentScoreValue;

    public bool isGamePaused = true;
    public bool isGameOver;
    public int score;
    public int initialSize = 40;
    public float currentPosition = 0.5f;
    public float totalWeight;
    /// <summary>When the enemies last grew more likely, on the double clock, as the game may stay open for days.</summary>
    public double lastTime;
    public Vector3 initCameraPosition;
    public readonly Queue<GameObject> tilePool = new(), enemyPool = new(), itemPool = new();
    public int totalItems, totalEnemies;

    /// <summary>Where the draws come from: seeded by the frame the scene opened on, so a replayed run builds the same world; a test may seed it anew.</summary>
    public Random random = new();

    /// <summary>Coins the last ended game paid (0 when the wallet was missing).</summary>
    public int coinsPaid;

    private int _shownScore = int.MinValue;

    public static int ScoreForHeight(float height) => (int)height + 2;

    public static int CoinsFor(int score) => score / CoinDivisor;

    protected override void Awake() => random = new Random(World.Time.FrameCount);

    /// <summary>At the first frame rather than at creation, so that whoever builds the scene may seed <see cref="random"/> first.</summary>
    protected override void Start()
    {
        World.Screen.SleepTimeout = PetHouse.Engine.Platform.Screen.NeverSleep;
        totalWeight = 0;
        for (int kind = 0; kind < Tile.KindCount; kind++) totalWeight += Advanced.WeightOf(kind);

        Fill(tilePool, defaultTile, "Tile");
        Fill(enemyPool, defaultEnemy, "Enemy");
        Fill(itemPool, defaultItem, "Item");
        totalItems = FirstOf(itemPool)?.GetComponent<Powerup>()?.mySprites.Count ?? 0;
        totalEnemies = FirstOf(enemyPool)?.GetComponent<MiniGame4Enemy>()?.mySprites.Count ?? 0;

        for (int i = 0; i < initialSize; i++)
        {
            generateTile();
            generateItem();
            generateEnemy();
        }
        isGamePaused = true;
        if (World.MainCamera is { } camera) initCameraPosition = camera.Transform.Position;
        if (MusicManager is not null) MusicManager.Pitch = 1f;
    }

    private static GameObject? FirstOf(Queue<GameObject> pool) => pool.Count > 0 ? pool.Peek() : null;

    private void Fill(Queue<GameObject> pool, string template, string name)
    {
        if (!World.Resources.HasTemplate(template)) return;
        for (int i = 0; i < initialSize; i++)
        {
            var copy = World.Instantiate(template);
            copy.Transform.Position = Vector3.Zero;
            copy.SetActive(false);
            copy.Name = name + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Wire(copy);
            pool.Enqueue(copy);
        }
    }

    /// <summary>Pooled copies are made from templates, which know nothing of the scene: they learn it here.</summary>
    private void Wire(GameObject copy)
    {
        if (copy.GetComponent<Tile>() is { } tile) { tile.Game = this; tile.SFXManager = SFXManager; }
        if (copy.GetComponent<Powerup>() is { } item) { item.Game = this; item.SFXManager = SFXManager; item.myObjects = flightObjects; }
        if (copy.GetComponent<MiniGame4Enemy>() is { } enemy) enemy.Game = this;
    }

    protected override void Update()
    {
        if (!isGameOver && player is not null)
        {
            score = ScoreForHeight(player.Transform.Position.Y);
            if (score != _shownScore && IngameScoreValue is not null)
            {
                IngameScoreValue.Value = MetreLabels.Of(score);
                _shownScore = score;
            }
        }
        if (isGameOver && MusicManager is not null && MusicManager.Pitch > LowestMusicPitch)
            MusicManager.Pitch -= 0.5f * Time.DeltaTime;
        if (!GUIManager.isSoundOn) myGUI?.turnOffSound();
        if (Input.BackKeyDown) OnBackKey();
    }

    private void OnBackKey()
    {
        var gui = myGUI;
        if (gui is null) return;
        if (IsShowing(gui.MainScreenPanel)) gui.OnButton_Exit();
        else if (IsShowing(gui.IngameScreenPanel)) gui.OnButton_InGamePause();
        else if (IsShowing(gui.EndScreenPanel)) gui.OnButton_Home();
        else if (IsShowing(gui.InstructionsPanel)) gui.hideInstructionsPanel();
        else if (IsShowing(gui.PauseScreenPanel)) gui.OnButton_InGameResume();
        else if (isGamePaused)
        {
            if (IsShowing(gui.HighScorePanel)) gui.hideHighScorePanel();
        }
        else gui.OnButton_InGamePause();
    }

    private static bool IsShowing(GameObject? panel) => panel is not null && panel.ActiveSelf;

    public void resumeGame()
    {
        player?.GameObject.SetActive(true);
        isGamePaused = false;
    }

    public void pauseGame() => isGamePaused = true;

    public void createTile()
    {
        generateTile();
        generateItem();
        generateEnemy();
        increaseDifficulty(DifficultyStepSeconds);
    }

    public void addInactiveTile(GameObject obj)
    {
        obj.SetActive(false);
        tilePool.Enqueue(obj);
        createTile();
    }

    public void addInactiveItem(GameObject obj)
    {
        obj.SetActive(false);
        itemPool.Enqueue(obj);
    }

    public void addInactiveEnemy(GameObject obj)
    {
        obj.SetActive(false);
        enemyPool.Enqueue(obj);
    }

    public GameObject? getInactiveTile() => tilePool.Count > 0 ? tilePool.Dequeue() : null;
    public GameObject? getInactiveItem() => itemPool.Count > 0 ? itemPool.Dequeue() : null;
    public GameObject? getInactiveEnemy() => enemyPool.Count > 0 ? enemyPool.Dequeue() : null;

    /// <summary>The kind of platform a whole-number draw gives: the first whose running sum of weights reaches it, or -1.</summary>
    public int getTileBasedOnRandomNumber(int draw)
    {
        float runningSum = 0;
        for (int kind = 0; kind < Tile.KindCount; kind++)
        {
            runningSum += Advanced.WeightOf(kind);
            if (runningSum >= draw) return kind;
        }
        return -1;
    }

    public void generateTile()
    {
        var tile = getInactiveTile();
        if (tile is null) return;
        int kind = getTileBasedOnRandomNumber((int)Range(0, totalWeight));
        if (kind < 0)
        {
            // Only negative weights get here; the platform goes back rather than out of the game.
            tilePool.Enqueue(tile);
            return;
        }
        tile.Transform.Position = new Vector3(Range(-ScreenDistance, ScreenDistance), currentPosition, 0);
        var (minimum, maximum) = Advanced.HeightsAfter(kind);
        currentPosition += Range(minimum, maximum);
        tile.Tag = Tags.Of(kind);
        tile.SetActive(true);
    }

    public void generateItem()
    {
        float x = Range(-ScreenDistance, ScreenDistance);
        if (random.NextSingle() >= Advanced.itemAppearProbability || totalItems <= 0) return;
        var item = getInactiveItem();
        if (item is null) return;
        item.Tag = Tags.Of(random.Next(0, totalItems));
        item.Transform.Position = new Vector3(x, currentPosition, 0);
        item.SetActive(true);
    }

    public void generateEnemy()
    {
        float p = random.NextSingle();
        float x = Range(-ScreenDistance, ScreenDistance);
        if (p >= Advanced.enemyProbability || totalEnemies <= 0 || currentPosition < enemyFreeHeight) return;
        var enemy = getInactiveEnemy();
        if (enemy is null) return;
        enemy.Tag = Tags.Of(random.Next(0, totalEnemies));
        enemy.Transform.Position = new Vector3(x, currentPosition, 0);
        var own = Transform.LocalScale;
        enemy.Transform.LocalScale = new Vector3(-own.X, own.Y, 0);
        enemy.SetActive(true);
    }

    public void increaseDifficulty(float seconds)
    {
        if (Time.GameTimeAsDouble - lastTime > seconds)
        {
            lastTime = Time.GameTimeAsDouble;
            Advanced.enemyProbability += EnemyProbabilityStep;
        }
    }

    private float Range(float minimum, float maximum) => minimum + random.NextSingle() * (maximum - minimum);

    public void endGame()
    {
        if (isGameOver) return;
        if (World.MainCamera?.GetComponent<PlayerCamera>() is { } follow) follow.Enabled = false;
        isGameOver = true;

        var store = World.Settings;
        if (!store.HasKey(BestScoreKey) || store.GetInt(BestScoreKey) < score) store.SetInt(BestScoreKey, score);
        coinsPaid = 0;
        if (store.HasKey(Constants.MY_COINS))
        {
            World.Log.Warning("Mini Game 4 Adding Coins");
            coinsPaid = CoinsFor(score);
            Wallet.Earn(store, coinsPaid);
            store.Save();
        }
        StartCoroutine(ShowEndScreen);
    }

    private IEnumerator ShowEndScreen()
    {
        yield return new WaitForSeconds(EndScreenDelaySeconds);
        if (World.MainCamera is { } camera) camera.Transform.Position = initCameraPosition;
        myGUI?.showGameOverPanel();
        var store = World.Settings;
        int best = store.HasKey(BestScoreKey) && store.GetInt(BestScoreKey) >= score ? store.GetInt(BestScoreKey) : score;
        if (EndgameHighScoreValue is not null) EndgameHighScoreValue.Value = MetreLabels.Of(best);
        if (EndgameCurrentScoreValue is not null) EndgameCurrentScoreValue.Value = MetreLabels.Of(score);
        myGUI?.ShowCoinsEarned(coinsPaid);
    }
}
