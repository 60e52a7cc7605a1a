using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics2D;

/// <summary>
/// Moves its object in the x-y plane, one physics step at a time, by semi-implicit Euler:
/// v += (gravity × gravity scale + force / mass) × step + impulse / mass; then the drag
/// v ×= 1 / (1 + drag × step); then x += v × step. Forces added between two steps act in the next
/// step only. Kinematic and static bodies are not moved by the physics world.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private float _mass = 1f;
    private Vector2 _force;
    private Vector2 _impulse;

    public RigidbodyType2D BodyType { get; set; }

    public bool IsKinematic
    {
        get => BodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public float Mass
    {
        get => _mass;
        set => _mass = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A body needs a positive mass.");
    }

    /// <summary>How much of the world's gravity pulls this body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;
    public float Drag { get; set; }
    public Vector2 Velocity { get; set; }
    public Vector2 Position => new(Transform.Position.X, Transform.Position.Y);

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse) _impulse += force;
        else _force += force;
    }

    internal float InverseMass => BodyType == RigidbodyType2D.Dynamic ? 1f / _mass : 0f;

    internal void Integrate(Vector2 gravity, float step)
    {
        if (BodyType != RigidbodyType2D.Dynamic)
        {
            _force = _impulse = Vector2.Zero;
            return;
        }
        var velocity = Velocity + (gravity * GravityScale + _force / _mass) * step + _impulse / _mass;
        _force = _impulse = Vector2.Zero;
        Velocity = velocity / (1f + Drag * step);
        var displacement = Velocity * step;
        if (displacement != Vector2.Zero) Transform.Position += new Vector3(displacement, 0);
    }

    protected internal override void OnEnable() => World.GetSystem<PhysicsWorld2D>().Add(this);
    protected internal override void OnDisable() => World.GetSystem<PhysicsWorld2D>().Remove(this);
}
