namespace PetHouse.Engine.Rendering;

/// <summary>A renderer's surface: a tint, and optionally a texture that replaces the sprite's, scrolled by an offset in texture units.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    /// <summary>Scroll of the texture in fractions of its size (a treadmill belt moves this way).</summary>
    public System.Numerics.Vector2 MainTextureOffset { get; set; }
}
