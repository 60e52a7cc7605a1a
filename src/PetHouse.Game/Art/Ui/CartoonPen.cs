using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// The few ways the interface art lays down ink: a filled shape with its darker outline, a union of
/// overlapping contours outlined only on the outside, and a tube (a stroked centre line with an outline).
/// </summary>
internal static class CartoonPen
{
    /// <summary>Outline width in icon units (icons are drawn in a 100 x 100 box).</summary>
    public const float Line = 3.2f;

    public static void Shape(IVectorCanvas c, VectorPath path, Color fill, float line = Line)
    {
        c.Fill(path, fill);
        c.Stroke(path, Palette.OutlineOf(fill), line);
    }

    public static void Shape(IVectorCanvas c, VectorPath path, Paint fill, Color outline, float line = Line)
    {
        c.Fill(path, fill);
        c.Stroke(path, outline, line);
    }

    /// <summary>
    /// For a path made of several overlapping contours (clouds, foam, a note's head and stem):
    /// stroking first at double width and filling over it leaves only the outer outline visible.
    /// </summary>
    public static void Blob(IVectorCanvas c, VectorPath path, Color fill, float line = Line)
    {
        c.Stroke(path, Palette.OutlineOf(fill), line * 2);
        c.Fill(path, fill);
    }

    public static void Tube(IVectorCanvas c, VectorPath centreLine, Color colour, float width, float line = Line)
    {
        c.Stroke(centreLine, Palette.OutlineOf(colour), width + line * 2);
        c.Stroke(centreLine, colour, width);
    }

    /// <summary>A glint of reflected light along a line.</summary>
    public static void Shine(IVectorCanvas c, VectorPath path, float width = 3f) => c.Stroke(path, Palette.Highlight, width);
}
