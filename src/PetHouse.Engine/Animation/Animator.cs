using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// A state machine that plays a clip per state on its object and moves between states when its bool,
/// trigger and integer parameters say so. Each frame (scaled time) the current state's clip moves on,
/// then the transitions from any state and then those of the current state are tested in the order they
/// were added, and the first that holds is taken. Disabling the animator freezes the pose where it is;
/// enabling it goes on from there. The first state added is the default state, entered when the
/// animator is first enabled.
/// </summary>
public sealed class Animator : Component, IStepped
{
    private readonly Dictionary<string, AnimatorParameter> _parameters = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _fromAnyState = new();
    private ClipPlayback? _playback;
    private AnimatorState? _current;
    private double _stateTime;

    /// <summary>How fast every state's clip runs.</summary>
    public float Speed { get; set; } = 1f;
    public AnimatorState? DefaultState { get; set; }
    public AnimatorState? CurrentState => _current;
    public string CurrentStateName => _current?.Name ?? "";
    /// <summary>Lengths of the current state played so far.</summary>
    public float CurrentStateNormalizedTime => _current is null ? 0 : (float)(_stateTime / _current.Length);
    public IReadOnlyList<AnimatorState> States => _states;

    private ClipPlayback Playback => _playback ??= new ClipPlayback(GameObject);

    // ---- Building ----

    public Animator AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public Animator AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);
    public Animator AddInteger(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Integer, value);

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        if (FindState(name) is not null) throw new ArgumentException($"'{Transform.Path}' already has an animator state named '{name}'.", nameof(name));
        var state = new AnimatorState(name, clip) { Speed = speed };
        if (clip is not null) state.Playback = Playback.Add(clip);
        _states.Add(state);
        DefaultState ??= state;
        // An animator added to a live object is already enabled when its first state arrives.
        if (_current is null && DefaultState == state && IsActiveAndEnabled && Awoken) Enter(state, 0);
        return state;
    }

    public AnimatorTransition AddTransition(string from, string to) => State(from).AddTransition(State(to));

    /// <summary>A transition tested in every state, before the current state's own transitions.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(State(to));
        _fromAnyState.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var state in _states)
            if (state.Name == name) return state;
        return null;
    }

    // ---- Parameters ----

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public bool GetBool(string name) => Get(name) != 0;
    public void SetTrigger(string name) => Set(name, 1);
    public void ResetTrigger(string name) => Set(name, 0);
    public void SetInteger(string name, int value) => Set(name, value);
    public int GetInteger(string name) => Get(name);
    public bool HasParameter(string name) => _parameters.ContainsKey(name);

    internal AnimatorParameter? FindParameter(string name) => _parameters.GetValueOrDefault(name);

    // ---- Playing ----

    /// <summary>Enters a state at once, from the beginning of its clip, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        if (FindState(stateName) is { } state) Enter(state, 0);
        else World.Log.Warning($"'{Transform.Path}' has no animator state named '{stateName}'");
    }

    public bool IsInState(string name) => _current?.Name == name;

    protected internal override void OnEnable()
    {
        World.GetSystem<AnimationSystem>().Add(this);
        if (_current is null && DefaultState is not null) Enter(DefaultState, 0);
    }

    protected internal override void OnDisable() => World.GetSystem<AnimationSystem>().Remove(this);

    void IStepped.Step(float deltaTime)
    {
        if (_current is null)
        {
            if (DefaultState is null) return;
            Enter(DefaultState, 0);
        }
        float step = deltaTime * Speed;
        _playback?.Advance(step);
        if (GameObject.IsDestroyed || _current is null) return;
        _stateTime += step * _current.Speed;
        float normalized = CurrentStateNormalizedTime;
        foreach (var transition in _fromAnyState)
        {
            if (transition.Destination == _current && !transition.CanTransitionToSelf) continue;
            if (TryTake(transition, normalized)) return;
        }
        foreach (var transition in _current.TransitionList)
            if (TryTake(transition, normalized)) return;
    }

    private bool TryTake(AnimatorTransition transition, float normalizedTime)
    {
        if (!transition.CanFire(this, normalizedTime)) return false;
        transition.ConsumeTriggers(this);
        Enter(transition.Destination, transition.FadeDuration);
        return true;
    }

    private void Enter(AnimatorState state, float fade)
    {
        _current = state;
        _stateTime = 0;
        if (state.Playback is not { } clip)
        {
            Playback.Stop();
            return;
        }
        clip.Speed = state.Speed;
        if (fade > 0) Playback.CrossFade(clip, fade);
        else Playback.Play(clip);
    }

    private AnimatorState State(string name) =>
        FindState(name) ?? throw new KeyNotFoundException($"'{Transform.Path}' has no animator state named '{name}'.");

    private Animator AddParameter(string name, AnimatorParameterType type, int value)
    {
        if (!_parameters.TryAdd(name, new AnimatorParameter(name, type, value)))
            throw new ArgumentException($"'{Transform.Path}' already has an animator parameter named '{name}'.", nameof(name));
        return this;
    }

    private int Get(string name)
    {
        if (_parameters.TryGetValue(name, out var p)) return p.Value;
        World.Log.Warning($"'{Transform.Path}' has no animator parameter named '{name}'");
        return 0;
    }

    private void Set(string name, int value)
    {
        if (_parameters.TryGetValue(name, out var p)) p.Value = value;
        else World.Log.Warning($"'{Transform.Path}' has no animator parameter named '{name}'");
    }
}
