using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

/// <summary>
/// Writes an <see cref="AnimationClip"/> track by track. Keys are (time in seconds, value) pairs in time
/// order; position, rotation, scale, colour and alpha tracks follow the interpolation chosen last with
/// <see cref="Linear"/> or <see cref="Smooth"/> (smooth unless told), sprites and active flags step.
/// </summary>
public sealed class ClipBuilder
{
    private readonly string _name;
    private readonly float _length;
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private WrapMode _wrapMode = WrapMode.Once;
    private Interpolation _interpolation = Interpolation.Smooth;

    internal ClipBuilder(string name, float length)
    {
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' needs a positive length.");
        _name = name;
        _length = length;
    }

    public ClipBuilder Once() => Wrap(WrapMode.Once);
    public ClipBuilder Loop() => Wrap(WrapMode.Loop);
    public ClipBuilder PingPong() => Wrap(WrapMode.PingPong);
    public ClipBuilder ClampForever() => Wrap(WrapMode.ClampForever);

    public ClipBuilder Wrap(WrapMode mode)
    {
        _wrapMode = mode == WrapMode.Default ? WrapMode.Once : mode;
        return this;
    }

    /// <summary>Tracks added after this move in straight lines between keys.</summary>
    public ClipBuilder Linear() => Interpolate(Interpolation.Linear);

    /// <summary>Tracks added after this ease in and out of every key.</summary>
    public ClipBuilder Smooth() => Interpolate(Interpolation.Smooth);

    public ClipBuilder Interpolate(Interpolation interpolation)
    {
        _interpolation = interpolation;
        return this;
    }

    /// <summary>Local position x and y (z untouched).</summary>
    public ClipBuilder Move(string path, params (float Time, float X, float Y)[] keys)
    {
        var times = Times(keys.Select(k => k.Time));
        return AddFloat(path, AnimatedProperty.PositionX, times, keys.Select(k => k.X))
              .AddFloat(path, AnimatedProperty.PositionY, times, keys.Select(k => k.Y));
    }

    public ClipBuilder MoveX(string path, params (float Time, float X)[] keys) => Float(path, AnimatedProperty.PositionX, keys);
    public ClipBuilder MoveY(string path, params (float Time, float Y)[] keys) => Float(path, AnimatedProperty.PositionY, keys);
    public ClipBuilder MoveZ(string path, params (float Time, float Z)[] keys) => Float(path, AnimatedProperty.PositionZ, keys);

    /// <summary>Local tilt about z, in degrees.</summary>
    public ClipBuilder Rotate(string path, params (float Time, float Degrees)[] keys) => Float(path, AnimatedProperty.RotationZ, keys);

    /// <summary>Local turn about y, in degrees (180 faces the other way).</summary>
    public ClipBuilder Turn(string path, params (float Time, float Degrees)[] keys) => Float(path, AnimatedProperty.RotationY, keys);

    public ClipBuilder Scale(string path, params (float Time, float X, float Y)[] keys)
    {
        var times = Times(keys.Select(k => k.Time));
        return AddFloat(path, AnimatedProperty.ScaleX, times, keys.Select(k => k.X))
              .AddFloat(path, AnimatedProperty.ScaleY, times, keys.Select(k => k.Y));
    }

    /// <summary>The same scale on x and y.</summary>
    public ClipBuilder Scale(string path, params (float Time, float Factor)[] keys) =>
        Scale(path, keys.Select(k => (k.Time, k.Factor, k.Factor)).ToArray());

    public ClipBuilder Alpha(string path, params (float Time, float Alpha)[] keys) => Float(path, AnimatedProperty.Alpha, keys);

    public ClipBuilder Float(string path, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        AddFloat(path, property, Times(keys.Select(k => k.Time)), keys.Select(k => k.Value));

    public ClipBuilder Color(string path, params (float Time, Color Color)[] keys)
    {
        _tracks.Add(new ColorTrack(path, _interpolation, Times(keys.Select(k => k.Time)), keys.Select(k => k.Color).ToArray()));
        return this;
    }

    /// <summary>Swaps the sprite of a sprite renderer or an interface image at each key.</summary>
    public ClipBuilder Sprite(string path, params (float Time, Sprite? Sprite)[] keys)
    {
        _tracks.Add(new SpriteTrack(path, Times(keys.Select(k => k.Time)), keys.Select(k => k.Sprite).ToArray()));
        return this;
    }

    public ClipBuilder Active(string path, params (float Time, bool Active)[] keys)
    {
        _tracks.Add(new ActiveTrack(path, Times(keys.Select(k => k.Time)), keys.Select(k => k.Active).ToArray()));
        return this;
    }

    /// <summary>
    /// Calls an operation of every <typeparamref name="T"/> on the playing object when the clip passes
    /// <paramref name="time"/>: <c>.Event&lt;PropParameters&gt;(1.5f, p =&gt; p.AnimationEnded())</c>.
    /// </summary>
    public ClipBuilder Event<T>(float time, Action<T> call) where T : class
    {
        void Dispatch(GameObject owner)
        {
            var components = owner.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T receiver && !components[i].IsDestroyed) call(receiver);
        }
        return AddEvent(new AnimationEvent(CheckTime(time), call.Method.Name, 0, Dispatch));
    }

    /// <summary>Hands a named event to every <see cref="IAnimationEventReceiver"/> on the playing object.</summary>
    public ClipBuilder Event(float time, string name, int argument = 0) => AddEvent(new AnimationEvent(CheckTime(time), name, argument, null));

    public AnimationClip Build()
    {
        var events = _events.OrderBy(e => e.Time).ToArray();
        return new AnimationClip(_name, _length, _wrapMode, _tracks.ToArray(), events);
    }

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Build();

    private ClipBuilder AddEvent(AnimationEvent animationEvent)
    {
        _events.Add(animationEvent);
        return this;
    }

    private ClipBuilder AddFloat(string path, AnimatedProperty property, float[] times, IEnumerable<float> values)
    {
        _tracks.Add(new FloatTrack(path, property, _interpolation, times, values.ToArray()));
        return this;
    }

    private float[] Times(IEnumerable<float> times)
    {
        var array = times.ToArray();
        if (array.Length == 0) throw new ArgumentException($"A track of clip '{_name}' needs at least one key.");
        for (int i = 0; i < array.Length; i++)
        {
            CheckTime(array[i]);
            if (i > 0 && array[i] <= array[i - 1]) throw new ArgumentException($"Keys of clip '{_name}' must be in increasing time order ({array[i - 1]} then {array[i]}).");
        }
        return array;
    }

    private float CheckTime(float time)
    {
        if (time < 0 || time > _length) throw new ArgumentOutOfRangeException(nameof(time), $"Time {time} is outside clip '{_name}' (0 to {_length} s).");
        return time;
    }
}
