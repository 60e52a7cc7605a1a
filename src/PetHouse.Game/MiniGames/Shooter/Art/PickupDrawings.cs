/*
 * Draws the shooter's small objects from layered vector shapes, usually a soft glow or shadow
 * first, then the outlined body, then highlights. The methods hold no state and do not call one
 * another; the sizes declared beside them tell ShooterArt how large a picture to make. Shots and
 * the kit are drawn about the origin and need centring, while the heart is laid out from the top
 * left of its box.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>
/// The small things that fly and lie about: the cub's glowing pellet with its streak, a bug's green
/// glob, a spider's purple web ball, the first-aid kit, and the full and half hearts of the health
/// column. Each is drawn about the origin, shots pointing up.
/// </summary>
internal static class PickupDrawings
{
    /// <summary>
    /// Picture sizes, larger than the shapes so that blurred glows have room to fade. The kit's
    /// glow, for example, reaches 48 to the side in a box whose half width is 68.
    /// </summary>
    public const float PelletWidth = 56, PelletHeight = 90;
    public const float GlobSide = 72, WebSide = 88;
    public const float KitWidth = 136, KitHeight = 134;
    public const float HeartSide = 100;

    private static readonly Color PelletCore = Color.FromRgb(0xFFF6B0);
    private static readonly Color PelletGlow = Palette.ButtonYellow;
    private static readonly Color Glob = Color.FromRgb(0x8EDB4A);
    private static readonly Color Web = Color.FromRgb(0xB58CF0);
    private static readonly Color KitRed = Color.FromRgb(0xE8413C);
    private static readonly Color HeartRed = Color.FromRgb(0xFF4F6D);
    private static readonly Color HeartEmpty = Color.FromRgb(0xF4D9DF);

    public static void Pellet(IVectorCanvas c)
    {
        // Two curves from the pellet's sides meet in a point at (0, 38), making a tail behind a
        // shot that flies up.
        var streak = new VectorPath().MoveTo(-9, -10).QuadTo(0, 44, 0, 38).QuadTo(0, 44, 9, -10).Close();
        // The gradient runs from the pellet down to that point and ends fully transparent, so the
        // tail has no hard end.
        c.Fill(streak, new Paint(PelletGlow.WithAlpha(0.6f), Gradient.Linear(new(0, -10), new(0, 38), PelletGlow.WithAlpha(0.85f), PelletGlow.WithAlpha(0))));
        c.Fill(VectorPath.Circle(0, -14, 18), new Paint(PelletGlow.WithAlpha(0.55f), Blur: 4f));
        CartoonPen.Shape(c, Shapes.Star(0, -14, 17, 8, 5), PelletGlow, Palette.OutlineOf(PelletGlow), 3f);
        c.Fill(VectorPath.Circle(0, -14, 6), PelletCore);
    }

    public static void EnemyGlob(IVectorCanvas c)
    {
        c.Fill(VectorPath.Circle(0, 0, 24), new Paint(Glob.WithAlpha(0.45f), Blur: 5f));
        Cartoon.Shape(c, Shapes.Drop(0, 4, 15), Glob, 3.5f);
        c.Fill(VectorPath.Circle(-4, 1, 4), Palette.Highlight);
        // A loose droplet behind the glob, overlapping its lower edge.
        c.Fill(VectorPath.Circle(7, 17, 4), Glob.Scaled(0.8f));
    }

    public static void WebBall(IVectorCanvas c)
    {
        c.Fill(VectorPath.Circle(0, 0, 30), new Paint(Web.WithAlpha(0.45f), Blur: 6f));
        Cartoon.Shape(c, VectorPath.Circle(0, 0, 22), Web, 3.5f);
        // Six spokes 60 degrees apart run to the ball's radius of 22; with the two rings below
        // they make the web.
        for (int spoke = 0; spoke < 6; spoke++)
        {
            float a = spoke * MathF.PI / 3;
            c.Stroke(Shapes.Line(0, 0, 22 * MathF.Cos(a), 22 * MathF.Sin(a)), Color.White.WithAlpha(0.85f), 2.2f);
        }
        c.Stroke(VectorPath.Circle(0, 0, 13), Color.White.WithAlpha(0.85f), 2.2f);
        c.Stroke(VectorPath.Circle(0, 0, 6), Color.White.WithAlpha(0.85f), 2.2f);
    }

    public static void FirstAidKit(IVectorCanvas c)
    {
        c.Fill(VectorPath.RoundRect(-48, -36, 96, 84, 18), new Paint(Palette.Gold.WithAlpha(0.5f), Blur: 8f));
        c.Fill(VectorPath.Ellipse(4, 10, 38, 30), new Paint(Palette.Shadow, Blur: 6f));
        CartoonPen.Tube(c, new VectorPath().MoveTo(-14, -30).LineTo(-14, -38).LineTo(14, -38).LineTo(14, -30), Palette.Cream, 6f, 2.5f);
        var box = VectorPath.RoundRect(-40, -30, 80, 64, 12);
        c.Fill(box, Cartoon.Vertical(Color.White, Palette.Cream, -30, 34));
        c.Stroke(box, Palette.OutlineOf(KitRed), 4f);
        // Both bars are centred on (0, 2), the middle of a box that runs from -30 to 34, and share
        // one path so the cross is painted as a single shape.
        var cross = new VectorPath().AddRoundRect(-8, -20, 16, 44, 3).AddRoundRect(-22, -6, 44, 16, 3);
        CartoonPen.Blob(c, cross, KitRed, 2f);
        Cartoon.Gloss(c, -24, -20, 10, 4, -10, 0.7f);
    }

    public static void Heart(IVectorCanvas c, bool full)
    {
        // The outline lives in a 100 by 100 box with its middle at x 50, which is why the half
        // heart can be cut there and why this picture is not centred.
        var heart = new VectorPath().MoveTo(50, 86).CubicTo(14, 62, 6, 40, 10, 26).CubicTo(16, 8, 42, 6, 50, 26)
            .CubicTo(58, 6, 84, 8, 90, 26).CubicTo(94, 40, 86, 62, 50, 86).Close();
        c.Fill(heart, new Paint(Palette.Shadow.WithAlpha(0.4f), Blur: 4f));
        c.Save();
        // Raises the heart by 3 above the shadow already painted, leaving a rim of shadow below.
        c.Translate(0, -3);
        CartoonPen.Shape(c, heart, HeartEmpty, Palette.OutlineOf(HeartRed), 5f);
        // An inner save, so the clip can be dropped for the outline and gloss while the raise
        // stays in force.
        c.Save();
        // The empty heart lies underneath; the clip lets red through everywhere or only left of x
        // 50.
        c.Clip(full ? heart : VectorPath.RoundRect(0, 0, 50, 100, 0));
        c.Fill(heart, Cartoon.Vertical(HeartRed.Scaled(1.15f), HeartRed.Scaled(0.9f), 10, 86));
        c.Restore();
        // Stroked again because the red fill has covered the inner half of the first outline.
        c.Stroke(heart, Palette.OutlineOf(HeartRed), 5f);
        Cartoon.Gloss(c, 28, 28, 10, 6, -35, 0.8f);
        c.Restore();
    }
}
