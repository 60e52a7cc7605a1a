using System.Numerics;

namespace PetHouse.Game.Tests.Art;

/// <summary>An axis-aligned box in canvas pixels (y down) around ink, or around the area a clip lets through.</summary>
internal readonly record struct InkBox(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public static InkBox Around(IReadOnlyCollection<Vector2> points) =>
        new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

    public InkBox Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

    public InkBox Union(InkBox other) =>
        new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

    public InkBox Intersect(InkBox other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));
}
