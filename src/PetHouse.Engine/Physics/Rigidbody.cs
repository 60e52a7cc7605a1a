using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Moves its object by velocity, gravity and forces, one physics step at a time. Each step, by
/// semi-implicit Euler: v += (gravity + force / mass) × step + impulse / mass; then the drag
/// v ×= 1 / (1 + drag × step), which never reverses a body however large the drag; then
/// x += v × step. Forces added between two steps act in the next step only, and the velocity reads
/// the old value until then. A kinematic body is moved by its transform alone: it ignores forces
/// and gravity, pushes dynamic bodies and still raises triggers and collisions.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private Vector3 _force;
    private Vector3 _acceleration;
    private Vector3 _impulse;
    private Vector3 _velocityChange;

    public float Mass
    {
        get => _mass;
        set => _mass = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A body needs a positive mass.");
    }

    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    /// <summary>Metres per second in the world.</summary>
    public Vector3 Velocity { get; set; }
    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity { get; set; }
    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>The body's world position (its object's).</summary>
    public Vector3 Position => Transform.Position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _acceleration += force; break;
            case ForceMode.Impulse: _impulse += force; break;
            case ForceMode.VelocityChange: _velocityChange += force; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Whether contacts can move it: dynamic, and free along at least one axis.</summary>
    internal bool IsMovable => !IsKinematic && (Constraints & RigidbodyConstraints.FreezePosition) != RigidbodyConstraints.FreezePosition;

    internal float InverseMass => IsMovable ? 1f / _mass : 0f;

    /// <summary>A motion with the frozen axes taken out.</summary>
    internal Vector3 Free(Vector3 motion) => new(
        (Constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0 : motion.X,
        (Constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0 : motion.Y,
        (Constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0 : motion.Z);

    private Vector3 FreeTurn(Vector3 spin) => new(
        (Constraints & RigidbodyConstraints.FreezeRotationX) != 0 ? 0 : spin.X,
        (Constraints & RigidbodyConstraints.FreezeRotationY) != 0 ? 0 : spin.Y,
        (Constraints & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0 : spin.Z);

    internal void Integrate(Vector3 gravity, float step)
    {
        if (IsKinematic)
        {
            ClearForces();
            return;
        }
        var acceleration = (UseGravity ? gravity : Vector3.Zero) + _force / _mass + _acceleration;
        var velocity = Velocity + acceleration * step + _impulse / _mass + _velocityChange;
        ClearForces();
        Velocity = Free(velocity / (1f + Drag * step));
        AngularVelocity = FreeTurn(AngularVelocity / (1f + AngularDrag * step));

        var displacement = Velocity * step;
        if (displacement != Vector3.Zero) Transform.Position += displacement;
        float turn = AngularVelocity.Length() * step;
        if (turn > 0) Transform.Rotation = Quaternion.Concatenate(Transform.Rotation, Quaternion.CreateFromAxisAngle(Vector3.Normalize(AngularVelocity), turn));
    }

    private void ClearForces()
    {
        _force = _acceleration = _impulse = _velocityChange = Vector3.Zero;
    }

    protected internal override void OnEnable() => World.GetSystem<PhysicsWorld>().Add(this);
    protected internal override void OnDisable() => World.GetSystem<PhysicsWorld>().Remove(this);
}
