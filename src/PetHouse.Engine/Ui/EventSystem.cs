using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Routes the primary pointer to the interface before the world: a press over a graphic that catches
/// the pointer (topmost canvas first, last drawn first) goes to the handlers on it or its parents, and
/// the colliders under it get nothing.
/// </summary>
public sealed class EventSystem
{
    private readonly World _world;
    private readonly List<UiEntry> _entries = new();
    private readonly List<Canvas> _canvasOrder = new();
    private readonly PointerEventData _data = new();
    // One guarded delivery per kind of hook, made once, so that a press on a button allocates nothing.
    private readonly HookDelivery<IPointerDownHandler, PointerEventData> _down = new();
    private readonly HookDelivery<IBeginDragHandler, PointerEventData> _beginDrag = new();
    private readonly HookDelivery<IDragHandler, PointerEventData> _drag = new();
    private readonly HookDelivery<IPointerUpHandler, PointerEventData> _up = new();
    private readonly HookDelivery<IPointerClickHandler, PointerEventData> _click = new();
    private readonly HookDelivery<IEndDragHandler, PointerEventData> _endDrag = new();
    private GameObject? _pressed;
    private GameObject? _dragged;

    internal EventSystem(World world) => _world = world;

    /// <summary>The interface object the current press began on, if any.</summary>
    public GameObject? PressedObject => _pressed;

    /// <summary>Whether the pointer is over an interface graphic that catches it.</summary>
    public bool IsPointerOverGameObject() => RaycastTop(_world.Input.MousePosition) is not null;

    /// <summary>The topmost graphic that catches the pointer at a screen point.</summary>
    public Graphic? RaycastTop(Vector2 screenPoint)
    {
        _canvasOrder.Clear();
        _canvasOrder.AddRange(_world.Canvases);
        _canvasOrder.Sort(static (a, b) => b.SortingOrder.CompareTo(a.SortingOrder));
        foreach (var canvas in _canvasOrder)
        {
            canvas.EnsureLayout();
            CanvasTraversal.Collect(canvas, _entries);
            for (int i = _entries.Count - 1; i >= 0; i--)
            {
                var entry = _entries[i];
                if (entry.BlocksPointer && entry.Graphic.RaycastTarget && entry.Alpha > 0 && entry.Graphic.Hit(screenPoint)) return entry.Graphic;
            }
        }
        return null;
    }

    /// <summary>One frame of routing; true when the interface caught a press that began this frame.</summary>
    internal bool Process()
    {
        var input = _world.Input;
        _data.Position = input.MousePosition;
        _data.Delta = input.MouseDelta;
        bool caught = false;

        if (input.PointerWentDown)
        {
            var hit = RaycastTop(input.MousePosition);
            if (hit is not null)
            {
                caught = true;
                _data.PressPosition = input.MousePosition;
                _data.Dragging = false;
                _pressed = FindHandlerObject<IPointerDownHandler>(hit.GameObject) ?? FindHandlerObject<IPointerClickHandler>(hit.GameObject) ?? hit.GameObject;
                _dragged = FindHandlerObject<IDragHandler>(hit.GameObject);
                Send(_down, _pressed, static (h, d) => h.OnPointerDown(d));
            }
        }
        else if (input.PointerHeld && _dragged is not null && input.MouseDelta != Vector2.Zero)
        {
            if (!_data.Dragging)
            {
                _data.Dragging = true;
                Send(_beginDrag, _dragged, static (h, d) => h.OnBeginDrag(d));
            }
            Send(_drag, _dragged, static (h, d) => h.OnDrag(d));
        }

        if (input.PointerWentUp && _pressed is not null)
        {
            var pressed = _pressed;
            _pressed = null;
            Send(_up, pressed, static (h, d) => h.OnPointerUp(d));
            var under = RaycastTop(input.MousePosition);
            if (under is not null && FindHandlerObject<IPointerClickHandler>(under.GameObject) is { } clickTarget && clickTarget == pressed)
                Send(_click, pressed, static (h, d) => h.OnPointerClick(d));
            if (_dragged is not null && _data.Dragging) Send(_endDrag, _dragged, static (h, d) => h.OnEndDrag(d));
            _dragged = null;
            _data.Dragging = false;
        }
        return caught;
    }

    private static GameObject? FindHandlerObject<T>(GameObject from) where T : class
    {
        for (var t = from.Transform; t is not null; t = t.Parent)
        {
            // By index: a foreach over the read-only list would box its enumerator at every level.
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.GameObject;
        }
        return null;
    }

    private void Send<T>(HookDelivery<T, PointerEventData> delivery, GameObject target, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        delivery.Deliver(target, null, typeof(T).Name, call, _data);
    }
}
