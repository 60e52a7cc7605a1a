using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>
/// The cub seen from straight above, facing up with its toy blaster held out in both paws: the tail
/// curling behind, the striped shoulders and crown, the ears, the cream muzzle and the eyes peeking
/// over it. Drawn about the origin, one unit a texture pixel, in a box of <see cref="Side"/>.
/// </summary>
internal static class CubFromAbove
{
    public const float Side = 300f;
    /// <summary>How much larger than its drawn size the cub is shown.</summary>
    public const float Scale = 1.25f;

    private static readonly Color BlasterBody = Color.FromRgb(0x37B8E8);
    private static readonly Color BlasterTank = Color.FromRgb(0xFF6B9A);
    private static readonly Color Nozzle = Palette.ButtonYellow;

    public static void Draw(IVectorCanvas c)
    {
        c.Save();
        c.Scale(Scale, Scale);
        DrawUnscaled(c);
        c.Restore();
    }

    /// <summary>The cub's shadow on the floor, drawn before the cub is turned so that the light always comes from the same side.</summary>
    public static void Shadow(IVectorCanvas c)
    {
        c.Save();
        c.Scale(Scale, Scale);
        c.Fill(VectorPath.Circle(8, 12, 72), new Paint(Palette.Shadow.WithAlpha(0.4f), Blur: 12f));
        c.Restore();
    }

    private static void DrawUnscaled(IVectorCanvas c)
    {
        Tail(c);
        var body = VectorPath.Ellipse(0, 30, 64, 44);
        c.Fill(body, Cartoon.Radial(-14, 18, 70, Palette.FurOrange.Scaled(1.1f), Palette.FurOrange, Palette.FurOrange.Scaled(0.85f)));
        c.Stroke(body, Palette.OutlineOf(Palette.FurOrange), 4f);
        foreach (float side in new[] { -1f, 1f })
        {
            c.Stroke(new VectorPath().MoveTo(side * 54, 14).QuadTo(side * 62, 32, side * 50, 52), Palette.Stripe, 6f);
            c.Stroke(new VectorPath().MoveTo(side * 34, 56).QuadTo(side * 40, 66, side * 30, 72), Palette.Stripe, 5f);
        }
        foreach (float side in new[] { -1f, 1f }) Arm(c, side);
        Blaster(c);
        Head(c);
        foreach (float side in new[] { -1f, 1f }) Paw(c, side * 17, -66);
    }

    private static void Tail(IVectorCanvas c)
    {
        System.Numerics.Vector2 from = new(0, 60), bend1 = new(10, 100), bend2 = new(58, 100), tip = new(64, 72);
        var tail = new VectorPath().MoveTo(from.X, from.Y).CubicTo(bend1.X, bend1.Y, bend2.X, bend2.Y, tip.X, tip.Y);
        CartoonPen.Tube(c, tail, Palette.FurOrange, 15f, 3.5f);
        // Dark rings across the tail, each square to it, and a dark tip.
        foreach (float t in new[] { 0.3f, 0.5f, 0.7f })
        {
            var at = PetHouse.Game.Art.Ui.Shapes.OnCubic(from, bend1, bend2, tip, t);
            var ahead = PetHouse.Game.Art.Ui.Shapes.OnCubic(from, bend1, bend2, tip, t + 0.02f);
            var across = System.Numerics.Vector2.Normalize(new System.Numerics.Vector2(ahead.Y - at.Y, at.X - ahead.X)) * 7.5f;
            c.Stroke(PetHouse.Game.Art.Ui.Shapes.Line(at.X - across.X, at.Y - across.Y, at.X + across.X, at.Y + across.Y), Palette.Stripe, 4.5f);
        }
        c.Fill(VectorPath.Circle(tip.X, tip.Y, 8.5f), Palette.Stripe);
    }

    private static void Arm(IVectorCanvas c, float side)
    {
        var arm = new VectorPath().MoveTo(side * 46, 14).QuadTo(side * 44, -34, side * 19, -60);
        CartoonPen.Tube(c, arm, Palette.FurOrange, 22f, 3.5f);
        c.Stroke(new VectorPath().MoveTo(side * 48, -8).LineTo(side * 36, -10), Palette.Stripe, 4.5f);
    }

    private static void Paw(IVectorCanvas c, float x, float y)
    {
        Cartoon.Shape(c, VectorPath.Circle(x, y, 12), Palette.FurLight, 3.5f);
        for (int toe = -1; toe <= 1; toe++)
            c.Fill(VectorPath.Circle(x + toe * 5, y - 8, 2.4f), Palette.OutlineOf(Palette.FurLight));
    }

    private static void Blaster(IVectorCanvas c)
    {
        Cartoon.Shape(c, VectorPath.RoundRect(-14, -108, 28, 84, 12), BlasterBody, 3.5f);
        Cartoon.Shape(c, VectorPath.RoundRect(-9, -118, 18, 16, 5), Nozzle, 3f);
        Cartoon.Shape(c, VectorPath.Circle(0, -58, 11), BlasterTank, 3f);
        Cartoon.Gloss(c, -4, -62, 4, 2.5f, -25, 0.8f);
        c.Stroke(new VectorPath().MoveTo(-6, -100).LineTo(-6, -76), Palette.Highlight, 3f);
    }

    private static void Head(IVectorCanvas c)
    {
        var head = VectorPath.Circle(0, -4, 44);
        c.Fill(head, Cartoon.Radial(-10, -18, 60, Palette.FurOrange.Scaled(1.12f), Palette.FurOrange, Palette.FurOrange.Scaled(0.88f)));
        c.Stroke(head, Palette.OutlineOf(Palette.FurOrange), 4f);
        // The crown's stripes run from the brow back over the head, as on the cub's forehead in the rooms.
        foreach (float x in new[] { -16f, 0f, 16f })
        {
            var stripe = new VectorPath().MoveTo(x * 0.8f - 3, -6).QuadTo(x * 1.15f, 14, x * 1.3f, 34).QuadTo(x * 1.15f + 5, 14, x * 0.8f + 3, -6).Close();
            c.Fill(stripe, Palette.Stripe);
        }
        foreach (float side in new[] { -1f, 1f })
            c.Stroke(new VectorPath().MoveTo(side * 42, -12).QuadTo(side * 32, -10, side * 28, -2), Palette.Stripe, 4.5f);
        // Ears on top of the head, toward the front, their pink insides facing forward.
        foreach (float side in new[] { -1f, 1f })
        {
            var ear = VectorPath.Ellipse(side * 35, 0, 14, 15);
            Cartoon.Shape(c, ear, Palette.FurOrange.Scaled(1.05f), 3.5f);
            c.Fill(VectorPath.Ellipse(side * 35, -3, 7, 8), Palette.Blush.WithAlpha(0.95f));
        }
        Cartoon.Shape(c, VectorPath.Ellipse(0, -40, 21, 13), Palette.FurLight, 3f);
        Cartoon.Shape(c, VectorPath.Ellipse(0, -48, 7, 5), Palette.Tongue, 2.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            Cartoon.Shape(c, VectorPath.Ellipse(side * 18, -25, 9, 8), Color.White, 2.5f);
            c.Fill(VectorPath.Circle(side * 18, -28, 5), Palette.Ink);
            c.Fill(VectorPath.Circle(side * 18 - 2, -30, 1.8f), Color.White);
        }
        Cartoon.Gloss(c, -16, -26, 12, 6, -30, 0.45f);
    }
}
