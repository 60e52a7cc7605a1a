/*
 * Paints the whole playing field in one pass, back to front: boards with their joints and grain,
 * then the rug from its shadow inward, then the toys on top. The variation between boards comes
 * from Cartoon.Scatter, fed with loop indices. Coordinates start at the top left, unlike the bugs
 * and pickups, so the drawing needs no centring before it becomes a sprite.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>
/// The playing field: the house's wooden floor seen from above, board by board, with the round rug of
/// the main room in the middle where the cub stands, and a ball and a few building blocks left about.
/// Drawn in a <see cref="Width"/> x <see cref="Height"/> box, origin top-left.
/// </summary>
internal static class FloorDrawing
{
    public const float Width = 900, Height = 1600;
    private const float Board = 75;

    private static readonly Color RugOuter = Color.FromRgb(0xE85D3C);
    private static readonly Color RugMiddle = Color.FromRgb(0xF7B538);
    private static readonly Color RugInner = Color.FromRgb(0xFFD77A);

    public static void Draw(IVectorCanvas c)
    {
        // Twelve boards of 75 fill the width of 900 exactly; another board width may leave the
        // last one running past the edge.
        for (int i = 0; i * Board < Width; i++)
        {
            float shade = 0.93f + 0.07f * Cartoon.Scatter(i, 5);
            c.Fill(VectorPath.RoundRect(i * Board, 0, Board, Height, 0), Palette.Wood.Scaled(shade));
            c.Stroke(Shapes.Line(i * Board, 0, i * Board, Height), Palette.WoodDark.WithAlpha(0.55f), 3f);
            for (int joint = 0; joint < 3; joint++)
            {
                // The joint index moves each seam on by a third of the height, and i * 3 + joint
                // gives every seam its own Scatter input, so neighbouring boards do not line up by
                // design.
                float y = (Cartoon.Scatter(i * 3 + joint, 9) + joint) * Height / 3;
                c.Stroke(Shapes.Line(i * Board, y, (i + 1) * Board, y), Palette.WoodDark.WithAlpha(0.45f), 2.5f);
            }
            for (int grain = 0; grain < 4; grain++)
            {
                // Grain lines stand at 14, 29, 44 and 59 across a 75 wide board. Taking 130 off
                // the height leaves room for their length of 120.
                float x = i * Board + 14 + grain * 15, y = Cartoon.Scatter(i * 7 + grain, 13) * (Height - 130);
                c.Stroke(new VectorPath().MoveTo(x, y).QuadTo(x + 5, y + 60, x, y + 120), Palette.WoodDark.WithAlpha(0.18f), 2f);
            }
        }
        float cx = Width / 2, cy = Height / 2;
        // The discs must go from largest to smallest, since each one covers the middle of the
        // last.
        c.Fill(VectorPath.Ellipse(cx + 8, cy + 14, 400, 400), new Paint(Palette.Shadow.WithAlpha(0.3f), Blur: 16f));
        Cartoon.Shape(c, VectorPath.Circle(cx, cy, 392), RugOuter, 6f);
        c.Stroke(VectorPath.Circle(cx, cy, 360), Palette.Cream.WithAlpha(0.8f), 8f);
        Cartoon.Shape(c, VectorPath.Circle(cx, cy, 320), RugMiddle, 4f);
        c.Stroke(VectorPath.Circle(cx, cy, 250), RugOuter.WithAlpha(0.7f), 10f);
        Cartoon.Shape(c, VectorPath.Circle(cx, cy, 200), RugInner, 4f);
        for (int dot = 0; dot < 24; dot++)
        {
            // Steps of 15 degrees take 24 dots once round. Radius 286 centres them in the band
            // between the ring at 250 and the disc's edge at 320.
            float a = dot * MathF.PI / 12;
            c.Fill(VectorPath.Circle(cx + 286 * MathF.Cos(a), cy + 286 * MathF.Sin(a), 9), Palette.Cream.WithAlpha(0.85f));
        }
        Ball(c, 120, 170);
        Block(c, 760, 1380, 20, Palette.ButtonBlue, "A");
        Block(c, 690, 1440, -15, Palette.ButtonRed, "B");
        Block(c, 140, 1460, 8, Palette.ButtonGreen, "C");
    }

    private static void Ball(IVectorCanvas c, float x, float y)
    {
        Cartoon.ContactShadow(c, x + 8, y + 10, 46, 40);
        Cartoon.Shape(c, VectorPath.Circle(x, y, 44), Color.White, 4f);
        c.Fill(Shapes.Poly(true, x, y - 16, x + 15, y - 5, x + 9, y + 13, x - 9, y + 13, x - 15, y - 5), Palette.Ink);
        foreach (var (dx, dy) in new[] { (0f, -40f), (38f, -12f), (24f, 34f), (-24f, 34f), (-38f, -12f) })
            c.Fill(VectorPath.Circle(x + dx, y + dy, 9), Palette.Ink);
        Cartoon.Gloss(c, x - 16, y - 20, 12, 7);
    }

    private static void Block(IVectorCanvas c, float x, float y, float degrees, Color colour, string letter)
    {
        // Moving before rotating turns the block about its own middle, and the restore lets the
        // next block be placed from the floor's corner again.
        c.Save();
        c.Translate(x, y);
        c.Rotate(degrees);
        Cartoon.ContactShadow(c, 6, 8, 46, 44);
        Cartoon.Shape(c, VectorPath.RoundRect(-40, -40, 80, 80, 10), colour, 4f);
        c.Stroke(VectorPath.RoundRect(-30, -30, 60, 60, 6), Palette.Cream.WithAlpha(0.8f), 4f);
        c.Text(letter, 0, 2, 42, Palette.Cream, bold: true);
        c.Restore();
    }
}
