using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// One clip as a player holds it: its own speed, time and wrap mode. A clip that does not loop plays
/// until its length divided by its speed has passed, then stops and rests on its last pose.
/// </summary>
public sealed class AnimationState
{
    // Seconds of clip time; a double so that thousands of small frame steps add up to the length exactly.
    private double _time;
    private readonly TrackTarget[] _targets;
    private bool _firstStep;

    internal AnimationState(AnimationClip clip)
    {
        Clip = clip;
        WrapMode = clip.WrapMode;
        _targets = new TrackTarget[clip.Tracks.Count];
    }

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    /// <summary>How fast the clip runs, 1 at its own pace; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;
    public WrapMode WrapMode { get; set; }
    public bool IsPlaying { get; private set; }
    /// <summary>How much of the pose this clip sets: below 1 while it fades in.</summary>
    public float Weight { get; internal set; }

    /// <summary>Seconds since the clip started; past the length a looping clip keeps counting.</summary>
    public float Time
    {
        get => (float)_time;
        set => _time = value;
    }

    /// <summary>Time in lengths: 1 at the end of the first pass.</summary>
    public float NormalizedTime
    {
        get => (float)(_time / Length);
        set => _time = value * (double)Length;
    }

    /// <summary>Counts starts and stops, so that an event that restarts or stops its own clip ends the pass it fired from.</summary>
    private int _generation;

    private bool Loops => WrapMode is WrapMode.Loop or WrapMode.PingPong;

    internal void Start(Transform root)
    {
        var tracks = Clip.Tracks;
        for (int i = 0; i < tracks.Count; i++) _targets[i] = TrackTarget.Resolve(root, tracks[i].PathSegments);
        _time = 0;
        _firstStep = true;
        IsPlaying = true;
        _generation++;
    }

    internal void Stop()
    {
        IsPlaying = false;
        Weight = 0;
        _generation++;
    }

    /// <summary>Moves the clip on by <paramref name="deltaTime"/> of the player's time, writes the pose, then fires the events it passed.</summary>
    internal void Advance(float deltaTime, GameObject owner)
    {
        if (!IsPlaying) return;
        double from = _time;
        double to = from + deltaTime * (double)Speed;
        bool ends = !Loops && WrapMode != WrapMode.ClampForever && to >= Length - 1e-6;
        if (ends) to = Length;
        _time = to;
        Sample(Weight);
        bool includeStart = _firstStep;
        _firstStep = false;
        if (ends) IsPlaying = false;
        FireEvents(from, to, includeStart, owner);
    }

    internal void Sample(float weight)
    {
        float local = LocalTime();
        var tracks = Clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
            if (_targets[i].IsBound) tracks[i].Apply(_targets[i], local, weight);
    }

    /// <summary>The time within one pass that the pose is read at.</summary>
    private float LocalTime()
    {
        double length = Length;
        switch (WrapMode)
        {
            case WrapMode.Loop:
                return (float)(_time - Math.Floor(_time / length) * length);
            case WrapMode.PingPong:
                double cycle = _time - Math.Floor(_time / (2 * length)) * 2 * length;
                return (float)(cycle <= length ? cycle : 2 * length - cycle);
            default:
                return (float)Math.Clamp(_time, 0, length);
        }
    }

    private void FireEvents(double from, double to, bool includeStart, GameObject owner)
    {
        var events = Clip.Events;
        if (events.Count == 0 || to < from) return;
        double length = Length;
        int firstPass = (int)Math.Floor(from / length), lastPass = Loops ? (int)Math.Floor(to / length) : 0;
        // A frame long enough to cover many passes of a very short clip fires a few passes, not thousands.
        firstPass = Math.Max(firstPass, lastPass - 3);
        int generation = _generation;
        for (int pass = Math.Max(firstPass, 0); pass <= lastPass; pass++)
        {
            bool backwards = WrapMode == WrapMode.PingPong && pass % 2 == 1;
            for (int k = 0; k < events.Count; k++)
            {
                var e = events[backwards ? events.Count - 1 - k : k];
                // A ping-pong turns round on its end and start: an event there fires for the pass that reaches it.
                if (WrapMode == WrapMode.PingPong && (backwards ? e.Time >= Length : pass > 0 && e.Time <= 0)) continue;
                double at = pass * length + (backwards ? length - e.Time : e.Time);
                bool passed = at <= to && (at > from || (includeStart && at >= from));
                if (!passed) continue;
                e.Fire(owner);
                if (owner.IsDestroyed || _generation != generation) return;
            }
        }
    }
}
