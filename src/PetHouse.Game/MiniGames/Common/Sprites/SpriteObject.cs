using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;

namespace PetHouse.Game.MiniGames.Common.Sprites;

/// <summary>
/// What the stage adds to every sprite it makes: its place and turn in the plane, the turn toward a
/// point, the view test, one collision callback per listener that is told the other object, and the
/// frame animations by name. A collision needs a trigger collider on the sprite.
/// </summary>
public sealed class SpriteObject : Component, ITriggerHandler2D
{
    private readonly List<Action<GameObject>> _collisionCallbacks = new();
    private SpriteAnimator? _animator;

    public SpriteStage Stage { get; private set; } = null!;
    public SpritePrototype Prototype { get; private set; } = null!;
    /// <summary>Made or taken from the pool and not destroyed since.</summary>
    public bool IsAlive { get; private set; } = true;

    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    public Vector2 WorldPosition
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>Counter-clockwise degrees from straight up.</summary>
    public float Rotation
    {
        get => Transform.LocalEulerAngles.Z;
        set => Transform.LocalEulerAngles = new Vector3(0, 0, value);
    }

    public Vector2 Up
    {
        get
        {
            var up = Transform.Up;
            return new Vector2(up.X, up.Y);
        }
    }

    public bool IsOutOfView => Stage.IsOutOfView(GameObject);

    /// <summary>Turns the sprite in its plane so that its up direction points at a world point.</summary>
    public void RotateTowards(Vector2 point)
    {
        var toward = point - WorldPosition;
        if (toward.LengthSquared() < 1e-8f) return;
        Rotation = UpAngle(toward);
    }

    /// <summary>The counter-clockwise angle from straight up, in degrees, of a direction.</summary>
    public static float UpAngle(Vector2 direction) => MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI;

    /// <summary>Moves along the up direction.</summary>
    public void MoveForward(float distance) => Position += Up * distance;

    public void RegisterCollisionCallback(Action<GameObject> callback)
    {
        if (!_collisionCallbacks.Contains(callback)) _collisionCallbacks.Add(callback);
    }

    /// <summary>Plays a frame animation by name, once (resting on its last frame) or in a loop; asking for the one that plays changes nothing.</summary>
    public void PlayAnimation(string name, bool loop = false)
    {
        _animator ??= GetComponent<SpriteAnimator>();
        if (_animator is null) return;
        int index = IndexOf(_animator, name);
        if (index < 0)
        {
            World.Log.Error($"No animation \"{name}\" found.");
            return;
        }
        var animation = _animator.Animations[index];
        var wrap = loop ? WrapMode.Loop : WrapMode.Once;
        if (animation.WrapMode != wrap)
        {
            animation.WrapMode = wrap;
            _animator.Stop();
        }
        _animator.Play(index);
    }

    /// <summary>A plain search: a bug asks for its animation every physics step, and a search by predicate would make garbage each time.</summary>
    private static int IndexOf(SpriteAnimator animator, string name)
    {
        var animations = animator.Animations;
        for (int i = 0; i < animations.Count; i++)
            if (animations[i].Name == name) return i;
        return -1;
    }

    public void Destroy() => Stage.DestroySprite(GameObject);

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other)
    {
        if (!IsAlive) return;
        var otherObject = other.AttachedRigidbody?.GameObject ?? other.GameObject;
        for (int i = 0; i < _collisionCallbacks.Count && IsAlive; i++) _collisionCallbacks[i](otherObject);
    }

    internal void Attach(SpriteStage stage, SpritePrototype prototype)
    {
        Stage = stage;
        Prototype = prototype;
        _animator = GetComponent<SpriteAnimator>();
        if (_animator is not null) _animator.PlayOnStart = false;
    }

    internal void Die() => IsAlive = false;

    internal void Park()
    {
        IsAlive = false;
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].CancelInvoke();
            components[i].StopAllCoroutines();
        }
        _animator?.Stop();
        GameObject.SetActive(false);
    }

    internal void Revive()
    {
        IsAlive = true;
        GameObject.SetActive(true);
    }
}
