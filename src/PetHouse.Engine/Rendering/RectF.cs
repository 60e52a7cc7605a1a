/*
 * Rectangle arithmetic on a corner and a size, where a width or height of zero or less means
 * empty; Union and BoundsOf build their results through FromMinMax.
 */
using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>A rectangle from its lower-left corner (x, y) and its size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// An empty side is left out, so its corner cannot stretch the result.
    /// </summary>
    public RectF Union(RectF other) =>
        IsEmpty ? other : other.IsEmpty ? this :
        FromMinMax(Vector2.Min(new(X, Y), new(other.X, other.Y)), Vector2.Max(new(XMax, YMax), new(other.XMax, other.YMax)));

    /// <summary>The bounding rectangle of the unit square mapped through a transform.</summary>
    public static RectF BoundsOf(Matrix3x2 transform)
    {
        // Rotation can make any corner the extreme, so all four are mapped: a quarter turn sends
        // (1, 0) to (0, 1) and (0, 1) to (-1, 0), giving x from -1 to 0.
        var a = Vector2.Transform(Vector2.Zero, transform);
        var b = Vector2.Transform(Vector2.UnitX, transform);
        var c = Vector2.Transform(Vector2.UnitY, transform);
        var d = Vector2.Transform(Vector2.One, transform);
        return FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
