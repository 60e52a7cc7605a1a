using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>
/// A slide: the view starts on a cover one view away in the chosen direction and slides back to the
/// scene, the camera and the cover moving together, until the camera is exactly where the scene put
/// it. The cover rides on the transition's canvas, so it also slides off the scene's interface.
/// </summary>
public sealed class TranslationTransitionScript : Component
{
    public const string MaskName = "Mask";

    /// <summary>World units a second; 0 means 10.</summary>
    public float Speed = 2f;
    /// <summary>Where the cover starts; unset means left.</summary>
    public TRASLATION_DIRECTION TranslationDirection;
    /// <summary>The cover's picture; the cover's own when the scene gives none.</summary>
    public Sprite? MaskTexture;
    public Vector3 camPos, camInitialPos;
    /// <summary>The view's width and height in world units.</summary>
    public Vector2 ScreenSize;
    public GameObject? mask;

    private Vector3 _maskPosition;
    private RectTransform? _maskRect;

    protected override void Start()
    {
        camPos = camInitialPos = World.MainCamera?.Transform.Position ?? Vector3.Zero;
        if (TranslationDirection == 0) TranslationDirection = TRASLATION_DIRECTION.LEFT;
        if (Speed == 0) Speed = 10f;
        ScreenSize = TransitionCover.HalfSize(World) * 2;

        var view = TransitionCover.View(this);
        var sprite = MaskTexture ?? TransitionArt.Mask;
        var picture = TransitionCover.Picture(World, MaskName, view, sprite, Vector2.Zero, sprite.Size);
        picture.Transform.LocalScale = new Vector3(ScreenSize.X / sprite.Size.X, ScreenSize.Y / sprite.Size.Y, 1);
        mask = picture.GameObject;
        _maskRect = picture.RectTransform;

        _maskPosition = camInitialPos + new Vector3(Away(), 1);
        camPos = new Vector3(_maskPosition.X, _maskPosition.Y, camInitialPos.Z);
        Place();
    }

    protected override void Update()
    {
        float step = Speed * Time.DeltaTime;
        switch (TranslationDirection)
        {
            case TRASLATION_DIRECTION.LEFT: camPos.X += step; break;
            case TRASLATION_DIRECTION.RIGHT: camPos.X -= step; break;
            case TRASLATION_DIRECTION.UP: camPos.Y -= step; break;
            case TRASLATION_DIRECTION.DOWN: camPos.Y += step; break;
        }
        if (Passed())
        {
            camPos = camInitialPos;
            Place();
            World.Destroy(GameObject);
            return;
        }
        Place();
    }

    /// <summary>One view away from the camera, in the chosen direction.</summary>
    private Vector2 Away() => TranslationDirection switch
    {
        TRASLATION_DIRECTION.RIGHT => new Vector2(ScreenSize.X, 0),
        TRASLATION_DIRECTION.UP => new Vector2(0, ScreenSize.Y),
        TRASLATION_DIRECTION.DOWN => new Vector2(0, -ScreenSize.Y),
        _ => new Vector2(-ScreenSize.X, 0),
    };

    private bool Passed() => TranslationDirection switch
    {
        TRASLATION_DIRECTION.RIGHT => camPos.X < camInitialPos.X,
        TRASLATION_DIRECTION.UP => camPos.Y < camInitialPos.Y,
        TRASLATION_DIRECTION.DOWN => camPos.Y > camInitialPos.Y,
        _ => camPos.X > camInitialPos.X,
    };

    /// <summary>The camera where the slide has it, and the cover where that camera sees it.</summary>
    private void Place()
    {
        if (World.MainCamera is { } camera) camera.Transform.Position = camPos;
        if (_maskRect is not null) _maskRect.AnchoredPosition = new Vector2(_maskPosition.X - camPos.X, _maskPosition.Y - camPos.Y);
    }
}
