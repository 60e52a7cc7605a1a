using System.Collections;
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tweens;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// The quiz runner's play: puts the questions, counts the 10 seconds of each, keeps the score and
/// ends the game on a wrong answer ("Incorrect!"), a timer run out ("Time Up!") or a crash into an
/// obstacle ("Game Over!"); 0.7 seconds later the game-over scene opens and reads the static state.
/// </summary>
public sealed class GameScene : Component
{
    public const float EndDelay = 0.7f;
    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds EndWait = new(EndDelay);

    /// <summary>Made once: every right answer stops the timer and starts it again, and a method group would make two delegates each time.</summary>
    private readonly Func<IEnumerator> _timer;

    public GameScene() => _timer = Timer;

    public Text? scoreNumber, timeNumber, num1, num2, symbol, ans1, ans2;
    public AudioClip? btnClip, jumpClip, slideClip, deadClip, correctClip, wrongClip;
    public bool gameOver;
    public int currentTimerNumber;
    public int totalTime = 10;
    public bool isSoundMuted;
    public GameObject? obsUp, obsDown;
    /// <summary>
    /// Draws the questions and the first obstacle, seeded from the frame the scene opened on so that a
    /// replayed game puts the same questions; a test may seed it again.
    /// </summary>
    public Random random = new(0);

    public static int currentAnswer;
    public static int currentScoreNum;
    public static bool doChangeQuestion;
    public static bool playerDead;
    /// <summary>Which obstacle runs now: 1 the low one ("obs-down"), 2 the high one ("obs-up").</summary>
    public static int currentObstalce2Move;
    public static bool canMoveObs;
    public static string overTextValue = GameOverReason;
    public static Obstacle? obsUpScript, obsDownScript;
    public static BoxCollider2D? obsUpCollider;
    public static AudioSource? btnSource, jumpSource, slideSource, deadSource, correctSource, wrongSource;

    /// <summary>From this many seconds left the timer turns red.</summary>
    public const int HurryFrom = 3;
    public static readonly Color TimerColour = Color.White, HurryColour = Color.FromRgb(0xFF6B6B);
    private static readonly Vector3 ScorePulse = new(0.35f, 0.35f, 0);

    public const string GameOverReason = "Game Over!", IncorrectReason = "Incorrect!", TimeUpReason = "Time Up!";

    /// <summary>The question on the board now.</summary>
    public QuizQuestion Question { get; private set; }

    public static void ResetStatics()
    {
        currentAnswer = currentScoreNum = currentObstalce2Move = 0;
        doChangeQuestion = playerDead = canMoveObs = false;
        overTextValue = GameOverReason;
        obsUpScript = obsDownScript = null;
        obsUpCollider = null;
        btnSource = jumpSource = slideSource = deadSource = correctSource = wrongSource = null;
    }

    protected override void Awake()
    {
        random = new Random(World.Time.FrameCount);
        obsUp = World.Find("obs-up");
        obsDown = World.Find("obs-down");
        obsUpScript = obsUp?.GetComponent<Obstacle>();
        obsDownScript = obsDown?.GetComponent<Obstacle>();
        obsUpCollider = obsUp?.GetComponent<BoxCollider2D>();
        currentObstalce2Move = random.Next(1, 3);
        canMoveObs = true;
        PlayerControl.speed = Obstacle.RunSpeed;
        isSoundMuted = QuizKeys.SoundMuted(World.Settings);
    }

    protected override void Start()
    {
        QuizLandscape.Turn(World);
        doChangeQuestion = playerDead = gameOver = false;
        currentScoreNum = 0;
        currentTimerNumber = totalTime;
        Show(scoreNumber, currentScoreNum);
        ShowTimer();
        StartCoroutine(Timer);
        setQuestionAnswers();

        btnSource = QuizSound.Source(GameObject, btnClip);
        jumpSource = QuizSound.Source(GameObject, jumpClip);
        slideSource = QuizSound.Source(GameObject, slideClip);
        deadSource = QuizSound.Source(GameObject, deadClip);
        correctSource = QuizSound.Source(GameObject, correctClip);
        wrongSource = QuizSound.Source(GameObject, wrongClip);
    }

    protected override void Update()
    {
        if (doChangeQuestion)
        {
            doChangeQuestion = false;
            currentScoreNum++;
            Show(scoreNumber, currentScoreNum);
            scoreNumber?.GameObject.TweenShakeScale(ScorePulse, 0.3f);
            StopCoroutine(_timer);
            setQuestionAnswers();
            currentTimerNumber = totalTime;
            ShowTimer();
            StartCoroutine(_timer);
        }
        if (playerDead && !gameOver)
        {
            gameOver = true;
            StartCoroutine(EndGame);
        }
    }

    public void OnButtonHome()
    {
        Time.TimeScale = 1f;
        World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
    }

    /// <summary>Puts a new question on the board and its two answers on the buttons.</summary>
    public void setQuestionAnswers()
    {
        Question = QuizQuestion.Draw(random);
        SetText(num1, QuizNumbers.Text(Question.First));
        SetText(symbol, Question.Symbol);
        SetText(num2, QuizNumbers.Text(Question.Second));
        SetText(ans1, QuizNumbers.Text(Question.Answer1));
        SetText(ans2, QuizNumbers.Text(Question.Answer2));
        currentAnswer = Question.RightButton;
    }

    private IEnumerator Timer()
    {
        while (!playerDead)
        {
            yield return OneSecond;
            if (currentTimerNumber <= 0)
            {
                playerDead = true;
                currentTimerNumber = totalTime;
                overTextValue = TimeUpReason;
            }
            else
            {
                currentTimerNumber--;
            }
            ShowTimer();
        }
    }

    private void ShowTimer()
    {
        Show(timeNumber, currentTimerNumber);
        if (timeNumber is not null) timeNumber.Color = currentTimerNumber <= HurryFrom ? HurryColour : TimerColour;
    }

    private IEnumerator EndGame()
    {
        yield return EndWait;
        World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
    }

    private static void Show(Text? text, int number) => SetText(text, QuizNumbers.Text(number));

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
