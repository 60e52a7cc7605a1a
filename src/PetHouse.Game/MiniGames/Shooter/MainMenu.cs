using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// A second set of handlers for the shooter's actions, for menus that keep their panels as they are:
/// pausing here also holds the music, and the sound switch pauses every sound at once.
/// </summary>
public sealed class MainMenu : Component
{
    public const string PauseButtonChild = "PauseBtn";

    public GameObject? StartPanel, CreditsPanel, HighScorePanel, PauseBtn, SoundOn, SoundOff;
    public string btn = "";

    private ShooterRound? _round;
    private bool _silencedEverything;

    private ShooterRound Round => _round ??= ShooterRound.Find(World);
    private AudioSource? Music => World.Find(ShooterNames.Music)?.GetComponent<AudioSource>();

    public void GameStart()
    {
        Time.TimeScale = 1;
        Replay();
        PauseBtn?.Transform.Find(PauseButtonChild)?.GameObject.SetActive(true);
        Round.Begin();
    }

    public void Replay() => Round.Clear();

    public void OnPauseClick()
    {
        Time.TimeScale = 0;
        Music?.Stop();
        Round.SetPlaying(false);
    }

    public void OnPlayAgainClick()
    {
        Time.TimeScale = 1;
        Music?.Play();
        Round.SetPlaying(true);
    }

    public void MainMenuOnGameOver()
    {
        HighScorePanel?.SetActive(false);
        StartPanel?.SetActive(true);
        Round.StopScoring();
        Replay();
    }

    public void OnHighScoreClick(bool flag)
    {
        Round.StopScoring();
        Replay();
    }

    /// <summary>True pauses every sound and turns the master volume down; false lets them play again at full volume.</summary>
    public void SetSound(bool flag)
    {
        var listener = World.GetSystem<AudioMixer>().Listener;
        listener.Pause = flag;
        listener.Volume = flag ? 0 : 100;
        _silencedEverything = flag;
    }

    /// <summary>The listener belongs to the whole game: leaving the scene gives the house its sound back.</summary>
    protected override void OnDestroy()
    {
        if (_silencedEverything) SetSound(false);
    }

    /// <summary>Shows the best scores' panel over the start panel.</summary>
    public void HighScore() => HighScorePanel?.SetActive(true);
}
