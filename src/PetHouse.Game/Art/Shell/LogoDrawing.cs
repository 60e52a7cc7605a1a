/*
 * Draws the title logo as a roof, two words, four sparkles and a paw, in that order, so the paw
 * lies on top. Only size.X is read, to place the roof, words and paw about the middle; heights and
 * the sparkles' places are fixed, so another width moves the first group but not the sparkles.
 * Word builds its lettering by stacking the same text in several colours.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Shell;

/// <summary>The game's name in chunky two-tone letters under a little roof, with a paw and sparkles.</summary>
internal static class LogoDrawing
{
    private static readonly Color Pet = Palette.FurOrange;
    private static readonly Color House = Palette.ButtonBlue;
    private static readonly Color Edge = Palette.Ink;
    private const float LetterSize = 168f;

    public static void Draw(IVectorCanvas c, Vector2 size)
    {
        float cx = size.X / 2;
        var roof = new VectorPath().MoveTo(cx - 330, 150).LineTo(cx, 30).LineTo(cx + 330, 150).LineTo(cx + 290, 168).LineTo(cx, 78).LineTo(cx - 290, 168).Close();
        c.Fill(roof, new Paint(Palette.Shadow.WithAlpha(0.4f), Blur: 6f));
        CartoonPen.Shape(c, roof, Palette.ButtonRed, 6f);
        Word(c, "Pet", cx - 290, 275, LetterSize, Pet);
        Word(c, "House", cx + 155, 275, LetterSize, House);
        foreach (var (x, y, r) in new[] { (90f, 110f, 26f), (870f, 90f, 30f), (820f, 360f, 20f), (150f, 360f, 18f) })
            CartoonPen.Shape(c, Shapes.Sparkle(x, y, r), Palette.Gold, 3f);
        IconStamp.Draw(c, ShellIcons.Paw, cx - 45, 88, 90);
    }

    /// <summary>A word with a thick dark edge, a cream rim and a soft drop, as the cartoon titles are lettered.</summary>
    private static void Word(IVectorCanvas c, string word, float x, float y, float size, Color fill)
    {
        c.Text(word, x, y + 14, size, new Paint(Palette.Shadow.WithAlpha(0.5f), Blur: 6f), bold: true);
        // Copies set round a circle thicken the letters: 16 dark ones at 11 px, then 12 cream ones
        // at 5 px, and the fill last. The wider ring must come first, which leaves about 6 px of
        // dark edge outside the cream. Step 4, at 90 degrees, is offset by (0, 11).
        for (int step = 0; step < 16; step++)
        {
            float a = step * MathF.PI / 8;
            c.Text(word, x + 11 * MathF.Cos(a), y + 11 * MathF.Sin(a), size, Edge, bold: true);
        }
        for (int step = 0; step < 12; step++)
        {
            float a = step * MathF.PI / 6;
            c.Text(word, x + 5 * MathF.Cos(a), y + 5 * MathF.Sin(a), size, Palette.Cream, bold: true);
        }
        c.Text(word, x, y, size, new Paint(fill, Gradient.Linear(new Vector2(0, y - size * 0.45f), new Vector2(0, y + size * 0.3f), Color.Lerp(fill, Color.White, 0.35f), fill, fill.Scaled(0.85f))), bold: true);
    }
}
