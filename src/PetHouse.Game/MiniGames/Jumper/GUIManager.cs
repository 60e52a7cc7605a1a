using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's screens, one at a time: main, instructions, high score, in-game, pause and the end
/// screen, with their buttons; and the jumper's own sound switch, which pauses every sound of the
/// app while it is off and is always switched back on when the player leaves for the hub.
/// </summary>
public sealed class GUIManager : Component
{
    public const string SoundKey = "SoundOn";

    public static bool isSoundOn = true;
    /// <summary>The next load of the scene goes straight into play.</summary>
    public static bool isRestart;
    public static bool isIngame;

    public MiniGame4GameManager? Game;
    public GameObject? MainScreenPanel, InstructionsPanel, IngameScreenPanel, PauseScreenPanel, EndScreenPanel, HighScorePanel;
    public Text? highScoreValue;
    public Toggle? toggleSoundBtn;
    /// <summary>The main screen's line with the best height so far, empty before the first game has ended.</summary>
    public Text? mainBestValue;
    /// <summary>The end screen's line about the coins the game paid.</summary>
    public Text? coinsEarnedValue;
    public GameObject? entCounter;
    public EntryCounterScript? eScript;

    /// <summary>Set by the buttons that load this scene again, which is meant to open frozen and keep the sound as it is.</summary>
    private bool _reloading;

    public static void ResetStatics()
    {
        isSoundOn = true;
        isRestart = false;
        isIngame = false;
    }

    protected override void Start()
    {
        entCounter = World.Find(EntryCounterScript.ObjectName);
        eScript = EntryCounterScript.instanceRef ?? entCounter?.GetComponent<EntryCounterScript>();
        var store = World.Settings;
        if ((eScript?.myAwesomeCounter ?? 0) == 0 || !store.HasKey(SoundKey) || store.GetInt(SoundKey) == 1)
        {
            toggleSoundBtn?.SetIsOnWithoutNotify(true);
            turnOnSound();
        }
        else if (store.GetInt(SoundKey) == 0)
        {
            toggleSoundBtn?.SetIsOnWithoutNotify(false);
            turnOffSound();
        }
        if (mainBestValue is not null && store.HasKey(MiniGame4GameManager.BestScoreKey))
            mainBestValue.Value = "Best: " + MetreLabels.Of(store.GetInt(MiniGame4GameManager.BestScoreKey));
        if (isRestart)
        {
            OnButton_Play();
            isRestart = false;
        }
    }

    /// <summary>Whatever takes the player away from the jumper, the next scene starts with time running and sound on.</summary>
    protected override void OnDestroy()
    {
        if (_reloading) return;
        Time.TimeScale = 1;
        Listener.Pause = false;
    }

    /// <summary>A player who switches to another window mid-climb comes back to the pause screen, not to a fall.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && IngameScreenPanel is { ActiveSelf: true } && Game is { isGameOver: false }) OnButton_InGamePause();
    }

    public void showMainPanel()
    {
        Time.TimeScale = 0;
        IngameScreenPanel?.SetActive(false);
        PauseScreenPanel?.SetActive(false);
        EndScreenPanel?.SetActive(false);
        MainScreenPanel?.SetActive(true);
    }

    public void hideMainPanel() => MainScreenPanel?.SetActive(false);

    public void showIngamePanel()
    {
        Time.TimeScale = 1;
        isIngame = true;
        if (Game is not null) Game.isGamePaused = false;
        PauseScreenPanel?.SetActive(false);
        MainScreenPanel?.SetActive(false);
        IngameScreenPanel?.SetActive(true);
    }

    public void hideIngamePanel()
    {
        isIngame = false;
        IngameScreenPanel?.SetActive(false);
    }

    public void showPausePanel()
    {
        Time.TimeScale = 0;
        if (Game is not null) Game.isGamePaused = true;
        PauseScreenPanel?.SetActive(true);
        hideIngamePanel();
    }

    public void showGameOverPanel()
    {
        Time.TimeScale = 0;
        hideIngamePanel();
        EndScreenPanel?.SetActive(true);
    }

    public void showInstructionsPanel()
    {
        hideMainPanel();
        InstructionsPanel?.SetActive(true);
    }

    public void hideInstructionsPanel()
    {
        InstructionsPanel?.SetActive(false);
        showMainPanel();
    }

    public void showHighScorePanel()
    {
        int best = World.Settings.GetInt(MiniGame4GameManager.BestScoreKey);
        hideMainPanel();
        HighScorePanel?.SetActive(true);
        if (highScoreValue is not null) highScoreValue.Value = best.ToString(CultureInfo.InvariantCulture);
    }

    public void hideHighScorePanel()
    {
        HighScorePanel?.SetActive(false);
        showMainPanel();
    }

    public void turnOnSound()
    {
        isSoundOn = true;
        Listener.Pause = false;
        World.Settings.SetInt(SoundKey, 1);
    }

    public void turnOffSound()
    {
        isSoundOn = false;
        Listener.Pause = true;
        // Called every frame while the sound is off: the store is written only when it changes.
        if (World.Settings.GetInt(SoundKey, -1) != 0) World.Settings.SetInt(SoundKey, 0);
    }

    private AudioListener Listener => World.GetSystem<AudioMixer>().Listener;

    /// <summary>Writes what the game paid into the end screen's coins line.</summary>
    public void ShowCoinsEarned(int coins)
    {
        if (coinsEarnedValue is not null) coinsEarnedValue.Value = "+" + coins.ToString(CultureInfo.InvariantCulture) + (coins == 1 ? " coin" : " coins");
    }

    public void OnButton_Play()
    {
        Game?.resumeGame();
        showIngamePanel();
    }

    public void OnButton_HighScore() => showHighScorePanel();

    public void OnButton_Instructions() => showInstructionsPanel();

    public void OnButton_Sound()
    {
        if (isSoundOn) turnOffSound();
        else turnOnSound();
        toggleSoundBtn?.SetIsOnWithoutNotify(isSoundOn);
    }

    public void OnButton_Exit()
    {
        turnOnSound();
        Time.TimeScale = 1;
        World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);
    }

    public void OnButton_InGamePause()
    {
        Time.TimeScale = 0;
        if (Game is not null) Game.isGamePaused = true;
        showPausePanel();
    }

    public void OnButton_InGameResume()
    {
        Time.TimeScale = 1;
        if (Game is not null) Game.isGamePaused = false;
        showIngamePanel();
    }

    public void OnButton_InGameExit()
    {
        isRestart = false;
        Time.TimeScale = 1;
        _reloading = true;
        World.Scenes.LoadScene(Scenes.MINI_GAME_4);
    }

    public void OnButton_Restart()
    {
        isRestart = true;
        eScript?.incrementCounter();
        if (eScript is not null) World.DontDestroyOnLoad(eScript.GameObject);
        AdvertisementsManager.instance?.ShowMiniGame4Interstitial();
        _reloading = true;
        World.Scenes.LoadScene(Scenes.MINI_GAME_4);
    }

    public void OnButton_Home()
    {
        isRestart = false;
        eScript?.incrementCounter();
        _reloading = true;
        World.Scenes.LoadScene(Scenes.MINI_GAME_4);
    }
}
