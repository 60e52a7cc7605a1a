using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Physics2D;

/// <summary>
/// The world's 2D physics in the x-y plane, stepped on the fixed physics step like the 3D world and
/// with the same rules: bodies move; touching colliders are found (never two without a body, nor two
/// of one body); dynamic bodies are pushed out of solid colliders; enter and exit hooks run, solid
/// pairs to <see cref="ICollisionHandler2D"/>, pairs with a trigger to <see cref="ITriggerHandler2D"/>;
/// then the speed into each other is taken away, after the hooks so that they see the speed of impact.
/// </summary>
public sealed class PhysicsWorld2D : EngineSystem, IPointerTargetProvider
{
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly ContactSearch<Collider2D> _search = new();
    private readonly PairTable<ContactPair2D> _pairs = new();
    private readonly ContactHooks<ICollisionHandler2D, Collision2D, ITriggerHandler2D, Collider2D> _hooks = new();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public IReadOnlyList<Collider2D> Colliders => _colliders;
    public IReadOnlyList<Rigidbody2D> Bodies => _bodies;

    internal void Add(Collider2D collider) => _colliders.Add(collider);
    internal void Remove(Collider2D collider) => _colliders.Remove(collider);
    internal void Add(Rigidbody2D body) => _bodies.Add(body);
    internal void Remove(Rigidbody2D body) => _bodies.Remove(body);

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
            var velocityA = a.StepBody?.Velocity ?? Vector2.Zero;
            var velocityB = b.StepBody?.Velocity ?? Vector2.Zero;
            var flatPoint = new Vector2(point.X, point.Y);
            var flatNormal = new Vector2(normal.X, normal.Y);
            pair.SeenByA.Set(b, b.StepBody, velocityB - velocityA, new ContactPoint2D(flatPoint, -flatNormal, -depth, a, b));
            pair.SeenByB.Set(a, a.StepBody, velocityA - velocityB, new ContactPoint2D(flatPoint, flatNormal, -depth, b, a));
        }
        _pairs.EndStep();
    }

    private static void Separate(ContactPair2D pair)
    {
        var bodyA = pair.A.StepBody;
        var bodyB = pair.B.StepBody;
        float inverseA = bodyA?.InverseMass ?? 0, inverseB = bodyB?.InverseMass ?? 0;
        if (inverseA + inverseB <= 0) return;
        if (!ShapeOverlap.Test(pair.A.ComputeShape(), pair.B.ComputeShape(), 0, out var normal, out float depth, out _)) return;
        pair.Normal = normal;
        var (pushA, pushB) = ContactResponse.Separation(depth, inverseA, inverseB);
        if (pushA > 0) bodyA!.Transform.Position -= normal * pushA;
        if (pushB > 0) bodyB!.Transform.Position += normal * pushB;
    }

    private static void TakeAwayApproachSpeed(ContactPair2D pair)
    {
        var bodyA = pair.A.StepBody;
        var bodyB = pair.B.StepBody;
        float inverseA = bodyA?.InverseMass ?? 0, inverseB = bodyB?.InverseMass ?? 0;
        var velocityA = inverseA > 0 ? new Vector3(bodyA!.Velocity, 0) : Vector3.Zero;
        var velocityB = inverseB > 0 ? new Vector3(bodyB!.Velocity, 0) : Vector3.Zero;
        if (!ContactResponse.Resolve(inverseA, inverseB, pair.Normal, MathF.Max(pair.A.Bounciness, pair.B.Bounciness), ref velocityA, ref velocityB)) return;
        if (inverseA > 0) bodyA!.Velocity = new Vector2(velocityA.X, velocityA.Y);
        if (inverseB > 0) bodyB!.Velocity = new Vector2(velocityB.X, velocityB.Y);
    }

    private void DeliverHooks()
    {
        foreach (var pair in _pairs.Current)
            if (pair.IsNew) Deliver(pair, "OnCollisionEnter2D", static (h, c) => h.OnCollisionEnter2D(c), "OnTriggerEnter2D", static (h, o) => h.OnTriggerEnter2D(o));
        foreach (var pair in _pairs.Ended)
            Deliver(pair, "OnCollisionExit2D", static (h, c) => h.OnCollisionExit2D(c), "OnTriggerExit2D", static (h, o) => h.OnTriggerExit2D(o));
    }

    private void Deliver(ContactPair2D pair, string collisionWhat, Action<ICollisionHandler2D, Collision2D> collisionHook, string triggerWhat, Action<ITriggerHandler2D, Collider2D> triggerHook) =>
        _hooks.Deliver(pair.IsTrigger, new(pair.A, pair.A.StepBody, pair.SeenByA), new(pair.B, pair.B.StepBody, pair.SeenByB), collisionWhat, collisionHook, triggerWhat, triggerHook);

    /// <summary>
    /// The first collider on the mask's layers that the segment from <paramref name="start"/> to
    /// <paramref name="end"/> meets; triggers count, and a collider around the start is met at once
    /// (distance 0), so a body's own collider must be left out by its layer.
    /// </summary>
    public RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var along = end - start;
        float length = along.Length();
        return Raycast(start, length > 0 ? along / length : Vector2.UnitX, length, layerMask);
    }

    /// <summary>The first collider on the mask's layers along a ray of at most <paramref name="distance"/>; the same rules as <see cref="Linecast"/>.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var ray = new Ray(new Vector3(origin, 0), new Vector3(Vector2.Normalize(direction), 0));
        var best = default(RaycastHit2D);
        float nearest = float.PositiveInfinity;
        foreach (var collider in _colliders)
        {
            if (!new LayerMask(layerMask).Contains(collider.GameObject.Layer)) continue;
            var shape = collider.ComputeShape();
            if (!shape.IsValid) continue;
            float hitDistance;
            Vector3 normal;
            if (shape.Contains(ray.Origin))
            {
                hitDistance = 0;
                normal = -ray.Direction;
            }
            else if (!shape.Raycast(ray, out hitDistance, out normal)) continue;
            if (hitDistance > distance || hitDistance >= nearest) continue;
            nearest = hitDistance;
            var point = ray.GetPoint(hitDistance);
            float fraction = float.IsPositiveInfinity(distance) || distance <= 0 ? 0 : hitDistance / distance;
            best = new RaycastHit2D(collider, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), hitDistance, fraction);
        }
        return best;
    }

    /// <summary>
    /// The first 2D collider a 3D ray meets within <paramref name="distance"/>: each collider lies in the
    /// plane of its object's depth, and is met where the ray crosses that plane inside it. This is how a
    /// screen point finds a 2D object through a camera's ray.
    /// </summary>
    public RaycastHit2D GetRayIntersection(Ray ray, float distance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        var direction = Vector3.Normalize(ray.Direction);
        var best = default(RaycastHit2D);
        float nearest = float.PositiveInfinity;
        if (MathF.Abs(direction.Z) < 1e-9f) return best;
        foreach (var collider in _colliders)
        {
            if (!new LayerMask(layerMask).Contains(collider.GameObject.Layer)) continue;
            float along = (collider.Transform.Position.Z - ray.Origin.Z) / direction.Z;
            if (along < 0 || along > distance || along >= nearest) continue;
            var point = ray.Origin + direction * along;
            var flat = new Vector2(point.X, point.Y);
            if (!collider.OverlapPoint(flat)) continue;
            nearest = along;
            float fraction = float.IsPositiveInfinity(distance) || distance <= 0 ? 0 : along / distance;
            best = new RaycastHit2D(collider, flat, new Vector2(0, 0), along, fraction);
        }
        return best;
    }

    /// <summary>
    /// The topmost collider on the mask's layers that covers a world point. Topmost means: the higher
    /// sorting layer, then the higher order in layer, of the renderer on the collider's object (no
    /// renderer counts as layer 0, order 0); then the one nearer the camera (smaller z); then the one
    /// made later, as it is drawn over the earlier one.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        Collider2D? top = null;
        foreach (var collider in _colliders)
        {
            if (!new LayerMask(layerMask).Contains(collider.GameObject.Layer) || !collider.OverlapPoint(point)) continue;
            if (top is null || IsAbove(collider, top)) top = collider;
        }
        return top;
    }

    private static bool IsAbove(Collider2D candidate, Collider2D current)
    {
        var candidateRenderer = candidate.GameObject.GetComponent<Renderer>();
        var currentRenderer = current.GameObject.GetComponent<Renderer>();
        int byLayer = (candidateRenderer?.SortingLayer ?? 0).CompareTo(currentRenderer?.SortingLayer ?? 0);
        if (byLayer != 0) return byLayer > 0;
        int byOrder = (candidateRenderer?.SortingOrder ?? 0).CompareTo(currentRenderer?.SortingOrder ?? 0);
        if (byOrder != 0) return byOrder > 0;
        int byDepth = candidate.Transform.Position.Z.CompareTo(current.Transform.Position.Z);
        if (byDepth != 0) return byDepth < 0;
        return candidate.Sequence > current.Sequence;
    }

    /// <summary>The object under the pointer by the rule of <see cref="OverlapPoint"/>, on any layer but "Ignore Raycast": the collider's rigid body's object when it has one, else its own.</summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        var camera = World.MainCamera;
        if (camera is null) return null;
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0));
        var hit = OverlapPoint(new Vector2(world.X, world.Y));
        return hit is null ? null : hit.AttachedRigidbody?.GameObject ?? hit.GameObject;
    }
}
