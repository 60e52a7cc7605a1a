using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// The shooter's buttons and back key: start a round, pause and resume, leave for the hub, start the
/// scene again from its first panel, the counted interstitial, and the music switch. The back key
/// leaves from the start panel, pauses a round, resumes a paused one, and does nothing on game over.
/// </summary>
public sealed class ButtonHandler : Component
{
    public const float FadeOutDelay = 2f;

    public GameObject? StartPanel, PauseBtn, Background, PausePanel, GameOverPanel;
    public Button? musicButtonMainPanel, musicButtonPausePanel;
    public Sprite? spriteMusicOn, spriteMusicOff;

    public bool music = true;
    public bool adsTime;

    private ShooterRound? _round;
    private AudioSource? _music;

    protected override void Start()
    {
        _round = ShooterRound.Find(World);
        _music = World.Find(ShooterNames.Music)?.GetComponent<AudioSource>();
        _music?.Play();
    }

    protected override void Update()
    {
        if (!Input.BackKeyDown) return;
        if (IsShown(StartPanel)) OnExitButton();
        else if (IsShown(PauseBtn)) OnPauseClick();
        else if (IsShown(PausePanel)) OnPlayAgainClick();
    }

    /// <summary>A round in play waits on the pause panel while the game is in the background (another window, an ad card).</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && IsShown(PauseBtn)) OnPauseClick();
    }

    private static bool IsShown(GameObject? obj) => obj is not null && obj.ActiveInHierarchy;

    public void GameStart()
    {
        Time.TimeScale = 1;
        GameOverPanel?.SetActive(false);
        Replay();
        PausePanel?.SetActive(false);
        StartPanel?.SetActive(false);
        PauseBtn?.SetActive(true);
        Background?.SetActive(false);
        Round.Begin();
    }

    public void Replay() => Round.Clear();

    public void OnPauseClick()
    {
        Round.SetPlaying(false);
        PausePanel?.SetActive(true);
        PauseBtn?.SetActive(false);
        Time.TimeScale = 0;
        GameOverPanel?.SetActive(false);
    }

    /// <summary>Resumes the paused round.</summary>
    public void OnPlayAgainClick()
    {
        Time.TimeScale = 1;
        Round.SetPlaying(true);
        PausePanel?.SetActive(false);
        PauseBtn?.SetActive(true);
        GameOverPanel?.SetActive(false);
    }

    public void OnExitButton()
    {
        Time.TimeScale = 1;
        World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);
    }

    /// <summary>The scene again, from its first panel.</summary>
    public void MainMenuOnGameOver() => World.Scenes.LoadScene(Scenes.MINI_GAME_1);

    public void AdsTime()
    {
        Time.TimeScale = 1;
        Invoke(FadoutAds, FadeOutDelay);
        AdvertisementsManager.instance?.ShowMiniGame1Interstitial();
        adsTime = true;
    }

    public void FadoutAds() => AdvertisementsManager.instance?.FadeOut();

    public void NoAdsTime() => adsTime = false;

    public void OnMusicButton()
    {
        music = !music;
        var face = music ? spriteMusicOn : spriteMusicOff;
        SoundManagerScene.SetFace(musicButtonMainPanel, face);
        SoundManagerScene.SetFace(musicButtonPausePanel, face);
        if (_music is null) return;
        _music.Stop();
        if (music) _music.Play();
    }

    private ShooterRound Round => _round ??= ShooterRound.Find(World);
}
