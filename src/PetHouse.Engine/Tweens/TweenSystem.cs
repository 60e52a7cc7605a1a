using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tweens;

/// <summary>
/// Runs the world's tweens once a frame, before the clip players (so that a clip animating the same
/// property has the last word). Tweens started by a completion wait for the next frame.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _running = new();
    // One sequence for every shake, so that runs are repeatable.
    private readonly Random _shakes = new(20261223);

    public override int Order => -100;

    protected internal override void Initialize() => AnimationSystems.MakeAll(World);

    public int Count => _running.Count;

    /// <summary>Moves an object to a world position.</summary>
    public Tween Move(GameObject obj, Vector3 position, float seconds) => Start(new Tween(TweenKind.Move, obj, position, seconds));

    public Tween MoveLocal(GameObject obj, Vector3 localPosition, float seconds) => Start(new Tween(TweenKind.MoveLocal, obj, localPosition, seconds));

    public Tween Scale(GameObject obj, Vector3 localScale, float seconds) => Start(new Tween(TweenKind.Scale, obj, localScale, seconds));

    /// <summary>Shakes the scale by random amounts within <paramref name="amplitude"/>, dying away, and puts it back at the end.</summary>
    public Tween ShakeScale(GameObject obj, Vector3 amplitude, float seconds) => Start(new Tween(TweenKind.ShakeScale, obj, amplitude, seconds, shake: _shakes));

    /// <summary>Fades the object's interface graphic, else its sprite renderer, else its canvas group.</summary>
    public Tween Alpha(GameObject obj, float alpha, float seconds)
    {
        Component? target = obj.GetComponent<Graphic>() ?? obj.GetComponent<SpriteRenderer>() ?? (Component?)obj.GetComponent<CanvasGroup>();
        if (target is null) World.Log.Warning($"'{obj.Transform.Path}' has nothing to fade");
        return Start(new Tween(TweenKind.Alpha, obj, new Vector3(alpha, 0, 0), seconds, target));
    }

    public Tween Alpha(Graphic graphic, float alpha, float seconds) => AlphaOf(graphic, alpha, seconds);
    public Tween Alpha(SpriteRenderer renderer, float alpha, float seconds) => AlphaOf(renderer, alpha, seconds);
    public Tween Alpha(CanvasGroup group, float alpha, float seconds) => AlphaOf(group, alpha, seconds);

    /// <summary>Stops every tween of an object where it is, without their completions.</summary>
    public void Cancel(GameObject obj)
    {
        foreach (var tween in _running)
            if (tween.Target == obj) tween.Cancel();
    }

    public bool IsTweening(GameObject obj)
    {
        foreach (var tween in _running)
            if (tween.Target == obj && !tween.IsDone) return true;
        return false;
    }

    protected internal override void Animate(float deltaTime, float unscaledDeltaTime)
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (!tween.Step(deltaTime, unscaledDeltaTime)) continue;
            try
            {
                tween.Complete();
            }
            catch (Exception e) when (!World.RethrowExceptions)
            {
                if (!tween.Target.IsDestroyed) World.ReportFailure(tween.Target.Transform, "a tween's completion", e);
                else World.Log.Error($"a tween's completion failed: {e}");
            }
        }
        _running.RemoveAll(static t => t.IsDone);
    }

    private Tween AlphaOf(Component target, float alpha, float seconds) =>
        Start(new Tween(TweenKind.Alpha, target.GameObject, new Vector3(alpha, 0, 0), seconds, target));

    private Tween Start(Tween tween)
    {
        _running.Add(tween);
        tween.StartedNow();
        return tween;
    }
}
