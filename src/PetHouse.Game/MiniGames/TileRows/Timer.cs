using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>
/// The countdown: each period the player must reach the next step of 30 points before the time is
/// up; every step reached fills the bar again, with half a second less each time down to five seconds.
/// </summary>
public sealed class Timer : Component
{
    public const string ObjectName = "Timer";

    public float timerPerStep = 10;
    public float timeDecreasePerStep = 0.5f;
    /// <summary>The period shrinks only while it is longer than this.</summary>
    public float maxTimerDecrease = 5;
    /// <summary>The score at which the next period starts.</summary>
    public float Step = 30;
    public float originalStep;
    /// <summary>Seconds left in the period.</summary>
    public float timer;
    public float scorepoints;
    public ScoreGUI? score;
    public Slider? slider;
    public GameObject? gameOver;

    protected override void Start()
    {
        originalStep = Step;
        score = World.Find(ScoreGUI.ObjectName)?.GetComponent<ScoreGUI>();
        timer = timerPerStep;
    }

    protected override void Update()
    {
        if (timer > 0)
        {
            timer -= Time.DeltaTime;
            scorepoints = score?.score ?? 0;
            if (Step <= scorepoints)
            {
                Step += originalStep;
                if (timerPerStep > maxTimerDecrease) timerPerStep -= timeDecreasePerStep;
                timer = timerPerStep;
            }
            if (slider is not null) slider.Value = timer / timerPerStep;
            return;
        }
        poolScript.instance?.GameOverFunction();
        gameOver?.SetActive(true);
        if (slider is not null) World.Destroy(slider.GameObject);
        World.Destroy(GameObject);
    }
}
