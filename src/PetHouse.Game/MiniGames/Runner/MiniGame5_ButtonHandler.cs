/*
 * Runs the menu from its button methods: the difficulty, leaderboard and exit buttons load a
 * scene, and the back key does the same as exit. The two switches keep their state in a field and
 * in the settings, where 1 means muted; Awake reads it back and picks the matching pictures. No
 * audio is touched here: MiniGame5_BackgroundMusic reads the music setting when a scene loads.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>The runner's main menu: the four difficulties, the table, the sound and music switches, and the way back to the mini games.</summary>
public sealed class MiniGame5_ButtonHandler : Component
{
    public GameObject? Button_Sound;
    public GameObject? Button_Music;
    public Sprite? spriteSound_On, spriteSound_Off, spriteMusic_On, spriteMusic_Off;
    public bool isSoundMuted;
    public bool isMusicMuted;

    protected override void Awake()
    {
        // Only a stored 1 counts as muted; any other number leaves the sound on.
        isSoundMuted = World.Settings.GetInt(RunnerSettings.MutedSound) == 1;
        isMusicMuted = World.Settings.GetInt(RunnerSettings.MutedMusic) == 1;
        Show(Button_Sound, isSoundMuted ? spriteSound_Off : spriteSound_On);
        Show(Button_Music, isMusicMuted ? spriteMusic_Off : spriteMusic_On);
    }

    protected override void Update()
    {
        if (Input.BackKeyDown) OnButton_Exit();
    }

    public void OnButton_Easy() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE);

    public void OnButton_Normal() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE);

    public void OnButton_Hard() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE);

    public void OnButton_Expert() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE);

    public void OnButton_Leaderboard() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE);

    public void OnButton_Sound()
    {
        isSoundMuted = !isSoundMuted;
        Show(Button_Sound, isSoundMuted ? spriteSound_Off : spriteSound_On);
        World.Settings.SetInt(RunnerSettings.MutedSound, isSoundMuted ? 1 : 0);
        World.Settings.Save();
    }

    public void OnButton_Music()
    {
        // The field is flipped first, because both the picture and the stored value are taken from
        // it.
        isMusicMuted = !isMusicMuted;
        Show(Button_Music, isMusicMuted ? spriteMusic_Off : spriteMusic_On);
        World.Settings.SetInt(RunnerSettings.MutedMusic, isMusicMuted ? 1 : 0);
        // Saved at once, so the choice does not depend on a later save elsewhere.
        World.Settings.Save();
    }

    public void OnButton_Exit() => World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);

    private static void Show(GameObject? button, Sprite? sprite)
    {
        // A button that is not set, or has no Image, is passed over, so the switch still changes
        // the setting without a picture.
        if (button?.GetComponent<Image>() is { } image) image.OverrideSprite = sprite;
    }
}
