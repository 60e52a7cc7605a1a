/*
 * Turns changes to a scene's objects (created, activated, reparented, destroyed) into calls of
 * their components' own steps. The flags Awoken, EnableDelivered, StartQueued and Started on a
 * component record what it has already received, so the paths into Wake, Enable and Disable may
 * overlap without repeating a step. First-frame steps and removals are put off: Enable fills a
 * queue that DrainStartQueue empties, and the Destroy methods mark and list what FlushDestroys
 * later removes. Component code can change the lists being walked, so walks that run it go over
 * snapshots or, in RunStep, up to a fixed count.
 */
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Engine.Core;

/// <summary>
/// Runs the creation, enable, first-frame, disable and destroy steps of every component in the
/// order documented on <see cref="Component"/>, and keeps the per-frame list in creation order.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly List<Component> _live = new();
    private readonly Queue<Component> _startQueue = new();
    private readonly List<GameObject> _pendingDestroy = new();
    private readonly List<(GameObject Target, double Due)> _delayedDestroy = new();
    private readonly List<GameObject> _constructed = new();
    private readonly ListSnapshots<Component> _componentSnapshots = new();
    private readonly ListSnapshots<Transform> _childSnapshots = new();
    private readonly ListSnapshots<GameObject> _objectSnapshots = new();
    private long _sequence;
    private int _constructionDepth;
    private bool _liveNeedsCompaction;

    public Lifecycle(World world) => _world = world;

    public long NextSequence() => ++_sequence;

    /// <summary>Every component alive, in creation order; destroyed ones linger until the end of the frame.</summary>
    public List<Component> Live => _live;

    public bool IsConstructing => _constructionDepth > 0;

    /// <summary>
    /// Objects made inside a construction scope (a scene build or a template) wait until the whole tree
    /// exists; then the active ones get their creation and enable steps, in creation order.
    /// </summary>
    public void BeginConstruction() => _constructionDepth++;

    public void EndConstruction()
    {
        // Only the outermost scope wakes anything: for a template built inside a scene build the
        // depth goes 2, 1, 0, and the template's objects wait for the 0.
        if (--_constructionDepth > 0) return;
        var built = _objectSnapshots.Take(_constructed);
        // Cleared before the walk, because a creation step may open a scope of its own and fill
        // the list again.
        _constructed.Clear();
        foreach (var obj in built)
        {
            // Lowered one by one: if an earlier object's step activates one further down the list,
            // OnHierarchyActiveChanged ignores it, and it wakes in its turn here.
            obj.AwaitingConstruction = false;
            if (!obj.IsDestroyed && obj.ActiveInHierarchy) WakeObject(obj);
        }
        _objectSnapshots.Give(built);
    }

    public void OnObjectCreated(GameObject obj)
    {
        obj.Sequence = NextSequence();
        if (IsConstructing)
        {
            obj.AwaitingConstruction = true;
            _constructed.Add(obj);
        }
    }

    public void OnComponentAdded(Component component)
    {
        _live.Add(component);
        var obj = component.GameObject;
        // A component left asleep here is woken later through WakeObject, by EndConstruction or
        // ActivateTree.
        if (obj.AwaitingConstruction || !obj.ActiveInHierarchy) return;
        Wake(component);
    }

    public void OnComponentEnabledChanged(Component component)
    {
        var obj = component.GameObject;
        // Before creation the change stays in the flag, which Wake reads later. During Awake the
        // component already counts as awoken, so switching itself off there reaches Disable, which
        // finds no enable step to undo.
        if (!component.Awoken || component.IsDestroyed || !obj.ActiveInHierarchy) return;
        if (component.Enabled) Enable(component);
        else Disable(component);
    }

    public void OnHierarchyActiveChanged(GameObject obj, bool nowActive)
    {
        if (obj.AwaitingConstruction) return;
        if (nowActive) ActivateTree(obj);
        else DeactivateTree(obj);
    }

    /// <summary>
    /// The caller has to read wasActive before the move, since ActiveInHierarchy already follows
    /// the new parent here. A move between two active parents runs no step.
    /// </summary>
    public void OnParentChanged(Transform transform, bool wasActive)
    {
        bool nowActive = transform.GameObject.ActiveInHierarchy;
        if (wasActive != nowActive) OnHierarchyActiveChanged(transform.GameObject, nowActive);
    }

    private void ActivateTree(GameObject obj)
    {
        // A child switched off by its own flag stays inactive under an active parent, so its whole
        // branch is passed over.
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        WakeObject(obj);
        var children = _childSnapshots.Take(obj.Transform.Children);
        foreach (var child in children) ActivateTree(child.GameObject);
        _childSnapshots.Give(children);
    }

    private void DeactivateTree(GameObject obj)
    {
        var components = _componentSnapshots.Take(obj.Components);
        foreach (var c in components)
        {
            if (c.EnableDelivered) Disable(c);
            // Only sequences stop here; scheduled calls are left alone and still fall due while
            // the object is inactive.
            _world.Scheduler.StopAll(c);
        }
        _componentSnapshots.Give(components);
        var children = _childSnapshots.Take(obj.Transform.Children);
        // Children whose own flag is off were inactive already, so nothing changes for their
        // branch.
        foreach (var child in children)
            if (child.GameObject.ActiveSelf) DeactivateTree(child.GameObject);
        _childSnapshots.Give(children);
    }

    private void WakeObject(GameObject obj)
    {
        var components = _componentSnapshots.Take(obj.Components);
        foreach (var c in components) Wake(c);
        _componentSnapshots.Give(components);
    }

    private void Wake(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            // Set before the step runs, so that an Awake that toggles its own object and comes
            // back here does not run twice.
            c.Awoken = true;
            Run(c, Step.Awake);
            // Awake may have destroyed the component or switched its object off. In the second
            // case the enable step waits for the next activation.
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled) Enable(c);
    }

    private void Enable(Component c)
    {
        if (c.EnableDelivered) return;
        c.EnableDelivered = true;
        Run(c, Step.OnEnable);
        // Queued even if OnEnable switched the component off again, since DrainStartQueue checks
        // its state. StartQueued keeps toggling off and on from queueing it twice.
        if (!c.Started && !c.StartQueued && c is not Transform)
        {
            c.StartQueued = true;
            _startQueue.Enqueue(c);
        }
    }

    private void Disable(Component c)
    {
        if (!c.EnableDelivered) return;
        c.EnableDelivered = false;
        Run(c, Step.OnDisable);
    }

    /// <summary>Runs queued first-frame steps, including those of objects created while the queue drains.</summary>
    public void DrainStartQueue()
    {
        while (_startQueue.Count > 0)
        {
            var c = _startQueue.Dequeue();
            c.StartQueued = false;
            if (c.Started || c.IsDestroyed) continue;
            // A component that is off at its turn leaves the queue without starting; as
            // StartQueued is cleared, the next Enable puts it at the back.
            if (!c.IsActiveAndEnabled) continue;
            c.Started = true;
            Run(c, Step.Start);
        }
    }

    public void Destroy(GameObject obj, float delay)
    {
        if (obj.IsDestroyed) return;
        if (delay > 0)
        {
            // An object may be listed more than once; the earliest due time wins, and the other
            // entries are dropped once it is marked.
            _delayedDestroy.Add((obj, _world.Time.GameTimeAsDouble + delay));
            return;
        }
        MarkDestroyed(obj);
    }

    public void Destroy(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("Destroy the object instead of its transform.");
        if (component.IsDestroyed) return;
        // The flag hides the component from GetComponent and RunStep at once, while its disable
        // and destroy steps wait for FlushDestroys.
        component.IsDestroyed = true;
        _pendingComponents.Add(component);
    }

    private readonly List<Component> _pendingComponents = new();

    private void MarkDestroyed(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.IsDestroyed = true;
        _pendingDestroy.Add(obj);
        // Only objects are flagged here. Their components keep getting per-frame steps until
        // Remove flags them at the end of the frame.
        foreach (var child in obj.Transform.Children) MarkDestroyed(child.GameObject);
    }

    /// <summary>Destroys due delayed destroys; called once a frame with the scaled clock.</summary>
    public void MatureDelayedDestroys()
    {
        // Walked backwards, so that RemoveAt shifts only entries already visited.
        for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroy[i];
            if (target.IsDestroyed) { _delayedDestroy.RemoveAt(i); continue; }
            // The small margin absorbs rounding in the summed clock: with a due time of 2.0 and a
            // clock at 1.9999995 the object goes in this frame, not the next.
            if (_world.Time.GameTimeAsDouble + 1e-6 < due) continue;
            _delayedDestroy.RemoveAt(i);
            MarkDestroyed(target);
        }
    }

    /// <summary>The safe point at the end of the frame: marked objects and components leave for good.</summary>
    public void FlushDestroys()
    {
        // Disable and destroy steps may destroy more, which lands in the lists just cleared; the
        // loop goes on until both stay empty, so these leave in the same frame.
        while (_pendingDestroy.Count > 0 || _pendingComponents.Count > 0)
        {
            var objects = _objectSnapshots.Take(_pendingDestroy);
            _pendingDestroy.Clear();
            foreach (var obj in objects) Remove(obj);
            _objectSnapshots.Give(objects);
            var components = _componentSnapshots.Take(_pendingComponents);
            _pendingComponents.Clear();
            foreach (var c in components) RemoveComponent(c);
            _componentSnapshots.Give(components);
        }
        if (_liveNeedsCompaction)
        {
            // One pass serves the whole flush, and RemoveAll keeps the remaining components in the
            // creation order that RunStep relies on.
            _live.RemoveAll(static c => c.IsDestroyed);
            _liveNeedsCompaction = false;
        }
    }

    private void Remove(GameObject obj)
    {
        var components = _componentSnapshots.Take(obj.Components);
        foreach (var c in components)
        {
            c.IsDestroyed = true;
            RemoveComponent(c);
        }
        _componentSnapshots.Give(components);
        // Detached after the steps, so that OnDisable and OnDestroy still find the object under
        // its parent.
        obj.Transform.DetachFromParentForDestroy();
        _world.OnObjectRemoved(obj);
    }

    private void RemoveComponent(Component c)
    {
        if (c.EnableDelivered)
        {
            c.EnableDelivered = false;
            Run(c, Step.OnDisable);
        }
        // A component whose object was never active had no Awake, and so gets no OnDestroy.
        if (c.Awoken) Run(c, Step.OnDestroy);
        _world.Scheduler.Forget(c);
        if (c is not Transform) c.GameObject.DetachComponent(c);
        _liveNeedsCompaction = true;
    }

    /// <summary>Runs one step of a component, logging an exception with the object's path instead of ending the frame.</summary>
    public void Run(Component c, Step step)
    {
        // With RethrowExceptions set the filter does not match, so the exception leaves this
        // method and ends the caller's walk too.
        try
        {
            switch (step)
            {
                case Step.Awake: c.Awake(); break;
                case Step.OnEnable: c.OnEnable(); break;
                case Step.Start: c.Start(); break;
                case Step.FixedUpdate: c.FixedUpdate(); break;
                case Step.Update: c.Update(); break;
                case Step.LateUpdate: c.LateUpdate(); break;
                case Step.OnDisable: c.OnDisable(); break;
                case Step.OnDestroy: c.OnDestroy(); break;
                case Step.OnMouseDown: c.OnMouseDown(); break;
                case Step.OnMouseDrag: c.OnMouseDrag(); break;
                case Step.OnMouseUp: c.OnMouseUp(); break;
                case Step.OnMouseUpAsButton: c.OnMouseUpAsButton(); break;
                case Step.Pause: c.OnApplicationPause(true); break;
                case Step.Resume: c.OnApplicationPause(false); break;
            }
        }
        catch (Exception e) when (!_world.RethrowExceptions)
        {
            _world.ReportFailure(c, step.ToString(), e);
        }
    }

    /// <summary>Runs any other piece of a component's code (a timed sequence's stretch, a scheduled call, a hook) under the same rule.</summary>
    public void Run(Component c, string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (!_world.RethrowExceptions)
        {
            _world.ReportFailure(c, what, e);
        }
    }

    /// <summary>Runs one step of every live component that is active and enabled and has started, in creation order.</summary>
    public void RunStep(Step step)
    {
        // Components added during the walk go to the end and are left out: with 5 live, one added
        // by the third gets index 5 and waits for the next walk. Destroyed ones stay in the list
        // until FlushDestroys, so the indices hold.
        int count = _live.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _live[i];
            if (c.Started && c.IsActiveAndEnabled) Run(c, step);
        }
    }
}
