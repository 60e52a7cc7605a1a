/*
 * Turns a pointer position into a value and keeps the fill and handle in step with it. Presses and
 * drags go through SetFromScreen to NormalizedValue and on to Value, whose setter limits the
 * number, moves the visuals and raises the event.
 */
using System.Numerics;

namespace PetHouse.Engine.Ui;

/// <summary>A value between a minimum and a maximum, shown by a fill and a handle, set by pressing or dragging along it.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }
    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }
    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            // Rounding comes before clamping, so a fractional bound can still be the result: 4.6
            // with a maximum of 4.5 rounds to 5, then becomes 4.5.
            float clamped = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            if (clamped == _value) return;
            _value = clamped;
            // Runs before the event so listeners find the value and visuals already updated.
            UpdateVisuals();
            OnValueChanged.Invoke(clamped);
        }
    }

    public float NormalizedValue
    {
        // An empty range gives 0 rather than dividing by zero.
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>
    /// Needed because the setter skips unchanged values, so a slider left at its initial value
    /// would otherwise never be laid out.
    /// </summary>
    protected internal override void Start() => UpdateVisuals();

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (IsInteractable()) SetFromScreen(data.Position);
    }

    public void OnDrag(PointerEventData data)
    {
        if (IsInteractable()) SetFromScreen(data.Position);
    }

    private void SetFromScreen(Vector2 screen)
    {
        // A rectangle with no width or height cannot be inverted, and the value then stays as it
        // is.
        if (!Matrix3x2.Invert(((RectTransform)Transform).UnitToScreen(), out var inverse)) return;
        // In unit space X is the fraction along the slider, even when rotated; dragging past an
        // end holds that end. From 0 to 10, X 0.37 gives 3.7, or 4 with whole numbers.
        NormalizedValue = Math.Clamp(Vector2.Transform(screen, inverse).X, 0, 1);
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }
}
