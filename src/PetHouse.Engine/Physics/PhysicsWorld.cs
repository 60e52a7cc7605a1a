using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Physics;

/// <summary>
/// The world's 3D physics, stepped on the fixed physics step (so it stands still at time scale 0).
/// Each step: bodies move; the colliders that touch are found (pairs where neither collider has a
/// rigid body, and colliders of one body, are never tested); dynamic bodies are pushed out of solid
/// colliders along the shallowest direction; the enter, stay and exit hooks run, solid pairs to
/// <see cref="ICollisionHandler"/>, pairs with a trigger to <see cref="ITriggerHandler"/>, first
/// for the pairs touching now in the order found, then for the pairs that stopped, and within a pair
/// the side made first hears first; last, the speed
/// with which bodies still move into each other is taken away (or turned back by the bounciness).
/// Hooks run before that last part so that they see the speed a body hit with: a trampoline throws
/// back only a body that was falling onto it.
/// </summary>
public sealed class PhysicsWorld : EngineSystem, IPointerTargetProvider
{
    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly ContactSearch<Collider> _search = new();
    private readonly PairTable<ContactPair> _pairs = new();
    private readonly ContactHooks<ICollisionHandler, Collision, ITriggerHandler, Collider> _hooks = new();

    /// <summary>The pull on every body that uses gravity; games change it (a trampoline does).</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public IReadOnlyList<Collider> Colliders => _colliders;
    public IReadOnlyList<Rigidbody> Bodies => _bodies;

    internal void Add(Collider collider) => _colliders.Add(collider);
    internal void Remove(Collider collider) => _colliders.Remove(collider);
    internal void Add(Rigidbody body) => _bodies.Add(body);
    internal void Remove(Rigidbody body) => _bodies.Remove(body);

    protected internal override void FixedStep(float step)
    {
        foreach (var body in _bodies) body.Integrate(Gravity, step);
        FindContacts();
        foreach (var pair in _pairs.Current)
            if (!pair.IsTrigger) Separate(pair);
        DeliverHooks();
        foreach (var pair in _pairs.Current)
            if (!pair.IsTrigger && pair.A.IsActiveAndEnabled && pair.B.IsActiveAndEnabled) TakeAwayApproachSpeed(pair);
    }

    private void FindContacts()
    {
        _search.Clear();
        foreach (var collider in _colliders)
        {
            var shape = collider.ComputeShape();
            if (!shape.IsValid) continue;
            collider.StepBody = collider.AttachedRigidbody;
            _search.Add(collider, shape, collider.StepBody);
        }
        _pairs.BeginStep();
        foreach (var (a, b, normal, depth, point) in _search.FindTouches())
        {
            var pair = _pairs.Touch(a.Sequence, b.Sequence);
            pair.A = a;
            pair.B = b;
            pair.Normal = normal;
            pair.IsTrigger = a.IsTrigger || b.IsTrigger;
            var velocityA = a.StepBody?.Velocity ?? Vector3.Zero;
            var velocityB = b.StepBody?.Velocity ?? Vector3.Zero;
            pair.SeenByA.Set(b, b.StepBody, velocityB - velocityA, new ContactPoint(point, -normal, -depth, a, b));
            pair.SeenByB.Set(a, a.StepBody, velocityA - velocityB, new ContactPoint(point, normal, -depth, b, a));
        }
        _pairs.EndStep();
    }

    /// <summary>Pushes the movable side (or both, by their masses) out along the shallowest direction, measured again as earlier pushes may have moved them.</summary>
    private static void Separate(ContactPair pair)
    {
        var bodyA = pair.A.StepBody;
        var bodyB = pair.B.StepBody;
        float inverseA = bodyA?.InverseMass ?? 0, inverseB = bodyB?.InverseMass ?? 0;
        if (inverseA + inverseB <= 0) return;
        if (!ShapeOverlap.Test(pair.A.ComputeShape(), pair.B.ComputeShape(), 0, out var normal, out float depth, out _)) return;
        pair.Normal = normal;
        var (pushA, pushB) = ContactResponse.Separation(depth, inverseA, inverseB);
        if (pushA > 0) bodyA!.Transform.Position -= bodyA.Free(normal * pushA);
        if (pushB > 0) bodyB!.Transform.Position += bodyB.Free(normal * pushB);
    }

    private static void TakeAwayApproachSpeed(ContactPair pair)
    {
        var bodyA = pair.A.StepBody;
        var bodyB = pair.B.StepBody;
        float inverseA = bodyA?.InverseMass ?? 0, inverseB = bodyB?.InverseMass ?? 0;
        var velocityA = inverseA > 0 ? bodyA!.Velocity : Vector3.Zero;
        var velocityB = inverseB > 0 ? bodyB!.Velocity : Vector3.Zero;
        if (!ContactResponse.Resolve(inverseA, inverseB, pair.Normal, MathF.Max(pair.A.Bounciness, pair.B.Bounciness), ref velocityA, ref velocityB)) return;
        if (inverseA > 0) bodyA!.Velocity = bodyA.Free(velocityA);
        if (inverseB > 0) bodyB!.Velocity = bodyB.Free(velocityB);
    }

    private void DeliverHooks()
    {
        foreach (var pair in _pairs.Current)
        {
            if (pair.IsNew) Deliver(pair, "OnCollisionEnter", static (h, c) => h.OnCollisionEnter(c), "OnTriggerEnter", static (h, o) => h.OnTriggerEnter(o));
            else Deliver(pair, "OnCollisionStay", static (h, c) => h.OnCollisionStay(c), "OnTriggerStay", static (h, o) => h.OnTriggerStay(o));
        }
        foreach (var pair in _pairs.Ended)
            Deliver(pair, "OnCollisionExit", static (h, c) => h.OnCollisionExit(c), "OnTriggerExit", static (h, o) => h.OnTriggerExit(o));
    }

    private void Deliver(ContactPair pair, string collisionWhat, Action<ICollisionHandler, Collision> collisionHook, string triggerWhat, Action<ITriggerHandler, Collider> triggerHook) =>
        _hooks.Deliver(pair.IsTrigger, new(pair.A, pair.A.StepBody, pair.SeenByA), new(pair.B, pair.B.StepBody, pair.SeenByB), collisionWhat, collisionHook, triggerWhat, triggerHook);

    /// <summary>
    /// The nearest collider that the ray meets within <paramref name="maxDistance"/>, among those on the
    /// layers of <paramref name="layerMask"/>; triggers count, switched-off colliders do not. A ray
    /// that starts inside a collider does not hit that one.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        hit = default;
        bool found = false;
        float nearest = float.PositiveInfinity;
        var unit = new Ray(ray.Origin, Vector3.Normalize(ray.Direction));
        foreach (var collider in _colliders)
        {
            if (!new LayerMask(layerMask).Contains(collider.GameObject.Layer)) continue;
            var shape = collider.ComputeShape();
            if (!shape.IsValid || !shape.Raycast(unit, out float distance, out var normal)) continue;
            if (distance > maxDistance || distance >= nearest) continue;
            nearest = distance;
            hit = new RaycastHit(collider, unit.GetPoint(distance), normal, distance);
            found = true;
        }
        return found;
    }

    /// <summary>The nearest collider on the mask between two points, by the rules of <see cref="Raycast"/>.</summary>
    public bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var along = end - start;
        float length = along.Length();
        hit = default;
        return length > 0 && Raycast(new Ray(start, along / length), out hit, length, layerMask);
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the enabled colliders on the mask that
    /// touch a ball, triggers included, in the order they were switched on; returns how many.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        results.Clear();
        var ball = ColliderShape.Sphere(Matrix4x4.Identity, center, radius);
        foreach (var collider in _colliders)
        {
            if (!new LayerMask(layerMask).Contains(collider.GameObject.Layer)) continue;
            var shape = collider.ComputeShape();
            if (shape.IsValid && shape.BoundsOverlap(ball, 0) && ShapeOverlap.Test(ball, shape, 0, out _, out _, out _)) results.Add(collider);
        }
        return results.Count;
    }

    /// <summary>
    /// The object whose collider is nearest along the main camera's ray through the point, on any layer
    /// but "Ignore Raycast", triggers included. The pointer hooks go to the collider's rigid body's
    /// object when it has one, else to the collider's own object.
    /// </summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        var camera = World.MainCamera;
        if (camera is null || !Raycast(camera.ScreenPointToRay(screenPoint), out var hit)) return null;
        return hit.Rigidbody?.GameObject ?? hit.GameObject;
    }
}
