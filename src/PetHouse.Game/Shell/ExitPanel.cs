using PetHouse.Engine.Core;

namespace PetHouse.Game.Shell;

/// <summary>The exit confirmation. Leaving turns the sound back on, so the next launch starts with music.</summary>
public sealed class ExitPanel : Component
{
    public GameObject? okButton;
    public GameObject? cancelButton;

    public void ExitOk()
    {
        World.Settings.SetInt(MainScene.SoundKey, 1);
        World.Application.Quit();
    }

    public void Cancel() => GameObject.SetActive(false);
}
