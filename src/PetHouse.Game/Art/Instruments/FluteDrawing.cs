using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A silver concert flute lying along +x, the head joint at the left: it turns about its
/// embouchure hole, at the cub's lips, and runs out to the side over the paws on its keys.
/// </summary>
internal static class FluteDrawing
{
    public const int Width = 286, Height = 32;
    public const float MiddleY = Height / 2f;
    public static readonly Vector2 Embouchure = new(36, MiddleY);
    /// <summary>Where each paw covers the keys: the first three and the last three.</summary>
    public static readonly Vector2 UpperKeys = new(126, MiddleY);
    public static readonly Vector2 LowerKeys = new(204, MiddleY);

    public static VectorDrawing Flute { get; } = new("Instrument_Flute", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        var silver = InstrumentColours.Chrome;
        var tube = VectorPath.RoundRect(8, MiddleY - 8, Width - 16, 16, 8);
        InstrumentPen.Metal(canvas, tube, silver, new Vector2(0, MiddleY - 8), new Vector2(0, MiddleY + 8));
        foreach (float x in new[] { 8f, 70f, 236f })
            InstrumentPen.Metal(canvas, VectorPath.RoundRect(x, MiddleY - 10, x == 8 ? 16 : 10, 20, 4), silver.Scaled(0.92f), new Vector2(0, MiddleY - 10), new Vector2(0, MiddleY + 10), 3);
        Cartoon.Shape(canvas, VectorPath.Ellipse(Embouchure.X, Embouchure.Y, 11, 8), silver.Scaled(0.95f), 2.5f);
        canvas.Fill(VectorPath.Ellipse(Embouchure.X, Embouchure.Y, 5, 3.5f), InstrumentColours.Slate);
        InstrumentPen.Tube(canvas, new VectorPath().MoveTo(96, MiddleY + 6).LineTo(Width - 20, MiddleY + 6), silver.Scaled(0.85f), 2.5f, 1.5f);
        foreach (var group in new[] { UpperKeys, LowerKeys })
        {
            for (int i = -1; i <= 1; i++)
            {
                var key = VectorPath.Circle(group.X + i * 19, group.Y - 1, 6.5f);
                canvas.Fill(key, Cartoon.Radial(group.X + i * 19 - 2, group.Y - 3, 8, silver.Scaled(1.2f), silver.Scaled(0.88f)));
                canvas.Stroke(key, Palette.OutlineOf(silver), 2.5f);
            }
        }
        Cartoon.Shape(canvas, VectorPath.RoundRect(250, MiddleY - 13, 14, 10, 3), silver.Scaled(0.9f), 2);
    }
}
