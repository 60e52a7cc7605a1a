using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Support;

/// <summary>Records every lifecycle step it gets, as "name:Step", into a shared journal.</summary>
public sealed class Probe : Component
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "";
    public Action<Probe>? OnAwake { get; set; }
    public Action<Probe>? OnStart { get; set; }
    public Action<Probe>? OnUpdate { get; set; }

    /// <summary>Makes an object with a probe whose journal is set before its creation step runs.</summary>
    public static Probe Make(World world, string name, List<string> journal) =>
        world.Construct(() =>
        {
            var probe = world.CreateObject(name).AddComponent<Probe>();
            probe.Journal = journal;
            return probe;
        });

    private void Note(string step) => Journal.Add($"{(Label.Length > 0 ? Label : Name)}:{step}");

    /// <summary>A named operation to schedule.</summary>
    public void Mark() => Note("Mark");

    protected internal override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() { Note("Start"); OnStart?.Invoke(this); }
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");
}
