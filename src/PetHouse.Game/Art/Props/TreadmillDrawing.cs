/*
 * Paints a treadmill as two separate pictures, a frame and a belt, each a VectorDrawing that holds
 * a name, a size and the method that paints it. Both methods work from back to front, so a later
 * shape hides the ends of an earlier one. The frame is laid out around the belt constants, while
 * the belt strip is painted from its own corner at 0, 0. Changing a belt constant therefore moves
 * the deck, rollers, upright and console together and resizes the strip.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The gym's treadmill seen from the side: the deck, the rollers, the upright and the console with
/// its handrail. The running belt is a separate strip laid over the deck; its slats repeat every
/// <see cref="SlatPitch"/> pixels so that it scrolls without a seam.
/// </summary>
internal static class TreadmillDrawing
{
    public const int Width = 780, Height = 520;
    public const float BeltLeft = 70, BeltRight = 630, BeltTop = 398;
    /// <summary>
    /// The length comes to 630 - 70 = 560 pixels, a whole 14 slat pitches.
    /// </summary>
    public const int BeltLength = (int)(BeltRight - BeltLeft), BeltThickness = 30;
    /// <summary>
    /// Belt windows at offsets 0 and 40 look the same, so a scroll offset can wrap at this value.
    /// </summary>
    public const int SlatPitch = 40;

    private static readonly Color Body = Color.FromRgb(0xFF7A5C);
    private static readonly Color Rubber = Color.FromRgb(0x3A3F4B);

    public static VectorDrawing Frame { get; } = new("Prop_Treadmill", Width, Height, Draw);

    /// <summary>One slat pitch longer than the visible belt, so that windows shifted across one pitch all look alike.</summary>
    public static VectorDrawing Belt { get; } = new("Prop_TreadmillBelt", BeltLength + SlatPitch, BeltThickness, DrawBelt);

    private static void Draw(IVectorCanvas canvas)
    {
        Cartoon.ContactShadow(canvas, Width / 2f - 20, Height - 14, 360, 16);
        // Painted before the console and the deck, which cover its top and bottom ends.
        var upright = new VectorPath().MoveTo(BeltRight - 40, BeltTop + 10).LineTo(BeltRight + 40, 150).LineTo(BeltRight + 80, 150).LineTo(BeltRight + 10, BeltTop + 20).Close();
        Cartoon.Shaded(canvas, upright, Body.Scaled(0.9f), 150, BeltTop + 20);
        var rail = new VectorPath().MoveTo(BeltRight + 50, 190).LineTo(BeltLeft + 380, 212);
        // The wide dark stroke goes down first; the 16 pixel stroke over it leaves (24 - 16) / 2 =
        // 4 pixels of outline on either side.
        canvas.Stroke(rail, Palette.OutlineOf(Rubber), 24);
        canvas.Stroke(rail, Rubber.Scaled(1.4f), 16);
        Cartoon.Shape(canvas, VectorPath.Circle(BeltLeft + 380, 212, 14), Palette.ButtonRed, 4);
        var console = new VectorPath().MoveTo(BeltRight - 10, 110).LineTo(BeltRight + 120, 70).QuadTo(BeltRight + 140, 66, BeltRight + 138, 88)
            .LineTo(BeltRight + 120, 170).QuadTo(BeltRight + 116, 184, BeltRight + 100, 182).LineTo(BeltRight + 4, 180).QuadTo(BeltRight - 16, 178, BeltRight - 14, 160).Close();
        Cartoon.DropShadow(canvas, console, 6, 8, 8);
        Cartoon.Shaded(canvas, console, Body, 66, 184);
        var screen = new VectorPath().MoveTo(BeltRight + 14, 112).LineTo(BeltRight + 104, 88).LineTo(BeltRight + 96, 138).LineTo(BeltRight + 10, 148).Close();
        canvas.Fill(screen, Cartoon.Vertical(Color.FromRgb(0xC8FFE0), Color.FromRgb(0x7FE0A8), 88, 148));
        canvas.Stroke(screen, Palette.OutlineOf(Body), 4);
        canvas.Stroke(new VectorPath().MoveTo(BeltRight + 26, 130).LineTo(BeltRight + 44, 116).LineTo(BeltRight + 58, 126).LineTo(BeltRight + 84, 104), Color.FromRgb(0x2E8B57), 5);
        Cartoon.Shape(canvas, VectorPath.Circle(BeltRight + 30, 164, 8), Palette.ButtonYellow, 3);
        Cartoon.Shape(canvas, VectorPath.Circle(BeltRight + 60, 162, 8), Palette.ButtonRed, 3);
        Cartoon.Shape(canvas, VectorPath.Circle(BeltRight + 90, 160, 8), Palette.ButtonGreen, 3);
        var deck = VectorPath.RoundRect(BeltLeft - 44, BeltTop - 6, BeltLength + 88, 90, 40);
        Cartoon.Shaded(canvas, deck, Body, BeltTop - 6, BeltTop + 84);
        canvas.Fill(VectorPath.RoundRect(BeltLeft - 10, BeltTop + 40, BeltLength + 20, 16, 8), Color.White.WithAlpha(0.5f));
        // The rollers are centred on the belt's ends and on half its thickness, y = 398 + 15 =
        // 413, and follow the deck so that they show in front of it.
        foreach (float x in new[] { BeltLeft, BeltRight })
        {
            Cartoon.Shape(canvas, VectorPath.Circle(x, BeltTop + BeltThickness / 2f, 26), Rubber.Scaled(1.5f), 4);
            canvas.Fill(VectorPath.Circle(x, BeltTop + BeltThickness / 2f, 8), Rubber);
        }
        // The feet start at BeltTop + 80, 4 pixels above the deck's lower edge, so no gap opens
        // between them.
        foreach (float x in new[] { BeltLeft + 30, BeltRight - 40 })
            Cartoon.Shape(canvas, VectorPath.RoundRect(x - 22, BeltTop + 80, 54, 30, 10), Rubber.Scaled(1.3f), 4);
        Cartoon.Gloss(canvas, BeltLeft + 140, BeltTop + 60, 120, 5, 0, 0.35f);
    }

    private static void DrawBelt(IVectorCanvas canvas)
    {
        int length = BeltLength + SlatPitch;
        var strip = new VectorPath().AddRect(0, 2, length, BeltThickness - 4);
        canvas.Fill(strip, Cartoon.Vertical(Rubber.Scaled(1.35f), Rubber, 2, BeltThickness - 2));
        var slats = new VectorPath();
        // A slat sits in the middle of its pitch, the first from x = 15 to 25 and the next from 55
        // to 65. No slat touches the ends of the 600 pixel strip, which holds 15 of them.
        for (int x = 0; x < length; x += SlatPitch) slats.AddRect(x + SlatPitch / 2f - 5, 4, 10, BeltThickness - 8);
        canvas.Fill(slats, Rubber.Scaled(0.7f));
        canvas.Fill(new VectorPath().AddRect(0, 3, length, 4), Color.White.WithAlpha(0.25f));
        // Edge lines and highlight run the full length unchanged, so the slats alone set the
        // repeat.
        canvas.Stroke(new VectorPath().MoveTo(0, 2).LineTo(length, 2).MoveTo(0, BeltThickness - 2).LineTo(length, BeltThickness - 2), Palette.OutlineOf(Rubber), 4);
    }
}
