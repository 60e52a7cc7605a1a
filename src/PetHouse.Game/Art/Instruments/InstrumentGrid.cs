using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// The grid an instrument is laid out on in round numbers and then drawn larger, so that it spans
/// the part of the cub it must: the drawing's size and the points where it meets the cub are the
/// grid's scaled by <paramref name="step"/>, the pixels one grid unit takes.
/// </summary>
internal sealed class InstrumentGrid(float step, float width, float height)
{
    /// <summary>A point of the layout, in the drawing's pixels.</summary>
    public Vector2 ToPixels(Vector2 onGrid) => onGrid * step;

    /// <summary>The drawing of the whole grid, scaled up, with <paramref name="drawOnGrid"/> drawing in grid units.</summary>
    public VectorDrawing Drawing(string name, Action<IVectorCanvas> drawOnGrid) =>
        new(name, (int)(width * step), (int)(height * step), canvas =>
        {
            canvas.Save();
            canvas.Scale(step, step);
            drawOnGrid(canvas);
            canvas.Restore();
        });
}
