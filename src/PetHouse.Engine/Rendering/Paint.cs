namespace PetHouse.Engine.Rendering;

/// <summary>How a path is filled or stroked: a flat colour or a gradient, optionally blurred (soft shadows and glows).</summary>
public readonly record struct Paint(Color Color, Gradient? Gradient = null, float Blur = 0f)
{
    public static implicit operator Paint(Color color) => new(color);
}
