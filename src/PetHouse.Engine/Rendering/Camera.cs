using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z. It shows <see cref="OrthographicSize"/> world units above
/// and below its centre; screen points are game-area pixels with the origin at the bottom-left.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = Color.FromRgb(0x1E1E28);
    /// <summary>Cameras draw in increasing depth; the main camera is the enabled one tagged "MainCamera".</summary>
    public float Depth { get; set; }
    public int CullingMask { get; set; } = -1;

    private float ScreenWidth => World.Screen.Width;
    private float ScreenHeight => World.Screen.Height;
    public float Aspect => ScreenWidth / ScreenHeight;
    public float HalfWidth => OrthographicSize * Aspect;
    public float PixelsPerUnit => ScreenHeight / (2f * OrthographicSize);

    protected internal override void OnEnable() => World.Cameras.Add(this);
    protected internal override void OnDisable() => World.Cameras.Remove(this);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        return new Vector3(local.X * PixelsPerUnit + ScreenWidth / 2f, local.Y * PixelsPerUnit + ScreenHeight / 2f, local.Z);
    }

    /// <summary>The world point under a screen point, <paramref name="screen"/>.Z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var local = new Vector3((screen.X - ScreenWidth / 2f) / PixelsPerUnit, (screen.Y - ScreenHeight / 2f) / PixelsPerUnit, screen.Z);
        return Transform.TransformPoint(local);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / ScreenWidth, s.Y / ScreenHeight, s.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * ScreenWidth, viewport.Y * ScreenHeight, viewport.Z));

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / ScreenWidth, screen.Y / ScreenHeight, screen.Z);

    /// <summary>A ray from the camera's near plane through a screen point, along the camera's forward direction.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, 0));
        return new Ray(origin, Vector3.Normalize(Transform.Forward));
    }

    /// <summary>World to game-area pixels (origin bottom-left), ignoring depth: what renderers draw with.</summary>
    public Matrix3x2 WorldToScreenMatrix()
    {
        var inverse = Transform.WorldToLocal;
        float ppu = PixelsPerUnit;
        return new Matrix3x2(
            inverse.M11 * ppu, inverse.M12 * ppu,
            inverse.M21 * ppu, inverse.M22 * ppu,
            inverse.M41 * ppu + ScreenWidth / 2f, inverse.M42 * ppu + ScreenHeight / 2f);
    }
}
