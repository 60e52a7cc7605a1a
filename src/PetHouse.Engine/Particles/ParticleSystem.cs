using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Particles;

/// <summary>
/// An emitter of sprite particles on its object: bursts and a steady rate over an emission cycle of
/// <see cref="Duration"/> seconds (repeated when <see cref="Looping"/>), each particle with a lifetime,
/// speed, direction within a spread, size and rotation picked from a seeded random sequence, coloured
/// over its life and pulled by gravity. It runs in scaled time unless told otherwise. <see cref="Stop"/>
/// ends emission and lets live particles finish; <see cref="Clear"/> removes them. Disabling the system
/// (or hiding its object) stops and clears it; enabling it plays it again when <see cref="PlayOnAwake"/>
/// is set. Particles live in a fixed pool of <see cref="MaxParticles"/>, so a running system allocates nothing.
/// </summary>
public sealed class ParticleSystem : Renderer, IStepped
{
    private readonly List<ParticleBurst> _bursts = new();
    private Particle[] _particles = Array.Empty<Particle>();
    private ParticleRandom _random;
    private float _cycleTime;
    private float _rateCarry;
    private int _nextBurst;
    private bool _started;
    private bool _stopped = true;
    private bool _cycleOver;
    private int _maxParticles = 100;

    public Sprite? Sprite { get; set; }
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    /// <summary>Start playing whenever the system is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;
    public ValueRange StartLifetime { get; set; } = 1f;
    /// <summary>World units a second.</summary>
    public ValueRange StartSpeed { get; set; } = 2f;
    /// <summary>Height in world units; the width follows the sprite's proportions.</summary>
    public ValueRange StartSize { get; set; } = 0.3f;
    /// <summary>Degrees.</summary>
    public ValueRange StartRotation { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Multiplies the start colour over each particle's life; none keeps it.</summary>
    public ParticleGradient? ColorOverLifetime { get; set; }
    /// <summary>Size at death as a factor of the start size, reached linearly.</summary>
    public float EndSizeFactor { get; set; } = 1f;
    /// <summary>Degrees from the emitter's x axis (90 is up) around which particles leave.</summary>
    public float Direction { get; set; } = 90f;
    /// <summary>Width in degrees of the cone of directions (360 all round).</summary>
    public float Spread { get; set; }
    /// <summary>Particles start anywhere within this radius of the emitter.</summary>
    public float Radius { get; set; }
    /// <summary>World units a second squared.</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;
    public uint Seed { get; set; } = 1;
    public bool UseUnscaledTime { get; set; }

    /// <summary>The size of the pool: emitting stops short while it is full.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = Math.Max(1, value);
            if (_particles.Length != 0) Array.Resize(ref _particles, _maxParticles);
            ParticleCount = Math.Min(ParticleCount, _maxParticles);
        }
    }

    public IReadOnlyList<ParticleBurst> Bursts => _bursts;
    public int ParticleCount { get; private set; }
    /// <summary>Played and not stopped, and still emitting or with live particles.</summary>
    public bool IsPlaying => _started && !_stopped && (!_cycleOver || ParticleCount > 0);
    public bool IsEmitting => _started && !_stopped && !_cycleOver;

    public ParticleSystem AddBurst(float time, int count)
    {
        _bursts.Add(new ParticleBurst(time, count));
        _bursts.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Starts an emission cycle; a system that plays already goes on untouched.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        if (_particles.Length != _maxParticles) _particles = new Particle[_maxParticles];
        _random = new ParticleRandom(Seed);
        _started = true;
        _stopped = false;
        _cycleOver = false;
        _cycleTime = 0;
        _rateCarry = 0;
        _nextBurst = 0;
    }

    /// <summary>Ends emission; the live particles finish their lives.</summary>
    public void Stop() => _stopped = true;

    public void Clear() => ParticleCount = 0;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        World.GetSystem<ParticleSimulation>().Add(this);
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        World.GetSystem<ParticleSimulation>().Remove(this);
        Stop();
        Clear();
    }

    void IStepped.Step(float deltaTime) => Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : deltaTime);

    private void Simulate(float dt)
    {
        Age(dt);
        if (IsEmitting) Emit(dt);
    }

    private void Age(float dt)
    {
        var gravity = SimulationSpace == SimulationSpace.World ? Gravity : LocalGravity();
        for (int i = 0; i < ParticleCount;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            // Ages add up frame by frame in floats; a tenth of a millisecond keeps them from outliving their frame.
            if (p.Age + 1e-4f >= p.Lifetime)
            {
                _particles[i] = _particles[--ParticleCount];
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private Vector2 LocalGravity()
    {
        if (Gravity == Vector2.Zero) return Vector2.Zero;
        var local = Vector3.TransformNormal(new Vector3(Gravity, 0), Transform.WorldToLocal);
        return new Vector2(local.X, local.Y);
    }

    private void Emit(float dt)
    {
        _cycleTime += dt;
        FireBursts();
        _rateCarry += RateOverTime * dt;
        int due = (int)_rateCarry;
        _rateCarry -= due;
        EmitNow(due);
        while (_cycleTime >= Duration && !_cycleOver)
        {
            if (!Looping || Duration <= 0)
            {
                _cycleOver = true;
                return;
            }
            _cycleTime -= Duration;
            _nextBurst = 0;
            FireBursts();
        }
    }

    private void FireBursts()
    {
        while (_nextBurst < _bursts.Count && _bursts[_nextBurst].Time <= _cycleTime && _bursts[_nextBurst].Time <= Duration)
            EmitNow(_bursts[_nextBurst++].Count);
    }

    private void EmitNow(int count)
    {
        var toWorld = Transform.LocalToWorld;
        for (int n = 0; n < count && ParticleCount < _particles.Length; n++)
        {
            float angle = (Direction + (_random.NextFloat() - 0.5f) * Spread) * (MathF.PI / 180f);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var offset = Vector2.Zero;
            if (Radius > 0)
            {
                float around = _random.NextFloat() * MathF.Tau, distance = Radius * MathF.Sqrt(_random.NextFloat());
                offset = new Vector2(MathF.Cos(around), MathF.Sin(around)) * distance;
            }
            var velocity = direction * StartSpeed.Pick(ref _random);
            if (SimulationSpace == SimulationSpace.World)
            {
                var at = Vector3.Transform(new Vector3(offset, 0), toWorld);
                var heading = Vector3.TransformNormal(new Vector3(velocity, 0), toWorld);
                offset = new Vector2(at.X, at.Y);
                velocity = new Vector2(heading.X, heading.Y);
            }
            ref var p = ref _particles[ParticleCount++];
            p.Position = offset;
            p.Velocity = velocity;
            p.Age = 0;
            p.Lifetime = Math.Max(1e-3f, StartLifetime.Pick(ref _random));
            p.Size = StartSize.Pick(ref _random);
            p.Rotation = StartRotation.Pick(ref _random) * (MathF.PI / 180f);
        }
    }

    // ---- Drawing ----

    internal protected override void Submit(DrawList list, in RenderContext context)
    {
        if (ParticleCount == 0) return;
        var texture = Material.MainTexture ?? Sprite?.Texture ?? UiTextures.White;
        var source = Sprite?.Region ?? new RectInt(0, 0, texture.Width, texture.Height);
        var tint = StartColor * Material.Color * context.Tint;
        var toScreen = SpaceToScreen(context.WorldToScreen);
        for (int i = 0; i < ParticleCount; i++)
        {
            ref readonly var p = ref _particles[i];
            float life = p.Age / p.Lifetime;
            var color = ColorOverLifetime is null ? tint : tint * ColorOverLifetime.Evaluate(life);
            if (color.A <= 0) continue;
            ref var command = ref list.Add();
            command.Kind = DrawKind.Sprite;
            command.Texture = texture;
            command.Source = source;
            command.Transform = QuadOf(p, life) * toScreen;
            command.Color = color;
            command.Owner = this;
        }
    }

    public override RectF ScreenBounds(Camera camera)
    {
        var toScreen = SpaceToScreen(camera.WorldToScreenMatrix());
        var bounds = default(RectF);
        for (int i = 0; i < ParticleCount; i++)
            bounds = bounds.Union(RectF.BoundsOf(QuadOf(_particles[i], _particles[i].Age / _particles[i].Lifetime) * toScreen));
        return bounds;
    }

    /// <summary>From the particles' space (the emitter's or the world's) to the screen.</summary>
    private Matrix3x2 SpaceToScreen(Matrix3x2 worldToScreen)
    {
        if (SimulationSpace == SimulationSpace.World) return worldToScreen;
        var w = Transform.LocalToWorld;
        return new Matrix3x2(w.M11, w.M12, w.M21, w.M22, w.M41, w.M42) * worldToScreen;
    }

    /// <summary>The unit square to the particle's quad, centred on it, in its space.</summary>
    private Matrix3x2 QuadOf(in Particle p, float life)
    {
        float height = p.Size * (1 + (EndSizeFactor - 1) * life);
        float aspect = Sprite is { Region.Height: > 0 } s ? (float)s.Region.Width / s.Region.Height : 1f;
        float width = height * aspect;
        return Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(width, height) * Matrix3x2.CreateRotation(p.Rotation) * Matrix3x2.CreateTranslation(p.Position);
    }
}
