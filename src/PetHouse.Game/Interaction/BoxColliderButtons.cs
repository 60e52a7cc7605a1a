using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>Two named figures ("Object3", "Thing1") that play their "Interact" animation when pressed and released on.</summary>
public sealed class BoxColliderButtons : Component
{
    public static readonly string[] Figures = ["Object3", "Thing1"];

    public static BoxColliderButtons? instance { get; private set; }

    internal static void ResetStatics() => instance = null;

    protected override void Start() => instance = this;

    protected override void OnMouseUpAsButton()
    {
        if (!Figures.Contains(Name)) return;
        GetComponentInChildren<Animator>()?.SetTrigger("Interact");
    }
}
