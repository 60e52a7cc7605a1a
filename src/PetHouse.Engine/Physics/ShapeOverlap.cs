using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>How far two world shapes overlap, along which direction, and where.</summary>
internal static class ShapeOverlap
{
    /// <summary>
    /// Whether the shapes overlap, or are closer than <paramref name="tolerance"/> apart (so that a
    /// body resting on a surface keeps touching it). <paramref name="normal"/> points from a to b:
    /// moving b along it by <paramref name="depth"/> separates them.
    /// </summary>
    public static bool Test(in ColliderShape a, in ColliderShape b, float tolerance, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.IsSphere && b.IsSphere) return Spheres(a, b, tolerance, out normal, out depth, out point);
        if (!a.IsSphere && b.IsSphere) return BoxSphere(a, b, tolerance, out normal, out depth, out point);
        if (a.IsSphere)
        {
            bool touching = BoxSphere(b, a, tolerance, out normal, out depth, out point);
            normal = -normal;
            return touching;
        }
        return Boxes(a, b, tolerance, out normal, out depth, out point);
    }

    private static bool Spheres(in ColliderShape a, in ColliderShape b, float tolerance, out Vector3 normal, out float depth, out Vector3 point)
    {
        var between = b.Center - a.Center;
        float distance = between.Length();
        depth = a.Radius + b.Radius - distance;
        normal = distance > 1e-9f ? between / distance : Vector3.UnitY;
        point = a.Center + normal * (a.Radius - depth / 2f);
        return depth >= -tolerance;
    }

    private static bool BoxSphere(in ColliderShape box, in ColliderShape sphere, float tolerance, out Vector3 normal, out float depth, out Vector3 point)
    {
        var closest = box.ClosestPoint(sphere.Center);
        var outward = sphere.Center - closest;
        float distance = outward.Length();
        if (distance > 1e-9f)
        {
            normal = outward / distance;
            depth = sphere.Radius - distance;
            point = closest;
            return depth >= -tolerance;
        }
        // The sphere's centre is inside the box: leave by the nearest face.
        var offset = sphere.Center - box.Center;
        float shallowest = float.PositiveInfinity;
        normal = Vector3.UnitY;
        for (int i = 0; i < 3; i++)
        {
            float along = Vector3.Dot(offset, box.Axis(i));
            float toFace = box.Half(i) - MathF.Abs(along);
            if (toFace >= shallowest) continue;
            shallowest = toFace;
            normal = along < 0 ? -box.Axis(i) : box.Axis(i);
        }
        depth = sphere.Radius + shallowest;
        point = sphere.Center + normal * shallowest;
        return true;
    }

    /// <summary>Separating axes: the faces of both boxes, then their edges' crosses (preferred only when clearly shallower, so resting boxes push along a face).</summary>
    private static bool Boxes(in ColliderShape a, in ColliderShape b, float tolerance, out Vector3 normal, out float depth, out Vector3 point)
    {
        var between = b.Center - a.Center;
        float bestScore = float.PositiveInfinity;
        depth = 0;
        normal = Vector3.UnitY;
        point = default;
        for (int i = 0; i < 15; i++)
        {
            var axis = i < 3 ? a.Axis(i) : i < 6 ? b.Axis(i - 3) : Vector3.Cross(a.Axis((i - 6) / 3), b.Axis((i - 6) % 3));
            float length = axis.Length();
            if (length < 1e-5f) continue;
            axis /= length;
            float reachA = Reach(a, axis), reachB = Reach(b, axis);
            float along = Vector3.Dot(between, axis);
            float overlap = reachA + reachB - MathF.Abs(along);
            if (overlap < -tolerance) return false;
            float score = i < 6 ? overlap : overlap * 1.05f + 1e-4f;
            if (score >= bestScore) continue;
            bestScore = score;
            depth = overlap;
            normal = along < 0 ? -axis : axis;
        }
        // The middle of where their bounds overlap: exact for boxes square to each other, near enough for others.
        point = (Vector3.Max(a.Min, b.Min) + Vector3.Min(a.Max, b.Max)) / 2f;
        return true;
    }

    private static float Reach(in ColliderShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
