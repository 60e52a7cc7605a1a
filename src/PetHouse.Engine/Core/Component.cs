using System.Collections;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Timing;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Core;

/// <summary>
/// A behaviour attached to a scene object. The world calls its steps in one documented order; the
/// game's behaviours rely on these rules, so they are tested and kept:
/// <list type="bullet">
/// <item>Creation (<see cref="Awake"/>) runs once, when the object is first active in the hierarchy: inside the call
/// that created or activated it, or, for objects built by a scene or a template, right after the whole
/// tree is built. A disabled component still gets it.</item>
/// <item>Enable (<see cref="OnEnable"/>) runs after creation when the component is enabled and its object active,
/// and again every time that becomes true; <see cref="OnDisable"/> when it stops being true.</item>
/// <item>First frame (<see cref="Start"/>) runs once, from a queue in creation order, before the object's first
/// per-frame step. Objects created during the per-frame phase start at the beginning of the next frame.</item>
/// <item>Per frame: <see cref="FixedUpdate"/> (every physics step, 0.02 s of scaled time, none or several a frame),
/// pointer hooks, <see cref="Update"/>, then timed sequences and scheduled calls, then <see cref="LateUpdate"/>.</item>
/// <item>Destroy marks at once and removes at the end of the frame (after the late steps, before drawing):
/// <see cref="OnDisable"/> then <see cref="OnDestroy"/> run then.</item>
/// <item>Timed sequences stop when the object is deactivated or destroyed, not when only this component is
/// disabled. Scheduled calls go on while the component is disabled or its object inactive, and end with it.</item>
/// <item>An exception from any step is logged with the object's path and the component's type and the frame goes on.</item>
/// </list>
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    /// <summary>
    /// The names of this component's own methods that it handed over as operations or routines: a method
    /// group makes a new delegate at every call, and asking a new delegate for its method builds reflection
    /// data each time, while an equal delegate finds its name here.
    /// </summary>
    private Dictionary<Delegate, string>? _methodNames;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public Time Time => World.Time;
    public Input Input => World.Input;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;
    public bool IsDestroyed { get; internal set; }
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal long Sequence { get; set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool EnableDelivered { get; set; }

    /// <summary>Whether the per-frame steps run. Disabling calls <see cref="OnDisable"/>; enabling calls <see cref="OnEnable"/> (and queues the first-frame step if it has not run).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.Lifecycle.OnComponentEnabledChanged(this);
        }
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The pointer went down over this object's collider (unless the interface caught the press).</summary>
    protected internal virtual void OnMouseDown() { }
    /// <summary>Every frame the pointer stays down after going down over this object's collider.</summary>
    protected internal virtual void OnMouseDrag() { }
    /// <summary>The pointer that went down over this object's collider went up, wherever it is now.</summary>
    protected internal virtual void OnMouseUp() { }
    /// <summary>The pointer that went down over this object's collider went up over the same collider.</summary>
    protected internal virtual void OnMouseUpAsButton() { }
    /// <summary>The window lost (true) or regained (false) focus; also false once after the first scene's first frame.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }
    /// <summary>The immediate-mode interface pass, after drawing.</summary>
    protected internal virtual void OnGUI(Gui gui) { }

    // ---- Timed sequences ----

    /// <summary>Starts a timed sequence keyed by the routine's method name, so that it can be stopped by that name.</summary>
    public Coroutine StartCoroutine(Func<IEnumerator> routine) => StartCoroutine(MethodName(routine), routine());

    /// <summary>Starts a timed sequence under a name. Its first stretch runs inside this call, up to its first wait.</summary>
    public Coroutine StartCoroutine(string name, IEnumerator routine) => World.Scheduler.Start(this, name, routine);

    /// <summary>Starts an anonymous timed sequence, stoppable by its handle.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Scheduler.Start(this, "", routine);

    /// <summary>Stops every sequence this component started under the name.</summary>
    public void StopCoroutine(string name) => World.Scheduler.Stop(this, name);

    public void StopCoroutine(Func<IEnumerator> routine) => StopCoroutine(MethodName(routine));

    public void StopCoroutine(Coroutine? handle)
    {
        if (handle is not null) World.Scheduler.Stop(handle);
    }

    public void StopAllCoroutines() => World.Scheduler.StopAll(this);

    // ---- Scheduled calls ----

    /// <summary>Calls one of this component's operations after a delay in scaled seconds, keyed by the operation's name.</summary>
    public void Invoke(Action operation, float delay) => World.Scheduler.Schedule(this, MethodName(operation), operation, delay, 0);

    /// <summary>Calls an operation after a delay, then every <paramref name="repeatRate"/> seconds until cancelled.</summary>
    public void InvokeRepeating(Action operation, float delay, float repeatRate)
    {
        if (repeatRate <= 0) throw new ArgumentOutOfRangeException(nameof(repeatRate), "A repeating call needs a positive rate.");
        World.Scheduler.Schedule(this, MethodName(operation), operation, delay, repeatRate);
    }

    /// <summary>Cancels every pending call of that name on this component.</summary>
    public void CancelInvoke(string name) => World.Scheduler.Cancel(this, name);

    public void CancelInvoke(Action operation) => CancelInvoke(MethodName(operation));

    public void CancelInvoke() => World.Scheduler.Cancel(this, null);

    public bool IsInvoking(string name) => World.Scheduler.IsPending(this, name);

    public bool IsInvoking(Action operation) => IsInvoking(MethodName(operation));

    public bool IsInvoking() => World.Scheduler.IsPending(this, null);

    private string MethodName(Delegate operation)
    {
        // Only its own methods: a lambda that captures makes a new target every time, and would fill the table.
        if (!ReferenceEquals(operation.Target, this)) return operation.Method.Name;
        _methodNames ??= new Dictionary<Delegate, string>();
        if (!_methodNames.TryGetValue(operation, out var name))
        {
            name = operation.Method.Name;
            _methodNames.Add(operation, name);
        }
        return name;
    }

    // ---- Conveniences that mirror the object ----

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public override string ToString() => $"{GameObject.Transform.Path} ({GetType().Name})";
}
