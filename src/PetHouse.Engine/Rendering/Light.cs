using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A scene light. Where a scene has lights, what they reach is tinted by ambient light plus their
/// colour times twice their intensity (so an intensity of 0.5 shows colours as drawn, 0 leaves the ambient).
/// </summary>
public sealed class Light : Component
{
    public float Intensity { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public int CullingMask { get; set; } = -1;

    protected internal override void OnEnable() => World.Lights.Add(this);
    protected internal override void OnDisable() => World.Lights.Remove(this);
}
