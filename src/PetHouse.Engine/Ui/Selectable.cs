using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>An interface control that can be pressed: tints its target graphic when pressed or not interactable.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _pressed;

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic tinted by the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic { get; set; }
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Whether the control acts on the pointer now: interactable, and not inside a non-interactable group.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false }) return false;
        return true;
    }

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void LateUpdate()
    {
        if (TargetGraphic is null) return;
        TargetGraphic.StateTint = !IsInteractable() ? DisabledColor : _pressed ? PressedColor : NormalColor;
    }

    protected internal override void OnDisable()
    {
        _pressed = false;
        if (TargetGraphic is not null) TargetGraphic.StateTint = NormalColor;
    }

    public virtual void OnPointerDown(PointerEventData data) => _pressed = IsInteractable();
    public virtual void OnPointerUp(PointerEventData data) => _pressed = false;
}
