using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>A label laid out in the object's rectangle; its size is in canvas units and scales with the canvas.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public bool Bold { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public bool Wrap { get; set; } = true;

    internal protected override void Submit(DrawList list, Matrix3x2 unitToScreen, float alpha)
    {
        var color = FinalColor(alpha);
        if (Value.Length == 0 || color.A <= 0) return;
        var canvas = GameObject.GetComponentInParent<Canvas>();
        // The canvas root scales by its factor outside the transforms' own scales, so both multiply.
        float scale = (canvas?.ScaleFactor ?? 1f) * Transform.LossyScale.Y;
        ref var command = ref list.Add();
        command.Kind = DrawKind.Text;
        command.Text = Value;
        command.FontSize = FontSize * scale;
        command.Bold = Bold;
        command.Alignment = Alignment;
        command.Wrap = Wrap;
        command.Transform = unitToScreen;
        command.Color = color;
        command.Owner = this;
    }
}
