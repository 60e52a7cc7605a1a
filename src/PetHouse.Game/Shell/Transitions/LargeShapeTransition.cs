using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>
/// One large shape over the view that shrinks away (in) or grows to cover it (out). The shape is
/// scaled across its horizontal plane, (s, 1, s): the scene lays it flat in the view's depth plane
/// and stands its drawing back up, so that the view sees the shape grow and shrink evenly.
/// </summary>
public sealed class LargeShapeTransition : TimedTransition
{
    public const float initalScale = 3f;

    /// <summary>What shrinks or grows; the cover's own star when the scene gives none.</summary>
    public GameObject? Shape;

    protected override float FadeInFactor => 0.2f;
    protected override float StartValueIn => initalScale;

    protected override void Prepare()
    {
        var view = TransitionCover.View(this);
        if (Shape is not null) return;
        Shape = World.CreateUiObject("Shape", view);
        Shape.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        // As tall as the view at scale 1: at its starting scale even the star's inner corners lie beyond the view's corners.
        float side = TransitionCover.HalfSize(World).Y * 2;
        var drawing = TransitionCover.Picture(World, "Drawing", Shape.Transform, TransitionArt.Star, Vector2.Zero, new Vector2(side));
        drawing.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
    }

    protected override void Apply(float value)
    {
        if (Shape is not null) Shape.Transform.LocalScale = new Vector3(value, 1, value);
    }
}
