namespace PetHouse.Engine.Core;

/// <summary>The steps of a component's life that the world calls.</summary>
public enum Step
{
    Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy,
    OnMouseDown, OnMouseDrag, OnMouseUp, OnMouseUpAsButton, Pause, Resume,
}
