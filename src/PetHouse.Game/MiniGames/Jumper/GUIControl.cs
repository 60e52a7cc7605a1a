using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// A plainer screen controller than <see cref="GUIManager"/>: a start panel that play hides and a
/// game-over panel, with the buttons named by their objects ("playBtn", "restartBtn").
/// </summary>
public sealed class GUIControl : Component
{
    public MiniGame4GameManager? Game;
    public GameObject? StartPanel, GameOverPanel;

    protected override void Start() => StartPanel?.SetActive(true);

    public void showGameOverScreen() => GameOverPanel?.SetActive(true);

    public void Action(string nameOfButton)
    {
        if (nameOfButton == "playBtn")
        {
            Game?.resumeGame();
            StartPanel?.SetActive(false);
        }
        if (nameOfButton != "restartBtn")
        {
            World.Log.Info("No Action defined for " + nameOfButton);
            return;
        }
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }
}
