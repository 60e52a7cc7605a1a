using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Runner.Art;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// A run at one difficulty: a click, Space or the up key jumps (again in the air for the double
/// jump), the track, crates, barrels and coins run past, the score and the coins picked up count
/// on the top bar. A crash or a fall ends the run: the score goes to "score" and, once the cub has
/// come to rest, the game-over screen follows. The pause button or the back key holds the run, as
/// does the window losing the focus.
/// Given an <see cref="autopilot"/>, it is the menu's demonstration instead: it plays itself, takes
/// no input, and starts a new course where a run would end.
/// </summary>
public sealed class RunnerGame : Component
{
    public RunnerDifficulty difficulty = RunnerDifficulty.Easy;
    /// <summary>The course's seed; 0 lays out a new course each run.</summary>
    public int seed;
    /// <summary>How long the cub lies still after the end before the game-over screen.</summary>
    public float endDelay = 0.9f;
    public float strideLength = 0.42f;
    public float flipSeconds = 0.3f;
    public RunnerAutopilot? autopilot;

    public SpriteRenderer? runner;
    public SpriteRenderer[] tiles = [];
    public SpriteRenderer[] crates = [];
    /// <summary>The upper crate of each crate, shown for stacks.</summary>
    public SpriteRenderer[] crateTops = [];
    public SpriteRenderer[] barrels = [];
    public SpriteRenderer[] coins = [];
    public EffectPool? jumpPuffs, doubleJumpSparks, landPuffs, coinSparkles, crashBursts, fallWhistles;
    public DigitDisplay? scoreDisplay, coinDisplay;
    public GameObject? hint, pausePanel;

    private float _flip;
    private bool _ended;
    private bool _paused;

    public RunnerRun Run { get; private set; } = null!;
    public bool Paused => _paused;

    /// <summary>The frame the scene opened on, which a player never hits twice and a replayed game hits again.</summary>
    private int _openedOnFrame;

    protected override void Awake()
    {
        _openedOnFrame = Time.FrameCount;
        pausePanel?.SetActive(false);
    }

    /// <summary>A course the player has not seen, the same again for a replayed game.</summary>
    private int FreshSeed() => _openedOnFrame * 7919 | 1;

    // The course is laid out on the first frame, so that whoever sets the scene up may still choose its seed.
    protected override void Start()
    {
        Run = new RunnerRun(difficulty, seed != 0 ? seed : FreshSeed());
        Show();
    }

    protected override void Update()
    {
        bool jumpPressed = JumpPressed();
        if (autopilot is null && Input.BackKeyDown && !_ended)
        {
            if (_paused) OnButton_Resume();
            else OnButton_Pause();
            return;
        }
        if (_paused) return;
        if (autopilot?.WantsToJump(Run) ?? jumpPressed) Run.Jump();
        Run.Advance(Time.DeltaTime);
        React(Run.TakeEvents());
        Show();
        if (!Run.Over) return;
        if (autopilot is not null)
        {
            if (!IsInvoking(StartOver)) Invoke(StartOver, endDelay);
        }
        else if (!IsInvoking(LoadGameOver))
        {
            Invoke(LoadGameOver, endDelay);
        }
    }

    /// <summary>The demonstration's next course.</summary>
    public void StartOver()
    {
        Run = new RunnerRun(difficulty, Run.Time > 0 ? (int)(Run.Distance * 1000) | 1 : 1);
        autopilot = new RunnerAutopilot();
        _ended = false;
    }

    /// <summary>A click off the buttons, or a jump key going down (holding the key is one jump).</summary>
    private bool JumpPressed() =>
        Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.W)
        || (Input.PointerWentDown && !World.EventSystem.IsPointerOverGameObject());

    /// <summary>A run the player looks away from (the window loses the focus) waits for them on the pause card.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && autopilot is null) OnButton_Pause();
    }

    public void OnButton_Pause()
    {
        if (_ended || _paused) return;
        _paused = true;
        Time.TimeScale = 0;
        pausePanel?.SetActive(true);
        MiniGame5_BackgroundMusic.instance?.Pause();
    }

    public void OnButton_Resume()
    {
        if (!_paused) return;
        _paused = false;
        Time.TimeScale = 1;
        pausePanel?.SetActive(false);
        MiniGame5_BackgroundMusic.instance?.Resume();
    }

    /// <summary>Leaves the run for the runner's menu; a run left this way counts for nothing.</summary>
    public void OnButton_Exit()
    {
        Time.TimeScale = 1;
        World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);
    }

    public void LoadGameOver() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE);

    protected override void OnDestroy()
    {
        if (_paused) Time.TimeScale = 1;
    }

    private void React(RunnerEvents events)
    {
        if (events == RunnerEvents.None) return;
        var feet = new Vector3(RunnerLayout.RunnerX, RunnerLayout.GroundTop + Run.Height, 0);
        if ((events & RunnerEvents.Jumped) != 0) jumpPuffs?.Show(feet);
        if ((events & RunnerEvents.DoubleJumped) != 0)
        {
            doubleJumpSparks?.Show(feet);
            _flip = flipSeconds;
        }
        if ((events & RunnerEvents.Landed) != 0) landPuffs?.Show(feet);
        if ((events & RunnerEvents.CoinPicked) != 0) coinSparkles?.Show(feet + new Vector3(0.25f, RunnerPhysics.Height * 0.7f, 0));
        if ((events & RunnerEvents.Crashed) != 0)
        {
            crashBursts?.Show(feet + new Vector3(RunnerPhysics.HalfWidth, RunnerPhysics.Height * 0.6f, 0));
            End();
        }
        if ((events & RunnerEvents.FellIn) != 0)
        {
            fallWhistles?.Show(feet);
            End();
        }
    }

    /// <summary>The run is over: its score is written at once, the screen follows when the cub has come to rest.</summary>
    private void End()
    {
        if (_ended) return;
        _ended = true;
        if (autopilot is not null) return;
        hint?.SetActive(false);
        World.Settings.SetInt(RunnerSettings.Score, Run.Score);
        World.Settings.Save();
    }

    private float WorldX(float course) => course - Run.Distance + RunnerLayout.RunnerX;

    private void Show()
    {
        ShowRunner();
        ShowTrack();
        ShowObstacles();
        ShowCoins();
        if (scoreDisplay is not null) scoreDisplay.Value = Run.Score;
        if (coinDisplay is not null) coinDisplay.Value = Run.Coins;
        if (hint is not null && hint.ActiveSelf && Run.Time > Course.GraceSeconds - 0.4f) hint.SetActive(false);
    }

    private void ShowRunner()
    {
        if (runner is null) return;
        runner.Transform.LocalPosition = new Vector3(RunnerLayout.RunnerX, RunnerLayout.GroundTop + Run.Height, 0);
        runner.Sprite = Run.Crashed ? RunnerArt.Crash
            : Run.FellIn ? RunnerArt.Fall
            : !Run.Grounded ? RunnerArt.Jump
            : RunnerArt.Run[(int)(Run.Distance / strideLength) % RunnerArt.Run.Count];
        // Into a gap the cub drops behind the track's edges.
        runner.SortingOrder = Run.FellIn ? RunnerSortingOrders.Fallen : RunnerSortingOrders.Runner;
        float turn = 0;
        if (_flip > 0 && !Run.Grounded && !Run.Crashed)
        {
            _flip = MathF.Max(0, _flip - Time.DeltaTime);
            turn = -360f * (1 - _flip / flipSeconds);
        }
        else
        {
            _flip = 0;
        }
        runner.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
    }

    private void ShowTrack()
    {
        float left = Run.Distance - RunnerLayout.ViewWidth / 2 - RunnerLayout.RunnerX - 1;
        float right = Run.Distance + RunnerLayout.ViewWidth / 2 - RunnerLayout.RunnerX + 1;
        int used = 0;
        float segmentStart = left - 1;
        bool startsAtGap = false;
        foreach (var piece in Run.Course.Pieces)
        {
            if (piece.Kind != CoursePieceKind.Gap) continue;
            if (piece.Start > right) break;
            LaySegment(segmentStart, piece.Start, startsAtGap, true, left, right, ref used);
            segmentStart = piece.End;
            startsAtGap = true;
        }
        LaySegment(segmentStart, float.PositiveInfinity, startsAtGap, false, left, right, ref used);
        for (int i = used; i < tiles.Length; i++) Hide(tiles[i]);
    }

    /// <summary>Tiles a stretch of ground a unit at a time from its start; the last tile is pulled back to end exactly at the stretch's end.</summary>
    private void LaySegment(float from, float to, bool capStart, bool capEnd, float left, float right, ref int used)
    {
        float first = MathF.Max(0, MathF.Floor(left - from));
        for (float k = first; from + k < to && from + k < right && used < tiles.Length; k++)
        {
            bool last = from + k + RunnerLayout.TileWidth >= to;
            float start = last ? to - RunnerLayout.TileWidth : from + k;
            var tile = tiles[used++];
            tile.Sprite = capStart && k == 0 ? RunnerArt.GroundEndLeft : capEnd && last ? RunnerArt.GroundEndRight : RunnerArt.Ground;
            tile.Transform.LocalPosition = new Vector3(WorldX(start + RunnerLayout.TileWidth / 2), RunnerLayout.GroundTop, 0);
            Reveal(tile);
        }
    }

    private void ShowObstacles()
    {
        float right = Run.Distance + RunnerLayout.ViewWidth;
        int crate = 0, barrel = 0;
        foreach (var piece in Run.Course.Pieces)
        {
            if (piece.IsCrate && crate < crates.Length && piece.Start < right)
            {
                var bottom = crates[crate];
                bottom.Transform.LocalPosition = new Vector3(WorldX(piece.Centre), RunnerLayout.GroundTop, 0);
                Reveal(bottom);
                if (crate < crateTops.Length)
                {
                    if (piece.Kind == CoursePieceKind.Stack) Reveal(crateTops[crate]);
                    else Hide(crateTops[crate]);
                }
                crate++;
            }
            else if (piece.Kind == CoursePieceKind.Roller && barrel < barrels.Length)
            {
                float centre = piece.CentreAt(Run.Distance, Run.Speed);
                if (centre > right) continue;
                var sprite = barrels[barrel++];
                float radius = piece.Height / 2;
                sprite.Transform.LocalPosition = new Vector3(WorldX(centre), RunnerLayout.GroundTop + radius, 0);
                float rolled = centre - piece.CentreAt(float.NegativeInfinity, Run.Speed);
                sprite.Transform.LocalEulerAngles = new Vector3(0, 0, -rolled / radius * 180f / MathF.PI);
                Reveal(sprite);
            }
        }
        for (int i = crate; i < crates.Length; i++)
        {
            Hide(crates[i]);
            if (i < crateTops.Length) Hide(crateTops[i]);
        }
        for (int i = barrel; i < barrels.Length; i++) Hide(barrels[i]);
    }

    private void ShowCoins()
    {
        float left = Run.Distance - RunnerLayout.ViewWidth, right = Run.Distance + RunnerLayout.ViewWidth;
        int used = 0;
        foreach (var coin in Run.Course.Coins)
        {
            if (coin.X > right || used == coins.Length) break;
            if (coin.Collected || coin.X < left) continue;
            var sprite = coins[used++];
            float spin = MathF.Abs(MathF.Cos(Run.Time * 4 + coin.X));
            sprite.Transform.LocalPosition = new Vector3(WorldX(coin.X), RunnerLayout.GroundTop + coin.Y, 0);
            sprite.Transform.LocalScale = new Vector3(0.25f + 0.75f * spin, 1, 1);
            Reveal(sprite);
        }
        for (int i = used; i < coins.Length; i++) Hide(coins[i]);
    }

    // Pooled pictures are hidden by their colour: switching a renderer off and on would cost the engine's bookkeeping every time.
    private static void Reveal(SpriteRenderer sprite) => sprite.Color = Color.White;

    private static void Hide(SpriteRenderer sprite) => sprite.Color = Color.Clear;

    public static bool IsShown(SpriteRenderer sprite) => sprite.IsActiveAndEnabled && sprite.Color.A > 0;
}
