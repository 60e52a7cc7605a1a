using System.Numerics;

namespace PetHouse.Engine.Core;

/// <summary>A system whose colliders can be under the pointer (3D by ray from the main camera, 2D by sorting).</summary>
public interface IPointerTargetProvider
{
    /// <summary>The object hit at a screen point (pixels, origin bottom-left), or null.</summary>
    GameObject? HitTest(Vector2 screenPoint);
}
