using System.Collections;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>The short wait before a game: 0.7 seconds, then the play scene.</summary>
public sealed class LoadingScene : Component
{
    public const float WaitSeconds = 0.7f;

    protected override void Start()
    {
        QuizLandscape.Turn(World, keepAwake: false);
        StartCoroutine(LoadGame);
    }

    private IEnumerator LoadGame()
    {
        yield return new WaitForSeconds(WaitSeconds);
        World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
    }
}
