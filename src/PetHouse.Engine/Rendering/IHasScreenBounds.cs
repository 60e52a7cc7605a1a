namespace PetHouse.Engine.Rendering;

/// <summary>A component that covers part of the screen (a renderer, a collider): tools click objects through it.</summary>
public interface IHasScreenBounds
{
    /// <summary>Game-area pixels, origin bottom-left; empty when it covers nothing.</summary>
    RectF ScreenBounds(Camera camera);
}
