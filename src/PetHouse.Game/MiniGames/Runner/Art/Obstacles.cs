/*
 * Paints the crate, barrel, coin, dust puff and crash star on a vector canvas. The methods are
 * independent of one another, and each works from the back to the front, so the order of its calls
 * decides what covers what. Positions mostly follow the size passed in, but many insets and line
 * widths are fixed numbers, so a much smaller or larger size changes the proportions.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Runner.Art;

/// <summary>What stands in the runner's way and what it picks up: a wooden crate, a barrel seen end-on that rolls, a coin.</summary>
internal static class Obstacles
{
    private static readonly Color CrateWood = Color.FromRgb(0xE0A25A);
    private static readonly Color CrateDark = Color.FromRgb(0xA8672E);
    private static readonly Color BarrelWood = Color.FromRgb(0xC27A3C);
    private static readonly Color Hoop = Color.FromRgb(0x6E7686);

    public static void Crate(IVectorCanvas c, float side)
    {
        // The margin m leaves room for the outline around the body; s is the body's side, 92 for a
        // side of 100.
        float m = 4, s = side - 2 * m;
        CartoonPen.Shape(c, VectorPath.RoundRect(m, m, s, s, 10), new Paint(CrateWood, Gradient.Linear(new Vector2(0, m), new Vector2(0, side), CrateWood.Scaled(1.1f), CrateWood.Scaled(0.9f))), CrateDark.Scaled(0.7f), 5f);
        // Two seams at a third and two thirds of the height divide the front into three planks.
        for (int i = 1; i < 3; i++) c.Stroke(Shapes.Line(m + 14, m + s * i / 3, m + s - 14, m + s * i / 3), CrateDark.WithAlpha(0.45f), 3f);
        float b = 20;
        var frame = new VectorPath().AddRoundRect(m + 6, m + 6, s - 12, b, 6).AddRoundRect(m + 6, m + s - 6 - b, s - 12, b, 6);
        CartoonPen.Shape(c, frame, CrateDark.Scaled(1.1f), CrateDark.Scaled(0.7f), 3f);
        // A slanted board from the bottom rail's inner edge at the left to the top rail's at the
        // right, 18 wide along the rails. For a side of 100 it runs from x 20 to 38 at y 70 up to
        // x 62 to 80 at y 30.
        var brace = new VectorPath().MoveTo(m + 16, m + s - 6 - b).LineTo(m + 16 + b * 0.9f, m + s - 6 - b).LineTo(m + s - 16, m + 6 + b).LineTo(m + s - 16 - b * 0.9f, m + 6 + b).Close();
        CartoonPen.Shape(c, brace, CrateDark.Scaled(1.1f), CrateDark.Scaled(0.7f), 3f);
        // Drawn after the rails, whose middle lines they sit on: 16 from the body's edge is the
        // rail's inset of 6 plus half its height of 20.
        foreach (var (x, y) in new[] { (m + 16f, m + 16f), (m + s - 16, m + 16f), (m + 16f, m + s - 16), (m + s - 16, m + s - 16) })
            c.Fill(VectorPath.Circle(x, y, 4), Hoop);
        CartoonPen.Shine(c, new VectorPath().MoveTo(m + 10, m + 40).LineTo(m + 10, m + 14).QuadTo(m + 10, m + 10, m + 16, m + 10).LineTo(m + 50, m + 10), 4f);
    }

    /// <summary>A barrel's round end: staves, two iron hoops and a bung, so that its turning shows as it rolls.</summary>
    public static void Barrel(IVectorCanvas c, float side)
    {
        float cx = side / 2, cy = side / 2, r = side / 2 - 5;
        CartoonPen.Shape(c, VectorPath.Circle(cx, cy, r), Hoop, 5f);
        // The wood is 9 smaller in radius than the iron disc beneath it, and the ring left showing
        // is the outer hoop.
        c.Fill(VectorPath.Circle(cx, cy, r - 9), Cartoon.Radial(cx - 12, cy - 12, r * 1.4f, BarrelWood.Scaled(1.2f), BarrelWood, BarrelWood.Scaled(0.8f)));
        c.Save();
        // The stave lines run the full height of the sprite, so the clip trims them to the wood.
        // It must be lifted before the shine, which lies on the iron rim outside the clip.
        c.Clip(VectorPath.Circle(cx, cy, r - 9));
        // Seven lines r / 3.5 apart. For a side of 160, r is 75, and the outermost stand about 64
        // from the centre, just inside the wood's radius of 66.
        for (int i = -3; i <= 3; i++) c.Stroke(Shapes.Line(cx + i * r / 3.5f, 0, cx + i * r / 3.5f, side), BarrelWood.Scaled(0.7f), 3f);
        c.Restore();
        c.Stroke(VectorPath.Circle(cx, cy, r * 0.62f), Hoop.Scaled(0.9f), 6f);
        // Off the centre on purpose: a bung in the middle would look the same at every angle.
        CartoonPen.Shape(c, VectorPath.Circle(cx + r * 0.3f, cy - r * 0.3f, 8), BarrelWood.Scaled(0.6f), 2.5f);
        CartoonPen.Shine(c, Shapes.Arc(cx, cy, r - 3, 200, 250), 4f);
    }

    public static void Coin(IVectorCanvas c, float side)
    {
        float r = side * 0.44f;
        // The glow goes down first and is 6 wider in radius than the coin, so only a soft ring of
        // it shows.
        c.Fill(VectorPath.Circle(side / 2, side / 2, r + 6), new Paint(Color.FromRgb(0xFFF3A0, 0.55f), Blur: 5f));
        Motifs.Coin(c, side / 2, side / 2, r);
    }

    /// <summary>A puff of dust where feet push off or land.</summary>
    public static void Dust(IVectorCanvas c, float width, float height)
    {
        var colour = Color.FromRgb(0xF3E3C8, 0.9f);
        // Centres are fractions of the width and height, but the radius is taken from the width
        // alone, which keeps the puffs round. At 120 by 70 the first is at (24, 45.5) with radius
        // 21.6.
        foreach (var (x, y, rad) in new[] { (0.2f, 0.65f, 0.18f), (0.45f, 0.5f, 0.24f), (0.72f, 0.62f, 0.2f), (0.88f, 0.75f, 0.12f) })
            CartoonPen.Shape(c, VectorPath.Circle(x * width, y * height, rad * width), colour, Color.FromRgb(0xC9B394), 3f);
    }

    /// <summary>A burst of stars where the runner crashed.</summary>
    public static void Bump(IVectorCanvas c, float side)
    {
        float cx = side / 2, cy = side / 2;
        CartoonPen.Shape(c, Shapes.Star(cx, cy, side * 0.46f, side * 0.24f, 8), Palette.ButtonYellow, 4f);
        // Eight points stand 45 degrees apart, so a turn of 22 puts the white points about midway
        // between the yellow ones.
        CartoonPen.Shape(c, Shapes.Star(cx, cy, side * 0.26f, side * 0.13f, 8, 22), Color.White, 3f);
    }
}
