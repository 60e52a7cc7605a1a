/*
 * Describes a colour ramp as plain data: the factories fill the fields their shape uses and leave
 * the stops null, and WithStops returns a copy that has them.
 */
using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>A linear or radial colour ramp in canvas pixels.</summary>
public sealed record Gradient(Gradient.Shape Kind, Vector2 Start, Vector2 End, float Radius, IReadOnlyList<Color> Colors, IReadOnlyList<float>? Stops)
{
    public enum Shape { Linear, Radial }

    public static Gradient Linear(Vector2 start, Vector2 end, params Color[] colors) => new(Shape.Linear, start, end, 0, colors, null);

    /// <summary>
    /// The centre fills both Start and End.
    /// </summary>
    public static Gradient Radial(Vector2 centre, float radius, params Color[] colors) => new(Shape.Radial, centre, centre, radius, colors, null);

    public Gradient WithStops(params float[] stops) => this with { Stops = stops };
}
