using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Diagnostics;

/// <summary>The rectangle an object covers on the screen: its layout rectangle for the interface, else its renderers' and colliders' bounds.</summary>
public static class ObjectBounds
{
    /// <summary>Game-area pixels, origin bottom-left; empty when the object covers nothing.</summary>
    public static RectF ScreenRect(GameObject obj)
    {
        if (obj.Transform is RectTransform rect) return rect.ScreenRect;
        var camera = obj.World.MainCamera;
        if (camera is null) return default;
        var bounds = default(RectF);
        foreach (var c in obj.Components)
            if (c is IHasScreenBounds b && !c.IsDestroyed && c.Enabled) bounds = bounds.Union(b.ScreenBounds(camera));
        return bounds;
    }
}
