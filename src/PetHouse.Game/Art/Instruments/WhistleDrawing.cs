using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A shiny pea whistle on a red cord, mouthpiece to the left: it turns about the tip of the
/// mouthpiece, between the cub's lips, with the round chamber out to the side.
/// </summary>
internal static class WhistleDrawing
{
    // Laid out on a 130 x 110 grid and drawn larger, so that it shows between the lips and the paw.
    private static readonly InstrumentGrid Grid = new(1.3f, 130, 110);
    private static readonly Vector2 Mouthpiece = new(5, 30);
    public static readonly Vector2 MouthpieceTip = Grid.ToPixels(Mouthpiece);
    private static readonly Vector2 Chamber = new(76, 52);
    private const float ChamberRadius = 30;

    public static VectorDrawing Whistle { get; } = Grid.Drawing("Instrument_Whistle", DrawOnGrid);

    private static void DrawOnGrid(IVectorCanvas canvas)
    {
        var chrome = InstrumentColours.Chrome;
        InstrumentPen.Tube(canvas, new VectorPath().MoveTo(112, 40).CubicTo(130, 70, 116, 104, 80, 104).QuadTo(60, 104, 50, 96), InstrumentColours.Cord, 5, 2);
        canvas.Stroke(VectorPath.Circle(110, 36, 8), Palette.OutlineOf(chrome), 5);
        canvas.Stroke(VectorPath.Circle(110, 36, 8), chrome, 2.5f);
        var body = new VectorPath().AddCircle(Chamber.X, Chamber.Y, ChamberRadius).AddRoundRect(Mouthpiece.X, Mouthpiece.Y - 12, Chamber.X - Mouthpiece.X, 24, 6);
        canvas.Stroke(body, Palette.OutlineOf(chrome), 8);
        canvas.Fill(body, new Paint(chrome, Gradient.Linear(new Vector2(0, 18), new Vector2(0, 84), chrome.Scaled(1.2f), chrome, chrome.Scaled(0.72f))));
        canvas.Fill(VectorPath.RoundRect(46, Mouthpiece.Y - 14, 16, 8, 2), InstrumentColours.Slate);
        canvas.Fill(VectorPath.Circle(Chamber.X + 2, Chamber.Y + 4, 14), chrome.Scaled(0.86f));
        canvas.Stroke(VectorPath.Circle(Chamber.X + 2, Chamber.Y + 4, 14), Palette.OutlineOf(chrome).WithAlpha(0.5f), 2);
        Cartoon.Shape(canvas, VectorPath.RoundRect(Mouthpiece.X, Mouthpiece.Y - 12, 10, 24, 4), InstrumentColours.BlackKey, 2.5f);
        Cartoon.Gloss(canvas, Chamber.X - 14, Chamber.Y + 14, 12, 5, 40, 0.7f);
        Cartoon.Gloss(canvas, 30, Mouthpiece.Y - 6, 16, 3, 0, 0.7f);
    }
}
