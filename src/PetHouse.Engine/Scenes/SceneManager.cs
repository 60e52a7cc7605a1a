using PetHouse.Engine.Core;

namespace PetHouse.Engine.Scenes;

/// <summary>
/// Scenes registered by name with a build index. A load asked for during a frame takes effect at the
/// end of that frame (the rest of the frame still runs); the last request of a frame wins. An
/// unknown scene is logged and the current scene goes on. A background load that is still held
/// when another scene is shown is dropped with the scene that asked for it.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<(string Name, Func<Scene> Factory)> _registry = new();
    private readonly List<SceneLoadOperation> _background = new();
    private SceneLoadOperation? _pendingImmediate;

    internal SceneManager(World world) => _world = world;

    public Scene? ActiveScene { get; private set; }
    public string ActiveSceneName => ActiveScene?.Name ?? "";
    public int SceneCountInBuildSettings => _registry.Count;

    /// <summary>Raised after a new scene's objects got their creation and enable steps, before their first-frame steps.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Registers a scene; its build index is its place in the order of registration.</summary>
    public void Register(string name, Func<Scene> factory)
    {
        if (_registry.Exists(r => r.Name == name)) throw new InvalidOperationException($"Scene '{name}' is registered twice.");
        _registry.Add((name, factory));
    }

    public bool Exists(string name) => _registry.Exists(r => r.Name == name);

    public string? NameOfBuildIndex(int index) => index >= 0 && index < _registry.Count ? _registry[index].Name : null;

    public int BuildIndexOf(string name) => _registry.FindIndex(r => r.Name == name);

    public void LoadScene(string name)
    {
        if (!CheckKnown(name)) return;
        _pendingImmediate = new SceneLoadOperation(name);
    }

    public void LoadScene(int buildIndex)
    {
        var name = NameOfBuildIndex(buildIndex);
        if (name is null)
        {
            _world.Log.Error($"scene with build index {buildIndex} is not registered; staying in '{ActiveSceneName}'");
            return;
        }
        LoadScene(name);
    }

    /// <summary>Prepares a scene in the background; set <see cref="SceneLoadOperation.AllowSceneActivation"/> to false to hold it.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var operation = new SceneLoadOperation(name);
        if (!CheckKnown(name))
        {
            operation.IsDone = true;
            return operation;
        }
        _background.Add(operation);
        return operation;
    }

    public SceneLoadOperation LoadSceneAsync(int buildIndex) =>
        LoadSceneAsync(NameOfBuildIndex(buildIndex) ?? $"#{buildIndex}");

    public void ReloadActiveScene()
    {
        if (ActiveScene is not null) LoadScene(ActiveScene.Name);
    }

    private bool CheckKnown(string name)
    {
        if (Exists(name)) return true;
        _world.Log.Error($"scene '{name}' is not registered; staying in '{ActiveSceneName}'");
        return false;
    }

    /// <summary>The switch at the end of a frame, if one is due: the last immediate request, else a released background load.</summary>
    internal void ApplyPendingLoad()
    {
        foreach (var op in _background)
            if (op.Progress < 0.9f) op.Progress = 0.9f;
        var due = _pendingImmediate ?? _background.Find(op => op.AllowSceneActivation);
        _pendingImmediate = null;
        if (due is null) return;
        _background.Remove(due);
        Switch(due.SceneName);
        due.Complete();
    }

    /// <summary>Loads a scene at once: used by hosts for the first scene and by tests.</summary>
    internal void Switch(string name)
    {
        var index = BuildIndexOf(name);
        var scene = _registry[index].Factory();
        scene.Name = name;
        scene.BuildIndex = index;
        _world.TearDownScene();
        // A background load still held when another scene is shown belonged to the scene just left: drop it.
        _background.Clear();
        ActiveScene = scene;
        _world.Lifecycle.BeginConstruction();
        try
        {
            scene.Build(_world);
        }
        finally
        {
            _world.Lifecycle.EndConstruction();
        }
        SceneLoaded?.Invoke(scene);
    }
}
