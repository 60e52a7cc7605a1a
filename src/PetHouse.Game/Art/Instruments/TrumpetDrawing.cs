using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A brass trumpet side on, mouthpiece at the left and the bell flaring to the right, its three
/// valves on top for the paw. It turns about the tip of its mouthpiece, at the cub's lips.
/// </summary>
internal static class TrumpetDrawing
{
    // Laid out on a 250 x 104 grid and drawn larger, so that the bell clears the paw on the valves.
    private static readonly InstrumentGrid Grid = new(1.25f, 250, 104);
    private static readonly Vector2 Mouthpiece = new(5, PipeY);
    public static readonly Vector2 MouthpieceTip = Grid.ToPixels(Mouthpiece);
    private static readonly Vector2 Valves = new(116, 20);
    private const float PipeY = 52, LoopY = 88;

    public static VectorDrawing Trumpet { get; } = Grid.Drawing("Instrument_Trumpet", DrawOnGrid);

    private static void DrawOnGrid(IVectorCanvas canvas)
    {
        var brass = InstrumentColours.Brass;
        var loop = new VectorPath().MoveTo(92, PipeY).LineTo(70, PipeY).QuadTo(52, PipeY, 52, (PipeY + LoopY) / 2).QuadTo(52, LoopY, 70, LoopY)
            .LineTo(150, LoopY).QuadTo(170, LoopY, 170, (PipeY + LoopY) / 2).QuadTo(170, PipeY + 4, 160, PipeY + 2);
        InstrumentPen.Tube(canvas, loop, brass, 11, 3);
        canvas.Stroke(loop, Palette.Highlight.WithAlpha(0.45f), 3);
        var bell = new VectorPath().MoveTo(150, PipeY - 7).QuadTo(200, PipeY - 8, 244, PipeY - 40).LineTo(244, PipeY + 40).QuadTo(200, PipeY + 8, 150, PipeY + 7).Close();
        InstrumentPen.Metal(canvas, bell, brass, new Vector2(0, PipeY - 40), new Vector2(0, PipeY + 40));
        var pipe = VectorPath.RoundRect(24, PipeY - 7, 132, 14, 7);
        InstrumentPen.Metal(canvas, pipe, brass, new Vector2(0, PipeY - 7), new Vector2(0, PipeY + 7));
        var rim = VectorPath.Ellipse(243, PipeY, 8, 41);
        InstrumentPen.Metal(canvas, rim, Palette.GoldDark.Scaled(1.15f), new Vector2(235, 0), new Vector2(251, 0), 3.5f);
        canvas.Fill(VectorPath.Ellipse(244, PipeY, 4, 33), Palette.GoldDark.Scaled(0.8f));
        var mouth = new VectorPath().MoveTo(Mouthpiece.X, PipeY - 9).LineTo(Mouthpiece.X + 6, PipeY - 9).LineTo(26, PipeY - 5).LineTo(26, PipeY + 5).LineTo(Mouthpiece.X + 6, PipeY + 9).LineTo(Mouthpiece.X, PipeY + 9).Close();
        InstrumentPen.Metal(canvas, mouth, InstrumentColours.Chrome, new Vector2(0, PipeY - 9), new Vector2(0, PipeY + 9), 3);
        for (int i = -1; i <= 1; i++)
        {
            float x = Valves.X + i * 19;
            var casing = VectorPath.RoundRect(x - 7, Valves.Y + 10, 14, LoopY - Valves.Y - 4, 4);
            InstrumentPen.Metal(canvas, casing, brass, new Vector2(x - 7, 0), new Vector2(x + 7, 0), 3.5f);
            InstrumentPen.Metal(canvas, VectorPath.RoundRect(x - 4, Valves.Y + 2, 8, 10, 2), InstrumentColours.Chrome, new Vector2(x - 4, 0), new Vector2(x + 4, 0), 2.5f);
            Cartoon.Shape(canvas, VectorPath.Ellipse(x, Valves.Y + 1, 9, 5), InstrumentColours.Ivory, 2.5f);
        }
        Cartoon.Gloss(canvas, 210, PipeY - 18, 22, 4, -30, 0.6f);
    }
}
