/*
 * Paints the jumper's platforms, items, enemies and scenery as vector shapes on a canvas handed in
 * by the caller; JumperArt wraps the routines into sprites. Shapes are laid down from back to
 * front, so the order of calls decides what hides what. Plank, Cartoon and Face hold what several
 * pictures share: the board, the top-to-bottom shading and the cross expression. A routine that
 * moves, turns, scales or clips the canvas brackets that with Save and Restore, because the next
 * drawing uses the same canvas. Apart from constant colours and sizes nothing is kept between
 * calls.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's world drawn in the house's cartoon style (soft shading, dark outlines, a gloss on
/// every rounded thing). Canvas pixels, y down; each routine fills the canvas its sprite is made on.
/// </summary>
internal static class JumperDrawing
{
    /// <summary>
    /// Shared by the canvas and the routines, but many coordinates below are plain numbers, such as
    /// the arrows centred on x = 130. A new size therefore needs those redrawn too.
    /// </summary>
    public const float TileWidth = 260, TileHeight = 96;
    /// <summary>
    /// Half of this, 70, appears as a plain number in the balloon and rocket items.
    /// </summary>
    public const float ItemSide = 140;
    public const float EnemyWidth = 170, EnemyHeight = 140;

    private static readonly Color Leaf = Color.FromRgb(0x6CCB4C), LeafDark = Color.FromRgb(0x3E9A35);
    private static readonly Color Crumbly = Color.FromRgb(0xB49A7E);
    private static readonly Color CloudWhite = Color.FromRgb(0xFFFFFF), CloudShade = Color.FromRgb(0xCFE6FF);
    private static readonly Color Metal = Color.FromRgb(0x9AA8BC), SpringRed = Color.FromRgb(0xF2484C);
    private static readonly Color Slider = Color.FromRgb(0x3FA9F5), Lifter = Color.FromRgb(0xB07CFF);
    private static readonly Color BeeYellow = Color.FromRgb(0xFFCE2E), BatPurple = Color.FromRgb(0x7A5BC7), Storm = Color.FromRgb(0x7F8AA3);
    /// <summary>
    /// Three-quarters opaque, so whatever is behind a bee's wing shows through.
    /// </summary>
    private static readonly Color Wing = Color.FromRgb(0xE8F6FF, 0.75f);
    private static readonly Color Bubble = Color.FromRgb(0x7FD4FF);
    private static readonly Color Flame = Color.FromRgb(0xFF9A2E), FlameCore = Color.FromRgb(0xFFF06A);

    // ---- Platforms ----

    /// <summary>A plank of wood under a thick cap of grass: the ordinary, trusty platform.</summary>
    public static void GrassPlatform(IVectorCanvas c)
    {
        // The board goes first and the grass covers its upper part; with the default top it runs
        // from y 28 to 78.
        Plank(c, Palette.Wood);
        var grass = new VectorPath().AddRoundRect(8, 20, TileWidth - 16, 30, 15);
        // Nine tufts from x 26 to 234, hanging down to y 57, join the cap in one path so that Blob
        // handles cap and tufts as one shape.
        for (int i = 0; i < 9; i++) grass.AddCircle(26 + i * 26, 48, 9);
        CartoonPen.Blob(c, grass, Leaf, 4f);
        c.Fill(VectorPath.RoundRect(16, 24, TileWidth - 32, 10, 5), Leaf.Scaled(1.2f));
        for (int i = 0; i < 5; i++)
        {
            // Blades stand at x 34, 82, 130, 178 and 226, rising from inside the cap at y 24 to a
            // tip at y 10.
            float x = 34 + i * 48;
            c.Stroke(Shapes.Poly(false, x - 6, 24, x, 10, x + 5, 24), LeafDark, 3.5f);
        }
        CartoonPen.Shine(c, Shapes.Line(26, 27, 90, 27), 4f);
    }

    /// <summary>Dull, chipped stone split down the middle by a jagged crack, crumbs already falling: it will not hold.</summary>
    public static void CrackedPlatform(IVectorCanvas c)
    {
        // Each half is tilted by 3 in its own direction. The tuple gives its left and right edge
        // and its turn.
        foreach (var (left, right, turn) in new[] { (12f, 124f, -3f), (136f, 248f, 3f) })
        {
            c.Save();
            // Shifting to the half's centre, turning and shifting back makes it tilt in place,
            // about (68, 48) or (192, 48), instead of swinging round the canvas corner.
            c.Translate((left + right) / 2, 48);
            c.Rotate(turn);
            c.Translate(-(left + right) / 2, -48);
            // A left edge of 12 picks the first outline and 136 the second. Outer corners follow
            // the edges, while the broken sides are plain numbers that zigzag together: 110
            // against 128 at y 40 and 124 against 140 at y 52, so the gap stays 16 to 24 pixels
            // wide before the tilt.
            var half = left < 100
                ? Shapes.Poly(true, left + 14, 26, 118, 26, 110, 40, 124, 52, 114, 70, left + 14, 70, left, 58, left, 38)
                : Shapes.Poly(true, 142, 26, right - 14, 26, right, 38, right, 58, right - 14, 70, 130, 70, 140, 52, 128, 40);
            CartoonPen.Shape(c, half, Cartoon(Crumbly, 26, 70), Palette.OutlineOf(Crumbly), 4.5f);
            c.Stroke(Shapes.Poly(false, left + 24, 40, left + 44, 48, left + 38, 60), Palette.OutlineOf(Crumbly).WithAlpha(0.7f), 3f);
            c.Restore();
        }
        // Crumbs below the gap, drawn outside the tilt; the lowest ends at y 95.5, just inside the
        // 96 pixel canvas.
        foreach (var (x, y, r) in new[] { (126f, 80f, 6f), (138f, 90f, 4f), (118f, 92f, 3.5f) })
            CartoonPen.Shape(c, VectorPath.Circle(x, y, r), Crumbly.Scaled(0.9f), 2.5f);
    }

    /// <summary>A small puffy cloud: soft enough for one bounce, then it drifts away.</summary>
    public static void CloudPlatform(IVectorCanvas c)
    {
        // A flat-bottomed base and six puffs collected in one path, which serves both as the
        // cloud's shape and as the clip for its shade.
        var puff = new VectorPath().AddRoundRect(18, 40, TileWidth - 36, 36, 18);
        foreach (var (x, y, r) in new[] { (50f, 44f, 24f), (96f, 34f, 30f), (150f, 36f, 28f), (200f, 44f, 24f), (228f, 56f, 18f), (30f, 58f, 18f) })
            puff.AddCircle(x, y, r);
        CartoonPen.Blob(c, puff, CloudWhite, 4f);
        c.Save();
        // The shade is a plain band from y 62 that is wider and deeper than the cloud; the clip
        // trims it to the puffs' curves. Without the Restore the shine and anything later would be
        // clipped as well.
        c.Clip(puff);
        c.Fill(VectorPath.RoundRect(0, 62, TileWidth, 40, 0), CloudShade);
        c.Restore();
        CartoonPen.Shine(c, new VectorPath().MoveTo(78, 20).QuadTo(94, 10, 112, 14), 5f);
    }

    /// <summary>A steel plank with a big red-capped coil standing on it: a spring that throws the cub high.</summary>
    public static void SpringPlatform(IVectorCanvas c)
    {
        // A lower top leaves room for the coil and makes a thinner board, 26 pixels high, whose
        // underside stays at y 78 like the other planks.
        Plank(c, Metal, top: 52);
        var coil = new VectorPath().MoveTo(112, 54);
        // Zigzags between x 150 and 110 in steps of 7 upwards, from y 48 to 20. The last point
        // lies behind the red cap, which spans y 6 to 22 and is drawn afterwards.
        for (int i = 0; i < 5; i++) coil.LineTo(i % 2 == 0 ? 150 : 110, 48 - i * 7);
        CartoonPen.Tube(c, coil, Color.FromRgb(0xDDE3EA), 6f, 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(96, 6, 68, 16, 8), SpringRed, 3.5f);
        CartoonPen.Shine(c, Shapes.Line(104, 10, 130, 10), 3f);
        // One rivet near each end, 90 pixels either side of the middle.
        foreach (float x in new[] { 40f, 220f })
            c.Fill(VectorPath.Circle(x, 66, 5), Palette.OutlineOf(Metal));
    }

    /// <summary>A blue plank wearing a white double arrow: it slides from side to side.</summary>
    public static void SlidingPlatform(IVectorCanvas c)
    {
        Plank(c, Slider);
        // A double-headed arrow 120 pixels long, symmetrical about (130, 50), with heads 40 high
        // and a shaft of 16.
        var arrow = Shapes.Poly(true, 70, 50, 96, 30, 96, 42, 164, 42, 164, 30, 190, 50, 164, 70, 164, 58, 96, 58, 96, 70);
        CartoonPen.Shape(c, arrow, Color.White, Palette.OutlineOf(Slider), 3f);
    }

    /// <summary>A violet plank wearing a white up-and-down arrow and little wings: it rises and sinks.</summary>
    public static void LiftingPlatform(IVectorCanvas c)
    {
        // The wings come before the plank so that it covers their roots at y 40; side mirrors one
        // curve to x 22 and 238, with the control points on the canvas edges.
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side < 0 ? 22 : TileWidth - 22;
            var wing = new VectorPath().MoveTo(x, 40).QuadTo(x + side * 22, 6, x + side * 4, 12).QuadTo(x + side * 14, 26, x, 40).Close();
            CartoonPen.Shape(c, wing, Color.White, Palette.OutlineOf(Lifter), 3f);
        }
        Plank(c, Lifter);
        var arrow = Shapes.Poly(true, 130, 24, 148, 40, 138, 40, 138, 60, 148, 60, 130, 76, 112, 60, 122, 60, 122, 40, 112, 40);
        CartoonPen.Shape(c, arrow, Color.White, Palette.OutlineOf(Lifter), 3f);
    }

    /// <summary>
    /// Draws the board that most platforms stand on, in the given colour. The caller chooses the
    /// upper edge and the lower one stays at y 78, so top has to be less than that.
    /// </summary>
    private static void Plank(IVectorCanvas c, Color colour, float top = 28)
    {
        // The height works out as 78 - top: 50 for the default 28, and 26 for the spring's 52.
        float height = 72 - top + 6;
        // The shadow is the board's shape moved 8 pixels down, 2 narrower at each side and
        // blurred, so it shows as a soft rim underneath.
        c.Fill(VectorPath.RoundRect(14, top + 8, TileWidth - 28, height, height / 2), new Paint(Palette.Shadow.WithAlpha(0.35f), Blur: 4f));
        // The corner radius is capped at half the height, since a thin board has no room for 20:
        // the spring's gets 13.
        var body = VectorPath.RoundRect(12, top, TileWidth - 24, height, Math.Min(20, height / 2));
        CartoonPen.Shape(c, body, Cartoon(colour, top, top + height), Palette.OutlineOf(colour), 4.5f);
        CartoonPen.Shine(c, Shapes.Line(30, top + 8, 100, top + 8), 4f);
    }

    /// <summary>
    /// Shades from 1.18 times the colour at the top through the plain colour to 0.84 times at the
    /// bottom. The two heights are canvas coordinates, so pass the shape's own top and bottom. This
    /// method's name hides the class of the same name here, hence the longer Art.Rooms.Cartoon
    /// elsewhere.
    /// </summary>
    private static Paint Cartoon(Color colour, float top, float bottom) =>
        new(colour, Gradient.Linear(new Vector2(0, top), new Vector2(0, bottom), colour.Scaled(1.18f), colour, colour.Scaled(0.84f)));

    // ---- Items ----

    public static void BalloonsItem(IVectorCanvas c) => Balloons(c, 70, 58, 0.55f, 128);

    /// <summary>Three balloons, red, yellow and blue, their strings gathered to one point.</summary>
    public static void Balloons(IVectorCanvas c, float cx, float cy, float scale, float knotY)
    {
        // The offsets are multiplied by 1.6 and the scale, so at scale 1 the outer balloons sit 64
        // pixels to each side. Yellow is last and so lies in front of the other two.
        foreach (var (dx, dy, colour) in new[] { (-40f, 14f, Palette.ButtonRed), (40f, 14f, Palette.ButtonBlue), (0f, -18f, Palette.ButtonYellow) })
        {
            float x = cx + dx * scale * 1.6f, y = cy + dy * scale * 1.6f;
            // Each string runs from its balloon's lower end to the common point (cx, knotY). The
            // bend is pulled 30 percent towards the middle and 6 pixels right, so even the middle
            // string, with x equal to cx, curves. knotY is a canvas position and is not scaled.
            c.Stroke(new VectorPath().MoveTo(x, y + 52 * scale).QuadTo(x + (cx - x) * 0.3f + 6, (y + knotY) / 2, cx, knotY), Palette.Ink.WithAlpha(0.8f), 2.5f);
            var balloon = VectorPath.Ellipse(x, y, 42 * scale, 52 * scale);
            CartoonPen.Shape(c, balloon, Cartoon(colour, y - 52 * scale, y + 52 * scale), Palette.OutlineOf(colour), 4f);
            // The little knot's tip reaches 4 scaled pixels up into the balloon, so the two stay
            // joined at any scale.
            CartoonPen.Shape(c, Shapes.Poly(true, x - 7 * scale, y + 56 * scale, x + 7 * scale, y + 56 * scale, x, y + 48 * scale), colour.Scaled(0.8f), 2f);
            Art.Rooms.Cartoon.Gloss(c, x - 16 * scale, y - 20 * scale, 10 * scale, 18 * scale);
        }
    }

    public static void RocketItem(IVectorCanvas c)
    {
        // Read from the last step up: the rocket's point (65, 130) goes to the origin, is halved
        // and turned by 35, then lands on the canvas middle (70, 70). Halving brings the 130 by
        // 270 art down to 65 by 135, which fits the 140 square.
        c.Save();
        c.Translate(70, 70);
        c.Rotate(35);
        c.Scale(0.5f, 0.5f);
        c.Translate(-65, -130);
        Rocket(c, flame: true);
        c.Restore();
    }

    /// <summary>A red rocket with a round window and fins, its nose up; a flame out of the bottom when it is lit.</summary>
    public static void Rocket(IVectorCanvas c, bool flame)
    {
        // The fire is painted first so the hull covers its upper edge at y 196. The curves reach
        // half-way to their control points, so the flame ends at y 229 and its bright core at 216.
        if (flame)
        {
            var fire = new VectorPath().MoveTo(42, 196).QuadTo(65, 262, 88, 196).Close();
            CartoonPen.Shape(c, fire, Flame, Flame.Scaled(0.7f), 3f);
            c.Fill(new VectorPath().MoveTo(52, 196).QuadTo(65, 236, 78, 196).Close(), FlameCore);
        }
        // Fins also precede the hull, which hides their inner edges; side mirrors them about the
        // rocket's middle at x = 65.
        foreach (float side in new[] { -1f, 1f })
        {
            var fin = Shapes.Poly(true, 65 + side * 30, 140, 65 + side * 58, 200, 65 + side * 30, 192);
            CartoonPen.Shape(c, fin, Palette.ButtonBlue, 3.5f);
        }
        var body = new VectorPath().MoveTo(65, 12).CubicTo(110, 50, 100, 150, 92, 196).LineTo(38, 196).CubicTo(30, 150, 20, 50, 65, 12).Close();
        CartoonPen.Shape(c, body, Cartoon(Palette.ButtonRed, 12, 196), Palette.OutlineOf(Palette.ButtonRed), 4.5f);
        CartoonPen.Shape(c, VectorPath.Circle(65, 92, 20), Palette.Cream, 4f);
        c.Fill(VectorPath.Circle(65, 92, 13), Color.FromRgb(0x8FD3FF));
        Art.Rooms.Cartoon.Gloss(c, 48, 70, 8, 28, -10);
    }

    public static void BootsItem(IVectorCanvas c)
    {
        // A single boot stands for the pair: at 0.9 and shifted by (24, 22) its foot plate ends
        // near y 131, inside the 140 pixel canvas.
        c.Save();
        c.Translate(24, 22);
        Boot(c, 0.9f);
        c.Restore();
    }

    /// <summary>A chunky red boot on a silver spring.</summary>
    public static void Boot(IVectorCanvas c, float scale)
    {
        // The scale is undone at the end, which lets a caller draw two boots with plain shifts in
        // between.
        c.Save();
        c.Scale(scale, scale);
        var coil = new VectorPath().MoveTo(40, 78);
        // The coil swings between x 24 and 58 while going down from y 84 to 112, where the foot
        // plate begins. Its upper end is hidden by the boot, painted later.
        for (int i = 0; i < 5; i++) coil.LineTo(i % 2 == 0 ? 24 : 58, 84 + i * 7);
        CartoonPen.Tube(c, coil, Color.FromRgb(0xDDE3EA), 5f, 2.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(14, 112, 56, 9, 4), Palette.Ink.Scaled(2.2f), 2.5f);
        var boot = new VectorPath().MoveTo(18, 4).LineTo(56, 4).LineTo(58, 48).QuadTo(100, 50, 102, 70).LineTo(102, 80).LineTo(12, 80).LineTo(14, 48).Close();
        CartoonPen.Shape(c, boot, Cartoon(SpringRed, 4, 80), Palette.OutlineOf(SpringRed), 4f);
        // The cream sole covers the lower part of the boot and its outline, so it gets a stroke of
        // its own.
        c.Fill(VectorPath.RoundRect(12, 66, 90, 14, 6), Palette.Cream);
        c.Stroke(VectorPath.RoundRect(12, 66, 90, 14, 6), Palette.OutlineOf(SpringRed), 3f);
        c.Fill(VectorPath.RoundRect(14, 4, 44, 12, 5), Palette.Cream);
        CartoonPen.Shine(c, Shapes.Line(24, 24, 24, 44), 4f);
        c.Restore();
    }

    public static void BubbleItem(IVectorCanvas c) => BubbleBall(c, ItemSide / 2, ItemSide / 2, 58, star: true);

    /// <summary>A soap-clear blue bubble with a window-shaped shine; the item has a little star inside.</summary>
    public static void BubbleBall(IVectorCanvas c, float cx, float cy, float r, bool star)
    {
        // Nearly clear at the centre, 0.2 opaque at 70 percent of the radius and 0.55 at the rim,
        // so what is inside the bubble stays visible.
        c.Fill(VectorPath.Circle(cx, cy, r), new Paint(Bubble, Gradient.Radial(new Vector2(cx, cy), r, Bubble.WithAlpha(0.08f), Bubble.WithAlpha(0.2f), Bubble.WithAlpha(0.55f)).WithStops(0, 0.7f, 1)));
        // The outline grows with the bubble but keeps at least 3 pixels: the item's radius of 58
        // would give 2.9 and gets 3, while the shield's 229 gives 11.45.
        c.Stroke(VectorPath.Circle(cx, cy, r), Color.FromRgb(0x3FA0E0, 0.9f), Math.Max(3f, r * 0.05f));
        // The star's points and notches are fractions of the radius, about 24 and 12 pixels for
        // the item. The shield is drawn without it, leaving the cub in view.
        if (star) CartoonPen.Shape(c, Shapes.Star(cx, cy + 2, r * 0.42f, r * 0.2f), Palette.Gold, 3f);
        c.Stroke(Shapes.Arc(cx, cy, r * 0.78f, 200, 250), Color.White.WithAlpha(0.85f), Math.Max(4f, r * 0.09f));
        c.Fill(VectorPath.Circle(cx + r * 0.5f, cy - r * 0.52f, r * 0.07f), Color.White.WithAlpha(0.9f));
    }

    /// <summary>A soft ring of light, for the orange and blue jump glows.</summary>
    public static void Glow(IVectorCanvas c, Color colour, float side)
    {
        float r = side / 2;
        // The light is clear at the centre, strongest at 80 percent of the radius and fades to
        // nothing at the full radius. For a side of 240 the bright ring is therefore 96 pixels
        // from the middle.
        c.Fill(VectorPath.Circle(r, r, r * 0.95f), new Paint(colour, Gradient.Radial(new Vector2(r, r), r, colour.WithAlpha(0), colour.WithAlpha(0.15f), colour.WithAlpha(0.7f), colour.WithAlpha(0)).WithStops(0, 0.5f, 0.8f, 1)));
    }

    // ---- Enemies, all facing right ----

    /// <summary>A striped bee with see-through wings and a stinger, frowning.</summary>
    public static void Bee(IVectorCanvas c)
    {
        // The wings come first so that the body overlaps their lower ends. Moving the origin to a
        // wing's centre before turning lets it tilt on the spot.
        foreach (var (x, turn) in new[] { (70f, -25f), (96f, 15f) })
        {
            c.Save();
            c.Translate(x, 38);
            c.Rotate(turn);
            CartoonPen.Shape(c, VectorPath.Ellipse(0, 0, 20, 30), Wing, Color.FromRgb(0x6E8FB0), 3f);
            c.Restore();
        }
        // The stinger's base at x 34 lies under the body drawn next, so the pointed part is what
        // sticks out behind.
        CartoonPen.Shape(c, Shapes.Poly(true, 16, 84, 34, 76, 34, 92), Palette.Ink, 2.5f);
        var body = VectorPath.Ellipse(82, 84, 54, 38);
        CartoonPen.Shape(c, body, Cartoon(BeeYellow, 46, 122), Palette.OutlineOf(BeeYellow), 4.5f);
        c.Save();
        // The stripes are straight bars taller than the body; the clip gives them its rounded
        // ends.
        c.Clip(body);
        foreach (float x in new[] { 56f, 86f })
            c.Fill(VectorPath.RoundRect(x, 40, 14, 90, 6), Palette.Ink);
        c.Restore();
        // Placed near the body's right end, which makes that side the front.
        Face(c, 118, 80, BeeYellow);
    }

    /// <summary>A purple bat with pointed ears and wide wings, one fang showing.</summary>
    public static void Bat(IVectorCanvas c)
    {
        // Wings, then ears, then head: each later piece covers the joints of the ones before. side
        // mirrors a single outline about the head's middle, x = 85.
        foreach (float side in new[] { -1f, 1f })
        {
            float x = 85 + side * 26;
            var wing = new VectorPath().MoveTo(x, 60).QuadTo(x + side * 40, 16, x + side * 62, 34).QuadTo(x + side * 52, 60, x + side * 58, 84)
                .QuadTo(x + side * 40, 74, x + side * 30, 92).QuadTo(x + side * 20, 78, x, 90).Close();
            CartoonPen.Shape(c, wing, BatPurple.Scaled(0.78f), Palette.OutlineOf(BatPurple), 4f);
        }
        foreach (float side in new[] { -1f, 1f })
            CartoonPen.Shape(c, Shapes.Poly(true, 85 + side * 10, 52, 85 + side * 26, 24, 85 + side * 28, 60), BatPurple, 3.5f);
        CartoonPen.Shape(c, VectorPath.Ellipse(85, 78, 32, 30), Cartoon(BatPurple, 48, 108), Palette.OutlineOf(BatPurple), 4.5f);
        // The face sits 7 pixels right of the head's centre, so the bat looks ahead although its
        // body is symmetrical.
        Face(c, 92, 74, BatPurple);
        // The fang is drawn after the face because it overlaps the right end of the mouth.
        c.Fill(Shapes.Poly(true, 96, 92, 102, 92, 99, 101), Color.White);
    }

    /// <summary>A grumpy storm cloud with a lightning bolt hanging from it.</summary>
    public static void StormCloud(IVectorCanvas c)
    {
        // The bolt's top at y 92 lies behind the cloud, whose base reaches y 96, so it appears to
        // come out from underneath.
        var bolt = Shapes.Poly(true, 82, 92, 104, 92, 92, 112, 106, 112, 76, 138, 86, 116, 72, 116);
        CartoonPen.Shape(c, bolt, Palette.ButtonYellow, 3.5f);
        var cloud = new VectorPath().AddRoundRect(22, 56, 128, 40, 20);
        foreach (var (x, y, r) in new[] { (48f, 58f, 26f), (86f, 44f, 34f), (124f, 58f, 26f) }) cloud.AddCircle(x, y, r);
        CartoonPen.Blob(c, cloud, Storm, 4.5f);
        c.Save();
        // As on the cloud platform, the clip cuts a plain band, here from y 80 down, to the
        // cloud's outline.
        c.Clip(cloud);
        c.Fill(VectorPath.RoundRect(0, 80, EnemyWidth, 40, 0), Storm.Scaled(0.85f));
        c.Restore();
        Face(c, 100, 66, Storm);
    }

    /// <summary>Two eyes under cross brows and a cross little mouth, looking the way the enemy goes.</summary>
    private static void Face(IVectorCanvas c, float cx, float cy, Color skin)
    {
        foreach (float dx in new[] { -13f, 13f })
        {
            c.Fill(VectorPath.Ellipse(cx + dx, cy, 9, 11), Color.White);
            c.Stroke(VectorPath.Ellipse(cx + dx, cy, 9, 11), Palette.OutlineOf(skin), 2.5f);
            // Both pupils are shifted 3 pixels right and 2 down, whichever eye it is; mirroring
            // them would make the enemy squint instead of looking where it goes.
            c.Fill(VectorPath.Circle(cx + dx + 3, cy + 2, 4.5f), Palette.Ink);
            // The sign of dx flips the slope. The left brow falls from cy - 19 to cy - 9 and the
            // right one rises from cy - 13 to cy - 15, so both are lower at the nose, which reads
            // as a frown.
            c.Stroke(Shapes.Line(cx + dx - 10, cy - 16 + (dx < 0 ? -3 : 3), cx + dx + 9, cy - 12 + (dx < 0 ? 3 : -3)), Palette.Ink, 4f);
        }
        // With y pointing down, a control point above the two ends arches the mouth upwards in the
        // middle, so its corners droop.
        c.Stroke(new VectorPath().MoveTo(cx - 9, cy + 22).QuadTo(cx, cy + 15, cx + 9, cy + 22), Palette.Ink, 3.5f);
    }

    // ---- The scenery ----

    /// <summary>The sky of the climb: a fresh blue fading to pale at the bottom, with soft clouds.</summary>
    public static void Sky(IVectorCanvas c, float width, float height)
    {
        c.Fill(VectorPath.RoundRect(0, 0, width, height, 0), new Paint(Palette.Sky, Gradient.Linear(Vector2.Zero, new Vector2(0, height), Color.FromRgb(0x6EC1FF), Palette.Sky, Color.FromRgb(0xE6F7FF))));
        for (int i = 0; i < 6; i++)
        {
            // The height grows evenly with i, from 0.08 to 0.88 of the canvas, so clouds are
            // spread over the whole sky; the sideways place and the size come from Scatter with
            // different second arguments.
            float x = Art.Rooms.Cartoon.Scatter(i, 3) * width, y = (0.08f + i * 0.16f) * height;
            c.Fill(Motifs.Cloud(x, y, 0.9f + Art.Rooms.Cartoon.Scatter(i, 7) * 0.9f), Color.White.WithAlpha(0.55f));
        }
    }

    /// <summary>Where the climb starts: a green hill with flowers, wider than the view.</summary>
    public static void StartHill(IVectorCanvas c, float width, float height)
    {
        // The crest is given as fractions of the width but fixed pixels of height, so a wider hill
        // keeps the same gentle ups and downs. The outline then closes along the canvas's sides
        // and bottom.
        var hill = new VectorPath().MoveTo(0, 40).CubicTo(width * 0.25f, 10, width * 0.4f, 30, width * 0.55f, 24).CubicTo(width * 0.75f, 16, width * 0.9f, 36, width, 26)
            .LineTo(width, height).LineTo(0, height).Close();
        CartoonPen.Shape(c, hill, Art.Rooms.Cartoon.Vertical(Palette.Grass.Scaled(1.15f), Palette.Grass.Scaled(0.75f), 20, height), LeafDark, 6f);
        for (int i = 0; i < 14; i++)
        {
            // Margins keep flowers off the edges and below the crest: for a Scatter result between
            // 0 and 1 on the 1200 by 330 hill, x is 30 to 1170 and y is 80 to 290.
            float x = 30 + Art.Rooms.Cartoon.Scatter(i, 11) * (width - 60), y = 80 + Art.Rooms.Cartoon.Scatter(i, 13) * (height - 120);
            var colour = (i % 3) switch { 0 => Palette.ButtonYellow, 1 => Color.White, _ => Palette.ButtonRed };
            for (int p = 0; p < 5; p++)
            {
                // Five petals a fifth of a turn apart, 9 pixels from the centre. With a radius of
                // 7 neighbours overlap, and the centre disc drawn last covers the middle.
                var petal = Art.Rooms.Cartoon.Polar(x, y, 9, p * Math.PI * 2 / 5);
                c.Fill(VectorPath.Circle(petal.X, petal.Y, 7), colour);
            }
            c.Fill(VectorPath.Circle(x, y, 6), Palette.GoldDark);
        }
        // The highlight follows the left part of the crest at fixed coordinates, so it does not
        // stretch with the width.
        CartoonPen.Shine(c, new VectorPath().MoveTo(60, 38).QuadTo(200, 18, 360, 24), 6f);
    }
}
