/*
 * Paints the guitar amplifier, which InstrumentArt turns into a sprite standing on (CentreX,
 * FloorY). Amp hands Draw to a VectorDrawing as a callback, and Draw builds the cabinet from back
 * to front. Several heights are written out again where shapes must line up, so the box, grille
 * and speaker need changing together.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>A little combo amplifier that stands on the floor by the guitar: cloth grille over one round speaker, knobs along the top.</summary>
internal static class GuitarAmpDrawing
{
    public const int Width = 200, Height = 196;
    public const float FloorY = 186, CentreX = Width / 2f;

    public static VectorDrawing Amp { get; } = new("Instrument_GuitarAmp", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        var cabinet = InstrumentColours.BlackKey.Scaled(1.2f);
        Cartoon.ContactShadow(canvas, CentreX, FloorY, 94, 8);
        // Handle and feet come before the box, which covers the handle's ends and the top 4 pixels
        // of the feet.
        InstrumentPen.Tube(canvas, new VectorPath().MoveTo(CentreX - 34, 30).QuadTo(CentreX, 4, CentreX + 34, 30), InstrumentColours.BlackKey, 8);
        foreach (float side in new[] { -1f, 1f })
            Cartoon.Shape(canvas, VectorPath.RoundRect(CentreX + side * 66 - 12, FloorY - 14, 24, 14, 5), InstrumentColours.BlackKey, 3);
        // The box ends at 26 + 150 = 176, the FloorY - 10 its shading also uses.
        var box = VectorPath.RoundRect(14, 26, Width - 28, FloorY - 36, 16);
        Cartoon.Shaded(canvas, box, cabinet, 26, FloorY - 10);
        var panel = VectorPath.RoundRect(24, 34, Width - 48, 30, 8);
        Cartoon.Shape(canvas, panel, Palette.Gold, 3);
        for (int i = 0; i < 5; i++)
        {
            Cartoon.Shape(canvas, VectorPath.Circle(46 + i * 24, 49, 8), InstrumentColours.Ivory, 2.5f);
            canvas.Stroke(new VectorPath().MoveTo(46 + i * 24, 49).LineTo(46 + i * 24 + (i % 2 == 0 ? 4 : -3), 43), InstrumentColours.BlackKey, 2);
        }
        var grille = VectorPath.RoundRect(26, 72, Width - 52, FloorY - 94, 10);
        canvas.Fill(grille, Cartoon.Vertical(Color.FromRgb(0x6B5A4E), Color.FromRgb(0x4A3E36), 72, FloorY - 22));
        // The weave's slanted lines overshoot the grille above and below, so they are clipped to
        // it. The clip is lifted before the outline, or the outer half of that stroke would be cut
        // off.
        canvas.Save();
        canvas.Clip(grille);
        var weave = new VectorPath();
        for (float x = 20; x < Width; x += 9) weave.MoveTo(x, 70).LineTo(x - 40, FloorY);
        canvas.Stroke(weave, Color.White.WithAlpha(0.07f), 2);
        canvas.Restore();
        canvas.Stroke(grille, Palette.OutlineOf(cabinet), 4);
        // Halfway between the grille's top at 72 and its bottom at 164, so y = 118, which leaves
        // the 40 pixel cone 6 pixels clear above and below.
        float coneY = (72 + FloorY - 22) / 2f;
        canvas.Fill(VectorPath.Circle(CentreX, coneY, 40), Cartoon.Radial(CentreX - 10, coneY - 12, 50, Color.FromRgb(0x3A3230), Color.FromRgb(0x1C1716)));
        canvas.Stroke(VectorPath.Circle(CentreX, coneY, 40), Color.FromRgb(0x2A2220), 3);
        Cartoon.Shape(canvas, VectorPath.Circle(CentreX, coneY, 13), InstrumentColours.Slate, 2.5f);
        Cartoon.Shape(canvas, VectorPath.Ellipse(CentreX, coneY + 50, 18, 5), Palette.ButtonRed, 2);
        Cartoon.Gloss(canvas, 40, 30, 24, 4, -3, 0.35f);
    }
}
