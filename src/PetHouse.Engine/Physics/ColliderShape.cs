using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A collider in world space for one physics step: a box with its centre, unit axes and half
/// extents (rotation and scale of the object included), or a sphere; with its axis-aligned bounds.
/// </summary>
internal struct ColliderShape
{
    public bool IsSphere;
    public bool IsValid;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 HalfExtents;
    public float Radius;
    public Vector3 Min;
    public Vector3 Max;

    public static ColliderShape Box(in Matrix4x4 toWorld, Vector3 center, Vector3 size)
    {
        var x = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13);
        var y = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23);
        var z = new Vector3(toWorld.M31, toWorld.M32, toWorld.M33);
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        var shape = new ColliderShape
        {
            Center = Vector3.Transform(center, toWorld),
            HalfExtents = Vector3.Abs(size) * scale / 2f,
            IsValid = scale.X > 1e-9f && scale.Y > 1e-9f && scale.Z > 1e-9f,
        };
        if (!shape.IsValid) return shape;
        shape.AxisX = x / scale.X;
        shape.AxisY = y / scale.Y;
        shape.AxisZ = z / scale.Z;
        var reach = Vector3.Abs(shape.AxisX) * shape.HalfExtents.X + Vector3.Abs(shape.AxisY) * shape.HalfExtents.Y + Vector3.Abs(shape.AxisZ) * shape.HalfExtents.Z;
        shape.Min = shape.Center - reach;
        shape.Max = shape.Center + reach;
        return shape;
    }

    /// <summary>A sphere scaled by the largest scale of its object, as a sphere stays round.</summary>
    public static ColliderShape Sphere(in Matrix4x4 toWorld, Vector3 center, float radius)
    {
        float scale = MathF.Max(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            MathF.Max(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(), new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length()));
        float worldRadius = MathF.Abs(radius) * scale;
        var c = Vector3.Transform(center, toWorld);
        return new ColliderShape
        {
            IsSphere = true,
            IsValid = worldRadius > 1e-9f,
            Center = c,
            Radius = worldRadius,
            Min = c - new Vector3(worldRadius),
            Max = c + new Vector3(worldRadius),
        };
    }

    /// <summary>
    /// How deep a flat (2D) shape reaches along z on both sides of the plane z = 0: deep enough that
    /// the 3D tests never separate two flat shapes along z, so they behave as 2D ones.
    /// </summary>
    public const float FlatHalfDepth = 1e4f;

    /// <summary>A 2D box in the plane z = 0; its axes carry the object's scale.</summary>
    public static ColliderShape FlatBox(Vector2 center, Vector2 scaledAxisX, Vector2 scaledAxisY, Vector2 size)
    {
        var toWorld = new Matrix4x4(
            scaledAxisX.X, scaledAxisX.Y, 0, 0,
            scaledAxisY.X, scaledAxisY.Y, 0, 0,
            0, 0, 1, 0,
            center.X, center.Y, 0, 1);
        return Box(toWorld, Vector3.Zero, new Vector3(size, 2 * FlatHalfDepth));
    }

    /// <summary>A 2D circle in the plane z = 0: a ball whose centre stays in the plane.</summary>
    public static ColliderShape FlatCircle(Vector2 center, float radius)
    {
        var toWorld = Matrix4x4.CreateTranslation(center.X, center.Y, 0);
        return Sphere(toWorld, Vector3.Zero, radius);
    }

    public readonly bool Contains(Vector3 p)
    {
        var offset = p - Center;
        if (IsSphere) return offset.LengthSquared() <= Radius * Radius;
        for (int i = 0; i < 3; i++)
            if (MathF.Abs(Vector3.Dot(offset, Axis(i))) > Half(i)) return false;
        return true;
    }

    public readonly Vector3 Axis(int i) => i switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    public readonly float Half(int i) => i switch { 0 => HalfExtents.X, 1 => HalfExtents.Y, _ => HalfExtents.Z };

    public void Translate(Vector3 delta)
    {
        Center += delta;
        Min += delta;
        Max += delta;
    }

    public readonly bool BoundsOverlap(in ColliderShape other, float tolerance) =>
        Min.X <= other.Max.X + tolerance && other.Min.X <= Max.X + tolerance &&
        Min.Y <= other.Max.Y + tolerance && other.Min.Y <= Max.Y + tolerance &&
        Min.Z <= other.Max.Z + tolerance && other.Min.Z <= Max.Z + tolerance;

    /// <summary>The point of the solid nearest to <paramref name="p"/> (p itself when inside).</summary>
    public readonly Vector3 ClosestPoint(Vector3 p)
    {
        var offset = p - Center;
        if (IsSphere)
        {
            float distance = offset.Length();
            return distance <= Radius ? p : Center + offset * (Radius / distance);
        }
        var result = Center;
        for (int i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            float half = Half(i);
            result += axis * Math.Clamp(Vector3.Dot(offset, axis), -half, half);
        }
        return result;
    }

    /// <summary>The first crossing of the surface by a ray (unit direction) starting outside; a ray from inside hits nothing.</summary>
    public readonly bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        return IsSphere ? RaycastSphere(ray, out distance, out normal) : RaycastBox(ray, out distance, out normal);
    }

    private readonly bool RaycastSphere(in Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var toOrigin = ray.Origin - Center;
        float b = Vector3.Dot(toOrigin, ray.Direction);
        float c = toOrigin.LengthSquared() - Radius * Radius;
        if (c <= 0) return false;
        float discriminant = b * b - c;
        if (b > 0 || discriminant < 0) return false;
        distance = -b - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(ray.GetPoint(distance) - Center);
        return true;
    }

    private readonly bool RaycastBox(in Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        var offset = ray.Origin - Center;
        for (int i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            float half = Half(i);
            float origin = Vector3.Dot(offset, axis);
            float direction = Vector3.Dot(ray.Direction, axis);
            if (MathF.Abs(direction) < 1e-9f)
            {
                if (MathF.Abs(origin) > half) return false;
                continue;
            }
            float t1 = (-half - origin) / direction, t2 = (half - origin) / direction;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter)
            {
                enter = t1;
                normal = direction > 0 ? -axis : axis;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        if (enter < 0) return false;
        distance = enter;
        return true;
    }

    /// <summary>The corners of the box, or of the sphere's bounds.</summary>
    public readonly void Corners(Span<Vector3> corners)
    {
        for (int i = 0; i < 8; i++)
        {
            float sx = (i & 1) == 0 ? -1 : 1, sy = (i & 2) == 0 ? -1 : 1, sz = (i & 4) == 0 ? -1 : 1;
            corners[i] = IsSphere
                ? Center + new Vector3(sx, sy, sz) * Radius
                : Center + AxisX * (sx * HalfExtents.X) + AxisY * (sy * HalfExtents.Y) + AxisZ * (sz * HalfExtents.Z);
        }
    }

    /// <summary>
    /// The screen rectangle around the corners. A 2D shape passes the depth of its object's plane,
    /// as it is drawn there whatever depth its corners were built at.
    /// </summary>
    public readonly RectF ScreenBounds(Camera camera, float? planeDepth = null)
    {
        if (!IsValid) return default;
        Span<Vector3> corners = stackalloc Vector3[8];
        Corners(corners);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var screen = camera.WorldToScreenPoint(planeDepth is float depth ? corner with { Z = depth } : corner);
            min = Vector2.Min(min, new Vector2(screen.X, screen.Y));
            max = Vector2.Max(max, new Vector2(screen.X, screen.Y));
        }
        return RectF.FromMinMax(min, max);
    }
}
