using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>The quiz's top-ten table, rank 1 first; back (or the back key) returns to the menu.</summary>
public sealed class MiniGame3_Leaderboard : Component
{
    public List<Text> score = new();
    public List<Text> userName = new();

    protected override void Awake() => QuizKeys.TopTen(World.Settings).ShowIn(score, userName);

    protected override void Update()
    {
        if (Input.BackKeyDown) OnButtonBack();
    }

    public void OnButtonBack() => World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
}
