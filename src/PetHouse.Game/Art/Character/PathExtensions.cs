using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>Path verbs that take points, so the part drawings can do their geometry with vectors.</summary>
internal static class PathExtensions
{
    public static VectorPath MoveTo(this VectorPath path, Vector2 p) => path.MoveTo(p.X, p.Y);
    public static VectorPath LineTo(this VectorPath path, Vector2 p) => path.LineTo(p.X, p.Y);
    public static VectorPath QuadTo(this VectorPath path, Vector2 control, Vector2 p) => path.QuadTo(control.X, control.Y, p.X, p.Y);
    public static VectorPath CubicTo(this VectorPath path, Vector2 c1, Vector2 c2, Vector2 p) => path.CubicTo(c1.X, c1.Y, c2.X, c2.Y, p.X, p.Y);

    /// <summary>A closed polygon through the points.</summary>
    public static VectorPath Polygon(IEnumerable<Vector2> points)
    {
        var path = new VectorPath();
        bool first = true;
        foreach (var p in points)
        {
            if (first) path.MoveTo(p); else path.LineTo(p);
            first = false;
        }
        return path.Close();
    }
}
