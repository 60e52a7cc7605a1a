/*
 * Forwards each call to the TweenSystem of the object's own world, which adds the tween to its
 * running list and returns it for chaining. With zero seconds the value lands inside the call,
 * before any chained setter runs, while the completion still waits for the system's next step.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tweens;

/// <summary>Starting tweens from the object: <c>panel.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutBack)</c>.</summary>
public static class TweenExtensions
{
    public static Tween TweenMove(this GameObject obj, Vector3 position, float seconds) => Tweens(obj).Move(obj, position, seconds);

    public static Tween TweenMoveLocal(this GameObject obj, Vector3 localPosition, float seconds) => Tweens(obj).MoveLocal(obj, localPosition, seconds);

    public static Tween TweenScale(this GameObject obj, Vector3 localScale, float seconds) => Tweens(obj).Scale(obj, localScale, seconds);

    /// <summary>
    /// The amplitude is the largest offset per axis, not a target scale: 0.1 allows up to 0.05
    /// either way at half time under the default linear fade.
    /// </summary>
    public static Tween TweenShakeScale(this GameObject obj, Vector3 amplitude, float seconds) => Tweens(obj).ShakeScale(obj, amplitude, seconds);

    /// <summary>
    /// Looks up what to fade on the object; finding nothing logs a warning, yet the tween still
    /// runs its time and completes.
    /// </summary>
    public static Tween TweenAlpha(this GameObject obj, float alpha, float seconds) => Tweens(obj).Alpha(obj, alpha, seconds);

    /// <summary>
    /// Given the component itself, the fade skips that lookup and changes this one even where the
    /// object has others.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float alpha, float seconds) => Tweens(graphic.GameObject).Alpha(graphic, alpha, seconds);

    public static Tween TweenAlpha(this SpriteRenderer renderer, float alpha, float seconds) => Tweens(renderer.GameObject).Alpha(renderer, alpha, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float alpha, float seconds) => Tweens(group.GameObject).Alpha(group, alpha, seconds);

    /// <summary>Stops every tween of the object where it is.</summary>
    public static void CancelTweens(this GameObject obj) => Tweens(obj).Cancel(obj);

    /// <summary>
    /// A null from FindSystem counts as not tweening.
    /// </summary>
    public static bool IsTweening(this GameObject obj) => obj.World.FindSystem<TweenSystem>()?.IsTweening(obj) ?? false;

    private static TweenSystem Tweens(GameObject obj) => obj.World.GetSystem<TweenSystem>();
}
