using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Interaction;

/// <summary>
/// Touch and ray-cast helpers over the engine's input and physics queries, for the main camera and
/// the first touch (the mouse on the desktop). A query that meets nothing gives null.
/// </summary>
public static class Utility
{
    /// <summary>How far in front of the camera a 2D search through a screen point begins, and where it ends.</summary>
    public const float NearestDepth2D = 0.2f, FarthestDepth2D = 500f;

    /// <summary>The world point under the first touch, <paramref name="depth"/> units in front of the main camera; the origin without a camera.</summary>
    public static Vector3 GetTouchPosition(World world, float depth) =>
        world.MainCamera?.ScreenToWorldPoint(new Vector3(world.Input.MousePosition, depth)) ?? Vector3.Zero;

    /// <summary>The first touch's screen position with z 0, or zero when nothing touches the screen.</summary>
    public static Vector3 GetPosition(World world) =>
        world.Input.TouchCount > 0 ? new Vector3(world.Input.GetTouch(0).Position, 0) : Vector3.Zero;

    /// <summary>The first collider on a world ray from <paramref name="position"/> along <paramref name="direction"/>.</summary>
    public static RaycastHit? IsHit(World world, Vector3 position, Vector3 direction, float distance) =>
        Cast(world, new Ray(position, Vector3.Normalize(direction)), distance, LayerMask.DefaultRaycastLayers);

    /// <summary>
    /// The first collider on the layers of <paramref name="layerMask"/> on a ray along
    /// <paramref name="direction"/> from the world point of the main camera under the screen point
    /// <paramref name="position"/> (its z the depth in front of the camera).
    /// </summary>
    public static RaycastHit? IsHit(World world, Vector3 position, Vector3 direction, float distance, int layerMask) =>
        world.MainCamera is { } camera ? Cast(world, new Ray(camera.ScreenToWorldPoint(position), Vector3.Normalize(direction)), distance, layerMask) : null;

    /// <summary>The first collider on the layers of <paramref name="layerMask"/> under a screen point, through the main camera.</summary>
    public static RaycastHit? GetHit(World world, Vector2 screenPosition, float distance, int layerMask) =>
        world.MainCamera is { } camera ? Cast(world, camera.ScreenPointToRay(screenPosition), distance, layerMask) : null;

    /// <summary>The first 2D collider under a screen point, searched from 0.2 to 500 units in front of the main camera and no further than <paramref name="distance"/>.</summary>
    public static RaycastHit2D? GetHit2D(World world, Vector2 screenPosition, float distance, int layerMask)
    {
        if (world.MainCamera is not { } camera) return null;
        var origin = camera.ScreenToWorldPoint(new Vector3(screenPosition, NearestDepth2D));
        var ray = new Ray(origin, Vector3.Normalize(camera.Transform.Forward));
        var hit = world.GetSystem<PhysicsWorld2D>().GetRayIntersection(ray, MathF.Min(distance, FarthestDepth2D - NearestDepth2D), layerMask);
        return hit.Hit ? hit : null;
    }

    public static Collider[] GetOverlapSphere(World world, Vector3 position, float radius) =>
        GetOverlapSphere(world, position, radius, LayerMask.DefaultRaycastLayers);

    /// <summary>The colliders on the layers of <paramref name="layerMask"/> that reach into the sphere.</summary>
    public static Collider[] GetOverlapSphere(World world, Vector3 position, float radius, int layerMask)
    {
        var found = new List<Collider>();
        world.GetSystem<PhysicsWorld>().OverlapSphere(position, radius, found, layerMask);
        return found.ToArray();
    }

    public static RaycastHit? GetLineCast(World world, Vector3 start, Vector3 end) =>
        GetLineCast(world, start, end, LayerMask.DefaultRaycastLayers);

    /// <summary>The first collider on the layers of <paramref name="layerMask"/> on the line from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static RaycastHit? GetLineCast(World world, Vector3 start, Vector3 end, int layerMask) =>
        world.GetSystem<PhysicsWorld>().Linecast(start, end, out var hit, layerMask) ? hit : null;

    /// <summary>Whether the screen is touched now: the first touch has begun, moves or rests, and has not just ended.</summary>
    public static bool GetTouchState(World world) =>
        world.Input.TouchCount > 0 && world.Input.GetTouch(0).Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    private static RaycastHit? Cast(World world, Ray ray, float distance, int layerMask) =>
        world.GetSystem<PhysicsWorld>().Raycast(ray, out var hit, distance, layerMask) ? hit : null;
}
