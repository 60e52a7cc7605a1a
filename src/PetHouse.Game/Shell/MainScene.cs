using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Shell;

/// <summary>
/// The title scene's controller: writes the first-run values, plays the title music under the sound
/// toggle, and offers play, the character choice, the privacy policy, the information popup, the
/// rating panel and the exit confirmation; the back key opens and closes the exit confirmation.
/// </summary>
public sealed class MainScene : Component
{
    public const string SoundKey = "Sound";
    public const int FirstCoins = 100;
    public const float PlayDelaySeconds = 0.25f;
    public const string InfoPopupTemplate = "PopupCanvasInfo";

    public static MainScene? _instance { get; private set; }

    public GameObject? rateMePanel;
    public GameObject? exitPanel;
    public Button? toggleSoundButton;
    public bool isTogglePressed;
    /// <summary>The toggle's face while sound is off.</summary>
    public Sprite? togglePressed;
    /// <summary>The toggle's face while sound is on.</summary>
    public Sprite? toggleNotPressed;

    /// <summary>Forgets the title of an earlier game in the same process.</summary>
    internal static void ResetStatics() => _instance = null;

    private AudioSource? Music => GetComponent<AudioSource>();
    private bool RatingOpen => rateMePanel is { ActiveSelf: true };
    private bool ExitOpen => exitPanel is { ActiveSelf: true };

    protected override void Awake()
    {
        _instance = this;
        World.GetSystem<AudioMixer>().Listener.Volume = 1f;
        World.Screen.Orientation = ScreenOrientation.Portrait;
        var store = World.Settings;
        if (!store.HasKey(Constants.MY_COINS)) store.SetInt(Constants.MY_COINS, FirstCoins);
        if (!store.HasKey(SoundKey)) store.SetInt(SoundKey, 1);
        if (store.GetInt(SoundKey) == 1)
        {
            Music?.Play();
            isTogglePressed = false;
        }
        else
        {
            isTogglePressed = true;
        }
        ApplyToggle();
    }

    protected override void Update()
    {
        if (!BackKey.WentDown(World) || RatingOpen || InfoPanel.isInfoPanelActive) return;
        if (!ExitOpen) showExitPanel();
        else exitPanel!.SetActive(false);
    }

    public void ToggleSoundButton()
    {
        isTogglePressed = !isTogglePressed;
        ApplyToggle();
    }

    private void ApplyToggle()
    {
        var image = toggleSoundButton?.GetComponent<Image>();
        if (image is not null) image.OverrideSprite = isTogglePressed ? togglePressed : toggleNotPressed;
        World.Settings.SetInt(SoundKey, isTogglePressed ? 0 : 1);
        if (isTogglePressed) Music?.Stop();
        else Music?.Play();
    }

    public void Play()
    {
        PlayInterstitial.Show(World);
        Invoke(DelaySceneLoad, PlayDelaySeconds);
    }

    public void DelaySceneLoad() => World.Scenes.LoadScene(Scenes.MAIN_ROOM);

    /// <summary>The skin screen, remembering this scene as the one to come back to.</summary>
    public void OnButtonChose_Model()
    {
        World.Settings.SetString(Scenes.PREVIOUS_LOADED_LEVEL, World.Scenes.ActiveSceneName);
        World.Settings.Save();
        World.Scenes.LoadScene(Scenes.TEXTURE_SCENE);
    }

    public void OnButton_PrivacyPolicy() => World.Application.OpenUrl(ShellSettings.Read(World.Settings).PrivacyPolicyUrl);

    public void showInfoPanel() => World.Instantiate(InfoPopupTemplate);

    public void showRatePanel()
    {
        if (!RatingOpen && !ExitOpen) rateMePanel?.SetActive(true);
    }

    public void showExitPanel()
    {
        if (!RatingOpen && !ExitOpen) exitPanel?.SetActive(true);
    }
}
