using System.Numerics;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Platform;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Settings;
using PetHouse.Engine.Ui;
using Time = PetHouse.Engine.Timing.Time;

namespace PetHouse.Engine.Core;

/// <summary>
/// One running game: its objects, clock, scenes, settings, input and systems. A host advances it
/// with <see cref="RunFrame"/>; every frame runs in this order: input; first-frame steps; physics
/// steps (each: components' physics steps, the systems' step, sequences waiting for it); the
/// interface's and colliders' pointer hooks; first-frame steps of objects made so far; per-frame
/// steps; sequences and due scheduled calls; animation systems; late steps; destroys; a requested
/// scene load (which saves the settings); drawing; the immediate-mode interface; engine notices;
/// end-of-frame sequences; the settings' own save once a change has waited long enough.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> _objects = new();
    // Copied on change, so that a system made while the others run (a hook creating the first collider) joins from the next phase on.
    private EngineSystem[] _systems = [];
    private readonly Dictionary<Type, EngineSystem> _systemsByType = new();
    private readonly List<IPointerTargetProvider> _pointerProviders = new();
    private readonly Queue<bool> _focusChanges = new();
    private float _physicsAccumulator;
    private GameObject? _pointerTarget;
    private bool _firstFrameReported;

    /// <summary>What the player is told, once, when the settings live in memory.</summary>
    public const string ProgressNotKeptNotice = "Your progress cannot be saved on this computer: it will be lost when the game closes.";
    public const float ProgressNotKeptSeconds = 8f;

    public World(Log log, SettingsStore settings, IUrlOpener urlOpener, IAppLifetime lifetime)
    {
        Log = log;
        Settings = settings;
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        Application = new Application(log, settings, urlOpener, lifetime);
        EventSystem = new EventSystem(this);
        Gui = new Gui(this);
        if (settings.NotKeptReason is not null) Notices.Show(ProgressNotKeptNotice, ProgressNotKeptSeconds);
    }

    public Log Log { get; }
    public Time Time { get; } = new();
    public Input Input { get; } = new();
    public Screen Screen { get; } = new();
    public SettingsStore Settings { get; }
    public SceneManager Scenes { get; }
    public ResourceRegistry Resources { get; } = new();
    public Application Application { get; }
    public EventSystem EventSystem { get; }
    public Gui Gui { get; }
    /// <summary>Short messages from the engine to the player, drawn over every scene.</summary>
    public NoticeBoard Notices { get; } = new();
    public DrawList DrawList { get; } = new();
    /// <summary>The tint of what no light reaches, in scenes that have lights.</summary>
    public Color AmbientLight { get; set; } = new(0.3f, 0.3f, 0.38f);
    /// <summary>Tests set this so that a failing component fails the test instead of being logged.</summary>
    public bool RethrowExceptions { get; set; }
    /// <summary>Failures logged from components' steps so far.</summary>
    public int FailureCount { get; private set; }
    public string? LastFailure { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }
    internal List<Camera> Cameras { get; } = new();
    internal List<Renderer> Renderers { get; } = new();
    internal List<Light> Lights { get; } = new();
    internal List<Canvas> Canvases { get; } = new();

    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>The enabled camera tagged "MainCamera" that draws last, else the last enabled camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (camera.GameObject.Tag == "MainCamera" && (best is null || camera.Depth >= best.Depth)) best = camera;
            return best ?? (Cameras.Count > 0 ? Cameras[^1] : null);
        }
    }

    // ---- Objects ----

    /// <summary>Makes an active object; components added to it get their creation step at once, unless a scene or template is being built.</summary>
    public GameObject CreateObject(string name, Transform? parent = null) => Create(name, parent, isUi: false);

    /// <summary>Makes an interface object, laid out by a <see cref="RectTransform"/> inside its parent's rectangle.</summary>
    public GameObject CreateUiObject(string name, Transform? parent = null) => Create(name, parent, isUi: true);

    private GameObject Create(string name, Transform? parent, bool isUi)
    {
        var obj = new GameObject(this, name, isUi);
        Lifecycle.OnObjectCreated(obj);
        _objects.Add(obj);
        if (parent is not null) obj.Transform.SetParent(parent, worldPositionStays: false);
        return obj;
    }

    /// <summary>Builds a registered template; its active objects get their creation and enable steps inside this call.</summary>
    public GameObject Instantiate(string templateName, Transform? parent = null)
    {
        var build = Resources.Template(templateName) ?? throw new KeyNotFoundException($"No template named '{templateName}'.");
        Lifecycle.BeginConstruction();
        GameObject made;
        try
        {
            made = build(this);
            if (parent is not null) made.Transform.SetParent(parent, worldPositionStays: false);
        }
        finally
        {
            Lifecycle.EndConstruction();
        }
        return made;
    }

    /// <summary>Runs a building action so that the objects it makes get their creation steps together at its end.</summary>
    public T Construct<T>(Func<T> build)
    {
        Lifecycle.BeginConstruction();
        try
        {
            return build();
        }
        finally
        {
            Lifecycle.EndConstruction();
        }
    }

    public void Destroy(GameObject obj, float delaySeconds = 0) => Lifecycle.Destroy(obj, delaySeconds);

    public void Destroy(Component component) => Lifecycle.Destroy(component);

    /// <summary>Keeps an object (with its children) when other scenes load.</summary>
    public void DontDestroyOnLoad(GameObject obj) => obj.Transform.Root.GameObject.MarkedPersistent = true;

    /// <summary>An active object by name, or by a path of names from a root ("Canvas/Panel/Button").</summary>
    public GameObject? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/');
        if (slash < 0)
        {
            foreach (var obj in _objects)
                if (!obj.IsDestroyed && obj.Name == nameOrPath && obj.ActiveInHierarchy) return obj;
            return null;
        }
        var path = nameOrPath.TrimStart('/');
        slash = path.IndexOf('/');
        var rootName = path[..slash];
        foreach (var obj in _objects)
        {
            if (obj.IsDestroyed || obj.Transform.Parent is not null || obj.Name != rootName) continue;
            var found = obj.Transform.Find(path[(slash + 1)..]);
            if (found is not null && found.GameObject.ActiveInHierarchy) return found.GameObject;
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var obj in _objects)
            if (!obj.IsDestroyed && obj.Tag == tag && obj.ActiveInHierarchy) return obj;
        return null;
    }

    public List<GameObject> FindGameObjectsWithTag(string tag) =>
        _objects.Where(o => !o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy).ToList();

    /// <summary>The first active, enabled component of a type, in creation order.</summary>
    public T? FindObjectOfType<T>() where T : Component
    {
        foreach (var obj in _objects)
        {
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) continue;
            foreach (var c in obj.Components)
                if (c is T t && !c.IsDestroyed && c.Enabled) return t;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : Component =>
        _objects.Where(o => !o.IsDestroyed && o.ActiveInHierarchy).SelectMany(o => o.Components.OfType<T>()).Where(c => !c.IsDestroyed && c.Enabled).ToList();

    internal void OnObjectRemoved(GameObject obj)
    {
        _objects.Remove(obj);
        if (_pointerTarget == obj) _pointerTarget = null;
    }

    // ---- Systems ----

    /// <summary>The world's system of a type, made on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var system = new T { World = this };
        _systemsByType[typeof(T)] = system;
        _systems = _systems.Append(system).OrderBy(static s => s.Order).ToArray();
        if (system is IPointerTargetProvider provider) _pointerProviders.Add(provider);
        system.Initialize();
        return system;
    }

    public T? FindSystem<T>() where T : EngineSystem => _systemsByType.GetValueOrDefault(typeof(T)) as T;

    // ---- Failures ----

    internal void ReportFailure(Component c, string what, Exception e)
    {
        FailureCount++;
        LastFailure = $"{what} of {c.GetType().Name} on '{c.GameObject.Transform.Path}' failed: {e}";
        Log.Error(LastFailure);
    }

    // ---- Focus ----

    /// <summary>The window lost or regained focus; the pause or resume report reaches components at the start of the next frame.</summary>
    public void SetFocus(bool focused)
    {
        if (Application.IsFocused == focused) return;
        Application.IsFocused = focused;
        _focusChanges.Enqueue(!focused);
        // A window that loses focus may be closed, logged out or killed next: what the player did is written now.
        if (!focused) Settings.Save();
    }

    private void DeliverPauseReport(bool paused)
    {
        var step = paused ? Step.Pause : Step.Resume;
        foreach (var c in Lifecycle.Live.ToArray())
            if (c.Started && c.IsActiveAndEnabled) Lifecycle.Run(c, step);
    }

    // ---- Scenes ----

    /// <summary>Shows a scene at once, outside the frame loop: hosts use it for the first scene, tests for set-up.</summary>
    public void LoadSceneNow(string name)
    {
        if (!Scenes.Exists(name))
        {
            Log.Error($"scene '{name}' is not registered");
            return;
        }
        Scenes.Switch(name);
        Screen.Orientation = Scenes.ActiveScene!.Orientation;
        Settings.Save();
    }

    /// <summary>Removes every object that does not survive scene loads, running their disable and destroy steps now.</summary>
    internal void TearDownScene()
    {
        foreach (var system in _systems) system.SceneUnloading();
        foreach (var obj in _objects.ToArray())
            if (obj.Transform.Parent is null && !obj.MarkedPersistent) Lifecycle.Destroy(obj, 0);
        Lifecycle.FlushDestroys();
        _pointerTarget = null;
    }

    // ---- The frame ----

    /// <summary>Advances the game by one frame of <paramref name="realDeltaSeconds"/>, with the devices as <paramref name="input"/> reports them.</summary>
    public void RunFrame(float realDeltaSeconds, InputFrame input)
    {
        float unscaled = Math.Clamp(realDeltaSeconds, 0f, Time.MaximumDeltaTime);
        Time.FrameCount++;
        Time.UnscaledDeltaTime = unscaled;
        Time.UnscaledTimeAsDouble += unscaled;
        float scaled = unscaled * Time.TimeScale;
        Time.DeltaTime = scaled;

        Input.BeginFrame(input, unscaled);
        while (_focusChanges.Count > 0) DeliverPauseReport(_focusChanges.Dequeue());
        Lifecycle.DrainStartQueue();

        RunPhysicsSteps(scaled);

        Time.DeltaTime = scaled;
        Time.GameTimeAsDouble += scaled;

        bool uiCaught = EventSystem.Process();
        DispatchPointerHooks(uiCaught);

        Lifecycle.DrainStartQueue();
        Lifecycle.RunStep(Step.Update);
        Scheduler.RunFrameWaits();
        foreach (var system in _systems) system.Animate(scaled, unscaled);
        Lifecycle.RunStep(Step.LateUpdate);

        Lifecycle.MatureDelayedDestroys();
        Lifecycle.FlushDestroys();
        var before = Scenes.ActiveScene;
        Scenes.ApplyPendingLoad();
        if (Scenes.ActiveScene != before)
        {
            Screen.Orientation = Scenes.ActiveScene!.Orientation;
            Settings.Save();
        }

        RenderPipeline.Build(this);
        Gui.RunPass();
        Notices.Draw(this, unscaled);
        Scheduler.RunEndOfFrame();
        foreach (var system in _systems) system.EndFrame(unscaled);
        Settings.AdvanceSaveClock(unscaled);

        if (!_firstFrameReported)
        {
            _firstFrameReported = true;
            DeliverPauseReport(false);
        }
    }

    private void RunPhysicsSteps(float scaled)
    {
        _physicsAccumulator += scaled;
        float step = Time.FixedDeltaTime;
        Time.InFixedStep = true;
        while (_physicsAccumulator + 1e-6f >= step)
        {
            _physicsAccumulator -= step;
            Time.DeltaTime = step;
            Lifecycle.RunStep(Step.FixedUpdate);
            foreach (var system in _systems) system.FixedStep(step);
            Scheduler.RunAfterFixedStep();
        }
        Time.InFixedStep = false;
    }

    private void DispatchPointerHooks(bool uiCaught)
    {
        if (Input.PointerWentDown && !uiCaught)
        {
            _pointerTarget = HitTestColliders(Input.MousePosition);
            if (_pointerTarget is not null) SendPointerHook(_pointerTarget, Step.OnMouseDown);
        }
        else if (Input.PointerHeld && _pointerTarget is not null && !Input.PointerWentDown)
        {
            SendPointerHook(_pointerTarget, Step.OnMouseDrag);
        }
        if (Input.PointerWentUp && _pointerTarget is not null)
        {
            var target = _pointerTarget;
            _pointerTarget = null;
            SendPointerHook(target, Step.OnMouseUp);
            if (!target.IsDestroyed && HitTestColliders(Input.MousePosition) == target) SendPointerHook(target, Step.OnMouseUpAsButton);
        }
    }

    /// <summary>The collider under a screen point, asking the physics systems in their order.</summary>
    public GameObject? HitTestColliders(Vector2 screenPoint)
    {
        foreach (var provider in _pointerProviders)
            if (provider.HitTest(screenPoint) is { } hit) return hit;
        return null;
    }

    /// <summary>
    /// The target's components as the hook began, so that a hook adding or removing components does not
    /// disturb the others; kept between hooks, as a held finger sends one every frame.
    /// </summary>
    private readonly List<Component> _hookedComponents = new();

    private void SendPointerHook(GameObject target, Step step)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        _hookedComponents.Clear();
        for (int i = 0; i < target.Components.Count; i++) _hookedComponents.Add(target.Components[i]);
        foreach (var c in _hookedComponents)
            if (c.Started && c.IsActiveAndEnabled) Lifecycle.Run(c, step);
        _hookedComponents.Clear();
    }
}
