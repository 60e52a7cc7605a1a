using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Animation;

/// <summary>The object a track writes to and the components it may write, found once when its clip starts playing.</summary>
internal readonly struct TrackTarget
{
    public readonly Transform? Transform;
    public readonly SpriteRenderer? SpriteRenderer;
    public readonly Graphic? Graphic;
    public readonly CanvasGroup? CanvasGroup;

    private TrackTarget(Transform transform)
    {
        Transform = transform;
        var obj = transform.GameObject;
        SpriteRenderer = obj.GetComponent<SpriteRenderer>();
        Graphic = obj.GetComponent<Graphic>();
        CanvasGroup = obj.GetComponent<CanvasGroup>();
    }

    public bool IsBound => Transform is not null && !Transform.GameObject.IsDestroyed;

    /// <summary>Follows child names from the root, seeing inactive children too; unbound when a name is missing.</summary>
    public static TrackTarget Resolve(Transform root, string[] path)
    {
        var current = root;
        foreach (var name in path)
        {
            Transform? next = null;
            for (int i = 0; i < current.ChildCount; i++)
            {
                var child = current.GetChild(i);
                if (child.GameObject.Name == name && !child.GameObject.IsDestroyed) { next = child; break; }
            }
            if (next is null) return default;
            current = next;
        }
        return new TrackTarget(current);
    }
}
