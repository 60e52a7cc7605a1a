using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// The search for touching colliders that the 3D and the 2D world run each step. The colliders added
/// for the step are swept along x; of each pair found, the side made first is side A, so that hooks run
/// in the same order from step to step. Two colliders of one body are never tested, nor two without a body.
/// </summary>
internal sealed class ContactSearch<TCollider> where TCollider : Component
{
    /// <summary>How close two colliders count as touching, so that a resting body stays in contact.</summary>
    public const float ContactTolerance = 1e-4f;

    /// <summary>Two colliders that touch in this step: the normal points from A towards B, the depth is how far they overlap.</summary>
    public readonly record struct Touch(TCollider A, TCollider B, Vector3 Normal, float Depth, Vector3 Point);

    private readonly record struct Entry(TCollider Collider, ColliderShape Shape, Component? Body);

    private readonly List<Entry> _entries = new();
    private readonly SweepAndPrune _sweep = new();
    private readonly List<(int First, int Second)> _candidates = new();
    private readonly List<Touch> _touches = new();

    public void Clear()
    {
        _entries.Clear();
        _sweep.Clear();
    }

    /// <summary>Adds a collider whose shape is valid for this step, with the body that carries it (null for a static one).</summary>
    public void Add(TCollider collider, in ColliderShape shape, Component? body)
    {
        _sweep.Add(_entries.Count, shape.Min.X - ContactTolerance, shape.Max.X + ContactTolerance);
        _entries.Add(new Entry(collider, shape, body));
    }

    /// <summary>The touching pairs among the colliders added since <see cref="Clear"/>, in the order the sweep finds them.</summary>
    public List<Touch> FindTouches()
    {
        _sweep.FindOverlaps(_candidates);
        _touches.Clear();
        foreach (var (first, second) in _candidates)
        {
            var a = _entries[first];
            var b = _entries[second];
            if (a.Collider.Sequence > b.Collider.Sequence) (a, b) = (b, a);
            if (a.Body == b.Body) continue;
            if (!a.Shape.BoundsOverlap(b.Shape, ContactTolerance)) continue;
            if (!ShapeOverlap.Test(a.Shape, b.Shape, ContactTolerance, out var normal, out float depth, out var point)) continue;
            _touches.Add(new Touch(a.Collider, b.Collider, normal, depth, point));
        }
        return _touches;
    }
}
