using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>How to play the quiz runner; back (or the back key) returns to the menu.</summary>
public sealed class HowToScene : Component
{
    public AudioClip? btnClip;
    public static AudioSource? btnSource;

    public static void ResetStatics() => btnSource = null;

    protected override void Start()
    {
        QuizLandscape.Turn(World);
        btnSource = QuizSound.Source(GameObject, btnClip);
    }

    protected override void Update()
    {
        if (Input.BackKeyDown) OnButtonBack();
    }

    public void OnButtonBack() => World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
}
