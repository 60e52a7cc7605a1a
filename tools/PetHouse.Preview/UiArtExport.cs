/*
 * Supplies the interface drawings for the art export: each sprite and particle alone, a contact
 * sheet of them all, and mock-ups of popups, the wallet and locked buttons. The mock-ups take
 * their positions from the game's own layout constants, so a change there shows in the pictures.
 * Layout values are in reference pixels and are multiplied by Scale when they reach the canvas,
 * whereas a sprite's drawing is already in texture pixels and is drawn as it is. Place brings the
 * two units together for the mock-ups.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Particles;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Preview;

internal static class UiArtExport
{
    private const int SheetColumns = 8;
    private const int SheetCell = 200;
    private const float Scale = UiArt.TexturePixelsPerReferencePixel;
    /// <summary>The bold sans-serif's average letter width as a share of its size, to wrap mock-up messages.</summary>
    private const float AverageLetterWidth = 0.62f;

    public static IEnumerable<VectorDrawing> Drawings()
    {
        // Both lists are built once, since their drawings are returned singly and used again in
        // the contact sheet.
        var faces = UiArt.All.Select(sprite => sprite.Texture.Drawing!).ToList();
        var particles = ParticleArt.All.Select(sprite => sprite.Texture.Drawing!).ToList();
        return
        [
            .. faces, .. particles,
            ContactSheet("ui-contact-sheet", [.. faces, .. particles]),
            Popup("ui-mockup-popup-offer", "Do you want to buy the Drums for 300 coins?", (UiArt.OkButton, PopupLayout.OkCentreOfPair), (UiArt.CancelButton, PopupLayout.CancelCentreOfPair)),
            Popup("ui-mockup-popup-notice", "You do not have enough coins to buy the Synthesizer!", (UiArt.OkButton, PopupLayout.OkCentreAlone)),
            Wallet("ui-mockup-wallet", "1250"),
            LockedButtons("ui-mockup-locked", [UiArt.Gym, UiArt.Playground, UiArt.Instrument("Drums"), UiArt.Instrument("Sing")]),
        ];
    }

    /// <summary>
    /// Every face in one grid at about its on-screen size, on a room-like backdrop, to check that the
    /// set reads as one family and each icon reads at a glance.
    /// </summary>
    private static VectorDrawing ContactSheet(string name, IReadOnlyList<VectorDrawing> drawings)
    {
        // Rounds up so that a partly filled last row still gets its height: 17 drawings in 8
        // columns make 3 rows.
        int rows = (drawings.Count + SheetColumns - 1) / SheetColumns;
        return new VectorDrawing(name, SheetColumns * SheetCell, rows * SheetCell, c =>
        {
            c.Fill(VectorPath.RoundRect(0, 0, c.Width, c.Height, 0), Palette.WallWarm);
            for (int i = 0; i < drawings.Count; i++)
            {
                var drawing = drawings[i];
                // Shrinks the longer side to fit the cell with 8 pixels free at each edge, and
                // never enlarges: a side of 400 gives 184 / 400 = 0.46, one of 100 stays at 1.
                float scale = Math.Min(1f, (SheetCell - 16f) / Math.Max(drawing.Width, drawing.Height));
                c.Save();
                // Whole-number division and remainder pick the cell, so index 10 lands in column 2
                // of row 1; the rest centres the scaled drawing there. Moving before scaling keeps
                // these offsets in sheet pixels.
                c.Translate(i % SheetColumns * SheetCell + (SheetCell - drawing.Width * scale) / 2, i / SheetColumns * SheetCell + (SheetCell - drawing.Height * scale) / 2);
                c.Scale(scale, scale);
                drawing.Draw(c);
                c.Restore();
            }
        });
    }

    /// <summary>The popup as the game lays it out: dimmed backdrop, card, message and buttons at their layout places.</summary>
    private static VectorDrawing Popup(string name, string message, params (Sprite Face, System.Numerics.Vector2 Centre)[] buttons)
    {
        // Room left around the card on each side, in reference pixels, so that the dimmed backdrop
        // shows.
        const float border = 60;
        float width = PopupLayout.CardWidth + border * 2, height = PopupLayout.CardHeight + border * 2;
        return new VectorDrawing(name, (int)(width * Scale), (int)(height * Scale), c =>
        {
            c.Fill(VectorPath.RoundRect(0, 0, c.Width, c.Height, 0), Palette.WallWarm);
            // Drawn over the wall but before the card, so only the backdrop is darkened.
            c.Fill(VectorPath.RoundRect(0, 0, c.Width, c.Height, 0), Color.Black.WithAlpha(0.45f));
            c.Save();
            // From here to the restore, coordinates count from the card's top-left corner, as the
            // layout constants do.
            c.Translate(border * Scale, border * Scale);
            UiArt.PopupCard.Texture.Drawing!.Draw(c);
            var area = PopupLayout.MessageArea;
            // Z is the message area's width and W its height. The letter limit is an estimate from
            // the average width: at size 40 a letter takes 24.8, so a width of 500 would hold 20.
            var lines = Wrap(message, (int)(area.Z / (PopupLayout.MessageTextSize * AverageLetterWidth)));
            // Places the first line so that the block is centred on the area's middle: one line
            // sits on it, and with three the first starts one line height above.
            float lineHeight = PopupLayout.MessageTextSize * 1.3f, top = area.Y + area.W / 2 - lineHeight * (lines.Count - 1) / 2;
            for (int i = 0; i < lines.Count; i++)
                c.Text(lines[i], (area.X + area.Z / 2) * Scale, (top + i * lineHeight) * Scale, PopupLayout.MessageTextSize * Scale, Palette.Ink, bold: true);
            foreach (var (face, centre) in buttons) Place(c, face, centre.X, centre.Y);
            c.Restore();
        });
    }

    /// <summary>Breaks a message at spaces into lines of at most the given number of letters, as the text component wraps it.</summary>
    private static List<string> Wrap(string message, int lettersPerLine)
    {
        // Starts with one empty line so that the last line can always be read; an empty message
        // therefore gives one empty line.
        var lines = new List<string> { "" };
        foreach (var word in message.Split(' '))
        {
            // The 1 is the joining space. With a limit of 10, "Do you" plus "want" would make 11,
            // so "want" starts a new line. A word longer than the limit is not split and keeps a
            // line to itself.
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > lettersPerLine) lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : lines[^1] + " " + word;
        }
        return lines;
    }

    /// <summary>
    /// The wallet panel with its coin and a given amount, laid out from the wallet's layout
    /// constants with a 30-pixel reference margin on each side.
    /// </summary>
    private static VectorDrawing Wallet(string name, string coins)
    {
        const float border = 30;
        float width = WalletLayout.PanelWidth + border * 2, height = WalletLayout.PanelHeight + border * 2;
        return new VectorDrawing(name, (int)(width * Scale), (int)(height * Scale), c =>
        {
            c.Fill(VectorPath.RoundRect(0, 0, c.Width, c.Height, 0), Palette.WallWarm);
            c.Save();
            c.Translate(border * Scale, border * Scale);
            UiArt.WalletPanel.Texture.Drawing!.Draw(c);
            Place(c, UiArt.WalletCoin, WalletLayout.CoinCentreX, WalletLayout.CoinCentreY);
            // The text is given by its centre, hence half the text width added to its left edge
            // and half the panel height.
            c.Text(coins, (WalletLayout.TextLeft + WalletLayout.TextWidth / 2) * Scale, WalletLayout.PanelHeight / 2 * Scale, WalletLayout.TextSize * Scale, WalletLayout.TextColor, bold: true);
            c.Restore();
        });
    }

    /// <summary>Buttons in a row with their lock badges where the navigation canvas puts them.</summary>
    private static VectorDrawing LockedButtons(string name, IReadOnlyList<Sprite> buttons)
    {
        // Each button gets a square cell of this side with no gap, so the picture is as wide as
        // all the cells together.
        float side = UiArt.ButtonSide;
        return new VectorDrawing(name, (int)(side * buttons.Count * Scale), (int)(side * Scale), c =>
        {
            c.Fill(VectorPath.RoundRect(0, 0, c.Width, c.Height, 0), Palette.WallWarm);
            for (int i = 0; i < buttons.Count; i++)
            {
                // Adding a half gives the middle of the cell: the second button is centred at 1.5
                // sides.
                float centreX = side * (i + 0.5f), centreY = side / 2;
                Place(c, buttons[i], centreX, centreY);
                // Placed after its button so that the badge lies on top.
                Place(c, UiArt.LockIndicator, centreX + UiArt.LockIndicatorOffset.X, centreY + UiArt.LockIndicatorOffset.Y);
            }
        });
    }

    /// <summary>Draws a sprite's drawing centred on a point given in reference pixels.</summary>
    private static void Place(IVectorCanvas c, Sprite sprite, float centreX, float centreY)
    {
        var drawing = sprite.Texture.Drawing!;
        c.Save();
        // Only the centre is scaled; the drawing's width and height are texture pixels already,
        // and scaling them too would shift it off its point.
        c.Translate(centreX * Scale - drawing.Width / 2f, centreY * Scale - drawing.Height / 2f);
        drawing.Draw(c);
        c.Restore();
    }
}
