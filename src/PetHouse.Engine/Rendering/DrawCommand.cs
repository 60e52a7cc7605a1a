using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// One thing to draw, in game-area pixels with the origin at the bottom-left and y up. A sprite maps
/// the unit square (0,0)-(1,1) (its bottom-left to its top-right) through <see cref="Transform"/>;
/// text is laid out in the box the unit square maps to.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture? Texture;
    /// <summary>Texture region in pixels, origin top-left.</summary>
    public RectInt Source;
    public Matrix3x2 Transform;
    public Color Color;
    public string? Text;
    public float FontSize;
    public bool Bold;
    public TextAlignment Alignment;
    public bool Wrap;
    /// <summary>A rectangle (game-area pixels, origin bottom-left) outside which nothing of this command shows; empty for none.</summary>
    public RectF Clip;
    /// <summary>The object that asked for this command, for hit-testing tools; may be null.</summary>
    public object? Owner;
}

public enum DrawKind { Sprite, Text }
