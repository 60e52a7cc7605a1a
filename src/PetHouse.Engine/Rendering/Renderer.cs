using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Something the cameras draw. Renderers draw by sorting layer, then order in layer, then creation,
/// and carry the tint of the lights that reach their layer.
/// </summary>
public abstract class Renderer : Component, IHasScreenBounds
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Material Material { get; set; } = new();
    /// <summary>Whether the scene's lights tint this renderer; the interface never is.</summary>
    public bool ReceivesLight { get; set; } = true;

    protected internal override void OnEnable() => World.Renderers.Add(this);
    protected internal override void OnDisable() => World.Renderers.Remove(this);

    /// <summary>Adds this renderer's commands to the frame's list.</summary>
    internal protected abstract void Submit(DrawList list, in RenderContext context);

    /// <summary>What this renderer covers on the screen, in game-area pixels (for tools that click by name).</summary>
    public abstract RectF ScreenBounds(Camera camera);
}
