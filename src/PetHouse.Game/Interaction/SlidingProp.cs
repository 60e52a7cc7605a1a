using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Tweens;

namespace PetHouse.Game.Interaction;

/// <summary>
/// A prop that a routine brings into view and parks out of it again (the treadmill, the trampoline).
/// The routine places the object itself at once; its drawing, a child, glides after it so that the
/// player sees it roll in and out.
/// </summary>
public sealed class SlidingProp : Component
{
    public const float SlideSeconds = 0.45f;

    /// <summary>The child that is seen; it slides, the object jumps.</summary>
    public GameObject? look;

    /// <summary>Only x changes: a prop keeps its height and depth wherever it is parked.</summary>
    public static void Place(GameObject? prop, float x)
    {
        if (prop is null) return;
        if (prop.GetComponent<SlidingProp>() is { } sliding) sliding.MoveTo(x);
        else prop.Transform.Position = prop.Transform.Position with { X = x };
    }

    public void MoveTo(float x)
    {
        var at = Transform.Position;
        if (at.X == x) return;
        Transform.Position = at with { X = x };
        if (look is null) return;
        look.CancelTweens();
        look.Transform.LocalPosition = new Vector3(at.X - x + look.Transform.LocalPosition.X, 0, 0);
        look.TweenMoveLocal(Vector3.Zero, SlideSeconds).SetEase(Ease.OutQuad);
    }
}
