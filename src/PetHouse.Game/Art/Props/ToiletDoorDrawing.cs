/*
 * Paints the door in two states through one Draw method, so Open and Closed match in everything
 * but the sign, the only part that receives the taken flag. Draw works from back to front: panel,
 * boards, braces, then window, sign and grip. PropArt gives both doors and the glow a central
 * pivot, so they can be swapped or stacked without shifting.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The toilet's sliding wooden door with a heart window, tall enough to hide the toilet and the character on it. Its little
/// sign is green while the toilet is free (open) and red while it is taken (closed); the grip on
/// its left edge is what the player pulls. A glow frame invites the first pull.
/// </summary>
internal static class ToiletDoorDrawing
{
    public const int Width = 520, Height = 940;
    /// <summary>
    /// Inset of the panel from the left and right edges, leaving it 520 - 72 = 448 wide. The top
    /// and bottom inset is a separate 20.
    /// </summary>
    private const float Margin = 36;

    private static readonly Color Trim = Color.FromRgb(0x7FD1C7);

    public static VectorDrawing Open { get; } = new("Prop_ToiletDoorOpen", Width, Height, canvas => Draw(canvas, taken: false));
    public static VectorDrawing Closed { get; } = new("Prop_ToiletDoorClosed", Width, Height, canvas => Draw(canvas, taken: true));
    /// <summary>
    /// Adding 80 to both dimensions puts 40 pixels of light beyond the door's drawing on each side,
    /// since the centres coincide.
    /// </summary>
    public static VectorDrawing Glow { get; } = GlowDrawing.Frame("Prop_ToiletDoorGlow", Width + 80, Height + 80, 40, Color.FromRgb(0xFFF3A0, 0.9f));

    private static void Draw(IVectorCanvas canvas, bool taken)
    {
        var door = VectorPath.RoundRect(Margin, 20, Width - Margin * 2, Height - 40, 40);
        Cartoon.DropShadow(canvas, door, 10, 12, 14);
        Cartoon.Shaded(canvas, door, Trim, 20, Height - 20);
        // The boards stop 30 pixels short of the panel at both sides: 448 - 60 = 388, which makes
        // four boards of 97.
        float boardsWidth = Width - Margin * 2 - 60;
        var boards = VectorPath.RoundRect(Margin + 30, 50, boardsWidth, Height - 100, 26);
        canvas.Fill(boards, Cartoon.Vertical(Palette.Wood.Scaled(1.12f), Palette.Wood.Scaled(0.92f), 50, Height - 50));
        canvas.Save();
        // Seams and grain are cut to the rounded board area; the boards' outline is stroked after
        // Restore so the clip does not halve it.
        canvas.Clip(boards);
        var seams = new VectorPath();
        float boardWidth = boardsWidth / 4f;
        for (int i = 1; i < 4; i++) seams.MoveTo(Margin + 30 + i * boardWidth, 50).LineTo(Margin + 30 + i * boardWidth, Height - 50);
        canvas.Stroke(seams, Palette.OutlineOf(Palette.Wood).WithAlpha(0.6f), 5);
        var grain = new VectorPath();
        for (int i = 0; i < 8; i++)
        {
            // Eight marks over i % 4 give two per board. For i = 5 and a Scatter value of 0.5, x
            // is 86 + 97 + 15 = 198, within the second board's 163 to 260.
            float x = Margin + 50 + (i % 4) * boardWidth + Cartoon.Scatter(i, 71) * 30;
            float y = 300 + Cartoon.Scatter(i, 72) * 500;
            grain.MoveTo(x, y).QuadTo(x + 12, y + 40, x + 4, y + 90);
        }
        canvas.Stroke(grain, Palette.OutlineOf(Palette.Wood).WithAlpha(0.3f), 3);
        canvas.Restore();
        canvas.Stroke(boards, Palette.OutlineOf(Palette.Wood), 4);
        // Both braces share one path, so the shading range 330 to 754 runs across the pair rather
        // than restarting on the lower one.
        var braces = new VectorPath().AddRect(Margin + 30, 330, boardsWidth, 34).AddRect(Margin + 30, 720, boardsWidth, 34);
        Cartoon.Shaded(canvas, braces, Palette.Wood.Scaled(0.95f), 330, 754, 4);
        HeartWindow(canvas, Width / 2f, 170);
        Sign(canvas, Width / 2f, 540, taken);
        var grip = VectorPath.RoundRect(Margin + 8, Height / 2f - 90, 30, 180, 15);
        Cartoon.Shaded(canvas, grip, Color.FromRgb(0xC9D6DE), Height / 2f - 90, Height / 2f + 90, 4);
        Cartoon.Gloss(canvas, Margin + 20, Height / 2f - 40, 4, 30, 0, 0.8f);
    }

    private static void HeartWindow(IVectorCanvas canvas, float cx, float cy)
    {
        // Starts at the bottom tip, climbs the left lobe to the notch at cy - 26, and comes down
        // the right lobe with mirrored control points.
        var heart = new VectorPath().MoveTo(cx, cy + 50)
            .CubicTo(cx - 80, cy, cx - 52, cy - 60, cx, cy - 26)
            .CubicTo(cx + 52, cy - 60, cx + 80, cy, cx, cy + 50).Close();
        canvas.Fill(heart, Cartoon.Vertical(Color.FromRgb(0xFFF6C8), Color.FromRgb(0xFFD98A), cy - 50, cy + 50));
        canvas.Stroke(heart, Palette.OutlineOf(Palette.Wood), 6);
        Cartoon.Gloss(canvas, cx - 22, cy - 20, 10, 6, -30, 0.8f);
    }

    private static void Sign(IVectorCanvas canvas, float cx, float cy, bool taken)
    {
        var plate = VectorPath.RoundRect(cx - 70, cy - 24, 140, 48, 24);
        Cartoon.Shaded(canvas, plate, Palette.Cream, cy - 24, cy + 24, 4);
        var lamp = taken ? Palette.ButtonRed : Palette.ButtonGreen;
        // The blurred circle of radius 20 goes under the lamp of radius 14, so it shows as a halo
        // around it.
        canvas.Fill(VectorPath.Circle(cx - 38, cy, 20), new Paint(lamp.WithAlpha(0.6f), Blur: 6));
        Cartoon.Shape(canvas, VectorPath.Circle(cx - 38, cy, 14), lamp, 3);
        Cartoon.Gloss(canvas, cx - 42, cy - 5, 5, 3);
        // A bar for taken and a tick for free, so the state can be read by shape as well as by
        // colour.
        var mark = taken
            ? new VectorPath().MoveTo(cx - 6, cy).LineTo(cx + 44, cy)
            : new VectorPath().MoveTo(cx - 4, cy).LineTo(cx + 10, cy + 12).LineTo(cx + 40, cy - 12);
        canvas.Stroke(mark, Palette.OutlineOf(lamp), 8);
    }
}
