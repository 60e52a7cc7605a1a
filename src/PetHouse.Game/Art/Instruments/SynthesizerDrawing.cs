/*
 * Holds one shared drawing whose callback paints the instrument back to front on a 500 by 380
 * canvas. Draw starts with the stand, sets the case over it, and then adds the screen, controls
 * and keys on top of the case; KnobPointer supplies the line for each knob. Controls hang from
 * CaseTop and the wheels from KeysTop, so the two rows shift separately if either constant
 * changes.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A stage keyboard on a crossed stand: slate case, a glowing wave on its little screen, bright
/// buttons, two wheels and three octaves of keys at the height of the cub's paws.
/// </summary>
internal static class SynthesizerDrawing
{
    public const int Width = 500, Height = 380;
    public const float FloorY = 366, CentreX = Width / 2f;
    public const float KeysTop = 104, KeysHeight = 50, KeysLeft = 70, KeysRight = Width - 22;
    private const float CaseTop = 58, CaseBottom = 166;

    public static VectorDrawing Synthesizer { get; } = new("Instrument_Synthesizer", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        Cartoon.ContactShadow(canvas, CentreX, FloorY, 200, 12);
        var slate = InstrumentColours.Slate;
        var stand = new VectorPath().MoveTo(CentreX - 150, FloorY - 4).LineTo(CentreX + 120, CaseBottom + 4)
            .MoveTo(CentreX + 150, FloorY - 4).LineTo(CentreX - 120, CaseBottom + 4);
        InstrumentPen.Tube(canvas, stand, slate.Scaled(1.15f), 14);
        foreach (float side in new[] { -1f, 1f })
            Cartoon.Shape(canvas, VectorPath.RoundRect(CentreX + side * 150 - 22, FloorY - 12, 44, 12, 6), InstrumentColours.BlackKey, 3);
        // The stand's bars cross at about y 255 on the centre line; this disc, centred at (166 +
        // 366) / 2 - 6 = 260 with radius 11, covers the crossing.
        Cartoon.Shape(canvas, VectorPath.Circle(CentreX, (CaseBottom + FloorY) / 2 - 6, 11), InstrumentColours.Chrome, 3);
        var body = VectorPath.RoundRect(10, CaseTop, Width - 20, CaseBottom - CaseTop, 22);
        Cartoon.DropShadow(canvas, body, 0, 8, 8);
        Cartoon.Shaded(canvas, body, slate, CaseTop, CaseBottom);
        var screen = VectorPath.RoundRect(CentreX - 60, CaseTop + 12, 120, 30, 7);
        // Reaches 4 pixels past the screen on each side and is painted first, so only its blurred
        // edge shows as a glow.
        canvas.Fill(VectorPath.RoundRect(CentreX - 64, CaseTop + 8, 128, 38, 10), new Paint(InstrumentColours.Screen.WithAlpha(0.45f), Blur: 6));
        canvas.Fill(screen, Cartoon.Vertical(InstrumentColours.Screen.Scaled(1.15f), InstrumentColours.Screen.Scaled(0.85f), CaseTop + 12, CaseTop + 42));
        canvas.Stroke(screen, Palette.OutlineOf(slate), 3);
        var wave = new VectorPath().MoveTo(CentreX - 50, CaseTop + 27);
        // Odd points swing down and even ones up, by 8 pixels at i = 5 and less towards the ends:
        // i = 1 gives 8 * (1 - 4/7), about 3.4. The distance from 5 is at most 5, so dividing by 7
        // keeps the factor above zero.
        for (int i = 1; i <= 10; i++) wave.LineTo(CentreX - 50 + i * 10, CaseTop + 27 + (i % 2 == 0 ? -8 : 8) * (1 - Math.Abs(i - 5) / 7f));
        canvas.Stroke(wave, slate, 3);
        Color[] buttons = [Palette.ButtonRed, Palette.ButtonYellow, Palette.ButtonGreen, Palette.ButtonBlue];
        // Each colour adds both a button and a knob. A fifth would still fit, with its knob at x
        // 476, but a sixth button would start at 190, on top of the screen.
        for (int i = 0; i < buttons.Length; i++)
        {
            Cartoon.Shape(canvas, VectorPath.RoundRect(40 + i * 30, CaseTop + 18, 22, 16, 5), buttons[i], 3);
            Cartoon.Shape(canvas, VectorPath.Circle(CentreX + 90 + i * 34, CaseTop + 26, 11), InstrumentColours.Chrome, 3);
            canvas.Stroke(KnobPointer(CentreX + 90 + i * 34, CaseTop + 26, 60 + i * 70), slate, 3);
        }
        // The wheels fill x 26 to 40 and 46 to 60, left of the first key at 70.
        foreach (float x in new[] { 26f, 46f })
        {
            Cartoon.Shape(canvas, VectorPath.RoundRect(x, KeysTop + 4, 14, KeysHeight - 8, 6), InstrumentColours.BlackKey, 3);
            canvas.Fill(VectorPath.RoundRect(x + 3, KeysTop + 12, 8, 10, 3), InstrumentColours.Chrome.WithAlpha(0.5f));
        }
        InstrumentPen.Keys(canvas, KeysLeft, KeysTop, KeysRight - KeysLeft, KeysHeight, 22);
        Cartoon.Gloss(canvas, 60, CaseTop + 8, 40, 4, -2, 0.45f);
    }

    /// <summary>The pointer line of a knob turned to the given angle (degrees, clockwise from the top).</summary>
    private static VectorPath KnobPointer(float cx, float cy, float degrees)
    {
        // Taking off 90 degrees moves zero from the +x axis to the top, so the first knob's 60
        // goes to Polar as -30 degrees in radians. The length of 8 stays within the knob's radius
        // of 11.
        var tip = Cartoon.Polar(cx, cy, 8, (degrees - 90) * Math.PI / 180);
        return new VectorPath().MoveTo(cx, cy).LineTo(tip.X, tip.Y);
    }
}
