/*
 * Holds one shared drawing whose callback paints the instrument back to front on a fixed 620 by
 * 450 canvas. Draw lays down the shadow, case, panels, keyboard, legs and pedals in turn, calling
 * Music once the upper panel is there to carry the pages. Later shapes cover earlier ones, so the
 * order of the statements is the depth order. Positions derive from the constants for case, keys
 * and floor, so moving one moves the parts tied to it.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// An upright piano seen from the front, lid open on four octaves: the cub stands before the
/// keys with its back half turned to the room, so the music on the stand shows over its shoulder.
/// </summary>
internal static class PianoDrawing
{
    public const int Width = 620, Height = 450;
    public const float FloorY = 434, CentreX = Width / 2f;
    /// <summary>
    /// The fall ends at KeysTop, and the slip, lower panel and legs start from the keys' bottom
    /// edge at 244 + 44 = 288. Lowering the keys therefore squeezes the panel and legs, whose
    /// heights are also tied to FloorY.
    /// </summary>
    public const float KeysTop = 244, KeysHeight = 44;
    private const float CaseLeft = 28, CaseRight = Width - 28, CaseTop = 40;

    public static VectorDrawing Piano { get; } = new("Instrument_Piano", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        var black = InstrumentColours.PianoBlack;
        Cartoon.ContactShadow(canvas, CentreX, FloorY, 300, 14);
        var body = VectorPath.RoundRect(CaseLeft, CaseTop, CaseRight - CaseLeft, FloorY - CaseTop - 10, 18);
        Cartoon.Shaded(canvas, body, black, CaseTop, FloorY);
        Cartoon.Shape(canvas, VectorPath.RoundRect(CaseLeft - 14, CaseTop - 16, CaseRight - CaseLeft + 28, 26, 10), black.Scaled(1.3f));
        var upper = VectorPath.RoundRect(CaseLeft + 34, CaseTop + 34, CaseRight - CaseLeft - 68, 120, 12);
        canvas.Fill(upper, black.Scaled(1.35f));
        canvas.Stroke(upper, Palette.Gold.WithAlpha(0.75f), 3);
        // The pages span x 220 to 400 and y 90 to 176, inside the upper panel (62 to 558, 74 to
        // 194). They must come after its fill, which would otherwise hide them.
        Music(canvas);
        foreach (float x in new[] { CaseLeft + 60, CaseRight - 60 })
        {
            Cartoon.Shape(canvas, VectorPath.RoundRect(x - 6, CaseTop + 56, 12, 40, 4), Palette.Gold, 3);
            Cartoon.Shape(canvas, new VectorPath().MoveTo(x - 8, CaseTop + 56).QuadTo(x, CaseTop + 30, x + 8, CaseTop + 56).Close(), Color.FromRgb(0xFFF1B8), 3);
        }
        var fall = VectorPath.RoundRect(CaseLeft + 6, KeysTop - 30, CaseRight - CaseLeft - 12, 30, 8);
        Cartoon.Shaded(canvas, fall, black.Scaled(1.6f), KeysTop - 30, KeysTop);
        canvas.Fill(VectorPath.RoundRect(CentreX - 30, KeysTop - 20, 60, 8, 4), Palette.Gold);
        InstrumentPen.Keys(canvas, CaseLeft + 14, KeysTop, CaseRight - CaseLeft - 28, KeysHeight, 28);
        var slip = VectorPath.RoundRect(CaseLeft - 8, KeysTop + KeysHeight - 2, CaseRight - CaseLeft + 16, 22, 8);
        Cartoon.Shape(canvas, slip, black.Scaled(1.5f));
        // These end blocks cover x 36 to 66 and 554 to 584, while the keys run from 42 to 578.
        // They are painted after the keys so that they hide the outer 24 pixels at each end.
        foreach (float x in new[] { CaseLeft + 8, CaseRight - 38 })
            Cartoon.Shaded(canvas, VectorPath.RoundRect(x, KeysTop - 34, 30, KeysHeight + 40, 10), black.Scaled(1.45f), KeysTop - 34, KeysTop + KeysHeight);
        // The height is what remains between keys and floor: 434 - 244 - 44 - 100 = 46, so the
        // panel runs from y 328 to 374. The legs painted next overlap it by 6 pixels on each side.
        var lower = VectorPath.RoundRect(CaseLeft + 40, KeysTop + KeysHeight + 40, CaseRight - CaseLeft - 80, FloorY - KeysTop - KeysHeight - 100, 12);
        canvas.Fill(lower, black.Scaled(1.3f));
        canvas.Stroke(lower, Palette.Gold.WithAlpha(0.6f), 3);
        foreach (float x in new[] { CaseLeft + 30, CaseRight - 30 })
            Cartoon.Shaded(canvas, VectorPath.RoundRect(x - 16, KeysTop + KeysHeight + 20, 32, FloorY - KeysTop - KeysHeight - 24, 10), black.Scaled(1.5f), KeysTop, FloorY);
        for (int i = -1; i <= 1; i++)
            Cartoon.Shape(canvas, VectorPath.RoundRect(CentreX + i * 30 - 9, FloorY - 30, 18, 20, 6), Palette.Gold, 3);
        Cartoon.Gloss(canvas, CaseLeft + 70, CaseTop + 16, 60, 5, -2, 0.4f);
        Cartoon.Gloss(canvas, CaseLeft + 60, KeysTop - 22, 40, 3, 0, 0.35f);
    }

    /// <summary>A sheet of music open on the stand, notes along its staves.</summary>
    private static void Music(IVectorCanvas canvas)
    {
        float top = CaseTop + 50, left = CentreX - 90;
        foreach (float dx in new[] { 0f, 92f })
        {
            var page = VectorPath.RoundRect(left + dx, top, 88, 86, 4);
            Cartoon.Shape(canvas, page, InstrumentColours.Sheet, 3);
            var staves = new VectorPath();
            for (int line = 0; line < 3; line++)
            {
                // Three staves of four lines: with top at 90 they start at y 104, 128 and 152, and
                // the last line lies at 164, within the page's bottom edge at 176.
                for (int i = 0; i < 4; i++) staves.MoveTo(left + dx + 8, top + 14 + line * 24 + i * 4).LineTo(left + dx + 80, top + 14 + line * 24 + i * 4);
            }
            canvas.Stroke(staves, InstrumentColours.Slate.WithAlpha(0.45f), 1.2f);
            for (int n = 0; n < 6; n++)
            {
                // Integer division puts two notes on each stave: n = 0 and 1 on the first, 2 and 3
                // on the second, 4 and 5 on the third. The page offset goes into Scatter too, so
                // the two pages do not ask for the same values.
                float nx = left + dx + 16 + n * 11, ny = top + 14 + (n / 2) % 3 * 24 + Cartoon.Scatter(n, (int)dx) * 10;
                canvas.Fill(VectorPath.Ellipse(nx, ny + 6, 3.4f, 2.6f), InstrumentColours.PianoBlack);
                canvas.Stroke(new VectorPath().MoveTo(nx + 3, ny + 6).LineTo(nx + 3, ny - 6), InstrumentColours.PianoBlack, 1.4f);
            }
        }
    }
}
