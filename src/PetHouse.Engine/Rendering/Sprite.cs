using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A region of a texture with a pivot (0..1 within the region, (0.5, 0.5) the centre, y up as in
/// the world) and a pixels-per-unit scale that gives its size in world units.
/// </summary>
public sealed class Sprite
{
    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>Region in texture pixels, origin top-left.</summary>
    public RectInt Region { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    public Sprite(string name, Texture texture, RectInt region, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Region = region;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 100f, Vector2? pivot = null) =>
        new(texture.Name, texture, new RectInt(0, 0, texture.Width, texture.Height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit);

    public static Sprite FromDrawing(VectorDrawing drawing, float pixelsPerUnit = 100f, Vector2? pivot = null) =>
        FromTexture(Texture.FromDrawing(drawing), pixelsPerUnit, pivot);

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);
}
