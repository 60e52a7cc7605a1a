using PetHouse.Engine.Core;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// The play screen's controls: the two answer buttons and the up and down arrows (also the arrow
/// keys, W and S, and 1 and 2 for the answers, for players at a desk). A pressed button darkens to
/// <see cref="colorPushed"/> and comes back to <see cref="originalColor"/>, its own white.
/// </summary>
public sealed class Buttons : Component
{
    public Color colorPushed = new(0.8f, 0.8f, 0.8f, 1f);
    public Color originalColor = Color.White;
    public bool isSoundMuted;
    /// <summary>The buttons this component handles, tinted while pressed.</summary>
    public List<Button> handled = new();

    protected override void Start()
    {
        isSoundMuted = QuizKeys.SoundMuted(World.Settings);
        foreach (var button in handled)
        {
            button.PressedColor = colorPushed;
            button.NormalColor = originalColor;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.W)) OnButton_UpArrow();
        if (Input.GetKeyDown(Key.Down) || Input.GetKeyDown(Key.S)) OnButton_DownArrow();
        if (Input.GetKeyDown(Key.Alpha1)) OnButton_Answer1();
        if (Input.GetKeyDown(Key.Alpha2)) OnButton_Answer2();
    }

    public void OnButton_UpArrow()
    {
        if (GameScene.playerDead) return;
        if (PlayerControl.grounded) PlayerControl.jump = true;
    }

    public void OnButton_DownArrow()
    {
        if (GameScene.playerDead) return;
        if (PlayerControl.grounded) PlayerControl.slide = true;
    }

    public void OnButton_Answer1() => Answer(1);
    public void OnButton_Answer2() => Answer(2);

    private void Answer(int button)
    {
        if (GameScene.playerDead) return;
        if (button == GameScene.currentAnswer)
        {
            GameScene.doChangeQuestion = true;
            QuizSound.Play(GameScene.correctSource, isSoundMuted);
        }
        else
        {
            GameScene.playerDead = true;
            QuizSound.Play(GameScene.wrongSource, isSoundMuted);
            GameScene.overTextValue = GameScene.IncorrectReason;
        }
    }
}
