using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// The clips of one object and which of them plays: one at a time, or two while a cross-fade hands
/// over from the outgoing clip to the incoming one. Shared by the clip player and the state animator.
/// </summary>
internal sealed class ClipPlayback
{
    private readonly List<AnimationState> _states = new();
    private readonly GameObject _owner;
    private AnimationState? _current;
    private AnimationState? _outgoing;
    private float _fadeLength;
    private float _fadeElapsed;

    public ClipPlayback(GameObject owner) => _owner = owner;

    public IReadOnlyList<AnimationState> States => _states;

    public AnimationState Add(AnimationClip clip)
    {
        var existing = Find(clip.Name);
        if (existing is not null)
        {
            if (existing.Clip == clip) return existing;
            Stop(existing);
            _states.Remove(existing);
        }
        var state = new AnimationState(clip);
        _states.Add(state);
        return state;
    }

    public AnimationState? Find(string name)
    {
        foreach (var state in _states)
            if (state.Name == name) return state;
        return null;
    }

    /// <summary>Stops whatever plays and starts <paramref name="state"/> from its beginning, showing its first pose at once.</summary>
    public void Play(AnimationState state)
    {
        StopAllBut(null);
        _current = state;
        Start(state);
        state.Weight = 1;
        state.Sample(1);
    }

    /// <summary>Fades <paramref name="state"/> in over <paramref name="fadeLength"/> seconds while what plays fades out.</summary>
    public void CrossFade(AnimationState state, float fadeLength)
    {
        if (state == _current && state.IsPlaying) return;
        var from = _current is { IsPlaying: true } ? _current : null;
        if (fadeLength <= 0 || from is null)
        {
            Play(state);
            return;
        }
        StopAllBut(from);
        _outgoing = from;
        _current = state;
        _fadeLength = fadeLength;
        _fadeElapsed = 0;
        Start(state);
        state.Weight = 0;
    }

    public void Stop()
    {
        StopAllBut(null);
        _current = null;
    }

    public void Stop(AnimationState state)
    {
        if (!state.IsPlaying && state != _outgoing) return;
        state.Stop();
        if (state == _outgoing) _outgoing = null;
        if (state == _current)
        {
            _current = _outgoing;
            _outgoing = null;
            if (_current is not null) _current.Weight = 1;
        }
    }

    public bool IsPlayingAny => _current is { IsPlaying: true } || _outgoing is { IsPlaying: true };

    /// <summary>
    /// Advances the playing clips. While fading, the outgoing clip writes its pose in full and the
    /// incoming one blends over it by its weight, so that the pose moves linearly from one to the other.
    /// </summary>
    public void Advance(float deltaTime)
    {
        var outgoing = _outgoing;
        var current = _current;
        if (outgoing is not null)
        {
            _fadeElapsed += deltaTime;
            outgoing.Weight = 1;
            outgoing.Advance(deltaTime, _owner);
            if (current is not null) current.Weight = Math.Min(1f, _fadeElapsed / _fadeLength);
            if (_fadeElapsed >= _fadeLength && _outgoing == outgoing)
            {
                outgoing.Stop();
                _outgoing = null;
            }
        }
        if (current is not null && _current == current && !_owner.IsDestroyed) current.Advance(deltaTime, _owner);
    }

    /// <summary>Starts the clip and announces the pictures it will swap in, so that none is first readied mid-clip.</summary>
    private void Start(AnimationState state)
    {
        state.Start(_owner.Transform);
        var drawList = _owner.World.DrawList;
        foreach (var texture in state.Clip.Textures) drawList.AddUpcoming(texture);
    }

    private void StopAllBut(AnimationState? keep)
    {
        if (_outgoing is not null && _outgoing != keep) _outgoing.Stop();
        _outgoing = null;
        foreach (var state in _states)
            if (state != keep && state.IsPlaying) state.Stop();
    }
}
