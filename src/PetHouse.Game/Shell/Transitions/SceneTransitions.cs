using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>
/// A scene's entrance in one line of its builder: each call lays a transition over the scene that
/// plays once from the scene's start and then removes itself. A scene that is leaving can hand its
/// successor an entrance with <see cref="TransitionCover.IntoNextScene{T}"/>.
/// </summary>
public static class SceneTransitions
{
    public const float FadeSeconds = 1.2f;
    public const float LargeShapeSeconds = 1.3f;
    public const float SmallShapesSeconds = 1.5f;
    /// <summary>World units a second: the slide crosses a view's width in about half a second.</summary>
    public const float SlideSpeed = 12f;

    public static FadeInScript FadeIn(World world, Color colour, FADE_TYPE type = FADE_TYPE.FADE_IN, float seconds = FadeSeconds)
    {
        var fade = TransitionCover.Create<FadeInScript>(world, "Transition - Fade");
        fade.materialColor = colour;
        fade.FadeType = type;
        fade.TimeLimit = seconds;
        return fade;
    }

    public static LargeShapeTransition LargeShape(World world, FADE_TYPE type = FADE_TYPE.FADE_IN, float seconds = LargeShapeSeconds)
    {
        var shape = TransitionCover.Create<LargeShapeTransition>(world, "Transition - Star");
        shape.FadeType = type;
        shape.TimeLimit = seconds;
        return shape;
    }

    public static SmallShapeTransition SmallShapes(World world, FADE_TYPE type = FADE_TYPE.FADE_IN, float seconds = SmallShapesSeconds)
    {
        var tiles = TransitionCover.Create<SmallShapeTransition>(world, "Transition - Tiles");
        tiles.FadeType = type;
        tiles.TimeLimit = seconds;
        return tiles;
    }

    public static TranslationTransitionScript Slide(World world, TRASLATION_DIRECTION from, float speed = SlideSpeed)
    {
        var slide = TransitionCover.Create<TranslationTransitionScript>(world, "Transition - Slide");
        slide.TranslationDirection = from;
        slide.Speed = speed;
        return slide;
    }
}
