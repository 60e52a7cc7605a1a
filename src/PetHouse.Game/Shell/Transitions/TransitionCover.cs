using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>
/// Where a transition draws: its own canvas over the scene and its interface (under the banner and
/// the ad cards), with a "View" inside it measured in the main camera's world units from the view's
/// centre, so that the effects lay themselves out in world units as the rooms' camera sees them. It
/// never catches the pointer.
/// </summary>
public static class TransitionCover
{
    public const int SortingOrder = 800;
    public const string ViewName = "View";
    /// <summary>Half the view's height in world units when the scene has no camera, as the rooms' camera shows.</summary>
    public const float DefaultHalfHeight = 5f;

    /// <summary>A cover canvas named <paramref name="name"/> holding the transition component.</summary>
    public static T Create<T>(World world, string name) where T : Component, new()
    {
        var root = UiParts.Canvas(world, name, SortingOrder);
        var view = world.CreateUiObject(ViewName, root.Transform);
        ((RectTransform)view.Transform).Place(UiParts.Centre, Vector2.Zero, Vector2.Zero);
        return root.AddComponent<T>();
    }

    /// <summary>The cover's view, laid out for the current scene's camera: call it when the transition starts.</summary>
    public static RectTransform View(Component transition)
    {
        var view = (RectTransform)(transition.Transform.Find(ViewName) ?? throw new InvalidOperationException("a transition without its view"));
        var canvas = transition.GetComponent<Canvas>()!;
        float unitsPerWorldUnit = canvas.CanvasSize.Y / (2 * HalfSize(transition.World).Y);
        view.LocalScale = new Vector3(unitsPerWorldUnit, unitsPerWorldUnit, 1);
        return view;
    }

    /// <summary>Half the view's width and height in world units: the top-right corner seen from the view's centre.</summary>
    public static Vector2 HalfSize(World world)
    {
        float halfHeight = world.MainCamera?.OrthographicSize ?? DefaultHalfHeight;
        float aspect = world.Screen.Height > 0 ? (float)world.Screen.Width / world.Screen.Height : 9f / 16f;
        return new Vector2(halfHeight * aspect, halfHeight);
    }

    /// <summary>A picture on the cover, <paramref name="size"/> world units large, centred at <paramref name="position"/> of its parent.</summary>
    public static Image Picture(World world, string name, Transform parent, Engine.Rendering.Sprite sprite, Vector2 position, Vector2 size)
    {
        var image = UiParts.Image(world, name, parent, sprite, UiParts.Centre, position, size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Keeps the transition over the next scene, where it plays: a scene that is leaving gives the next one its entrance.</summary>
    public static T IntoNextScene<T>(this T transition) where T : Component
    {
        transition.World.DontDestroyOnLoad(transition.GameObject);
        return transition;
    }
}
