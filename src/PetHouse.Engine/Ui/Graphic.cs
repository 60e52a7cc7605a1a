using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>Something an interface canvas draws in its object's rectangle; it catches the pointer unless told not to.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;
    /// <summary>Tint set by a button's state, on top of <see cref="Color"/>.</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform => (RectTransform)Transform;

    internal protected abstract void Submit(DrawList list, Matrix3x2 unitToScreen, float alpha);

    /// <summary>Whether this graphic takes the pointer at a screen point.</summary>
    internal virtual bool Hit(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    protected Color FinalColor(float alpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * alpha };
    }
}
