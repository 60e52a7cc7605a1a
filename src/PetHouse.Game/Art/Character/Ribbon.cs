using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// A soft tube along a centre line whose thickness may change, with round ends: limbs and the
/// tail. The centre line is sampled once; outlines and the bands across it come from the samples.
/// </summary>
internal sealed class Ribbon
{
    private const float HalfCircleHandle = 4f / 3f;

    private readonly Vector2[] _centre;
    private readonly float[] _radius;
    private readonly Vector2[] _normal;

    private Ribbon(Vector2[] centre, float[] radius)
    {
        _centre = centre;
        _radius = radius;
        _normal = new Vector2[centre.Length];
        for (int i = 0; i < centre.Length; i++)
        {
            var tangent = centre[Math.Min(i + 1, centre.Length - 1)] - centre[Math.Max(i - 1, 0)];
            tangent = Vector2.Normalize(tangent);
            _normal[i] = new Vector2(-tangent.Y, tangent.X);
        }
    }

    /// <summary>Samples <paramref name="centreLine"/> and <paramref name="radius"/> at <paramref name="samples"/> points from 0 to 1.</summary>
    public static Ribbon Along(Func<float, Vector2> centreLine, Func<float, float> radius, int samples)
    {
        var centre = new Vector2[samples];
        var radii = new float[samples];
        for (int i = 0; i < samples; i++)
        {
            float t = i / (samples - 1f);
            centre[i] = centreLine(t);
            radii[i] = radius(t);
        }
        return new Ribbon(centre, radii);
    }

    /// <summary>A straight tube from <paramref name="from"/> (radius <paramref name="fromRadius"/>) to <paramref name="to"/>.</summary>
    public static Ribbon Straight(Vector2 from, Vector2 to, float fromRadius, float toRadius) =>
        Along(t => Vector2.Lerp(from, to, t), t => fromRadius + (toRadius - fromRadius) * t, 8);

    public static Vector2 Cubic(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public Vector2 End => _centre[^1];

    /// <summary>The closed outline, round at both ends.</summary>
    public VectorPath Outline()
    {
        int last = _centre.Length - 1;
        var path = new VectorPath().MoveTo(Side(0, 1));
        for (int i = 1; i <= last; i++) path.LineTo(Side(i, 1));
        var endTangent = new Vector2(_normal[last].Y, -_normal[last].X) * (_radius[last] * HalfCircleHandle);
        path.CubicTo(Side(last, 1) + endTangent, Side(last, -1) + endTangent, Side(last, -1));
        for (int i = last - 1; i >= 0; i--) path.LineTo(Side(i, -1));
        var startTangent = new Vector2(_normal[0].Y, -_normal[0].X) * (_radius[0] * HalfCircleHandle);
        path.CubicTo(Side(0, -1) - startTangent, Side(0, 1) - startTangent, Side(0, 1));
        return path.Close();
    }

    /// <summary>
    /// A band across the tube between the fractions <paramref name="from"/> and <paramref name="to"/> of its
    /// length, wider than the tube (clip it to <see cref="Outline"/>), its middle pushed forward by
    /// <paramref name="chevron"/> pixels so rings look wrapped round the tube.
    /// </summary>
    public VectorPath Band(float from, float to, float chevron)
    {
        int a = Index(from), b = Math.Max(Index(to), a + 1);
        var points = new List<Vector2>();
        for (int i = a; i <= b; i++) points.Add(Side(i, 1, 1.3f));
        points.Add(_centre[b] + Forward(b) * chevron);
        for (int i = b; i >= a; i--) points.Add(Side(i, -1, 1.3f));
        points.Add(_centre[a] + Forward(a) * chevron);
        return PathExtensions.Polygon(points);
    }

    private int Index(float fraction) => Math.Clamp((int)MathF.Round(fraction * (_centre.Length - 1)), 0, _centre.Length - 1);
    private Vector2 Forward(int i) => new(_normal[i].Y, -_normal[i].X);
    private Vector2 Side(int i, int sign, float stretch = 1f) => _centre[i] + _normal[i] * (_radius[i] * sign * stretch);
}
