using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// An alto saxophone as it is played: the black mouthpiece up at the left, the crook bending down
/// into the conical body, the U bend and the bell turned up to the right, pearl keys down the front.
/// It turns about the tip of its mouthpiece, at the cub's lips, and hangs down in front of it.
/// </summary>
internal static class SaxophoneDrawing
{
    // Laid out on a 210 x 340 grid and drawn larger, so that it hangs from the lips to the hips.
    private static readonly InstrumentGrid Grid = new(1.35f, 210, 340);
    private static readonly Vector2 Mouthpiece = new(6, 30);
    public static readonly Vector2 MouthpieceTip = Grid.ToPixels(Mouthpiece);

    public static VectorDrawing Saxophone { get; } = Grid.Drawing("Instrument_Saxophone", DrawOnGrid);

    private static void DrawOnGrid(IVectorCanvas canvas)
    {
        var brass = InstrumentColours.Brass;
        var crook = new VectorPath().MoveTo(32, 32).QuadTo(62, 24, 72, 64);
        InstrumentPen.Tube(canvas, crook, brass, 10, 3);
        canvas.Stroke(crook, Palette.Highlight.WithAlpha(0.5f), 2.5f);
        var body = new VectorPath().MoveTo(66, 60).LineTo(80, 60)
            .LineTo(112, 258).QuadTo(124, 312, 150, 306).QuadTo(166, 300, 164, 272)
            .LineTo(152, 196).LineTo(206, 178).QuadTo(192, 220, 188, 276)
            .QuadTo(186, 330, 140, 332).QuadTo(92, 332, 84, 280).Close();
        InstrumentPen.Metal(canvas, body, brass, new Vector2(70, 0), new Vector2(190, 0));
        var rim = new VectorPath().AddRotatedEllipse(179, 186, 28, 9, -18);
        InstrumentPen.Metal(canvas, rim, Palette.GoldDark.Scaled(1.15f), new Vector2(150, 180), new Vector2(206, 190), 3.5f);
        canvas.Fill(new VectorPath().AddRotatedEllipse(179, 187, 21, 5, -18), Palette.GoldDark.Scaled(0.75f));
        var rod = new VectorPath().MoveTo(64, 90).LineTo(88, 250);
        canvas.Stroke(rod, Palette.OutlineOf(brass), 3);
        float[] keys = [100, 126, 152, 196, 222, 248];
        foreach (float y in keys)
        {
            float x = 70 + (y - 60) * 0.12f;
            Cartoon.Shape(canvas, VectorPath.Circle(x, y, 8), InstrumentColours.Ivory, 2.5f);
            canvas.Fill(VectorPath.Circle(x - 2, y - 2, 2.5f), Color.White);
        }
        foreach (float y in new[] { 176f, 270f })
            Cartoon.Shape(canvas, VectorPath.RoundRect(106 + (y - 176) * 0.1f, y, 20, 9, 4), brass.Scaled(0.95f), 2.5f);
        var piece = new VectorPath().MoveTo(Mouthpiece.X, Mouthpiece.Y - 6).LineTo(34, 24).LineTo(36, 40).LineTo(Mouthpiece.X, Mouthpiece.Y + 6).Close();
        Cartoon.Shape(canvas, piece, InstrumentColours.BlackKey, 3);
        Cartoon.Shape(canvas, VectorPath.RoundRect(26, 22, 8, 20, 2), InstrumentColours.Chrome, 2);
        Cartoon.Gloss(canvas, 96, 170, 4, 60, -8, 0.6f);
        Cartoon.Gloss(canvas, 160, 310, 16, 5, -20, 0.5f);
    }
}
