using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>The panel that greets the player: continuing reveals the start panel in its place.</summary>
public sealed class FirstPanelController : Component
{
    public GameObject? startObject;

    public void ContinueButton()
    {
        startObject?.SetActive(true);
        GameObject.SetActive(false);
    }
}
