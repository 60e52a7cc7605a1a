using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// Plays named clips on its object and the object's children, in scaled time (it stands still at time
/// scale 0). Playing a clip stops the clips it was playing; playing the same clip again restarts it. A
/// clip that does not loop plays for its length divided by its speed, then rests on its last pose.
/// The first clip added is the default clip, which plays by itself when the player is first enabled
/// unless <see cref="PlayAutomatically"/> is off.
/// </summary>
public sealed class ClipPlayer : Component, IStepped
{
    private ClipPlayback? _playback;
    private AnimationState? _defaultState;
    private bool _everPlayed;

    /// <summary>Play the default clip when the player is first enabled.</summary>
    public bool PlayAutomatically { get; set; } = true;

    private ClipPlayback Playback => _playback ??= new ClipPlayback(GameObject);

    /// <summary>The clips in the order they were added, each with its speed and time.</summary>
    public IReadOnlyList<AnimationState> States => Playback.States;

    public int ClipCount => Playback.States.Count;

    /// <summary>The default clip, played by <see cref="Play()"/>; setting one adds it.</summary>
    public AnimationClip? Clip
    {
        get => _defaultState?.Clip;
        set
        {
            _defaultState = value is null ? null : Playback.Add(value);
            PlayDefaultIfDue();
        }
    }

    /// <summary>A clip's state by name, to read its length or set its speed; a missing name throws.</summary>
    public AnimationState this[string name] =>
        Playback.Find(name) ?? throw new KeyNotFoundException($"'{Transform.Path}' has no clip named '{name}'.");

    public AnimationState? Find(string name) => Playback.Find(name);

    public ClipPlayer AddClip(AnimationClip clip)
    {
        var state = Playback.Add(clip);
        if (_defaultState is null || _defaultState.Clip.Name == clip.Name) _defaultState = state;
        PlayDefaultIfDue();
        return this;
    }

    /// <summary>Plays the default clip from its beginning; false when there is none.</summary>
    public bool Play()
    {
        if (_defaultState is null) return false;
        Start(_defaultState);
        return true;
    }

    /// <summary>Plays a clip from its beginning, stopping the others; false (and a warning) when there is no such clip.</summary>
    public bool Play(string name)
    {
        var state = Lookup(name);
        if (state is null) return false;
        Start(state);
        return true;
    }

    /// <summary>Fades a clip in over <paramref name="fadeLength"/> seconds while the playing one fades out and then stops.</summary>
    public bool CrossFade(string name, float fadeLength = 0.3f)
    {
        var state = Lookup(name);
        if (state is null) return false;
        _everPlayed = true;
        Playback.CrossFade(state, fadeLength);
        return true;
    }

    /// <summary>Stops every clip; the pose stays where it is.</summary>
    public void Stop() => Playback.Stop();

    public void Stop(string name)
    {
        if (Playback.Find(name) is { } state) Playback.Stop(state);
    }

    public bool IsPlaying(string name) => Playback.Find(name)?.IsPlaying ?? false;

    /// <summary>Whether any clip plays.</summary>
    public bool IsPlaying() => Playback.IsPlayingAny;

    protected internal override void OnEnable()
    {
        World.GetSystem<AnimationSystem>().Add(this);
        PlayDefaultIfDue();
    }

    protected internal override void OnDisable() => World.GetSystem<AnimationSystem>().Remove(this);

    void IStepped.Step(float deltaTime) => _playback?.Advance(deltaTime);

    private void Start(AnimationState state)
    {
        _everPlayed = true;
        Playback.Play(state);
    }

    private AnimationState? Lookup(string name)
    {
        var state = Playback.Find(name);
        if (state is null) World.Log.Warning($"'{Transform.Path}' cannot play clip '{name}': it has no clip of that name");
        return state;
    }

    private void PlayDefaultIfDue()
    {
        if (PlayAutomatically && !_everPlayed && _defaultState is not null && IsActiveAndEnabled && Awoken) Play();
    }
}
