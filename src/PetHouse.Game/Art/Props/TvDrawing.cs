/*
 * Paints a small television in two states from one routine, with a flag that picks the screen
 * fill, the strength of the glare and the colour of the indicator light. Shapes are given in grid
 * units, and Draw scales the canvas by Grid before DrawOnGrid paints them from back to front. The
 * public constants are already multiplied by Grid, so they are in the finished picture's pixels,
 * whereas the private screen constants are not.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The bedroom's little retro TV, dark or switched on. The lit screen is left as a calm glow so
/// that the numbers the TV counts can be written over it.
/// </summary>
internal static class TvDrawing
{
    // Laid out on a 260 x 250 grid and drawn at a little under that, so that it fits on its cabinet.
    private const float Grid = 0.86f, GridWidth = 260, GridHeight = 250;
    /// <summary>
    /// The cast drops the fraction: 260 * 0.86 = 223.6 becomes 223, and the height is 215.
    /// </summary>
    public const int Width = (int)(GridWidth * Grid), Height = (int)(GridHeight * Grid);
    /// <summary>
    /// The legs end at GridHeight - 34 + 28 = 244 on the grid, so this has to change with them.
    /// </summary>
    public const float FeetY = 244 * Grid;
    /// <summary>
    /// In picture pixels the centre is about (93.7, 122.1), from (34 + 75) * 0.86 and (82 + 60) *
    /// 0.86.
    /// </summary>
    public const float ScreenCentreX = (ScreenX + ScreenWidth / 2) * Grid, ScreenCentreY = (ScreenY + ScreenHeight / 2) * Grid;
    private const float ScreenX = 34, ScreenY = 82, ScreenWidth = 150, ScreenHeight = 120;

    private static readonly Color Cabinet = Color.FromRgb(0xFF9F6B);

    public static VectorDrawing Off { get; } = new("Prop_TvOff", Width, Height, canvas => Draw(canvas, on: false));
    public static VectorDrawing On { get; } = new("Prop_TvOn", Width, Height, canvas => Draw(canvas, on: true));

    private static void Draw(IVectorCanvas canvas, bool on)
    {
        // Save and Restore keep the scale from leaking into whatever is painted on this canvas
        // next.
        canvas.Save();
        canvas.Scale(Grid, Grid);
        DrawOnGrid(canvas, on);
        canvas.Restore();
    }

    private static void DrawOnGrid(IVectorCanvas canvas, bool on)
    {
        float cx = GridWidth / 2f;
        var antennas = new VectorPath().MoveTo(cx, 58).LineTo(cx - 50, 10).MoveTo(cx, 58).LineTo(cx + 44, 14);
        canvas.Stroke(antennas, Palette.Ink, 5);
        Cartoon.Shape(canvas, VectorPath.Circle(cx - 50, 10, 7), Palette.ButtonRed, 3);
        Cartoon.Shape(canvas, VectorPath.Circle(cx + 44, 14, 7), Palette.ButtonRed, 3);
        Cartoon.Shape(canvas, VectorPath.Ellipse(cx, 60, 26, 12), Palette.OutlineOf(Cabinet), 0);
        Cartoon.ContactShadow(canvas, cx, GridHeight - 6, 110, 8);
        // Legs go in before the cabinet, whose lower edge at 220 hides their top 4 units.
        foreach (float side in new[] { -1f, 1f })
            Cartoon.Shape(canvas, VectorPath.RoundRect(cx + side * 80 - 10, GridHeight - 34, 20, 28, 6), Palette.WoodDark, 3);
        var cabinet = VectorPath.RoundRect(12, 62, GridWidth - 24, GridHeight - 92, 34);
        Cartoon.Shaded(canvas, cabinet, Cabinet, 62, GridHeight - 30);
        var screen = VectorPath.RoundRect(ScreenX, ScreenY, ScreenWidth, ScreenHeight, 26);
        if (on)
        {
            // The glow reaches 6 units past the screen and is blurred, and the screen is then
            // filled over it, which leaves a soft halo on the cabinet.
            canvas.Fill(VectorPath.RoundRect(ScreenX - 6, ScreenY - 6, ScreenWidth + 12, ScreenHeight + 12, 30), new Paint(Color.FromRgb(0xBFF4FF, 0.9f), Blur: 10));
            canvas.Fill(screen, Cartoon.Radial(ScreenX + ScreenWidth / 2, ScreenY + ScreenHeight / 2, ScreenWidth * 0.7f, Color.FromRgb(0xF4FDFF), Color.FromRgb(0xA8E6FF), Color.FromRgb(0x6CC4F0)));
        }
        else
        {
            canvas.Fill(screen, Cartoon.Radial(ScreenX + ScreenWidth * 0.4f, ScreenY + ScreenHeight * 0.4f, ScreenWidth * 0.8f, Color.FromRgb(0x55706E), Color.FromRgb(0x2E3E44)));
        }
        // Stroked after the fill so that the rim stays crisp over the halo in the lit state.
        canvas.Stroke(screen, Palette.OutlineOf(Cabinet), 8);
        canvas.Save();
        canvas.Clip(screen);
        // A slanted band of glare, stronger on the lit screen; the clip holds it inside the glass.
        canvas.Fill(new VectorPath().MoveTo(ScreenX, ScreenY + 60).LineTo(ScreenX + 70, ScreenY).LineTo(ScreenX + 100, ScreenY).LineTo(ScreenX, ScreenY + 90).Close(), Color.White.WithAlpha(on ? 0.35f : 0.16f));
        canvas.Restore();
        float knobX = ScreenX + ScreenWidth + 30;
        Cartoon.Shape(canvas, VectorPath.Circle(knobX, ScreenY + 26, 14), Palette.Cream, 4);
        Cartoon.Shape(canvas, VectorPath.Circle(knobX, ScreenY + 66, 11), Palette.Cream, 4);
        var grille = new VectorPath();
        // Three short bars at y = 176, 186 and 196, gathered in one path and stroked together.
        for (int i = 0; i < 3; i++) grille.MoveTo(knobX - 12, ScreenY + 94 + i * 10).LineTo(knobX + 12, ScreenY + 94 + i * 10);
        canvas.Stroke(grille, Palette.OutlineOf(Cabinet), 4);
        canvas.Fill(VectorPath.Circle(knobX, ScreenY + ScreenHeight + 6, 5), on ? Palette.ButtonGreen : Palette.OutlineOf(Cabinet));
        Cartoon.Gloss(canvas, 50, 74, 26, 6, -8, 0.5f);
    }
}
