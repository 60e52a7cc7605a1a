/*
 * Draws the pictures for a top-ten board and its name field as vector drawings turned into
 * sprites. The card, plates and name field go through Sized, which keeps one sprite per name and
 * rounded size in a static dictionary and has Make draw the sizes it lacks. The ten medals have
 * one fixed size, so they are drawn together when the class is initialised. Callers asking for the
 * same face and size share one sprite, so a change to it shows everywhere it is used.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Common.Leaderboard;

/// <summary>
/// The top-ten table's faces in the house style: the golden card, a cream plate per row, the rank
/// medals (gold, silver and bronze for the podium, blue below) and the name field. Faces sized by the
/// caller are made once per size, so a scene that comes back reuses its textures.
/// </summary>
internal static class LeaderboardArt
{
    public const float MedalSide = 84f;

    private static readonly Color PlateLight = Color.FromRgb(0xFFF3D6);
    private static readonly Color PlateDark = Color.FromRgb(0xFBE4B5);
    private static readonly Color PlateEdge = Color.FromRgb(0xE0A84A);
    private static readonly Color FieldFill = Color.FromRgb(0xFFFFFF);
    private static readonly Color FieldEdge = Color.FromRgb(0x7C6BD6);
    /// <summary>
    /// Indexed by rank minus one; the length also decides which ranks get their own colour and an
    /// inner ring, here 1 to 3.
    /// </summary>
    private static readonly Color[] MedalColours = [Palette.Gold, Color.FromRgb(0xC9D3DE), Color.FromRgb(0xE0955A)];
    private static readonly Color LowerRank = Palette.ButtonBlue;

    private static readonly ConcurrentDictionary<string, Sprite> BySize = new();

    /// <summary>
    /// Must stay below the colour fields: static initialisers run in textual order, and Medal reads
    /// MedalColours and LowerRank while this one runs.
    /// </summary>
    public static IReadOnlyList<Sprite> Medals { get; } = Enumerable.Range(1, TopTenTable.Size).Select(Medal).ToArray();

    public static Sprite Card(Vector2 size) => Sized("leaderboard-card", size, c => PanelArt.Card(c, size.X, size.Y));

    /// <summary>
    /// The shade is part of the name because the cache key holds no colour; with one name,
    /// whichever shade was drawn first would serve both.
    /// </summary>
    public static Sprite Plate(Vector2 size, bool dark) => Sized(dark ? "leaderboard-plate-dark" : "leaderboard-plate", size, c => DrawPlate(c, size, dark ? PlateDark : PlateLight));

    public static Sprite NameField(Vector2 size) => Sized("leaderboard-name-field", size, c => DrawNameField(c, size));

    private static Sprite Medal(int rank)
    {
        var colour = rank <= MedalColours.Length ? MedalColours[rank - 1] : LowerRank;
        return Make("leaderboard-medal-" + rank.ToString(CultureInfo.InvariantCulture), MedalSide, MedalSide, c =>
        {
            // The disc sits 2 above the middle to leave room for its shadow: with r = 35.28 the
            // shadow, centred at 44, ends at 79.28 of 84 before its blur.
            const float r = MedalSide * 0.42f, cx = MedalSide / 2, cy = MedalSide / 2 - 2;
            c.Fill(VectorPath.Circle(cx, cy + 4, r), new Paint(Palette.Shadow.WithAlpha(0.4f), Blur: 3f));
            var shade = Gradient.Radial(new Vector2(cx - 8, cy - 10), r * 1.6f, colour.Scaled(1.25f), colour, colour.Scaled(0.8f));
            CartoonPen.Shape(c, VectorPath.Circle(cx, cy, r), new Paint(colour, shade), Palette.OutlineOf(colour), 4f);
            if (rank <= MedalColours.Length) c.Stroke(VectorPath.Circle(cx, cy, r - 7), colour.Scaled(0.85f), 2.5f);
            string label = rank.ToString(CultureInfo.InvariantCulture);
            c.Text(label, cx, cy + 3, 34, Palette.OutlineOf(colour).WithAlpha(0.6f), bold: true);
            c.Text(label, cx, cy, 34, Color.White, bold: true);
        });
    }

    private static void DrawPlate(IVectorCanvas c, Vector2 size, Color fill)
    {
        float radius = size.Y * 0.45f;
        var plate = VectorPath.RoundRect(3, 3, size.X - 6, size.Y - 8, radius);
        // Same shape as the plate but 4 lower, so it shows only along the bottom: at height 60 the
        // face spans 3 to 55 and the shadow 7 to 59.
        c.Fill(VectorPath.RoundRect(3, 7, size.X - 6, size.Y - 8, radius), new Paint(Palette.Shadow.WithAlpha(0.3f), Blur: 3f));
        CartoonPen.Shape(c, plate, fill, PlateEdge, 3f);
    }

    private static void DrawNameField(IVectorCanvas c, Vector2 size)
    {
        float radius = size.Y * 0.3f;
        c.Fill(VectorPath.RoundRect(6, 12, size.X - 12, size.Y - 16, radius), new Paint(Palette.Shadow.WithAlpha(0.45f), Blur: 6f));
        CartoonPen.Shape(c, VectorPath.RoundRect(6, 6, size.X - 12, size.Y - 16, radius), FieldFill, FieldEdge, 5f);
        // A pencil at the right end says the field takes typing.
        float px = size.X - size.Y * 0.75f, py = size.Y * 0.45f, s = size.Y * 0.28f;
        // The pencil is drawn lying flat around the origin, then moved and tilted by the
        // transform; Restore keeps that transform from reaching later drawing.
        c.Save();
        c.Translate(px, py);
        c.Rotate(-45);
        CartoonPen.Shape(c, VectorPath.RoundRect(-s, -s * 0.28f, s * 1.5f, s * 0.56f, 3), Palette.ButtonYellow, 2.5f);
        CartoonPen.Shape(c, Shapes.Poly(true, s * 0.5f, -s * 0.28f, s * 0.95f, 0, s * 0.5f, s * 0.28f), Palette.FurLight, 2.5f);
        // Runs from -1.25s to -0.95s, overlapping the body's end at -s so that no gap shows.
        CartoonPen.Shape(c, VectorPath.RoundRect(-s * 1.25f, -s * 0.28f, s * 0.3f, s * 0.56f, 3), Palette.ButtonRed, 2.5f);
        c.Restore();
    }

    /// <summary>
    /// The key rounds to whole units, so widths 683.8 and 684.2 share the sprite drawn first.
    /// </summary>
    private static Sprite Sized(string name, Vector2 size, Action<IVectorCanvas> draw) =>
        BySize.GetOrAdd(string.Create(CultureInfo.InvariantCulture, $"{name}-{size.X:0}x{size.Y:0}"), key => Make(key, size.X, size.Y, draw));

    private static Sprite Make(string name, float width, float height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(PanelArt.InReferencePixels(name, width, height, draw), UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));
}
