using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.QuizRunner;

namespace PetHouse.Game.Tests.MiniGames.QuizRunner;

/// <summary>
/// The whole game, headless, started in a quiz scene; the screen turns with the scene as the window
/// does (960 x 540 in landscape), so that the landscape layouts are tapped where they are drawn.
/// </summary>
public sealed class QuizGame
{
    public QuizGame(string scene, int? coins = 100, Action<World>? before = null, bool rethrow = true)
    {
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            if (coins is { } c) world.Settings.SetInt(Constants.MY_COINS, c);
            before?.Invoke(world);
        }, rethrow: rethrow);
        Host.LoadScene(scene);
        Turn();
        Frame();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public string Scene => World.Scenes.ActiveSceneName;
    public int Coins => World.Settings.GetInt(Constants.MY_COINS);
    public GameScene Game => World.FindObjectOfType<GameScene>() ?? throw new InvalidOperationException("not in the play scene");

    public QuizGame Frame()
    {
        Host.Frame();
        Turn();
        return this;
    }

    public QuizGame Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Host.FrameTime - 1e-4f);
        for (int i = 0; i < frames; i++) Frame();
        return this;
    }

    public QuizGame Tap(string nameOrPath)
    {
        Host.TapObject(nameOrPath);
        Turn();
        return this;
    }

    /// <summary>Loads a scene and runs its first frame, in which its objects start.</summary>
    public QuizGame Load(string scene)
    {
        World.Scenes.LoadScene(scene);
        return Frame().Frame();
    }

    /// <summary>Answers the question on the board, rightly or wrongly.</summary>
    public QuizGame Answer(bool right)
    {
        int button = right == (GameScene.currentAnswer == 1) ? 1 : 2;
        return Tap($"QuizCanvas/Button - Answer {button}");
    }

    private void Turn()
    {
        bool landscape = World.Screen.Orientation == ScreenOrientation.Landscape;
        var (w, h) = landscape ? (960, 540) : (540, 960);
        if (World.Screen.Width != w) World.Screen.SetSize(w, h);
    }
}
