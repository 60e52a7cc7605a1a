/*
 * Keeps the sound switch as 1 or 0 in the settings and mirrors it on the button's image; the
 * setting is the only state, read afresh through IsOn.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The game's sound switch: on by default, kept in the settings, shown by the button's face.</summary>
public sealed class SoundControl : Component
{
    public const string ButtonName = "Button - Sound";

    public Sprite? spriteSoundOn;
    public Sprite? spriteSoundOff;
    public GameObject? soundButton;

    protected override void Awake()
    {
        soundButton = World.Find(ButtonName);
        // Written before ShowState because IsOn counts only 1 as on; an existing choice, even 0,
        // is left alone.
        if (!World.Settings.HasKey(TileRowsKeys.SOUND)) World.Settings.SetInt(TileRowsKeys.SOUND, 1);
        ShowState();
    }

    public void OnButton_Sound()
    {
        World.Settings.SetInt(TileRowsKeys.SOUND, IsOn ? 0 : 1);
        ShowState();
    }

    private bool IsOn => World.Settings.GetInt(TileRowsKeys.SOUND) == 1;

    private void ShowState()
    {
        // Sets the override sprite, leaving the image's own Sprite property untouched.
        if (soundButton?.GetComponent<Image>() is { } face) face.OverrideSprite = IsOn ? spriteSoundOn : spriteSoundOff;
    }
}
