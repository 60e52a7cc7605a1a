/*
 * Start copies the saved best score and mute flag into the view, and the buttons then either load
 * another scene or flip that flag. The flag is kept both here and in the settings, and ShowSound
 * brings the icon into line after each change.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>The quiz menu's buttons: play, how to play, the top ten, the sound switch and the way back to the hub (also the back key).</summary>
public sealed class MiniGame3_ButtonHandler : Component
{
    public Text? BestScore;
    public Image? soundButton;
    public Sprite? soundSpriteOn, soundSpriteOff;
    public GameObject? MenuPanel;
    public bool isSoundMuted;

    protected override void Start()
    {
        if (BestScore is not null) BestScore.Value = QuizNumbers.Text(World.Settings.GetInt(QuizKeys.BestScore));
        isSoundMuted = QuizKeys.SoundMuted(World.Settings);
        ShowSound();
    }

    protected override void Update()
    {
        if (Input.BackKeyDown) OnButtonExit();
    }

    public void OnButtonPlay() => World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE);
    public void OnButtonInfo() => World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE);
    public void OnButtonLeaderboard() => World.Scenes.LoadScene(MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE);

    public void OnButtonSound()
    {
        isSoundMuted = !isSoundMuted;
        // Stored as 1 or 0 and saved at once; components that copied the flag in their own Start
        // keep the old value until they start again.
        World.Settings.SetInt(QuizKeys.IsSoundMuted, isSoundMuted ? 1 : 0);
        World.Settings.Save();
        ShowSound();
    }

    public void OnButtonExit()
    {
        // Restores normal speed before leaving, so a changed time scale is not carried into the
        // hub.
        Time.TimeScale = 1f;
        World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);
    }

    private void ShowSound()
    {
        if (soundButton is not null) soundButton.OverrideSprite = isSoundMuted ? soundSpriteOff : soundSpriteOn;
    }
}
