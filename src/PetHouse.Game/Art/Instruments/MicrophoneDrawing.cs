/*
 * Draws the microphone as a single vector drawing, laid out on a 132 by 52 grid that
 * InstrumentGrid scales by 1.25 to 165 by 65 pixels, and gives the grip point in those same
 * pixels.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A singer's hand microphone lying along +x: a dark tapering handle from its butt, a silver band, and
/// the round mesh head at the far end. It turns about where the paw grips the handle.
/// </summary>
internal static class MicrophoneDrawing
{
    /// <summary>
    /// Must stay above Grip and Microphone: static initialisers run in textual order and both of
    /// them use the grid.
    /// </summary>
    private static readonly InstrumentGrid Grid = new(1.25f, 132, 52);
    private const float MiddleY = 26, HeadX = 104, HeadRadius = 22;
    /// <summary>
    /// Grid point (42, 26) becomes (52.5, 32.5) in the drawing's pixels.
    /// </summary>
    public static readonly Vector2 Grip = Grid.ToPixels(new(42, MiddleY));

    public static VectorDrawing Microphone { get; } = Grid.Drawing("Instrument_Microphone", DrawOnGrid);

    private static void DrawOnGrid(IVectorCanvas canvas)
    {
        var handle = new VectorPath()
            .MoveTo(6, MiddleY - 7).LineTo(HeadX - 16, MiddleY - 11).LineTo(HeadX - 16, MiddleY + 11).LineTo(6, MiddleY + 7)
            .QuadTo(2, MiddleY, 6, MiddleY - 7).Close();
        canvas.Fill(handle, Cartoon.Vertical(InstrumentColours.Slate.Scaled(1.3f), InstrumentColours.BlackKey, MiddleY - 11, MiddleY + 11));
        canvas.Stroke(handle, Palette.OutlineOf(InstrumentColours.BlackKey), 3);
        Cartoon.Shape(canvas, VectorPath.RoundRect(HeadX - 26, MiddleY - 13, 10, 26, 3), InstrumentColours.Chrome, 2.5f);
        // The head starts at x 82 and the handle ends at 88, so painting the head later hides the
        // joint.
        var head = VectorPath.Circle(HeadX, MiddleY, HeadRadius);
        canvas.Fill(head, Cartoon.Radial(HeadX - 7, MiddleY - 8, HeadRadius * 1.4f, Color.White, InstrumentColours.Chrome, InstrumentColours.Chrome.Scaled(0.7f)));
        var mesh = new VectorPath();
        // Each pass adds one vertical and one horizontal chord, stopping 2 units short of the rim:
        // half-length 20 at i = 0, about 15 at i = ±2. An offset beyond the radius of 22 would
        // make the root NaN.
        for (int i = -2; i <= 2; i++)
        {
            mesh.MoveTo(HeadX + i * 7, MiddleY - MathF.Sqrt(HeadRadius * HeadRadius - i * 7 * i * 7) + 2).LineTo(HeadX + i * 7, MiddleY + MathF.Sqrt(HeadRadius * HeadRadius - i * 7 * i * 7) - 2);
            mesh.MoveTo(HeadX - MathF.Sqrt(HeadRadius * HeadRadius - i * 7 * i * 7) + 2, MiddleY + i * 7).LineTo(HeadX + MathF.Sqrt(HeadRadius * HeadRadius - i * 7 * i * 7) - 2, MiddleY + i * 7);
        }
        canvas.Stroke(mesh, InstrumentColours.Slate.WithAlpha(0.45f), 1.5f);
        canvas.Stroke(head, Palette.OutlineOf(InstrumentColours.Chrome), 3.5f);
        Cartoon.Gloss(canvas, HeadX - 8, MiddleY - 9, 7, 4, -30, 0.8f);
        Cartoon.Gloss(canvas, 40, MiddleY - 4, 20, 2.5f, 0, 0.35f);
    }
}
