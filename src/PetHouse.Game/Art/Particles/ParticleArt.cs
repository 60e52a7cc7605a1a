/*
 * Builds a fixed set of sprites in static initialisers and shares the same instances with all
 * callers. Each property passes a name, a canvas size and a drawing callback to World, which adds
 * the common scale and a centred pivot. The callbacks paint in layers, mostly a soft glow or body
 * first and highlights last. Initialisers run from top to bottom, so the order of the declarations
 * matters, and an exception in one of them would leave the whole type unusable.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Particles;

/// <summary>
/// The small soft sprites that particle systems scatter in the rooms, made once, at the world art's
/// <see cref="Palette.PixelsPerUnit"/> so that they sit at the same scale as the character.
/// They are drawn in their own colours; a particle system may tint them further.
/// </summary>
public static class ParticleArt
{
    /// <summary>
    /// The colours stand above the sprites so that they are already set if a callback runs while
    /// its sprite is being built.
    /// </summary>
    private static readonly Color StarGold = Palette.Gold;
    private static readonly Color Glow = Color.FromRgb(0xFFF3B0);
    private static readonly Color BubbleTint = Color.FromRgb(0xCFEFFF);
    private static readonly Color Water = UiColors.Water;
    private static readonly Color PuffGreen = Color.FromRgb(0xB5DB6A);
    private static readonly Color SleepBlue = Color.FromRgb(0xB7A6FF);
    private static readonly Color NoteInk = Color.FromRgb(0x7A45C8);

    /// <summary>One star of the burst over the head after a fall.</summary>
    public static Sprite Star { get; } = World("particle-star", 96, 96, c =>
    {
        c.Fill(VectorPath.Circle(48, 50, 34), new Paint(Glow.WithAlpha(0.55f), Blur: 9f));
        CartoonPen.Shape(c, Shapes.Star(48, 51, 36, 16), StarGold, 4f);
        // Smaller and moved 2 pixels up and left, so the gold beneath shows wider at the lower
        // right, like shading.
        c.Fill(Shapes.Star(46, 49, 22, 10), UiColors.PaleGold);
        c.Fill(VectorPath.Circle(41, 45, 3.5f), Palette.Highlight);
    });

    public static Sprite FoamBubble { get; } = World("particle-foam-bubble", 64, 64, c =>
    {
        var bubble = VectorPath.Circle(32, 32, 26);
        // Nearly clear in the middle and whitest at the rim: the second colour sits at 0.7 of the
        // radius, about 18 pixels out. The three stops pair with the three colours, so add or
        // remove them together.
        var body = Gradient.Radial(new Vector2(32, 32), 26, BubbleTint.WithAlpha(0.1f), BubbleTint.WithAlpha(0.25f), Color.White.WithAlpha(0.7f)).WithStops(0, 0.7f, 1);
        c.Fill(bubble, new Paint(BubbleTint, body));
        c.Stroke(bubble, Color.White.WithAlpha(0.9f), 3f);
        c.Stroke(new VectorPath().MoveTo(17, 30).QuadTo(18, 18, 30, 15), Color.White.WithAlpha(0.95f), 4.5f);
        c.Fill(VectorPath.Circle(42, 44, 3), Color.White.WithAlpha(0.7f));
    });

    public static Sprite WaterDrop { get; } = World("particle-water-drop", 48, 64, c =>
    {
        var drop = Shapes.Drop(24, 40, 16);
        // The gradient ends at y 56, the bottom of the drop's round part (40 + 16); move both
        // together.
        c.Fill(drop, new Paint(Water, Gradient.Linear(new Vector2(0, 12), new Vector2(0, 56), Water.Scaled(1.3f), Water)));
        c.Stroke(drop, Palette.OutlineOf(Water).WithAlpha(0.7f), 2.5f);
        c.Stroke(new VectorPath().MoveTo(15, 40).QuadTo(15, 32, 20, 27), Color.White.WithAlpha(0.85f), 3.5f);
    });

    /// <summary>A greenish puff, soft at the edge so that several overlap into one cloud.</summary>
    public static Sprite FartPuff { get; } = World("particle-fart-puff", 128, 128, c =>
    {
        c.Fill(Motifs.Cloud(64, 60, 1.9f), new Paint(PuffGreen.WithAlpha(0.85f), Blur: 5f));
        // The second cloud is smaller, brighter and shifted up and left, which gives the puff a
        // lit side.
        c.Fill(Motifs.Cloud(60, 54, 1.2f), new Paint(PuffGreen.Scaled(1.15f).WithAlpha(0.8f), Blur: 7f));
        foreach (var (x, y, r) in new[] { (44f, 44f, 5f), (78f, 52f, 4f), (58f, 82f, 3.5f) })
            c.Fill(VectorPath.Circle(x, y, r), Color.White.WithAlpha(0.35f));
    });

    public static Sprite SleepZ { get; } = World("particle-sleep-z", 80, 80, c =>
    {
        var z = Shapes.Poly(false, 20, 20, 60, 20, 20, 60, 60, 60);
        // The white halo is twice as wide as the 11 pixel letter painted over it. It reaches 11
        // pixels beyond the corner points at 20, leaving 9 for the blur before the canvas edge.
        c.Stroke(z, new Paint(Color.White.WithAlpha(0.6f), Blur: 4f), 22f);
        CartoonPen.Tube(c, z, SleepBlue, 11f, 3f);
        c.Stroke(Shapes.Line(24, 18, 44, 18), Color.White.WithAlpha(0.7f), 3f);
    });

    public static Sprite Sparkle { get; } = World("particle-sparkle", 64, 64, c =>
    {
        c.Fill(VectorPath.Circle(32, 32, 14), new Paint(Glow.WithAlpha(0.8f), Blur: 7f));
        // The long white points reach to 4 pixels from the canvas edge; the half-size one on top
        // tints only the middle.
        c.Fill(Shapes.Sparkle(32, 32, 28), Color.White);
        c.Fill(Shapes.Sparkle(32, 32, 14), Glow);
    });

    /// <summary>A note rising from the singing character.</summary>
    public static Sprite MusicNote { get; } = World("particle-music-note", 80, 80, c =>
    {
        // The same position and scale, 30, 60 and 1.3, go to NoteShine below; change them in both
        // places or the shine slips off the note.
        var note = Motifs.EighthNote(30, 60, 1.3f);
        c.Stroke(note, new Paint(Color.White.WithAlpha(0.7f), Blur: 3f), 10f);
        CartoonPen.Blob(c, note, NoteInk, 3f);
        Motifs.NoteShine(c, 30, 60, 1.3f);
    });

    /// <summary>
    /// Must stay below the sprites: it copies their references when it is initialised, so a sprite
    /// declared further down would go in as null. A new sprite has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [Star, FoamBubble, WaterDrop, FartPuff, SleepZ, Sparkle, MusicNote];

    /// <summary>
    /// The pivot at half the width and height lets a particle turn and grow about its middle, so
    /// artwork should be centred on its canvas.
    /// </summary>
    private static Sprite World(string name, int width, int height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(new VectorDrawing(name, width, height, draw), Palette.PixelsPerUnit, new Vector2(0.5f, 0.5f));
}
