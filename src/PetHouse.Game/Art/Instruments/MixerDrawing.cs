/*
 * Draws the DJ booth as one 540 by 350 vector drawing, painted from back to front because later
 * shapes cover earlier ones. Draw puts down the floor shadow, the front and its equaliser, then
 * the deck across the front's upper edge, and finally the turntables and the mixer box on the
 * deck. The public paw spots also position the artwork, so a change to one can shift the painted
 * parts as well as the paws.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A DJ booth: two turntables with spinning-record grooves and a mixer between them on a purple
/// desk whose front glows with an equaliser, seen from the dance floor with the deck tipped toward
/// us so that the records and faders read. The cub stands behind it.
/// </summary>
internal static class MixerDrawing
{
    public const int Width = 540, Height = 350;
    public const float FloorY = 336, CentreX = Width / 2f;
    public const float DeckTop = 58, DeckBottom = 146;
    /// <summary>
    /// Puts the record spots at x 120 and 420. The 200 px turntable plates then span 20 to 220 and
    /// 320 to 520, which leaves 100 px between them for the 88 px mixer box.
    /// </summary>
    private const float TurntableOffset = 150;

    /// <summary>The records' and the mixer's middles, where the paws scratch and slide, in canvas pixels.</summary>
    public static readonly Vector2 LeftRecord = new(CentreX - TurntableOffset, (DeckTop + DeckBottom) / 2);
    public static readonly Vector2 RightRecord = new(CentreX + TurntableOffset, (DeckTop + DeckBottom) / 2);
    public static readonly Vector2 Faders = new(CentreX, DeckBottom - 26);

    /// <summary>
    /// Kept below the paw spots because static initialisers run in textual order and Draw reads
    /// those fields.
    /// </summary>
    public static VectorDrawing Mixer { get; } = new("Instrument_Mixer", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        var booth = InstrumentColours.Booth;
        Cartoon.ContactShadow(canvas, CentreX, FloorY, 250, 13);
        var front = new VectorPath().MoveTo(30, DeckBottom).LineTo(Width - 30, DeckBottom).LineTo(Width - 52, FloorY - 4).LineTo(52, FloorY - 4).Close();
        Cartoon.Shaded(canvas, front, booth, DeckBottom, FloorY);
        Equaliser(canvas);
        // Reaches 8 px past DeckTop and DeckBottom, so it covers y 50 to 154 and hides the front's
        // top edge at 146.
        var deck = VectorPath.RoundRect(14, DeckTop - 8, Width - 28, DeckBottom - DeckTop + 16, 18);
        Cartoon.DropShadow(canvas, deck, 0, 8, 8);
        Cartoon.Shaded(canvas, deck, InstrumentColours.Slate, DeckTop, DeckBottom);
        foreach (var record in new[] { LeftRecord, RightRecord }) Turntable(canvas, record);
        MixerBox(canvas);
        Cartoon.Gloss(canvas, 60, DeckTop - 2, 40, 4, -2, 0.4f);
    }

    private static void Turntable(IVectorCanvas canvas, Vector2 centre)
    {
        Cartoon.Shape(canvas, VectorPath.RoundRect(centre.X - 100, DeckTop - 2, 200, DeckBottom - DeckTop + 4, 12), InstrumentColours.Slate.Scaled(1.25f), 3);
        // Set 8 px left of the plate's middle, so its right edge at +74 clears the tone arm's
        // pivot at +84.
        var platter = VectorPath.Ellipse(centre.X - 8, centre.Y, 82, 36);
        Cartoon.Shape(canvas, platter, InstrumentColours.Chrome.Scaled(0.8f), 3);
        var record = VectorPath.Ellipse(centre.X - 8, centre.Y - 2, 76, 32);
        canvas.Fill(record, Cartoon.Radial(centre.X - 30, centre.Y - 12, 90, InstrumentColours.Vinyl.Scaled(1.8f), InstrumentColours.Vinyl));
        foreach (float k in new[] { 0.82f, 0.64f }) canvas.Stroke(VectorPath.Ellipse(centre.X - 8, centre.Y - 2, 76 * k, 32 * k), Color.White.WithAlpha(0.16f), 2);
        Cartoon.Shape(canvas, VectorPath.Ellipse(centre.X - 8, centre.Y - 2, 22, 10), InstrumentColours.Label, 2.5f);
        canvas.Fill(VectorPath.Ellipse(centre.X - 8, centre.Y - 3, 3, 2), InstrumentColours.Ivory);
        Cartoon.Gloss(canvas, centre.X - 40, centre.Y - 16, 22, 4, -12, 0.5f);
        // Runs from the pivot at the back right, down the side and in to the record's front rim,
        // where the small head is drawn over its end.
        var arm = new VectorPath().MoveTo(centre.X + 84, centre.Y - 22).LineTo(centre.X + 80, centre.Y + 14).LineTo(centre.X + 46, centre.Y + 24);
        InstrumentPen.Tube(canvas, arm, InstrumentColours.Chrome, 5, 2);
        Cartoon.Shape(canvas, VectorPath.Circle(centre.X + 84, centre.Y - 22, 9), InstrumentColours.Chrome, 2.5f);
        Cartoon.Shape(canvas, VectorPath.RoundRect(centre.X + 36, centre.Y + 18, 14, 10, 3), InstrumentColours.Chrome, 2);
    }

    private static void MixerBox(IVectorCanvas canvas)
    {
        var box = VectorPath.RoundRect(CentreX - 44, DeckTop - 14, 88, DeckBottom - DeckTop + 20, 10);
        Cartoon.Shaded(canvas, box, InstrumentColours.BlackKey.Scaled(1.3f), DeckTop, DeckBottom);
        for (int i = 0; i < 2; i++)
        {
            for (int row = 0; row < 2; row++)
                Cartoon.Shape(canvas, VectorPath.Circle(CentreX - 18 + i * 36, DeckTop + 2 + row * 20, 7), row == 0 ? InstrumentColours.Screen : Palette.ButtonYellow, 2);
            canvas.Fill(VectorPath.RoundRect(CentreX - 21 + i * 36, DeckTop + 38, 6, 38, 3), InstrumentColours.Vinyl);
            // The second cap sits 14 px lower than the first, so the two faders don't look level.
            Cartoon.Shape(canvas, VectorPath.RoundRect(CentreX - 27 + i * 36, DeckTop + 46 + i * 14, 18, 9, 3), InstrumentColours.Chrome, 2);
        }
        // The crossfader takes its height from Faders: the slot starts at y 134, where the upright
        // slots end, and the knob's top is 10 px below the paw spot.
        canvas.Fill(VectorPath.RoundRect(CentreX - 26, Faders.Y + 14, 52, 6, 3), InstrumentColours.Vinyl);
        Cartoon.Shape(canvas, VectorPath.RoundRect(CentreX - 6, Faders.Y + 10, 12, 14, 3), InstrumentColours.Label, 2);
    }

    /// <summary>Glowing bars across the booth's front, tallest in the middle like a loud chorus.</summary>
    private static void Equaliser(IVectorCanvas canvas)
    {
        Color[] levels = [Palette.ButtonGreen, Palette.ButtonYellow, Palette.ButtonRed];
        const int bars = 13;
        for (int i = 0; i < bars; i++)
        {
            // Bars stand 348 / 12 = 29 px apart, from x 96 to 444, evenly about the centre.
            float x = 96 + i * ((Width - 192) / (bars - 1f));
            // Bars / 2 is a whole 6, the middle index, while bars / 2f is 6.5, so the end bars
            // keep a little height. Before the scatter is added, the middle bar gets 2 + 5 = 7
            // lights and the end ones 2.
            int height = 2 + (int)(5 * (1 - Math.Abs(i - bars / 2) / (bars / 2f)) + Cartoon.Scatter(i, 7) * 3);
            for (int level = 0; level < height; level++)
            {
                // Three lights to a colour from the bottom up: 0 to 2 green, 3 to 5 yellow, then
                // red, with Min keeping taller bars inside the array.
                var colour = levels[Math.Min(2, level / 3)];
                float y = FloorY - 40 - level * 16;
                // The blurred halo is slightly larger and goes down first, so it shows as a glow
                // around the solid light.
                canvas.Fill(VectorPath.RoundRect(x - 9, y - 6, 18, 10, 3), new Paint(colour.WithAlpha(0.5f), Blur: 4));
                canvas.Fill(VectorPath.RoundRect(x - 8, y - 5, 16, 8, 3), colour.Scaled(1.1f));
            }
        }
    }
}
