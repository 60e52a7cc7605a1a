/*
 * Paints the large pieces of the hub and free-coins screens onto a vector canvas from back to
 * front, so later calls cover earlier ones. HubArt wraps these methods in draw callbacks and sizes
 * its sprites from the same HubLayout constants that are read here, so the two stay in step.
 * GameButton in turn runs a picture callback inside a clipped window. Changes to the canvas
 * transform or clip sit between Save and Restore, so nothing leaks into the next shape.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Hub;

/// <summary>
/// The big pieces of the hub and the free-coins screen: the confetti backdrop, the title ribbon, a
/// mini game's card-like button with its picture and name, and the rewarded-video button.
/// </summary>
internal static class HubDrawing
{
    private static readonly Color LabelShadow = Palette.Ink.WithAlpha(0.45f);

    public static void Backdrop(IVectorCanvas c, Color top, Color bottom)
    {
        const float w = HubLayout.BackdropWidth, h = HubLayout.BackdropHeight;
        c.Fill(VectorPath.RoundRect(0, 0, w, h, 0), Cartoon.Vertical(top, bottom, 0, h));
        // A white glow that fades to nothing at its own radius of 760, so the circle shows no
        // edge. Its centre, 42% of the way down, is also where the rays meet.
        c.Fill(VectorPath.Circle(w / 2, h * 0.42f, 760), new Paint(Color.White, Gradient.Radial(new Vector2(w / 2, h * 0.42f), 760, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0))));
        // The circle is cut into 16 sectors of 22.5 degrees and the step of 2 paints every other
        // one, giving eight rays with equal gaps.
        for (int ray = 0; ray < 16; ray += 2)
        {
            float a0 = ray * MathF.PI / 8, a1 = (ray + 1) * MathF.PI / 8;
            // The length of 1600 keeps the straight outer edge off the canvas: the farthest corner
            // is about 1238 from the centre, while the middle of that edge is about 1569 away.
            var wedge = new VectorPath().MoveTo(w / 2, h * 0.42f)
                .LineTo(w / 2 + 1600 * MathF.Cos(a0), h * 0.42f + 1600 * MathF.Sin(a0))
                .LineTo(w / 2 + 1600 * MathF.Cos(a1), h * 0.42f + 1600 * MathF.Sin(a1)).Close();
            c.Fill(wedge, Color.White.WithAlpha(0.07f));
        }
        Color[] confetti = [Palette.ButtonYellow, Palette.ButtonRed, Palette.ButtonGreen, Palette.ButtonBlue, Color.White];
        for (int i = 0; i < 60; i++)
        {
            // The second argument differs for x, y, size and, below, rotation, so the four values
            // are drawn separately for the same piece.
            float x = Cartoon.Scatter(i, 21) * w, y = Cartoon.Scatter(i, 22) * h, size = 8 + Cartoon.Scatter(i, 23) * 14;
            // Colour repeats every 5 pieces and shape every 3, so all 15 pairings turn up before
            // the pattern starts again.
            var colour = confetti[i % confetti.Length].WithAlpha(0.75f);
            if (i % 3 == 0) c.Fill(Shapes.Sparkle(x, y, size * 1.4f), colour);
            else if (i % 3 == 1) c.Fill(VectorPath.Circle(x, y, size * 0.6f), colour);
            else
            {
                c.Save();
                // Moving the origin to the piece before rotating makes the strip, which is drawn
                // around (0, 0), spin about its own centre and not about the canvas corner.
                c.Translate(x, y);
                c.Rotate(Cartoon.Scatter(i, 24) * 180);
                c.Fill(VectorPath.RoundRect(-size, -size * 0.35f, size * 2, size * 0.7f, size * 0.3f), colour);
                c.Restore();
            }
        }
    }

    /// <summary>A ribbon banner with the screen's name written across it.</summary>
    public static void Title(IVectorCanvas c, string title, Color colour)
    {
        const float w = HubLayout.TitleWidth, h = HubLayout.TitleHeight;
        float top = 40, bottom = h - 50;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side < 0 ? 20 : w - 20, inner = side < 0 ? 130 : w - 130;
            // The notch lies 50 inward from the outer edge on either side: x = 20 gives 70 on the
            // left, and x = 800 gives 750 on the right.
            float notch = x - side * 50;
            // The tails reach 40 under the band, which starts at x = 90 and is painted later, so
            // their inner edges at 130 and 690 stay hidden.
            var tail = Shapes.Poly(true, x, top + 40, inner, top + 40, inner, bottom + 30, x, bottom + 30, notch, (top + bottom) / 2 + 35);
            CartoonPen.Shape(c, tail, colour.Scaled(0.78f), Palette.OutlineOf(colour), 5f);
        }
        c.Fill(VectorPath.RoundRect(90, top + 12, w - 180, bottom - top, 36), new Paint(Palette.Shadow.WithAlpha(0.5f), Blur: 8f));
        var band = VectorPath.RoundRect(90, top, w - 180, bottom - top, 36);
        CartoonPen.Shape(c, band, new Paint(colour, Gradient.Linear(new Vector2(0, top), new Vector2(0, bottom), colour.Scaled(1.25f), colour, colour.Scaled(0.85f))), Palette.OutlineOf(colour), 6f);
        CartoonPen.Shine(c, new VectorPath().MoveTo(120, top + 40).QuadTo(124, top + 16, 160, top + 14).LineTo(320, top + 14), 6f);
        // Shrinks long titles by an estimated 0.62 of the font size per character. "Mini Games"
        // has 10 characters, which would allow 87, so the cap of 84 applies; 12 characters would
        // give about 73.
        float size = Math.Min(84, (w - 280) / (title.Length * 0.62f));
        c.Text(title, w / 2, (top + bottom) / 2 + 6, size, LabelShadow, bold: true);
        c.Text(title, w / 2, (top + bottom) / 2, size, Color.White, bold: true);
        c.Fill(Shapes.Star(w / 2 - 250, top - 6, 26, 11), Palette.Gold);
        c.Fill(Shapes.Star(w / 2 + 250, top - 6, 26, 11), Palette.Gold);
        c.Stroke(Shapes.Star(w / 2 - 250, top - 6, 26, 11), Palette.GoldDark, 3f);
        c.Stroke(Shapes.Star(w / 2 + 250, top - 6, 26, 11), Palette.GoldDark, 3f);
    }

    /// <summary>A mini game's button: a glossy coloured card, its picture in a rounded window and its name below.</summary>
    public static void GameButton(IVectorCanvas c, Color colour, string label, Action<IVectorCanvas> picture)
    {
        const float w = HubLayout.GameButtonWidth, h = HubLayout.GameButtonHeight, r = 48;
        c.Fill(VectorPath.RoundRect(18, 26, w - 36, h - 40, r), new Paint(Palette.Shadow.WithAlpha(0.6f), Blur: 9f));
        var rim = VectorPath.RoundRect(14, 12, w - 28, h - 36, r);
        CartoonPen.Shape(c, rim, Palette.Cream, Palette.OutlineOf(colour), 5f);
        // Inset by 12 from the cream rim, with the corner radius also reduced by 12, so the rim
        // keeps an even width round the corners.
        var body = VectorPath.RoundRect(26, 24, w - 52, h - 60, r - 12);
        CartoonPen.Shape(c, body, new Paint(colour, Gradient.Linear(new Vector2(0, 24), new Vector2(0, h - 36), colour.Scaled(1.2f), colour, colour.Scaled(0.8f))), Palette.OutlineOf(colour), 3f);

        var window = VectorPath.RoundRect(HubLayout.WindowLeft, HubLayout.WindowTop, HubLayout.WindowWidth, HubLayout.WindowHeight, 30);
        c.Save();
        // The clip is set before the translation because the window path is in button coordinates.
        // The picture callback then draws with (0, 0) at the window's top-left corner, and
        // whatever spills over is cut off.
        c.Clip(window);
        c.Translate(HubLayout.WindowLeft, HubLayout.WindowTop);
        picture(c);
        c.Restore();
        // The Restore above dropped both clip and translation, so the gloss sets the clip again
        // and uses button coordinates.
        c.Save();
        c.Clip(window);
        c.Fill(VectorPath.RoundRect(HubLayout.WindowLeft, HubLayout.WindowTop, HubLayout.WindowWidth, 70, 30),
            new Paint(Color.White, Gradient.Linear(new Vector2(0, HubLayout.WindowTop), new Vector2(0, HubLayout.WindowTop + 70), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0))));
        c.Restore();
        // Stroked after the clip is gone so the frame keeps its full width and covers the
        // picture's edge.
        c.Stroke(window, Palette.OutlineOf(colour), 6f);

        // Halfway between the window's bottom at 302 and the card's bottom at 394, plus 2, which
        // gives 350.
        float labelY = (HubLayout.WindowTop + HubLayout.WindowHeight + h - 36) / 2 + 2;
        // Labels of up to 12 characters keep size 50, and longer ones shrink: 13 characters give
        // about 46.
        float size = Math.Min(50, (w - 100) / (label.Length * 0.6f));
        c.Text(label, w / 2, labelY + 4, size, LabelShadow, bold: true);
        c.Text(label, w / 2, labelY, size, Color.White, bold: true);
        CartoonPen.Shine(c, new VectorPath().MoveTo(34, 110).LineTo(34, 70).QuadTo(34, 34, 70, 32), 5f);
    }

    /// <summary>A wide green pill with a play sign on a screen and "+50" on a coin: watch a video, earn coins.</summary>
    public static void RewardedButton(IVectorCanvas c, string label, string reward)
    {
        const float w = HubLayout.RewardedButtonWidth, h = HubLayout.RewardedButtonHeight;
        var colour = Palette.ButtonGreen;
        // Leaves 12 spare at the bottom for the shadow, which is the same pill moved down by 12.
        // With a height of 300 the pill is 260 high and the radius of 130 makes its ends half
        // circles.
        float inset = 14, pill = h - inset * 2 - 12, radius = pill / 2;
        c.Fill(VectorPath.RoundRect(inset, inset + 12, w - inset * 2, pill, radius), new Paint(Palette.Shadow.WithAlpha(0.6f), Blur: 8f));
        CartoonPen.Shape(c, VectorPath.RoundRect(inset, inset, w - inset * 2, pill, radius), Palette.Cream, Palette.OutlineOf(colour), 5f);
        var body = VectorPath.RoundRect(inset + 12, inset + 12, w - inset * 2 - 24, pill - 24, radius - 12);
        CartoonPen.Shape(c, body, new Paint(colour, Gradient.Linear(new Vector2(0, inset), new Vector2(0, inset + pill), colour.Scaled(1.25f), colour, colour.Scaled(0.8f))), Palette.OutlineOf(colour), 3f);
        c.Save();
        c.Clip(body);
        // The gradient runs out at 45% of the pill's height, y = 131, just above the gloss shape's
        // lower edge at 134, so no hard line shows.
        c.Fill(VectorPath.RoundRect(inset + 30, inset + 16, w - inset * 2 - 60, pill * 0.4f, radius - 20), new Paint(Color.White, Gradient.Linear(new Vector2(0, inset), new Vector2(0, inset + pill * 0.45f), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0))));
        c.Restore();

        // The pill's vertical middle, 144, from which the screen, label, coin and reward tag are
        // placed. It is measured from the pill, not from the canvas, whose middle is 150.
        float cy = inset + pill / 2;
        var screen = VectorPath.RoundRect(70, cy - 62, 150, 116, 22);
        CartoonPen.Shape(c, screen, UiColors.Slate, 5f);
        CartoonPen.Shape(c, Shapes.Poly(true, 126, cy - 32, 126, cy + 26, 172, cy - 3), Color.White, 3f);
        c.Fill(VectorPath.RoundRect(112, cy + 58, 66, 12, 6), UiColors.Slate.Scaled(0.8f));

        // The size is fixed here, unlike in Title and GameButton, so a longer label can run into
        // the screen or the coin.
        c.Text(label, w / 2 + 40, cy + 4, 64, LabelShadow, bold: true);
        c.Text(label, w / 2 + 40, cy, 64, Color.White, bold: true);

        Motifs.Coin(c, w - 126, cy - 6, 62);
        // The tag is centred on x = w - 126 like the coin and is painted after it, so it overlaps
        // the coin's lower part.
        CartoonPen.Shape(c, VectorPath.RoundRect(w - 196, cy + 22, 140, 56, 28), Palette.ButtonRed, 4f);
        c.Text(reward, w - 126, cy + 50, 40, Color.White, bold: true);
    }
}
