using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tweens;

/// <summary>
/// One running change of an object's position, scale or alpha over a time, along an easing curve
/// (ease-out exponential unless told). It starts from the value the object has when its delay is over,
/// lands exactly on its target at its duration, then calls its completion. It counts game time unless
/// <see cref="SetUnscaled"/>, and stops silently when its object is destroyed or it is cancelled.
/// </summary>
public sealed class Tween
{
    private readonly TweenKind _kind;
    private readonly Component? _alphaTarget;
    private readonly Random? _shake;
    private Vector3 _from;
    private Vector3 _to;
    private double _elapsed;
    private float _delayLeft;
    private bool _begun;
    private Action? _onComplete;

    internal Tween(TweenKind kind, GameObject target, Vector3 to, float duration, Component? alphaTarget = null, Random? shake = null)
    {
        _kind = kind;
        Target = target;
        _to = to;
        Duration = Math.Max(0, duration);
        _alphaTarget = alphaTarget;
        _shake = shake;
        if (kind == TweenKind.ShakeScale)
        {
            // A shake wobbles about the scale the object has now and comes back to it.
            _from = target.Transform.LocalScale;
            Ease = Ease.Linear;
        }
    }

    public GameObject Target { get; }
    public float Duration { get; }
    public Ease Ease { get; private set; } = Ease.OutExpo;
    public bool Unscaled { get; private set; }
    public float Delay { get; private set; }
    /// <summary>Finished, cancelled or left behind by its destroyed object.</summary>
    public bool IsDone { get; private set; }
    public bool IsCancelled { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Counts real time, so that the tween runs while the game is paused (time scale 0).</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        _delayLeft = Delay;
        return this;
    }

    public Tween OnComplete(Action onComplete)
    {
        _onComplete = onComplete;
        return this;
    }

    /// <summary>Stops where it is, without calling its completion.</summary>
    public void Cancel()
    {
        IsCancelled = true;
        IsDone = true;
    }

    /// <summary>A tween of no duration lands at once, inside the call that starts it.</summary>
    internal void StartedNow()
    {
        if (Duration <= 0)
        {
            Begin();
            Apply(1);
        }
    }

    /// <summary>Moves the tween on; true when it has finished (its completion is then due).</summary>
    internal bool Step(float deltaTime, float unscaledDeltaTime)
    {
        if (IsDone) return false;
        if (Target.IsDestroyed || _alphaTarget is { IsDestroyed: true })
        {
            IsDone = true;
            return false;
        }
        float dt = Unscaled ? unscaledDeltaTime : deltaTime;
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0) return false;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        if (!_begun) Begin();
        _elapsed += dt;
        bool landed = _elapsed >= Duration - 1e-6;
        Apply(landed ? 1 : (float)(_elapsed / Duration));
        if (!landed) return false;
        IsDone = true;
        return true;
    }

    internal void Complete() => _onComplete?.Invoke();

    private void Begin()
    {
        _begun = true;
        var t = Target.Transform;
        _from = _kind switch
        {
            TweenKind.Move => t.Position,
            TweenKind.MoveLocal => t.LocalPosition,
            TweenKind.Scale => t.LocalScale,
            TweenKind.Alpha => new Vector3(ReadAlpha(), 0, 0),
            _ => _from,
        };
    }

    private void Apply(float progress)
    {
        float eased = Easing.Evaluate(Ease, progress);
        var t = Target.Transform;
        switch (_kind)
        {
            case TweenKind.Move: t.Position = Along(eased); break;
            case TweenKind.MoveLocal: t.LocalPosition = Along(eased); break;
            case TweenKind.Scale: t.LocalScale = Along(eased); break;
            case TweenKind.ShakeScale: t.LocalScale = progress >= 1 ? _from : _from + Jitter() * (1 - eased); break;
            case TweenKind.Alpha: WriteAlpha(Math.Clamp(_from.X + (_to.X - _from.X) * eased, 0, 1)); break;
        }
    }

    private Vector3 Along(float eased) => _from + (_to - _from) * eased;

    /// <summary>A random offset within the amplitude, on every axis.</summary>
    private Vector3 Jitter() =>
        new Vector3(_shake!.NextSingle() * 2 - 1, _shake.NextSingle() * 2 - 1, _shake.NextSingle() * 2 - 1) * _to;

    private float ReadAlpha() => _alphaTarget switch
    {
        Graphic g => g.Color.A,
        SpriteRenderer s => s.Color.A,
        CanvasGroup c => c.Alpha,
        _ => 0,
    };

    private void WriteAlpha(float alpha)
    {
        switch (_alphaTarget)
        {
            case Graphic g: g.Color = g.Color with { A = alpha }; break;
            case SpriteRenderer s: s.Color = s.Color with { A = alpha }; break;
            case CanvasGroup c: c.Alpha = alpha; break;
        }
    }
}
