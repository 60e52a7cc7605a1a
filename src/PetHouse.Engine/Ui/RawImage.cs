using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>A texture stretched over the rectangle, showing the part of it that <see cref="UvRect"/> selects.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    /// <summary>Fractions of the texture, from its top-left corner.</summary>
    public RectF UvRect { get; set; } = new(0, 0, 1, 1);

    internal protected override void Submit(DrawList list, Matrix3x2 unitToScreen, float alpha)
    {
        var color = FinalColor(alpha);
        if (color.A <= 0) return;
        var texture = Texture ?? UiTextures.White;
        ref var command = ref list.Add();
        command.Kind = DrawKind.Sprite;
        command.Texture = texture;
        command.Source = new RectInt((int)(UvRect.X * texture.Width), (int)(UvRect.Y * texture.Height),
            Math.Max(1, (int)(UvRect.Width * texture.Width)), Math.Max(1, (int)(UvRect.Height * texture.Height)));
        command.Transform = unitToScreen;
        command.Color = color;
        command.Owner = this;
    }
}
