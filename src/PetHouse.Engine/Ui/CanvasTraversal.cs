using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>Walks a canvas's tree in drawing order: parents before children, siblings in order.</summary>
internal static class CanvasTraversal
{
    public static void Collect(Canvas canvas, List<UiEntry> into)
    {
        into.Clear();
        Visit(canvas.Transform, 1f, true, into);
    }

    private static void Visit(Transform t, float alpha, bool blocks, List<UiEntry> into)
    {
        var obj = t.GameObject;
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        // Indexed loops: this runs for every interface object every frame, and an interface enumerator would allocate.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup group && group.Enabled)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
            }
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.Enabled && !g.IsDestroyed && g.Awoken) into.Add(new UiEntry(g, alpha, blocks));
        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i), alpha, blocks, into);
    }
}
