using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// Keeps the cub in the middle of the view, up and down only, easing after it with a critically
/// damped follow, and never lower than the start of the climb.
/// </summary>
public sealed class PlayerCamera : Component
{
    public const float LowestHeight = 5.39f;

    public Transform? target;
    public float dampTime = 0.5f;
    public Vector3 velocity;

    private Camera? _camera;

    protected override void Update()
    {
        if (target is null || (_camera ??= GetComponent<Camera>()) is not { } view) return;
        var seen = view.WorldToViewportPoint(target.Position);
        var offset = target.Position - view.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, seen.Z));
        var destination = Transform.Position + offset;
        var aim = new Vector3(0, MathF.Max(destination.Y, LowestHeight), destination.Z);
        Transform.Position = SmoothDamp(Transform.Position, aim, ref velocity, dampTime, Time.DeltaTime);
    }

    /// <summary>One step of a critically damped spring towards the goal, exact for a still goal and stable at any step.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 goal, ref Vector3 speed, float smoothTime, float step)
    {
        if (step <= 0) return current;
        float omega = 2f / MathF.Max(0.0001f, smoothTime);
        float x = omega * step;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var temp = (speed + omega * change) * step;
        speed = (speed - omega * temp) * decay;
        return goal + (change + temp) * decay;
    }
}
