using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Tweens;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// The entrance of a button or panel each time it is shown: from a shift away back to where it
/// stands (or, for the end scroller, to the middle), over one second with the in-out back easing.
/// Hidden, it is put back where it stands at once, so every showing comes in the same way.
/// </summary>
// The game's scenes know this component by its lower-case name.
#pragma warning disable CS8981
public sealed class tweens : Component
#pragma warning restore CS8981
{
    public const float Seconds = 1f;

    public Tweenbuttons buttonTween;
    public float[] startPos = new float[3];

    /// <summary>
    /// Local units to a shift's unit: 1 for an object in the world; for an interface object, the
    /// canvas pixels one world unit of the camera covers, so that the shifts reach off the screen alike.
    /// </summary>
    public float unitScale = 1f;

    protected override void OnEnable()
    {
        var start = Transform.LocalPosition;
        startPos[0] = start.X;
        startPos[1] = start.Y;
        startPos[2] = start.Z;
        var shift = buttonTween switch
        {
            Tweenbuttons.slideToLeftSide => new Vector3(-20, 0, 0),
            Tweenbuttons.slideToRightSide => new Vector3(20, 0, 0),
            Tweenbuttons.bringToTop => new Vector3(0, 10, 0),
            Tweenbuttons.bringToDown => new Vector3(0, -20, 0),
            _ => Vector3.Zero,
        };
        var target = buttonTween == Tweenbuttons.inGameEndScroller ? Vector3.Zero : start;
        Transform.LocalPosition = start + shift * unitScale;
        GameObject.TweenMoveLocal(target, Seconds).SetEase(Ease.InOutBack);
    }

    protected override void OnDisable()
    {
        GameObject.CancelTweens();
        Transform.LocalPosition = new Vector3(startPos[0], startPos[1], startPos[2]);
    }
}
