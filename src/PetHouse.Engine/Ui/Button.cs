namespace PetHouse.Engine.Ui;

/// <summary>A press-and-release over the button raises <see cref="OnClick"/>, unless it is not interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }
}
