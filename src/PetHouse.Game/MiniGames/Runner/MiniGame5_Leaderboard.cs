using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>The runner's top ten, best first; the back button or key returns to the menu.</summary>
public sealed class MiniGame5_Leaderboard : Component
{
    public Text[] score = [];
    public Text[] userName = [];

    protected override void Awake() => MiniGame5_GameOver.Table(World).ShowIn(score, userName);

    protected override void Update()
    {
        if (Input.BackKeyDown) OnButtonBack();
    }

    public void OnButtonBack() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);
}
