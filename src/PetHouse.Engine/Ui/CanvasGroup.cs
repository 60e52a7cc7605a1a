using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>Fades a whole subtree of the interface and decides whether it takes the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
