/*
 * Builds the shower's three drawings: Head and Drop hand their painting methods to VectorDrawing,
 * while Glow comes ready-made from GlowDrawing. PropArt wraps them as sprites that pivot in their
 * middle. Shapes go down from back to front, so later ones hide the joins of earlier ones.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The hand shower the player drags over the character: a chrome handle with a round head spraying
/// downwards, a single water drop for its spray, and a glow that marks it before the first use.
/// </summary>
internal static class ShowerHeadDrawing
{
    public const int Width = 220, Height = 300;
    public const int DropWidth = 30, DropHeight = 42;

    private static readonly Color Chrome = Color.FromRgb(0xC9D6DE);
    private static readonly Color Water = Color.FromRgb(0x7FD4F5);

    public static VectorDrawing Head { get; } = new("Prop_ShowerHead", Width, Height, Draw);
    public static VectorDrawing Drop { get; } = new("Prop_WaterDrop", DropWidth, DropHeight, DrawDrop);
    public static VectorDrawing Glow { get; } = GlowDrawing.Round("Prop_ShowerGlow", 340, Color.FromRgb(0xBFF4FF, 0.9f));

    private static void Draw(IVectorCanvas canvas)
    {
        canvas.Save();
        // Moves the origin to where head and handle meet, so the coordinates below are relative to
        // that joint and the whole shower tilts as one. Restore ends this.
        canvas.Translate(110, 120);
        canvas.Rotate(-28);
        var handle = VectorPath.RoundRect(-20, 30, 40, 150, 20);
        Cartoon.Shaded(canvas, handle, Chrome, 30, 180);
        Cartoon.Gloss(canvas, -7, 100, 5, 50, 0, 0.7f);
        Cartoon.Shape(canvas, VectorPath.RoundRect(-24, 150, 48, 22, 8), Color.FromRgb(0x56C2D6), 3);
        // The neck overlaps the handle's top (30 to 40), and its wide end at y -10 lies inside the
        // head ellipse (-54 to 14), so neither joint shows a gap.
        var neck = new VectorPath().MoveTo(-22, 40).LineTo(22, 40).LineTo(40, -10).LineTo(-40, -10).Close();
        Cartoon.Shaded(canvas, neck, Chrome, -10, 40, 4);
        var head = VectorPath.Ellipse(0, -20, 78, 34);
        Cartoon.Shaded(canvas, head, Chrome, -54, 14);
        var face = VectorPath.Ellipse(0, -12, 62, 22);
        canvas.Fill(face, Color.FromRgb(0xE8F4FA));
        canvas.Stroke(face, Palette.OutlineOf(Chrome), 3);
        var holes = new VectorPath();
        holes.AddCircle(0, -12, 3.5f);
        // Rings of 6 and 12 holes around the central one, 19 in all. Points on a unit circle are
        // scaled by rx and ry to match the flattened face; the outer ring reaches 44 + 3.5 = 47.5
        // across, inside the face's 62.
        foreach (var (count, rx, ry) in new[] { (6, 22f, 7.5f), (12, 44f, 15f) })
            for (int i = 0; i < count; i++)
            {
                var p = Cartoon.Polar(0, 0, 1, i * 2 * Math.PI / count);
                holes.AddCircle(p.X * rx, -12 + p.Y * ry, 3.5f);
            }
        canvas.Fill(holes, Color.FromRgb(0x56C2D6));
        Cartoon.Gloss(canvas, -34, -34, 24, 6, 0, 0.8f);
        canvas.Restore();
    }

    private static void DrawDrop(IVectorCanvas canvas)
    {
        float cx = DropWidth / 2f;
        // The right side runs down from the tip and the left side mirrors it back up. Control
        // points at cx ± 14 (1 and 29) keep the outline within the 30-pixel width.
        var drop = new VectorPath().MoveTo(cx, 3).QuadTo(cx + 14, 20, cx + 12, 28).QuadTo(cx + 10, DropHeight - 3, cx, DropHeight - 3)
            .QuadTo(cx - 10, DropHeight - 3, cx - 12, 28).QuadTo(cx - 14, 20, cx, 3).Close();
        Cartoon.Shaded(canvas, drop, Water, 3, DropHeight - 3, 3);
        Cartoon.Gloss(canvas, cx - 4, 26, 3, 6, 0, 0.9f);
    }
}
